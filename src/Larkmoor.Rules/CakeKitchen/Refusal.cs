using Larkmoor.Rules.Localisation;

namespace Larkmoor.Rules.CakeKitchen;

internal static class Refusal
{
    /// <summary>Ends a refusable action: false, with the translated reason.</summary>
    public static bool Because(string reason, out string? feedback)
    {
        feedback = BakeryLocalizationService.Tr(reason);
        return false;
    }
}
