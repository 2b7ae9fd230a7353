/*
 * Keys the stat maps of StatusHelper and gives each stat the text by which EnumTexts finds it,
 * which may differ from the member's name. Both texts and numbers carry meaning, so neither can be
 * changed freely.
 */
namespace Lanternfall.Data;

/// <summary>The battle stats.</summary>
public enum SoulStatusType
{
    [EnumMember(Value = "None")] None = 0,
    [EnumMember(Value = "Phy_Attack")] PhysicalAttack = 1,
    [EnumMember(Value = "Mag_Attack")] MagicalAttack = 2,
    [EnumMember(Value = "Phy_Def")] PhysicalDefence = 3,
    [EnumMember(Value = "Mag_Def")] MagicalDefence = 4,
    [EnumMember(Value = "HP")] Hp = 5,
    [EnumMember(Value = "HitRate")] HitRate = 6,
    /// <summary>
    /// IsPercentSoulStat tests the numbers from HitRate to CriticalMultiplier, so a stat numbered
    /// between them counts as a percentage.
    /// </summary>
    [EnumMember(Value = "Dodge")] Dodge = 7,
    [EnumMember(Value = "CriticalChance")] Critical = 8,
    [EnumMember(Value = "AttackSpeed")] AttackSpeed = 9,
    [EnumMember(Value = "ItemDefencePanerate")] DefencePanerate = 10,
    [EnumMember(Value = "CriticalMultiplier")] CriticalMultiplier = 11,
    [EnumMember(Value = "CCHitRate")] CCHitRate = 12,
    [EnumMember(Value = "CCDodgeRate")] CCResistRate = 13,
    [EnumMember(Value = "DotHitRate")] DotHitRate = 14,
    [EnumMember(Value = "DotDodgeRate")] DotResistRate = 15,
    [EnumMember(Value = "RecoveryRate")] RecovertyRate = 16,
}
