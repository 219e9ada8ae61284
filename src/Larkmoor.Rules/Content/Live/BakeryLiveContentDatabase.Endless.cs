/*
 * Builds the five orders of a day past the story from the day number alone.
 * GenerateEndlessMasterDayQueue turns day and slot into a seed, EndlessDice reads the choices off
 * it, and EndlessPair or EndlessSingle passes the resulting cakes and line to Order. The same day
 * must give the same order ids, because ResolveLiveOrderById rebuilds the queue to find a saved
 * order. GenerateLiveDayQueue may still change the cakes and customers afterwards.
 */
using Larkmoor.Rules.Content.Story;

namespace Larkmoor.Rules.Content.Live;

// The days after the story, worked out from the day number alone.
public static partial class BakeryLiveContentDatabase
{
    /// <summary>
    /// The slot number feeds the seed and the sequence, so renumbering the slots changes who comes
    /// and what they order.
    /// </summary>
    private const int PairSlot = 1;
    private const int ExpressSlot = 2;
    private const int WreathSlot = 3;
    private const int RiddleSlot = 4;
    private const int LastSlot = 5;
    /// <summary>
    /// 37 leaves 1 when divided by the 36 customers, so each slot moves on by one customer a day.
    /// </summary>
    private const int SeedStepPerDay = 37;
    /// <summary>
    /// Sets the five slots 13, 26, 3, 16 and 29 places along the ring of 36, so no customer is
    /// drawn twice in one day.
    /// </summary>
    private const int SeedStepPerSlot = 13;

    private static readonly string[] EndlessCustomers =
    [
        "nora", "eli", "jun", "mae", "sam", "theo", "chloe", "maya", "emma", "clara", "nadia", "raven",
        "iris", "penny", "leo", "marco", "oliver", "ethan", "bruno", "marcus", "hank", "kenji", "sophie", "lucas",
        "hana", "mateo", "amara", "arthur", "lily", "devon", "yuki", "felix", "zara", "oscar", "buddy", "zozorodo",
    ];

    private static readonly string?[] EndlessPipeModes = [PipeModes.Border, PipeModes.Dollop, null];
    private static readonly string[] EndlessStickers = ["bow", "heart", "daisy", "star"];

    private static readonly MessagePresetId[] EndlessCards =
    [
        MessagePresetId.ThankYou, MessagePresetId.HappyBirthday, MessagePresetId.LoveYou, MessagePresetId.ForMom,
        MessagePresetId.GoodLuck, MessagePresetId.Welcome, MessagePresetId.Invited, MessagePresetId.FromUs,
    ];

    /// <summary>Appends a pair, an express order, a wreath, a riddle and one more regular.</summary>
    private static void GenerateEndlessMasterDayQueue(int day, List<CakeCustomerOrderSpec> list)
    {
        for (int slot = PairSlot; slot <= LastSlot; slot++)
        {
            // Day 100, slot 1 gives 3700 + 13 = 3713: customer 3713 % 36 = 5 is theo, flavor 3713
            // % 3 = 2 is strawberry.
            var dice = new EndlessDice((long)day * SeedStepPerDay + slot * SeedStepPerSlot);
            list.Add(slot == PairSlot ? EndlessPair(day, dice) : EndlessSingle(day, slot, dice));
        }
    }

    private static CakeCustomerOrderSpec EndlessPair(int day, EndlessDice dice)
    {
        SingleCakeOrderSpec first = SplitCake(dice, PipeModes.Border, dollops: 0);
        SingleCakeOrderSpec second = Cake3Top(
            At(Pantry.AllFlavors, dice.Seed + 1), At(Pantry.AllFrostings, dice.Seed + 2),
            dice.Topping(2), 3, dice.Topping(4), 2, dice.Topping(0), 2,
            PipeModes.Both, "white", PipeModes.DefaultDollops, At(EndlessCards, dice.Seed + 3), At(EndlessStickers, dice.Seed + 1), null);

        // The pair names its cakes alone; its boxes are told when the player asks "What?".
        string line =
            $"{GetCustomerIntroHook(dice.Customer)} Could I get TWO cakes today: first, {first.SummaryEn}; second, {second.SummaryEn}?";
        return Order($"bk_d{day:D2}_01_pair", day, PairSlot, dice.Customer, line, OrderTypes.Regular, "", "", first, second);
    }

