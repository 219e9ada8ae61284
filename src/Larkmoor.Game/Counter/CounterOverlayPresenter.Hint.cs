using static Larkmoor.Rules.Records.Pizza.EggplantStoryService;

namespace Larkmoor.Game.Counter;

/// <summary>What the counter's own hint points at, for the customer at it.</summary>
public enum CounterHint
{
    None,
    Parcel,
    Tablet,
    Pot,
}

// The counter's own hint. The waits for the tablet or a companion, the hand-off and the pot's care come before it.
public static partial class CounterOverlayPresenter
{
    private const int ParcelOfferedStep = 1;
    private const int LetterReadStep = 3;

    /// <summary>The first that holds of the postman's parcel, the tablet he brought and the pot's two lessons.</summary>
    /// <param name="postmanStep">0 as he greets, 1 with the parcel offered, 2 with the letter open, 3 once it is read.</param>
    public static CounterHint PickCounterHint(Chapter1SaveData? record, CustomerOrderSpec? order, int postmanStep)
    {
        if (record is null)
            return CounterHint.None;

        bool isPostman = order?.StoryTag == StoryTags.Postman;
        if (isPostman && postmanStep == ParcelOfferedStep)
            return CounterHint.Parcel;

        if (isPostman && postmanStep >= LetterReadStep && record.DeVadUnlocked)
            return CounterHint.Tablet;

        return record.EggplantPotUnlocked && (IsFirstWateringLesson(record, order) || IsHarvestLesson(record))
            ? CounterHint.Pot
            : CounterHint.None;
    }

    private static bool IsFirstWateringLesson(Chapter1SaveData record, CustomerOrderSpec? order) =>
        record is { EggplantWaterProgress: 0, LastEggplantWateredDay: 0 } && IsGiftVisit(order);

    /// <summary>A ripe plant and nothing picked yet, until the first harvest has been taught.</summary>
    private static bool IsHarvestLesson(Chapter1SaveData record) =>
        IsRipe(record) && record.FreeEggplantStock == 0 && !record.CompletedTutorialIds.Contains(HarvestLessonId);
}
