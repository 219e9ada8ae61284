using Larkmoor.Game.CakeKitchen.Board;
using Larkmoor.Game.CakeKitchen.OrderCard;
using Larkmoor.Game.CakeKitchen.Workspace;
using Larkmoor.Game.Screens;
using Larkmoor.Game.Screens.Hud;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.CakeKitchen.Photo;

/// <summary>Shows a finished cake on its own and saves a picture of it in the data folder.</summary>
public sealed class CakePhotoView(InteractiveCakeBoard board, Node tag, Label caption, Button captureButton, Button closeButton) : Behaviour
{
    /// <summary>Long enough for the ring under the player's click to fade out of the picture.</summary>
    private const float ShutterSeconds = 0.45f;

    private string _caption = "";
    private bool _wasHudActive;
    private string? _pendingCapturePath;

    public Node? HudRootToHide { get; set; }

    private bool LastCaptureSucceeded { get; set; }

    public bool WasCancelled { get; private set; }

    private bool IsCapturing => _pendingCapturePath is not null;

    public bool IsShowing => Node.Active;

    public void ShowPhotoPreview(CakeRuntimeData cake, int currentDay)
    {
        AudioManager.Instance?.PlaySFX("Popup Appears", 0.85f);
        LastCaptureSucceeded = WasCancelled = false;
        _wasHudActive |= HudRootToHide is { Active: true };
        HudRootToHide?.Active = false;
        Node.Active = true;

        MessagePresetId preset = cake.Packaging.MessagePreset;
        board.BindCake(cake, null);
        tag.Active = preset != MessagePresetId.None;
        tag.Image.Sprite = SpriteAssetCatalog.GetMessageTagSprite(preset);
        BoxAccessories.WriteMessage(tag.Label, preset);
        caption.Text = _caption = $"Pellamy Bakery • {DayLabel.Number(currentDay)} • {CakeOrderCardView.FormatMessagePreset(preset)}";
    }

    /// <summary>True when a picture is on its way; how it went is told a moment later.</summary>
    public bool CaptureCleanSnapshot(string? customTargetPath = null)
    {
        if (IsCapturing)
            return false;

        AudioManager.Instance?.PlaySFX("Camera", 0.9f);
        (LastCaptureSucceeded, caption.Text) = (false, _caption);
        if (!IsShowing)
            return Fail("Photo preview must be open with a valid cake before capturing.");

        string path = Path.GetFullPath(customTargetPath ?? DataFolder.PathOf($"bento_cake_{Clock.UtcNow.Ticks}.png"));
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            return Fail(exception.Message);
        }

        SetPendingCapture(path);
        Timers.After(ShutterSeconds, () => ReleaseShutter(path));
        return true;
    }

    private void CancelOrClosePhotoModal()
    {
        AudioManager.Instance?.PlaySFX("Button Back", 0.8f);
        WasCancelled = !LastCaptureSucceeded;
        ClosePhotoModal();
    }

    private void ClosePhotoModal()
    {
        SetPendingCapture(null);
        Node.Active = false;
        RestoreHudState();
    }

    private void RestoreHudState()
    {
        if (_wasHudActive)
            HudRootToHide?.Active = true;

        _wasHudActive = false;
    }

    protected override void OnCreate()
    {
        HudRootToHide = Stage.Find<HUDView>()?.Node;
        captureButton.Clicked = () => CaptureCleanSnapshot();
        closeButton.Clicked = CancelOrClosePhotoModal;
    }

    protected override void OnDisable() => ClosePhotoModal();

    private void ReleaseShutter(string path)
    {
        if (_pendingCapturePath == path)
            FrameCapture.Request(path, isWritten => FinishCapture(path, isWritten));
    }

    private void FinishCapture(string path, bool isWritten)
    {
        SetPendingCapture(null);
        if (!isWritten)
        {
            Fail("Snapshot file was not written to disk.");
            return;
        }

        LastCaptureSucceeded = true;
        caption.Text = Tr("Photo Saved!");
    }

    /// <summary>The buttons stay out of the picture.</summary>
    private void SetPendingCapture(string? path)
    {
        _pendingCapturePath = path;
        captureButton.Node.Active = closeButton.Node.Active = path is null;
    }

    private static bool Fail(string reason)
    {
        Log.Warning($"[CakePhotoView] No photo was taken: {reason}");
        return false;
    }
}
