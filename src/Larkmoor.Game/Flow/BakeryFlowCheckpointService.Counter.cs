/*
 * Takes a bakery customer through the counter screen: the order, the wait, the boxes, the reaction
 * and the exit. Each Present method gives CounterView an order and a save converted to the pizza
 * mode's records, then sets the face and calls DressCounter. The converted save is one shared
 * object that is refilled on each call, so the gift pot can be hidden in it without touching
 * BakerySaveData. A served order and a declined plea both end in ShowReaction, and
 * AdvanceFromReactionToNextCustomer then clears the counter. PlaySound and Speak do nothing unless
 * the game is running.
 */
using Larkmoor.Game.CakeKitchen.Workspace;
using Larkmoor.Game.Counter;
using Larkmoor.Game.Counter.Dialogue;
using Larkmoor.Game.Counter.Story;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Flow;

// A bakery customer on the counter screen: the order, the wait, the boxes, the reaction and the exit.
public static partial class BakeryFlowCheckpointService
{
    /// <summary>
    /// Must equal the OrderId of the opening order in the content; if the two differ, PointsAtOkay
    /// is never set.
    /// </summary>
    private const string FirstOrderId = "bk_d01_01_welcome";

    public static void PresentBakeryCustomerOnCounter(
        CounterView counterView, CakeCustomerOrderSpec order, bool askedWhat, BakerySaveData save)
    {
        // Set before the view is built, so shared state already agrees with the dialogue that is
        // about to be shown.
        CurrentOrderAskedWhat = askedWhat;
        counterView.ShowCustomerOrder(BuildCounterCustomerProxy(order), askedWhat, BuildProxyBeforeGift(order, save));
        // In a running game the talking face is requested only once the player has asked the
        // question. A counter laid out outside play gets it straight away.
        ShowFaces(counterView, order, CustomerMood.Okay, showOpen: askedWhat || !RunMode.IsPlaying);
        OfferAnswers(counterView, order);
        DressCounter(counterView, save);
        // Assigned for each order, so the hint goes away by itself: it is true for the welcome
        // order on day 1 with nobody served, and the next customer sets it back to false.
        counterView.PointsAtOkay =
            !RunMode.IsHeadless && order.OrderId == FirstOrderId && save is { CurrentDay: 1, TotalCustomersServed: 0 };

        // A player reads the order card in the kitchen.
        if (order.Cakes.Count > 0 && (RunMode.IsHeadless || !RunMode.IsPlaying))
        {
            counterView.Nodes.OrderCard.Node.Active = true;
            counterView.Nodes.OrderCard.BindOrderSpec(order, 0, null);
        }

        // An answer to the question gets the button sound and a voice line, a first arrival the
        // greeting. The greeting does not pass through Speak, so it needs its own IsPlaying test.
        if (askedWhat)
            SpeakAfter("Button Back", 0.9f, order.CharacterType);
        else if (RunMode.IsPlaying)
            CustomerVoices.PlayCustomerGreetingAudio(order.CharacterType);
    }

    /// <summary>
    /// Offers no answers and leaves CurrentOrderAskedWhat as it was, because the order has already
    /// been dealt with in PresentBakeryCustomerOnCounter.
    /// </summary>
    public static void PresentWaitingCustomerOnCounter(CounterView counterView, CakeCustomerOrderSpec order, BakerySaveData save)
    {
        counterView.ShowWaitingCustomer(BuildCounterCustomerProxy(order), BuildProxyBeforeGift(order, save));
        ShowSilentFace(counterView, order);
        DressCounter(counterView, save);
    }

    public static void PresentBakeryBoxHandOffOnCounter(
        CounterView counterView, CakeCustomerOrderSpec order, IReadOnlyList<CakeRuntimeData> completedCakes, BakerySaveData save)
    {
        // The box has not changed hands yet, so a gift pot is still hidden here. It appears with
        // the reaction, which uses the unaltered proxy.
        counterView.ShowBoxReadyForHandOff(BuildCounterCustomerProxy(order), BuildProxyBeforeGift(order, save));
        ShowSilentFace(counterView, order);
        DressCounter(counterView, save);
        BakeryMultiCakeWorkspaceService.SyncCounterServedBoxStack(counterView.Nodes.ServedBox, completedCakes);
    }

