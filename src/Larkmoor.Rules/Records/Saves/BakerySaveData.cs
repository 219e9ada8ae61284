namespace Larkmoor.Rules.Records.Saves;

/// <summary>
/// The whole persistent state of one bakery; a new record is a new game.
/// The names and the order of the fields are the format of the save file.
/// </summary>
public sealed class BakerySaveData
{
    public const string SaveNamespace = "pellamy_bakery_v1";
    public const int SpongeTrayCapacity = 6;
    public const int FullSpongeTrayUsedMask = (1 << SpongeTrayCapacity) - 1;
    public const float StartingFunds = 12;

    internal static readonly string[] StarterItems = ["base_vanilla", "vanilla", "frost_white", "white", "strawberry_slice"];
    internal static readonly string[] StarterEquipment = ["oven_one_slot", "cooling_rack_one_slot", "round_piping_tip", "basic_pink_box"];

    public int SchemaVersion = 2;
    public string SaveNamespaceTag = SaveNamespace;
    public int ActiveSaveSlot;

    // The shop. The evening's receipt works the funds out afresh from StartOfDayFunds.
    public int CurrentDay = 1;
    public float BakeryFunds = StartingFunds;
    public float StartOfDayFunds = StartingFunds;
    public int BakeryGems = 5;
    public float ShopRating = 4;
    public float OvenHealth = 100;
    public int TotalCustomersServed;
    public int TotalHappyCustomers;
    public int TotalRefundsIssued;

    // The sponge tray: one bit for each slot used on SpongeTrayDay.
    public int SpongeTrayDay = 1;
    public int SpongeTrayUsedMask;

    public bool HasSeenOpeningCutscene;
    public bool HasCompletedAgeGate = true;

    // The strawberry pot.
    public bool StrawberryPotUnlocked;
    public int StrawberryWaterProgress;
    public int LastStrawberryWateredDay;
    public List<int> WateredDistinctDays = [];
    public bool StrawberryReturnWatered;
    public bool StrawberryFirstHarvestCompleted;
    public int FreeStrawberryStock;
    public bool PostcardUnlocked;

    // The cat. Needs run from 0 to 100, and higher is better.
    public float CatHunger = 80;
    public float CatThirst = 80;
    public float CatMood = 85;
    public int CatFoodCount = 2;
    public int CatDrinkCount = 2;
    public int CatToyCount = 1;

    // The mid-day checkpoint. The phase is one of SavedPhase.
    public int SavedFlowPhase;
    public int SavedOrderIndex;
    public float SavedDayClock01;
    public float SavedCustomerPatience01 = 1;
    public bool SavedAskedWhat;
    public bool SavedHasActiveOrder;
    public CakeCustomerOrderSpec SavedActiveOrder = new();
    public int SavedCurrentCakeIndex;
    public SavedCakeSnapshot SavedActiveCake = new();
    public SavedCakeSnapshot SavedExtraOvenCake = new();
    public SavedCakeSnapshot SavedExtraCoolingCake = new();
    public SavedCakeSnapshot SavedExtraCoolingCake2 = new();
    public SavedCakeSnapshot SavedSecondaryDecoratingCake = new();
    public List<SavedCakeSnapshot> SavedCompletedCakes = [];
    public DayReceiptStats SavedTodayStats = new();
    public int LastSettledDay;
    public int SavedLastReactionOutcome;
    public int SavedTutorialStep;

    // Boosters and daily limits. A count holds only for the game day stored beside it.
    public int SponsorWatchCount;
    public int LastSponsorResetDay;
    public float TurboBoostRemainingSec;
    public float CoolingBoostRemainingSec;
    public float TipBoostRemainingSec;
    public long TipBoostEndUtcTicks;
    public int TipBoostDay;
    public int SponsorRewardDay;
    public int ReceiptBonusDay;
    public int GemAdRewardDay;
    public int GemAdRewardsToday;
    public int SpongeRefillDay;
    public int SpongeRefillsToday;

    // What is owned and done. Items are held under both forms of their id.
    public List<string> UnlockedItems = [.. StarterItems];
    public List<string> OwnedEquipment = [.. StarterEquipment];
    public List<string> UnlockedUpgrades = [];
    public List<string> CompletedTutorialIds = [];
    public List<string> StoryFlags = [];

    /// <summary>
    /// Part of the mid-day checkpoint: the table place of the active cake, 0 left or 1 right; without it two cakes at the table
    /// trade places. It comes last, after the fields that every bakery save holds in this order.
    /// </summary>
    public int SavedFocusedDecoratingSlot;

    public bool HasStoryFlag(string? flag) => !string.IsNullOrEmpty(flag) && StoryFlags.Contains(flag);

    /// <returns>Whether the flag is new.</returns>
    public bool AddStoryFlagOnce(string? flag) => StoryFlags.AddOnce(flag);

    public bool HasUpgrade(string upgradeId) => UnlockedUpgrades.Contains(upgradeId);

    public bool OwnsItem(string? itemId) =>
        !string.IsNullOrEmpty(itemId)
        && (UnlockedItems.Contains(BakeryCatalog.ToCanonicalItemId(itemId)) || UnlockedItems.Contains(BakeryCatalog.ToShortItemId(itemId)));

    public void GrantOwnedItem(string? itemId)
    {
        UnlockedItems.AddOnce(BakeryCatalog.ToCanonicalItemId(itemId));
        UnlockedItems.AddOnce(BakeryCatalog.ToShortItemId(itemId));
    }
}
