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
    /// <summary>How long a picture may take to reach the disk, in unscaled seconds.</summary>
    private const float CaptureTimeoutSeconds = 2.5f;

    private const string NotWritten = "Snapshot file was not written to disk.";

    static CakePhotoView() => StaticState.Register(() => SynchronousSnapshotWriter = null);

    private string _caption = "";
    private bool _wasHudActive;
    private string? _pendingCapturePath;
    private bool _isPendingWritten;
    private float _captureTimeoutRemaining;

    /// <summary>Writes the picture before it returns, in place of the screen capture; true when it wrote the file.</summary>
    public static Func<string, bool>? SynchronousSnapshotWriter { get; set; }

    public Action<string>? OnPhotoSaved { get; set; }

    public Action<string>? OnPhotoCaptureFailed { get; set; }

    public Action? OnPhotoCancelled { get; set; }

    public Node? HudRootToHide { get; set; }

    public string? LastCapturedPhotoPath { get; private set; }

    public bool LastCaptureSucceeded { get; private set; }

    public bool WasCancelled { get; private set; }

    public bool IsCapturing => _pendingCapturePath is not null;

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
        BoxAccessories.WritePhotoMessage(tag.Label, preset);
        caption.Text = _caption = $"Pellamy Bakery • {DayLabel.Number(currentDay)} • {CakeOrderCardView.FormatMessagePreset(preset)}";
    }

    /// <summary>True when a picture is on its way; how it went is told a moment later.</summary>
    public bool CaptureCleanSnapshot(string? customTargetPath = null)
    {
        if (IsCapturing)
            return false;

        AudioManager.Instance?.PlaySFX("Camera", 0.9f);
        // A second picture shows the bakery's caption, not the word that the first one was saved.
        (LastCaptureSucceeded, caption.Text) = (false, _caption);
        if (!IsShowing || board.BoundCake is null)
            return Fail("Photo preview must be open with a valid cake before capturing.");

        string path = Path.GetFullPath(customTargetPath ?? DataFolder.PathOf($"bento_cake_{Clock.UtcNow.Ticks}.png"));
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (SynchronousSnapshotWriter?.Invoke(path) == true)
                return IsWritten(path) ? Succeed(path) : Fail(NotWritten);

            // Without a frame loop no frame is drawn to be taken, and nothing would ever wait out the capture.
            if (!RunMode.IsPlaying)
                return Fail(NotWritten);

            SetPendingCapture(path);
            (_isPendingWritten, _captureTimeoutRemaining) = (false, CaptureTimeoutSeconds);
            RequestCapture(path);
            return true;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            SetPendingCapture(null);
            return Fail(exception.Message);
        }
    }

    /// <summary>
    /// The picture is taken at the end of this frame. The rings under touches, among them the one under this click, are left
    /// out of it as the buttons are, and come back for the next frame on screen.
    /// </summary>
    private void RequestCapture(string path)
    {
        Node? touches = Stage.Find<EffectsOverlay>()?.Touches;
        bool wereShown = touches is { Active: true };
        touches?.Active = false;
        FrameCapture.Request(path, isWritten =>
        {
            touches?.Active = wereShown;
            _isPendingWritten = isWritten && path == _pendingCapturePath;
        });
    }

    public void CancelOrClosePhotoModal()
    {
        AudioManager.Instance?.PlaySFX("Button Back", 0.8f);
        SetPendingCapture(null);
        WasCancelled = !LastCaptureSucceeded;
        if (WasCancelled)
            OnPhotoCancelled?.Invoke();

        ClosePhotoModal();
    }

    public void ClosePhotoModal()
    {
        SetPendingCapture(null);
        Node.Active = false;
        RestoreHudState();
    }

    public void RestoreHudState()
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

    /// <summary>Waits for the picture to reach the disk, but not for ever.</summary>
    protected override void Update()
    {
        if (_pendingCapturePath is not { } path)
            return;
        if (_isPendingWritten && IsWritten(path))
        {
            SetPendingCapture(null);
            caption.Text = Tr("Photo Saved!");
            Succeed(path);
            return;
        }

        _captureTimeoutRemaining -= Time.UnscaledDelta;
        if (_captureTimeoutRemaining > 0)
            return;

        SetPendingCapture(null);
        Fail("Snapshot file write timed out.");
    }

    private static bool IsWritten(string path) => new FileInfo(path) is { Exists: true, Length: > 0 };

    private bool Succeed(string path)
    {
        (LastCapturedPhotoPath, LastCaptureSucceeded) = (path, true);
        OnPhotoSaved?.Invoke(path);
        return true;
    }

    /// <summary>The buttons stay out of the picture.</summary>
    private void SetPendingCapture(string? path)
    {
        _pendingCapturePath = path;
        captureButton.Node.Active = closeButton.Node.Active = path is null;
    }

    private bool Fail(string reason)
    {
        Log.Warning($"[CakePhotoView] No photo was taken: {reason}");
        OnPhotoCaptureFailed?.Invoke(reason);
        return false;
    }
}
