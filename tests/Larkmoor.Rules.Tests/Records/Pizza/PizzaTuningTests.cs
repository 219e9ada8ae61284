/*
 * Checks the tuning that Chapter1TuningConfig holds for slices, days and cooking, from its
 * built-in defaults, from the shipped text and from partial or broken text. The InitializeFrom
 * methods change the shared Current, and GetSliceOption and GetDayTuning then answer from it, so
 * the order of calls within a test matters.
 */
using System.Text.Json.Nodes;
using static Larkmoor.Rules.Records.Pizza.Chapter1TuningConfig;

namespace Larkmoor.Rules.Tests.Records.Pizza;

public sealed class PizzaTuningTests : IsolatedTest
{
    /// <summary>
    /// Seven slices get the six-slice cut and guide but a separation of 24 instead of 22, so they
    /// do not simply share the row for six. Twenty is held to 12 and -4 to 0.
    /// </summary>
    [Theory]
    [InlineData(6, 3, 22, "Cutting_Guide_06")]
    [InlineData(7, 3, 24, "Cutting_Guide_06")]
    [InlineData(20, 6, 12, "Cutting_Guide_12")]
    [InlineData(-4, 0, 30, "Cutting_Guide_00")]
    public void EverySliceCountHasACuttingRule(int slices, int cuts, float separation, string guide)
    {
        SliceOptionSpec option = GetSliceOption(slices);

        Assert.Equal((cuts * 2, cuts), (option.SliceCount, option.CutCount));
        Assert.Equal((separation, guide), (option.MinSeparationDeg, option.GuideSpriteId));
    }

    [Theory]
    [InlineData(1, 210, 0.75f, 1, 0)]
    [InlineData(4, 194, 0.97f, 2, 5)]
    [InlineData(24, 165, 1.35f, 5, 5)]
    public void DaysGetShorterAndHarderUpToALimit(int day, float seconds, float drain, int difficulty, float rent)
    {
        // The shipped text is loaded explicitly because its values differ from the defaults that
        // the other tests here rely on.
        InitializeFromJson(AssetFolder.ReadText(AssetPath));
        DayTuningSpec tuning = GetDayTuning(day);

        Assert.Equal((seconds, difficulty, rent), (tuning.DayDurationSeconds, tuning.OrderDifficulty, tuning.BaseRent));
        Assert.Equal(drain, tuning.PatienceDrainMultiplier, 0.0001f);
        Assert.Empty(Warnings);
    }

    [Fact]
    public void WithoutItsShippedTextTheTuningKeepsItsDefaults()
    {
        // A missing asset is an accepted case: the defaults stay and no warning is given.
        InitializeFromAsset("data/no-such-tuning.json");

        Assert.Equal((210, 5), (GetDayTuning(1).DayDurationSeconds, GetDayTuning(8).BaseRent));
        Assert.Equal(22, GetSliceOption(6).MinSeparationDeg);
        Assert.Empty(Warnings);
    }

    [Fact]
    public void APartialTextKeepsTheOtherDefaultsAndABrokenOneRestoresThemAll()
    {
        // A null section keeps its defaults and a null entry is passed over. The policy name is
        // matched without regard to case.
        InitializeFromJson("""{"CookOptions":null,"DayTunings":[null,{"DayNumber":5,"EndOfDayPolicy":"closeIMMEDIATELY"}]}""");
        // Empty text changes nothing, so day 5 keeps the policy given by the call before.
        InitializeFromJson("");
        Assert.Equal((EndOfDayPolicy.CloseImmediately, 190), (GetDayTuning(5).GetPolicy(), GetDayTuning(5).DayDurationSeconds));
        // A DayTunings list replaces the default list as a whole. Day 1 is not in the new one, so
        // it gets 198.5 seconds instead of its default 210.
        Assert.Equal(198.5f, GetDayTuning(1).DayDurationSeconds);
        Assert.Equal((3.4f, 16), (Current.CookOptions.BasePassDurationSec, GetSliceOption(8).MinSeparationDeg));

        // Text that breaks off also undoes what earlier calls had set, and it accounts for the
        // single warning.
        InitializeFromJson("{\"DayTunings\":");
        Assert.Equal((EndOfDayPolicy.CompleteCurrentCustomer, 210), (GetDayTuning(5).GetPolicy(), GetDayTuning(1).DayDurationSeconds));
        Assert.Single(Warnings);
    }

    // The shipped text is read by these names, so a field that is missing here is a tuning value quietly dropped.
    [Fact]
    public void TheTuningTextNamesEveryValueInItsOrder()
    {
        var text = JsonNode.Parse(RecordJson.ToJson(Current))!.AsObject();

        Assert.Equal(
            ["BasePassDurationSec", "BoosterSpeedMultiplier", "SpeedyOvenUpgradeMultiplier", "MinExtractProgress", "NormalMinProgress",
                "NormalIdealProgress", "NormalMaxProgress", "WellDoneMinProgress", "WellDoneIdealProgress", "WellDoneMaxProgress",
                "BurntMinProgress", "OvenWearPerPass"],
            text["CookOptions"]!.AsObject().Select(entry => entry.Key));
        // The entries are compared as exact text, so the names, their order and the way numbers
        // are written all count. Index 3 is the row for six slices.
        Assert.Equal(
            """{"SliceCount":6,"CutCount":3,"MinSeparationDeg":22,"MaxCenterOffsetNorm":30,"GuideSpriteId":"Cutting_Guide_06","DefaultCutterMode":"DragCutter"}""",
            text["SliceOptions"]![3]!.ToJsonString());
        Assert.Equal(
            """{"DayNumber":2,"DayDurationSeconds":195,"TargetCustomerCount":5,"PatienceDrainMultiplier":0.9,"OrderDifficulty":1,"BaseRent":5,"EndOfDayPolicy":"CompleteCurrentCustomer"}""",
            text["DayTunings"]![1]!.ToJsonString());
    }
}
