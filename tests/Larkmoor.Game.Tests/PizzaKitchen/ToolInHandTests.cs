namespace Larkmoor.Game.Tests.PizzaKitchen;

public sealed class ToolInHandTests : PizzaKitchenTest
{
    /// <summary>Whatever is spread, the hand on the board holds one of two tools: the scoop for cheese, the ladle for the rest.</summary>
    [Theory]
    [InlineData("tms", "piping_bag")]
    [InlineData("pes", "piping_bag")]
    [InlineData("ch", "spatula")]
    public void TheHandOnTheBoardHoldsTheLadleOrTheScoop(string layerId, string tool)
    {
        Begin(day: 30, With());
        Baker.TakeDough();
        Baker.Pick(layerId);
        Vec2 centre = Station.PrepBoard.Node.WorldCentre;

        Host.Press(centre);
        Host.MoveTo(centre + (90, 40), step: 15);

        Image hand = Host.Canvas.FindDeep("BrushFollower")!.Get<Image>()!;
        Assert.True(hand.Node.ActiveInHierarchy);
        Assert.Equal(tool, hand.Sprite?.Name);

        Host.Release();
        Assert.False(hand.Node.ActiveInHierarchy);
    }
}
