using System.Text.RegularExpressions;

namespace Lanternfall.Game.Tests;

/// <summary>
/// The kit, the widgets, the lists and the messages serve every screen, so they name none: a screen is reached
/// through <see cref="MainWindowLinker"/> alone. The message boxes of <see cref="GlobalPopupManager"/> live for the
/// whole run and serve every part of the game, and the currency bar refills battle points in the item-use popup.
/// </summary>
public sealed partial class DirectionTests
{
    /// <summary>The game's sources, seen from a test in build/bin/PROJECT/CONFIGURATION.</summary>
    private static readonly string sGame =
        Path.GetFullPath("../../../../src/Lanternfall.Game", AppContext.BaseDirectory);

    private static readonly string[] sServingFolders = ["UI/Kit", "UI/Widgets", "UI/Lists", "Net/Messages"];

    private static readonly HashSet<string> sScreens = [.. typeof(WindowBase).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(WindowBase)) && !type.IsAbstract && type != typeof(GlobalPopupManager))
        .Select(type => type.Name)];

    private static readonly (string File, string Screen)[] sAllowed =
    [
        ("UI/Widgets/TopCurrencyList.cs", nameof(Items.GeneralUseItemPopup)),
    ];

    [Fact]
    public void TheServingFoldersNameNoScreen()
    {
        var named = sServingFolders
            .SelectMany(folder =>
                Directory.EnumerateFiles(Path.Combine(sGame, folder), "*.cs", SearchOption.AllDirectories))
            .Order(StringComparer.Ordinal)
            .SelectMany(path => ScreensNamed(Path.GetRelativePath(sGame, path), File.ReadAllText(path)))
            .ToList();

        Assert.True(named.Count == 0, string.Join("\n", named));
    }

    [Fact]
    public void AScreenNamedInCodeIsFoundAndOneReachedThroughTheLinkerOrInWordsIsNot()
    {
        const string Code = """
            // Opens the MailBoxPopup.
            var text = "MailBoxPopup";
            MainWindowLinker.Instance.MailBoxPopup.Open();
            var popup = Scenes.Find<MailBoxPopup>();
            """;

        Assert.Equal(["UI/Kit/Bad.cs:4 names the screen MailBoxPopup"], ScreensNamed("UI/Kit/Bad.cs", Code));
    }

    private static IEnumerable<string> ScreensNamed(string file, string text)
    {
        var code = NotCode().Replace(text, blank => new string('\n', blank.Value.Count(c => c == '\n')));
        return from match in Identifier().Matches(code)
               where sScreens.Contains(match.Value) && !sAllowed.Contains((file, match.Value))
               let line = code.AsSpan(0, match.Index).Count('\n') + 1
               select $"{file.Replace('\\', '/')}:{line} names the screen {match.Value}";
    }

    /// <summary>Comments and text literals.</summary>
    [GeneratedRegex(@"//[^\n]*|/\*.*?\*/|""(?:[^""\\\n]|\\.)*""", RegexOptions.Singleline)]
    private static partial Regex NotCode();

    /// <summary>A name that is not a member of something else.</summary>
    [GeneratedRegex(@"(?<![.\w])[A-Z]\w*")]
    private static partial Regex Identifier();
}
