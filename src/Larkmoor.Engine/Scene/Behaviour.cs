namespace Larkmoor.Engine.Scene;

/// <summary>A component that lives by the frame loop. An exception in one of its steps is logged and the frame goes on.</summary>
public abstract class Behaviour : Component
{
    private bool _created;
    private bool _awake;
    private bool _started;

    public bool IsDestroyed { get; private set; }

    /// <summary>Once, when the scene goes live, also on an inactive node; every behaviour is created before any starts.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Whenever the behaviour becomes active.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update, so not until the behaviour is first active.</summary>
    protected virtual void Start() { }

    protected virtual void Update() { }

    /// <summary>After every behaviour's update.</summary>
    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>The window was minimised or restored.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    protected virtual void OnDestroy() { }

    internal void Create(Stage stage)
    {
        if (_created)
            return;

        _created = true;
        stage.Register(this);
        Faults.Guard(this, static self => self.OnCreate());
    }

    internal void RefreshActivity()
    {
        if (!_created || _awake == IsActive)
            return;

        _awake = !_awake;
        Faults.Guard(this, _awake ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void RunStart()
    {
        if (!_awake || _started)
            return;

        _started = true;
        Faults.Guard(this, static self => self.Start());
    }

    internal void RunUpdate()
    {
        RunStart();
        if (_awake)
            Faults.Guard(this, static self => self.Update());
    }

    internal void RunLateUpdate()
    {
        if (_awake && _started)
            Faults.Guard(this, static self => self.LateUpdate());
    }

    internal void TellPause(bool paused) => TellIfAwake(self => self.OnPause(paused));

    internal void TellFocus(bool focused) => TellIfAwake(self => self.OnFocus(focused));

    internal void TellQuit() => TellIfAwake(static self => self.OnQuit());

    internal void Destroy()
    {
        IsDestroyed = true;
        if (_created)
            Faults.Guard(this, static self => self.OnDestroy());
    }

    private protected override void OnEnabledSet() => RefreshActivity();

    private void TellIfAwake(Action<Behaviour> message)
    {
        if (_awake)
            Faults.Guard(this, message);
    }
}
