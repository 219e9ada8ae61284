using Larkmoor.Game.Counter.Dialogue;
using static Larkmoor.Rules.Records.Pizza.EggplantStoryService;

namespace Larkmoor.Game.Counter.Pot;

/// <summary>Shows what the pot needs, and holds up its giver's two visits until the player has seen to it.</summary>
public sealed class EggplantStoryPresenter(PotNodes pot, SpeechBubble bubble, DialogueButtons buttons)
{
    private const float HandCycleSeconds = 1.1f;

    private Chapter1SaveData? _save;
    private CustomerOrderSpec? _order;
    private ConversationPhase _phase;
    private string? _lastPrompt;
    private bool _lastBusy;
    private bool _canPick;
    private float _handCycleTime;

    public bool IsBusy => pot.View.IsHarvesting || UIAnimationAndVFXController.Instance is { IsPotWatering: true };

    /// <summary>Whether the tutorial hand should point at the pot.</summary>
    public bool IsGuiding { get; private set; }

    /// <summary>The bubble has a new line, so whatever the pot has to say is said afresh.</summary>
    public void Enter(ConversationPhase phase) => (_phase, _lastPrompt) = (phase, null);

    public void Present(Chapter1SaveData? save, CustomerOrderSpec? order)
    {
        (_save, _order) = (save, order);
        pot.Root.Active = save is { EggplantPotUnlocked: true };
        IsGuiding = false;
        if (save is { EggplantPotUnlocked: true })
            PresentPot(save);

        // Each time the hand comes back to the pot it starts from rest.
        if (!IsGuiding)
            _handCycleTime = 0;
    }

    private void PresentPot(Chapter1SaveData save)
    {
        pot.View.Present(save);
        _lastBusy = IsBusy;
        ShowNeed(save);
        if (_phase == ConversationPhase.Reacting && IsGiftVisit(_order))
            PlayGift(save);
        else if (_phase == ConversationPhase.Ordering && IsReturnVisit(_order))
            PlayReturnVisit(save);
    }

    /// <summary>Prompts and buttons follow the start and the end of a watering or a harvest.</summary>
    public void Update()
    {
        if (IsBusy != _lastBusy)
            Present(_save, _order);
    }

    public void Guide(TutorialHand hand)
    {
        _handCycleTime = (_handCycleTime + MathF.Max(Time.UnscaledDelta, 0)) % HandCycleSeconds;
        float press = (1 - MathF.Cos(MathF.Tau * _handCycleTime / HandCycleSeconds)) / 2;
        Vec2 offset = (45 + 5 * press, (_canPick ? 140 : 110) - 14 * press);
        hand.HoldAt(pot.Root.LocalPosition + offset, 0.96f + 0.04f * press);
    }

    private void ShowNeed(Chapter1SaveData save)
    {
        // On the return visit even a ripe plant is watered first.
        bool storyWaits = NeedsHarvest(save, _order);
        _canPick = CanPick(save, _order) && (!storyWaits || save.EggplantReturnWatered);
        bool needsCare = !IsBusy && (_canPick || IsThirsty(save) || storyWaits);

        pot.StatusIcon.Node.Active = needsCare;
        pot.StatusIcon.Node.Position = pot.View.ActionIconPosition;
        pot.StatusIcon.Sprite = SpriteAssetCatalog.GetSprite(PotScene.Art, _canPick ? "hint_harvest" : "hint_water");
        IsGuiding = needsCare && (!RunMode.IsHeadless || storyWaits || NeedsFirstWater(save, _order));
    }

    private void PlayGift(Chapter1SaveData save)
    {
        bool isDry = NeedsFirstWater(save, _order);
        buttons.Row.Active = !isDry;
        if (isDry)
            SetPrompt(PotLines.Gift);
        else if (save.EggplantWaterProgress == 1)
            SetPrompt(PotLines.FirstWatered);
    }

    private void PlayReturnVisit(Chapter1SaveData save)
    {
        buttons.Row.Active = !IsBusy && save.EggplantFirstHarvestCompleted;
        if (IsBusy)
            SetPrompt(pot.View.IsHarvesting ? PotLines.Picking : PotLines.Watering);
        else if (!save.EggplantFirstHarvestCompleted)
            SetPrompt(save.EggplantReturnWatered ? PotLines.AskToPick : PotLines.AskForWater);
        else
            SetPrompt(PotLines.OrderAfterHarvest);
    }

    private void SetPrompt(string prompt)
    {
        if (prompt != _lastPrompt)
            bubble.Say(_lastPrompt = prompt, pop: false);
    }
}
