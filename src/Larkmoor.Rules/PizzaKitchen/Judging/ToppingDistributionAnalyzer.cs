/*
 * Counts pieces by half and by sector and turns the counts into a Finding. JudgeBaseLayer handles
 * a sauce or the cheese, JudgeToppingsPass the required toppings, and the public Evaluate methods
 * unpack their findings through Tell. Both rely on CountHalves for what is left and right. Only
 * WholeTopping looks at sectors, while the half checks share WithStrays, so changing its limits
 * affects layers and toppings alike.
 */
using static Larkmoor.Rules.PizzaKitchen.PizzaIngredients;

namespace Larkmoor.Rules.PizzaKitchen.Judging;

/// <summary>Judges how sauce, cheese and toppings lie on a pizza's two halves and six sectors.</summary>
public static class ToppingDistributionAnalyzer
{
    private const int Sectors = 6;
    private const float FullTurn = 360;
    /// <summary>
    /// GetSectorIndex shifts angles by half of this, so sector 0 runs from -30 to 30 degrees. The
    /// full turn it adds keeps the remainder from being negative: -10 becomes 380, then 20, which
    /// is sector 0.
    /// </summary>
    private const float SectorDegrees = FullTurn / Sectors;
    private const float IdealPieces = 18;
    private const float IdealPiecesOnAHalf = 9;
    /// <summary>
    /// Fewer pieces are a minor flaw even at a fair score: 11 pieces over all sectors still score
    /// 0.73.
    /// </summary>
    private const int FewestPieces = 12;
    private const int FewestPiecesOnAHalf = 6;

    /// <summary>Fewer than this in the wrong place are a slip that nobody minds.</summary>
    private const int NoticedStrays = 3;

    private const int RuinousStrays = 6;

    /// <summary>Sector 0 lies around the +x axis, and the numbers rise counter-clockwise.</summary>
    public static int GetSectorIndex(Vec2 point) =>
        Maths.FloorToInt((MathF.Atan2(point.Y, point.X) * Maths.RadToDeg + (FullTurn + SectorDegrees / 2)) % FullTurn / SectorDegrees) % Sectors;

    /// <summary>Judges a sauce or the cheese.</summary>
    public static float EvaluateBaseLayer(
        PizzaRuntimeData pizza,
        string itemId,
        PizzaSide targetSide,
        int targetPerHalf,
        out bool criticalFailure,
        out bool minorFlaw,
        out string complaint) =>
        JudgeBaseLayer(pizza, itemId, targetSide, targetPerHalf).Tell(out criticalFailure, out minorFlaw, out complaint);

    /// <param name="flipHalves">Judges the pizza as if it were turned round.</param>
    public static float EvaluateRequiredToppingsPass(
        SinglePizzaOrderSpec pizzaSpec,
        PizzaRuntimeData pizza,
        bool flipHalves,
        out bool criticalFailure,
        out bool minorFlaw,
        out string complaint) =>
        JudgeToppingsPass(pizzaSpec, pizza, flipHalves).Tell(out criticalFailure, out minorFlaw, out complaint);

    internal static Finding JudgeBaseLayer(PizzaRuntimeData pizza, string itemId, PizzaSide targetSide, int targetPerHalf)
    {
        // An empty id is judged as tomato.
        itemId = itemId.Length > 0 ? itemId : Tomato;
        string name = LayerNameOf(itemId);
        // A wrong sauce is looked for before counting, so the complaint can name it instead of
        // calling the sauce forgotten. This applies when sauce is wanted on both halves or not at
        // all; cheese and half layers go straight to the counts.
        if (itemId != Cheese && targetSide is PizzaSide.Both or PizzaSide.None && OtherSauce(pizza, itemId) is { } other)
        {
            return Finding.Critical(targetSide == PizzaSide.Both
                ? $"I asked for {name}, not {NameOf(other)}!"
                : $"I asked for NO sauce, why is there {NameOf(other)} on this?!");
        }

        (int left, int right) = CountHalves(pizza, itemId);
        if (targetSide == PizzaSide.None)
            return left + right < NoticedStrays ? new Finding(1) : Finding.Critical($"I specifically asked for NO {name}!");

        if (left + right == 0)
            return Finding.Critical($"You completely forgot the {name}!");

        if (targetSide != PizzaSide.Both)
            return targetSide == PizzaSide.Left ? HalfLayer(name, left, right, targetPerHalf) : HalfLayer(name, right, left, targetPerHalf);

        // Each half is capped by itself, so a surplus cannot cover a lack: 16 and 0 stamps at a
        // target of 8 give 0.5. With 8 and 3 the score is 0.69 and there is no flaw; with 8 and 1
        // it is 0.56 and the flaw is minor.
        float score = (Share(left, targetPerHalf) + Share(right, targetPerHalf)) / 2;
        return left == 0 || right == 0 || score < 0.6f
            ? Finding.Minor(score, $"Make sure to spread out {name} evenly on both sides!")
            : new Finding(score);
    }

