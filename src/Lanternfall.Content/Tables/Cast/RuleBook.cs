/*
 * Turns the rules cell of a source row into Rule objects, and those into sentence columns and
 * description values. Read splits the cell into phrases and resolves each word through Parameter,
 * which keeps the number for the battle beside the text for the player. Columns lays the numbers
 * out in a fixed set of columns, while Describe picks the shown texts for the placeholders.
 * Resolving a monster's name registers that monster with the Bestiary, so rules must be read
 * before the Bestiary is written.
 */
using System.Text.RegularExpressions;
using Lanternfall.Data;

namespace Lanternfall.Content.Tables;

/// <summary>
/// Reads rules such as "APPLY_EFFECT others 50%+5 burn 4", and fills descriptions from the very numbers that the battle
/// will use, so that the two cannot disagree. content/tables/README.md explains the notation.
/// </summary>
public sealed partial class RuleBook(Workbook book, Bestiary bestiary)
{
    private const string Column = "rules";
    private const string Team = "team";

    /// <summary>
    /// Codes are combined bit by bit when words are joined with a bar. Team has the same code as
    /// all; what sets it apart is that Read marks the rule IsForTeam, which adds a second sentence
    /// aimed at the caster.
    /// </summary>
    private static readonly Dictionary<string, BattleTargetCode> sCodes = new()
    {
        ["self"] = BattleTargetCode.Self,
        ["others"] = BattleTargetCode.All,
        ["all"] = BattleTargetCode.All,
        [Team] = BattleTargetCode.All,
        ["water"] = BattleTargetCode.Elemental_Water,
        ["fire"] = BattleTargetCode.Elemental_Fire,
        ["leaf"] = BattleTargetCode.Elemental_Leaf,
        ["earth"] = BattleTargetCode.Elemental_Earth,
        ["knight"] = BattleTargetCode.Character_Knight,
        ["assassin"] = BattleTargetCode.Character_Assassin,
        ["archer"] = BattleTargetCode.Character_Archer,
        ["wizard"] = BattleTargetCode.Character_Wizard,
        ["shaman"] = BattleTargetCode.Character_Shaman,
        ["priest"] = BattleTargetCode.Character_Priest,
        ["monster"] = BattleTargetCode.Character_Monster,
        ["boss"] = BattleTargetCode.Character_Boss,
        ["raid"] = BattleTargetCode.Character_RaidBoss,
    };

    /// <summary>
    /// Keys are the member names in lower case, so sources write deadly for EffectGroup.Deadly.
    /// </summary>
    public static IReadOnlyDictionary<string, EffectGroup> Groups { get; } =
        Enum.GetValues<EffectGroup>().ToDictionary(group => group.ToString().ToLowerInvariant());

    public Dictionary<string, SourceRow> Effects { get; } = book.Index("cast/effects", "key");

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Placeholder { get; }

    /// <summary>The target code of words such as "boss|raid".</summary>
    public static int CodeOf(SourceRow row, string column, string words) =>
        words.Split('|').Aggregate(0, (code, word) => code | (int)row.Find(column, word, sCodes));

    /// <summary>The sentence columns of a sheet with room for so many.</summary>
    public static SheetRow Columns(SourceRow row, List<Rule> rules, int room)
    {
        // Room is counted in sentences, not rules. Three rules of which one is for the team make
        // four sentences, which fit a room of four but not of three.
        var sentences = rules.SelectMany(rule => rule.Sentences()).ToList();
        if (sentences.Count > room)
            throw row.Fault(Column, $"there is room for {room} sentences");

        var columns = new SheetRow();
        for (var i = 0; i < room; i++)
        {
            // Past the last sentence this yields type 0 and null values, so unused places are
            // written as 0 and each row fills the same columns.
            var (type, values) = sentences.ElementAtOrDefault(i);
            columns[$"SentenceID_{i + 1:d2}"] = (int)type;
            columns[$"SentenceVal_{i + 1:d2}"] = values ?? [0];
        }

        return columns;
    }

