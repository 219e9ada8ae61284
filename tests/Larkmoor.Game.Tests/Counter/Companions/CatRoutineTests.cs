/*
 * Runs the cat's routine on its own, with no figure drawn, by calling Tick with a clock made up by
 * the test. The long runs reset the needs before each tick and compare the position before and
 * after it, which gives speed, direction and resting places. The shorter tests check how elapsed
 * time lowers the needs and which thought follows from the needs and the clock. Routine and save
 * are fields, and xUnit builds a new instance for each case, so nothing carries over.
 */
using Larkmoor.Game.Counter.Cat;

namespace Larkmoor.Game.Tests.Counter.Companions;

public sealed class CatRoutineTests : IsolatedTest
{
    private const float Step = 0.05f;

    private readonly BakerySaveData _save = new() { StoryFlags = [BakeryProgressionService.CatAdoptedFlag] };
    private readonly CatRoutine _cat = new();

    [Theory]
    [InlineData(90, true, 0.056f)]
    [InlineData(34, false, 0.036f)]
    public void The_cat_keeps_to_the_floor_and_only_naps_or_hurries_when_content(float mood, bool naps, float topSpeed)
    {
        Chance.Seed(7);
        HashSet<CatBehaviorState> seen = [];
        float fastest = 0;
        bool walkedAgainstTheEdge = false;
        for (int i = 0; i < 20_000; i++)
        {
            (_save.CatHunger, _save.CatThirst, _save.CatMood) = (90, 90, mood);
            (Vec2 from, bool wasAsleep) = (_cat.Position, _cat.State == CatBehaviorState.Sleeping);
            _cat.Tick(_save, i * Step, paused: false);

            float moved = _cat.Position.X - from.X;
            seen.Add(_cat.State);
            // Speed is sideways movement in screen widths per second: 0.0028 in one tick of 0.05 s
            // gives the 0.056 of a content cat.
            fastest = MathF.Max(fastest, MathF.Abs(moved) / Step);
            Assert.InRange(_cat.Position.X, 0.33f, 0.67f);
            Assert.InRange(_cat.Position.Y, 0.16f, 0.196f);
            // Exact equality can be relied on here only because the routine stops the cat on the
            // bound itself. A walk that leads past it leaves the cat in place while it still
            // counts as walking, the one exception the next check on IsWalking allows.
            bool atTheEdge = _cat.Position.X == 0.33f;
            walkedAgainstTheEdge |= _cat.IsWalking && atTheEdge && from.X == 0.33f;
            Assert.Equal(_cat.IsWalking, _cat.Position != from || (_cat.IsWalking && atTheEdge));
            // Hunger was set to 90 just before the tick, so it is still 90 exactly when the cat
            // slept as the tick began.
            Assert.Equal(wasAsleep, _save.CatHunger == 90);
            Assert.True(MathF.Abs(moved) < 0.001f || _cat.FacingRight == moved > 0, "The cat walks backwards.");
        }

        Assert.Equal(naps, seen.Contains(CatBehaviorState.Sleeping));
        Assert.Contains(CatBehaviorState.Sitting, seen);
        Assert.True(walkedAgainstTheEdge, "No walk led past the floor's left edge.");
        Assert.Equal(topSpeed, fastest, 0.001f);
    }

    [Fact]
    public void The_cat_walks_past_seated_guests_but_never_rests_in_front_of_one()
    {
        // The three tables of a full room, as they stand on the counter screen.
        (float Left, float Right)[] guests = [(0.309f, 0.356f), (0.449f, 0.497f), (0.632f, 0.679f)];
        _cat.KeepClearOf(guests);
        Chance.Seed(11);
        HashSet<CatBehaviorState> rests = [];
        bool passedAGuest = false;
        for (int i = 0; i < 20_000; i++)
        {
            (_save.CatHunger, _save.CatThirst, _save.CatMood) = (90, 90, 90);
            _cat.Tick(_save, i * Step, paused: false);
            // Both bounds are strict, so a rest right on the edge of a guest's span is allowed.
            bool isBeforeAGuest = Array.Exists(guests, guest => _cat.Position.X > guest.Left && _cat.Position.X < guest.Right);
            passedAGuest |= isBeforeAGuest;
            if (_cat.IsWalking)
                continue;

            rests.Add(_cat.State);
            Assert.False(isBeforeAGuest, $"The cat {_cat.State} at {_cat.Position.X} in front of a guest.");
        }

        Assert.True(passedAGuest);
        // Order sorts by the enum's values, so the expected list has to follow the order of the
        // enum.
        Assert.Equal([CatBehaviorState.StandingRigIdle, CatBehaviorState.Sitting, CatBehaviorState.Sleeping], rests.Order());
    }

    [Fact]
    public void Needs_fall_only_by_the_time_spent_at_the_counter()
    {
        _save.CatThirst = 50;
        _cat.Tick(_save, 100, paused: false);
        _cat.Tick(_save, 160, paused: false);
        // The first tick and the gap of 60 seconds together count as just 0.096 s. At 0.5 a second
        // that takes 0.048 off, leaving 49.952.
        Assert.Equal(50 - 0.5f * (0.016f + 0.08f), _save.CatThirst, 0.0001f);

        _save.CatThirst = 50;
        _cat.Tick(_save, 161, paused: true);
        _cat.CelebrateUntil(165);
        // An earlier end must not shorten a celebration: at 164 the cat still celebrates until
        // 165, so it stands and its thirst stays at 50.
        _cat.CelebrateUntil(162);
        _cat.Tick(_save, 164, paused: false);
        Assert.Equal((50, CatBehaviorState.StandingRigIdle), (_save.CatThirst, _cat.State));
    }

    /// <summary>
    /// On a tie hunger goes before thirst and thirst before boredom. The lowest need picks the
    /// thought, but another can make it alarming: mood 20 alone does not, while mood 20 with hunger
    /// 34 does. With all needs at 72 nothing is wanted and the clock picks the daydream.
    /// </summary>
    [Theory]
    [InlineData(60, 60, 60, 0, CatThought.Hungry, false, false)]
    [InlineData(90, 44, 44, 0, CatThought.Thirsty, true, false)]
    [InlineData(90, 90, 20, 0, CatThought.Bored, true, false)]
    [InlineData(34, 90, 20, 0, CatThought.Bored, true, true)]
    [InlineData(72, 72, 72, 0, null, false, false)]
    [InlineData(72, 72, 72, 1, CatThought.Heart, false, false)]
    [InlineData(72, 72, 72, 6.5f, CatThought.Music, false, false)]
    public void The_bubble_shows_the_lowest_need_or_a_daydream(
        float hunger, float thirst, float mood, float now, string? sprite, bool urgent, bool alarming)
    {
        (_save.CatHunger, _save.CatThirst, _save.CatMood) = (hunger, thirst, mood);
        Assert.Equal(sprite is null ? null : new CatThought(sprite, urgent, alarming), CatThought.Of(_save, now, celebrating: false));
    }
}
