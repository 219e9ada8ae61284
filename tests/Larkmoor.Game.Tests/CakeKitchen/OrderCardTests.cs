/*
 * Shows the order card by itself in a windowless host and reads back what a player would see on
 * it. Each test binds an order to the card, with or without a cake in the making, and then checks
 * the texts, ticks, pictures or measured ink. The layout test binds card after card in every
 * language and lets Crowding measure each one before the next replaces it. The host and card are
 * built in the constructor and disposed with the test.
 */
using Larkmoor.Dev.Host;
using Larkmoor.Game.CakeKitchen.OrderCard;
using Larkmoor.Game.Tests.Texts;
using Larkmoor.Rules.Content;
using Larkmoor.Rules.Localisation;

namespace Larkmoor.Game.Tests.CakeKitchen;

public class OrderCardTests : SceneTest
{
    private readonly WindowlessHost _host;
    private readonly CakeOrderCardView _card;
    /// <summary>
    /// Two different cakes, so that a card following the wrong one would show it in its title,
    /// flavour and toppings.
    /// </summary>
    private readonly CakeCustomerOrderSpec _order = new()
    {
        OrderType = OrderTypes.Riddle,
        Cakes = [new(), new() { RequiredFlavorId = "chocolate", RequiredToppings = { ["blueberry"] = 2 } }],
    };

    public OrderCardTests() => _host = WindowlessHost.Show(CakeOrderCardScene.Build("Card", Place.Centre(400, 516), true, out _card));

    /// <summary>
    /// Counts shown nodes only, so a tick that exists but is hidden does not add to the number.
    /// </summary>
    private int Ticks => _host.ShownNodes().Count(node => node.Name == "Checkmark_Icon");

    public override void Dispose()
    {
        _host.Dispose();
        base.Dispose();
    }

    [Fact]
    public void TheCardNamesItsCakeAndFollowsTheOneBeingMade()
    {
        // Built for the second spec, with its index 1, which is why the card reads 2/2 and has
        // both its rows ticked.
        CakeRuntimeData cake = BakeryProgressionService.BuildPerfectCakeForSpec(_order.Cakes[1], 1);

        _card.BindOrderSpec(_order, 5, cake);
        Assert.Equal(["Cake 2/2 • ★ RIDDLE • Chocolate Sponge", "Coat", "x2", "◀ 2/2"], _host.Texts());
        Assert.Equal(2, Ticks);

        // One of the two blueberries goes, so the topping row loses its tick and only the coat
        // keeps one.
        cake.PlacedToppings.RemoveAt(0);
        _card.BindOrderSpec(_order, 5, cake);
        Assert.Equal(1, Ticks);

        // An order without cakes has to blank the card, even though a cake is still passed in.
        _card.BindOrderSpec(new CakeCustomerOrderSpec(), 0, cake);
        Assert.Empty(_host.Texts());
    }

    [Theory]
    [InlineData("pink", "piped_rim_pink", 1, 1, 1)]
    [InlineData("white", "piped_rim_white", 1, 1, 1)]
    [InlineData("chocolate", "piped_rim_white", 0.55f, 0.36f, 0.24f)]
    public void TheRimIsPipedPinkOrWhiteAndTheWhiteTakesTheOtherCreamsColour(
        string colour, string picture, float red, float green, float blue)
    {
        var order = new CakeCustomerOrderSpec { Cakes = [new() { RequireOutlineStroke = true, RequiredPipingColorId = colour }] };
        _card.BindOrderSpec(order, 5, null);

        // Chocolate has no picture of its own: it uses the white rim tinted brown, while pink and
        // white keep their pictures untinted.
        Image rim = _host.Canvas.FindDeep("PreviewRim_Overlay")!.Get<Image>()!;
        Assert.Equal((picture, new Colour(red, green, blue)), (rim.Sprite?.Name, rim.Colour));
    }

    [Fact]
    public void ARevealCallsBackOnceUnlessBindingCutsItShort()
    {
        int calls = 0;
        // The cut-off reveal would add 10 and the finished one adds 1, so a total of exactly 1
        // proves that only the second called back, and just once.
        _card.PlayOrderCardReveal(_order, () => calls += 10);
        Assert.False(_host.Shows("Coat"));

        // Binding during the reveal ends it and shows the whole card at once.
        _card.BindOrderSpec(_order, 0, null);
        Assert.True(_host.Shows("Coat"));

        _card.PlayOrderCardReveal(_order, () => calls++);
        _host.Wait(3);
        Assert.Equal((1, Vec2.One), (calls, _card.Node.Scale));
    }

    /// <summary>The lowest point of the tape across the sheet's top, in the sheet's units from its top.</summary>
    private const float TapeBottom = 28;

    /// <summary>The least room, in the sheet's units, between a word and the tape, the picture or the edge beside it.</summary>
    private const float Breath = 4;

