/*
 * Builds one node holding 300 image panels and 30 texts, shown either still or shifted as a whole
 * on every frame.
 */
using Larkmoor.Dev.Host;

namespace Larkmoor.Dev.Bench;

/// <summary>The engine alone, with a busy screen's worth of images and texts.</summary>
internal static class EngineScenario
{
    private static readonly string[] Sprites = [Kit.IconCoin, Kit.IconGem, Kit.IconHeart, Kit.ButtonMint, Kit.PanelCream];

    public static BenchScenario Still { get; } = new("300 images, 30 texts", Show);

    /// <summary>
    /// The x position runs from 0 to 19 and then jumps back: frame 19 gives 19, frame 20 gives 0.
    /// </summary>
    public static BenchScenario Moving { get; } = new("the same, all moving", Show, (host, frame) => host.Canvas.Children[0].Position = (frame % 20, 0));

    private static WindowlessHost Show() => WindowlessHost.Show(new Node("Grid")
    {
        Declare.Repeat(300, i => Ui.Panel($"Image_{i}", Place.Box(i % 20 * 95, i / 20 * 70, 90, 66), Sprites[i % Sprites.Length])),
        Declare.Repeat(30, i => Ui.Text($"Text_{i}", Place.Box(i % 5 * 380, i / 5 * 175, 360, 160), TextStyle.Body, $"Cake <b>{i}</b> is on its way")),
    });
}
