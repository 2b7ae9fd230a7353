/*
 * Describes one level of a skill: its timing, reach, critical values and damage scaling, on top of
 * the enchanting costs it inherits. Parsing fills the raw rule columns first, then
 * OnProtoParsingComplete derives Sentences from them, and levels are linked through iUpgradeID.
 */
namespace Lanternfall.Data;

/// <summary>A row of the sheet "skill": one level of an active skill or default attack.</summary>
public sealed class SkillProto : EnchantableProto, IProtoParseCompleteReceiver
{
    [DataKey("name")] public int iName;
    [DataKey("description")] public int iDescription;
    [DataKey("cool_time")] public float Cooldown;
    [DataKey("skill_icon")] public string sSkillIcon = "";
    [DataKey("track_guid")] public string AnimationTrackName = "";
    [DataKey("range")] public float AttackRange;
    [DataKey("critical_chance")] public float fCriticalChance;
    [DataKey("critical_power")] public float fCriticalPower;
    [DataKey("penetrate_bonus")] public float fPenetrateBonus;
    [DataKey("main_stat")] public SkillMultiplierType MainStat;
    [DataKey("main_stat_factor")] public float MainStatFactor;
    [DataKey("sub_stat")] public SkillMultiplierType SubStat;
    [DataKey("sub_stat_factor")] public float fSubStatFactor;
    [DataKey("damage_type")] public DamageType DamageType;
    [DataKey("max_target_count")] public int MaxTargetCount;
    [SubData(1, 4)] private BattleSentence[] mBattleSentences = [];

    /// <summary>
    /// Null when no skill row has the id.
    /// </summary>
    public SkillProto? UpgradeProto => GameTables.Current.Skills.GetValueOrDefault(iUpgradeID);

    /// <summary>
    /// Sentences stays empty until this runs. Columns of rule, NONE, rule, NONE leave two rules in
    /// column order, so a position in Sentences need not match the column's number.
    /// </summary>
    public void OnProtoParsingComplete() => Sentences = BattleSentence.SelectUsing(mBattleSentences);
}
