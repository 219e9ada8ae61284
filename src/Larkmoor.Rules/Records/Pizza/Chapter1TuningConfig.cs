using System.Text.Json;

namespace Larkmoor.Rules.Records.Pizza;

/// <summary>The pizza mode's tunable numbers. No lookup fails: what is not listed is computed.</summary>
public static class Chapter1TuningConfig
{
    /// <summary>The shipped tuning, within the asset folder.</summary>
    public const string AssetPath = "data/pizza-tuning.json";

    private const int MaxCuts = 6;

    private static readonly float[] SeparationByCuts = [0, 30, 28, 22, 16, 13, 11];

    private static Chapter1TuningDataRoot? _root;

    static Chapter1TuningConfig() => StaticState.Register(() => _root = null);

    public static Chapter1TuningDataRoot Current => _root ?? EnsureFallbackDefaults();

    /// <summary>A game may ship without its tuning, and then plays on the built-in numbers.</summary>
    public static void InitializeFromAsset(string relativePath)
    {
        string path = AssetFolder.PathOf(relativePath);
        InitializeFromJson(File.Exists(path) ? File.ReadAllText(path) : null);
    }

    /// <summary>An empty text changes nothing; one that does not parse brings back the built-in tuning.</summary>
    public static void InitializeFromJson(string? jsonText)
    {
        if (!string.IsNullOrEmpty(jsonText))
            _root = Parse(jsonText);

        EnsureFallbackDefaults();
    }

    public static void LoadOrInitialize() => EnsureFallbackDefaults();

    /// <summary>Gives each empty list its built-in entries. A list with even one entry stays as it is.</summary>
    public static Chapter1TuningDataRoot EnsureFallbackDefaults()
    {
        _root ??= new Chapter1TuningDataRoot();
        if (_root.SliceOptions.Count == 0)
            _root.SliceOptions = [.. SeparationByCuts.Select((separation, cuts) => SliceOption(cuts, separation))];

        if (_root.DayTunings.Count == 0)
        {
            _root.DayTunings =
            [
                new() { DayNumber = 1, DayDurationSeconds = 210, PatienceDrainMultiplier = 0.75f, BaseRent = 0 },
                new() { DayNumber = 2, DayDurationSeconds = 195, PatienceDrainMultiplier = 0.9f },
                new() { DayNumber = 3, DayDurationSeconds = 190, OrderDifficulty = 2 },
            ];
        }

        return _root;
    }

    /// <summary>An odd or too large target gets the next lower count that can be cut.</summary>
    public static SliceOptionSpec GetSliceOption(int targetSlices)
    {
        foreach (SliceOptionSpec option in Current.SliceOptions)
        {
            if (option.SliceCount == targetSlices)
                return option;
        }

        int cuts = Math.Clamp(targetSlices / 2, 0, MaxCuts);
        return SliceOption(cuts, cuts < 2 ? 30 : Math.Clamp(180 / (cuts * 2.5f), 10, 30));
    }

    /// <summary>A day that is not listed is made anew on each call, so keep the answer for the day.</summary>
    public static DayTuningSpec GetDayTuning(int dayNumber)
    {
        foreach (DayTuningSpec tuning in Current.DayTunings)
        {
            if (tuning.DayNumber == dayNumber)
                return tuning;
        }

        return new DayTuningSpec
        {
            DayNumber = dayNumber,
            TargetCustomerCount = dayNumber <= 3 ? 5 : 6,
            DayDurationSeconds = MathF.Max(165, 200 - 1.5f * dayNumber),
            PatienceDrainMultiplier = Math.Clamp(0.85f + 0.03f * dayNumber, 0.75f, 1.35f),
            OrderDifficulty = Math.Clamp(dayNumber / 3, 0, 4) + 1,
            BaseRent = dayNumber == 1 ? 0 : 5,
        };
    }

    private static SliceOptionSpec SliceOption(int cuts, float minSeparationDeg) => new()
    {
        SliceCount = cuts * 2,
        CutCount = cuts,
        MinSeparationDeg = minSeparationDeg,
        GuideSpriteId = $"Cutting_Guide_{cuts * 2:00}",
    };

    private static Chapter1TuningDataRoot? Parse(string jsonText)
    {
        try
        {
            return RecordJson.FromJson<Chapter1TuningDataRoot>(jsonText);
        }
        catch (JsonException exception)
        {
            Log.Warning($"[Chapter1TuningConfig] Using the built-in tuning: {exception.Message}");
            return null;
        }
    }
}
