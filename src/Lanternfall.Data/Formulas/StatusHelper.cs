/*
 * Computes stats and battle power for souls and monsters. The public GetBaseStat and GetBaseStats
 * overloads all end in the private GetBaseStat, which combines the proto, the multipliers of the
 * level and the game settings from GameTables.Current. For a soul, GetStats then applies the item
 * properties, and GetBattlePower folds the result into one number. Monsters go straight from base
 * stats to battle power.
 */
namespace Lanternfall.Data;

/// <summary>
/// The formulas that give a soul the same numbers on every screen, in battle and on the server: base stats, then the
/// properties of its items, then battle power.
/// </summary>
public static partial class StatusHelper
{
    private const float HpWeight = 0.1f;
    private const float AttackWeight = 0.5f;
    private const float DefenceWeight = 0.5f;
    private const float PowerScale = 0.333f;

    /// <summary>
    /// Holds None as well, so a map of base stats has an entry for it, with the value 0.
    /// </summary>
    private static readonly SoulStatusType[] sSoulStatusTypes = Enum.GetValues<SoulStatusType>();

    /// <summary>
    /// Critical chance is passed separately because souls and monsters keep it in different fields,
    /// while the other values come from their common CombatantProto.
    /// </summary>
    public static float GetBaseStat(BaseSoulData soul, SoulStatusType stat) =>
        GetBaseStat(soul.Proto, soul.Proto.fCriticalChance, stat, soul.Level);

    public static float GetBaseStat(MonsterProto monster, SoulStatusType stat, int level) =>
        GetBaseStat(monster, monster.CritChance, stat, level);

    public static Dictionary<SoulStatusType, float> GetBaseStats(BaseSoulData soul) =>
        sSoulStatusTypes.ToDictionary(stat => stat, stat => GetBaseStat(soul, stat));

    public static Dictionary<SoulStatusType, float> GetBaseStats(MonsterProto monster) =>
        GetBaseStats(monster, monster.iLevel);

    public static Dictionary<SoulStatusType, float> GetBaseStats(MonsterProto monster, int level) =>
        sSoulStatusTypes.ToDictionary(stat => stat, stat => GetBaseStat(monster, stat, level));

    /// <summary>The base stats raised by what the soul wears, out of its owner's items.</summary>
    public static Dictionary<SoulStatusType, float> GetStats(
        BaseSoulData soul, IReadOnlyDictionary<ulong, ItemData> items)
    {
        var stats = GetBaseStats(soul);
        // GetBaseStats builds a new map for each call, so changing it in place affects no other
        // caller.
        ApplyItemProperties(stats, GetItemStats(soul, items));
        return stats;
    }

    /// <summary>
    /// The map must hold the six stats read here, or the lookup throws. Example: attacks 100 and
    /// 20, defences 40 and 20, HP 1000 and attack speed 1.5 give 100 + 90 + 30 = 220, and 220 *
    /// 0.333 = 73.26 becomes 73.
    /// </summary>
    public static int GetBattlePower(Dictionary<SoulStatusType, float> stats)
    {
        var attacks = stats[SoulStatusType.PhysicalAttack] + stats[SoulStatusType.MagicalAttack];
        var defences = stats[SoulStatusType.MagicalDefence] + stats[SoulStatusType.PhysicalDefence];
        var hp = stats[SoulStatusType.Hp] * HpWeight;
        // Speed multiplies the attack part alone; HP and defence count the same at any speed.
        var attack = stats[SoulStatusType.AttackSpeed] * attacks * AttackWeight;
        return (int)MathF.Floor((hp + attack + defences * DefenceWeight) * PowerScale);
    }

    public static int GetBattlePower(BaseSoulData soul, IReadOnlyDictionary<ulong, ItemData> items) =>
        GetBattlePower(GetStats(soul, items));

    public static int GetBattlePower(MonsterProto monster) => GetBattlePower(GetBaseStats(monster));

    /// <summary>
    /// Takes the figure set in the stage's data, without its fraction, and does not compute it from
    /// monsters.
    /// </summary>
    public static int GetBattlePower(StageProto stage) => (int)stage.RecommendedBattlePower;

    /// <summary>
    /// Depends on the numbering of SoulStatusType: 6 to 11 pass, while the CC, Dot and recovery
    /// rates, 12 to 16, do not.
    /// </summary>
    public static bool IsPercentSoulStat(SoulStatusType stat) =>
        stat is >= SoulStatusType.HitRate and <= SoulStatusType.CriticalMultiplier;

    /// <summary>1 when the attacker's element beats the defender's, -1 when it is beaten, else 0.</summary>
    public static int IsStronger(ElementalType attacker, ElementalType defender) =>
        Beats(attacker, defender) ? 1 : Beats(defender, attacker) ? -1 : 0;

    /// <summary>
    /// The four pairs form a ring: Fire beats Leaf, Leaf Earth, Earth Water and Water Fire.
    /// Opposites such as Fire and Earth match in neither direction, so IsStronger gives 0 for them.
    /// </summary>
    private static bool Beats(ElementalType winner, ElementalType loser) => (winner, loser) is
        (ElementalType.Fire, ElementalType.Leaf) or (ElementalType.Leaf, ElementalType.Earth) or
        (ElementalType.Earth, ElementalType.Water) or (ElementalType.Water, ElementalType.Fire);

    private static float GetBaseStat(CombatantProto proto, float criticalChance, SoulStatusType stat, int level)
    {
        var settings = GameTables.Current.GameSettings;
        // Looked up before the stat is considered, so the level needs an entry even for stats that
        // do not grow. Attacks, defences and HP scale with level; the rest come unchanged from the
        // proto or the settings.
        var multipliers = GameTables.Current.Stats[level];
        return stat switch
        {
            SoulStatusType.PhysicalAttack => proto.Physical_Attack * multipliers.Attack,
            SoulStatusType.MagicalAttack => proto.Magical_Attack * multipliers.Attack,
            SoulStatusType.PhysicalDefence => proto.Physical_Defence * multipliers.Attack,
            SoulStatusType.MagicalDefence => proto.Magical_Defence * multipliers.Attack,
            SoulStatusType.Hp => proto.Hp * multipliers.Hp,
            SoulStatusType.HitRate => proto.HitRate,
            SoulStatusType.Dodge => proto.Dodge,
            SoulStatusType.Critical => criticalChance,
            SoulStatusType.AttackSpeed => settings.SoulBaseAttackSpeed,
            SoulStatusType.DefencePanerate => settings.SoulBasePaneration,
            SoulStatusType.CriticalMultiplier => settings.SoulBaseCriticalMultiplier,
            SoulStatusType.CCHitRate => settings.SoulBaseCCHitRate,
            SoulStatusType.CCResistRate => settings.SoulBaseCCResistRate,
            SoulStatusType.DotHitRate => settings.SoulBaseDotHitRate,
            SoulStatusType.DotResistRate => settings.SoulBaseDotResistRate,
            SoulStatusType.RecovertyRate => settings.SoulBaseRecoveryRate,
            _ => 0,
        };
    }
}
