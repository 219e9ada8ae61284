namespace Larkmoor.Game.Counter.Tablet;

/// <summary>What the tablet's pages share: the screen's measure, and the look of their buttons.</summary>
internal static class TabletLook
{
    public const string Art = "Counter/Tablet/";
    public const string ClaimReady = "UI/ach_btn_claim_ready";

    public static readonly Vec2 ScreenSize = (1320, 860);
    public static readonly Colour Faded = Colour.Hex(0x8C8480);

    /// <summary>The words on a button that can be pressed, and on one that cannot.</summary>
    public static readonly Colour LiveInk = new(0.16f, 0.14f, 0.12f);
    public static readonly Colour DeadInk = new(0.42f, 0.42f, 0.40f);

    /// <summary>A box measured from the top left of the tablet's screen. The status bar takes its first 72 units.</summary>
    public static Place OnScreen(float left, float top, float width, float height) => Place.Box(ScreenSize, left, top, width, height);

    /// <summary>Makes a button green and live, or grey and dead when there is nothing to do.</summary>
    public static void Offer(Node button, string text, Action? action, Colour? deadInk = null)
    {
        bool isLive = action is not null;
        button.Button.Clicked = action;
        button.Button.Interactable = isLive;
        button.Button.GreysOut = false;
        button.Image.Sprite = SpriteAssetCatalog.GetSprite(isLive ? ClaimReady : "UI/ach_btn_claimed");
        button.Label.Text = text;
        button.Label.Colour = isLive ? LiveInk : deadInk ?? DeadInk;
    }
}
