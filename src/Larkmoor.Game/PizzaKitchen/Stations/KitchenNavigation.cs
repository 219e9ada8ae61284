namespace Larkmoor.Game.PizzaKitchen.Stations;

/// <summary>
/// The buttons that move the view along the strip, fixed to the screen: a step either way, and a jump to each station. The jumps
/// sit in a row between the pills at the top, where nothing of a station reaches at any pan.
/// </summary>
internal sealed class KitchenNavigation
{
    /// <summary>Half the screen: a step keeps part of what was in view.</summary>
    public const float PanStepX = 960;

    private const float JumpSize = 84;
    private const float JumpTop = 14;
    private const float FirstJumpLeft = 800;
    private const float JumpGap = 110;
    private const float StepSize = 96;
    private const float StepTop = 492;
    private const float StepMargin = 16;

    public Node PanLeft { get; } = Step("PanLeft_Button", StepMargin, 90);

    public Node PanRight { get; } = Step("PanRight_Button", Screen.Size.X - StepMargin - StepSize, -90);

    public Node JumpPrep { get; } = Jump("JumpPrep_Button", 0, "Kitchen/dough_ball");

    public Node JumpOven { get; } = Jump("JumpOven_Button", 1, PizzaStations.Art + "oven");

    public Node JumpCut { get; } = Jump("JumpCut_Button", 2, "Kitchen/cutter");

    public IEnumerable<Node> Nodes => [PanLeft, PanRight, JumpPrep, JumpOven, JumpCut];

    /// <summary>The left step goes back toward the prep table, the right one on toward the cut table; the oven jump sends the pizza there.</summary>
    public void Bind(KitchenView view, Action sendToOven)
    {
        PanLeft.Button.Clicked = () => view.PanStep(PanStepX);
        PanRight.Button.Clicked = () => view.PanStep(-PanStepX);
        JumpPrep.Button.Clicked = () => view.SetTargetPan(KitchenView.PanXPrep);
        JumpOven.Button.Clicked = sendToOven;
        JumpCut.Button.Clicked = () => view.SetTargetPan(view.PanXCut);
    }

    /// <summary>Swiping moves the view; the steps are kept out of sight.</summary>
    public void HidePanSteps() => PanLeft.Active = PanRight.Active = false;

    private static Node Jump(string name, int index, string iconKey) =>
        Ui.RoundButton(name, Place.Box(FirstJumpLeft + index * JumpGap, JumpTop, JumpSize, JumpSize), iconKey);

    /// <summary>The up arrow, turned counter-clockwise by <paramref name="turn"/> degrees.</summary>
    private static Node Step(string name, float left, float turn)
    {
        Node button = Ui.RoundButton(name, Place.Box(left, StepTop, StepSize, StepSize), "UI/icon_arrow_up").Hidden();
        button.Find("Icon")!.Rotation = turn;
        return button;
    }
}
