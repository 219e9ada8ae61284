using Larkmoor.Game.Services.Retention;

namespace Larkmoor.Game.Services;

/// <summary>Asks for a rating once on a computer, at a moment when the shop is doing well.</summary>
public static class BakeryInAppReviewService
{
    private const string PromptedFlag = "bk_inapp_review_prompted";
    private const string DoneKey = "bk_inapp_review_done";
    private const int FirstDay = 3;
    private const float LeastRating = 4.2f;
    private const int LeastCustomersServed = 10;

    static BakeryInAppReviewService() => StaticState.Register(() => ReviewFlow = new LoggedReviewFlow());

    public static IReviewFlow ReviewFlow { get; set; } = new LoggedReviewFlow();

    public static bool CanPromptAtGoldenMoment(BakerySaveData? save) =>
        save is { CurrentDay: >= FirstDay, ShopRating: >= LeastRating, TotalCustomersServed: >= LeastCustomersServed }
        && !RunMode.IsHeadless
        && !save.HasStoryFlag(PromptedFlag)
        && Preferences.GetInt(DoneKey) != 1;

    public static void MarkPrompted(BakerySaveData? save)
    {
        save?.AddStoryFlagOnce(PromptedFlag);
        Preferences.SetInt(DoneKey, 1);
    }

    public static void ForgetPrompt(BakerySaveData save)
    {
        save.StoryFlags.Remove(PromptedFlag);
        Preferences.DeleteKey(DoneKey);
    }

    /// <summary>Empty when this build has no store page.</summary>
    public static string GetStoreReviewUrl() => ServiceSettings.Current.StorePageUrl;

    /// <returns>Whether a page was opened.</returns>
    public static bool OpenStoreReviewPage()
    {
        Log.Info($"[BakeryInAppReviewService] Opening Store Review URL: {GetStoreReviewUrl()}");
        bool opened = ExternalPages.OpenWebAddress(GetStoreReviewUrl());
        RequestNativeOsReviewOverlay();
        return opened;
    }

    /// <returns>Whether the store's review flow was asked for; a store that fails to answer is no error of the game's.</returns>
    public static bool RequestNativeOsReviewOverlay()
    {
        try
        {
            return ReviewFlow.Request();
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            return false;
        }
    }
}
