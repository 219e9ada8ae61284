namespace Larkmoor.Engine.Text;

/// <summary>
/// Labels side by side set at one size, that of the one that had to shrink most: beside its neighbours, a word in a smaller type
/// looks like a fault.
/// </summary>
public static class OneSize
{
    /// <param name="largest">The size each label would take on its own, before best fit shrinks it.</param>
    public static void Match<T>(ReadOnlySpan<T> row, Func<T, Label> labelOf, float largest)
    {
        float smallest = largest;
        foreach (T item in row)
        {
            Label label = labelOf(item);
            label.FontSize = largest;
            smallest = MathF.Min(smallest, label.FittedFontSize);
        }

        foreach (T item in row)
            labelOf(item).FontSize = smallest;
    }
}
