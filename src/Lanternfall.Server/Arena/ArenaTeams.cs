namespace Lanternfall.Server;

/// <summary>A player's defence team as others see it, and how strong it is.</summary>
public static class ArenaTeams
{
    private const int StrengthPerLevel = 4;
    private const int StrengthPerTier = 12;
    private const int StrengthPerEnchant = 5;

    extension(Player player)
    {
        public bool HasDefence => player.Teams.Slots[player.Arena.DefenceTeam - 1].Any(soul => soul != 0);

        public List<Soul> Defenders =>
            [.. player.Teams.Slots[player.Arena.DefenceTeam - 1].Where(id => id != 0).Select(id => player.Souls[id])];

        /// <summary>The team by place, its empty places left out.</summary>
        public Dictionary<int, object> DefenceWire() => player.Teams.Slots[player.Arena.DefenceTeam - 1]
            .Index()
            .Where(place => place.Item != 0)
            .ToDictionary(place => place.Index, place => player.SoulWire(player.Souls[place.Item]));

        /// <summary>The player as the opponent of a duel against their defence.</summary>
        public object OpponentWire() => new
        {
            name = player.Name,
            level = player.Level,
            nationId = (int)player.Nation,
            exp = player.Arena.Points,
            grade = player.ArenaGrade,
            characters = player.DefenceWire(),
            items = player.WornItemsWire(player.Defenders),
        };

        /// <summary>Levels, grades and what the souls wear, weighed together: what decides a duel fought here.</summary>
        public int DefenceStrength => player.Defenders.Sum(soul =>
            soul.Level * (StrengthPerLevel + soul.Grade) + soul.Equipment.Where(id => id != 0)
                .Select(id => player.Inventory[id])
                .Sum(item => item.Proto.Tier * StrengthPerTier + item.EnchantLevel * StrengthPerEnchant));
    }
}
