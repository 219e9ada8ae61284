/*
 * Holds the packaging choices for a cake, which Reset returns to an open, empty box and Clone
 * duplicates.
 */
namespace Larkmoor.Rules.Records.Cakes;

/// <summary>The box of one cake, with its liner, card and sticker.</summary>
public sealed class PackagingSelectionData
{
    public const string NoSticker = "none";

    public bool HasLiner;
    public MessagePresetId MessagePreset;
    public string StickerId = NoSticker;
    public bool BoxClosed;
    public bool ReadyToHandOff;

    public void Reset()
    {
        HasLiner = BoxClosed = ReadyToHandOff = false;
        MessagePreset = MessagePresetId.None;
        StickerId = NoSticker;
    }

    /// <summary>
    /// A shallow copy is enough while the fields hold only plain values and an immutable string.
    /// </summary>
    public PackagingSelectionData Clone() => (PackagingSelectionData)MemberwiseClone();
}
