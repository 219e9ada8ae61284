using Larkmoor.Dev.Host;
using Larkmoor.Game.Screens.Shop.Cards;

namespace Larkmoor.Dev.Autoplay;

/// <summary>Plays the bakery.</summary>
public sealed class BakeryPlayer(WindowlessHost host) : ShopPlayer(host, () => new CakeBaker(host).MakeOrder())
{
    /// <summary>What is kept back for the next day's ingredients and rent.</summary>
    private const float Reserve = 30;

    /// <summary>Waits for the loading screen, if that is still up.</summary>
    public BakeryGameFlowController Flow => field ??= AwaitFlow<BakeryGameFlowController>();

    public override GameFlowState State => Flow.State;

    public override GameViews Views => Flow.Views;

    public override DayReceiptStats TodayStats => Flow.TodayStats;

    public override string Standing => $"${Flow.CurrentSave.BakeryFunds:F2}, {Flow.CurrentSave.ShopRating:F1} stars";

    protected override bool IsPaused => BakeryFlowCheckpointService.IsGamePaused;

    protected override bool IsCounterCovered => Flow.IsAnySideModalOpen();

    protected override bool Wants(CardOffer offer) =>
        !offer.Price.IsInGems && (offer.Price.IsFree || offer.Price.Cost + Reserve <= Flow.CurrentSave.BakeryFunds);

    protected override bool TryLastResort() =>
        State.IsAtCounter && Flow.CustomerStep == CustomerStep.Waiting && Host.TryClickButton(Views.Hud.CollapseButton.Node);
}
