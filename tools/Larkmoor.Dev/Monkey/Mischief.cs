namespace Larkmoor.Dev.Monkey;

/// <summary>The kinds of thing a restless player does, with how often each is chosen.</summary>
internal enum Mischief
{
    PressButton,
    TapAnywhere,
    Drag,
    PlayAlong,
    Wheel,
    Idle,
    Pause,
    ChangeLanguage,
    QuitAndResume,
}

internal static class MischiefWeights
{
    /// <summary>Buttons and gestures most, since they reach the most code; a quit often enough to land in every state.</summary>
    private static readonly (Mischief Kind, int Weight)[] Table =
    [
        (Mischief.PressButton, 30),
        (Mischief.TapAnywhere, 18),
        (Mischief.Drag, 16),
        (Mischief.PlayAlong, 16),
        (Mischief.Wheel, 5),
        (Mischief.Idle, 5),
        (Mischief.Pause, 4),
        (Mischief.ChangeLanguage, 3),
        (Mischief.QuitAndResume, 3),
    ];

    private static readonly int Total = Table.Sum(entry => entry.Weight);

    public static Mischief Pick(Random random)
    {
        int roll = random.Next(Total);
        foreach ((Mischief kind, int weight) in Table)
        {
            if (roll < weight)
                return kind;

            roll -= weight;
        }

        throw new InvalidOperationException("The weights do not add up.");
    }
}
