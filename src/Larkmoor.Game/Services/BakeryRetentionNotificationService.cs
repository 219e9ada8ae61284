/*
 * Turns the state of a save into a set of timed reminders and hands them to Centre, which by
 * default keeps them in a file. RequestPermissionIfAppropriate comes first: it leaves a mark in
 * the save and in the preferences, and ScheduleComebackNotifications does nothing until one of
 * those marks is there. Each scheduling run clears the old set, then sends the reminders that suit
 * the save. Every call to Centre goes through Guarded, so a file error costs a reminder and not
 * the caller's flow.
 */
using Larkmoor.Game.Services.Retention;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Services;

/// <summary>Schedules reminders to come back when the player leaves, and clears them on return.</summary>
public static class BakeryRetentionNotificationService
{
    private const string Channel = "bakery_retention";
    private const string PermissionFlag = "bk_notif_perm_requested";
    /// <summary>
    /// The request is remembered twice, here and as a story flag in the save. WasAsked accepts
    /// either one, so ForgetPermissionRequest has to remove both.
    /// </summary>
    private const string PermissionKey = "bk_notif_perm_asked";
    private const string ScheduledKey = "bk_notif_scheduled_utc";
    private const int FirstDayToAsk = 2;
    private const int LeastCustomersServed = 5;
    private const int MorningHour = 9;

    /// <summary>
    /// The delays down to CatPlayDelay count from the moment of scheduling; MaidAfterMorning counts
    /// from nine o'clock the next morning.
    /// </summary>
    private static readonly TimeSpan ComebackDelay = TimeSpan.FromHours(6);
    private static readonly TimeSpan PotDelay = TimeSpan.FromHours(24);
    private static readonly TimeSpan CatHungryDelay = TimeSpan.FromHours(3);
    private static readonly TimeSpan CatThirstyDelay = TimeSpan.FromHours(8);
    private static readonly TimeSpan CatPlayDelay = TimeSpan.FromHours(16);
    private static readonly TimeSpan MaidAfterMorning = TimeSpan.FromMinutes(90);

    /// <summary>Each reminder keeps its id, so that scheduling it again replaces it.</summary>
    private enum Reminder
    {
        /// <summary>
        /// The members after this one count up from it, so Maid is 107. One inserted in the middle
        /// would shift the ids that follow.
        /// </summary>
        Comeback = 101,
        Quests,
        Pot,
        CatHungry,
        CatThirsty,
        CatPlay,
        Maid,
    }

    /// <summary>
    /// The registered callback replaces whatever Centre holds with a new NotificationScheduleFile.
    /// </summary>
    static BakeryRetentionNotificationService() => StaticState.Register(() => Centre = new NotificationScheduleFile());

    public static INotificationCentre Centre { get; set; } = new NotificationScheduleFile();

    /// <summary>Asks once on a computer, when the player has played a little.</summary>
    public static void RequestPermissionIfAppropriate(BakerySaveData? save)
    {
        // A null save fails the pattern too, so below this point the save is there.
        if (save is not { CurrentDay: >= FirstDayToAsk, TotalCustomersServed: >= LeastCustomersServed })
            return;

        if (RunMode.IsHeadless || WasAsked(save))
            return;

        // Both marks are set before the request, so a request that ends in a swallowed file error
        // still counts as asked and is not repeated.
        save.AddStoryFlagOnce(PermissionFlag);
        Preferences.SetInt(PermissionKey, 1);
        Guarded(Centre.RequestPermission);
    }

    public static void ForgetPermissionRequest(BakerySaveData save)
    {
        save.StoryFlags.Remove(PermissionFlag);
        Preferences.DeleteKey(PermissionKey);
    }

