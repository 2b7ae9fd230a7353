using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Lobby;

/// <summary>Puts a synergy into words.</summary>
public static class SynergyText
{
    private const string NumberKey = "Number";

    /// <summary>
    /// How many souls it takes, whom it helps, and each bonus that it gives, parted by slashes. The parts bring the
    /// spaces around the slashes; the ends keep none, which would take room at a line's end.
    /// </summary>
    public static string GetDescription(this SynergyProto synergy) => string.Join('/',
    [
        StringTable.GetStringFormatKey(SYNERGY_PARTY_MIN_COUNT, NumberKey, synergy.MinCount),
        StringTable.GetString(synergy.Target == SynergyTargetType.Group ? SYNERGY_GROUP_BUFF : SYNERGY_ALL_BUFF),
        .. Bonus(SYNERGY_DAMAGE_BONUS, synergy.DamageBonus),
        .. Bonus(SYNERGY_DAMAGE_REDUCE, synergy.DamageReduce),
        .. Bonus(SYNERGY_DAMAGE_INCREASE_HP, synergy.IncreaseHp),
    ]).Trim();

    private static string[] Bonus(int textId, float share) =>
        share == 0 ? [] : [StringTable.GetStringFormatKey(textId, NumberKey, Percent.OfShare(share, "0.0"))];
}
