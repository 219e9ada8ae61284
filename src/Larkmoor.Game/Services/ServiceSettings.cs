using System.Text.Json;

namespace Larkmoor.Game.Services;

/// <summary>The keys and addresses of this build, from assets/data/services.json. An empty address is not set.</summary>
public sealed class ServiceSettings
{
    private const string AssetPath = "data/services.json";

    private static ServiceSettings? _current;

    /// <summary>Never to be logged.</summary>
    public string AdAppKey = "";

    public string RewardedAdUnitId = "";
    public string PrivacyPolicyUrl = "";
    public string StorePageUrl = "";

    static ServiceSettings() => StaticState.Register(() => _current = null);

    public static ServiceSettings Current => _current ??= Read();

    private static ServiceSettings Read()
    {
        try
        {
            return RecordJson.FromJson<ServiceSettings>(AssetFolder.ReadText(AssetPath));
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileError())
        {
            // Without the message, which may quote the file.
            Log.Warning($"[ServiceSettings] Could not read {AssetPath} ({exception.GetType().Name})");
            return new ServiceSettings();
        }
    }
}