    /// <param name="family">SKILL, EFFECT or PASSIVE: the start of the rule types' names, which sources leave out.</param>
    public List<Rule> Read(SourceRow row, string family, int level) =>
    [
        .. row.Phrases(Column).Select(words => new Rule(
            row.Member<BattleSentenceType>(Column, $"{family}_{words[0]}"),
            [.. words.Skip(1).Select(word => Parameter(row, word, level))],
            IsForTeam: words.Contains(Team))),
    ];

    /// <summary>The description columns: the text with numbered placeholders, and their values at this level.</summary>
    public SheetRow Describe(SourceRow row, int number, List<Rule> rules, int level)
    {
        // Every level of a skill stores its text under the same string id, and Workbook.Text
        // refuses a differing text. Values that change with the level therefore go into this list,
        // and the text keeps only their positions: "{a2} and {burn}" becomes "{0} and {1}".
        var values = new List<string>();
        var text = Placeholder.Replace(row["description"], match =>
        {
            values.Add(ValueOf(row, match.Groups[1].Value, rules, level));
            return $"{{{values.Count - 1}}}";
        });
        return new()
        {
            ["description"] = book.Text(TextBlock.SkillDescription, number, text),
            ["description_Val"] = values,
        };
    }

    private string ValueOf(SourceRow row, string name, List<Rule> rules, int level)
    {
        // The letter picks the rule and the digit its parameter, not counting the rule's type. For
        // "APPLY_EFFECT others 50%+5 burn 4" as first rule, a1 is others, a2 is 50%+5 and a4 is 4.
        if (name is [>= 'a' and <= 'd', >= '1' and <= '9'])
        {
            return rules.ElementAtOrDefault(name[0] - 'a')?.Parameters.ElementAtOrDefault(name[1] - '1')?.Shown
                ?? throw row.Fault("description", $"the rules have no parameter {name}");
        }

        // An effect's key wins over a column of the same name. From a column only the last word is
        // read, so a cell such as "PHY_ATT 50%" shows its share.
        return Effects.TryGetValue(name, out var effect)
            ? StrengthOf(effect)
            : row.Quantity(name, row[name].Split(' ')[^1]).Shown(level);
    }

    /// <summary>The number that says how strong an effect is: its first percentage, or else its first number.</summary>
    private static string StrengthOf(SourceRow effect)
    {
        // Only the effect's first rule counts. Words that are not numbers parse to null and are
        // dropped by OfType, so 5 followed by 20% yields 20%.
        var numbers = effect.Phrases(Column)[0].Select(Quantity.Parse).OfType<Quantity>().ToList();
        var strength = numbers.Find(number => number.IsPercent) ?? numbers.FirstOrDefault();
        // Level 1 matches SkillSheets.WriteEffect, which writes effects at that level alone.
        return strength?.Shown(level: 1) ?? throw effect.Fault(Column, "a description asks for a number");
    }

    /// <summary>
    /// Tries a number first, then a monster's full resource name, then a symbol. The monster branch
    /// calls IdOf, which also makes sure that the summoned monster gets a row at its summon level.
    /// </summary>
    private RuleParameter Parameter(SourceRow row, string word, int level)
    {
        if (Quantity.Parse(word) is { } number)
            return new(number.At(level), number.Shown(level));
        if (bestiary.Kinds.Find(kind => kind.Key == word) is { } summon)
            return new(bestiary.IdOf(summon, Tuning.SummonLevel(level)), Tuning.SummonLevel(level).ToString());

        return new(Symbol(row, word), word);
    }

    /// <summary>
    /// The first match wins, so an effect's key hides a group or stat of the same name. Words that
    /// match nothing reach CodeOf, which handles targets such as "boss|raid" and throws for unknown
    /// ones.
    /// </summary>
    private int Symbol(SourceRow row, string word) => word switch
    {
        "on" => 1,
        "off" => 0,
        _ when Effects.TryGetValue(word, out var effect) => effect.Int("id"),
        _ when Groups.TryGetValue(word, out var group) => (int)group,
        _ when Enum.TryParse<ItemPropertyType>(word, out var property) => (int)property,
        _ when Enum.TryParse<SoulStatusType>(word, out var stat) => (int)stat,
        _ => CodeOf(row, Column, word),
    };
}
