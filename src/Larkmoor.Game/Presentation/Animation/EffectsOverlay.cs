/*
 * Builds the nodes for confetti, shop closing, screen fade and touches, and hands them to
 * UIAnimationAndVFXController on creation, if there is an instance by then.
 */
namespace Larkmoor.Game.Presentation.Animation;

/// <summary>The driver's own nodes, which lie over every screen.</summary>
public sealed class EffectsOverlay : Behaviour
{
    public required Node Confetti { get; init; }

    public required Image NightDim { get; init; }

    public required Image NeonSign { get; init; }

    public required Image Fade { get; init; }

    public required Node Touches { get; init; }

    /// <summary>
    /// The behaviour comes last because its properties need the nodes and images that the earlier
    /// entries give out through As. The neon sign is a child of the dimming node, so it cannot show
    /// while that node is off.
    /// </summary>
    public static Node Build() => new("EffectsOverlay")
    {
        new Node("ConfettiVfx").As(out Node confetti),
        new Node("ShopNightDim_Overlay", active: false)
        {
            new Image(Colour.Clear).As(out Image nightDim),
            Ui.Picture("ClosingNeonOpenSign", Place.At(0.5f, 0.56f, 620, 460), "VFX/neon_sign").As(out Node neonSign),
        },
        new Node("ScreenFade_Overlay", active: false) { new Image { TakesHits = false }.As(out Image fade) },
        new Node("TouchVfx").As(out Node touches),
        new EffectsOverlay { Confetti = confetti, NightDim = nightDim, NeonSign = neonSign.Image, Fade = fade, Touches = touches },
    };

    protected override void OnCreate() => UIAnimationAndVFXController.Instance?.Attach(this);
}