    /// <summary>
    /// The express and riddle leads end in '!' and ':', the marks by which
    /// ExtractPreservedDialogueLead finds the words to keep when a cake changes.
    /// </summary>
    private static CakeCustomerOrderSpec EndlessSingle(int day, int slot, EndlessDice dice)
    {
        (string type, string lead) = slot switch
        {
            ExpressSlot => (OrderTypes.Express, $"{OrderWording.ExpressLabel} BrindleExpress Rush!"),
            RiddleSlot => (OrderTypes.Riddle, $"{OrderWording.RiddleLabel} Mystery Order:"),
            _ => (OrderTypes.Regular, GetCustomerIntroHook(dice.Customer)),
        };
        SingleCakeOrderSpec cake = slot switch
        {
            WreathSlot => MedleyCake(dice, PipeModes.Both, ToppingLayouts.CrescentWreath),
            LastSlot => MedleyCake(dice, dice.PipeMode, layout: null),
            _ => SplitCake(dice, dice.PipeMode, PipeModes.DefaultDollops),
        };

        string line = $"{lead} Could you make me {FormatCakeWithPackagingInline(cake)}?";
        CakeCustomerOrderSpec order = Order($"bk_d{day:D2}_{slot:D2}_{dice.Customer}", day, slot, dice.Customer, line, type, "", "", cake);
        // Has to follow Order, which fills in the profile's reactions and would overwrite these.
        // The upset line stays the profile's.
        if (dice.Customer == "zozorodo")
        {
            ScriptSection reconciled = StoryScript.Stock["gaston-as-friend"];
            (order.HappyReaction, order.OkayReaction) = (reconciled["happy"], reconciled["okay"]);
        }

        return order;
    }

    private static SingleCakeOrderSpec SplitCake(EndlessDice dice, string? pipeMode, int dollops) => Cake2Top(
        dice.Flavor, dice.Frosting, dice.Topping(0), 3, dice.Topping(2), 3,
        pipeMode, dice.PipeColor, dollops, dice.Card, dice.Sticker, ToppingLayouts.SplitHalves);

    private static SingleCakeOrderSpec MedleyCake(EndlessDice dice, string? pipeMode, string? layout) => Cake3Top(
        dice.Flavor, dice.Frosting, dice.Topping(0), 3, dice.Topping(2), 2, dice.Topping(3), 2,
        pipeMode, dice.PipeColor, PipeModes.DefaultDollops, dice.Card, dice.Sticker, layout);

    /// <summary>Every choice of one generated order, read off one number, which is long enough for any day.</summary>
    private readonly record struct EndlessDice(long Seed)
    {
        public string Customer => At(EndlessCustomers, Seed);

        public string Flavor => At(Pantry.AllFlavors, Seed);

        public string Frosting => At(Pantry.AllFrostings, Seed / 3);

        /// <summary>
        /// This list is as long as AllFlavors, so mode and flavor go in step: vanilla with Border,
        /// chocolate with Dollop, strawberry with null.
        /// </summary>
        public string? PipeMode => At(EndlessPipeModes, Seed);

        public string PipeColor => Frosting == "pink" ? "white" : "pink";

        public MessagePresetId Card => At(EndlessCards, Seed);

        /// <summary>
        /// Four stickers against eight cards at the same seed, so the card settles the sticker:
        /// ThankYou and GoodLuck both bring the bow.
        /// </summary>
        public string Sticker => At(EndlessStickers, Seed);

        /// <summary>
        /// Offsets less than six apart give different toppings. Seed 3713 gives 742, so offset 0 is
        /// choco_heart at 4 and offset 2 wraps round to strawberry_slice at 0.
        /// </summary>
        public string Topping(int offset) => At(Pantry.AllToppings, Seed / 5 + offset);
    }
}
