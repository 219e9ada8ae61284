using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Screens.Loading;

/// <summary>A progress bar with its texts, all below <paramref name="Progress"/>.</summary>
public sealed record LoadingPage(Node Progress, Label Tip, Label Status, Label Version, Node Fill, Label Percent)
{
    /// <summary>An empty bar still shows this much of its fill.</summary>
    private const float Sliver = 0.025f;

    // The percentage rides beside the head, never under it: from its centre to the box's near side, and the box's width.
    private const float PercentClearance = LoadingScene.MarkerSize / 2 + 10;
    private const float PercentWidth = 96;

    // Without their pictures the bar and its track still show, in the colours of the art.
    private static readonly Colour PlainFill = new(1, 0.82f, 0.3f);
    private static readonly Colour PlainTrack = new(0.24f, 0.13f, 0.08f, 0.92f);

    private int _percentShown = -1;

    /// <summary>The boot screen's four lines, the same whichever mode is starting.</summary>
    public static string StatusAt(float progress01) => progress01 switch
    {
        < 0.34f => Tr("LOAD_1", "Preheating the bakery oven..."),
        < 0.66f => Tr("LOAD_2", "Whipping fresh strawberry buttercream..."),
        < 0.94f => Tr("LOAD_3", "Arranging sweet berries & sugar daisies..."),
        _ => Tr("LOAD_4", "Opening Tindlewick..."),
    };

    public void Open()
    {
        Progress.Active = true;
        Tip.Text = Tr("LOAD_TIP", "Not sure what a customer means? Just ask, and they will spell it out.");
        Version.Text = $"v{typeof(LoadingPage).Assembly.GetName().Version?.ToString(3)}";
    }

    /// <summary>Puts the bar, its track and the two lines above it where they show whatever the scene gave them.</summary>
    public void EnsureProgressBarVisible()
    {
        Paint(Fill.Get<Image>(), PlainFill);
        if (Fill.Parent is not { } track)
            return;

        track.SetAnchors(0.05f, 0.045f, 0.95f, 0.095f);
        Paint(track.Get<Image>(), PlainTrack);
        Status.Node.SetAnchors(0.05f, 0.105f, 0.72f, 0.165f);
        Version.Node.SetAnchors(0.74f, 0.105f, 0.95f, 0.165f);
    }

    private static void Paint(Image? image, Colour withoutSprite)
    {
        if (image is null)
            return;

        image.Mode = image.Sprite is null ? ImageMode.Simple : ImageMode.Sliced;
        image.KeepAspect = false;
        image.Colour = image.Sprite is null ? withoutSprite : Colour.White;
    }

    public void Draw(float progress01, string status)
    {
        Status.Text = status;
        float end = Maths.Lerp(Sliver, 1, progress01);
        Fill.AnchorMax = (end, 1);
        PlacePercent(end);

        int percent = Math.Clamp(Maths.RoundToInt(progress01 * 100), 0, 100);
        if (percent != _percentShown)
            Percent.Text = $"{_percentShown = percent}%";
    }

    /// <summary>
    /// Behind the head, on the fill, once the fill is long enough to hold it; ahead of the head before that. Wherever it sat in the
    /// bar, the head would cross it on its way and hide its digits.
    /// </summary>
    private void PlacePercent(float fillEnd)
    {
        float trackWidth = Fill.Parent?.Size.X ?? 0;
        float headCentre = fillEnd * trackWidth - LoadingScene.FillInset - LoadingScene.MarkerBehindEnd;
        bool behind = headCentre - PercentClearance - PercentWidth >= LoadingScene.FillInset;
        float side = behind ? -1 : 1;
        Percent.Node.Place = new Place(
            (fillEnd, 0), (fillEnd, 1), (behind ? 1 : 0, 0.5f),
            (-LoadingScene.FillInset - LoadingScene.MarkerBehindEnd + side * PercentClearance, 0), (PercentWidth, 0));
    }
}
