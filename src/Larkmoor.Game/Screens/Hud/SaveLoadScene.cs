/*
 * Builds the node tree of one card and returns handles to the parts that other code drives. Build
 * makes the slot rows first, hangs them in the card beside the ribbon, status line and buttons,
 * and catches each part in an out variable as the tree is put together. Slot and Frameless make
 * the repeated pieces. No click is wired here, and the status plate, the summary pictures and the
 * quick actions start hidden.
 */
namespace Larkmoor.Game.Screens.Hud;

/// <summary>Builds the card as the pizza mode's save dialog. The bakery lays it out again with <see cref="PauseCardLayout"/>.</summary>
internal static class SaveLoadScene
{
    /// <summary>
    /// Build places slots[0] to slots[2] by hand, so a higher count would make rows that hang
    /// nowhere and a lower one would fail on the index.
    /// </summary>
    private const int SlotCount = 3;

    /// <summary>A warm white, so that the heading sits on the red ribbon without glaring.</summary>
    private static readonly Colour RibbonInk = new(1, 0.97f, 0.92f);

    public static SaveLoadCard Build()
    {
        SaveSlotRow[] slots = [.. Enumerable.Range(0, SlotCount).Select(Slot)];
        // The quick actions span 0.3 to 0.5 of the card's height, across the second and third
        // slots, so the two are not meant to show together. Each of the four buttons fills the
        // whole row and needs a place of its own before the row is shown.
        Node modal = Ui.Modal("SaveLoadProgress_Modal").Containing(
            Ui.Card("SaveLoadProgress_Card", Place.At(0.5f, 0.46f, 1280, 860), "UI/settings_panel_frame").As(out Node card).Containing(
                Ui.Decal("SaveLoad_RedRibbon", Place.At(0.5f, 1, 740, 124).Shifted(0, -14), "UI/ui_ribbon").Containing(
                    Ui.Text("SaveLoadRibbonText", Place.Fill.Inset(96, 18, 96, 32), TextStyle.Heading.In(RibbonInk), "GAME PAUSED")
                        .As(out Node heading)),
                Ui.IconButton("SaveLoadClose_XButton", Place.At(1, 1, 92, 92).Shifted(-26, -26), "UI/xbutton_normal").As(out Node close),
                Ui.Decal("SaveLoadStatusPlate", Place.Fill, "UI/status_plate").Hidden().As(out Node statusPlate),
                Ui.Text("SaveLoadCurrentStatusText", Place.Anchors(0.15f, 0.8f, 0.85f, 0.89f), TextStyle.Body.In(Palette.Leaf))
                    .As(out Node status),
                slots[0].Card,
                slots[1].Card,
                slots[2].Card,
                new Node("SummaryTrimmings", active: false)
                {
                    Ui.Picture("Cake", Place.At(0.115f, 0.5f, 132, 132), "UI/ach_icon_cake"),
                    Ui.Picture("Box", Place.At(0.885f, 0.5f, 132, 132), "UI/ach_icon_box"),
                }.As(out Node trimmings),
                new Node("PauseQuickActions_Row", Place.Anchors(0.08f, 0.3f, 0.92f, 0.5f), active: false)
                {
                    new Image(Kit.Inset) { TakesHits = false },
                    Frameless("PauseToggleBgm_Button", Place.Fill, "UI/icon_settings_music").As(out FramelessButton music).Node,
                    Frameless("PauseToggleSfx_Button", Place.Fill, "UI/icon_settings_sound").As(out FramelessButton sound).Node,
                    Frameless("PauseTakePhoto_Button", Place.Fill, "UI/icon_settings_ads").As(out FramelessButton adverts).Node,
                    Frameless("PausePrivacy_Button", Place.Fill, "UI/icon_settings_privacy").As(out FramelessButton privacy).Node,
                }.As(out Node quickActions),
                Frameless("SaveLoadResume_Button", Place.Anchors(0.24f, 0.06f, 0.48f, 0.26f), "UI/icon_settings_resume", "RESUME")
                    .As(out FramelessButton resume).Node,
                Frameless("SaveAndTitle_Button", Place.Anchors(0.52f, 0.06f, 0.76f, 0.26f), "UI/icon_settings_home", "HOME")
                    .As(out FramelessButton title).Node));

        status.Add(new Button());
        // The button sits on the text's own node, so the label must take hits for a click on the
        // words to reach it.
        status.Label.TakesHits = true;
        return new SaveLoadCard
        {
            Modal = modal,
            Card = card,
            Heading = heading.Label,
            Close = close.Button,
            Status = status,
            StatusPlate = statusPlate,
            Slots = slots,
            SummaryTrimmings = trimmings,
            QuickActions = quickActions,
            Music = music,
            Sound = sound,
            Adverts = adverts,
            Privacy = privacy,
            Resume = resume,
            Title = title,
        };
    }

    private static SaveSlotRow Slot(int index)
    {
        // Rows are 0.152 high and 0.168 apart, which leaves a gap of 0.016. Their tops fall at
        // 0.785, 0.617 and 0.449, and the last ends at 0.297, above the resume and title buttons,
        // which reach 0.26.
        float top = 0.785f - index * 0.168f;
        // The buttons are 152 wide and centred 272 and 104 from the right edge, so they cover 196
        // to 348 and 28 to 180. The summary stops 372 from that edge, 24 clear of the save button.
        Node card = Ui.Decal($"SaveSlotCard_{index}", Place.Anchors(0.045f, top - 0.152f, 0.955f, top), "UI/9scale_day_frame").Containing(
            Ui.Text($"SlotSummaryText_{index}", Place.Fill.Inset(36, 14, 372, 14), TextStyle.Body.Sized(29).Left).As(out Node summary),
            Ui.Button($"SaveSlotSaveBtn_{index}", SlotButton(272), Kit.ButtonGreen, "SAVE", TextStyle.Body).As(out Node save),
            Ui.Button($"SaveSlotLoadBtn_{index}", SlotButton(104), Kit.ButtonButter, "LOAD", TextStyle.Body).As(out Node load));
        return new SaveSlotRow(card, summary.Label, save.Button, load.Button);
    }

    // The buttons are kept narrow, so that a slot's summary has the room to read in as few lines as it can.
    private static Place SlotButton(float fromRight) => Place.At(1, 0.5f, 152, 82).Shifted(-fromRight, 0);

    private static FramelessButton Frameless(string name, Place place, string iconKey, string text = "")
    {
        // The hit area covers the whole place, so the gap between icon and label answers clicks
        // too. The label is made even for an empty text, so that one can be set later through the
        // returned handle.
        var node = new Node(name, place)
        {
            Image.HitArea(),
            new Button(),
            Ui.Picture("SettingsIcon", Place.Anchors(0.14f, 0.32f, 0.86f, 0.98f), iconKey).As(out Node icon),
            Ui.Text("Label", Place.Anchors(0, 0, 1, 0.3f), TextStyle.Body.Sized(29), text).As(out Node label),
        };
        return new FramelessButton(node, icon.Image, label.Label);
    }
}