    public static void PresentBakeryReactionOnCounter(
        CounterView counterView, CakeCustomerOrderSpec order, CakeEvaluationResult evaluation, BakerySaveData save)
    {
        // Only the outcome and the service are carried over. The message is then read back from
        // the result, and the order's own line for the mood fills in only when that message is
        // empty.
        var result = new PizzaEvaluationResult { Outcome = evaluation.Outcome, Service = evaluation.Service };
        if (result.FeedbackMessage.Length == 0)
            result.FeedbackMessage = StockReaction(order, evaluation.Mood);

        ShowReaction(counterView, order, result, save);

        // Payment and tip together, with no refund taken off; a refund only suppresses the maid's
        // line below.
        float earned = evaluation.OrderPayment + evaluation.TipEarned;
        int maidPercent = BakeryProgressionService.GetMaidTotalTipBonusPercent(save);
        // The maid's line needs a bonus above zero, no refund and a tip of more than one cent. It
        // is a label and adds nothing to the sum: with 12.50 earned and a bonus of 10, the popup
        // shows the gain for 12.50 and "+10%" beneath it.
        if (!RunMode.IsHeadless && maidPercent > 0 && evaluation is { RefundPenalty: <= 0, TipEarned: > 0.01f })
        {
            string maidsShare = $"<size=32><color=#FFE58F>{TrFmt("MAID_TIP_SHARE_FMT", "Mimi +{0}% Tip!", maidPercent)}</color></size>";
            counterView.Nodes.Payment.ShowGain($"{PaymentPopup.FormatGain(earned)}\n{maidsShare}");
        }

        // Silent only when nothing was earned and the customer is mad. A free order that went well
        // earns 0 and still gets the sound.
        if (earned > 0 || evaluation.Mood != CustomerMood.Mad)
            PlaySound("Receiving Money", 0.5f);

        Speak(order.CharacterType);
    }

    public static void DeclineBeggarCharityOrder(CounterView counterView, CakeCustomerOrderSpec order, BakerySaveData save)
    {
        // Day 1 or a matching order id makes this the first plea. A day 5 order without that id
        // sets the second flag instead, so the two refusals are remembered apart.
        bool isFirstPlea = order.Day <= 1 || order.OrderId.Contains("buddy_beggar_1");
        save.AddStoryFlagOnce(isFirstPlea ? "bk_declined_buddy_1" : "bk_declined_buddy_2");

        // A headless run gets one fixed, untranslated line for both pleas, so its text does not
        // depend on the locale.
        string line = RunMode.IsHeadless ? "Oh... I understand, times are tough. Sorry to bother you, friend."
            : isFirstPlea ? LocalizeDynamicDialogue("I understand. Thank you for hearing me out, and good luck with your opening day.")
            : LocalizeDynamicDialogue("I understand. I should hurry so I am not late for my interview—thank you for listening.");
        // The result is built by hand, since no cake was judged. Its Mad mood picks the angry face
        // and keeps the mouth closed in ShowReaction.
        ShowReaction(counterView, order, new PizzaEvaluationResult { Mood = CustomerMood.Mad, FeedbackMessage = line }, save);
        SpeakAfter("Finishing the order negative", 0.85f, CustomerCharacterType.BuddyDrifter);
    }

    public static void AdvanceFromReactionToNextCustomer(CounterView counterView, Action presentNextCustomer)
    {
        PlaySound("customer_down", 0.8f);
        // The callback is not run here. The exit animation receives it, so the next customer is
        // not presented over the one who is leaving.
        counterView.BeginCustomerExitAnimation(presentNextCustomer);
    }

    public static void HandleCounterPlantPotClicked(BakerySaveData save, CounterView counterView)
    {
        // InteractStrawberryPot acts on the save and reports what happened. A result other than
        // watered or harvested brings no sound or effect.
        switch (BakeryProgressionService.InteractStrawberryPot(save))
        {
            case BakeryProgressionService.PotWatered:
                PlaySound("plant_water", 0.9f);
                UIAnimationAndVFXController.Instance?.TriggerPotWateringAnimation();
                break;
            case BakeryProgressionService.PotHarvested:
                PlaySound("plant_harvest", 0.9f);
                PlaySound("Cash Register", 0.85f);
                UIAnimationAndVFXController.Instance?.TriggerEggplantVFX();
                counterView.Nodes.Payment.ShowGain(
                    TrFmt("TOAST_STRAWBERRY_HARVEST", "+{0} Free Strawberries!", BakeryProgressionService.StrawberriesPerHarvest),
                    PaymentPopup.StrawberryIcon);
                break;
        }

        // Must come after the interaction, because the proxy is a copy and one built earlier would
        // show the pot as it was before the click.
        counterView.RefreshEggplantPot(BuildUiSaveProxy(save));
    }

    /// <summary>
    /// False for a null order, and also for a visit by the same character that asks for no cake;
    /// such a visit gets a single Okay button instead of Okay and No.
    /// </summary>
    public static bool IsBeggarCharityRequest(CakeCustomerOrderSpec? order) =>
        order is { CharacterType: CustomerCharacterType.BuddyDrifter, IsFreeCharityOrder: true, Cakes.Count: > 0 };