    /// <summary>Replaces the schedule. Nothing is scheduled until the permission has been asked for.</summary>
    public static void ScheduleComebackNotifications(BakerySaveData? save)
    {
        // A null save gets past this check when the preference is set. The comeback and quest
        // reminders take nothing from the save, and the pattern for the pot reminder is false for
        // null.
        if (RunMode.IsHeadless || !WasAsked(save))
            return;

        // Sending replaces only the same id. Without this step, a cat or maid reminder from an
        // earlier schedule would stay when the present save no longer calls for it.
        ClearDeliveredAndScheduled();
        DateTime now = Clock.LocalNow;
        // Counted from the calendar date, not from 24 hours ahead: leaving at 22:00 gives 09:00
        // eleven hours later, leaving at 01:00 gives 09:00 on the following date, 32 hours later.
        DateTime tomorrowMorning = now.Date.AddDays(1).AddHours(MorningHour);

        ScheduleLocal(Tr("NOTIF_COMEBACK_TITLE", "Tindlewick: Customers Miss You!"),
            Tr("NOTIF_COMEBACK_BODY", "Fresh bento cakes are waiting! Come back and earn bonus tips today."), now + ComebackDelay, Reminder.Comeback);
        ScheduleLocal(Tr("NOTIF_QUESTS_TITLE", "Daily Quests Refreshed!"),
            Tr("NOTIF_QUESTS_BODY", "New Daily Quests & free Gems are ready in your DeVad!"), tomorrowMorning, Reminder.Quests);

        if (save is { CurrentDay: > 1 })
        {
            ScheduleLocal(Tr("NOTIF_POT_TITLE", "Strawberry Pot Ready!"),
                Tr("NOTIF_POT_BODY", "Don't forget to water your counter strawberry pot and keep your streak going!"),
                now + PotDelay, Reminder.Pot);
        }

        if (BakeryProgressionService.IsCatAdopted(save))
            ScheduleCatReminders(now);

        if (BakeryProgressionService.IsMaidHired(save))
        {
            // Nine o'clock plus 90 minutes makes this 10:30 tomorrow, after the quest reminder.
            ScheduleLocal(Tr("NOTIF_MAID_SHIFT_TITLE", "Maid Mimi Has Arrived!"),
                Tr("NOTIF_MAID_SHIFT_BODY", "Mimi is ready at the door to welcome guests! Open the bakery and bake some cakes!"),
                tomorrowMorning + MaidAfterMorning, Reminder.Maid);
        }

        // Written in round-trip format and in UTC, unlike the local fire times. It is reached even
        // if Guarded swallowed a file error on the way.
        Preferences.SetString(ScheduledKey, Clock.UtcNow.ToString("O"));
    }

    /// <summary>
    /// StaleNotificationCleaner calls this as well when it is created. A headless run leaves the
    /// existing schedule alone.
    /// </summary>
    public static void ClearDeliveredAndScheduled()
    {
        if (!RunMode.IsHeadless)
            Guarded(Centre.CancelAll);
    }

    /// <summary>Schedules one reminder; one already scheduled under the same id is replaced.</summary>
    public static void ScheduleLocal(string title, string body, DateTime fireLocalTime, int id) =>
        Guarded(() => Centre.Send(new LocalNotification(id, Channel, title, body, fireLocalTime)));

    private static void ScheduleLocal(string title, string body, DateTime fireLocalTime, Reminder id) =>
        ScheduleLocal(title, body, fireLocalTime, (int)id);

    /// <summary>
    /// All three count from the same moment: leaving at 20:00 gives 23:00, 04:00 and 12:00.
    /// </summary>
    private static void ScheduleCatReminders(DateTime now)
    {
        ScheduleLocal(Tr("NOTIF_CAT_HUNGRY_TITLE", "Zevaz is Hungry!"),
            Tr("NOTIF_CAT_HUNGRY_BODY", "Meow! Zevaz is waiting by the bowl for salmon biscuits. Come feed Zevaz!"),
            now + CatHungryDelay, Reminder.CatHungry);
        ScheduleLocal(Tr("NOTIF_CAT_THIRSTY_TITLE", "Zevaz is Thirsty!"),
            Tr("NOTIF_CAT_THIRSTY_BODY", "Zevaz wants a warm bottle of vanilla milk! Drop by the bakery to care for Zevaz."),
            now + CatThirstyDelay, Reminder.CatThirsty);
        ScheduleLocal(Tr("NOTIF_CAT_PLAY_TITLE", "Zevaz Wants to Play!"),
            Tr("NOTIF_CAT_PLAY_BODY", "Zevaz rolled out the pink yarn ball and misses you! Come play and earn bonus tips."),
            now + CatPlayDelay, Reminder.CatPlay);
    }

    private static bool WasAsked(BakerySaveData? save) =>
        Preferences.GetInt(PermissionKey) == 1 || (save?.HasStoryFlag(PermissionFlag) ?? false);

    /// <summary>
    /// Only file errors are swallowed; any other exception still reaches the caller.
    /// </summary>
    private static void Guarded(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            // A lost reminder changes nothing in the game, and must not get in the way of pausing or quitting.
        }
    }
}
