using System.Globalization;

namespace Lanternfall.Server;

/// <summary>
/// Names are unique, since whispers go by name, and hold nothing that could pass for markup or a command.
/// </summary>
public static class Nicknames
{
    /// <summary>The name that every game client asks for when it makes an account, which the player never chose.</summary>
    public const string ClientDefault = "Tarnwick";

    private const int Narrowest = 4;
    private const int Widest = 16;
    private const char FirstWideCharacter = '\u0800';
    private const int FirstSuffix = 1000;
    private const int LastSuffix = 9999;
    private const int SuffixDigits = 4;

    // The halves of the names that this world gives its lamplighters, as its lands are named.
    private static readonly string[] sFirstHalves =
    [
        "Ember", "Wick", "Tallow", "Glim", "Cinder", "Lamp", "Moth", "Candle", "Dusk", "Hearth", "Flint", "Spark",
        "Amber", "Mirror", "Salt", "Bramble", "Lantern", "Kindle", "Glow", "Rush",
    ];

    private static readonly string[] sSecondHalves =
    [
        "wright", "keeper", "walker", "song", "light", "fall", "brook", "wing", "heart", "ward", "mere", "dale",
        "meadow", "dune", "fern", "finch", "hollow", "moss",
    ];

    public static void Check(string name) => Refuse.Unless(
        WidthOf(name) is >= Narrowest and <= Widest && name.EnumerateRunes().All(IsAllowedInName), GameError.BadName);

    /// <summary>
    /// The name of a new account: the one wished for or, for the client's default, one of the world's names; with a
    /// number after it if someone has it already.
    /// </summary>
    public static string ForNewAccount(World world, string wished) =>
        FirstFree(world, wished == ClientDefault ? WorldName(world.Random) : wished);

    /// <summary>The name, or the name with the lowest free number after it, found in one search.</summary>
    public static string FirstFree(World world, string name)
    {
        Check(name);
        var stem = name;
        while (WidthOf(stem) > Widest - SuffixDigits)
            stem = string.Concat(stem.EnumerateRunes().SkipLast(1));

        var taken = world.Players.TakenNames(name, stem, FirstSuffix, LastSuffix);
        return Enumerable.Range(FirstSuffix, LastSuffix - FirstSuffix + 1).Select(number => stem + number)
            .Prepend(name).FirstOrDefault(candidate => !taken.Contains(candidate))
            .OrRefuse(GameError.AlreadyUseName);
    }

    private static string WorldName(Random random) =>
        sFirstHalves[random.Next(sFirstHalves.Length)] + sSecondHalves[random.Next(sSecondHalves.Length)];

    private static int WidthOf(string name) => name.Sum(character => character < FirstWideCharacter ? 1 : 2);

    /// <summary>Whether a letter may stand in a player's or a clan's name: no punctuation that could split a command.</summary>
    public static bool IsAllowedInName(Rune rune) => rune.IsAscii
        ? Rune.IsLetterOrDigit(rune)
        : !Rune.IsWhiteSpace(rune) && !Rune.IsControl(rune) && Rune.GetUnicodeCategory(rune) != UnicodeCategory.Format;
}
