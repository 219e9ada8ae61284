namespace Larkmoor.Dev.Host;

public sealed partial class WindowlessHost
{
    /// <summary>How far a dragging hand moves in a frame.</summary>
    private const float DragStep = 24;

    /// <summary>How near counts as there: a real window's pixels do not convert back to exactly the canvas point.</summary>
    private const float Arrived = 0.05f;

    public void Press(Vec2 point)
    {
        Device.MoveTo(point);
        Device.Press();
        Step();
    }

    /// <summary>Moves there in a straight line at a hand's pace.</summary>
    public void MoveTo(Vec2 point, float step = DragStep)
    {
        while (Vec2.Distance(Pointer.Position, point) > Arrived)
        {
            Device.MoveTo(Vec2.MoveTowards(Pointer.Position, point, step));
            Step();
        }
    }

    public void Release()
    {
        Device.Release();
        Step();
    }

    /// <summary>Presses and releases there; whatever is on top gets it.</summary>
    public void Click(Vec2 point)
    {
        Press(point);
        Release();
    }

    public void Click(Node node) => Click(node.WorldCentre);

    public void Click(string textOrName) => Click(Locate(textOrName));

    /// <summary>Clicks the node if it is a button on screen with nothing in front of it.</summary>
    public bool TryClickButton(Node? node)
    {
        if (node is null || Button.At(Canvas, node.WorldCentre)?.Node != node)
            return false;

        Click(node);
        return true;
    }

    public void Drag(params ReadOnlySpan<Vec2> path)
    {
        Press(path[0]);
        foreach (Vec2 point in path[1..])
            MoveTo(point);

        Release();
    }

    public void Wheel(Vec2 point, float notches)
    {
        Device.MoveTo(point);
        Device.Wheel((0, notches));
        Step();
    }

    public void PressKey(string name)
    {
        Device.PressKey(name);
        Step();
    }
}
