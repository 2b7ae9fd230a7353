/*
 * Runs PlaceholderCheck over texts, string constants and calling code that disagree in known ways,
 * and compares the whole report in order. The check has to link a placeholder in a text to the
 * constant with its number, and that constant to the code that fills it. Fills that it is told of
 * through its constructor are judged in the same way.
 */
namespace Lanternfall.Content.Tests;

public sealed class PlaceholderCheckTests : IDisposable
{
    private const string Game = "../src/Lanternfall.Game";

    private readonly TestContent mContent = new();

    public void Dispose() => mContent.Dispose();

    [Fact]
    public void KeysThatATextLacksAndKeysThatNothingFillsAreNamed()
    {
        // A misspelt key is reported from both ends: [#Minuts] leaves the fill of [#Minutes]
        // without a place, and is itself never filled. The code also holds traps that must draw
        // nothing: a call in a comment, a key behind the constant NameKey, and brackets inside
        // arguments and strings.
        mContent
            .Write("strings/en/a.txt", """
                1 = Wait [#Minuts] more.
                2 = [#UserName] won [#Number] gems.
                3 = Hello, [#Name].
                4 = [#UserName] dealt [#Number].
                5 = Shown [#Raw].
                6 = Level [#Lv]
                """)
            .Write("strings/ru/a.txt", "1 = Ждите [#Minutes].\n2 = [#UserName] выиграл [#Numbre].")
            .Write($"{Game}/UI/Strings/StringConstants.A.cs", """
                public const int WAIT = 1, NOT_PARSED = 9;
                public const int WON = 2;
                public const int HELLO = 3;
                public const int SHOWN = 5;
                public const int LEVEL = 6;
                public static readonly IReadOnlyDictionary<string, int> MAILS = new Dictionary<string, int>
                {
                    ["$REPORT"] = 4,
                };
                """)
            .Write($"{Game}/Lobby/Popup.cs", """
                private const string NameKey = "Name";
                // StringTable.GetStringFormatKey(HELLO, "Nmae", name)
                var wait = StringTable.GetStringFormatKey(WAIT, "Minutes", Math.Max(1, minutes));
                var won = StringTable.GetString(StringConstants.WON)
                    .Replace("[#UserName]", Name(user, "(x)")).Replace("[#Number]", $"{count}");
                var hello = StringTable.GetStringFormatKey(HELLO, NameKey, name);
                var shown = StringTable.GetString(SHOWN);
                var level = Kit.Text(StringConstants.LEVEL, TextStyle.Small);
                """);

        // $REPORT is no constant but a key of MAILS, which leads to string 4; that text has
        // UserName and Number but no PCT. GONE leads nowhere, so the declaration itself is
        // reported.
        var check = new PlaceholderCheck(
            [("$REPORT", "UserName Number PCT", "Social/Mail.cs"), ("GONE", "Name", "Social/Gone.cs")]);
        Assert.Equal(
            [
                "src/Lanternfall.Game/Lobby/Popup.cs:3 fills [#Minutes] in string 1, whose text in \"en\" lacks it.",
                "src/Lanternfall.Game/Lobby/Popup.cs:4 fills [#Number] in string 2, whose text in \"ru\" lacks it.",
                "src/Lanternfall.Game/Social/Mail.cs fills [#PCT] in string 4, whose text in \"en\" lacks it.",
                "String 1 of \"en\" holds [#Minuts], which nothing fills "
                    + "(src/Lanternfall.Game/Lobby/Popup.cs:3 fills [#Minutes]).",
                "String 2 of \"ru\" holds [#Numbre], which nothing fills "
                    + "(src/Lanternfall.Game/Lobby/Popup.cs:4 fills [#UserName], [#Number]).",
                "String 5 of \"en\" holds [#Raw], which nothing fills "
                    + "(src/Lanternfall.Game/Lobby/Popup.cs:7 shows it as it is).",
                "String 6 of \"en\" holds [#Lv], which nothing fills "
                    + "(src/Lanternfall.Game/Lobby/Popup.cs:8 shows it as it is).",
                "A fill in Social/Gone.cs is declared for GONE, which no string constant names.",
            ],
            check.Problems(mContent.Packed));
    }
}
