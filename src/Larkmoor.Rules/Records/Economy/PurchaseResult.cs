namespace Larkmoor.Rules.Records.Economy;

/// <summary>The outcome of a shop purchase, in either game mode.</summary>
public enum PurchaseResult
{
    Success,
    InvalidRequest,
    AlreadyOwned,
    LockedByDay,
    InsufficientFunds,
    NotNeeded,
}
