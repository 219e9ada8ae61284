/*
 * Turns one line of text into one action on the host. Run splits the line into words, picks a
 * command by the first word and the number of words after it, and converts numbers and points on
 * the way. Scripts count y from the top and the canvas from the bottom, so Point flips y going in
 * and Describe flips it coming out.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Larkmoor.Dev.Host;

/// <summary>Plays the lines of a drive script. Coordinates are those of a full-size screenshot, origin top left.</summary>
public sealed partial class DriveScript(WindowlessHost host, TextWriter output)
{
    /// <exception cref="FormatException">The line is not a command.</exception>
    /// <exception cref="StallException">The screen does not show what the line asks for.</exception>
    public void Run(string line)
    {
        string[] words = [.. Word().Matches(line).Select(match => match.Groups["word"].Value)];
        switch (words)
        {
            // Blank lines and lines whose first word starts with # do nothing; a # further along
            // is an ordinary word.
            case [] or [['#', ..], ..]:
                break;
            case ["wait", var seconds]:
                host.Wait(Number(seconds));
                break;
            case ["until", var text]:
                host.UntilText(text);
                break;
            // A name with a space needs quotes: click "Row 3" looks for that text, while click Row
            // 3 is taken as a point and fails in Number with a FormatException.
            case ["click", var textOrName]:
                host.Click(textOrName);
                break;
            case ["click", var x, var y]:
                host.Click(Point(x, y));
                break;
            // At least two points, in pairs; an odd count falls through to the default.
            case ["drag", .. var numbers] when numbers.Length >= 4 && numbers.Length % 2 == 0:
                host.Drag([.. numbers.Chunk(2).Select(pair => Point(pair[0], pair[1]))]);
                break;
            case ["wheel", var x, var y, var notches]:
                host.Wheel(Point(x, y), Number(notches));
                break;
            case ["key", var name]:
                host.PressKey(name);
                break;
            case ["texts"]:
                host.Texts().ToList().ForEach(output.WriteLine);
                break;
            case ["tree"]:
                host.ShownNodes().ForEach(node => output.WriteLine(Describe(node)));
                break;
            case ["shot", var path]:
                host.Shot(path);
                break;
            default:
                throw new FormatException("That is not a command.");
        }
    }

    private static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    private static Vec2 Point(string x, string y) => Screen.FlipY((Number(x), Number(y)));

    private static string Describe(Node node)
    {
        Rect bounds = node.WorldBounds;
        string indent = new(' ', 2 * Depth(node));
        // The top edge is Max.Y on the canvas, so a node that touches the top of the screen prints
        // y as 0.
        return $"{indent}{node.Name} {bounds.Min.X:0},{Screen.Height - bounds.Max.Y:0} {bounds.Width:0}x{bounds.Height:0}";
    }

    private static int Depth(Node node) => node.Parent?.Parent is null ? 0 : 1 + Depth(node.Parent);

    /// <summary>
    /// The quoted form comes first, or \S+ would split a quoted text at its spaces.
    /// </summary>
    [GeneratedRegex("""
        "(?<word>[^"]*)"|(?<word>\S+)
        """)]
    private static partial Regex Word();
}
