using System.Text.RegularExpressions;

namespace Lanternfall.Content;

/// <summary>The game's C# sources, as the checks that read what code asks of the content see them.</summary>
public static partial class GameSources
{
    public const string Folder = "../src/Lanternfall.Game";

    public static IReadOnlyList<SourceFile> Files(ContentFolder content, string pattern = "*.cs") =>
        content.Files(Folder, pattern);

    /// <summary>The code with its comments blanked out, keeping their line breaks so that line numbers hold.</summary>
    public static string Code(SourceFile file) =>
        Comment().Replace(file.Text, comment => new string('\n', comment.Value.Count(c => c == '\n')));

    /// <summary>The file from the repository's root, and the line of a place in its text.</summary>
    public static string Where(SourceFile file, string text, int index) =>
        $"{file.RelativePath.TrimStart('.', '/')}:{text.AsSpan(0, index).Count('\n') + 1}";

    /// <summary>Where the call whose parenthesis opens at <paramref name="open"/> ends, past its closing one.</summary>
    public static int EndOfCall(string code, int open)
    {
        var depth = 0;
        for (var at = open; at < code.Length; at++)
        {
            switch (code[at])
            {
                case '"':
                    at = EndOfText(code, at);
                    break;
                case '(':
                    depth++;
                    break;
                case ')' when --depth == 0:
                    return at + 1;
            }
        }

        return code.Length;
    }

    private static int EndOfText(string code, int quote)
    {
        var at = quote + 1;
        while (at < code.Length && code[at] != '"')
            at += code[at] == '\\' ? 2 : 1;
        return at;
    }

    [GeneratedRegex(@"//[^\n]*|/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex Comment();
}
