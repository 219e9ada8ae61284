namespace Larkmoor.Game.Tests;

/// <summary>
/// A test that builds screens without the game scene around them. The scene's pizza controller registers the art when it is
/// created, so such a test registers it in the same way; until then the catalogue finds no picture.
/// </summary>
public abstract class SceneTest : IsolatedTest
{
    protected SceneTest() => RegisterSceneSprites();

    /// <summary>Again after a change of the art's overlay.</summary>
    protected static void RegisterSceneSprites() =>
        SpriteAssetCatalog.RegisterPreloadedSprites(SpriteStore.All.Select(entry => new NamedSpriteEntry(entry.Key, entry.Sprite)));
}
