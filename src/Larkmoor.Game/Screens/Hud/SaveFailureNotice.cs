namespace Larkmoor.Game.Screens.Hud;

/// <summary>
/// Tells the player when saves start to fail: once, however many fail in a row, and again only after one has worked in
/// between. A save that fails while nothing can show the notice is told of as soon as the bar is back.
/// </summary>
/// <param name="shownWith">
/// What must be up for the player to read the notice; the display itself by default. A mode whose display stays up over every
/// screen names its bar, or a save that failed during the morning's news would be told over the news, and not again once the
/// day is played.
/// </param>
public sealed class SaveFailureNotice(Func<string> message, Func<HUDView, Node>? shownWith = null)
{
    private bool _hasTold;
    private bool _wasFailing;

    /// <summary>Call every frame, paused or not.</summary>
    /// <returns>Whether the saves have started or stopped failing since the last call, so that a mark of them is redrawn.</returns>
    public bool Watch(HUDView hud)
    {
        bool isFailing = SaveHealth.IsFailing;
        bool hasChanged = isFailing != _wasFailing;
        _wasFailing = isFailing;
        _hasTold &= isFailing;
        if (isFailing && !_hasTold && (shownWith?.Invoke(hud) ?? hud.Node).ActiveInHierarchy)
            Tell(hud);

        return hasChanged;
    }

    /// <summary>Answers a save that the player asked for, whether or not the failure has been told before.</summary>
    public void Tell(HUDView hud)
    {
        hud.ShowToastBanner(message());
        _hasTold = true;
    }
}
