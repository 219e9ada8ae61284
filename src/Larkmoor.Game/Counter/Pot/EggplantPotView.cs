namespace Larkmoor.Game.Counter.Pot;

/// <summary>The plant by its growth, and the fruit that flies off at a harvest. It bears strawberries in the bakery.</summary>
public sealed class EggplantPotView(Image plant, IReadOnlyList<Image> fruits) : Behaviour, IHitFilter
{
    private const float HarvestSeconds = 0.85f;
    private const float FlightSeconds = 0.55f;
    private const float SecondsBetweenFruits = 0.09f;

    private Chapter1SaveData? _save;
    private bool _wasReady;
    private float? _harvestElapsed;

    public bool IsHarvesting => _harvestElapsed is not null;

    public Vec2 ActionIconPosition => PotShape.IconPosition(_save);

    /// <summary>A record that was ripe the last time and is not now has just been harvested.</summary>
    public void Present(Chapter1SaveData save)
    {
        if (save != _save)
            ForgetFruit();

        bool isRipe = EggplantStoryService.IsRipe(save);
        if (_wasReady && !isRipe && save.EggplantFirstHarvestCompleted)
            _harvestElapsed = 0;

        (_save, _wasReady) = (save, isRipe);
        plant.Sprite = SpriteAssetCatalog.GetSprite(PotScene.Art, PotShape.PlantSprite(save));
        PoseFruit();
    }

    public bool AllowsHit(Vec2 point) => !IsHarvesting && Node.TryToLocal(point, out Vec2 local) && PotShape.Contains(_save, local);

    protected override void Update()
    {
        if (!IsHarvesting)
            return;

        _harvestElapsed += MathF.Max(Time.Delta, 0);
        if (_harvestElapsed < HarvestSeconds)
        {
            PoseFruit();
            return;
        }

        // The record may have moved on while the fruit flew.
        _harvestElapsed = null;
        if (_save is not null)
            Present(_save);
        else
            PoseFruit();
    }

    protected override void OnDisable()
    {
        ForgetFruit();
        PoseFruit();
    }

    private void ForgetFruit() => (_wasReady, _harvestElapsed) = (false, null);

    private void PoseFruit()
    {
        for (int i = 0; i < fruits.Count; i++)
        {
            float flown = Maths.Clamp01(((_harvestElapsed ?? 0) - SecondsBetweenFruits * i) / FlightSeconds);
            fruits[i].Node.Active = IsHarvesting ? flown < 1 : _wasReady;
            fruits[i].Node.Position = (-110 * flown, 180 * flown + 65 * Ease.Arc(flown));
            fruits[i].Alpha = 1 - flown;
        }
    }
}
