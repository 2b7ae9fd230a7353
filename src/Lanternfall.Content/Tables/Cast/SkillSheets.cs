/*
 * Writes the battle_effect, skill, passive and leaderskill sheets for the fighters handed to
 * Write. Each row is put together from partial rows joined by With, where later cells replace
 * earlier ones, so the order of the joins matters. Ids come from the fighter's number, the slot
 * and the level. SkillOf and PassiveOf give the Bestiary the ids to put in its monster rows, and
 * must name only levels that WriteSkill and WritePassive produce. They read the sources alone, so
 * they also work before Write.
 */
using Lanternfall.Data;

namespace Lanternfall.Content.Tables;

/// <summary>Writes default attacks, skills and passives with their upgrade chains, leader skills and effects.</summary>
public sealed class SkillSheets(Workbook book, Catalogue items, RuleBook ruleBook)
{
    /// <summary>
    /// How many sentence columns the skill sheet has; the other sheets here have fewer. A rule for
    /// the team uses up two.
    /// </summary>
    private const int SkillSentences = 4;
    private const int OtherSentences = 3;
    private const string Summon = "summon";

    /// <summary>How near the target must be, by the way that the skill's animation delivers it.</summary>
    private static readonly Dictionary<string, double> sRanges = new()
    {
        ["strike"] = 1,
        ["combo"] = 1,
        ["sweep"] = 1.2,
        ["nova"] = 1.2,
        ["line"] = 6.5,
        ["blink"] = 8,
        ["shot"] = 8,
        ["volley"] = 8,
        ["blast"] = 8,
        ["scatter"] = 10,
        ["storm"] = 10,
        ["allies"] = 8,
        ["self"] = 8,
        [Summon] = 10,
    };

    /// <summary>
    /// Within one owner the rows keep their source order, and that order decides the slot: the
    /// first row is slot 1. Moving an owner's rows around changes skill ids. An owner without rows
    /// gives an empty group, not an error.
    /// </summary>
    private readonly ILookup<string, SourceRow> mSkills = book.Read("cast/skills").ToLookup(row => row["owner"]);
    private readonly Dictionary<string, SourceRow> mPassives = book.Index("cast/passives", "owner");

    public void Write(List<Fighter> fighters)
    {
        // Must hold the owner of every skill, passive and leader row, souls and monsters alike, or
        // Find throws a fault that names the row.
        var owners = fighters.ToDictionary(fighter => fighter.Key);
        foreach (var effect in ruleBook.Effects.Values)
            WriteEffect(effect);
        foreach (var fighter in fighters)
            WriteDefaultAttack(fighter);
        foreach (var skills in mSkills)
        {
            foreach (var (index, row) in skills.Index())
                WriteSkill(row.Find("owner", owners), index + 1, row);
        }

        foreach (var row in mPassives.Values)
            WritePassive(row.Find("owner", owners), row);
        foreach (var row in book.Read("cast/leaders"))
            WriteLeaderSkill(row.Find("owner", owners), row);
    }

    /// <summary>The id of a monster's skill; 0 for an empty slot.</summary>
    public int SkillOf(Fighter kind, int slot, int monsterLevel) => mSkills[kind.Key].ElementAtOrDefault(slot - 1) switch
    {
        null => 0,
        var row when row["delivery"] == Summon => kind.SkillId(slot, Tuning.SummonerSkillLevel(monsterLevel)),
        _ => kind.SkillId(slot),
    };

    /// <summary>
    /// Monsters have their passive at level 1 only, which is the level that SkillId assumes when
    /// none is given.
    /// </summary>
    public int PassiveOf(Fighter kind) => mPassives.ContainsKey(kind.Key) ? kind.SkillId(Fighter.PassiveSlot) : 0;

