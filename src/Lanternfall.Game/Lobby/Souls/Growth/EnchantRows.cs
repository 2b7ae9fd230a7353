using System.Globalization;

namespace Lanternfall.Game.Lobby;

/// <summary>What the enchanting screens read of a skill row, whichever table it comes from.</summary>
public static class EnchantRows
{
    /// <summary>The row that the soul holds for the kind of skill.</summary>
    public static EnchantableProto SkillOf(BaseSoulData soul, SkillEnchantType type) => type switch
    {
        SkillEnchantType.Passive => soul.PassiveSkill,
        SkillEnchantType.Active_1 => soul.ActiveSkill_1,
        _ => soul.ActiveSkill_2,
    };

    public static EnchantableProto Row(SkillEnchantType type, int id) => type == SkillEnchantType.Passive
        ? DataManager.Passives[id]
        : DataManager.Skills[id];

    public static EnchantableProto? UpgradeOf(EnchantableProto row) => row switch
    {
        SkillProto skill => skill.UpgradeProto,
        PassiveProto passive => passive.UpgradeProto,
        _ => null,
    };

    public static int NameOf(EnchantableProto row) => row is SkillProto skill ? skill.iName : PassiveProto.NameId;

    public static string IconOf(EnchantableProto row) => row is SkillProto skill ? skill.sSkillIcon : ((PassiveProto)row).IconName;

    public static string DescriptionOf(EnchantableProto row) =>
        row is SkillProto skill ? skill.GetDescription() : ((PassiveProto)row).GetDescription();

    /// <summary>"Name Lv.3", as both enchanting popups title a level.</summary>
    public static string NameAndLevel(EnchantableProto row) =>
        string.Format(CultureInfo.InvariantCulture, "{0} Lv.{1}", StringTable.GetString(NameOf(row)), row.iLevel);

    /// <summary>"Lv.3  Name", as a skill's icon is captioned.</summary>
    public static string LevelAndName(EnchantableProto row) =>
        string.Format(CultureInfo.InvariantCulture, "Lv.{0}  {1}", row.iLevel, StringTable.GetString(NameOf(row)));

    /// <summary>The soul level that enchanting a skill of this level needs.</summary>
    public static int NeededSoulLevel(int skillLevel) => DataManager.GameSettings.SkillNeedSoulLevel[skillLevel - 1];

    /// <summary>
    /// The table's chance in percent. It is a float times 100, which would read 52.999996 for 0.53: rounded, it
    /// reads as written and cuts to the whole number meant.
    /// </summary>
    public static double ChanceOf(EnchantableProto row) => Math.Round(row.EnchantPercent, 4);

    /// <summary>Whether a skill of this row can still be enchanted.</summary>
    public static bool CanGrow(EnchantableProto row) =>
        !row.IsLockEnchant && row.iLevel < DataManager.GameSettings.SkillMaxLevel;
}
