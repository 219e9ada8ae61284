/*
 * Puts a customer on the counter and takes them off again. The methods that show one go through
 * BeginShowing, which stores the order, the save record and the phase, clears the last scene and
 * sets the stage; the caller then adds faces, speech and buttons and refreshes the pot. The
 * postman's visit, the hints and the tablet read the same stored order and record. An exit hides
 * the conversation first and calls back once the portrait is hidden.
 */
using Larkmoor.Game.Counter.Dialogue;
using Larkmoor.Game.Counter.Story;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Counter;

// A customer's arrival, reaction and exit.
public sealed partial class CounterView
{
    private const int FirstDayWithTablet = 2;

    /// <summary>
    /// Written only by BeginShowing. HideConversation silences the pot story but leaves this at the
    /// last customer's phase.
    /// </summary>
    private ConversationPhase _conversation;

    private static bool IsCustomerWalking => Driver is { IsCustomerWalkingIn: true } or { IsCustomerWalkingOut: true };

    public void ShowCustomerOrder(CustomerOrderSpec? order, bool askedWhat, Chapter1SaveData? saveData)
    {
        if (order is null)
            return;

        // Only a new arrival interrupts the player. The same customer is shown again after a change of language.
        if (!nodes.Portrait.Node.Active || _currentOrder?.OrderId != order.OrderId)
            CloseModals();

        // This replaces _currentOrder, so it has to follow the check above, which compares the new
        // order's id with the previous one.
        BeginShowing(order, saveData, askedWhat ? ConversationPhase.Clarifying : ConversationPhase.Ordering);
        LiftShopClosingPreview();
        nodes.TipBoost.Badge.Active = true;
        ShowTalkingPortrait(order, CustomerMood.Happy);

        CompanionVisit? visit = CompanionVisit.Of(order);
        // Okay stands alone once the question has been asked, and for visitors whose Okay leads
        // through a story.
        if (askedWhat || IsPostmanHere || visit is not null || order.CharacterType == CustomerCharacterType.Zozorodo)
            nodes.Buttons.OfferOkay(Tr("Okay"));
        else
            nodes.Buttons.OfferOkayAndWhat();

        string line = visit is null
            ? Translate((askedWhat ? order.ClarifiedDialogue : order.InitialDialogue) ?? "")
            : Tr(visit.LineKey(0), order.InitialDialogue);
        nodes.Bubble.Say(line);
        if (!askedWhat)
            Driver?.TriggerCustomerArrival(nodes.Bubble.Line, line);

        // Read after the arrival is triggered, since that may start the walk. Update sets the
        // scale again on later frames, so the buttons appear when the walk ends.
        nodes.Buttons.Row.Scale = RunMode.IsPlaying && !askedWhat && IsCustomerWalking ? Vec2.Zero : Vec2.One;
        RefreshEggplantPot(saveData);
    }

    /// <summary>The customer stands at the counter with nothing to say.</summary>
    public void ShowWaitingCustomer(CustomerOrderSpec order, Chapter1SaveData? saveData)
    {
        BeginShowing(order, saveData, ConversationPhase.Silent);
        Sprite? face = SpriteAssetCatalog.GetCustomerPortraitSprite(order.CharacterType, CustomerMood.Okay, VariantKey(order));
        // One sprite serves as both mouths, so lip sync has nothing to move. If it is null, the
        // portrait keeps its last picture.
        SetCustomerFaces(face, face, showOpen: false);
        RefreshEggplantPot(saveData);
    }

    public void ShowOrderEvaluationReaction(CustomerOrderSpec? order, PizzaEvaluationResult? evaluationResult, Chapter1SaveData? saveData)
    {
        if (order is null || evaluationResult is null)
            return;

        CustomerMood mood = evaluationResult.Mood;
        BeginShowing(order, saveData, ConversationPhase.Reacting);
        ShowTalkingPortrait(order, mood);
        nodes.Buttons.OfferNext(Tr("Okay"));
        nodes.Buttons.Row.Scale = Vec2.One;
        nodes.Payment.ShowOutcome(evaluationResult.Outcome);
        nodes.Bubble.Say(Translate(evaluationResult.FeedbackMessage));
        // A mood between the two, such as Okay, passes false twice.
        Driver?.TriggerCustomerReactionVFX(mood == CustomerMood.Happy, mood == CustomerMood.Mad);
        RefreshEggplantPot(saveData);
    }

