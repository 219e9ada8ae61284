using Larkmoor.Dev.Host;
using Larkmoor.Game.PizzaFlow;
using Larkmoor.Game.Screens.Shop.Cards;
using Larkmoor.Rules.PizzaKitchen;

namespace Larkmoor.Dev.Autoplay;

/// <summary>Plays the pizza shop. It buys every ingredient as soon as it can, since the rival's challenges cannot be won without them.</summary>
public sealed class PizzaPlayer(WindowlessHost host) : ShopPlayer(host, () => new PizzaBaker(host).MakeOrder())
{
    /// <summary>What an upgrade must leave for the ingredients of the nights to come.</summary>
    private const float SavingsForIngredients = 120;

    private const float WornOvenHealth = 50;

    /// <summary>Waits for the loading screen, if that is still up.</summary>
    public Chapter1FlowManager Flow => field ??= AwaitFlow<Chapter1FlowManager>();

    public override GameFlowState State => Flow.State;

    public override GameViews Views => Flow.Views;

    public override DayReceiptStats TodayStats => Flow.Day.Stats;

    public override string Standing => $"${Save.PizzaFunds:F2}, {Save.ShopRating:F1} stars"
        + (Save.RudorevoruAppeased ? ", queen appeased" : "")
        + (Save.ZozorodoDefeated ? ", rival beaten" : "");

    protected override bool IsPaused => Flow.IsPaused;

    protected override bool IsCounterCovered => Views.Counter.Nodes.DeVad.Modal.Active;

    private Chapter1SaveData Save => Flow.CurrentSave;

    protected override bool Wants(CardOffer offer) => offer switch
    {
        { IsUpgrade: false } or { Price.IsInGems: true } => true,
        { ItemId: UpgradeIds.RepairOven } => Save.OvenHealth < WornOvenHealth,
        _ => offer.Price.Cost + SavingsForIngredients <= Save.PizzaFunds,
    };

    /// <summary>The first night's shop has no way out until its free pepperoni is taken.</summary>
    protected override bool TryLastResort() => Views.Receipt.Shop.IsBrowsing
        && new Shopper(Host, Views.Receipt).Buy(offer => offer.ItemId == PizzaIngredients.Pepperoni).Count > 0;
}
