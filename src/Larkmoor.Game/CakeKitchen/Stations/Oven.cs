using Larkmoor.Game.CakeKitchen.Board;
using Larkmoor.Game.CakeKitchen.Boosters;
using Larkmoor.Rules.CakeKitchen;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.CakeKitchen.Stations;

/// <summary>The deck oven: the sponge lies between its inside and its glass front, under the clock and the health bars.</summary>
internal sealed class Oven
{
    public static readonly Vec2 Size = (640, 720);

    private static readonly Colour SteamColour = new(1, 0.98f, 0.94f);
    private static readonly Colour SmokeColour = new(0.28f, 0.22f, 0.2f);

    private readonly OvenHealthMeter _meter = new(On(198, 100, 248, 56));
    private readonly Node _front;
    private readonly Node _minuteHand;
    private readonly Node _wisps;
    private readonly Node _pickup;

    public Oven(Place place)
    {
        Node[] flames = [Flame(0, 92), Flame(1, 484), Flame(2, 112), Flame(3, 464)];
        Node = Ui.Decal("PinkDeckOven_Visual", place, OvenSkin.Pink.Back).Containing(
            new Node("OvenFlames_Group") { flames },
            CakeBoardBuilder.Build("BakingCakeBoard", BoardKind.Oven, (0.5f, 0.428f), 330, out InteractiveCakeBoard board),
            Ui.Decal("PinkDeckOven_FrontGlass", Place.Fill, OvenSkin.Pink.Front).As(out _front).Containing(
                new Node("OvenSteamWisps_Group", On(190, 300, 260, 80)) { Wisps.Row("OvenSteamWisp", 4) }.As(out _wisps),
                new Node("OvenClock_Dial", On(88, 98, 60, 60))
                {
                    Hand("OvenClock_HourHand", 23),
                    Hand("OvenClock_MinuteHand", 33).As(out _minuteHand),
                },
                _meter.Node,
                Ui.Button("PickupToCooling_Button", On(196, 600, 248, 88), Kit.ButtonGreen).As(out _pickup)),
            new Node("OvenPuffs", On(220, 0, 200, 40)).As(out Node puffs),
            Turbo.Node);
        Board = board;
        AnimationNodes = new OvenAnimationNodes(puffs) { Exit = _wisps, Flames = [.. flames.Select(flame => flame.Image)] };
    }

    public Node Node { get; }

    public InteractiveCakeBoard Board { get; }

    public BoostPanel Turbo { get; } = new(KitchenBoost.Bake, On(464, 66, 120, 120));

    public OvenAnimationNodes AnimationNodes { get; }

    public void Wire(BakeryStationController station)
    {
        _pickup.Button.Clicked = () => station.PickupFromOvenToCoolingRack();
        // A tap on the sponge starts it, or takes it out once it is done.
        Board.OnDirectBoardAction = () =>
        {
            CakeLifecycleState state = (station.CurrentOvenCake ?? station.ActiveCake).LifecycleState;
            if (state == CakeLifecycleState.BaseSelected)
                station.StartOvenBake();
            else if (state == CakeLifecycleState.WaitingForPickup)
                station.PickupFromOvenToCoolingRack();
        };
    }

    public void Show(CakeRuntimeData? cake, BakerySaveData? save, OvenSkin skin)
    {
        // A skin without its pictures leaves the oven in the one it wears, rather than showing no oven at all.
        Node.Image.Sprite = SpriteAssetCatalog.GetSprite(skin.Back) ?? Node.Image.Sprite;
        _front.Image.Sprite = SpriteAssetCatalog.GetSprite(skin.Front) ?? _front.Image.Sprite;
        _meter.Show(save?.OvenHealth ?? 100);

        // A burnt sponge comes out too: it is the player's to throw away or to carry on to a customer who will not like it.
        _pickup.Active = cake?.LifecycleState == CakeLifecycleState.WaitingForPickup;
        if (_pickup.Active)
            _pickup.Label.Text = Tr("To Rack");

        _wisps.Active = cake is not null && SpongeTimers.IsHeating(cake);
        // The minute hand goes round once while the sponge bakes; the hour hand stays at twelve.
        bool isTimed = cake is { HasBase: true, LifecycleState: CakeLifecycleState.Baking or CakeLifecycleState.WaitingForPickup };
        _minuteHand.Rotation = isTimed ? -360 * Maths.Clamp01(cake!.OvenProgress01) : 0;

        // The flames are lit when a bake starts and go out when it ends; a sponge thrown away mid-bake must not leave them burning.
        if (cake?.LifecycleState != CakeLifecycleState.Baking)
            UIAnimationAndVFXController.Instance?.SetOvenBakingVFX(isBaking: false);
    }

    /// <summary>The sponge rises and breathes as it bakes, and trembles ever harder once it should come out.</summary>
    public void Animate(CakeRuntimeData? cake, float time)
    {
        float baked = Maths.Clamp01(cake?.OvenProgress01 ?? 0);
        (Board.SpongeLayer.Scale, Board.SpongeLayer.Position) = cake switch
        {
            { LifecycleState: CakeLifecycleState.Baking } => (
                new Vec2(0.93f + 0.1f * baked + 0.026f * MathF.Sin(7.5f * time), 0.86f + 0.19f * baked + 0.034f * MathF.Cos(7.5f * time)),
                Vec2.Zero),
            { LifecycleState: CakeLifecycleState.WaitingForPickup, IsBurnt: false } => (
                Vec2.All(1 + 0.038f * MathF.Sin(9 * time)), new Vec2(4.2f * MathF.Sin(42 * time) * Overbake(cake), 0)),
            _ => (Vec2.One, Vec2.Zero),
        };

        Colour steam = cake is { IsBurnt: true } ? SmokeColour.WithAlpha(0.88f) : SteamColour.WithAlpha(0.45f + 0.43f * baked);
        if (_wisps.Active)
            Wisps.InOven.Drift(_wisps, steam, time);
    }

    private static float Overbake(CakeRuntimeData? cake) => Maths.InverseLerp(1, CakeRuntimeData.BurntProgress, cake?.OvenProgress01 ?? 0);

    private static Place On(float left, float top, float width, float height) => Place.Box(Size, left, top, width, height);

    private static Node Hand(string name, float length) =>
        Ui.Decal(name, Place.Centre(9, length).WithPivot(0.5f, 0.1f), Strip.Art + "clock_hand");

    private static Node Flame(int index, float left) =>
        new($"OvenFlame_{index}", On(left, index < 2 ? 490 : 410, 64, 86).WithPivot(0.5f, 0), active: false)
        {
            new Image { TakesHits = false },
        };
}
