using System.Globalization;

namespace Lanternfall.Server;

/// <summary>
/// Names are unique, since whispers go by name, and hold nothing that could pass for markup or a command.
/// </summary>
public static class Nicknames
{
    private const int Narrowest = 4;
    private const int Widest = 16;
    private const char FirstWideCharacter = '\u0800';
    private const int FirstSuffix = 1000;
    private const int SuffixDigits = 4;

    public static void Check(string name) => Refuse.Unless(
        WidthOf(name) is >= Narrowest and <= Widest && name.EnumerateRunes().All(IsAllowed), GameError.BadName);

    /// <summary>The name, with a number after it if someone has it already.</summary>
    public static string FirstFree(World world, string name)
    {
        Check(name);
        var stem = name;
        while (WidthOf(stem) > Widest - SuffixDigits)
            stem = string.Concat(stem.EnumerateRunes().SkipLast(1));

        return Enumerable.Range(FirstSuffix, int.MaxValue - FirstSuffix).Select(number => stem + number).Prepend(name)
            .First(candidate => world.Players.IdOf(candidate) == 0);
    }

    private static int WidthOf(string name) => name.Sum(character => character < FirstWideCharacter ? 1 : 2);

    private static bool IsAllowed(Rune rune) => rune.IsAscii
        ? Rune.IsLetterOrDigit(rune)
        : !Rune.IsWhiteSpace(rune) && !Rune.IsControl(rune) && Rune.GetUnicodeCategory(rune) != UnicodeCategory.Format;
}
