namespace Larkmoor.Game.Presentation.Street;

/// <summary>Two passers-by and a vehicle. Each turns round out of sight and comes back as someone else.</summary>
public sealed class Traffic(PedestrianRig first, PedestrianRig second, Image vehicle)
{
    public const string FirstVehicle = "Counter/street_cake_shipper";

    /// <summary>So that a long frame does not make the walkers jump.</summary>
    private const float LongestStride = 0.05f;

    /// <summary>How far beyond the street's end each turns round.</summary>
    private const float WalkerMargin = 60;
    private const float VehicleMargin = 200;

    private static readonly (string Sprite, float Speed)[] Vehicles =
    [
        (FirstVehicle, 168),
        ("Counter/street_scooter_rider", 168),
        ("Counter/street_delivery_van", 148),
        ("Counter/street_car_sedan", 148),
    ];

    private readonly Traveller _first = new() { X = -460, Direction = 1 };
    private readonly Traveller _second = new() { X = 185, Direction = -1, Look = 1 };
    private readonly Traveller _driver = new() { X = 95, Direction = 1 };

    public void Update(float deltaTime, float time, float streetWidth, Colour light, bool isRainy)
    {
        float end = streetWidth / 2;
        float stride = MathF.Min(deltaTime, LongestStride);
        Walk(_first, 52 * stride, end, other: _second);
        Walk(_second, 45 * stride, end, other: _first);
        first.Pose(_first, phase: 6.4f * time, light, isRainy);
        second.Pose(_second, phase: 5.8f * (time + 0.7f), light, isRainy);
        Drive(deltaTime, time, end, light);
    }

    private static void Walk(Traveller walker, float distance, float end, Traveller other)
    {
        if (!walker.MoveAndTurn(distance, end + WalkerMargin))
            return;

        do
            walker.Look = (walker.Look + 1) % PedestrianRig.OutfitCount;
        while (walker.Look == other.Look);
    }

    private void Drive(float deltaTime, float time, float end, Colour light)
    {
        if (_driver.MoveAndTurn(Vehicles[_driver.Look].Speed * deltaTime, end + VehicleMargin))
            _driver.Look = (_driver.Look + 1) % Vehicles.Length;

        vehicle.Sprite = SpriteAssetCatalog.GetSprite(Vehicles[_driver.Look].Sprite);
        vehicle.Colour = light;
        vehicle.Node.SizeDelta = vehicle.Sprite?.Size ?? Vec2.Zero;
        vehicle.Node.Scale = (_driver.Direction, 1);
        vehicle.Node.Position = (_driver.X, 1.5f * MathF.Sin(19 * time));
    }
}