    /// <summary>
    /// Fills the second stat with NONE and 0, so that a skill without extra damage still has valid
    /// cells. ExtraDamage has to be joined after this to replace them.
    /// </summary>
    private static SheetRow Damage(Fighter owner, double power) => new()
    {
        ["main_stat"] = owner.IsMagical ? SkillMultiplierType.MAG_ATT : SkillMultiplierType.PHY_ATT,
        ["main_stat_factor"] = power,
        ["sub_stat"] = SkillMultiplierType.NONE,
        ["sub_stat_factor"] = 0,
        ["damage_type"] = owner.Archetype["damage"],
        ["critical_power"] = 0,
    };

    /// <summary>
    /// Only a cell with exactly one phrase of two words counts: "PHY_ATT 50%" gives that stat a
    /// factor of 0.5. Any other shape yields an empty row, which leaves the cells from Damage as
    /// they are.
    /// </summary>
    private static SheetRow ExtraDamage(SourceRow row, int level) => row.Phrases("extra") is [[var stat, var share]]
        ? new()
        {
            ["sub_stat"] = row.Member<SkillMultiplierType>("extra", stat),
            ["sub_stat_factor"] = row.Quantity("extra", share).At(level),
        }
        : [];

    /// <summary>
    /// Effects do not grow, so their rules are read at level 1 and each effect gets one row. An
    /// effect in no group shows 0.
    /// </summary>
    private void WriteEffect(SourceRow row) => book.Add("battle_effect", new SheetRow
    {
        ["ID"] = row.Int("id"),
        ["name"] = book.Text(TextBlock.EffectName, row.Int("id"), row["name"]),
        ["PriorityGroupID"] = row.Int("family"),
        ["Priority"] = row.Int("rank"),
        ["GroupID"] = row.List("groups").Select(name => (int)row.Find("groups", name, RuleBook.Groups)).DefaultIfEmpty(),
        ["effect_icon"] = "effect_" + row["icon"],
        ["effect_name"] = "Fx_" + row["visual"],
    }.With(RuleBook.Columns(row, ruleBook.Read(row, "EFFECT", level: 1), OtherSentences)));

    private void WriteDefaultAttack(Fighter owner)
    {
        // A range of exactly 1 already counts as ranged. Raid bosses reach 30 and therefore always
        // shoot.
        var isMelee = owner.Range < sRanges["strike"];
        // All fighters share the texts numbered 0, which Workbook.Text allows because the wording
        // is identical. Skills in slots from 1 never have the number 0. The empty rule list still
        // fills the sentence columns.
        book.Add("skill", new SheetRow
        {
            ["ID"] = owner.SkillId(Fighter.DefaultAttackSlot),
            ["name"] = book.Text(TextBlock.SkillName, 0, "Basic Attack"),
            ["description"] = book.Text(TextBlock.SkillDescription, 0, "Attacks one enemy."),
            ["skill_icon"] = owner.Icon(isMelee ? "slash" : owner.IsMagical ? "orb" : "arrow"),
            ["track_guid"] = "Attack01",
            ["delivery"] = isMelee ? "strike" : "shot",
            ["range"] = owner.Range,
            ["max_target_count"] = 1,
        }
        .With(Damage(owner, power: 1))
        .With(Upgrade(owner, Fighter.DefaultAttackSlot, level: 1))
        .With(RuleBook.Columns(owner.Source, [], SkillSentences)));
    }

