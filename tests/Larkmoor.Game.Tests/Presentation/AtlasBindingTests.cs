using Larkmoor.Dev.Host;

namespace Larkmoor.Game.Tests.Presentation;

public class AtlasBindingTests : IsolatedTest
{
    private readonly List<string> _log = [];

    public AtlasBindingTests() => Log.Written += Remember;

    public override void Dispose()
    {
        Log.Written -= Remember;
        base.Dispose();
    }

    [Fact]
    public void TheFirstBinderServesAndASecondStaysSwitchedOff()
    {
        SpriteAtlasLateBinding.PreloadAllAtlases();
        Assert.Equal((1, true), (SpriteAtlasLateBinding.GetPreloadProgress01(out bool settled), settled));

        using var host = WindowlessHost.Show(SpriteAtlasLateBinding.Build().As(out Node first), SpriteAtlasLateBinding.Build().As(out Node second));
        SpriteAtlasLateBinding binder = first.Get<SpriteAtlasLateBinding>()!;
        Assert.Same(binder, SpriteAtlasLateBinding.Instance);
        Assert.False(second.Get<SpriteAtlasLateBinding>()!.Enabled);
        Assert.Equal(["UI_Atlas", "Title_DEZ_Atlas", "Counter_Shop_Atlas", "Characters_Atlas", "Bakery_Kitchen_Atlas"], binder.PreconfiguredAtlasAddresses);

        second.Destroy();
        Assert.Same(binder, SpriteAtlasLateBinding.Instance);
        first.Destroy();
        Assert.Null(SpriteAtlasLateBinding.Instance);
    }

    [Fact]
    public void ARequestWaitsForItsRunningPreloadAndAnUnknownTagIsLeftUnanswered()
    {
        using var host = WindowlessHost.Show(SpriteAtlasLateBinding.Build());
        SpriteAtlasLateBinding.PreloadAllAtlases();

        SpriteAtlasManager.RequestAtlas("Characters_Atlas");
        SpriteAtlasManager.RequestAtlas("No_Such_Atlas");

        Assert.Equal(["[SpriteAtlas] Atlas registered: Characters_Atlas"], _log);
        host.Until(() => SpriteAtlasLateBinding.GetPreloadProgress01(out bool done) == 1 && done, "the preload");
        Assert.DoesNotContain(_log, line => line.Contains("No_Such_Atlas"));
    }

    [Fact]
    public void ARequestBeforeAnyPreloadLoadsItsGroupItself()
    {
        List<SpriteAtlas> answers = [];
        SpriteAtlasLateBinding.OnAtlasRequested("UI_Atlas", answers.Add);

        Assert.Equal("UI_Atlas", Assert.Single(answers).Name);
        Assert.All(answers[0].Sprites, sprite => Assert.Matches("^(UI|VFX)/", sprite.Key));
        Assert.Equal((1, true), (SpriteAtlasLateBinding.GetPreloadProgress01(out bool settled), settled));
    }

    private void Remember(LogLevel level, string message)
    {
        if (message.StartsWith("[SpriteAtlas]", StringComparison.Ordinal))
            _log.Add(message);
    }
}
