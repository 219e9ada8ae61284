/*
 * Draws the collection album from the lists in CollectionBook: a photo for each regular, a row for
 * each recipe and a box for each chapter. The constructor builds the nodes, while Regular and
 * Recipe store the parts that change in _regulars and _recipes. Show then pairs those parts with
 * the same lists by position and writes the texts for the given save and day. Nothing is rebuilt,
 * so the lists must keep their order and length while the page lives.
 */
using Larkmoor.Game.Counter.Tablet.Texts;
using static Larkmoor.Game.Counter.Tablet.TabletLook;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Counter.Tablet.Pages;

/// <summary>An open album: the regulars on the left, the recipes on the right, and the chapters below.</summary>
internal sealed class BookPage
{
    private const int Columns = 5;

    private static readonly Colour[] Grounds = [Palette.Pink, Palette.Mint, Palette.Butter, Palette.Lilac];

    private readonly List<(Snapshot Photo, Label Name)> _regulars = [];
    private readonly List<(Label Name, Label Ingredients)> _recipes = [];
    private readonly Label[] _chapters;
    private readonly Label _heading;
    private readonly Label _recipesHeading;

    public BookPage()
    {
        // Built ahead of the page because the labels are collected from these nodes afterwards.
        Node[] chapters = Declare.Repeat(CollectionBook.ChapterCount, Chapter);
        Node = new Node("CollectionBook_Container").Containing(
        [
            Ui.Decal("Album", OnScreen(14, 82, 1292, 660), Art + "album"),
            Ui.Text("Regulars_Heading", OnScreen(56, 112, 580, 48), TextStyle.Small).As(out Node heading),
            .. Declare.Repeat(CollectionBook.Regulars.Count, Regular),
            Ui.Text("Recipes_Heading", OnScreen(690, 112, 570, 48), TextStyle.Small).As(out Node recipesHeading),
            .. Declare.Repeat(CollectionBook.Recipes.Count, Recipe),
            .. chapters,
        ]);
        (_heading, _recipesHeading) = (heading.Label, recipesHeading.Label);
        _chapters = [.. chapters.Select(chapter => chapter.Label)];
    }

    public Node Node { get; }

    public void Show(BakerySaveData? save, int day)
    {
        int met = CollectionBook.Regulars.Count(id => CollectionBook.HasMet(save, id));
        _heading.Text = Markup.Heading(TrFmt("BOOK_REGULARS_FMT", "NEIGHBOURHOOD REGULARS ({0}/{1} Discovered):", met, _regulars.Count));
        // Zip pairs by position and stops at the shorter list; the two match because the
        // constructor made one photo for each regular.
        foreach (((Snapshot photo, Label name), string id) in _regulars.Zip(CollectionBook.Regulars))
        {
            bool hasMet = CollectionBook.HasMet(save, id);
            photo.Show(Snapshot.Of(id), isUnknown: !hasMet);
            // An id such as "anna" becomes "✓ Anna", so it must have at least one character. A
            // regular not yet met keeps the name hidden.
            name.Text = hasMet ? Markup.Good($"✓ {char.ToUpperInvariant(id[0])}{id[1..]}") : "???";
        }

        _recipesHeading.Text = Markup.Heading(Tr("SIGNATURE COMBO RECIPES:"));
        // Recipes are written out in full whatever the save holds; only the regulars have to be
        // discovered.
        foreach (((Label name, Label ingredients), (_, string title, string recipe)) in _recipes.Zip(CollectionBook.Recipes))
            (name.Text, ingredients.Text) = ($"<b>{title}</b>", recipe);

        for (int i = 0; i < _chapters.Length; i++)
            _chapters[i].Text = $"<b>{CollectionBook.ChapterTitle(i + 1)}</b>\n{CollectionBook.ChapterState(i + 1, day)}";
    }

    private Node Recipe(int index)
    {
        TextStyle note = TextStyle.Note.Sized(23).Aligned(TextAlign.TopLeft);
        Node name = Ui.Text("Name", Place.Anchors(0.21f, 0.62f, 1, 1), TextStyle.Small.Left);
        Node ingredients = Ui.Text("Ingredients", Place.Anchors(0.21f, 0.02f, 1, 0.64f), note);
        _recipes.Add((name.Label, ingredients.Label));
        // Rows are 106 apart and 102 high, so the fifth ends at 692, inside the album's foot at
        // 742. A sixth would end at 798, among the chapters.
        return new Node($"Recipe_{index}", OnScreen(686, 166 + 106 * index, 574, 102)).Containing(
            Ui.Picture("Cake", Place.Anchors(0, 0, 0.19f, 1), $"{Art}recipe_{CollectionBook.Recipes[index].Art}"), name, ingredients);
    }

    private static Node Chapter(int index) =>
        Ui.Decal($"Chapter_{index + 1}", OnScreen(18 + 323 * index, 748, 315, 100), Kit.Inset).Containing(
            Ui.Text("State", Place.Fill.Inset(10, 8), TextStyle.Small.Sized(21)));

    private Node Regular(int index)
    {
        (int row, int column) = Math.DivRem(index, Columns);
        // Index 7 lands in row 1, column 2, on the lilac ground. With five columns and four
        // colours, the photo below always has a different ground, and its tilt is reversed too.
        var photo = new Snapshot(Place.Anchors(0.02f, 0.24f, 0.98f, 1), Grounds[index % Grounds.Length]);
        photo.Node.Rotation = index % 2 == 0 ? 2 : -2;
        Node name = Ui.Text("Name", Place.Anchors(-0.02f, 0.02f, 1.02f, 0.23f), TextStyle.Note.Sized(22));
        _regulars.Add((photo, name.Label));
        return new Node($"Regular_{index}", OnScreen(58 + 116 * column, 176 + 174 * row, 112, 164)) { photo.Node, name };
    }
}
