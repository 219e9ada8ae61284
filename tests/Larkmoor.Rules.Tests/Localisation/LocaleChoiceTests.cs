/*
 * Checks which language the game speaks: a stored number from 0 to 7 decides, otherwise the system
 * language does, and headless mode stays English even after another language is set.
 */
using Larkmoor.Rules.Localisation;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Rules.Tests.Localisation;

public sealed class LocaleChoiceTests : IsolatedTest
{
    /// <summary>
    /// Both -1 and 8 lie outside the range and leave the choice to the system language; there "uk"
    /// gives Russian, and "it", which is not offered, gives English.
    /// </summary>
    [Theory]
    [InlineData(-1, "ja", BakeryLocale.Ja)]
    [InlineData(-1, "uk", BakeryLocale.Ru)]
    [InlineData(-1, "it", BakeryLocale.En)]
    [InlineData(0, "de", BakeryLocale.En)]
    [InlineData(7, "de", BakeryLocale.Ru)]
    [InlineData(8, "de", BakeryLocale.De)]
    public void AValidStoredChoiceBeatsTheSystemLanguage(int stored, string system, BakeryLocale expected)
    {
        Preferences.SetInt(LocaleOverrideKey, stored);
        SystemLocale.Language = system;

        Assert.Equal(expected, CurrentLocale);
    }

    [Fact]
    public void CyclingVisitsEveryLanguageAndIsRememberedAtTheNextStart()
    {
        // Nine steps over eight languages end on Vietnamese again, which is the choice expected
        // after the reset.
        string[] badges = [.. Enumerable.Range(0, 9).Select(_ => GetLocaleBadgeCode(CycleNextLocale()))];
        StaticState.Reset();
        DataFolder.Use(Folder);

        Assert.Equal(["VI", "ES", "FR", "DE", "PT", "JA", "RU", "EN", "VI"], badges);
        Assert.Equal("Tiếng Việt", GetLocaleDisplayName());
    }

    [Fact]
    public void HeadlessModeStaysEnglish()
    {
        RunMode.IsHeadless = true;
        SetLocaleOverride(BakeryLocale.Fr);

        Assert.Equal("Day", Tr("DAY", "Day"));
        Assert.Equal("Could I get ", LocalizeDynamicDialogue("Could I get "));
    }
}
