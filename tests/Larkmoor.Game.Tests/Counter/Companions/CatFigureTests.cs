/*
 * Plays the counter's cat through thousands of simulated ticks and compares the drawn figure with
 * the routine that moves it. Each test opens a shop, seeds the chance source, then sets the three
 * needs afresh before each tick, so that their steady fall cannot change the cat's behaviour. The
 * time handed to the presenter starts at 1000 and grows by Step, so a long stretch of cat life
 * passes without waiting on the host. The states met are gathered in sets, which show at the end
 * that the wanted cases came up.
 */
using Larkmoor.Game.Counter.Cat;

namespace Larkmoor.Game.Tests.Counter.Companions;

public sealed class CatFigureTests : CompanionTest
{
    private const float Step = 0.05f;

    /// <summary>Content, so that it naps, and a little peckish, so that its thought is always up.</summary>
    private const float Peckish = 71;

    [Fact]
    public void The_cat_lies_down_at_once_keeps_its_accessory_on_asleep_and_keeps_its_thought_on_the_side_it_faces()
    {
        OpenShop(funds: 0);
        Save.UnlockedUpgrades.Add("cat_acc_bow");
        Node counter = Flow.Views.Counter.Node;
        CatRoutine cat = BakeryCatPresenter.Routine;
        HashSet<(CatBehaviorState, bool)> seen = [];
        Chance.Seed(7);

        // Ends once sleeping and walking have both been seen facing left and right, which makes
        // four pairs. The cap of 20,000 ticks is 1000 simulated seconds.
        for (int i = 0; i < 20_000 && seen.Count < 4; i++)
        {
            (Save.CatHunger, Save.CatThirst, Save.CatMood) = (Peckish, 90, 90);
            BakeryCatPresenter.TickCatAnimation(counter, Save, 1000 + i * Step);
            if (cat.State == CatBehaviorState.Sleeping)
            {
                // The curled-up picture carries a head of its own and the bow on it; the rig's head, with the overlay, is put away.
                Assert.Equal(("cat_zevaz_sleep_bow", false), (Layer(Nodes.Cat.Node, "Cat_Body"), Find("Cat_HeadPivot").ActiveInHierarchy));
                Assert.Null(Layer(Nodes.Cat.Node, "Cat_AccessoryOverlay"));
                seen.Add((cat.State, cat.FacingRight));
            }
            else if (cat.State is CatBehaviorState.Walking)
            {
                AssertBesideTheWayItFaces(cat);
            }
        }

        Assert.Equal(4, seen.Count);

        void AssertBesideTheWayItFaces(CatRoutine cat)
        {
            Node thought = Find("Cat_StatusBubble");
            // The comparison binds tighter than the equality, so this reads: the thought is up,
            // and it lies right of the head exactly when the cat faces right.
            Assert.True(thought.ActiveInHierarchy && thought.WorldCentre.X > Find("Cat_HeadPivot").WorldCentre.X == cat.FacingRight);
            Assert.Equal(cat.FacingRight, !thought.Image.Sprite!.Name.EndsWith("_left", StringComparison.Ordinal));
            Assert.Equal("cat_acc_bow_wear", Layer(Nodes.Cat.Node, "Cat_AccessoryOverlay"));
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
            // Depth runs from 0 at Y 0.16 to 1 at Y 0.196. An awake cat is therefore 0.156 * 1080
            // = 168.48 high at the front and 155.52 at the back; asleep it is 127.44 and 118.8.
            float depth = (cat.Position.Y - 0.16f) / 0.036f;
            float height = cat.State == CatBehaviorState.Sleeping ? 0.118f - 0.008f * depth : 0.156f - 0.012f * depth;
            Rect drawn = Nodes.Cat.Node.WorldBounds;
            Assert.Equal(height * 1080, drawn.Size.Y, 0.01f);
            Assert.Equal(drawn.Size.Y, drawn.Size.X, 0.01f);
            // The cat's position is a fraction of a 1920 by 1080 screen and marks the middle of
            // the figure's lower Y edge, not its centre.
            Assert.Equal(cat.Position.Y * 1080, drawn.Min.Y, 0.01f);
            Assert.Equal(cat.Position.X * 1920, drawn.Min.X + drawn.Size.X / 2, 0.01f);
            seen.Add(cat.State);
        }

        Assert.Contains(CatBehaviorState.Sleeping, seen);
    }

    [Fact]
    public void A_seated_cat_holds_its_head_and_tail_still()
    {
        OpenShop(funds: 0);
        Node counter = Flow.Views.Counter.Node;
        CatRoutine cat = BakeryCatPresenter.Routine;
        HashSet<(float Head, float Tail)> seatedPoses = [];
        Chance.Seed(5);
        for (int i = 0; i < 8_000; i++)
        {
            (Save.CatHunger, Save.CatThirst, Save.CatMood) = (90, 90, 90);
            BakeryCatPresenter.TickCatAnimation(counter, Save, 1000 + i * Step);
            if (cat.State == CatBehaviorState.Sitting && !cat.IsCelebrating)
                seatedPoses.Add((Find("Cat_HeadPivot").Rotation, Find("Cat_TailPivot").Rotation));
        }

        // Rotations are compared exactly, so the smallest sway adds a second pose. An empty set
        // fails too, which proves that the cat did sit.
        Assert.Single(seatedPoses);
    }
}
