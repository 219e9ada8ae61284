namespace Larkmoor.Game.Services.Retention;

/// <summary>A reminder for the player. A later one with the same id replaces it.</summary>
public sealed record LocalNotification(int Id, string Channel, string Title, string Body, DateTime FireLocalTime);

/// <summary>Where reminders are kept until they are due.</summary>
public interface INotificationCentre
{
    /// <summary>Asks the player, where the system wants that.</summary>
    void RequestPermission();

    void Send(LocalNotification notification);

    /// <summary>Removes what is scheduled and what has been shown.</summary>
    void CancelAll();
}
