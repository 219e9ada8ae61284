using Larkmoor.Game.Counter.Story;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Counter;

// A customer's arrival, reaction and exit.
public sealed partial class CounterView
{
    private const int FirstDayWithTablet = 2;

    private bool _hasCustomerAlreadyExited;

    private static bool IsCustomerWalking => Driver is { IsCustomerWalkingIn: true } or { IsCustomerWalkingOut: true };

    private Node? TipBoostButton => Node.TryFind("TipBoostPromo_Button");

    public void ShowCustomerOrder(CustomerOrderSpec? order, bool askedWhat, Chapter1SaveData? saveData)
    {
        if (order is null)
            return;

        BeginShowing(order, saveData);
        ResetStory();
        CloseModals();
        _hasCustomerAlreadyExited = false;
        TipBoostButton?.Active = true;
        nodes.Parcel.Active = IsPostmanHere;
        nodes.Tablet.Active = !IsPostmanHere && saveData is { DeVadUnlocked: true } or { CurrentDay: >= FirstDayWithTablet };
        ShowTalkingPortrait(order, CustomerMood.Happy);

        CompanionVisit? visit = CompanionVisit.Of(order);
        if (askedWhat || IsPostmanHere || visit is not null || order.CharacterType == CustomerCharacterType.Zozorodo)
            nodes.Buttons.OfferOkay(Tr("Okay"));
        else
            nodes.Buttons.OfferOkayAndWhat();

        string line = visit is null
            ? Translate(askedWhat ? order.ClarifiedDialogue : order.InitialDialogue)
            : Tr(visit.LineKey(0), order.InitialDialogue);
        nodes.Bubble.Say(line);
        if (!askedWhat)
            Driver?.TriggerCustomerArrival(nodes.Bubble.Line, line);

        nodes.Buttons.Row.Scale = RunMode.IsPlaying && !askedWhat && IsCustomerWalking ? Vec2.Zero : Vec2.One;
        RefreshEggplantPot(saveData);
    }

    public void ShowOrderEvaluationReaction(CustomerOrderSpec? order, PizzaEvaluationResult? evaluationResult, Chapter1SaveData? saveData)
    {
        if (order is null || evaluationResult is null)
            return;

        CustomerMood mood = evaluationResult.Mood;
        BeginShowing(order, saveData);
        ShowTalkingPortrait(order, mood);
        nodes.Buttons.OfferNext(Tr("Okay"));
        nodes.Buttons.Row.Scale = Vec2.One;
        nodes.Payment.ShowOutcome(evaluationResult.Outcome);
        nodes.Bubble.Say(Translate(evaluationResult.FeedbackMessage));
        Driver?.TriggerCustomerReactionVFX(mood == CustomerMood.Happy, mood == CustomerMood.Mad);
        RefreshEggplantPot(saveData);
    }

    public void BeginCustomerExitAnimation(Action? onComplete)
    {
        HideConversation();
        bool isGone = _hasCustomerAlreadyExited || !nodes.Portrait.Node.ActiveInHierarchy;
        _hasCustomerAlreadyExited = false;

        // The driver's clock stands still for a hidden portrait, so it would never call back.
        if (!isGone && RunMode.IsPlaying && Driver is { } driver)
            driver.TriggerCustomerExit(onComplete);
        else
            onComplete?.Invoke();
    }

    public void SetCustomerPortraitSprite(Sprite? sprite) => nodes.Portrait.Sprite = sprite ?? nodes.Portrait.Sprite;

    /// <summary>Gives the customer the two faces that lip sync moves between.</summary>
    public void SetCustomerFaces(Sprite? closedMouth, Sprite? openMouth, bool showOpen)
    {
        Driver?.SetCustomerTalkingSprites(closedMouth, openMouth);
        SetCustomerPortraitSprite(showOpen ? openMouth : closedMouth);
    }

    /// <summary>The customer stays, with nothing to say and nothing to answer.</summary>
    public void HideConversation()
    {
        nodes.Bubble.Hide();
        nodes.Buttons.Hide();
        nodes.Payment.Hide();
        PointsAtOkay = false;
    }

    private static string Translate(string line) => LocalizeDynamicDialogue(line) ?? line;

    private static string VariantKey(CustomerOrderSpec order) => order.CustomerName.Length > 0 ? order.CustomerName : order.OrderId;

    private void BeginShowing(CustomerOrderSpec order, Chapter1SaveData? saveData)
    {
        (_currentOrder, _lastSaveData) = (order, saveData);
        HideConversation();
        PutBoxAway();
        nodes.Portrait.Node.Active = true;
        nodes.Bubble.Speaker = order.CustomerName;
    }

    private void ShowTalkingPortrait(CustomerOrderSpec order, CustomerMood mood)
    {
        SpriteAssetCatalog.GetCustomerTalkingSprites(order.CharacterType, mood, VariantKey(order), out Sprite? closed, out Sprite? open);
        SetCustomerFaces(closed, open, showOpen: true);
    }

    private void ClearCustomer()
    {
        HideConversation();
        PutBoxAway();
        nodes.Portrait.Node.Active = false;
    }

    private void CloseModals()
    {
        nodes.Letter.Hide();
        Node.TryFind("TipBoostOffer_Modal")?.Active = false;
        HideTablet();
    }
}
