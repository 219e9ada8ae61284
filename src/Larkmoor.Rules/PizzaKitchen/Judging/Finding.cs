namespace Larkmoor.Rules.PizzaKitchen.Judging;

/// <summary>From the best to the worst.</summary>
public enum Flaw
{
    None,

    /// <summary>The customer pays, but cannot be delighted.</summary>
    Minor,

    /// <summary>The customer wants a refund, whatever the score.</summary>
    Critical,
}

/// <summary>What one look at a pizza found.</summary>
/// <param name="Score">From 0 to 1.</param>
/// <param name="IsAlsoMinor">A critical flaw that is a minor one too, as too many strays are.</param>
public readonly record struct Finding(float Score, Flaw Flaw = Flaw.None, string Complaint = "", bool IsAlsoMinor = false)
{
    public bool IsCritical => Flaw == Flaw.Critical;

    public bool HasMinorFlaw => Flaw == Flaw.Minor || IsAlsoMinor;

    /// <returns>The score, with the flaws and the complaint told apart.</returns>
    public float Tell(out bool criticalFailure, out bool minorFlaw, out string complaint)
    {
        (criticalFailure, minorFlaw, complaint) = (IsCritical, HasMinorFlaw, Complaint);
        return Score;
    }

    public static Finding Minor(float score, string complaint) => new(score, Flaw.Minor, complaint);

    public static Finding Critical(string complaint, float score = 0) => new(score, Flaw.Critical, complaint);

    /// <summary>The mean score, the worst flaw and the first complaint.</summary>
    public static Finding Together(IReadOnlyList<Finding> findings) => new(
        findings.Average(finding => finding.Score),
        findings.Max(finding => finding.Flaw),
        findings.Select(finding => finding.Complaint).FirstOrDefault(complaint => complaint.Length > 0, ""),
        findings.Any(finding => finding.HasMinorFlaw));
}
