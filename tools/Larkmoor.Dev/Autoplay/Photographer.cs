using Larkmoor.Dev.Host;

namespace Larkmoor.Dev.Autoplay;

/// <summary>
/// Saves a numbered picture of every screen that a player comes to, once it has had a moment to settle. The night shop
/// shares the receipt's state, so it counts as a screen of its own, and so does each wording of a lesson's banner and the
/// first opening of each card that comes up by itself.
/// </summary>
public sealed class Photographer
{
    private const float SettleSeconds = 1.2f;

    /// <summary>A banner is taken once it has held still this long, so that the kitchen has stopped sliding under it.</summary>
    private const float LessonSettleSeconds = 0.6f;

    private const float OverlaySettleSeconds = 0.5f;

    private readonly WindowlessHost _host;
    private readonly string _folder;
    private readonly string _bannerName;
    /// <summary>Cards that open without a screen of their own: a letter, an offer, a photo.</summary>
    private static readonly string[] Overlays =
    [
        "WBALetter_Modal", "SponsorBreak_Modal", "OvenBooster_Modal", "OutOfSponges_Panel", "CakePhoto_Modal",
        "ToppingUnlockPreview_Modal", "TipBoostOffer_Modal", "AgeGate_Modal", "SaveLoadProgress_Modal",
    ];

    private readonly HashSet<string> _lessonsShot = [];
    private readonly Node?[] _overlayNodes = new Node?[Overlays.Length];
    private readonly HashSet<string> _overlaysShot = [];
    private string? _lastScreen;
    private Label? _banner;
    private (string Wording, float Seconds) _lesson = ("", 0);
    private int _count;

    public Photographer(WindowlessHost host, ShopPlayer player, string folder)
    {
        (_host, _folder) = (host, folder);
        player.Looking += () => ShootIfNew(player.Views.Receipt.Shop.IsBrowsing ? "NightShop" : $"{player.State}");
        player.Looking += ShootNewOverlays;
        _bannerName = player is PizzaPlayer ? "TutorialBanner_Text" : "BakeryTutorialBanner_Text";
        host.Stepped += WatchLessons;
    }

    public void Shoot(string subject) => _host.Shot(Path.Combine(_folder, $"{++_count:0000}-{subject}.png"));

    /// <summary>Each wording once, whatever the counts in it say.</summary>
    private void WatchLessons()
    {
        _banner ??= _host.Canvas.TryFindDeep(_bannerName)?.Label;
        if (_banner is not { Node.ActiveInHierarchy: true, Text.Length: > 0 } banner)
        {
            _lesson = ("", 0);
            return;
        }

        string wording = string.Concat(banner.Text.Where(letter => !char.IsAsciiDigit(letter)));
        _lesson = (wording, _lesson.Wording == wording ? _lesson.Seconds + WindowlessHost.FrameSeconds : 0);
        if (_lesson.Seconds >= LessonSettleSeconds && _lessonsShot.Add(wording))
            Shoot("Lesson");
    }

    /// <summary>Before the player's move, which may well close it; once it has finished coming in.</summary>
    private void ShootNewOverlays()
    {
        for (int i = 0; i < Overlays.Length; i++)
        {
            _overlayNodes[i] ??= _host.Canvas.TryFindDeep(Overlays[i]);
            if (_overlayNodes[i] is not { ActiveInHierarchy: true } || !_overlaysShot.Add(Overlays[i]))
                continue;

            _host.Wait(OverlaySettleSeconds);
            Shoot(Overlays[i]);
        }
    }

    private void ShootIfNew(string screen)
    {
        if (screen == _lastScreen)
            return;

        _lastScreen = screen;
        _host.Wait(SettleSeconds);
        Shoot(screen);
    }
}
