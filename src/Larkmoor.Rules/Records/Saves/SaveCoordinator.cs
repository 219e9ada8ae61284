namespace Larkmoor.Rules.Records.Saves;

/// <summary>Tells its owner when to commit a checkpoint: on request and every few seconds, but never in the middle of a gesture.</summary>
public sealed class SaveCoordinator
{
    private const float AutosaveSeconds = 4;

    private bool _checkpointPending;
    private float _elapsed;

    public void RequestCheckpoint() => _checkpointPending = true;

    /// <param name="commit">Writes the checkpoint, after calling <see cref="AcknowledgeCheckpoint"/>.</param>
    public void Advance(float deltaTime, bool gestureInProgress, Action commit)
    {
        if (!gestureInProgress)
            Flush(commit);

        _elapsed += MathF.Max(0, deltaTime);
        if (_elapsed < AutosaveSeconds)
            return;

        _elapsed = 0;
        if (!gestureInProgress)
            commit();
    }

    /// <summary>Commits a pending checkpoint, gesture or not.</summary>
    public void Flush(Action commit)
    {
        if (_checkpointPending)
            commit();
    }

    public void AcknowledgeCheckpoint()
    {
        _checkpointPending = false;
        _elapsed = 0;
    }
}
