/*
 * Names the shared interface sprites by key, so that screens and the Ui builders refer to a piece
 * without repeating its path. The builders pass a key on to an Image, which draws it. The keys are
 * compile-time constants, and must stay so wherever one serves as a default parameter value.
 */
namespace Larkmoor.Game.Presentation.Look;

/// <summary>The sprite keys of the interface pieces that every screen shares.</summary>
public static class Kit
{
    public const string ButtonGreen = "UI/Kit/button_green";
    public const string ButtonButter = "UI/Kit/button_butter";
    public const string ButtonPink = "UI/Kit/button_pink";
    public const string ButtonBerry = "UI/Kit/button_berry";
    public const string ButtonMint = "UI/Kit/button_mint";
    public const string ButtonLilac = "UI/Kit/button_lilac";
    public const string ButtonPaper = "UI/Kit/button_paper";
    public const string ButtonGrey = "UI/Kit/button_grey";
    public const string ButtonLight = "UI/Kit/button_light";
    /// <summary>
    /// Ui.RoundButton lays an icon over this from 0.25 to 0.81 of its height, so the icon's centre
    /// sits at 0.53, slightly off the middle.
    /// </summary>
    public const string RoundButton = "UI/Kit/round_button";

    public const string Pill = "UI/Kit/pill";
    /// <summary>
    /// The default of Ui.Card, which only a constant can be.
    /// </summary>
    public const string PanelPaper = "UI/Kit/panel_paper";
    public const string PanelCream = "UI/Kit/panel_cream";
    public const string PanelPink = "UI/Kit/panel_pink";
    public const string PanelMint = "UI/Kit/panel_mint";
    public const string PanelButter = "UI/Kit/panel_butter";
    public const string PanelLilac = "UI/Kit/panel_lilac";
    public const string Inset = "UI/Kit/inset";
    public const string Flat = "UI/Kit/flat";
    public const string Circle = "UI/Kit/circle";
    public const string Ribbon = "UI/Kit/ribbon";

    public const string IconClose = "UI/Kit/icon_close";
    public const string IconBack = "UI/Kit/icon_back";
    public const string IconCheck = "UI/Kit/icon_check";
    public const string IconLock = "UI/Kit/icon_lock";
    public const string IconPlayVideo = "UI/Kit/icon_play_video";
    public const string IconStar = "UI/Kit/icon_star";
    public const string IconHeart = "UI/Kit/icon_heart";
    public const string IconCoin = "UI/Kit/icon_coin";
    public const string IconGem = "UI/Kit/icon_gem";
    public const string IconGear = "UI/Kit/icon_gear";
    public const string Hand = "UI/Kit/hand";
}
