/*
 * Checks the street's weather, light and traffic. The day and the clock are static state in
 * OutdoorStreetWeatherPresenter, so a test sets them before it builds the street, shows it in a
 * windowless host and steps it. StreetLight.At gives the expected light for an hour directly,
 * while Sky reads colours from a rendered frame, which shows whether the drawn street follows that
 * light.
 */
using Larkmoor.Dev.Host;
using Larkmoor.Game.Presentation.Street;
using SkiaSharp;

namespace Larkmoor.Game.Tests.Presentation;

public class StreetTests : SceneTest
{
    /// <summary>
    /// The range holds 18 days, from -3 to 14, so it also shows that day zero and the days before
    /// it are dry.
    /// </summary>
    [Fact]
    public void ItRainsOnTheSameDaysInEveryGame() =>
        Assert.Equal([2, 5, 7, 10, 13], Enumerable.Range(-3, 18).Where(OutdoorStreetWeatherPresenter.IsRainyDay));

    /// <summary>
    /// On a clear day the glow rises from 0 at 0.3 to 0.75 at 0.72 and 0.98 at the end. Rain lifts
    /// the same early hour from 0 to 0.82.
    /// </summary>
    [Theory]
    [InlineData(0.3f, false, 0)]
    [InlineData(0.72f, false, 0.75f)]
    [InlineData(1, false, 0.98f)]
    [InlineData(0.3f, true, 0.82f)]
    public void TheWindowsLightUpAtDuskAndInRain(float clock, bool isRainy, float glow)
    {
        // Day 5 is one of the rainy days and day 3 is not; the presenter works the rain out from
        // the day.
        OutdoorStreetWeatherPresenter.SetDayAndClockState(isRainy ? 5 : 3, clock);
        Node street = StreetScene.Build(Place.Box(0, 0, 1920, 480));
        using var host = WindowlessHost.Show(street);
        host.Step();

        Assert.Equal(glow, StreetLight.At(clock, isRainy).Glow, tolerance: 0.001f);
        // Without a glow the node is switched off, not merely transparent.
        Assert.Equal(glow > 0, street.FindDeep("OutdoorNightWindows_Glow")!.Active);
    }

    [Theory]
    [InlineData(0.3f, 1, 0.85f, 0.72f)]
    [InlineData(0.4f, 0.96f, 0.5f, 0.34f)]
    public void TheClearWashTurnsFromPeachToTheAfternoonsOrange(float clock, float red, float green, float blue) =>
        Assert.Equal(new Colour(red, green, blue, 0), StreetLight.At(clock, isRainy: false).Tint);

    /// <summary>
    /// At the end of the day the night flag makes no difference to the wash: day 3 gives 0.42
    /// either way.
    /// </summary>
    [Theory]
    [InlineData(3, false, 0.42f)]
    [InlineData(5, false, 0.38f)]
    [InlineData(3, true, 0.42f)]
    public void TheWashAloneDarkensThePassersByAtTheFullStrengthOfTheHour(int day, bool isNight, float wash)
    {
        OutdoorStreetWeatherPresenter.SetDayAndClockState(day, dayClock01: 1, isNight);
        Node street = StreetScene.Build(Place.Box(0, 0, 1920, 480));
        using var host = WindowlessHost.Show(street);
        host.Step();

        Node tint = street.FindDeep("OutdoorWeatherTint_Overlay")!;
        // What reaches the screen is the picture's alpha times the opacity of the node and its
        // ancestors. A parent at half opacity would turn 0.42 into 0.21.
        float alpha = tint.Image.Colour.A;
        for (Node? node = tint; node is not null; node = node.Parent)
            alpha *= node.Opacity;

        Assert.Equal(wash, alpha, tolerance: 0.003f);
        // A passer-by with a darkened colour of its own would be darkened twice, once by itself
        // and once by the wash.
        Assert.All(
            street.Descendants().Where(node => node.Name.StartsWith("Ped_", StringComparison.Ordinal) || node.Name == "StreetVehicle_Animated"),
            node => Assert.Equal(Colour.White, node.Image.Colour));
    }

