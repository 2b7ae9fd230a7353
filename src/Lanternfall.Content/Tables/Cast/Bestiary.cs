/*
 * Turns the monster sources into the rows of the monster and raidboss sheets. The constructor
 * joins each kind to its body plan. From then on IdOf hands out the id of a kind at a level and
 * notes the pair in mMet, the record of which monster rows are needed. Write adds the raids, which
 * ask for levels of their own, then level 1 of each kind, and only then turns mMet into rows.
 * RuleBook calls IdOf while reading rules that name a monster, so SkillSheets.Write has to run
 * before Write does.
 */
using Lanternfall.Data;

namespace Lanternfall.Content.Tables;

/// <summary>The kinds of monster. The sheet gets a row for each kind at every level that anything has asked for.</summary>
public sealed class Bestiary
{
    /// <summary>
    /// The level fills the last three digits of an id and so must stay below 1000: kind 12 at level
    /// 30 becomes 12030, and Write recovers the 30 as the remainder.
    /// </summary>
    private const int IdsPerKind = 1000;
    private const int FirstRaidId = 10001;
    private const int DummyHp = 100;

    private readonly Workbook mBook;
    private readonly Dictionary<string, Fighter> mByShortName;
    private readonly SortedDictionary<int, Fighter> mMet = [];

    public Bestiary(Workbook book)
    {
        mBook = book;
        var plans = book.Index("cast/plans", "plan");
        Kinds = [.. book.Read("cast/monsters").Select(row => ReadKind(row, plans))];
        // The short name is whatever follows the last underscore, so Mon_Wolf would be found as
        // Wolf. Two kinds with the same ending make ToDictionary throw.
        mByShortName = Kinds.ToDictionary(kind => kind.Key.Split('_')[^1]);
    }

    public List<Fighter> Kinds { get; }

    /// <summary>The kinds that a cell lists by their resource names without the prefix.</summary>
    public List<Fighter> Named(SourceRow row, string column) =>
        [.. row.List(column).Select(name => row.Find(column, name, mByShortName))];

    /// <summary>
    /// Asking for an id is what gets the row written. Asking again for the same pair changes
    /// nothing, as mMet is keyed by the id.
    /// </summary>
    public int IdOf(Fighter kind, int level)
    {
        var id = kind.Number * IdsPerKind + level;
        mMet[id] = kind;
        return id;
    }

    /// <summary>Comes after everything that asks for monsters.</summary>
    public void Write(SkillSheets skills)
    {
        WriteRaids(skills);

        // Cut-scenes and viewers can count on every kind at level 1.
        foreach (var kind in Kinds)
            IdOf(kind, 1);
        // Rows come out in ascending id. Nothing that Monster calls may use IdOf, because changing
        // mMet during this loop would make the enumeration throw.
        foreach (var (id, kind) in mMet)
            mBook.Add("monster", Monster(kind, id, id % IdsPerKind, skills));

        WriteDummy(skills);
    }

    private static Fighter ReadKind(SourceRow row, Dictionary<string, SourceRow> plans) =>
        new(row["resource"], row.Int("kind"), row.Member<CharacterType>("rank"), row, row.Find("plan", plans));

    private static double HpOf(Fighter kind, int level) => kind.Source.Number("hp") * Tuning.MonsterHp(level);

    /// <summary>
    /// The level raises attack and HP only. Defence is passed as 1, so the body plan's defences
    /// hold at every level.
    /// </summary>
    private SheetRow Monster(Fighter kind, int id, int level, SkillSheets skills) => new SheetRow
    {
        ["ID"] = id,
        ["Name"] = mBook.Text(TextBlock.MonsterName, kind.Number, kind.Source["name"]),
        ["ResourceName"] = kind.Key,
        ["Level"] = level,
        ["PriorityTarget"] = RuleBook.CodeOf(kind.Archetype, "prey", kind.Archetype["prey"]),
        ["PassiveID"] = skills.PassiveOf(kind),
        ["Skill_ID_01"] = skills.SkillOf(kind, 1, level),
        ["Skill_ID_02"] = skills.SkillOf(kind, 2, level),
        ["CriticalChance"] = Tuning.MonsterCriticalChance,
        ["HitEffectID"] = 0,
        ["HitEffectChance"] = 0,
        ["Property_Type_1"] = 0,
        ["Property_Val_1"] = 0,
        ["Property_Type_2"] = 0,
        ["Property_Val_2"] = 0,
    }.With(kind.Figures(kind.Source.Number("attack") * Tuning.MonsterAttack(level), HpOf(kind, level), defence: 1));

    private void WriteRaids(SkillSheets skills)
    {
        var bosses = Kinds.FindAll(kind => kind.Job == CharacterType.RaidBoss);
        // Ids count through all bosses of one level before the next level: with three bosses, the
        // second level starts at 10004. An added boss therefore shifts later ids.
        var raids = Tuning.RaidLevels.SelectMany(level => bosses.Select(boss => (level, boss)));
        foreach (var (index, (level, boss)) in raids.Index())
        {
            // MaxHP builds on the HP in the boss's monster row, multiplied by Tuning.Hp.
            // EncounterRate is a whole-number division, so three bosses get 33 each; without
            // bosses this is never reached.
            var row = new SheetRow
            {
                ["ID"] = FirstRaidId + index,
                ["Level"] = level,
                ["MaxHP"] = Tuning.Round(Tuning.Hp(level) * boss.Archetype.Number("hp") * HpOf(boss, level), 10_000),
                ["MoB_ID"] = IdOf(boss, level),
                ["MapResource"] = "Map_raid",
                ["SoundResource"] = "Bgm_raid",
                ["ImageResource"] = boss.Key,
                ["RaidPoint"] = 100 + 10 * level,
                ["EncounterRate"] = 100 / bosses.Count,
                ["ResistGroup"] = new[] { (int)EffectGroup.Control, (int)EffectGroup.Deadly },
            };
            for (var slot = 1; slot <= 5; slot++)
                row[$"Skill{slot:d2}"] = skills.SkillOf(boss, slot, level);
            mBook.Add("raidboss", row);
        }
    }

    /// <summary>The practice target: a golem's defences in a body that neither moves nor hits back.</summary>
    private void WriteDummy(SkillSheets skills)
    {
        var golem = mByShortName["CairnGolem"];
        // The cells given to With replace those that Monster has just filled in. The id bypasses
        // IdOf, so the dummy is not in mMet. M_Def takes the plan's p_def, which makes both
        // defences equal.
        mBook.Add("monster", Monster(golem, MonsterProto.PracticeMonster, level: 1, skills).With(new()
        {
            ["Name"] = mBook.Text(TextBlock.MonsterName, MonsterProto.PracticeMonster, "Straw Dummy"),
            ["ResourceName"] = "Mon_Dummy",
            ["PassiveID"] = 0,
            ["Skill_ID_01"] = 0,
            ["DefaultAttack"] = 0,
            ["MoveSpeed"] = 0,
            ["M_Def"] = golem.Archetype.Number("p_def"),
            ["HP"] = DummyHp,
        }));
    }
}
