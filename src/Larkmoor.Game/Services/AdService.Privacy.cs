using Larkmoor.Game.Services.Adverts;

namespace Larkmoor.Game.Services;

public static partial class AdService
{
    /// <summary>In the data folder: the consent values, under the keys by which advert networks look for them.</summary>
    public const string SharedPreferencesFile = "ad-preferences.json";

    private const string ConsentKey = "QOVA_GDPR_Consent";
    private const string ChildKey = "QOVA_Player_IsChild";
    private const int ConsentPurposeCount = 10;
    private const int NeverAnswered = -1;

    private static bool? _cachedIsGdprRegion;

    public static bool IsGdprRegion => _cachedIsGdprRegion ??= GdprRegion.DetectGdprRegion(Clock.TimeZone.Id, SystemLocale.Region);

    /// <summary>The player allows personalised adverts, or has not been asked.</summary>
    public static bool HasConsent => Preferences.GetInt(ConsentKey, 1) == 1;

    public static bool IsChild => Preferences.GetInt(ChildKey) == 1;

    /// <summary>Stores and passes on the answers. A refusal counts where the GDPR applies, and a child never consents.</summary>
    public static void ApplyPrivacySettings(bool gdprConsent, bool isChild)
    {
        Preferences.SetInt(ConsentKey, gdprConsent ? 1 : 0);
        Preferences.SetInt(ChildKey, isChild ? 1 : 0);
        Preferences.Save();

        bool effectiveConsent = (gdprConsent || !IsGdprRegion) && !isChild;
        TellNetwork(effectiveConsent, isChild);
        WriteSharedPreferences(effectiveConsent);
    }

    /// <summary>A player who never answered counts as consenting, unless stored as a child.</summary>
    private static void ApplyStoredPrivacySettings()
    {
        int consent = Preferences.GetInt(ConsentKey, NeverAnswered);
        ApplyPrivacySettings(consent == 1 || (consent == NeverAnswered && !IsChild), IsChild);
    }

    private static void TellNetwork(bool consent, bool isChild)
    {
        try
        {
            Network.SetPrivacy(new AdPrivacy(GdprConsent: consent, Ccpa: false, Coppa: isChild));
            Log.Info($"[AdService] Applied Privacy Settings: GDPR={consent}, IsGdprRegion={IsGdprRegion}, COPPA(isChild)={isChild}");
        }
        catch (Exception exception)
        {
            Log.Warning($"[AdService] The call to the ad service's privacy settings failed: {exception.Message}");
        }
    }

    private static void WriteSharedPreferences(bool consent)
    {
        var shared = new PreferenceStore(DataFolder.PathOf(SharedPreferencesFile));
        shared.SetInt("IABTCF_gdprApplies", IsGdprRegion ? 1 : 0);
        shared.SetString("IABTCF_PurposeConsents", new string(consent ? '1' : '0', ConsentPurposeCount));
        shared.SetInt("gad_has_consent_for_cookies", consent ? 1 : 0);
        if (!shared.Save())
            Log.Warning($"[AdService] Android IAB TCF SharedPreferences write failed: {SharedPreferencesFile} could not be saved");
    }
}
