/*
 * Holds what the rest of the counter shares, namely the current order, the last save record and
 * the flow's handlers, and drives it frame by frame. OnCreate gives the animation driver its nodes
 * and wires the buttons; a click then plays its sound and calls a handler or moves a story on.
 * Update advances the shop's closing, the pot, the tutorial hand and the props, in that order. The
 * closing state is passed by reference to CharacterAndAmbientAnimator, which moves it along.
 */
using Larkmoor.Game.Counter.Cat;
using Larkmoor.Game.Counter.Maid;
using Larkmoor.Game.Counter.Pot;

namespace Larkmoor.Game.Counter;

/// <summary>
/// The counter screen of both modes. It holds no rules: the flow tells it what to show, and hears of the player through its handlers.
/// </summary>
public sealed partial class CounterView(CounterNodes nodes) : Behaviour
{
    private const float SmallestTip = 0.01f;

    /// <summary>
    /// Shares the speech bubble and the buttons with the customer, so it is told of each change of
    /// phase.
    /// </summary>
    private readonly EggplantStoryPresenter _potStory = new(nodes.Pot, nodes.Bubble, nodes.Buttons);
    private CustomerOrderSpec? _currentOrder;
    /// <summary>
    /// RefreshEggplantPot keeps the old record when given null, while BeginShowing and
    /// PrepareForTitleDeVad store whatever they get.
    /// </summary>
    private Chapter1SaveData? _lastSaveData;
    private float _todayTipsEarned;
    private float _tipJarBounceTimer;
    private bool _isShopClosingPlaying;
    private float _shopClosingElapsed;
    private Action? _onShopClosingComplete;
    private EffectsOverlay? _closingOverlay;

    public Action? OnAcceptOrderClicked { get; set; }

    public Action? OnAskWhatClicked { get; set; }

    public Action? OnNextCustomerClicked { get; set; }

    public Action? OnBoxHandedToCustomer { get; set; }

    public Action? OnEggplantPotClicked { get; set; }

    public Action? OnPostmanDeVadClaimed { get; set; }

    public Action? OnAchievementGemClaimed { get; set; }

    public CounterNodes Nodes => nodes;

    public bool IsShopClosingPlaying => _isShopClosingPlaying;

    public bool IsPlantInteractionBusy => _potStory.IsBusy;

    /// <summary>
    /// Null while no controller exists, so callers use a null check and must still finish their
    /// work without the animation.
    /// </summary>
    private static UIAnimationAndVFXController? Driver => UIAnimationAndVFXController.Instance;

    public static CounterView Of(Node counterRoot) =>
        counterRoot.Get<CounterView>() ?? throw new ArgumentException($"{counterRoot.Path} is not the counter.", nameof(counterRoot));

    /// <summary>A rise is celebrated by the tip jar, the maid and the cat.</summary>
    public void SetTodayTipsEarned(float tips)
    {
        tips = MathF.Max(0, tips);
        // Only a real rise celebrates. From 5.00, a total of 5.005 is stored quietly and 5.50 sets
        // off the jar; a fall to 0 is stored quietly too.
        if (tips > _todayTipsEarned + SmallestTip)
        {
            _tipJarBounceTimer = CharacterAndAmbientAnimator.TipJarBounceSeconds;
            Driver?.TriggerTipJarVFX();
            BakeryMaidPresenter.TriggerMaidCelebration(2.6f);
            BakeryCatPresenter.TriggerCatCelebration(2.4f);
        }

        _todayTipsEarned = tips;
        RefreshEggplantPot(null);
    }

    /// <summary>Redraws the props and the pot, from the last record when none is given.</summary>
    public void RefreshEggplantPot(Chapter1SaveData? saveData)
    {
        _lastSaveData = saveData ?? _lastSaveData;
        _potStory.Present(_lastSaveData, _currentOrder);
        CounterOverlayPresenter.RefreshCounterPropsAndTipJar(this, _lastSaveData, _todayTipsEarned);
    }

