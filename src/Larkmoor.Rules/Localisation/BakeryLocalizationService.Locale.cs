/*
 * Settles which language the texts are shown in and keeps the player's choice. Outside headless
 * mode the first read of CurrentLocale takes the stored choice or the system's language into
 * _cachedLocale, which answers until a switch or Reset. A switch leaves the dialogue translator
 * and the line cache alone; each compares its own language with the current one when next used and
 * is then renewed.
 */
namespace Larkmoor.Rules.Localisation;

public static partial class BakeryLocalizationService
{
    public const string LocaleOverrideKey = "bk_user_locale_override";

    /// <summary>
    /// Bounds the stored number and wraps the cycle, so the values of BakeryLocale must run from 0
    /// without gaps.
    /// </summary>
    private static readonly int LocaleCount = Enum.GetValues<BakeryLocale>().Length;

    private static BakeryLocale? _cachedLocale;

    /// <summary>The player's choice, else the system's language. Headless mode is always English.</summary>
    public static BakeryLocale CurrentLocale => RunMode.IsHeadless ? BakeryLocale.En : _cachedLocale ??= StoredOrSystemLocale();

    public static bool IsEnglish => CurrentLocale == BakeryLocale.En;

    public static bool IsVietnamese => CurrentLocale == BakeryLocale.Vi;

    /// <param name="sysLang">Two lower-case letters, as in <see cref="SystemLocale.Language"/>.</param>
    public static BakeryLocale MapSystemLanguage(string sysLang) => sysLang switch
    {
        "vi" => BakeryLocale.Vi,
        "es" => BakeryLocale.Es,
        "fr" => BakeryLocale.Fr,
        "de" => BakeryLocale.De,
        "pt" => BakeryLocale.Pt,
        "ja" => BakeryLocale.Ja,
        "ru" or "uk" or "be" => BakeryLocale.Ru,
        _ => BakeryLocale.En,
    };

    /// <summary>Switches the language, now and for later starts.</summary>
    public static void SetLocaleOverride(BakeryLocale locale)
    {
        // In headless mode the choice is still stored, but CurrentLocale goes on answering
        // English.
        _cachedLocale = locale;
        // Stored as a number, so reordering BakeryLocale would change what a saved choice means.
        Preferences.SetInt(LocaleOverrideKey, (int)locale);
        Preferences.Save();
    }

    public static BakeryLocale CycleNextLocale()
    {
        // The remainder leads from the last language back to 0: with eight, (7 + 1) % 8 is 0.
        var next = (BakeryLocale)(((int)CurrentLocale + 1) % LocaleCount);
        SetLocaleOverride(next);
        return next;
    }

    /// <summary>The name of a language in that language; of the current one by default.</summary>
    public static string GetLocaleDisplayName(BakeryLocale? loc = null) => Describe(loc ?? CurrentLocale).Name;

    public static string GetLocaleBadgeCode(BakeryLocale? loc = null) => Describe(loc ?? CurrentLocale).Badge;

    private static (string Name, string Badge) Describe(BakeryLocale locale) => locale switch
    {
        BakeryLocale.Vi => ("Tiếng Việt", "VI"),
        BakeryLocale.Es => ("Español", "ES"),
        BakeryLocale.Fr => ("Français", "FR"),
        BakeryLocale.De => ("Deutsch", "DE"),
        BakeryLocale.Pt => ("Português", "PT"),
        BakeryLocale.Ja => ("日本語", "JA"),
        BakeryLocale.Ru => ("Русский", "RU"),
        _ => ("English", "EN"),
    };

    private static BakeryLocale StoredOrSystemLocale()
    {
        int stored = Preferences.GetInt(LocaleOverrideKey, -1);
        // With nothing stored, -1 fails the range check and the system's language decides, while a
        // stored 0 counts as a choice.
        return stored >= 0 && stored < LocaleCount ? (BakeryLocale)stored : MapSystemLanguage(SystemLocale.Language);
    }
}
