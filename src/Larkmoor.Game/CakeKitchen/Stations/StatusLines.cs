/*
 * Runs two text pills that share one place at the foot of the screen. ShowFeedback writes a
 * message and stamps the time; Update, called with the active cake, clears it after its two
 * seconds, decides which pill may be seen, and rewrites the status when what it describes has
 * changed. Both pills are filled through Write, which also shows, hides and sizes them, so text
 * set any other way would leave the pill at the wrong width.
 */
using Larkmoor.Rules.Localisation;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;
using static Larkmoor.Rules.Records.Cakes.CakeLifecycleState;

namespace Larkmoor.Game.CakeKitchen.Stations;

/// <summary>The foot of the kitchen tells how the active cake is doing, or answers what the player just tried.</summary>
internal sealed class StatusLines
{
    private const float FeedbackSeconds = 2;
    private const float Padding = 44;
    private const float WidestText = 1400;
    private const float AboveBanner = 116;

    /// <summary>
    /// What the status text was last written for. It starts as null so that the first Update
    /// writes, and it holds the locale so that a change of language rewrites the text even if the
    /// cake stands still.
    /// </summary>
    private (CakeLifecycleState, int, bool, BakeryLocale)? _described;
    private float _feedbackShownAt;

    public Node Status { get; } = Line("BakeryStation_Status", Kit.Pill, Colour.White, TextStyle.Small.Sized(28));

    public Node Feedback { get; } =
        Line("BakeryStation_Feedback", Kit.Flat, Palette.Text.WithAlpha(0.92f), TextStyle.Body.In(Colour.White));

    public void ShowFeedback(string message)
    {
        // A new message replaces the one on show and starts the two seconds again; an empty one
        // hides the pill.
        Write(Feedback, message);
        _feedbackShownAt = Time.UnscaledNow;
    }

    /// <param name="isCovered">The lesson's banner has their place: it says more than the status, and feedback moves above it.</param>
    public void Update(CakeRuntimeData cake, bool isCovered)
    {
        // Unscaled time lets the message expire even when game time is slowed or stopped.
        if (Feedback.Active && Time.UnscaledNow - _feedbackShownAt >= FeedbackSeconds)
            Write(Feedback, "");

        Feedback.Position = (0, isCovered ? AboveBanner : 0);
        // The status is hidden by opacity and not by Active, which Write sets from the text. It
        // keeps its text up to date unseen and can return without being rewritten.
        Status.Opacity = isCovered || Feedback.Active ? 0 : 1;
        (float progress, bool isAtEnd) = cake.LifecycleState switch
        {
            Baking => (cake.OvenProgress01, false),
            WaitingForPickup => (0, cake.IsBurnt),
            Cooling => (cake.CoolingProgress01, cake.IsCooled),
            _ => (cake.FrostingCoverage01, false),
        };
        // Whole percents keep the text from being rewritten at every small gain: 0.421 and 0.424
        // both give 42. A sponge waiting in the oven counts as 0, so its rising progress changes
        // nothing until it burns and the end flag flips.
        int percent = Maths.RoundToInt(progress * 100);
        if (_described == (cake.LifecycleState, percent, isAtEnd, CurrentLocale))
            return;

        _described = (cake.LifecycleState, percent, isAtEnd, CurrentLocale);
        Write(Status, Describe(cake, percent));
    }

    /// <summary>
    /// The first matching arm wins, so the burnt and cooled cases must stand before the plain ones
    /// for the same state. The last arm leaves the percentage out.
    /// </summary>
    private static string Describe(CakeRuntimeData cake, int percent) => cake.LifecycleState switch
    {
        Baking => TrFmt("ST_BAKING", "Baking: {0}%", percent),
        WaitingForPickup when cake.IsBurnt => Tr("ST_BURNT", "Oven: BURNT!"),
        WaitingForPickup => Tr("ST_READY", "Oven: READY! Tap Pickup"),
        Cooling when cake.IsCooled => Tr("ST_COOLED", "Cooling Rack: COOLED! Drag sponge to Cake Tray ->"),
        Cooling => TrFmt("ST_COOLING", "Cooling Rack: {0}%", percent),
        ReadyToFrost or Frosting => TrFmt("ST_FROSTING", "Frosting: {0}%", percent),
        _ => TrFmt("ST_STATE", "State: {0}", NameOf(cake.LifecycleState)),
    };

    /// <summary>English keeps the state's own name; the other languages say it in words of their own.</summary>
    private static string NameOf(CakeLifecycleState state) => state switch
    {
        Empty => Tr("ST_STATE_EMPTY", "Empty"),
        BaseSelected => Tr("ST_STATE_BASE_SELECTED", "BaseSelected"),
        Decorating => Tr("ST_STATE_DECORATING", "Decorating"),
        ReadyToPack => Tr("ST_STATE_READY_TO_PACK", "ReadyToPack"),
        Packing => Tr("ST_STATE_PACKING", "Packing"),
        Boxed => Tr("ST_STATE_BOXED", "Boxed"),
        ReadyToHandOff => Tr("ST_STATE_READY_TO_HAND_OFF", "ReadyToHandOff"),
        Served => Tr("ST_STATE_SERVED", "Served"),
        Trashed => Tr("ST_STATE_TRASHED", "Trashed"),
        _ => state.ToString(),
    };

    /// <summary>
    /// The pill starts hidden and with no width; the first Write gives it both text and size.
    /// </summary>
    private static Node Line(string name, string sprite, Colour tint, TextStyle style) =>
        Ui.Decal($"{name}_Pill", Place.At(0.5f, 0.042f, 0, 68), sprite, tint).Hidden().Containing(
            Ui.Text($"{name}Text", Place.At(0.5f, 0.53f, WidestText, 52), style));

    /// <summary>The pill's width goes in steps, so that it holds still while a percentage counts up.</summary>
    private static void Write(Node line, string text)
    {
        // The text has to be set before the width is worked out, since the size is measured from
        // the label.
        line.Label.Text = text;
        line.Active = text.Length > 0;
        // The text is rounded up to steps of 44, with one and a half steps added as margin: widths
        // of 200 and 220 both give 6.5 steps, or 286, while 221 gives 330.
        line.SizeDelta = line.SizeDelta with { X = (MathF.Ceiling(line.Label.TextSize.X / Padding) + 1.5f) * Padding };
    }
}
