using static Larkmoor.Game.Counter.Cat.CatBehaviorState;

namespace Larkmoor.Game.Counter.Cat;

/// <summary>
/// Where the cat is and what it is up to. Positions are fractions of the screen, y up, and times are unscaled seconds.
/// </summary>
public sealed class CatRoutine
{
    private const float YarnPlaySeconds = 6.5f;
    private const float YarnPlayRate = 4.8f;
    private const float StandAfterYarnSeconds = 0.5f;
    private const float StandWhileCelebratingSeconds = 0.8f;

    // Needs lost a second while the cat is awake and not celebrating.
    private const float HungerPerSecond = 0.42f;
    private const float ThirstPerSecond = 0.5f;
    private const float MoodPerSecond = 0.46f;

    // A whim above the first naps, below the second walks, above the third stands, and sits otherwise.
    private const float NapWhim = 0.82f;
    private const float WalkWhim = 0.66f;
    private const float StandWhim = 0.42f;
    private const float StandAfterWalkChance = 0.6f;

    private const float LongestStep = 0.08f;
    private const float FirstStep = 0.016f;
    private const float ArrivalDistance = 0.01f;
    private const float BrakingDistance = 0.045f;
    private const float BriskSpeed = 0.056f;
    private const float GlumSpeed = 0.036f;
    private const float ArrivingSpeedShare = 0.45f;
    private const float TurningDistance = 0.004f;

    /// <summary>The floor is foreshortened, so the cat crosses its depth more slowly.</summary>
    private const float DepthSpeedShare = 0.45f;

    private static readonly Vec2 FloorMin = (0.33f, 0.16f);
    private static readonly Vec2 FloorMax = (0.67f, 0.196f);

    /// <summary>Where a walk may lead. A little of it lies past the floor's left edge, which the cat then walks against.</summary>
    private static readonly Vec2 WalkMin = (0.31f, 0.162f);
    private static readonly Vec2 WalkMax = (0.67f, 0.194f);
    private static readonly Vec2 LeftNapSpot = (0.33f, 0.166f);
    private static readonly Vec2 RightNapSpot = (0.655f, 0.166f);

    private readonly GuestSeats _seats = new();
    private Vec2 _target;
    private float _stateUntil;
    private float _celebrateUntil;
    private float _playingYarnUntil;
    private float? _lastTickTime;

    public CatBehaviorState State { get; private set; } = StandingRigIdle;

    /// <summary>The spot between its paws.</summary>
    public Vec2 Position { get; private set; } = (0.42f, 0.172f);

    /// <summary>0 at the front of the floor, 1 at the back.</summary>
    public float Depth01 => Maths.InverseLerp(FloorMin.Y, FloorMax.Y, Position.Y);

    public bool FacingRight { get; private set; } = true;

    public bool IsHungryOrSad { get; private set; }

    public float YarnPlayPhase { get; private set; }

    public float Now => _lastTickTime ?? 0;

    /// <summary>The length of the last step.</summary>
    public float Delta { get; private set; }

    public bool IsWalking => State is Walking or WalkingToNap;

    public bool IsCelebrating => Now < _celebrateUntil;

    public bool IsPlayingYarn => Now < _playingYarnUntil;

    public void CelebrateUntil(float time) => _celebrateUntil = MathF.Max(_celebrateUntil, time);

    public void StartYarnPlay(float now) => (YarnPlayPhase, _playingYarnUntil) = (0, now + YarnPlaySeconds);

    /// <param name="guests">Each seated guest's left and right edge, as fractions of the screen's width.</param>
    public void KeepClearOf(IEnumerable<(float Left, float Right)> guests) => _seats.Seat(guests);

    /// <summary>One step of the cat's life, which also wears its needs down unless the game is paused.</summary>
    public void Tick(BakerySaveData save, float now, bool paused)
    {
        Delta = _lastTickTime is { } last ? Math.Clamp(now - last, 0, LongestStep) : FirstStep;
        _lastTickTime = now;
        if (!paused && State != Sleeping && !IsCelebrating)
            BakeryProgressionService.DecayCatNeeds(save, HungerPerSecond * Delta, ThirstPerSecond * Delta, MoodPerSecond * Delta);

        IsHungryOrSad = !BakeryProgressionService.IsCatHappyAndFed(save);
        if (IsCelebrating)
            StandUntil(now + StandWhileCelebratingSeconds);

        if (IsPlayingYarn)
        {
            StandUntil(_playingYarnUntil + StandAfterYarnSeconds);
            YarnPlayPhase += YarnPlayRate * Delta;
        }

        if (now >= _stateUntil)
            PickNextBehavior();

        if (IsWalking)
            Walk();

        Position = (Math.Clamp(Position.X, FloorMin.X, FloorMax.X), Math.Clamp(Position.Y, FloorMin.Y, FloorMax.Y));
    }

    private void StandUntil(float time) => (State, _stateUntil) = (StandingRigIdle, MathF.Max(_stateUntil, time));

    private void Begin(CatBehaviorState state, float shortest, float longest) =>
        (State, _stateUntil) = (state, Now + Chance.Range(shortest, longest));

    private void PickNextBehavior()
    {
        float whim = Chance.Value;
        if (whim > NapWhim && !IsHungryOrSad && State is not (Sleeping or WalkingToNap))
        {
            _target = ClearOfGuests(Position.X < 0.48f ? LeftNapSpot : RightNapSpot);
            Begin(WalkingToNap, 9, 9);
        }
        else if ((whim < WalkWhim && !IsWalking) || _seats.Blocks(Position.X))
        {
            _target = ClearOfGuests((Chance.Range(WalkMin.X, WalkMax.X), Chance.Range(WalkMin.Y, WalkMax.Y)));
            Begin(Walking, 4, 7.5f);
        }
        else if (whim > StandWhim)
        {
            Begin(StandingRigIdle, 3.2f, 5.5f);
        }
        else
        {
            Begin(Sitting, 3, 5.2f);
        }
    }

    private Vec2 ClearOfGuests(Vec2 spot) => _seats.Clear(spot, FloorMin.X, FloorMax.X);

    private void Walk()
    {
        Vec2 way = _target - Position;
        if (way.Length < ArrivalDistance)
        {
            Arrive();
            return;
        }

        float speed = (IsHungryOrSad ? GlumSpeed : BriskSpeed) * Maths.Lerp(ArrivingSpeedShare, 1, way.Length / BrakingDistance);
        Position += way.Normalized * (1, DepthSpeedShare) * speed * Delta;
        if (MathF.Abs(way.X) > TurningDistance)
            FacingRight = way.X > 0;
    }

    private void Arrive()
    {
        if (State == Walking)
        {
            Begin(Chance.Value < StandAfterWalkChance ? StandingRigIdle : Sitting, 3.2f, 5.8f);
            return;
        }

        FacingRight = Position.X < 0.5f;
        Begin(Sleeping, 6.5f, 10.5f);
    }
}