    [Fact]
    public void EveryTitleKeepsBelowTheTapeAndEveryChecklistRowAtOneSizeWithItsWordsClearOfPictureAndEdgeInEveryLanguage()
    {
        string[] flavours = ["vanilla", "chocolate", "strawberry"];
        // Five badges, three flavours, three order types and one or two cakes make 90 cards in
        // each language.
        SingleCakeOrderSpec[] badges =
        [
            new(), new() { RequiredLayoutStyle = ToppingLayouts.SplitHalves },
            new() { RequireOutlineStroke = true, RequiredDollopCount = 4, RequiredToppings = { ["blueberry"] = 2, ["sugar_daisy"] = 3, ["strawberry"] = 1 } },
            new() { RequiredLayoutStyle = ToppingLayouts.CrescentWreath, RequiredToppings = { ["blueberry"] = 2, ["strawberry"] = 3 } },
            new() { RequiredLayoutStyle = ToppingLayouts.HeartRing, RequiredDollopCount = 3 },
        ];
        List<string> faults = [];
        foreach (BakeryLocale locale in Enum.GetValues<BakeryLocale>())
        {
            BakeryLocalizationService.SetLocaleOverride(locale);
            BakeryLocalizationService.LoadShippedTables();
            foreach (string type in new[] { OrderTypes.Regular, OrderTypes.Express, OrderTypes.Riddle })
            {
                foreach ((SingleCakeOrderSpec badge, string flavour) in badges.SelectMany(badge => flavours.Select(flavour => (badge, flavour))))
                {
                    // The badge is used again for the other flavours and languages, so the flavour
                    // is written on a copy.
                    SingleCakeOrderSpec cake = badge.Clone();
                    cake.RequiredFlavorId = flavour;
                    foreach (int cakes in new[] { 1, 2 })
                    {
                        _card.BindOrderSpec(new CakeCustomerOrderSpec { OrderType = type, Cakes = [.. Enumerable.Repeat(cake, cakes)] }, 0, null);
                        _host.Step();
                        // Crowding measures only as it is enumerated. AddRange does that here,
                        // while the card still shows this order.
                        faults.AddRange(Crowding().Select(fault => $"{locale} {fault}"));
                    }
                }
            }
        }

        // The same fault turns up on many cards, so repeats are dropped from the message.
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
        Assert.DoesNotContain(Misses.All, miss => miss.Kind == MissKind.TextOverflow);
    }

    private IEnumerable<string> Crowding()
    {
        Rect sheet = _host.Locate("OrderCard_Sheet").WorldBounds;
        // World length of one sheet unit, which lets limits given in the sheet's units be compared
        // with world bounds at whatever size the card is shown.
        float unit = sheet.Height / CakeOrderCardScene.SheetSize.Y;
        Label title = _host.Locate("OrderSummary_TitleText").Label;
        title.Audit();
        // Up is positive, so the title's highest ink must stay 28 + 4 = 32 units below the sheet's
        // top edge.
        if (Ink.Of(title).Max.Y > sheet.Max.Y - (TapeBottom + Breath) * unit)
            yield return $"title under the tape: {title.Text}";

        Node[] boxes = [.. _host.ShownNodes().Where(node => node.Name.StartsWith("ReqBox_", StringComparison.Ordinal))];
        // Boxes whose lower edges round to the same height count as one row, so tiny differences
        // in layout do not split it.
        foreach (IGrouping<float, Node> row in boxes.GroupBy(box => MathF.Round(box.WorldBounds.Min.Y)))
        {
            string[] sizes = [.. row.Select(box => $"{box.Find("Count")!.Label.Text} {box.Find("Count")!.Label.FittedFontSize:F0}")];
            if (row.Select(box => box.Find("Count")!.Label.FittedFontSize).Distinct().Count() > 1)
                yield return $"a row in more than one size: {string.Join(", ", sizes)}";
        }

        foreach (Node box in boxes)
        {
            Label count = box.Find("Count")!.Label;
            count.Audit();
            Rect icon = box.Find("Icon")!.WorldBounds;
            Rect word = Ink.Of(count);
            // The ink itself is measured rather than the label's box, and it needs 4 units free on
            // both sides: from the picture on its left and from the box's edge on its right.
            if (word.Min.X - icon.Max.X < Breath * unit || box.WorldBounds.Max.X - word.Max.X < Breath * unit)
                yield return $"{box.Name} of {box.Parent!.Children.Count(other => other.Active)} crowded: {count.Text}";
        }
    }

    // The tag's field breaks Japanese between any two letters, so a message must keep to the lines it is written in, with
    // the heart below: not 「ありが|とう ♥」 or 「お誕生日お|めでとう ♥」.
    [Theory]
    [InlineData(MessagePresetId.ThankYou, 5, 2)]
    [InlineData(MessagePresetId.Welcome, 4, 2)]
    [InlineData(MessagePresetId.FromUs, 5, 2)]
    [InlineData(MessagePresetId.HappyBirthday, 5, 3)]
    public void AJapaneseMessageKeepsToItsWrittenLinesOnItsTag(MessagePresetId preset, int widestLine, int lines)
    {
        BakeryLocalizationService.SetLocaleOverride(BakeryLocale.Ja);
        BakeryLocalizationService.LoadShippedTables();

        _card.BindOrderSpec(new CakeCustomerOrderSpec { Cakes = [new() { RequiredMessagePreset = preset }] }, 0, null);
        _host.Step();

        Label tag = _host.Locate("MessagePreset_Label").Label;
        // A line of 5 letters must be wider than 4.5 font sizes. Broken after 3 letters, the
        // widest line falls short and the test fails.
        Assert.True(tag.TextSize.X > (widestLine - 0.5f) * tag.FittedFontSize, $"{tag.TextSize.X} at {tag.FittedFontSize}");
        // Height tells what width cannot. At size 20, three lines stand 75 high and two stand 50,
        // so a birthday message run into two lines fails even when one of them is 5 letters wide.
        Assert.Equal(lines * 1.25f * tag.FittedFontSize, tag.TextSize.Y, 0.01f);
    }
}
