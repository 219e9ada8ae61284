using Larkmoor.Game.Presentation.Animation.Bursts;
using Larkmoor.Game.Presentation.Animation.Steps;

namespace Larkmoor.Game.Presentation.Animation;

/// <summary>
/// Drives the interface's procedural animations from one step a frame. Screens attach their nodes as they are created and then
/// only pull triggers; a trigger whose nodes were never attached shows nothing. See docs/animation.md.
/// </summary>
public sealed partial class UIAnimationAndVFXController : Behaviour
{
    private readonly BurstEffects _bursts = new();
    private readonly ButtonPressFeedback _press = new();
    private readonly NewsStudioAnimation _news = new();
    private readonly CustomerAnimation _customer = new();
    private readonly SpeechAnimation _speech = new();
    private readonly OvenAnimation _oven = new();
    private readonly PizzaBoardAnimation _board = new();
    private readonly PizzaServingAnimation _serving = new();
    private readonly PanelSlide _slide = new();
    private readonly Glide _payment = new(seconds: 1.2f, from: Vec2.Zero, to: (0, 26), Maths.Clamp01, onlyWhileShown: true);
    private readonly Glide _receipt = new(seconds: 0.42f, from: (0, 260), to: Vec2.Zero, Ease.SmoothStep, onlyWhileShown: false);
    private readonly PotWatering _watering = new();
    private readonly SceneFade _fade = new();
    private TitleAnimationNodes? _title;
    private CounterAnimationNodes? _counter;

    /// <summary>Null in a scene without a driver, where callers skip their effects.</summary>
    public static UIAnimationAndVFXController? Instance { get; private set; }

    public void Attach(TitleAnimationNodes nodes) => _title = nodes;

    public void Attach(NewsAnimationNodes nodes) => _news.Attach(nodes);

    public void Attach(CounterAnimationNodes nodes)
    {
        _counter = nodes;
        _slide.Counter = nodes.Panel;
        _customer.Attach(nodes.Customer, nodes.SpeechBubble);
        _speech.Portrait = nodes.Portrait;
        _payment.Attach(nodes.FloatingPayment);
        _bursts.Counter.MoveTo(nodes.Effects);
    }

    public void Attach(PotAnimationNodes nodes) => _watering.Nodes = nodes;

    public void Attach(OvenAnimationNodes nodes)
    {
        _oven.Nodes = nodes;
        _bursts.Steam.MoveTo(nodes.Steam);
    }

    public void Attach(PizzaBoardAnimationNodes nodes) => _board.Nodes = nodes;

    public void Attach(PizzaServingAnimationNodes nodes) => _serving.Attach(nodes);

    public void AttachKitchenPanel(Node panel) => _slide.Kitchen = panel;

    /// <summary>An empty node for dust and sparkles. Board positions given to the triggers are from its centre.</summary>
    public void AttachBoardEffects(Node effects) => _bursts.Dust.MoveTo(effects);

    public void AttachReceiptPaper(Node paper) => _receipt.Attach(paper);

    /// <summary>One frame of every running animation. A game time below 0 stands for the engine's own.</summary>
    public void AdvanceAnimations(float deltaTime, float elapsedTime)
    {
        if (elapsedTime < 0)
            elapsedTime = Time.Now;

        if (_title is not null)
            CharacterAndAmbientAnimator.UpdateTitleStorefrontFrameAnimation(elapsedTime, _title);

        _news.Update(deltaTime, elapsedTime);
        AdvanceCounter(deltaTime, elapsedTime);
        _board.Update(deltaTime);
        _oven.Update(deltaTime, elapsedTime, _bursts);
        _serving.Update(deltaTime);
        _slide.Update(deltaTime);
        _receipt.Update(deltaTime);
        CharacterAndAmbientAnimator.UpdateModalPopInAnimations(deltaTime);
    }

    internal void Attach(EffectsOverlay overlay)
    {
        _fade.Overlay = overlay.Fade;
        _bursts.Confetti.MoveTo(overlay.Confetti);
        _bursts.Touches.MoveTo(overlay.Touches);
    }

    protected override void OnCreate() => Instance = this;

    /// <summary>The driver last created or enabled is the one that screens reach.</summary>
    protected override void OnEnable() => Instance = this;

    /// <summary>Late, so that whatever a view triggered in this frame is drawn in its first pose.</summary>
    protected override void LateUpdate()
    {
        AdvanceAnimations(Time.Delta, Time.Now);
        AdvanceFeedback(Time.Delta, Time.UnscaledDelta);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>
    /// The press feedback keeps game time, as the screen under a sponsor break stands still; the fade and the bursts go on
    /// while it stops, or they would hang frozen over the break's card. The press comes after the other steps, so that a
    /// squash multiplies whatever scale they gave the button, as the title's pulsing Play button.
    /// </summary>
    private void AdvanceFeedback(float deltaTime, float unscaledDeltaTime)
    {
        _fade.Update(unscaledDeltaTime);
        _press.Update(deltaTime, Node.Root);
        if (Pointer.WentDown)
            _bursts.Touch(Pointer.PressPosition);

        _bursts.Update(unscaledDeltaTime);
    }

    private void AdvanceCounter(float deltaTime, float elapsedTime)
    {
        bool wasWalking = _customer.IsWalking;
        if (_customer.Update(deltaTime, elapsedTime))
            AdvanceCounterProps(deltaTime);

        _speech.Update(deltaTime, elapsedTime, speakerWalks: wasWalking || _customer.IsWalking);
        _watering.Update(deltaTime);
    }

    private void AdvanceCounterProps(float deltaTime)
    {
        _payment.Update(deltaTime);
        // Only the can tips; the pot stands upright under it.
        if (_watering.Nodes?.Pot is { ActiveInHierarchy: true } pot)
            pot.Rotation = 0;
    }
}
