using Larkmoor.Game.Flow;
using Larkmoor.Rules.Localisation;

namespace Larkmoor.Game.Screens.Loading;

/// <summary>The small scene that shows while the game's own is being built.</summary>
public static class LoadingScene
{
    public const string Name = "LoadingScene";

    /// <summary>The fill's inset in its track, on each side.</summary>
    internal const float FillInset = 6;

    /// <summary>The head that rides the fill's end: its size, and how far its centre lies behind that end.</summary>
    internal const float MarkerSize = 72;
    internal const float MarkerBehindEnd = 16;

    public static SceneDefinition Define() => new(Name,
    [
        // The loading page's words are translated before the game's scene and its bank are made; the dialogue can wait for those.
        canvas => canvas.Add(new Node("LocalizationBank") { InterfaceBank() }),
        canvas => canvas.Add(SpriteAtlasLateBinding.Build()),
        canvas => canvas.Add(BuildPage("Loading_Panel", out LoadingPage page).With(new LoadingSceneView(page, GameScene.Name))),
    ]);

    private static BakeryLocalizationBank InterfaceBank()
    {
        var bank = new BakeryLocalizationBank();
        bank.ConfigureJsonAssets(TranslationTable.AllIn(TranslationTable.ShippedFolder).Ui, null, null);
        return bank;
    }

    /// <summary>The picture and the bar, which the title borrows for its own preload.</summary>
    internal static Node BuildPage(string name, out LoadingPage page)
    {
        Node root = Ui.Panel(name, Place.Fill, "Title/loading_backdrop").Containing(
            Ui.Picture("LoadingLogo", Place.Box(610, 36, 700, 280), "Title/logo"),
            new Node("LoadingProgress").As(out Node progress).Containing(
                Ui.Text("LoadingTipText", Place.Box(96, 824, 1728, 56), TextStyle.Body).As(out Node tip),
                Ui.Text("LoadingStatusText", Place.Anchors(0.05f, 0.105f, 0.72f, 0.165f), TextStyle.Body.Left).As(out Node status),
                Ui.Text("LoadingVersionText", Place.Anchors(0.74f, 0.105f, 0.95f, 0.165f), TextStyle.Note.Right).As(out Node version),
                Ui.Decal("LoadingProgressBar_Bg", Place.Anchors(0.05f, 0.045f, 0.95f, 0.095f), "Title/loading_track").Containing(
                    Ui.Decal("LoadingProgressBar_Fill", Place.Fill.Inset(FillInset, 5), "Title/loading_fill").As(out Node fill).Containing(
                        Ui.Picture("Marker", Place.At(1, 0.56f, MarkerSize, MarkerSize).Shifted(-MarkerBehindEnd, 0), "Title/loading_marker")),
                    Ui.Text("LoadingPercentText", Place.Fill, TextStyle.Small).As(out Node percent))));

        page = new LoadingPage(progress, tip.Label, status.Label, version.Label, fill, percent.Label);
        return root;
    }
}