    internal static Finding JudgeToppingsPass(SinglePizzaOrderSpec pizzaSpec, PizzaRuntimeData pizza, bool flipHalves) =>
        pizzaSpec.RequiredToppings.Count == 0
            ? new Finding(1)
            : Finding.Together([.. pizzaSpec.RequiredToppings.Select(wanted => Topping(pizza, wanted.Key, wanted.Value, flipHalves))]);

    /// <summary>A layer is named in lower case, and by its kind when the catalog does not know it.</summary>
    private static string LayerNameOf(string id) =>
        Chapter1Database.GetIngredient(id)?.DisplayName.ToLowerInvariant() ?? (id == Cheese ? "cheese" : "sauce");

    private static string? OtherSauce(PizzaRuntimeData pizza, string wanted) =>
        pizza.PlacedItems.Keys.FirstOrDefault(id => id != wanted && IsSauceIngredient(id) && pizza.GetItemCount(id) >= NoticedStrays);

    private static Finding HalfLayer(string name, int wanted, int strays, int target)
    {
        // A layer that lies wholly on the other half is taken as a turned pizza and has no strays.
        // If both halves have some, nothing is swapped: 7 wanted and 2 stray at a target of 8 give
        // 0.875 - 0.16 = 0.715.
        if (wanted == 0)
            (wanted, strays) = (strays, 0);

        return WithStrays(Share(wanted, target) - 0.08f * strays, strays, $"I only wanted {name} on one half!");
    }

    private static Finding Topping(PizzaRuntimeData pizza, string id, PizzaSide side, bool flipHalves)
    {
        string name = NameOf(id);
        (int left, int right) = CountHalves(pizza, id);
        // The absent topping must stay the first arm, as it applies whatever the side. In the last
        // arm flipHalves swaps the wanted half: Left reads the left count unflipped and the right
        // count flipped.
        return side switch
        {
            _ when left + right == 0 => Finding.Critical($"I ordered {name}, and I see no {name}!"),
            PizzaSide.None => new Finding(0),
            PizzaSide.Both when left == 0 || right == 0 => Finding.Minor(0.35f, $"A {name} pizza has {name} on BOTH sides, not just half!"),
            PizzaSide.Both => WholeTopping(name, pizza.PlacedItems[id]),
            _ => side == PizzaSide.Left != flipHalves ? HalfTopping(name, left, right) : HalfTopping(name, right, left),
        };
    }

    private static Finding WholeTopping(string name, List<Vec2> pieces)
    {
        int emptySectors = Sectors - pieces.Select(GetSectorIndex).Distinct().Count();
        // Number weighs 0.7 and spread 0.3: 15 pieces with one empty sector give 0.583 + 0.24 =
        // 0.823.
        float score = 0.7f * Closeness(pieces.Count, IdealPieces) + 0.3f * Maths.Clamp01(1 - 0.2f * emptySectors);
        // Tested first, so too few pieces are complained of before a poor spread.
        if (pieces.Count < FewestPieces)
            return Stingy(score, name);

        return emptySectors >= 2 ? Finding.Minor(score, $"The {name} should probably be spread out a bit more evenly...") : new Finding(score);
    }

    private static Finding HalfTopping(string name, int wanted, int strays)
    {
        // Nothing is swapped here as it is in HalfLayer, because flipHalves already covers the
        // turned pizza.
        Finding finding = WithStrays(
            Closeness(wanted, IdealPiecesOnAHalf) - 0.12f * strays, strays, "The toppings have wandered onto the wrong half.");
        // Strays have priority: stinginess is named only if they raised no flaw.
        return finding.Flaw == Flaw.None && wanted < FewestPiecesOnAHalf ? Stingy(finding.Score, name) : finding;
    }

    private static Finding WithStrays(float score, int strays, string complaint) => strays < NoticedStrays
        ? new Finding(Maths.Clamp01(score))
        : new Finding(Maths.Clamp01(score), strays < RuinousStrays ? Flaw.Minor : Flaw.Critical, complaint, IsAlsoMinor: true);

    private static Finding Stingy(float score, string name) => Finding.Minor(score, $"That's a bit stingy. This has barely any {name}!");

    /// <summary>
    /// The target is a float, which keeps this from being a whole-number division.
    /// </summary>
    private static float Share(int count, float target) => Maths.Clamp01(count / target);

    /// <summary>Too many is as bad as too few.</summary>
    private static float Closeness(int count, float ideal) => Maths.Clamp01(1 - MathF.Abs(count - ideal) / ideal);

    private static (int Left, int Right) CountHalves(PizzaRuntimeData pizza, string id)
    {
        // A piece exactly on the middle line, with X at 0, counts as right.
        int left = pizza.PlacedItems.GetValueOrDefault(id)?.Count(position => position.X < 0) ?? 0;
        return (left, pizza.GetItemCount(id) - left);
    }
}
