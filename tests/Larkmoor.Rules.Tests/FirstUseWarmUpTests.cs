namespace Larkmoor.Rules.Tests;

public class FirstUseWarmUpTests : IsolatedTest
{
    // It runs beside the main thread, so it must leave alone what the main thread owns: the dice, the record of misses, the log.
    [Fact]
    public void Warming_up_draws_no_dice_and_records_no_miss_or_warning()
    {
        float nextDraw = Chance.Value;
        Chance.Seed(1);

        FirstUseWarmUp.Run();

        Assert.Equal((nextDraw, 0, 0), (Chance.Value, Misses.All.Count, Warnings.Count));
    }
}
