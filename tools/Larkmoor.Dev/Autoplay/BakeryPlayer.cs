using Larkmoor.Dev.Host;
using Larkmoor.Game.Screens.Shop.Cards;

namespace Larkmoor.Dev.Autoplay;

/// <summary>Plays the bakery.</summary>
public sealed class BakeryPlayer(WindowlessHost host) : ShopPlayer(host, () => new CakeBaker(host).MakeOrder())
{
    /// <summary>What is kept back for the next day's ingredients and rent.</summary>
    private const float Reserve = 30;

    /// <summary>The oven loses a few points with every cake, so a repair is worth its price only once it is well worn.</summary>
    private const float WornOvenHealth = 50;

    /// <summary>Waits for the loading screen, if that is still up.</summary>
    public BakeryGameFlowController Flow => field ??= AwaitFlow<BakeryGameFlowController>();

    public override GameFlowState State => Flow.State;

    public override GameViews Views => Flow.Views;

    public override DayReceiptStats TodayStats => Flow.TodayStats;

    public override string Standing => $"${Flow.CurrentSave.BakeryFunds:F2}, {Flow.CurrentSave.ShopRating:F1} stars";

    protected override bool IsPaused => BakeryFlowCheckpointService.IsGamePaused;

    protected override bool IsCounterCovered => Flow.IsAnySideModalOpen();

    protected override bool Wants(CardOffer offer) => offer switch
    {
        { Price.IsInGems: true } => false,
        { ItemId: UpgradeIds.RepairOven } when Flow.CurrentSave.OvenHealth >= WornOvenHealth => false,
        _ => offer.Price.IsFree || offer.Price.Cost + Reserve <= Flow.CurrentSave.BakeryFunds,
    };

    protected override bool TryLastResort() =>
        State.IsAtCounter && Flow.CustomerStep == CustomerStep.Waiting && Host.TryClickButton(Views.Hud.CollapseButton.Node);
}
