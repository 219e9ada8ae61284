using Larkmoor.Engine.Input;
using Larkmoor.Engine.Scene;

namespace Larkmoor.Engine.Widgets;

/// <summary>
/// Makes the graphics on and below its node clickable. A disabled button lets a press bubble on;
/// one that is only not interactable swallows it.
/// </summary>
public sealed class Button : Component, IPressHandler
{
    /// <summary>Assign to replace the listeners, += to add one. Read at the moment of the click.</summary>
    public Action? Clicked { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>Whether the node's image pales while the button is not interactable.</summary>
    public bool GreysOut { get; set; } = true;

    /// <summary>A surface that only catches stray clicks, such as a modal's dimmed backdrop: it gets no press feedback or hand cursor.</summary>
    public bool IsBackdrop { get; set; }

    /// <summary>The button that a press at that point would operate, backdrops aside.</summary>
    public static Button? At(Node root, Vec2 point) =>
        HitTest.Bubble<IPressHandler>(HitTest.Top(root, point))?.Get<Button>() is { Enabled: true, Interactable: true, IsBackdrop: false } button
            ? button
            : null;

    void IPressHandler.OnClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}
