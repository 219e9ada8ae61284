namespace Larkmoor.Rules.Records.Pizza;

/// <summary>A morning scene of either game mode. Without turns it is shown as the anchor's line and then the reporter's note.</summary>
public sealed class DEZBroadcastData
{
    public int Day;
    public string Headline = "";
    public string AnchorDialogue = "";
    public string ReporterNote = "";
    public List<DEZBroadcastTurn> Turns = [];
}
