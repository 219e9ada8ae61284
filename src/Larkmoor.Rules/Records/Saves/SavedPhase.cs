namespace Larkmoor.Rules.Records.Saves;

/// <summary>The values of a save's <c>SavedFlowPhase</c>, in either mode.</summary>
public static class SavedPhase
{
    public const int Morning = 0;
    public const int Counter = 1;
    public const int Receipt = 2;
    public const int Kitchen = 3;
    public const int Reaction = 4;

    public static bool IsMidDay(int phase) => phase is Counter or Kitchen or Reaction;
}
