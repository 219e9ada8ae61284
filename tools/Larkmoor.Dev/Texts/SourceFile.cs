using System.Text.RegularExpressions;

namespace Larkmoor.Dev.Texts;

/// <summary>Reads just enough C# to tell which strings a call is given: literals, constants, their sums, and choices between them.</summary>
internal sealed partial class SourceFile
{
    private readonly string _code;

    public SourceFile(string path)
    {
        Name = Path.GetFileNameWithoutExtension(path);
        Place = $"{Path.GetFileName(Path.GetDirectoryName(path))}/{Name}";
        _code = Comment.Replace(File.ReadAllText(path), "");
        foreach (Match constant in Constant.Matches(_code))
            Constants[constant.Groups[1].Value] = ArgumentsAt(constant.Index + constant.Length).First();
    }

    public string Name { get; }

    public string Place { get; }

    /// <summary>The tokens of each string constant's value.</summary>
    public Dictionary<string, List<string>> Constants { get; } = [];

    [GeneratedRegex(@"^\s*//.*$", RegexOptions.Multiline)]
    private static partial Regex Comment { get; }

    [GeneratedRegex(@"const string (\w+) =")]
    private static partial Regex Constant { get; }

    [GeneratedRegex("""\G\s*("(?:[^"\\]|\\.)*"|[\w.]+|\S)""")]
    private static partial Regex Token { get; }

    /// <summary>For each call of one of the methods, the tokens of its first two arguments.</summary>
    public IEnumerable<List<string>[]> CallsOf(string methodPattern) =>
        Regex.Matches(_code, $@"\b(?:{methodPattern})\(").Select(call => ArgumentsAt(call.Index + call.Length).Take(2).ToArray());

    /// <summary>The strings that an expression can be; null for each that only the running game knows.</summary>
    /// <param name="files">Where to look for the constants that this file lacks.</param>
    public IEnumerable<string?> ValuesOf(List<string> expression, IReadOnlyList<SourceFile> files)
    {
        List<string> branch = [];
        foreach (string token in expression.Append(":"))
        {
            if (token == ":")
                yield return Sum(branch, files);

            if (token is "?" or ":")
                branch.Clear();
            else
                branch.Add(token);
        }
    }

    private string? Sum(List<string> tokens, IReadOnlyList<SourceFile> files)
    {
        string?[] terms = [.. tokens.Where(token => token != "+").Select(token => ValueOf(token, files))];
        return terms.Contains(null) ? null : string.Concat(terms);
    }

    private string? ValueOf(string token, IReadOnlyList<SourceFile> files)
    {
        if (token[0] == '"')
            return Regex.Unescape(token[1..^1]);

        string[] path = token.Split('.');
        string type = path is [.., var owner, _] ? owner : Name.Split('.')[0];
        SourceFile? home = files.FirstOrDefault(file => file.Name.Split('.')[0] == type && file.Constants.ContainsKey(path[^1]));
        return home?.Sum(home.Constants[path[^1]], files);
    }

    private IEnumerable<List<string>> ArgumentsAt(int position)
    {
        List<string> argument = [];
        int depth = 0;
        for (Match match = Token.Match(_code, position); match.Success; match = match.NextMatch())
        {
            string token = match.Groups[1].Value;
            depth += token switch { "(" or "[" or "{" => 1, ")" or "]" or "}" => -1, _ => 0 };
            if (depth > 0 || (depth == 0 && token is not ("," or ";")))
            {
                argument.Add(token);
                continue;
            }

            yield return argument;
            if (token != ",")
                yield break;

            argument = [];
        }
    }
}