    /// <summary>Completes at once for a customer who has already gone, as a story's visitor has.</summary>
    public void BeginCustomerExitAnimation(Action? onComplete)
    {
        HideConversation();

        // The driver's clock stands still for a hidden portrait, so it would never call back.
        if (nodes.Portrait.Node.ActiveInHierarchy && RunMode.IsPlaying && Driver is { } driver)
            driver.TriggerCustomerExit(Gone);
        else
            Gone();

        // The portrait is hidden before the callback runs. The other way round, a callback that
        // shows the next customer would have that customer hidden at once.
        void Gone()
        {
            nodes.Portrait.Node.Active = false;
            onComplete?.Invoke();
        }
    }

    public void SetCustomerPortraitSprite(Sprite? sprite) => nodes.Portrait.Sprite = sprite ?? nodes.Portrait.Sprite;

    /// <summary>Gives the customer the two faces that lip sync moves between.</summary>
    public void SetCustomerFaces(Sprite? closedMouth, Sprite? openMouth, bool showOpen)
    {
        Driver?.SetCustomerTalkingSprites(closedMouth, openMouth);
        SetCustomerPortraitSprite(showOpen ? openMouth : closedMouth);
    }

    private static string Translate(string line) => LocalizeDynamicDialogue(line) ?? line;

    /// <summary>
    /// The name comes first, then the order's id, then an empty string, so an unnamed customer
    /// keeps one key for the whole order.
    /// </summary>
    private static string VariantKey(CustomerOrderSpec order) => string.IsNullOrEmpty(order.CustomerName) ? order.OrderId ?? "" : order.CustomerName;

    private void BeginShowing(CustomerOrderSpec order, Chapter1SaveData? saveData, ConversationPhase phase)
    {
        (_currentOrder, _lastSaveData, _conversation) = (order, saveData, phase);
        // Clearing needs the new fields, as ResetStory picks the postman's step from the record.
        // It also hides the portrait and silences the pot story, so the lines below must come
        // after it.
        ClearCustomer();
        _potStory.Enter(phase);
        nodes.Portrait.Node.Active = true;
        nodes.Bubble.Speaker = order.CustomerName ?? "";
        nodes.Parcel.Active = IsPostmanHere && _postmanStep == PostmanStep.Greeting;
        // The parcel hides the tablet whatever the save says. Otherwise day 1 shows it only when
        // unlocked, day 2 shows it either way, and a null record hides it.
        nodes.Tablet.Active = !nodes.Parcel.Active && saveData is { DeVadUnlocked: true } or { CurrentDay: >= FirstDayWithTablet };
        WarmWhatMayOpen();
    }

    /// <summary>The letter and the tablet open at a tap, and their large pictures are made while the customer talks.</summary>
    private void WarmWhatMayOpen()
    {
        if (!RunMode.HasWindow)
            return;

        if (nodes.Parcel.Active)
            _ = SpritePreloader.WarmAhead(nodes.Letter.Node);

        // The parcel counts here too, because its letter leads to the tablet within the same
        // visit.
        if (nodes.Parcel.Active || nodes.Tablet.Active)
            _ = SpritePreloader.WarmAhead(nodes.DeVad.Modal);
    }

    private void ShowTalkingPortrait(CustomerOrderSpec order, CustomerMood mood)
    {
        SpriteAssetCatalog.GetCustomerTalkingSprites(order.CharacterType, mood, VariantKey(order), out Sprite? closed, out Sprite? open);
        SetCustomerFaces(closed, open, showOpen: true);
    }

    /// <summary>
    /// Drops any tap a visit still awaits without calling its handler, and leaves _currentOrder and
    /// _conversation as they were.
    /// </summary>
    private void ClearCustomer()
    {
        HideConversation();
        PutBoxAway();
        ResetStory();
        nodes.Portrait.Node.Active = nodes.Parcel.Active = false;
    }

    private void HideConversation()
    {
        nodes.Bubble.Hide();
        nodes.Buttons.Hide();
        nodes.Payment.Hide();
        nodes.OrderCard.Node.Active = PointsAtOkay = false;
        _potStory.Enter(ConversationPhase.Silent);
    }
}
