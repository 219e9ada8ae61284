/*
 * Checks how SpriteAtlasLateBinding answers the engine's requests for sprite groups, from a
 * preload or by loading them on demand. The constructor listens to the static log and atlas
 * events, and the tests compare the recorded requests, registrations and log lines with what was
 * drawn. Requests arise when a host takes a shot, so the shot is the act under test in the drawing
 * cases. Two tests call OnAtlasRequested directly to look at the answer itself.
 */
using Larkmoor.Dev.Host;

namespace Larkmoor.Game.Tests.Presentation;

public class AtlasBindingTests : IsolatedTest
{
    private readonly List<string> _log = [];
    private readonly List<string> _requests = [];
    /// <summary>
    /// Holds the group last registered under each name, so that a test can check it is the same
    /// object the preload hands out.
    /// </summary>
    private readonly Dictionary<string, SpriteAtlas> _registered = [];

    public AtlasBindingTests()
    {
        Log.Written += Remember;
        SpriteAtlasManager.AtlasRequested += RememberRequest;
        SpriteAtlasManager.AtlasRegistered += RememberAtlas;
    }

    public override void Dispose()
    {
        // The events are static and outlive the test, so a handler left on them would keep this
        // object alive and go on recording during later tests.
        Log.Written -= Remember;
        SpriteAtlasManager.AtlasRequested -= RememberRequest;
        SpriteAtlasManager.AtlasRegistered -= RememberAtlas;
        base.Dispose();
    }

    [Fact]
    public void TheFirstBinderServesAndASecondStaysSwitchedOff()
    {
        SpriteAtlasLateBinding.PreloadAllAtlases();
        // Tuple elements are evaluated from left to right, so the call has set settled before the
        // second element reads it.
        Assert.Equal((1, true), (SpriteAtlasLateBinding.GetPreloadProgress01(out bool settled), settled));

        using var host = WindowlessHost.Show(SpriteAtlasLateBinding.Build().As(out Node first), SpriteAtlasLateBinding.Build().As(out Node second));
        SpriteAtlasLateBinding binder = first.Get<SpriteAtlasLateBinding>()!;
        Assert.Same(binder, SpriteAtlasLateBinding.Instance);
        Assert.False(second.Get<SpriteAtlasLateBinding>()!.Enabled);
        Assert.Equal(["UI_Atlas", "Title_DEZ_Atlas", "Counter_Shop_Atlas", "Characters_Atlas", "Bakery_Kitchen_Atlas"], binder.PreconfiguredAtlasAddresses);

        // Destroying the switched-off binder must not clear Instance, which belongs to the first;
        // only the first one's own end sets it to null.
        second.Destroy();
        Assert.Same(binder, SpriteAtlasLateBinding.Instance);
        first.Destroy();
        Assert.Null(SpriteAtlasLateBinding.Instance);
    }

    [Fact]
    public void TheGameAsksForEachGroupItDrawsOnceAndIsAnsweredFromTheLoadingScreensPreload()
    {
        using var host = WindowlessHost.Play(fromLoadingScreen: true);
        host.UntilText("New Game");
        string shot = Path.Combine(Folder, "title.png");
        host.Shot(shot);
        // The second shot draws the same page again and must raise no new request, which the
        // comparison with the distinct tags then proves.
        host.Shot(shot);

        Assert.Equal(_requests.Distinct(), _requests);
        Assert.Contains("Title_DEZ_Atlas", _requests);
        // Each request has one registration line, in the same order, and the binder has logged
        // nothing else.
        Assert.Equal(_requests.Select(tag => $"[SpriteAtlas] Atlas registered: {tag}"), _log);
        Assert.DoesNotContain(Misses.All, miss => miss.Kind == MissKind.Sprite);

        // The group given to the engine is the one the preload holds: asking again loads nothing anew.
        List<SpriteAtlas> again = [];
        SpriteAtlasLateBinding.OnAtlasRequested("Title_DEZ_Atlas", again.Add);
        Assert.Same(_registered["Title_DEZ_Atlas"], Assert.Single(again));
    }

