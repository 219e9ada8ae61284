namespace Larkmoor.Game.PizzaFlow;

/// <summary>The pizza mode's flow controller. In both modes it readies the sprite catalog and the tuning for the rest of the scene.</summary>
public sealed partial class Chapter1FlowManager(GameMode mode) : Behaviour
{
    protected override void OnCreate()
    {
        SpriteAssetCatalog.RegisterPreloadedSprites(SpriteStore.All.Select(entry => new NamedSpriteEntry(entry.Key, entry.Sprite)));
        Chapter1TuningConfig.InitializeFromJson(AssetFolder.ReadText(Chapter1TuningConfig.AssetPath));
    }

    protected override void Start() => Enabled = mode == GameMode.Pizza;
}
