namespace Larkmoor.Game.Presentation.Sprites;

// The pizza mode shares the bakery's keys where it can, and puts its own art under them.
public static partial class SpriteAssetCatalog
{
    private const string Trays = "Bakery/Bins/tray_";
    private const string GuideRing = "Bakery/Props/piping_guide_ring";
    private const int MostPassesUnburnt = 2;

    private static Sprite?[]? _boxClosingFrames;

    private static readonly DemoLoop HalfHalfDemo = new(6.2f, StillStage: 8, [0.5f, 1, 1.75f, 2.25f, 3, 4.5f, 4.81f, 5.12f]);
    private static readonly DemoLoop ComboDemo = new(8.1f, StillStage: 7, [0.5f, 1, 1.75f, 2.25f, 3, 3.925f, 5.675f, 6.6f]);

    public static Sprite? GetMetalIngredientBinSprite(string? ingredientId) => ingredientId switch
    {
        "dough_reg" => Get(Trays, "sponge_vanilla"),
        "dough_wheat" => Get(Trays, "sponge_choco"),
        _ => Find(Trays, ingredientId) ?? Get(Toppings, ingredientId),
    } ?? GetRoundedRectSprite();

    /// <summary>
    /// A topping, or for a sauce and the cheese the dab they are spread with. Baked or not, a topping looks the same. A sauce with
    /// a picture of its own wears it before the white dab: spread with the dab alone, tomato and pesto would both lie white on the
    /// pizza, and the pizza would not show which sauce it has.
    /// </summary>
    public static Sprite? GetIngredientSprite(string? ingredientId, bool isCooked = false) =>
        ingredientId is "ch" or "tms" or "pes"
            ? Find(Toppings, ingredientId) ?? GetFrostingStampSprite("white")
            : Get(Toppings, ingredientId) ?? GetMetalIngredientBinSprite(ingredientId) ?? GetSolidSprite();

    public static Sprite? GetPizzaDoughSprite(bool isWheat, int cookPasses) =>
        GetBentoSpongeSprite(isWheat ? "choco" : "vanilla", cookPasses > 0, cookPasses > MostPassesUnburnt);

    public static Sprite? GetPizzaBoxSprite(bool isOpen) => GetBentoBoxSprite(isOpen);

    /// <summary>Empty when the art has no picture of dough in the air.</summary>
    public static Sprite[] GetDoughFlingFrames() => Find(Sponges, "vanilla_01") is { } frame ? [frame] : [];

    /// <summary>The box held open for two frames and shut for two; a frame is missing where its picture is.</summary>
    public static Sprite?[] GetBoxClosingFrames()
    {
        if (_boxClosingFrames is not null)
            return _boxClosingFrames;

        Sprite? open = Get(Packaging, "bento_box_open"), closed = Get(Packaging, "bento_box_closed");
        return _boxClosingFrames = [open, open, closed, closed];
    }

    /// <summary>The oven's belt has no picture of its own; it stands still.</summary>
    public static Sprite[] GetOvenBottomBeltFrames() => [];

    public static Sprite? GetPizzaCutSeamSprite() => Get(GuideRing);

    /// <summary>One guide for either half and the whole.</summary>
    public static Sprite? GetToppingGuideSprite(PizzaSide side) => Get(GuideRing) ?? Find("Bakery/Props/paper_doily") ?? GetSolidSprite();

    /// <summary>The demo's hand moves over the plain guide; the stage changes nothing in the picture.</summary>
    public static Sprite? GetHalfHalfTutorialDemoSprite(int stage) => GetToppingGuideSprite(PizzaSide.Both);

    public static Sprite? GetComboTutorialDemoSprite(int stage) => GetToppingGuideSprite(PizzaSide.Both);

    public static int GetHalfHalfTutorialDemoStageForTime(float elapsed) => HalfHalfDemo.StageAt(elapsed);

    public static int GetComboTutorialDemoStageForTime(float elapsed) => ComboDemo.StageAt(elapsed);

    /// <param name="StillStage">Shown before the demo has begun.</param>
    /// <param name="StageStarts">When stages 1 and up begin.</param>
    private sealed record DemoLoop(float Seconds, int StillStage, float[] StageStarts)
    {
        public int StageAt(float elapsed)
        {
            if (elapsed <= 0.001f)
                return StillStage;

            float time = Maths.Repeat(elapsed, Seconds);
            int stage = 0;
            while (stage < StageStarts.Length && time >= StageStarts[stage])
                stage++;

            return stage;
        }
    }
}