    [Fact]
    public void TheLoadingPageDrawsItsFirstFrameWithoutWaitingForAGroup()
    {
        using var host = WindowlessHost.Play(fromLoadingScreen: true);
        host.Shot(Path.Combine(Folder, "loading.png"));

        // Taking the shot draws the page, so an empty list means that none of its sprites needed a
        // group to be fetched.
        Assert.Empty(_requests);
        Assert.DoesNotContain(Misses.All, miss => miss.Kind == MissKind.Sprite);
    }

    [Fact]
    public void ADrawnSpriteWaitsForItsRunningPreloadAndOneOfAnUnknownGroupIsAMissLeftUnanswered()
    {
        SpriteAtlasLateBinding.PackAtlases();
        Sprite portrait = SpriteStore.Get("Bakery/Characters/cust_nora_neutral")!;
        Sprite button = SpriteStore.Get("UI/ach_card_all")!;
        // The button is moved to a tag the binder does not know, so one shot asks for a group that
        // can be served and for one that cannot.
        SpriteAtlasManager.Pack("No_Such_Atlas", [button]);
        using var host = WindowlessHost.Show(
            SpriteAtlasLateBinding.Build(),
            new Node("Portrait", Place.Box(0, 0, 200, 200)) { new Image { Sprite = portrait } },
            new Node("Button", Place.Box(300, 0, 200, 100)) { new Image { Sprite = button } });
        // The preload is started right before the shot. That the portrait's group is registered
        // when the shot returns shows that drawing waited for it.
        SpriteAtlasLateBinding.PreloadAllAtlases();

        host.Shot(Path.Combine(Folder, "first.png"));

        Assert.Equal(["Characters_Atlas", "No_Such_Atlas"], _requests);
        Assert.Equal(["[SpriteAtlas] Atlas registered: Characters_Atlas"], _log);
        // Only the unknown group's sprite is recorded as missing, under the sprite's key and not
        // the group's tag.
        Assert.Equal([new Miss(MissKind.Sprite, button.Key)], Misses.All.Where(miss => miss.Kind == MissKind.Sprite));
        // The groups are made on other threads, in their own time; what they answer reaches the main thread a frame later.
        Assert.True(SpinWait.SpinUntil(() => SpriteAtlasLateBinding.GetPreloadProgress01(out bool done) == 1 && done, TimeSpan.FromMinutes(1)));
        // The wait gives late answers frames in which to arrive, so the check below also covers a
        // registration that would come after the shot.
        host.Wait(0.1f);
        Assert.DoesNotContain(_log, line => line.Contains("No_Such_Atlas"));
    }

    [Fact]
    public void ARequestBeforeAnyPreloadLoadsItsGroupItself()
    {
        List<SpriteAtlas> answers = [];
        SpriteAtlasLateBinding.OnAtlasRequested("UI_Atlas", answers.Add);

        // The callback has run by the time OnAtlasRequested returns, exactly once, so no host or
        // waiting is needed here.
        Assert.Equal("UI_Atlas", Assert.Single(answers).Name);
        Assert.All(answers[0].Sprites, sprite => Assert.Matches("^(UI|VFX)/", sprite.Key));
        Assert.Equal((1, true), (SpriteAtlasLateBinding.GetPreloadProgress01(out bool settled), settled));
    }

    private void Remember(LogLevel level, string message)
    {
        // Other parts of the game write to the same log, and their lines would upset the exact
        // comparisons.
        if (message.StartsWith("[SpriteAtlas]", StringComparison.Ordinal))
            _log.Add(message);
    }

    private void RememberAtlas(SpriteAtlas atlas) => _registered[atlas.Name] = atlas;

    /// <summary>
    /// The callback is left uncalled: this handler only takes notes, and answering is the binder's
    /// task.
    /// </summary>
    private void RememberRequest(string tag, Action<SpriteAtlas> callback) => _requests.Add(tag);
}
