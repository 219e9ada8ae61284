using Larkmoor.Engine.Assets;
using Larkmoor.Engine.Input;
using Larkmoor.Engine.Rendering;

namespace Larkmoor.Engine.Scene;

/// <summary>One running game: its scene and its frame loop. A host feeds it input and time, and draws it.</summary>
public sealed class Stage : IDisposable
{
    private static Stage? _current;

    private readonly IReadOnlyList<SceneDefinition> _scenes;
    private readonly List<Behaviour> _behaviours = [];
    private SceneLoad? _load;
    private bool _hasScene;

    public Stage(params IReadOnlyList<SceneDefinition> scenes)
    {
        _scenes = scenes;
        _current = this;
        RunMode.IsPlaying = true;
    }

    public static Stage Current => _current ?? throw new InvalidOperationException("No game is running.");

    /// <summary>The root node of the running scene, named after it. It fills the screen, with its origin in the middle.</summary>
    public Node Canvas { get; private set; } = new("Empty");

    public InputQueue Input { get; } = new();

    /// <summary>
    /// Whether the last step brought a scene in over another. Its behaviours all started in that step, which is as long as
    /// a frame may take, so a host leaves the old scene's picture up for it and first draws the new one on the next.
    /// </summary>
    public bool SwitchedScene { get; private set; }

    /// <summary>Rasterise a scene's pictures in the background as soon as it is built. Worth it only with a window.</summary>
    public bool WarmsSprites { get; init; }

    /// <summary>The first such component in the running scene, active or not. It walks the tree, so keep the answer.</summary>
    public static T? Find<T>()
        where T : class => _current?.Canvas.GetInChildren<T>();

    public bool CanLoad(string sceneName) => _scenes.Any(scene => scene.Name == sceneName);

    /// <summary>Builds the scene behind the running one, and switches to it once its activation is allowed.</summary>
    public SceneLoad LoadInBackground(string sceneName) => _load = new SceneLoad(_scenes.First(scene => scene.Name == sceneName));

    /// <summary>Builds the scene now, and switches to it at the start of the next frame.</summary>
    public void Load(string sceneName)
    {
        SceneLoad load = LoadInBackground(sceneName);
        while (!load.IsBuilt)
            BuildNextStep(load);
    }

    /// <summary>Runs one frame: scene change, timers, starts, input, updates, late updates.</summary>
    public void Step(float seconds)
    {
        Time.Advance(seconds);
        SwitchedScene = false;
        ContinueLoading();
        Timers.RunDue();
        ForEachBehaviour(static behaviour => behaviour.RunStart());
        Input.Dispatch(Canvas);
        ForEachBehaviour(static behaviour => behaviour.RunUpdate());
        ForEachBehaviour(static behaviour => behaviour.RunLateUpdate());
        FrameCapture.ServeRequests(Canvas);
        _behaviours.RemoveAll(static behaviour => behaviour.IsDestroyed);
    }

    public void SetPaused(bool paused) => ForEachBehaviour(behaviour => behaviour.TellPause(paused));

    public void SetFocused(bool focused)
    {
        // The release of a button that is held now goes to another window, and what is being dragged would stick to the pointer.
        if (!focused)
            Input.Cancel();

        ForEachBehaviour(behaviour => behaviour.TellFocus(focused));
    }

    /// <summary>Quits: tells the scene, tears it down, flushes the preferences and resets all static state.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;

        try
        {
            ForEachBehaviour(static behaviour => behaviour.TellQuit());
            Canvas.Destroy();
        }
        finally
        {
            Preferences.Save();
            _current = null;
            StaticState.Reset();
        }
    }

    internal void Register(Behaviour behaviour) => _behaviours.Add(behaviour);

    private void ForEachBehaviour(Action<Behaviour> step)
    {
        // By index: a step may create behaviours.
        for (int i = 0; i < _behaviours.Count; i++)
            step(_behaviours[i]);
    }

    private void ContinueLoading()
    {
        if (_load is not { } load)
            return;

        if (!load.IsBuilt)
        {
            BuildNextStep(load);
        }
        else if (load.AllowActivation)
        {
            _load = null;
            SwitchedScene = _hasScene;
            _hasScene = true;
            Canvas.Destroy();
            Canvas = load.Canvas;
            Canvas.GoLive(this);
        }
    }

    private void BuildNextStep(SceneLoad load)
    {
        load.BuildNextStep();
        if (load.IsBuilt && WarmsSprites)
            load.Warmed = SpritePreloader.Warm(load.Canvas);
    }
}
