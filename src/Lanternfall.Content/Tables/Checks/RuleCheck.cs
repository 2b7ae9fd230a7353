/*
 * Checks the battle rules, which the sheets hold as pairs of cells: SentenceID_1 picks the rule
 * and SentenceVal_1 lists its parameters. Problems gathers the rules that are not NONE, then
 * checks for each one that it suits its sheet, that its parameters have the right count and that
 * their ids exist. The groups that raid bosses resist are checked next, and at the end come rules
 * and effects that nothing uses. Shapes drives all of this: a rule without a shape is reported
 * wherever it is used, and is left out of the search for unused rules.
 */
using Lanternfall.Data;
using static Lanternfall.Data.BattleSentenceType;

namespace Lanternfall.Content.Tables;

/// <summary>Finds battle rules with the wrong parameters, and rules and effects that nothing uses.</summary>
public static class RuleCheck
{
    /// <summary>
    /// These three letters mark parameters that are ids in a shape; a parameter marked n is only
    /// counted, not looked up.
    /// </summary>
    private const char Effect = 'e';
    private const char Monster = 'm';
    private const char Group = 'g';
    /// <summary>
    /// Dividing a rule's number by this gives its family: 205 / 100 is 2, which suits "passive" and
    /// "leaderskill", while 17 / 100 is 0 and suits "skill".
    /// </summary>
    private const int FamilySize = 100;

    /// <summary>The sheets of rules, each with its family: the hundreds of the rule types that it may hold.</summary>
    private static readonly (string Sheet, int Family)[] sSheets =
        [("skill", 0), ("battle_effect", 1), ("passive", 2), ("leaderskill", 2)];

    /// <summary>The rules that have a behaviour, by their parameters: n for a plain number, else the kind of id.</summary>
    private static readonly (string Shape, BattleSentenceType[] Types)[] sShapes =
    [
        ("", [SKILL_FOCUS_FIRE, EFFECT_PROVOKE, EFFECT_IGNORE_HEAL, EFFECT_IGNORE_DAMAGE, EFFECT_CRAZY,
            EFFECT_SKILL_BLOCK, EFFECT_STUN]),
        ("n", [SKILL_APPLY_KNOCKBACK, SKILL_ATTCKDAMAGE_ABSORB, SKILL_LOWEST_HEAL, SKILL_REFRESHCOOLDOWN_ONKILL,
            EFFECT_COUNT_SHIELD, EFFECT_ENDTIME_DEAD, EFFECT_SHIELD_LEADERHP, EFFECT_ZERO_STATUS, EFFECT_SHIELD_CASTERHP,
            PASSIVE_REFLECT_DAMAGE, PASSIVE_REVIVE_DEAD_ALLY, PASSIVE_DEATH_REFLECT_DAMAGE,
            PASSIVE_REDUCE_REFLECT_DAMAGE, PASSIVE_WAVE_START_PCT_HEAL]),
        ("nn", [SKILL_COOLDOWN_REDUCTION, SKILL_REVIVE_OR_HEAL, SKILL_PERCENT_HEAL, SKILL_HEAL, SKILL_PERCENT_ATTACKBUFF,
            SKILL_ABSOLUTE_ATTACKBUFF, SKILL_SACRIFICE_SELF, EFFECT_STATUS_BUFF, EFFECT_DAMAGE_OVER_TIME,
            EFFECT_HEAL_OVER_TIME_PCT, EFFECT_DAMAGE_OVER_TIME_PCT, PASSIVE_ABSORB_ON_ATTACK, PASSIVE_PERCENT_ATTACKBUFF,
            PASSIVE_ABSOLUTE_ATTACKBUFF, PASSIVE_DEFAULT_ATTACK_REDUCE_SKILLCOOLDOWN, PASSIVE_PANETRATE_ATTACKBUFF,
            PASSIVE_SKILLINDEX_ATTACKBUFF, PASSIVE_MORE_AREA_TARGET, PASSIVE_REDUCE_OVERFLOW_DAMAGE,
            PASSIVE_DAMAGE_ADJUST_TARGETCODE]),
        ("nnn", [EFFECT_ENDTIME_DAMAGE, EFFECT_DAMAGE_OVER_TIME_ABSORB, PASSIVE_STATUS_BUFF, PASSIVE_TARGETCODE_ATTACKBUFF,
            PASSIVE_ATTACKBUFF_HP, PASSIVE_REFLECT_DAMAGE_TARGETCODE]),
        ("nnnn", [SKILL_HEALTH_ATTACKBUFF]),
        ("en", [PASSIVE_SKIP_DEATH_APPLY_EFFECT, PASSIVE_DEATH_SPREAD_EFFECT]),
        ("nen", [SKILL_EFFECT_ATTACKBUFF, SKILL_CRIT_APPLY_EFFECT, SKILL_APPLY_EFFECT_ONLOWEST, PASSIVE_START_EFFECT_APPLY,
            PASSIVE_CRIT_APPLY_EFFECT, PASSIVE_SKILLHIT_APPLY_EFFECT, PASSIVE_USESKILL_APPLYEFFECT_SELF,
            PASSIVE_EFFECT_ATTACKBUFF, PASSIVE_DODGE_EFFECT]),
        ("nne", [PASSIVE_HEALTHBASE_EFFECT]),
        ("nnen", [SKILL_APPLY_EFFECT, PASSIVE_ATTACK_APPLY_EFFECT, PASSIVE_HEALTHBASE_EFFECT_ONCE]),
        ("gn", [PASSIVE_ATTACKBUFF_EFFECTGROUP, PASSIVE_EFFECTGROUP_RESIST, PASSIVE_INCREASE_EFFECTGROUP_DURATION]),
        ("gnn", [PASSIVE_DEFAULT_ATTACK_EFFECTGROUP_REMOVE]),
        ("ng", [EFFECT_RESIST_EFFECTGROUP]),
        ("ngn", [SKILL_EFFECT_GROUP_ATTACKBUFF, PASSIVE_PANETRATE_EFFECTGROUP_REMOVE]),
        ("ngnn", [SKILL_REMOVE_BUFF_GROUP]),
        ("mn", [SKILL_SUMMON_MONSTER]),
        ("mnn", [SKILL_SUMMON_MONSTER_REFRESH]),
    ];

