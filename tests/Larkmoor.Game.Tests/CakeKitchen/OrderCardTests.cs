using Larkmoor.Dev.Host;
using Larkmoor.Game.CakeKitchen.OrderCard;
using Larkmoor.Rules.Content;
using Larkmoor.Rules.Localisation;

namespace Larkmoor.Game.Tests.CakeKitchen;

public class OrderCardTests : IsolatedTest
{
    private readonly WindowlessHost _host;
    private readonly CakeOrderCardView _card;
    private readonly CakeCustomerOrderSpec _order = new()
    {
        OrderType = OrderTypes.Riddle,
        Cakes = [new(), new() { RequiredFlavorId = "chocolate", RequiredToppings = { ["blueberry"] = 2 } }],
    };

    public OrderCardTests() => _host = WindowlessHost.Show(CakeOrderCardScene.Build("Card", Place.Centre(400, 516), true, out _card));

    private int Ticks => _host.ShownNodes().Count(node => node.Name == "Checkmark_Icon");

    public override void Dispose()
    {
        _host.Dispose();
        base.Dispose();
    }

    [Fact]
    public void TheCardNamesItsCakeAndFollowsTheOneBeingMade()
    {
        CakeRuntimeData cake = BakeryProgressionService.BuildPerfectCakeForSpec(_order.Cakes[1], 1);

        _card.BindOrderSpec(_order, 5, cake);
        Assert.Equal(["Cake 2/2 • ★ RIDDLE • Chocolate Sponge", "Coat", "x2", "◀ 2/2"], _host.Texts());
        Assert.Equal(2, Ticks);

        cake.PlacedToppings.RemoveAt(0);
        _card.BindOrderSpec(_order, 5, cake);
        Assert.Equal(1, Ticks);

        _card.BindOrderSpec(new CakeCustomerOrderSpec(), 0, cake);
        Assert.Empty(_host.Texts());
    }

    [Fact]
    public void ARevealCallsBackOnceUnlessBindingCutsItShort()
    {
        int calls = 0;
        _card.PlayOrderCardReveal(_order, () => calls += 10);
        Assert.False(_host.Shows("Coat"));

        _card.BindOrderSpec(_order, 0, null);
        Assert.True(_host.Shows("Coat"));

        _card.PlayOrderCardReveal(_order, () => calls++);
        _host.Wait(3);
        Assert.Equal((1, Vec2.One), (calls, _card.Node.Scale));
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
        BakeryLocalizationService.LoadFromAssets();

        _card.BindOrderSpec(new CakeCustomerOrderSpec { Cakes = [new() { RequiredMessagePreset = preset }] }, 0, null);
        _host.Step();

        Label tag = _host.Locate("MessagePreset_Label").Label;
        Assert.True(tag.TextSize.X > (widestLine - 0.5f) * tag.FittedFontSize, $"{tag.TextSize.X} at {tag.FittedFontSize}");
        Assert.Equal(lines * 1.25f * tag.FittedFontSize, tag.TextSize.Y, 0.01f);
    }
}
