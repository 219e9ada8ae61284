using Larkmoor.Game.Counter.Cat;

namespace Larkmoor.Game.Tests.Counter.Companions;

public sealed class CatFigureTests : CompanionTest
{
    private const float Step = 0.05f;

    /// <summary>Content, so that it naps, and a little peckish, so that its thought is always up.</summary>
    private const float Peckish = 71;

    [Fact]
    public void The_thought_and_the_snore_stay_on_the_side_the_cat_faces_with_the_bubble_pointing_back()
    {
        OpenShop(funds: 0);
        Node counter = Flow.Views.Counter.Node;
        CatRoutine cat = BakeryCatPresenter.Routine;
        HashSet<(CatBehaviorState, bool)> seen = [];
        Chance.Seed(7);

        for (int i = 0; i < 20_000 && seen.Count < 4; i++)
        {
            (Save.CatHunger, Save.CatThirst, Save.CatMood) = (Peckish, 90, 90);
            BakeryCatPresenter.TickCatAnimation(counter, Save, 1000 + i * Step);
            if (cat.State is not (CatBehaviorState.Walking or CatBehaviorState.Sleeping))
                continue;

            bool asleep = cat.State == CatBehaviorState.Sleeping;
            Node beside = Find(asleep ? "Cat_Snore" : "Cat_StatusBubble");
            float centre = Find(asleep ? "BakeryCat_Actor" : "Cat_HeadPivot").WorldCentre.X;
            Assert.True(beside.WorldCentre.X > centre == cat.FacingRight, $"{beside.Name} behind a {cat.State} cat");
            Assert.Equal(cat.FacingRight, !Find("Cat_StatusBubble").Image.Sprite!.Name.EndsWith("_left", StringComparison.Ordinal));
            seen.Add((cat.State, cat.FacingRight));
        }

        Assert.Equal(4, seen.Count);
    }
}
