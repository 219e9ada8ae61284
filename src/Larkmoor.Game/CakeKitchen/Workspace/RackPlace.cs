using Larkmoor.Game.CakeKitchen.Board;
using Larkmoor.Game.CakeKitchen.Stations;
using Larkmoor.Rules.CakeKitchen;

namespace Larkmoor.Game.CakeKitchen.Workspace;

/// <summary>
/// One of the cooling rack's two places. Board, guide, badge and steam are children of the rack; the steam's children are its
/// wisps.
/// </summary>
public sealed record RackPlace(InteractiveCakeBoard Board, Node Guide, Node Badge, Image BadgeFill, Node Steam)
{
    private const float BoardHeight = 0.54f;
    private const float BadgeHeight = 1.02f;
    private const float ThickestSteam = 0.85f;

    private static readonly Colour SteamColour = new(1, 0.99f, 0.96f);

    internal void Show(CakeRuntimeData? cake, BakerySaveData? save, RackSpot spot)
    {
        Board.Node.Active = true;
        Board.StandAt((spot.X, BoardHeight), spot.Scale);
        Board.BindCake(cake, save);

        Guide.Active = cake is null;
        Guide.SetAnchors(spot.X - spot.GuideReach, 0.24f, spot.X + spot.GuideReach, 0.8f);
        Badge.Active = cake is not null;
        Badge.Place = Badge.Place with { AnchorMin = (spot.X, BadgeHeight), AnchorMax = (spot.X, BadgeHeight) };
        BadgeFill.FillAmount = HeatOf(cake);
        Steam.Active = SpongeTimers.IsCooling(cake);
        Steam.SetAnchors(spot.X - spot.SteamReach, 0.52f, spot.X + spot.SteamReach, 0.96f);
    }

    internal void Hide()
    {
        Board.BindCake(null, null);
        Board.Node.Active = Guide.Active = Badge.Active = Steam.Active = false;
    }

    /// <summary>Steam thins as the sponge cools, and then the badge beckons.</summary>
    internal void Animate(Wisps wisps, float time)
    {
        if (Board.BoundCake is not { } cake)
            return;

        Badge.Scale = Vec2.All(cake.IsCooled ? 1 + 0.06f * MathF.Sin(6.5f * time) : 1);
        wisps.Drift(Steam, SteamColour.WithAlpha(ThickestSteam * HeatOf(cake)), time);
    }

    private static float HeatOf(CakeRuntimeData? cake) => 1 - Maths.Clamp01(cake?.CoolingProgress01 ?? 1);
}

/// <summary>Where a place lies across the rack, as fractions of its width.</summary>
internal readonly record struct RackSpot(float X, float Scale, float GuideReach, float SteamReach)
{
    public static RackSpot Alone => new(0.5f, 1, 0.2f, 0.22f);

    public static RackSpot Left => new(0.265f, 0.84f, 0.185f, 0.185f);

    public static RackSpot Right => Left with { X = 0.735f };
}
