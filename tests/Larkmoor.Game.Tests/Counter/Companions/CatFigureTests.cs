using Larkmoor.Game.Counter.Cat;

namespace Larkmoor.Game.Tests.Counter.Companions;

public sealed class CatFigureTests : CompanionTest
{
    private const float Step = 0.05f;

    /// <summary>Content, so that it naps, and a little peckish, so that its thought is always up.</summary>
    private const float Peckish = 71;

    [Fact]
    public void The_cat_sits_down_before_it_naps_bows_when_it_gets_up_and_keeps_its_thought_on_the_side_it_faces()
    {
        OpenShop(funds: 0);
        Node counter = Flow.Views.Counter.Node;
        CatRoutine cat = BakeryCatPresenter.Routine;
        HashSet<(CatBehaviorState, bool)> seen = [];
        float? asleepSince = null;
        float awakeSince = float.NegativeInfinity;
        int bows = 0;
        Chance.Seed(7);

        for (int i = 0; i < 20_000 && seen.Count < 4; i++)
        {
            float now = 1000 + i * Step;
            (Save.CatHunger, Save.CatThirst, Save.CatMood) = (Peckish, 90, 90);
            BakeryCatPresenter.TickCatAnimation(counter, Save, now);
            if (asleepSince is not null && cat.State != CatBehaviorState.Sleeping)
                awakeSince = now;

            asleepSince = cat.State == CatBehaviorState.Sleeping ? asleepSince ?? now : null;
            if (now - awakeSince is > 0.5f and < 0.6f && cat.State is CatBehaviorState.Walking or CatBehaviorState.StandingRigIdle)
            {
                Assert.True(Find("Cat_HeadPivot").Position.Y < -8, "The cat got up without a stretch.");
                bows++;
            }

            if (now - asleepSince is < 0.4f)
                Assert.Equal(("cat_rig_seated", true), (Layer(Nodes.Cat.Node, "Cat_Body"), Find("Cat_HeadPivot").ActiveInHierarchy));
            else if (cat.State is CatBehaviorState.Walking || now - asleepSince is > 0.5f)
                AssertBesideTheWayItFaces(cat);
        }

        Assert.Equal(4, seen.Count);
        Assert.NotEqual(0, bows);

        void AssertBesideTheWayItFaces(CatRoutine cat)
        {
            bool asleep = cat.State == CatBehaviorState.Sleeping;
            Node beside = Find(asleep ? "Cat_Snore" : "Cat_StatusBubble");
            float centre = Find(asleep ? "BakeryCat_Actor" : "Cat_HeadPivot").WorldCentre.X;
            Assert.True(beside.ActiveInHierarchy && beside.WorldCentre.X > centre == cat.FacingRight, $"{beside.Name} behind a {cat.State} cat");
            Assert.Equal(cat.FacingRight, !Find("Cat_StatusBubble").Image.Sprite!.Name.EndsWith("_left", StringComparison.Ordinal));
            if (asleep)
                Assert.Equal("cat_zevaz_sleep", Layer(Nodes.Cat.Node, "Cat_Body"));

            seen.Add((cat.State, cat.FacingRight));
        }
    }

    [Fact]
    public void The_cat_stands_on_its_spot_smaller_at_the_back_and_smaller_still_asleep()
    {
        OpenShop(funds: 0);
        Node counter = Flow.Views.Counter.Node;
        CatRoutine cat = BakeryCatPresenter.Routine;
        HashSet<CatBehaviorState> seen = [];
        Chance.Seed(3);
        for (int i = 0; i < 8_000; i++)
        {
            (Save.CatHunger, Save.CatThirst, Save.CatMood) = (90, 90, 90);
            BakeryCatPresenter.TickCatAnimation(counter, Save, 1000 + i * Step);
            float depth = (cat.Position.Y - 0.16f) / 0.036f;
            float height = cat.State == CatBehaviorState.Sleeping ? 0.118f - 0.008f * depth : 0.156f - 0.012f * depth;
            Rect drawn = Nodes.Cat.Node.WorldBounds;
            Assert.Equal(height * 1080, drawn.Size.Y, 0.01f);
            Assert.Equal(drawn.Size.Y, drawn.Size.X, 0.01f);
            Assert.Equal(cat.Position.Y * 1080, drawn.Min.Y, 0.01f);
            Assert.Equal(cat.Position.X * 1920, drawn.Min.X + drawn.Size.X / 2, 0.01f);
            seen.Add(cat.State);
        }

        Assert.Contains(CatBehaviorState.Sleeping, seen);
    }
}
