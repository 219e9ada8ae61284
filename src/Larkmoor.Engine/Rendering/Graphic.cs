using Larkmoor.Engine.Scene;

namespace Larkmoor.Engine.Rendering;

/// <summary>A component that draws in its node's rectangle. A node has at most one.</summary>
public abstract class Graphic : Component
{
    /// <summary>An image's tint, a text's colour.</summary>
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops here, even at alpha 0.</summary>
    public bool TakesHits { get; set; }

    /// <summary>Whether the drawing may reach outside the node's rectangle.</summary>
    internal virtual bool MaySpill => false;

    internal abstract void Draw(Painter painter);
}
