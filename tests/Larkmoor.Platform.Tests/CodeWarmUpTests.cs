/*
 * Compiles this test assembly ahead of use and checks that doing so executes none of the code in
 * it. The nested types are bait: their static constructors and methods would set a flag on
 * Witness, and the test itself touches none of them.
 */
namespace Larkmoor.Platform.Tests;

public class CodeWarmUpTests
{
    [Fact]
    public async Task Compiling_ahead_runs_no_static_constructor_and_no_method()
    {
        await CodeWarmUp.Start(typeof(CodeWarmUpTests).Assembly);

        Assert.Equal((false, false), (Witness.SawInitialisation, Witness.SawCall));
    }

    /// <summary>
    /// The flags have a class of their own, because reading a static member of Untouched would
    /// itself run the static constructor being watched for.
    /// </summary>
    private static class Witness
    {
        public static bool SawInitialisation { get; set; }

        public static bool SawCall { get; set; }
    }

    private static class Untouched
    {
        static Untouched() => Witness.SawInitialisation = true;

        public static void Call() => Witness.SawCall = true;

        // Compiled ahead as an instantiation over a struct of this assembly, which no precompiled image holds.
        public static void CallOnAStruct() => Generic<Point>.Call();
    }

    private static class Generic<T>
    {
        static Generic() => Witness.SawInitialisation = true;

        public static void Call() => Witness.SawCall = true;
    }

    private readonly record struct Point(int X, int Y);
}
