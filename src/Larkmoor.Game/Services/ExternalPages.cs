namespace Larkmoor.Game.Services;

/// <summary>Opens pages outside the game.</summary>
public static class ExternalPages
{
    private const string ShippedPrivacyPage = "text/privacy.html";

    /// <summary>Opens the address from the settings or, without one, the page shipped with the game.</summary>
    public static bool OpenPrivacyPolicy() =>
        OpenWebAddress(ServiceSettings.Current.PrivacyPolicyUrl) || Shell.Current.Open(new Uri(AssetFolder.PathOf(ShippedPrivacyPage)));

    /// <summary>Opens only http and https, since the desktop would start a program for other kinds of address.</summary>
    public static bool OpenWebAddress(string address)
    {
        if (string.IsNullOrWhiteSpace(address))
            return false;

        if (Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https")
            return Shell.Current.Open(uri);

        Log.Warning($"[ExternalPages] Not a web address: {address}");
        return false;
    }
}
