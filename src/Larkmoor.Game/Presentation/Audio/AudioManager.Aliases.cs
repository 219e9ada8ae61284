namespace Larkmoor.Game.Presentation.Audio;

public sealed partial class AudioManager
{
    /// <summary>The clip that stands in for a name without a file of its own, or null.</summary>
    public static string? ResolveClipAlias(string? clipName) => clipName switch
    {
        "Trash" => "Throwing pizza away",
        "Button Back" or "Popup Close" => "ui_popup_close",
        "Popup Appears" or "Popup Show" => "ui_popup_open",
        "Register Cash Trigger" or "Register Cash" or "Cash Register" or "gem_collect" => "Receiving Money",
        "Add Toppings" => "Placing toppings 01",
        "EveningTheme" or "KitchenTheme" => "DayTheme",
        "Button Forward" or "Tab Switch" => "ui_tab_switch",
        "Button Pop" or "Camera" => "ui_button_pop",
        "Button Click" => "ui_wood_click",
        "Bubble Tap" => "ui_bubble_tap_01",
        "cat_meow" or "cat_meow_03" => "cat_meow_02",
        "Picking Up Box" => "Pizza Box Appear",
        "Box Close" => "Pizza Box Close",
        _ => null,
    };
}
