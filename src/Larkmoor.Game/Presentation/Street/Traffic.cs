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

    // The two walkers go at their own paces and step at their own rates, so that they never march in time.
    private const float FirstWalkerSpeed = 52;
    private const float SecondWalkerSpeed = 45;
    private const float FirstGaitRate = 6.4f;
    private const float SecondGaitRate = 5.8f;
    private const float SecondGaitLag = 0.7f;

    /// <summary>The vehicle rattles up and down as it drives.</summary>
    private const float RattleHeight = 1.5f;
    private const float RattleRate = 19;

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

    public void Update(float deltaTime, float time, float streetWidth, bool isRainy)
    {
        float end = streetWidth / 2;
        float stride = MathF.Min(deltaTime, LongestStride);
        Walk(_first, FirstWalkerSpeed * stride, end, other: _second);
        Walk(_second, SecondWalkerSpeed * stride, end, other: _first);
        first.Pose(_first, phase: FirstGaitRate * time, isRainy);
        second.Pose(_second, phase: SecondGaitRate * (time + SecondGaitLag), isRainy);
        Drive(deltaTime, time, end);
    }

    private static void Walk(Traveller walker, float distance, float end, Traveller other)
    {
        if (!walker.MoveAndTurn(distance, end + WalkerMargin))
            return;

        do
            walker.Look = (walker.Look + 1) % PedestrianRig.OutfitCount;
        while (walker.Look == other.Look);
    }

    private void Drive(float deltaTime, float time, float end)
    {
        if (_driver.MoveAndTurn(Vehicles[_driver.Look].Speed * deltaTime, end + VehicleMargin))
            _driver.Look = (_driver.Look + 1) % Vehicles.Length;

        vehicle.Sprite = SpriteAssetCatalog.GetSprite(Vehicles[_driver.Look].Sprite);
        vehicle.Node.SizeDelta = vehicle.Sprite?.Size ?? Vec2.Zero;
        vehicle.Node.Scale = (_driver.Direction, 1);
        vehicle.Node.Position = (_driver.X, RattleHeight * MathF.Sin(RattleRate * time));
    }
}
