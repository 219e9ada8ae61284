using Larkmoor.Game.CakeKitchen.OrderCard;
using Larkmoor.Rules.CakeKitchen;
using Larkmoor.Rules.Localisation;

namespace Larkmoor.Game.CakeKitchen.Workspace;

/// <summary>The sticker and the message tag on a node that pictures a bento box.</summary>
public sealed class BoxAccessories : Component
{
    public const float TagTilt = 14;

    /// <summary>How much higher the upper box of a stack is, as a share of the box picture's height.</summary>
    public const float StackStep = 0.185f;

    private (MessagePresetId, BakeryLocale) _written;

    private BoxAccessories(Node sticker, Node tag) => (Sticker, Tag) = (sticker, tag);

    public Node Sticker { get; }

    public Node Tag { get; }

    /// <summary>Gives a box its two hidden nodes, whose names begin with the prefix.</summary>
    public static BoxAccessories AddTo(Node box, string prefix)
    {
        Node sticker = box.Add(new Node($"{prefix}Sticker_Preview", active: false) { new Image { KeepAspect = true, TakesHits = false } });
        Node tag = box.Add(new Node($"{prefix}MessageTag_Preview", active: false)
        {
            new Image { TakesHits = false },
            MessageText($"{prefix}MessageTag_LabelText"),
        });
        tag.Rotation = TagTilt;
        return (BoxAccessories)box.Add(new BoxAccessories(sticker, tag));
    }

    /// <summary>The text on a tag's blank field.</summary>
    public static Node MessageText(string name)
    {
        Node text = Ui.Text(name, Place.Anchors(0.1f, 0.06f, 0.9f, 0.46f), TextStyle.Small);
        text.Label.BestFit(9, 22);
        return text;
    }

    /// <summary>
    /// Writes a preset's message on a tag's field, with a mark such as a heart after it. A spaced language wraps between its
    /// words. Japanese would break between any two letters, as in 「お誕生日お|めでとう」, so its message keeps to the lines it
    /// is written in, which best fit shrinks to the field, and the mark goes on a line of its own. The long birthday wish is
    /// written in two, between its phrases.
    /// </summary>
    public static void WriteMessage(Label label, MessagePresetId preset, string? mark = null) =>
        Write(label, BrokenAfterFirstWord(preset).Replace("お誕生日", "お誕生日\n"), mark);

    /// <summary>
    /// The photo's tag: "No Tag" for none, and broken only after an English first word. The long Japanese message keeps to
    /// one line, which best fit shrinks to the field.
    /// </summary>
    public static void WritePhotoMessage(Label label, MessagePresetId preset) => Write(label, BrokenAfterFirstWord(preset), mark: null);

    private static void Write(Label label, string message, string? mark)
    {
        label.Wraps = BakeryLocalizationService.CurrentLocale != BakeryLocale.Ja;
        label.Text = mark is null ? message : message + (label.Wraps ? " " : "\n") + mark;
    }

    /// <summary>A tag's message, broken to suit its narrow field.</summary>
    private static string BrokenAfterFirstWord(MessagePresetId preset) =>
        CakeOrderCardView.FormatMessagePreset(preset).Replace("For ", "For\n").Replace("Happy ", "Happy\n").Replace("Thank ", "Thank\n");

    /// <summary>
    /// Both wait for the cake to lie on its liner. A sticker shows only on a closed lid; a tag hangs on an open box too.
    /// </summary>
    public void Bind(PackagingSelectionData? box, bool isStacked)
    {
        float lift = isStacked ? StackStep : 0;
        Sticker.Active = box is { HasLiner: true, BoxClosed: true } && CakeOrderExtensions.NamesSticker(box.StickerId);
        Tag.Active = box is { HasLiner: true, MessagePreset: not MessagePresetId.None };
        if (Sticker.Active)
            ShowSticker(box!.StickerId, lift);
        if (Tag.Active)
            ShowTag(box!.MessagePreset, lift);
    }

    private void ShowSticker(string stickerId, float lift)
    {
        Sticker.Image.Sprite = SpriteAssetCatalog.GetStickerSprite(stickerId);
        if (stickerId is "bow" or "ribbon")
            Sticker.SetAnchors(0.08f, 0.15f + lift, 0.92f, 0.4f + lift);
        else
            Sticker.SetAnchors(0.4f, 0.19f + lift, 0.6f, 0.36f + lift);
    }

    private void ShowTag(MessagePresetId preset, float lift)
    {
        Tag.SetAnchors(0.62f, 0.02f + lift, 0.89f, 0.35f + lift);
        if (_written == (preset, BakeryLocalizationService.CurrentLocale))
            return;

        _written = (preset, BakeryLocalizationService.CurrentLocale);
        Tag.Image.Sprite = SpriteAssetCatalog.GetMessageTagSprite(preset);
        WriteMessage(Tag.Label, preset);
    }
}
