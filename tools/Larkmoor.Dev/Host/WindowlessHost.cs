using Larkmoor.Game;

namespace Larkmoor.Dev.Host;

/// <summary>
/// Runs a stage on a stepped clock, without a window through the same input path as the window, or in a real window through
/// its events. Points are on the canvas, y up.
/// </summary>
public sealed partial class WindowlessHost : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private const float PatienceSeconds = 60;
    private const int FramesPerTextAudit = 10;

    /// <summary>The data folder must have been chosen already.</summary>
    public WindowlessHost(Stage stage, IHostDevice? device = null)
    {
        Stage = stage;
        Device = device ?? new StageDevice(stage);
        Faults.AreFatal = true;
        Engine.Scene.Shell.Current = Shell;
        Step();
    }

    public Stage Stage { get; }

    public IHostDevice Device { get; }

    public Node Canvas => Stage.Canvas;

    public RecordingShell Shell { get; } = new();

    public Viewport Viewport { get; set; } = Viewport.FullSize;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>Starts the real game, straight in its scene unless <paramref name="fromLoadingScreen"/>.</summary>
    public static WindowlessHost Play(GameMode mode = GameMode.Bakery, bool fromLoadingScreen = false) =>
        new(GameLauncher.Launch(mode, fromLoadingScreen ? null : GameScene.Name));

    /// <summary>Runs a scene that holds only the given nodes.</summary>
    public static WindowlessHost Show(params Node[] nodes)
    {
        var scene = new SceneDefinition("Canvas", [canvas => canvas.Add(nodes)]);
        var stage = new Stage(scene);
        stage.Load(scene.Name);
        return new WindowlessHost(stage);
    }

    public void Step(float seconds = FrameSeconds)
    {
        (Clock.Provider as ManualClock)?.Advance(TimeSpan.FromSeconds(seconds));
        Device.Step(seconds);

        if (Time.Frame % FramesPerTextAudit == 0)
        {
            foreach (Label label in VisibleLabels())
                label.Audit();
        }

        Stepped?.Invoke();
    }

    public void Wait(float seconds)
    {
        for (int frames = Maths.CeilToInt(seconds / FrameSeconds); frames > 0; frames--)
            Step();
    }

    /// <exception cref="StallException">The condition did not come true in time.</exception>
    public void Until(Func<bool> condition, string description, float seconds = PatienceSeconds)
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds)
                throw new StallException($"Waited {seconds} s for {description}. On screen: {string.Join(" | ", Texts())}");

            Step();
        }
    }

    public void UntilText(string text) => Until(() => Shows(text), $"the text \"{text}\"");

    public void Shot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        FrameCapture.Save(Canvas, Viewport, path);
    }

    /// <summary>Quits as closing the window does.</summary>
    public void Dispose() => Stage.Dispose();
}