    private sealed record Sentence(Cell Type, int Family)
    {
        /// <summary>
        /// The cast accepts any number; one that is no known rule is caught later, when Shapes has
        /// no entry for it.
        /// </summary>
        public BattleSentenceType Rule => (BattleSentenceType)Type.Int;

        /// <summary>
        /// Relies on the column names: SentenceID_2 becomes SentenceVal_2 in the same row.
        /// </summary>
        public Cell Values => Type.Row[Type.Column.Replace("ID", "Val")];

        /// <summary>
        /// Pairs letters and numbers by position and stops at the shorter of the two. For the shape
        /// "nen" and the values 30/1201/5, asking for e gives 1201. A rule without a shape gives no
        /// ids, which matters because Unused also asks rules that failed their check.
        /// </summary>
        public IEnumerable<int> Ids(char kind) => Shapes.GetValueOrDefault(Rule, "").Zip(Values.Ints)
            .Where(parameter => parameter.First == kind)
            .Select(parameter => parameter.Second);
    }

    /// <summary>
    /// Static initializers run in the order of the text, so this must stay below sShapes. A rule
    /// listed under two shapes would make ToDictionary throw for the duplicate key.
    /// </summary>
    public static IReadOnlyDictionary<BattleSentenceType, string> Shapes { get; } =
        sShapes.SelectMany(entry => entry.Types.Select(type => (type, entry.Shape))).ToDictionary();

    public static IEnumerable<string> Problems(CheckedSheets sheets)
    {
        List<Sentence> sentences =
        [
            .. from entry in sSheets
               from cell in sheets.Cells(entry.Sheet, @"SentenceID_\d+")
               where cell.Int != (int)NONE
               select new Sentence(cell, entry.Family),
        ];
        // An effect can be in several groups, listed in one cell, and a group exists only through
        // the effects that name it.
        var groups = sheets.Cells("battle_effect", "GroupID").SelectMany(cell => cell.Ints).ToHashSet();
        return
        [
            .. sentences.SelectMany(sentence => Problems(sheets, sentence, groups)),
            .. sheets.Cells("raidboss", "ResistGroup").SelectMany(cell => EmptyGroups(cell, cell.Ints, groups)),
            .. Unused(sheets, sentences),
        ];
    }

    /// <summary>
    /// Stops at the first kind of fault, because the later steps rest on the earlier ones: the
    /// count needs a shape, and ids are found by position, which means nothing when the count is
    /// wrong.
    /// </summary>
    private static IEnumerable<string> Problems(CheckedSheets sheets, Sentence sentence, HashSet<int> groups)
    {
        var values = sentence.Values;
        if (!Shapes.TryGetValue(sentence.Rule, out var shape) || (int)sentence.Rule / FamilySize != sentence.Family)
            return [sentence.Type.Problem($"rule {sentence.Rule} does nothing in this sheet")];

        // A list of numbers cannot be empty, so a rule without parameters has a 0.
        if (values.Length != Math.Max(1, shape.Length))
            return [values.Problem($"{sentence.Rule} takes {shape.Length} parameters, not {values.Length}")];

        // An id of 0 has no special meaning here and is looked up like the rest.
        return
        [
            .. sentence.Ids(Effect).SelectMany(id => sheets.Expect(values, id, "battle_effect")),
            .. sentence.Ids(Monster).SelectMany(id => sheets.Expect(values, id, "monster")),
            .. EmptyGroups(values, sentence.Ids(Group), groups),
        ];
    }

    /// <summary>
    /// Except also removes duplicates, so a missing group that a cell names twice is reported once.
    /// </summary>
    private static IEnumerable<string> EmptyGroups(Cell cell, IEnumerable<int> ids, HashSet<int> groups) =>
        ids.Except(groups).Select(id => cell.Problem($"no effect is in group {id}"));

    /// <summary>
    /// Works on all the gathered rules, including those already reported, so a rule in the wrong
    /// sheet still counts as used.
    /// </summary>
    private static IEnumerable<string> Unused(CheckedSheets sheets, List<Sentence> sentences)
    {
        var effects = sentences.SelectMany(sentence => sentence.Ids(Effect)).ToHashSet();
        return
        [
            .. Shapes.Keys.Except(sentences.Select(sentence => sentence.Rule)).Select(rule => $"No row uses rule {rule}."),
            .. sheets.Cells("battle_effect", "ID").Where(cell => !effects.Contains(cell.Int))
                .Select(cell => cell.Problem("no rule uses this effect")),
        ];
    }
}
