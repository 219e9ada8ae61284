using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.CakeKitchen.Tutorial;

/// <summary>What the banner says and what the hand does. The default is no step at all.</summary>
internal readonly record struct TutorialStep(Instruction Text, HandCue Hand = default, int? SavedStep = null);

/// <summary>A text and what is filled into it, kept apart so that it is put together only when it changes.</summary>
/// <param name="Name">An English name, translated when it is filled in.</param>
internal readonly record struct Instruction(string Key, string English, string? Name = null, int? Count = null, int? Total = null)
{
    public string Format() => this switch
    {
        { Count: { } box, Total: { } boxes } => TrFmt(Key, English, box, boxes, box + 1),
        { Count: { } count, Name: { } name } => TrFmt(Key, English, count, Tr(name)),
        { Count: { } count } => TrFmt(Key, English, count),
        { Name: { } name } => TrFmt(Key, English, Tr(name)),
        _ => Tr(Key, English),
    };
}
