namespace Larkmoor.Rules.Content.Story;

// The "Vi" in these names carries no language: every text here is English.

/// <param name="Id">"morning.d01.01": the day, then the line's place in its scene.</param>
/// <param name="Speaker">"owner" or "nora".</param>
public readonly record struct MorningLineDef(string Id, string Speaker, string TextVi, string Expression, string Gaze, string Gesture);

/// <param name="SceneCode">"A" to "F", the backdrop of the early days.</param>
public readonly record struct MorningSceneDef(int Day, string TitleVi, string SceneCode, MorningLineDef[] Lines);

/// <summary>What the customer of one order says. An empty reaction keeps the customer's usual one.</summary>
/// <param name="InitialContextVi">The words before the request, or a walk-by's whole line.</param>
/// <param name="InitialMode">One of <see cref="CounterModes"/>.</param>
/// <param name="WhatVi">The answer to "What?".</param>
public readonly record struct CounterStoryDef(
    string OrderId,
    string InitialContextVi,
    string InitialMode,
    string WhatVi,
    string HappyVi,
    string OkayVi,
    string UpsetVi);

/// <summary>How a customer's opening line is made from the context.</summary>
public static class CounterModes
{
    public const string ContextPlusRequest = "CONTEXT_PLUS_RESOLVED_REQUEST";
    public const string WalkBy = "WALKBY_TEXT";
    public const string SetRiddle = "RIDDLE_SPECIFIC";
    public const string MetaphorRiddle = "RIDDLE_RESOLVED_METAPHOR";
}
