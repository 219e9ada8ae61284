namespace Larkmoor.Rules.Localisation;

/// <summary>The game's languages. The numbers are stored in the preferences.</summary>
public enum BakeryLocale
{
    En = 0,
    Vi = 1,
    Es = 2,
    Fr = 3,
    De = 4,
    Pt = 5,
    Ja = 6,
    Ru = 7,
}
