using Larkmoor.Dev.Host;
using Larkmoor.Game.Presentation.Street;

namespace Larkmoor.Game.Tests.Presentation;

public class StreetTests : IsolatedTest
{
    [Fact]
    public void ItRainsOnTheSameDaysInEveryGame() =>
        Assert.Equal([2, 5, 7, 10, 13], Enumerable.Range(-3, 18).Where(OutdoorStreetWeatherPresenter.IsRainyDay));

    [Theory]
    [InlineData(0.3f, false, 0)]
    [InlineData(0.72f, false, 0.75f)]
    [InlineData(1, false, 0.98f)]
    [InlineData(0.3f, true, 0.82f)]
    public void TheWindowsLightUpAtDuskAndInRain(float clock, bool isRainy, float glow) =>
        Assert.Equal(glow, StreetLight.At(clock, isRainy).Glow, tolerance: 0.001f);

    [Fact]
    public void EveryonePassesByAndChangesOnlyOutOfSight()
    {
        OutdoorStreetWeatherPresenter.SetDayAndClockState(day: 2, dayClock01: 0);
        Node street = StreetScene.Build(Place.Centre(600, 480));
        using var host = WindowlessHost.Show(street);
        Node[] travellers = [.. street.Descendants().Where(node => node.Name is "Ped_Body" or "StreetVehicle_Animated")];
        HashSet<Sprite?> seen = [];

        for (int step = 0; step < 1200; step++)
        {
            Sprite?[] before = [.. travellers.Select(node => node.Image.Sprite)];
            host.Step(0.05f);
            Assert.DoesNotContain(
                travellers.Where((node, i) => node.Image.Sprite != before[i]), node => node.WorldBounds.Overlaps(street.WorldBounds));
            Assert.Distinct(before);
            seen.UnionWith(before);
        }

        Assert.Equal(3 + 4, seen.Count);
        Assert.Empty(Misses.All);
    }
}