    /// <summary>The pot is settled with the cake, but stays out of sight until its giver has the box and hands it over.</summary>
    private static Chapter1SaveData BuildProxyBeforeGift(CakeCustomerOrderSpec order, BakerySaveData save)
    {
        // Each call refills the proxy from the save, so the pot hidden below comes back with the
        // next plain BuildUiSaveProxy.
        Chapter1SaveData proxy = BuildUiSaveProxy(save);
        // A watered day of 0 means that the pot has not been used. Once it has been watered it
        // stays in view, even if the gift order is shown again.
        if (order.StoryTag == EggplantStoryService.GiftTag && save.LastStrawberryWateredDay == 0)
            proxy.EggplantPotUnlocked = false;

        return proxy;
    }

    /// <summary>
    /// The first matching branch decides. In a headless run the maid and the cat fall through to
    /// the later tests, so a visit without cakes ends with a plain Okay. An ordinary cake order
    /// matches no branch and keeps the buttons that the view has set.
    /// </summary>
    private static void OfferAnswers(CounterView counterView, CakeCustomerOrderSpec order)
    {
        // Headless, Okay takes a visitor in at once, so the steps of the visit are not offered.
        if (order.StoryTag == StoryTags.MaidApplies && !RunMode.IsHeadless)
            counterView.ApplyMaidApplyStepVisuals(0, animateBubble: false);
        else if (order.StoryTag == StoryTags.CatAdoption && !RunMode.IsHeadless)
            counterView.ApplyCatAdoptStepVisuals(0, animateBubble: false);
        else if (IsBeggarCharityRequest(order))
            counterView.Nodes.Buttons.OfferOkayAndNo();
        else if (order.Cakes.Count == 0)
            counterView.Nodes.Buttons.OfferOkay(Tr("Okay"));

        // Comes after the branches, so that it arranges whichever buttons they have put up.
        counterView.Nodes.Buttons.PutQuestionFirst();

        // The money itself moves when the visit is accepted.
        if (order.Cakes.Count == 0 && BakeryProgressionService.GetBuddyPaybackAmount(order.RewardPolicyIds) is > 0 and var payback)
        {
            // Reached only for a visit without cakes whose payback is above zero; this announces
            // the sum and changes no funds.
            counterView.Nodes.Payment.ShowGain(PaymentPopup.FormatGain(payback));
            PlaySound("Cash Register", 0.9f);
        }
    }

    /// <summary>
    /// Shared by judged orders and the declined plea. It uses the plain proxy, so a pot hidden by
    /// BuildProxyBeforeGift becomes visible here.
    /// </summary>
    private static void ShowReaction(
        CounterView counterView, CakeCustomerOrderSpec order, PizzaEvaluationResult result, BakerySaveData save)
    {
        counterView.ShowOrderEvaluationReaction(BuildCounterCustomerProxy(order), result, BuildUiSaveProxy(save));
        counterView.Nodes.Buttons.Next.Label.Text = Tr("NEXT");
        ShowFaces(counterView, order, result.Mood, showOpen: result.Mood != CustomerMood.Mad);
        DressCounter(counterView, save);
    }

    /// <summary>
    /// Any mood other than Happy or Mad takes the okay line.
    /// </summary>
    private static string StockReaction(CakeCustomerOrderSpec order, CustomerMood mood) =>
        mood switch { CustomerMood.Happy => order.HappyReaction, CustomerMood.Mad => order.AngryReaction, _ => order.OkayReaction };

    /// <summary>
    /// Looks up two sprites for the same mood, mouth closed and talking; showOpen says which of
    /// them is up first.
    /// </summary>
    private static void ShowFaces(CounterView counterView, CakeCustomerOrderSpec order, CustomerMood mood, bool showOpen) =>
        counterView.SetCustomerFaces(
            SpriteAssetCatalog.GetBakeryCustomerSprite(order.CustomerId, mood),
            SpriteAssetCatalog.GetBakeryCustomerSprite(order.CustomerId, mood, talking: true),
            showOpen);

    /// <summary>
    /// Gives the same sprite for both faces, so the mouth stays still even if the view changes from
    /// one to the other.
    /// </summary>
    private static void ShowSilentFace(CounterView counterView, CakeCustomerOrderSpec order)
    {
        Sprite? face = SpriteAssetCatalog.GetBakeryCustomerSprite(order.CustomerId, CustomerMood.Okay);
        counterView.SetCustomerFaces(face, face, showOpen: false);
    }

    private static void DressCounter(CounterView counterView, BakerySaveData save) =>
        BakeryMonetizationPresenter.RefreshCounterMonetization(counterView.Node, save);

    private static void SpeakAfter(string sound, float volume, CustomerCharacterType voice)
    {
        PlaySound(sound, volume);
        Speak(voice);
    }

    // The counter is also laid out outside a running game, and then it says nothing.
    private static void PlaySound(string sound, float volume)
    {
        // The running game is checked first, and a missing AudioManager is passed over silently.
        if (RunMode.IsPlaying)
            AudioManager.Instance?.PlaySFX(sound, volume);
    }

    private static void Speak(CustomerCharacterType voice)
    {
        if (RunMode.IsPlaying)
            CustomerVoices.PlayCustomerVoiceOnly(voice);
    }
}
