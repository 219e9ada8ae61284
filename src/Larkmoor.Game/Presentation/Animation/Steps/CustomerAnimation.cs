namespace Larkmoor.Game.Presentation.Animation.Steps;

/// <summary>The customer's coming and going, and the speech bubble. Their clocks stand still while they are off screen.</summary>
internal sealed class CustomerAnimation
{
    /// <summary>The share of the walk in that passes before the customer appears.</summary>
    private const float EntranceDelay = 0.16f;

    /// <summary>The share of the walk out after which the customer is gone.</summary>
    private const float ExitShare = 0.78f;

    /// <summary>The bubble pops up this long before the customer has quite arrived.</summary>
    private const float BubbleLead = 0.02f;

    private static readonly Vec2 BehindCounter = (24, -920);

    private readonly Countdown _walkIn = new(0.48f);
    private readonly Countdown _walkOut = new(0.34f);
    private readonly Countdown _anger = new(0.9f);
    private readonly Countdown _pop = new(0.22f);
    private Node? _customer;
    private Node? _bubble;
    private Vec2 _customerHome;
    private Vec2 _bubbleHome;

    public bool IsWalkingIn => _walkIn.IsRunning;

    public bool IsWalkingOut => _walkOut.IsRunning;

    public bool IsWalking => IsWalkingIn || IsWalkingOut;

    public void Attach(Node customer, Node bubble) =>
        (_customer, _customerHome, _bubble, _bubbleHome) = (customer, customer.Position, bubble, bubble.Position);

    public void WalkIn()
    {
        _anger.Stop();
        _walkOut.Stop();
        _walkIn.Start();
        _pop.Start();
        // A scene that is only being looked at keeps the customer where it stands.
        if (!RunMode.IsPlaying)
            return;

        _customer?.Position = _customerHome + BehindCounter;
        _bubble?.Scale = Vec2.Zero;
    }

    /// <summary>Stands the customer and the bubble where a finished walk in leaves them.</summary>
    public void Settle()
    {
        _walkIn.Stop();
        _pop.Stop();
        _customer?.Position = _customerHome;
        _bubble?.Scale = Vec2.One;
    }

    public void WalkOut(Action? onGone)
    {
        _walkIn.Stop();
        _walkOut.Start(onGone);
    }

    public void PopBubble() => _pop.Start();

    public void ShakeBubble() => _anger.Start();

    /// <returns>
    /// False in the step in which the customer has gone. That step ends with them: whatever their going brought on is first
    /// posed in the next.
    /// </returns>
    public bool Update(float deltaTime, float time)
    {
        if (_customer is { ActiveInHierarchy: true } customer)
        {
            if (!_walkOut.Advance(deltaTime))
            {
                _walkIn.Advance(deltaTime);
            }
            else if (!_walkOut.IsRunning)
            {
                Leave(customer);
                return false;
            }

            _anger.Advance(deltaTime);
            customer.Position = _customerHome + WalkOffset();
            customer.Scale = Vec2.One;
        }

        if (_bubble is { ActiveInHierarchy: true })
            PoseBubble(_bubble, deltaTime, time);

        return true;
    }

    /// <summary>The customer is gone from sight; the next one, if their going brought one on, waits there to rise.</summary>
    private void Leave(Node customer)
    {
        customer.Position = _customerHome + BehindCounter;
        _walkOut.NotifyIfEnded();
        if (!IsWalkingIn)
            customer.Position = _customerHome;
    }

    private Vec2 WalkOffset()
    {
        if (IsWalkingOut)
            return BehindCounter * Ease.SmoothStep(_walkOut.Progress / ExitShare);

        float risen = Maths.InverseLerp(EntranceDelay, 1, _walkIn.Progress);
        float bob = 6 * (1 - risen) * MathF.Abs(MathF.Sin(MathF.Tau * risen));
        return BehindCounter * (1 - Ease.SmoothStep(risen)) + (0, bob);
    }

    private void PoseBubble(Node bubble, float deltaTime, float time)
    {
        bool isHidden = IsWalkingOut || _walkIn.Remaining > BubbleLead;
        if (!isHidden)
            _pop.Advance(deltaTime);

        float scale = _pop.IsRunning ? 0.84f + 0.16f * _pop.Progress + 0.06f * Ease.Arc(_pop.Progress) : 1;
        bubble.Scale = Vec2.All(isHidden ? 0 : scale);
        bubble.Position = _bubbleHome + (_anger.IsRunning ? 6 * MathF.Sin(42 * time) : 0, 0);
    }
}
