/*
 * Drives the coordinator with hand-fed seconds and counts its commits, for requested checkpoints
 * and for the timed autosave.
 */
namespace Larkmoor.Rules.Tests.Records.Saves;

public class SaveCoordinatorTests
{
    private readonly SaveCoordinator _coordinator = new();
    private int _commits;

    [Fact]
    public void ARequestWaitsForTheGestureToEnd()
    {
        _coordinator.RequestCheckpoint();

        Assert.Equal(0, CommitsAfter(0.1f, gesture: true));
        Assert.Equal(1, CommitsAfter(0.1f));
        Assert.Equal(1, CommitsAfter(0.1f));
    }

    /// <summary>
    /// Three seconds are too few, -9 takes nothing back, and one more commits. Four seconds within
    /// a gesture are used up without a commit, so the count starts again: 3, then 1.
    /// </summary>
    [Fact]
    public void AnAutosaveThatFallsInAGestureIsSkipped()
    {
        Assert.Equal(0, CommitsAfter(3));
        Assert.Equal(0, CommitsAfter(-9));
        Assert.Equal(1, CommitsAfter(1));
        Assert.Equal(1, CommitsAfter(4, gesture: true));
        Assert.Equal(1, CommitsAfter(3));
        Assert.Equal(2, CommitsAfter(1));
    }

    private int CommitsAfter(float seconds, bool gesture = false)
    {
        _coordinator.Advance(seconds, gesture, () =>
        {
            _coordinator.AcknowledgeCheckpoint();
            _commits++;
        });
        return _commits;
    }
}
