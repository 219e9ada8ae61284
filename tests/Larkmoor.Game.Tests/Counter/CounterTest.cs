/*
 * Sets up a counter without the game's flow around it, for test classes to derive from. The
 * constructor starts a windowless host, finds the counter view and replaces its callbacks with
 * ones that note a word in Raised, so a test can check what was raised and in what order. The
 * helpers step the host until an animation has come to rest before they click or return, because
 * the view changes only as frames pass.
 */
using Larkmoor.Dev.Host;
using Larkmoor.Game.Counter;

namespace Larkmoor.Game.Tests.Counter;

/// <summary>The counter alone with the animation driver; <see cref="Raised"/> stands in for a flow.</summary>
public abstract class CounterTest : IsolatedTest
{
    protected CounterTest(GameMode mode = GameMode.Bakery)
    {
        Host = WindowlessHost.Play(mode);
        Host.Step();
        View = Stage.Find<CounterView>()!;
        // The screen holding the animation controller has to stay active beside the counter, or
        // the tweens the helpers wait for would not run.
        foreach (Node screen in Host.Canvas.Children)
            screen.Active = screen == View.Node || screen.Get<UIAnimationAndVFXController>() is not null;

        View.OnAcceptOrderClicked = () => Raised.Add("accepted");
        View.OnAskWhatClicked = () => Raised.Add("what");
        View.OnBoxHandedToCustomer = () => Raised.Add("handed");
        View.OnPostmanDeVadClaimed = () => Raised.Add("tablet");
    }

    protected WindowlessHost Host { get; }

    protected CounterView View { get; }

    protected CounterNodes Nodes => View.Nodes;

    protected List<string> Raised { get; } = [];

    protected string Line => Nodes.Bubble.Line.Text;

    /// <summary>The labels of the buttons on offer, left to right as the player sees them.</summary>
    protected string[] Answers =>
    [
        .. Nodes.Buttons.Row.Children.Where(button => button.ActiveInHierarchy)
            .OrderBy(button => button.Place.AnchorMin.X)
            .Select(button => button.Label.Text),
    ];

    public override void Dispose()
    {
        Host.Dispose();
        base.Dispose();
    }

    protected void AnswerOkay()
    {
        Host.Step();
        // The row is exactly at full scale once the customer has arrived, so the click does not
        // meet buttons that are still growing.
        Host.Until(() => Nodes.Buttons.Row.Scale == Vec2.One, "the customer to stand still");
        Host.Click(Nodes.Buttons.Okay);
    }

    protected void UntilCustomerHasGone()
    {
        Host.Until(() => !Nodes.Portrait.Node.Active, "the customer to leave");
        Host.Step();
    }

    protected void TapPot()
    {
        // The point is given in the pot's own space, 80 units along Y from its root, and turned
        // into a world position for the click.
        Host.Click(Nodes.Pot.Root.ToWorld((0, 80)));
        Host.Until(() => !View.IsPlantInteractionBusy, "the pot to settle");
        Host.Step();
    }

    protected void AssertHandIsOn(Node target)
    {
        Host.Step();
        Node hand = Nodes.Hand.Node;
        Assert.True(hand.Active && hand.WorldBounds.Overlaps(target.WorldBounds), $"The hand is not on {target.Name}.");
    }

    /// <summary>Over a few frames the hand moves by its swing times the change of a sine of 5.8 per second.</summary>
    protected void AssertHandSwings(Vec2 swing)
    {
        // One step first, so that the position and the sine noted next belong to the same frame.
        // Comparing changes from frame to frame means the hand's resting place need not be known.
        Host.Step();
        (Vec2 position, float sine) = (Nodes.Hand.Node.Position, Swing);
        for (int frame = 0; frame < 20; frame++)
        {
            Host.Step();
            Vec2 moved = Nodes.Hand.Node.Position - position;
            Vec2 expected = swing * (Swing - sine);
            Assert.True(Vec2.Distance(moved, expected) < 0.05f, $"The hand moved by {moved} rather than {expected}.");
            (position, sine) = (Nodes.Hand.Node.Position, Swing);
        }
    }

    /// <summary>
    /// Uses unscaled time, as the hand's motion must for the two to agree. One full swing takes 2π
    /// / 5.8, about 1.08 s.
    /// </summary>
    private static float Swing => MathF.Sin(5.8f * Time.UnscaledNow);
}
