namespace Larkmoor.Rules.Records.Economy;

/// <summary>The outcome of asking for a booster or a daily reward.</summary>
public enum MonetizationResult
{
    Granted,
    AlreadyClaimed,
    DailyCapReached,
    InsufficientGems,
    AdNotCompleted,
    AlreadyActive,
    NotNeeded,
    InvalidRequest,
}
