/*
 * Gives a day's queued orders the words their customers say at the counter.
 * ApplyChapter1ViCounterDialogue finds each order's script by its id, and Apply writes the
 * opening, the answer to "What?" and the reactions into the order itself. The plain request is
 * worded from the order's cakes, while riddle openings take a stock line or a list of images
 * instead. Nothing is returned, so callers see the result only in the orders they passed in.
 */
namespace Larkmoor.Rules.Content.Story;

public static partial class Chapter1StoryViCatalog
{
    /// <summary>
    /// Stands in a script's "what" text where Apply puts the worded request. The match is exact,
    /// and a text without it is used as written.
    /// </summary>
    private const string RequestPlaceholder = "{RESOLVED_REQUEST_VI}";

    /// <summary>
    /// Gives a story day's orders their scripted lines.
    /// Run it last, so that the request names the cakes as they finally are.
    /// Every scripted order comes out with its cakes' saved form up to date.
    /// </summary>
    public static void ApplyChapter1ViCounterDialogue(int day, List<CakeCustomerOrderSpec> queue)
    {
        // Outside the story days, and in a headless run, the orders keep the lines they came with
        // and their cakes are not synced here either.
        if (day is < 1 or > BakeryOrderDatabase.LastStoryDay || RunMode.IsHeadless)
            return;

        foreach (CakeCustomerOrderSpec order in queue)
        {
            // The id alone picks the script, not the day. Chapter 1 is searched first, so it would
            // win if both tables held the id; an order in neither is left untouched.
            if (Chapter1StoryViData.CounterById.TryGetValue(order.OrderId, out CounterStoryDef story)
                || Chapter2To4StoryData.CounterById.TryGetValue(order.OrderId, out story))
            {
                Apply(story, order, day);
                // The queue is handed on as saved, whoever touched the cakes last.
                order.SyncBeforeSerialize();
            }
        }
    }

    private static string FormatResolvedOrderRequestEn(List<SingleCakeOrderSpec>? cakes) => cakes switch
    {
        null or [] => OrderWording.AnyCake,
        [var only] => FormatSingleCakeEn(only),
        _ => $"two cakes — {OrderWording.Numbered(cakes.Select(FormatSingleCakeEn))}",
    };

    /// <summary>
    /// The clause is joined on without a blank, so it has to bring its own. Only an empty summary
    /// is replaced; the clause follows the replacement too.
    /// </summary>
    private static string FormatSingleCakeEn(SingleCakeOrderSpec? c) =>
        c is null ? OrderWording.AnyCake : Either(c.SummaryEn, "a fresh-baked Vanilla Sponge with Vanilla Cream") + c.PackagingClause;

    /// <summary>The first cake in images. There are none for piping or layouts, so a riddle's cake must do without them.</summary>
    private static string FormatPoeticRiddleEn(List<SingleCakeOrderSpec>? cakes)
    {
        // The pattern fails for a null list as well as an empty one.
        if (cakes is not [var cake, ..])
            return "Send me a sweet mystery bento cake!";

        // Both switches have a default arm, so there are at least two images to pair. A chocolate
        // sponge with mint frosting and 2 blueberries, without card or sticker, gives "Pair dark
        // cocoa sponge, a cool mint breeze, 2 sapphire berries."
        List<string> images = [SpongeImage(cake.RequiredFlavorId), FrostingImage(cake.RequiredFrostingId)];
        // A topping may be listed with a count of zero; without the filter the riddle would ask
        // for "0 ruby berries".
        images.AddRange(cake.RequiredToppings
            .Where(topping => topping.Value > 0)
            .Select(topping => $"{topping.Value} {ToppingImage(topping.Key)}"));
        if (cake.HasCard)
            images.Add($"a '{cake.CardText}' note");
        if (cake.HasSticker)
            images.Add($"a {cake.StickerName}");
        return $"Pair {string.Join(", ", images)}.";
    }

    private static void Apply(CounterStoryDef story, CakeCustomerOrderSpec order, int day)
    {
        // A walk-by must return before the cakes are worded: its line is complete as written, and
        // "What?" repeats it. The order's reactions stay as they were.
        if (story.InitialMode == CounterModes.WalkBy)
        {
            order.InitialDialogue = order.ClarifiedDialogue = story.InitialContextVi;
            return;
        }

        // Worded even for a riddle, because the answer to "What?" names the cake plainly.
        string request = FormatResolvedOrderRequestEn(order.Cakes);
        order.InitialDialogue = story.InitialMode is CounterModes.SetRiddle or CounterModes.MetaphorRiddle
            ? $"{OrderWording.RiddleLabel} {Riddle(story, order.Cakes, day)} (Tap 'What?' anytime!)"
            : $"{story.InitialContextVi} Could I get {request}?";
        // The fallback is tested after the replacement, so it serves only a script whose answer is
        // empty.
        order.ClarifiedDialogue = Either(story.WhatVi.Replace(RequestPlaceholder, request), $"Please make {request}.");
        order.HappyReaction = Either(story.HappyVi, order.HappyReaction);
        order.OkayReaction = Either(story.OkayVi, order.OkayReaction);
        order.AngryReaction = Either(story.UpsetVi, order.AngryReaction);
    }

    /// <summary>
    /// The day, not the riddle mode, decides the style. With eight days to a chapter, day 8 still
    /// gets a stock line and day 9 the first riddle made of images.
    /// </summary>
    private static string Riddle(CounterStoryDef story, List<SingleCakeOrderSpec> cakes, int day)
    {
        if (day > BakeryOrderDatabase.DaysPerChapter)
            return $"{story.InitialContextVi} {FormatPoeticRiddleEn(cakes)}";

        bool hasBlueberries = cakes is [var cake, ..] && cake.RequiredToppings.ContainsKey("blueberry");
        // The script's own context is not used in chapter 1. A missing "set-riddle" section
        // throws, while a missing row in it gives an empty riddle.
        return StoryScript.Stock["set-riddle"][hasBlueberries ? "two-berries" : "one-berry"];
    }

    /// <summary>
    /// Vanilla has no arm of its own, so a new flavour without one is described as vanilla.
    /// </summary>
    private static string SpongeImage(string flavorId) => flavorId switch
    {
        "chocolate" => "dark cocoa sponge",
        "strawberry" => "blush berry sponge",
        _ => "warm vanilla sponge",
    };

    /// <summary>
    /// These images bring their own article, unlike the toppings, which follow a count.
    /// </summary>
    private static string FrostingImage(string frostingId) => frostingId switch
    {
        "chocolate" or "chocolate_frost" => "a midnight cocoa coat",
        "pink" => "a strawberry-velvet coat",
        "butter_yellow" => "a golden buttercream sun",
        "mint" => "a cool mint breeze",
        _ => "a white vanilla cloud",
    };

    private static string ToppingImage(string toppingId) => toppingId switch
    {
        "strawberry_slice" => "ruby berries",
        "blueberry" => "sapphire berries",
        "choco_heart" => "cocoa hearts",
        "macaron_mint" => "pastel macarons",
        "sugar_daisy" => "sugar daisies",
        _ => "rainbow confetti",
    };

    /// <summary>
    /// Blanks count as text: only null or "" gives way to the second value.
    /// </summary>
    private static string Either(string text, string whenEmpty) => string.IsNullOrEmpty(text) ? whenEmpty : text;
}
