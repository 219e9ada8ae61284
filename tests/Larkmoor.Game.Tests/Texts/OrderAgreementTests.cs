using System.Text.RegularExpressions;
using Larkmoor.Dev.Texts;
using Larkmoor.Rules.Localisation;

namespace Larkmoor.Game.Tests.Texts;

// An order is put together from pieces, so a piece that agrees with its own noun can still clash with the word it lands beside.
public sealed class OrderAgreementTests : IsolatedTest
{
    private const string ButterYellowCake = "Could I get a fresh-baked vanilla with butter yellow topped with a berry pink Border, "
        + "4 butter yellow Dollops, and 3 chocolate hearts in a Heart Ring, a 'Thank you' card, and a heart?";

    private const string CardlessCake = "Could I get a fresh-baked vanilla with vanilla white topped with 3 blueberries and 2 sugar daisies, "
        + "and a heart?";

    private const string PairOfCakes = "Please make two cakes — Cake #1: a fresh-baked vanilla with vanilla white; "
        + "Cake #2: a fresh-baked chocolate with chocolate.";

    private const string ChocolateCake = "Please make a fresh-baked chocolate with chocolate topped with a chocolate Border, "
        + "3 chocolate Dollops, and 2 chocolate hearts.";

    private const string PairNamedInCapitals = @"[—;] (o |el |le )?(Pastel|Gâteau|Bolo|Bánh) #";

    [Theory]
    // Cream is feminine in Spanish, and a colour named after a flavour reads as its flavour. Toppings laid in a heart form
    // one; said as their shape, chocolate hearts would be heart-shaped hearts.
    [InlineData(BakeryLocale.Es, ButterYellowCake,
        "con crema amarilla de mantequilla cubierto con un borde rosa fresa, 4 copos de crema amarilla de mantequilla y 3 corazones "
        + "de chocolate formando un corazón", @"\bcrema (blanco|amarillo)\b|en forma de")]
    // A border is feminine in Portuguese, its colour names the cream; chocolate cream is cream of chocolate.
    [InlineData(BakeryLocale.Pt, ChocolateCake, "com creme de chocolate coberto com uma borda de chocolate, 3 gotas de creme de chocolate",
        @"\bborda (branco|amarelo|rosa|menta|chocolate)\b|\bcreme chocolate\b")]
    [InlineData(BakeryLocale.Pt, ButterYellowCake, "coberto com uma borda de creme rosa morango",
        @"\bborda (branco|amarelo|rosa|menta|chocolate)\b|em forma de")]
    // What is on the cake keeps its article, which "garni de" would have had to swallow. A card's words keep their guillemets
    // on their line.
    [InlineData(BakeryLocale.Fr, ButterYellowCake,
        "au glaçage jaune beurre avec une bordure rose baie, 4 rosaces jaune beurre et 3 cœurs en chocolat formant un cœur, "
        + "accompagné d'une carte «\u00a0Merci\u00a0» et d'un autocollant cœur", @"\bde (bordure|une)\b|en forme de")]
    // What is laid on a cake is set off by a comma, or the sponge's cream reads as laid on it with all the rest.
    [InlineData(BakeryLocale.De, ChocolateCake, "ein frisch gebackener Schokokuchen mit Schokocreme, belegt mit einem Rand aus Schokocreme",
        @"[^,] belegt mit")]
    // The sticker is not one more thing on the cake: without a card it is set apart from the list, with one it is joined to it.
    [InlineData(BakeryLocale.Es, CardlessCake, "3 arándanos y 2 margaritas de azúcar, y una pegatina de corazón", @" y [^,;]* y (un|una) ")]
    [InlineData(BakeryLocale.Fr, CardlessCake, "3 myrtilles et 2 marguerites en sucre, accompagné d'un autocollant cœur",
        @" et [^,;]* et un autocollant|accompagné d'une carte [^,;]* et un ")]
    [InlineData(BakeryLocale.Ru, ButterYellowCake, "с открыткой «Спасибо» и стикером-сердечком", @"», со стикером")]
    // Naming the cakes of a pair is no new sentence.
    [InlineData(BakeryLocale.Es, PairOfCakes, "dos pasteles — pastel #1: un bizcocho", PairNamedInCapitals)]
    [InlineData(BakeryLocale.Fr, PairOfCakes, "deux gâteaux — gâteau #1", PairNamedInCapitals)]
    [InlineData(BakeryLocale.Pt, PairOfCakes, "dois bolos — bolo #1: um bolo", PairNamedInCapitals)]
    [InlineData(BakeryLocale.Vi, PairOfCakes, "hai chiếc bánh — bánh #1: một chiếc bánh", PairNamedInCapitals)]
    // A counted thing takes its classifier.
    [InlineData(BakeryLocale.Vi, ChocolateCake, "một chiếc bánh cốt socola mới nướng phủ kem socola, trang trí viền kem socola, "
        + "3 chóp kem socola và 2 trái tim socola", @"\bmột bánh\b|\d tim\b")]
    public void AnOrderAgreesAcrossItsPieces(BakeryLocale locale, string order, string agreeing, string clash)
    {
        DialogueTranslator dialogue = new LanguageCheck(locale).Dialogue;

        Assert.True(dialogue.TryTranslate(order, out string? text));
        Assert.Contains(agreeing, text);
        Assert.All(SpokenLines.UpToDay(60).Append(order).Select(dialogue.Translate), line => Assert.DoesNotMatch(clash, line));
    }
}
