namespace Larkmoor.Game.Services.Retention;

/// <summary>Drops the reminders that the last run left behind: the player is back.</summary>
public sealed class StaleNotificationCleaner : Behaviour
{
    public static Node Build() => new(nameof(StaleNotificationCleaner)) { new StaleNotificationCleaner() };

    protected override void OnCreate() => BakeryRetentionNotificationService.ClearDeliveredAndScheduled();
}
