using Larkmoor.Game.Counter.Story;
using Larkmoor.Game.Screens.Hud;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Counter;

// The Okay button, and the visits in which the maid and the cat join the shop.
public sealed partial class CounterView
{
    private const string Portraits = "Bakery/Characters/cust_";

    private int _visitStep;

    /// <summary>The visit that ends once the player has opened and closed its companion's modal.</summary>
    private CompanionVisit? _awaitedCompanion;

    /// <summary>The notice asking for the tap that a visit awaits. It goes once the tap comes, rather than hang over what it opened.</summary>
    private string? _tapPrompt;

    private bool IsAwaitingTap => _isWaitingForDeVadTutTap || _awaitedCompanion is not null;

    private void HandleOkayClicked()
    {
        PlaySound("Button Confirm", 0.85f);
        if (_currentOrder is { StoryTag: StoryTags.Postman } postman)
            AdvancePostman(postman);
        else if (RunMode.IsHeadless || CompanionVisit.Of(_currentOrder) is not { } visit)
            OnAcceptOrderClicked?.Invoke();
        else if (_visitStep < CompanionVisit.LastStep)
            ShowVisitStep(visit, _visitStep + 1, animate: true);
        else
            BeginActorTutTap(visit == CompanionVisit.Cat);
    }

    public void ApplyMaidApplyStepVisuals(int step, bool animateBubble) => ShowVisitStep(CompanionVisit.Maid, step, animateBubble);

    public void ApplyCatAdoptStepVisuals(int step, bool animateBubble) => ShowVisitStep(CompanionVisit.Cat, step, animateBubble);

    private void BeginActorTutTap(bool isCat) => BeginCustomerExitAnimation(() =>
    {
        if (RunMode.IsHeadless)
        {
            OnAcceptOrderClicked?.Invoke();
            return;
        }

        _awaitedCompanion = isCat ? CompanionVisit.Cat : CompanionVisit.Maid;
        PromptTap(Tr(_awaitedCompanion.ToastKey, _awaitedCompanion.Toast), 3.8f);
    });

    /// <summary>Says a story visit's current line again in a new language. Presenting the visitor afresh would start the visit over.</summary>
    /// <returns>False when the customer is an ordinary one.</returns>
    public bool TryRetranslateVisit()
    {
        CompanionVisit? visit = CompanionVisit.Of(_currentOrder);
        if (nodes.Buttons.Row.Active && visit is not null)
            ShowVisitStep(visit, _visitStep, animate: false);
        else if (nodes.Buttons.Row.Active && IsPostmanHere)
            RetranslatePostman(_currentOrder!);

        return visit is not null || IsPostmanHere;
    }

    public void NotifyCatModalClosed() => CompleteVisit(CompanionVisit.Cat);

    public void NotifyMaidModalClosed() => CompleteVisit(CompanionVisit.Maid);

    private void PromptTap(string message, float seconds)
    {
        _tapPrompt = message;
        Stage.Find<HUDView>()?.ShowToastBanner(message, seconds);
    }

    /// <summary>Called as the tablet, the cat's or the maid's modal opens.</summary>
    internal void WithdrawTapPrompt()
    {
        if (_tapPrompt is null)
            return;

        Stage.Find<HUDView>()?.Toast.Withdraw(_tapPrompt);
        _tapPrompt = null;
    }

    private void ResetStory()
    {
        _postmanStep = HasReadLetter ? PostmanStep.LetterRead : PostmanStep.Greeting;
        _visitStep = 0;
        _isWaitingForDeVadTutTap = false;
        _awaitedCompanion = null;
    }

    private void ShowVisitStep(CompanionVisit visit, int step, bool animate)
    {
        _visitStep = step = Math.Clamp(step, 0, CompanionVisit.LastStep);
        (string english, string button, string closedMouth, string openMouth) = visit.Steps[step];
        if (step == CompanionVisit.LastStep)
            TakeOn(visit);

        SetCustomerFaces(SpriteAssetCatalog.GetSprite(Portraits, closedMouth), SpriteAssetCatalog.GetSprite(Portraits, openMouth), animate);
        nodes.Buttons.OfferOkay(Tr(visit.ButtonKey(step), button));
        string line = Tr(visit.LineKey(step), english);
        if (!animate || !RunMode.IsPlaying)
        {
            nodes.Bubble.Show(line);
            return;
        }

        nodes.Bubble.Say(line);
        if (step == CompanionVisit.LastStep)
            PlaySound("Register Cash", 0.85f);

        if (visit == CompanionVisit.Cat)
            AudioManager.Instance?.PlayCatDrink(0.78f);
        else
            CustomerVoices.PlayCustomerVoiceOnly(CustomerCharacterType.RegularFemale);
    }

    private void TakeOn(CompanionVisit visit)
    {
        BakerySaveData? save = BakeryFlowCheckpointService.LastProxiedBakerySave;
        if (visit == CompanionVisit.Cat)
            BakeryProgressionService.AdoptCat(save);
        else
            BakeryProgressionService.HireMaid(save);

        BakeryMonetizationPresenter.RefreshCounterMonetization(Node, save);
    }

    private void CompleteVisit(CompanionVisit visit)
    {
        if (_awaitedCompanion != visit)
            return;

        _awaitedCompanion = null;
        OnAcceptOrderClicked?.Invoke();
    }
}
