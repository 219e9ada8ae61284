using Larkmoor.Dev.Host;

namespace Larkmoor.Dev.Autoplay;

/// <summary>
/// Saves a numbered picture of every screen that a player comes to, once it has had a moment to settle. The night shop
/// shares the receipt's state, so it counts as a screen of its own, and so does each new banner of a pizza lesson.
/// </summary>
public sealed class Photographer
{
    private const float SettleSeconds = 1.2f;

    private readonly WindowlessHost _host;
    private readonly string _folder;
    private string? _lastScreen;
    private string? _lastLesson;
    private int _count;

    public Photographer(WindowlessHost host, ShopPlayer player, string folder)
    {
        (_host, _folder) = (host, folder);
        player.Looking += () => ShootIfNew(player.Views.Receipt.Shop.IsBrowsing ? "NightShop" : $"{player.State}");
        if (player is PizzaPlayer)
            player.Bake = BakeWatchingLessons;
    }

    public void Shoot(string subject) => _host.Shot(Path.Combine(_folder, $"{++_count:0000}-{subject}.png"));

    private void BakeWatchingLessons()
    {
        var baker = new PizzaBaker(_host);
        baker.LessonShown += ShootLessonIfNew;
        baker.MakeOrder();
    }

    private void ShootLessonIfNew()
    {
        string? banner = _host.ShownNodes().FindLast(node => node.Name == "TutorialBanner_Text")?.Label.Text;
        if (banner is null || banner == _lastLesson)
            return;

        _lastLesson = banner;
        Shoot("Lesson");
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
