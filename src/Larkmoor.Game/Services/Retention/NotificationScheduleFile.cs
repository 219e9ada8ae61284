using System.Text.Json;

namespace Larkmoor.Game.Services.Retention;

/// <summary>The desktop's notification centre. It shows nothing, and only keeps the schedule in the data folder.</summary>
public sealed class NotificationScheduleFile : INotificationCentre
{
    public const string FileName = "notifications.json";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly SortedList<int, LocalNotification> _scheduled = [];

    /// <summary>A schedule kept in a file needs no one's leave.</summary>
    public void RequestPermission()
    {
    }

    public void Send(LocalNotification notification)
    {
        _scheduled[notification.Id] = notification;
        AtomicFile.WriteAllText(DataFolder.PathOf(FileName), JsonSerializer.Serialize(_scheduled.Values, Indented));
    }

    public void CancelAll()
    {
        _scheduled.Clear();
        File.Delete(DataFolder.PathOf(FileName));
    }
}
