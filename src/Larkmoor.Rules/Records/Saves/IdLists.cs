namespace Larkmoor.Rules.Records.Saves;

/// <summary>Saves keep their sets of ids as lists, so that the order survives the file.</summary>
public static class IdLists
{
    /// <returns>False when the id is empty or already there.</returns>
    public static bool AddOnce(this List<string> ids, string? id)
    {
        if (string.IsNullOrEmpty(id) || ids.Contains(id))
            return false;

        ids.Add(id);
        return true;
    }
}
