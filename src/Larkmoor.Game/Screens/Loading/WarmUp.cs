using System.Reflection;
using Larkmoor.Game.Services;
using Larkmoor.Rules;

namespace Larkmoor.Game.Screens.Loading;

/// <summary>How far the start-up has come after some seconds, and what a progress bar should make of it.</summary>
public readonly record struct WarmUp(float Elapsed, float ArtProgress01, bool ArtSettled, bool AdvertSettled)
{
    private const float BarSpeed = 0.65f;
    private const float FullBar = 0.99f;
    private const float ShortestSeconds = 2;
    private const float AdvertPatienceSeconds = 4.8f;
    private const float LoadingArtPatienceSeconds = 2.5f;
    private const float PreloadArtPatienceSeconds = 2.2f;
    private const float LongestPreloadSeconds = 5;

    // A scene whose building has come this far has only its last steps left, which take no time worth waiting for.
    private const float SceneReadyProgress = 0.89f;

    /// <summary>The code that builds the screens, which the game scene waits for.</summary>
    private static readonly Assembly[] CompiledFirst = [typeof(Stage).Assembly, typeof(WarmUp).Assembly];

    /// <summary>Then the rules, and the drawing and text libraries under it all.</summary>
    private static readonly Assembly[] CompiledAfter =
    [
        typeof(BakeryCatalog).Assembly, typeof(Maths).Assembly, typeof(SkiaSharp.SKCanvas).Assembly, typeof(Topten.RichTextKit.TextBlock).Assembly,
    ];

    private bool AdvertReady => AdvertSettled || Elapsed >= AdvertPatienceSeconds;

    /// <summary>Keeps the bar creeping while the advert is awaited.</summary>
    private float AdvertWait01 => Maths.Clamp01(Elapsed / 4);

    /// <summary>Ends when the code that builds the screens is compiled; at once where nothing is compiled ahead.</summary>
    public static Task CodeReady { get; private set; } = Task.CompletedTask;

    public static void Start()
    {
        // In a window the screens' code is compiled while the loading bar runs, rather than when each screen first shows.
        // A published build has most of it precompiled already; a developer's build has none of it. Beside it, the tables
        // and serialisers that the title and the first day build on first use are made ready.
        if (RunMode.HasWindow)
        {
            CodeReady = CodeWarmUp.Start(CompiledFirst);
            _ = CodeReady.ContinueWith(_ => CodeWarmUp.Start(CompiledAfter), TaskScheduler.Default);
            _ = Task.Run(WarmFirstUses);
        }

        AdService.EnsurePreloadStarted();
        SpriteAtlasLateBinding.PreloadAllAtlases();
        _ = BakeryCatalog.AllItems;
        SpriteAssetCatalog.GetPaperDoilySprite();
    }

    private static void WarmFirstUses()
    {
        try
        {
            FirstUseWarmUp.Run();
        }
        catch (Exception exception)
        {
            // Nobody awaits this, so it would otherwise go unseen; the real first use will meet the same fault and report it.
            Log.Error($"[WarmUp] {exception}");
        }
    }

    public static WarmUp Measure(float elapsed) =>
        new(elapsed, SpriteAtlasLateBinding.GetPreloadProgress01(out bool artSettled), artSettled, AdService.IsRewardedSettled);

    /// <summary>The loading scene's goal, which stays short of the end until everything is ready.</summary>
    /// <param name="sceneProgress01">How far the scene is built, where 1 is all but its activation.</param>
    public Goal LoadingGoal(float sceneProgress01)
    {
        sceneProgress01 = Maths.Clamp01(sceneProgress01);
        if (sceneProgress01 * SceneLoad.BuiltProgress >= SceneReadyProgress && IsWarm(LoadingArtPatienceSeconds))
            return Goal.Done;

        float advert = AdvertReady ? 0.25f : 0.2f * AdvertWait01;
        return new Goal(Math.Clamp(0.25f + 0.25f * ArtProgress01 + 0.25f * sceneProgress01 + advert, 0.06f, 0.95f), IsReady: false);
    }

    /// <summary>The goal of the title's own preload, which has no scene to wait for.</summary>
    public Goal PreloadGoal()
    {
        if (Elapsed >= LongestPreloadSeconds || IsWarm(PreloadArtPatienceSeconds))
            return Goal.Done;

        float advert = AdvertReady ? 0.33f : 0.25f * AdvertWait01;
        return new Goal(0.33f + 0.34f * ArtProgress01 + advert, IsReady: false);
    }

    private bool IsWarm(float artPatienceSeconds) =>
        Elapsed >= ShortestSeconds && AdvertReady && (ArtSettled || Elapsed >= artPatienceSeconds);

    public readonly record struct Goal(float Progress01, bool IsReady)
    {
        public static Goal Done => new(1, IsReady: true);

        public float Approach(float shown01, float seconds) => Maths.MoveTowards(shown01, Progress01, BarSpeed * seconds);

        public bool IsReachedAt(float shown01) => IsReady && shown01 >= FullBar;
    }
}
