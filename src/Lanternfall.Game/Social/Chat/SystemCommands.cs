/*
 * Turns a comma-separated announcement from the server into a sentence from the string table.
 * SystemCommand splits the text once and hands out arguments by position. Describe chooses a text
 * by the command's name and fills its placeholders, some with an argument as it stands, others
 * with a name looked up by the ID in one. Positions differ between commands, so each arm of the
 * switch records its command's layout. Nothing is kept between calls.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

/// <summary>An announcement as the server sends it: a name and its arguments, between commas, counted from 1.</summary>
internal sealed class SystemCommand(string text)
{
    /// <summary>
    /// Position 0 is the name: in "/GET_NEW_ITEM,1,310,Mira" argument 2 is "310" and argument 3 is
    /// "Mira". Splitting gives at least one part even for an empty text, so Name can always be
    /// read.
    /// </summary>
    private readonly string[] mParts = text.Split(',');

    public string Text => text;

    public string Name => mParts[0];

    public string? Optional(int position) => mParts.ElementAtOrDefault(position);

    /// <summary>
    /// Throws only where the position does not exist; an empty argument between two commas comes
    /// back as "".
    /// </summary>
    public string Argument(int position) =>
        Optional(position) ?? throw new FormatException($"Argument {position} is missing");

    /// <summary>
    /// A missing or unreadable number becomes 0 without an error, so it is the lookup made with it
    /// that succeeds or fails.
    /// </summary>
    public int Number(int position) => int.TryParse(Optional(position), out var number) ? number : 0;
}

/// <summary>Puts the server's announcements into the player's language.</summary>
internal static class SystemCommands
{
    public const string ClanJoinAccepted = "/CLAN_JOIN_ACCEPTED";
    public const string ClanKicked = "/CLAN_KICKED";

    public static bool ConcernsTheClan(string command) => command.StartsWith("/CLAN", StringComparison.Ordinal);

    /// <returns>Null for an unknown command.</returns>
    /// <exception cref="FormatException">An argument is missing.</exception>
    /// <exception cref="KeyNotFoundException">An argument names something that the tables lack.</exception>
    public static string? Describe(SystemCommand command)
    {
        // Replace minds case and leaves a text without a match as it is, so each placeholder must
        // be spelled as its text spells it: "[#ITEMNAME]" and "[#ItemName]" are not
        // interchangeable.
        return command.Name switch
        {
            "/STAGE_NEW_RECORD" => command.Text,
            "/GET_NEW_SKIN" => Fill(CHAT_SYSTEM_GET_NEW_SKIN, "USERNAME", 2).Replace("[#SKINNAME]", Soul(1)),
            "/ENHANCE_MAX_LEVEL" => ItemFeat(CHAT_SYSTEM_ENHANCE_MAX_LEVEL),
            "/MAKE_EPIC_ITEM" => ItemFeat(CHAT_SYSTEM_MAKE_EPIC_ITEM),
            "/GET_EPIC_ITEM" => ItemFeat(CHAT_SYSTEM_GET_EPIC_ITEM),
            "/NEW_FRIEND_RAID" => Fill(CHAT_SYSTEM_NEW_FRIEND_RAID, "USERNAME", 2).Replace("[#RAIDBOSS]", Monster(1)),
            "/GET_ENCHANT_ITEM" => ItemGain(CHAT_SYSTEM_GET_ENCHANT_ITEM),
            "/GET_NEW_ITEM" => ItemGain(CHAT_SYSTEM_GET_NEW_ITEM),
            "/GET_UP_ITEM" => Fill(CHAT_SYSTEM_GET_UP_ITEM, "UserName", 4)
                .Replace("[#ItemName]", Item(3))
                .Replace("[#EnchantLv]", $"{command.Number(2)}"),
            "/GET_UP_SOUL" => SoulGain(CHAT_SYSTEM_GET_UP_SOUL),
            "/GET_NEW_SOUL" => SoulGain(CHAT_SYSTEM_GET_NEW_SOUL),
            "/GET_RUNE" => Fill(RuneTextID(command), "UserName", 3).Replace("[#RuneName]", Item(2)),
            "/CLAN_JOIN" => Fill(CHAT_SYSTEM_CLAN_JOIN, "UserName", 2),
            "/CLAN_CHANGE_MASTER" => Fill(CHAT_SYSTEM_CHANGE_CLAN_MASTER, "UserName", 2),
            "/CLAN_SET_SUB_MASTER" => Fill(CHAT_SYSTEM_SET_CLAN_SUB_MASTER, "UserName", 2),
            ClanJoinAccepted => Fill(CHAT_SYSTEM_CLAN_JOIN_ACCEPTED, "ClanName", 2),
            "/CLAN_JOIN_REJECTED" => Fill(CHAT_SYSTEM_CLAN_JOIN_REJECTED, "ClanName", 2),
            ClanKicked => StringTable.GetString(CHAT_SYSTEM_CLAN_KICKED),
            "/CLAN_WAR_START" => Fill(CHAT_SYSTEM_CLAN_WAR_START, "ClanName", 2),
            "/CLAN_WAR_WIN" => Fill(CHAT_SYSTEM_CLAN_WAR_WIN, "ClanName", 2),
            "/CLAN_WAR_LOSE" => Fill(CHAT_SYSTEM_CLAN_WAR_LOSE, "ClanName", 2),
            _ => null,
        };

        string ItemFeat(int textID) => Fill(textID, "USERNAME", 2).Replace("[#ITEMNAME]", Item(1));

        string ItemGain(int textID) => Fill(textID, "UserName", 3).Replace("[#ItemName]", Item(2));

        string SoulGain(int textID) => Fill(textID, "UserName", 3).Replace("[#SoulName]", Soul(2));

        // Runs before the Replace calls chained to it, so a missing name is reported before an
        // unknown ID.
        string Fill(int textID, string key, int position) =>
            StringTable.GetStringFormatKey(textID, key, command.Argument(position));

        string Soul(int position) => Whole(DataManager.Souls[command.Number(position)].iName);

        string Item(int position) => Whole(DataManager.Items[command.Number(position)].iName);

        // Unlike a soul or an item, a monster that the table lacks does not stop the announcement.
        string Monster(int position) => DataManager.Monsters.TryGetValue(command.Number(position), out var monster)
            ? Whole(monster.iName)
            : "Unknown";
    }

    /// <summary>
    /// A name told in an announcement ends no line inside it: the Vietnamese banner once showed "Phù Văn" at the end of
    /// one line and "Mạng Che VI" at the start of the next.
    /// </summary>
    private static string Whole(int nameID) => StringTable.GetString(nameID).Replace(' ', '\u00A0');

    /// <summary>
    /// Argument 4 chooses the set of texts and argument 1 the entry in it: "/GET_RUNE,2,310,Mira,1"
    /// takes entry 2 of the combine texts. Any other argument 4, or none, means the summon texts.
    /// </summary>
    private static int RuneTextID(SystemCommand command)
    {
        var textsByGrade = command.Optional(4) switch
        {
            "1" => CHAT_SYSTEM_GET_RUNE_COMBINE,
            "2" => CHAT_SYSTEM_GET_RUNE_UPGRADE,
            _ => CHAT_SYSTEM_GET_RUNE_SUMMON,
        };
        return textsByGrade[command.Number(1)];
    }
}
