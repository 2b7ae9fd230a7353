namespace Lanternfall.Server;

/// <summary>A soul as the profile shows it.</summary>
public sealed record Representative(int SoulId, int Grade, int Level);

/// <summary>A player's five teams, and the soul that stands for each class.</summary>
public sealed class Lineups
{
    public const int TeamCount = 5;
    public const int TeamSize = 5;

    /// <summary>The six classes, after the key of the soul that stands for the whole account.</summary>
    public static readonly CharacterType[] Classes =
        [.. Enum.GetValues<CharacterType>().Where(type => type <= CharacterType.Priest)];

    /// <summary>Soul prototype ids by team and slot; 0 for an empty slot.</summary>
    public int[][] Slots { get; init; } = [.. Enumerable.Range(0, TeamCount).Select(_ => new int[TeamSize])];

    public Dictionary<CharacterType, Representative> Representatives { get; init; } = [];

    /// <param name="number">The team's number, from 1.</param>
    public int[] Members(int number)
    {
        Refuse.Unless(number is >= 1 and <= TeamCount, GameError.InvalidParameter);
        int[] members = [.. Slots[number - 1].Where(soul => soul != 0)];
        Refuse.If(members.Length == 0, GameError.NoPartyMember);
        return members;
    }

    /// <summary>
    /// Gives each class without a representative its best soul, and brings the others up to date. No reply tells the
    /// client of this, so it happens only when the player signs in.
    /// </summary>
    public void RefreshRepresentatives(Roster roster)
    {
        foreach (var type in Classes)
        {
            var soul = Representatives.TryGetValue(type, out var chosen) ? roster[chosen.SoulId] : roster.Owned.Values
                .Where(soul => type == CharacterType.ALL || soul.Proto.eClassType == type)
                .MaxBy(soul => (soul.Level, soul.Grade));
            if (soul != null)
                Representatives[type] = new Representative(soul.ProtoId, soul.Grade, soul.Level);
        }
    }

    public Dictionary<int, object> RepresentativesWire() => Classes.ToDictionary(type => (int)type, object (type) =>
    {
        var (skinId, grade, level) = Representatives.GetValueOrDefault(type, new Representative(0, 0, 0));
        return new { skinId, grade, level };
    });

    public Dictionary<string, int> SlotsWire(int number) =>
        Slots[number - 1].Index().ToDictionary(slot => $"charId_{slot.Index}", slot => slot.Item);
}
