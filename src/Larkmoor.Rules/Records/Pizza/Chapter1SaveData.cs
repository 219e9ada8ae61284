namespace Larkmoor.Rules.Records.Pizza;

/// <summary>
/// One save slot of the pizza mode; the order of the fields is the order in the file.
/// The bakery fills one from its own save as the view model of the screens that both modes share.
/// </summary>
public sealed class Chapter1SaveData
{
    public const int EggplantReadyStage = 5;
    public const int SponsorDailyMax = 10;
    public const int DefaultPlayerAge = 23;

    internal const string ReceiptBonusId = "receipt_bonus";
    internal static readonly string[] StarterIngredients = ["dough_reg", "tms", "ch"];

    public int SchemaVersion = 5;
    public int ActiveSaveSlot;
    public string LastSavedTimeText = "";
    public bool HasCompletedAgeGate;
    public int PlayerAge = DefaultPlayerAge;

    // The day and the economy
    public int CurrentDay = 1;
    public float PizzaFunds = 12;
    public float StartOfDayFunds = 12;
    public int PizzaGems = 5;
    public float ShopRating = 3.5f;
    public float OvenHealth = 100;
    public float OvenBoostRemainingSec;
    public int NoRefundStreak;
    public int TotalCustomersServed;
    public int TotalRefundsIssued;

    // The counter's pot and tablet
    public bool EggplantReturnWatered;
    public bool EggplantFirstHarvestCompleted;
    public int EggplantReturnVisitDay;
    public bool DeVadUnlocked;
    public int EggplantWaterProgress;
    public int LastEggplantWateredDay;
    public bool EggplantPotUnlocked;
    public int FreeEggplantStock;

    // The dough balls taken on that day, a bit for each
    public int DoughTrayDay;
    public int DoughTrayUsedMask;

    // The story
    public int BuddyHelpedCount;
    public bool BuddyRewardClaimed;
    public bool ZozorodoDefeated;
    public bool HasSeenOpeningCutscene;

    // The mid-day checkpoint. The phase is one of SavedPhase.
    public int SavedFlowPhase;
    public int SavedOrderIndex;
    public float SavedDayClock01;
    public float SavedCustomerPatience01 = 1;
    public bool SavedAskedWhat;
    public int SavedCurrentPizzaIndex;
    public SavedPizzaSnapshot SavedActivePizza = new();
    public List<SavedPizzaSnapshot> SavedCompletedPizzas = [];
    public DayReceiptStats SavedTodayStats = new();

    // Lifetime progress
    public int LoginStreakDays = 1;
    public int TotalPizzasBaked;
    public int TotalHappyCustomers;
    public int ZeZeziOrdersCompleted;
    public int HeirloomTrialsPassed;
    public bool RudorevoruAppeased;
    public List<int> ClaimedStreakRewards = [];
    public List<string> ClaimedDailyQuestIds = [];
    public List<string> ClaimedAchievementIds = [];
    public List<string> CompletedTutorialIds = [];
    public List<string> UnlockedIngredients = [.. StarterIngredients];
    public List<string> UnlockedUpgrades = [];

    /// <summary>Newest first.</summary>
    public List<string> RecentReviews = [];

    // The sponsor videos watched on that day
    public int SponsorWatchCount;
    public int LastSponsorResetDay;

    /// <summary>Whether the latest receipt's bonus cash has been taken.</summary>
    public bool ReceiptBonusClaimed => ClaimedDailyQuestIds.Contains(ReceiptBonusId);

    public void CaptureOrderRuntime(OrderRuntime? runtime)
    {
        if (runtime is null)
            return;

        SavedAskedWhat = runtime.AskedWhat;
        SavedCurrentPizzaIndex = runtime.CurrentPizzaIndex;
        SavedActivePizza = SavedPizzaSnapshot.FromRuntime(runtime.CurrentPizza);
        SavedCompletedPizzas = runtime.CompletedPizzas.ConvertAll(SavedPizzaSnapshot.FromRuntime);
    }

    /// <summary>Forgets the order in progress, but not the place in the day.</summary>
    public void ClearActiveOrderCheckpoint()
    {
        SavedAskedWhat = false;
        SavedCurrentPizzaIndex = 0;
        SavedActivePizza = new SavedPizzaSnapshot();
        SavedCompletedPizzas.Clear();
    }

    /// <summary>Rebuilds the order in progress. Its current pizza is a new object afterwards.</summary>
    /// <param name="gameTime">The present, in seconds of game time: the order's clock starts again from it.</param>
    public void RestoreOrderRuntime(OrderRuntime runtime, CustomerOrderSpec? order, int orderSeqNum, float gameTime = 0)
    {
        runtime.BeginOrder(order, orderSeqNum, gameTime);
        runtime.AskedWhat = SavedAskedWhat;
        runtime.CurrentPizzaIndex = Math.Max(0, SavedCurrentPizzaIndex);
        runtime.CurrentPizza = SavedActivePizza.ToRuntime();
        runtime.CompletedPizzas.AddRange(SavedCompletedPizzas.Select(saved => saved.ToRuntime()));
    }
}
