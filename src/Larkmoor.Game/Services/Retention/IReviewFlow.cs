namespace Larkmoor.Game.Services.Retention;

/// <summary>A store's own way of asking for a rating.</summary>
public interface IReviewFlow
{
    /// <summary>Whether the request was made. Its outcome is never known.</summary>
    bool Request();
}

/// <summary>The desktop has no store to ask.</summary>
public sealed class LoggedReviewFlow : IReviewFlow
{
    public bool Request()
    {
        Log.Info("[LoggedReviewFlow] Review flow requested");
        return true;
    }
}
