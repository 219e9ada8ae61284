namespace Larkmoor.Game.Presentation.Animation.Steps;

/// <summary>The clock of one animation.</summary>
internal sealed class Countdown(float seconds)
{
    private Action? _onEnd;

    public float Duration { get; set; } = seconds;

    public float Remaining { get; private set; }

    public bool IsRunning => Remaining > 0;

    /// <summary>From 0 to 1; it rests at 1.</summary>
    public float Progress => 1 - Remaining / Duration;

    /// <param name="onEnd">Replaces that of a run that has not ended.</param>
    public void Start(Action? onEnd = null) => (Remaining, _onEnd) = (Duration, onEnd);

    public void Stop() => (Remaining, _onEnd) = (0, null);

    /// <summary>True when it was running, so also in the step that ends it.</summary>
    public bool Advance(float deltaTime)
    {
        bool wasRunning = IsRunning;
        Remaining = MathF.Max(0, Remaining - deltaTime);
        return wasRunning;
    }

    /// <summary>Runs the callback of an ended run, once. It may start the next run.</summary>
    public void NotifyIfEnded()
    {
        if (IsRunning)
            return;

        (Action? onEnd, _onEnd) = (_onEnd, null);
        onEnd?.Invoke();
    }
}