    private void WriteSkill(Fighter owner, int slot, SourceRow row)
    {
        // Souls climb through all levels. A monster's skill needs level 1 only, unless it summons:
        // SkillOf then picks a level by the monster's own, so all levels must exist.
        var levels = owner.IsSoul || row["delivery"] == Summon ? Tuning.MaxSkillLevel : 1;
        for (var level = 1; level <= levels; level++)
        {
            var rules = ruleBook.Read(row, "SKILL", level);
            // For fighter 23, slot 2 at level 3 has the id 23203. The level has two digits, so 100
            // levels would run into the next slot. The range is the larger of the delivery's and
            // the owner's, so an owner with range 6 uses a combo from 6 rather than 1.
            book.Add("skill", new SheetRow
            {
                ["ID"] = owner.SkillId(slot, level),
                ["name"] = book.Text(TextBlock.SkillName, owner.SkillNumber(slot), row["name"]),
                ["skill_icon"] = owner.Icon(row["glyph"]),
                ["track_guid"] = $"Skill{slot:d2}",
                ["delivery"] = row["delivery"],
                ["range"] = Math.Max(row.Find("delivery", sRanges), owner.Range),
                ["max_target_count"] = row.Int("targets"),
                ["cool_time"] = row.Number("cooldown", level),
                ["critical_chance"] = row.Number("critical", level),
                ["penetrate_bonus"] = row.Number("pierce", level),
            }
            .With(Damage(owner, row.Number("power", level)))
            .With(ExtraDamage(row, level))
            .With(Upgrade(owner, slot, level))
            .With(ruleBook.Describe(row, owner.SkillNumber(slot), rules, level))
            .With(RuleBook.Columns(row, rules, SkillSentences)));
        }
    }

    private void WritePassive(Fighter owner, SourceRow row)
    {
        const int Slot = Fighter.PassiveSlot;
        // Stops at level 1 for monsters, in step with PassiveOf. Rules are read afresh at each
        // level because their numbers may grow with it.
        for (var level = 1; level <= (owner.IsSoul ? Tuning.MaxSkillLevel : 1); level++)
        {
            var rules = ruleBook.Read(row, "PASSIVE", level);
            book.Add("passive", new SheetRow
            {
                ["ID"] = owner.SkillId(Slot, level),
                ["IconName"] = owner.Icon(row["glyph"]),
            }
            .With(Upgrade(owner, Slot, level))
            .With(ruleBook.Describe(row, owner.SkillNumber(Slot), rules, level))
            .With(RuleBook.Columns(row, rules, OtherSentences)));
        }
    }

    private void WriteLeaderSkill(Fighter owner, SourceRow row)
    {
        var number = owner.SkillNumber(Fighter.LeaderSlot);
        // Leader skills use the rule types of passives and exist at level 1 only, so no upgrade
        // columns are joined.
        var rules = ruleBook.Read(row, "PASSIVE", level: 1);
        book.Add("leaderskill", new SheetRow
        {
            ["ID"] = owner.SkillId(Fighter.LeaderSlot),
            ["name"] = book.Text(TextBlock.SkillName, number, row["name"]),
            ["icon"] = owner.Icon("crown"),
        }
        .With(ruleBook.Describe(row, number, rules, level: 1))
        .With(RuleBook.Columns(row, rules, OtherSentences)));
    }

    /// <summary>The way to the next level. The top level keeps its materials, which its page still shows.</summary>
    private SheetRow Upgrade(Fighter owner, int slot, int level)
    {
        // Monsters' skills and default attacks cannot be upgraded. The material columns are left
        // out here, and SheetRow.ToCsv leaves those cells blank where other rows have them.
        if (!owner.IsSoul || slot == Fighter.DefaultAttackSlot)
            return new() { ["level"] = level, ["skill_locked"] = ProtoLockType.Locked };

        // The chain links each level to the next: 23103 points to 23104. The top level ends it
        // with an upgrade_id of 0 and a lock, as no row exists beyond it.
        var isTop = level == Tuning.MaxSkillLevel;
        return new()
        {
            ["level"] = level,
            ["skill_locked"] = isTop ? ProtoLockType.Locked : ProtoLockType.Unlocked,
            ["upgrade_id"] = isTop ? 0 : owner.SkillId(slot, level + 1),
            ["gold"] = Tuning.SkillGold(level),
            ["req_item_id"] = items[Catalogue.CrestKey(owner.Job)].Id,
            ["req_item_cnt"] = Tuning.SkillCrests(level),
            ["req_book_id"] = items[Catalogue.ManualKey(owner.Job)].Id,
            ["req_book_cnt"] = Tuning.SkillManuals(level),
            ["enchant_percent"] = Tuning.SkillChance(level),
        };
    }
}
