using Larkmoor.Game.Screens.Loading;

namespace Larkmoor.Game;

/// <summary>Starts a game for a host, with or without a window.</summary>
public static class GameLauncher
{
    public const string PizzaArtFolder = "Pizza/";

    /// <summary>The mode of the running game.</summary>
    public static GameMode Mode { get; private set; }

    /// <param name="firstScene">The loading scene unless another is named.</param>
    public static Stage Launch(GameMode mode, string? firstScene = null)
    {
        Mode = mode;
        SpriteStore.Overlay = mode == GameMode.Pizza ? PizzaArtFolder : "";
        SpriteAtlasLateBinding.PackAtlases();

        var stage = new Stage(LoadingScene.Define(), GameScene.Define(mode)) { WarmsSprites = RunMode.HasWindow };
        stage.Load(firstScene ?? LoadingScene.Name);
        return stage;
    }
}
