/*
 * Pins down the JSON form of records through the small Sample class. Writing takes its public
 * fields in declaration order, and reading starts from the field defaults and replaces what the
 * text names. Text that does not fit and numbers that JSON cannot hold both end in a
 * JsonException, so a caller has one kind of failure to catch.
 */
using System.Text.Json;

namespace Larkmoor.Platform.Tests;

public class RecordJsonTests
{
    /// <summary>
    /// A null string is written as an empty one and the enum as its number. The value of Ticks is
    /// 2^53 + 1, which a double cannot hold, so it would come out changed if it passed through one.
    /// </summary>
    [Fact]
    public void Writes_only_public_fields_in_their_order() => Assert.Equal(
        """{"Name":"","Day":5,"Ticks":9007199254740993,"Funds":0.1,"Spot":{"x":1.5,"y":-2},"Items":["starter"]}""",
        RecordJson.ToJson(new Sample { Name = null, Day = DayOfWeek.Friday, Ticks = 9007199254740993, Spot = (1.5f, -2) }));

    [Fact]
    public void A_list_that_is_read_replaces_the_default_and_unknown_keys_are_ignored()
    {
        // Names are matched by case, so "name" leaves Name at its default, and the missing "x"
        // leaves that half of Spot at 0.
        Sample read = RecordJson.FromJson<Sample>("""{"Items":["a"],"Ticks":9007199254740993,"Spot":{"y":3},"name":"x","Computed":1}""");

        Assert.Equal(["a"], read.Items);
        Assert.Equal((9007199254740993, new Vec2(0, 3), "default", 0.1f), (read.Ticks, read.Spot, read.Name, read.Funds));
    }

    // What is written must read back, so a number gone wrong in memory is not written at all.
    [Theory]
    [InlineData(float.NaN, 0)]
    [InlineData(float.NegativeInfinity, 0)]
    [InlineData(0, float.PositiveInfinity)]
    public void A_number_that_went_wrong_in_memory_is_not_written(float funds, float y) =>
        Assert.ThrowsAny<JsonException>(() => RecordJson.ToJson(new Sample { Funds = funds, Spot = (0, y) }));

    [Fact]
    public void An_explicit_null_list_keeps_its_default() => Assert.Equal(["starter"], RecordJson.FromJson<Sample>("""{"Items":null}""").Items);

    /// <summary>
    /// 1e39 is a valid JSON number but lies beyond the largest float, about 3.4e38, and must fail
    /// rather than become infinity.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"Name":7}""")]
    [InlineData("""{"Items":["a" """)]
    [InlineData("""{"Funds":"NaN"}""")]
    [InlineData("""{"Funds":"Infinity"}""")]
    [InlineData("""{"Funds":"-Infinity"}""")]
    [InlineData("""{"Funds":1e39}""")]
    [InlineData("""{"Spot":{"x":"NaN","y":0}}""")]
    public void Anything_else_fails_with_one_kind_of_exception(string json) => Assert.ThrowsAny<JsonException>(() => RecordJson.FromJson<Sample>(json));

    /// <summary>
    /// The order and the defaults of these fields are part of the expected texts above, so changing
    /// either changes the tests.
    /// </summary>
    private sealed class Sample
    {
        public string? Name = "default";
        public DayOfWeek Day;
        public long Ticks;
        public float Funds = 0.1f;
        public Vec2 Spot;
        public List<string> Items = ["starter"];

        /// <summary>
        /// As a property it must be missing from the written text, and its key counts as unknown
        /// when read.
        /// </summary>
        public int Computed { get; set; }
    }
}