    /// <summary>Outside play, or without the overlay to dim, the day closes at once.</summary>
    public void BeginEndOfDayShopClosingAnimation(Action? onComplete, bool forceAnimate = false)
    {
        ClearCustomer();
        nodes.TipBoost.Badge.Active = false;
        PlaySound("OvenClick", 0.85f);
        _closingOverlay ??= Stage.Find<EffectsOverlay>();
        // The callback runs before this method returns here, so a caller must be ready for it at
        // once.
        if (!(RunMode.IsPlaying || forceAnimate) || _closingOverlay is not { } overlay)
        {
            onComplete?.Invoke();
            return;
        }

        (_isShopClosingPlaying, _shopClosingElapsed, _onShopClosingComplete) = (true, 0, onComplete);
        // Draws the starting look now, before Update adds the first frame's time.
        CharacterAndAmbientAnimator.ApplyShopClosingVisualState(0, overlay.NightDim, overlay.NeonSign);
    }

    /// <summary>Shows the closing look frozen at a moment from 0 to 1, until the next customer comes.</summary>
    public void SetShopClosingPreviewState(float progress01)
    {
        // A running closing draws the same overlay every frame, so a preview must not interfere
        // with it.
        if (_isShopClosingPlaying)
            return;

        _closingOverlay ??= Stage.Find<EffectsOverlay>();
        CharacterAndAmbientAnimator.ApplyShopClosingVisualState(progress01, _closingOverlay?.NightDim, _closingOverlay?.NeonSign);
    }

    /// <summary>A frozen closing lasts until the next customer comes in.</summary>
    private void LiftShopClosingPreview()
    {
        // The overlay is not searched for here: if no closing or preview has looked it up, there
        // is no dimming to lift.
        if (!_isShopClosingPlaying)
            _closingOverlay?.NightDim.Node.Active = false;
    }

    protected override void OnCreate()
    {
        Driver?.Attach(new CounterAnimationNodes
        {
            Panel = Node,
            Customer = nodes.Portrait.Node,
            Portrait = nodes.Portrait,
            SpeechBubble = nodes.Bubble.Node,
            Effects = nodes.Effects,
            FloatingPayment = nodes.Payment.Node,
            TipJar = nodes.Props.TipJar,
        });
        Driver?.Attach(nodes.Pot.Watering);

        // The lambdas read the handler at the click, not now, so the flow may set or replace it
        // after OnCreate.
        nodes.Pot.Root.Button.Clicked = () => OnEggplantPotClicked?.Invoke();
        nodes.Buttons.Okay.Button.Clicked = HandleOkayClicked;
        nodes.Buttons.What.Button.Clicked = () => Answer("Button Click", OnAskWhatClicked);
        nodes.Buttons.Next.Button.Clicked = () => Answer("Button Confirm", OnNextCustomerClicked);
        nodes.Parcel.Button.Clicked = OpenWbaLetterFromParcel;
        nodes.Letter.Close.Clicked = HandleWbaLetterClosed;
        nodes.TipBoost.Badge.Button.Clicked = () => BakeryMonetizationPresenter.OpenPromoFromCounter(Node);
        WireTablet();
    }

    protected override void Update()
    {
        // Runs before the early return below, so a closing keeps moving even in a frame that
        // leaves for the title.
        CharacterAndAmbientAnimator.UpdateShopClosingTransition(
            Time.Delta, ref _isShopClosingPlaying, ref _shopClosingElapsed, _closingOverlay?.NightDim, _closingOverlay?.NeonSign,
            nodes.TipBoost.Badge, ref _onShopClosingComplete);
        // True once a tablet opened from the title has been closed; the rest of the counter's
        // frame is then skipped.
        if (LeaveIfTitleTabletClosed())
            return;

        _potStory.Update();
        // Follows the pot's update, because the hand's choice depends on whether the pot is
        // guiding or busy.
        UpdateTutorialHand();
        // The row is scaled to nothing rather than deactivated, so its Active flag still tells
        // whether buttons are on offer, which TryRetranslateVisit relies on.
        nodes.Buttons.Row.Scale = IsCustomerWalking ? Vec2.Zero : Vec2.One;
        CharacterAndAmbientAnimator.UpdateCounterPropAnimations(Time.Now, Time.Delta, ref _tipJarBounceTimer, nodes.Props);
        BakeryMonetizationPresenter.TickLivePromoAndDeVadTimers(Node, forceRefresh: false);
    }

    protected override void LateUpdate() => KeepTabletClockWithShop();

    private static void PlaySound(string clip, float volume) => AudioManager.Instance?.PlaySFX(clip, volume);

    private static void Answer(string sound, Action? handler)
    {
        PlaySound(sound, 0.85f);
        handler?.Invoke();
    }
}
