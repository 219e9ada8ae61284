namespace Larkmoor.Game.CakeKitchen.Stations;

/// <summary>Decides whether a control is there for the player. A tool that is locked is simply inactive.</summary>
internal static class Gates
{
    public const string LidName = "LockedBinLid_Overlay";

    /// <summary>A bin that is not owned stays on its shelf, under its lid.</summary>
    public static void GateBinButton(this Node bin, bool owned)
    {
        bin.Button.Interactable = bin.Image.Enabled = owned;
        bin.TryFind(LidName)?.Active = !owned;
    }

    public static bool Owns(this BakeryStationController station, string itemId) => station.CurrentSave?.OwnsItem(itemId) == true;
}
