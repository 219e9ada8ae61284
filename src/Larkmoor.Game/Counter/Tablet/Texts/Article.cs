namespace Larkmoor.Game.Counter.Tablet.Texts;

/// <summary>The words of a page, in rich text, with the sprite keys of their pictures.</summary>
/// <param name="Section">A heading that stands right over the lines, below the lead.</param>
internal sealed record Article(
    string Title, string Emblem, string Lead, IReadOnlyList<(string Picture, string Text)> Lines, string Closing = "", string Section = "");