    [Fact]
    public void EveryonePassesByAndChangesOnlyOutOfSight()
    {
        OutdoorStreetWeatherPresenter.SetDayAndClockState(day: 2, dayClock01: 0);
        Node street = StreetScene.Build(Place.Centre(600, 480));
        using var host = WindowlessHost.Show(street);
        Node[] travellers = [.. street.Descendants().Where(node => node.Name is "Ped_Body" or "StreetVehicle_Animated")];
        HashSet<Sprite?> seen = [];

        // 1200 steps of 0.05 seconds make one minute, time enough for the pictures to come round.
        for (int step = 0; step < 1200; step++)
        {
            // Taken before the step and matched by index afterwards, which is how a change of
            // picture is noticed.
            Sprite?[] before = [.. travellers.Select(node => node.Image.Sprite)];
            host.Step(0.05f);
            Assert.DoesNotContain(
                travellers.Where((node, i) => node.Image.Sprite != before[i]), node => node.WorldBounds.Overlaps(street.WorldBounds));
            // No two travellers may show the same picture at the same moment.
            Assert.Distinct(before);
            seen.UnionWith(before);
        }

        // Seven different pictures in the minute. A traveller without a picture would add null to
        // the set and spoil the count.
        Assert.Equal(3 + 4, seen.Count);
        Assert.Empty(Misses.All);
    }

    [Fact]
    public void TheStillStreetIsDrawnAgainAsTheLightChanges()
    {
        Assert.Equal(SkyAt(dayClock01: 1, after: 0.2f), SkyAt(dayClock01: 1));
        // Guards the line above, which would also pass if the light did not show in these pixels.
        Assert.NotEqual(SkyAt(dayClock01: 0.2f), SkyAt(dayClock01: 1));
    }

    // A screen is switched on in the middle of a frame, before the street has had an update of its own; what is drawn then
    // must already be the street, not the bare sheet that the rain is tiled on.
    [Fact]
    public void TheStreetIsThereInTheFirstFrameOfTheScreenThatShowsIt()
    {
        OutdoorStreetWeatherPresenter.SetDayAndClockState(day: 1, dayClock01: 0);
        Node screen = new Node("Screen", active: false).Containing(StreetScene.Build(Place.Box(0, 0, 1920, 480)));
        using var host = WindowlessHost.Show(screen);
        screen.Active = true;
        // Sampled before the host steps, so this is the frame in which the screen was switched on.
        SKColor[] first = Sky(screen);

        host.Step();
        Assert.Equal(Sky(screen), first);
    }

    /// <summary>Pixels high above the pavement, where only the sky and the houses are, at one time of day, perhaps after another.</summary>
    private static SKColor[] SkyAt(float dayClock01, float? after = null)
    {
        OutdoorStreetWeatherPresenter.SetDayAndClockState(day: 1, dayClock01: after ?? dayClock01);
        Node street = StreetScene.Build(Place.Box(0, 0, 1920, 480));
        using var host = WindowlessHost.Show(street);
        // Drawing once at the earlier hour gives the street a picture that could go stale; the
        // frame itself is not needed.
        FrameCapture.Render(street, Viewport.FullSize).Dispose();

        OutdoorStreetWeatherPresenter.SetDayAndClockState(day: 1, dayClock01);
        host.Step();
        return Sky(street);
    }

    private static SKColor[] Sky(Node street)
    {
        using SKImage frame = FrameCapture.Render(street, Viewport.FullSize);
        using SKPixmap pixels = frame.PeekPixels();
        // Nine points on a slanting line from (190, 40) to (1710, 200). The colours are copied
        // into an array here, before the frame and its pixels are disposed of.
        return [.. Enumerable.Range(1, 9).Select(i => pixels.GetPixelColor(i * 190, 20 + i * 20))];
    }
}
