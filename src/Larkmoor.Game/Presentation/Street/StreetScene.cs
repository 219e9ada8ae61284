namespace Larkmoor.Game.Presentation.Street;

/// <summary>The view from the shop's windows, which animates itself.</summary>
public static class StreetScene
{
    /// <summary>Heights above the street's lower edge, as fractions of its art.</summary>
    private const float Pavement = 72 / 480f;
    private const float Road = 10 / 480f;

    /// <param name="place">Best given the art's own 1920x480: people and vehicles keep their size.</param>
    /// <param name="openings">Where the room in front lets the street be seen, as fractions of it with y up; all of it when none.</param>
    public static Node Build(Place place, params Rect[] openings)
    {
        var first = new PedestrianRig("StreetPedestrian_Animated", Pavement, bobHeight: 2.2f);
        var second = new PedestrianRig("StreetPedestrian2_Animated", Pavement, bobHeight: 2);
        Place onRoad = Place.At(0.5f, Road, 0, 0).WithPivot(0.5f, 0);
        return new Node("OutdoorStreet", place)
        {
            new Mask { Openings = openings },

            // What holds still between changes of the light is drawn once into a picture of its own.
            new Node("OutdoorStreet_Still") { new CachedLayer().As(out CachedLayer still) }.Containing(
                Ui.Decal("OutdoorSky_Bg", Place.Fill, "Counter/street_sky").As(out Node sky),
                Ui.Decal("OutdoorStreet_Bg", Place.Fill, "Counter/street_houses").As(out Node houses).Containing(
                    Ui.Decal("OutdoorNightWindows_Glow", Place.Fill, "Counter/street_window_glow").As(out Node glow))),
            new Node("OutdoorStreet_Moving").Containing(
                second.Root,
                first.Root,
                Ui.Decal("StreetVehicle_Animated", onRoad, Traffic.FirstVehicle).As(out Node vehicle),

                // The weather's wash lies over the passers-by too, who take no light of their own.
                new Node("OutdoorWeatherTint_Overlay") { new Image { TakesHits = false }.As(out Image tint) },
                new Node("OutdoorRain_Overlay") { new Image { Mode = ImageMode.Tiled, TakesHits = false }.As(out Image rain) }),
            new OutdoorStreetWeatherPresenter
            {
                Still = still,
                Sky = sky.Image,
                Houses = houses.Image,
                WeatherTint = tint,
                WindowGlow = glow.Image,
                Rain = rain,
                Traffic = new Traffic(first, second, vehicle.Image),
            },
        };
    }
}
