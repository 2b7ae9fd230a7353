/*
 * Builds the character, synergy and event_stat sheets from the soul sources. The constructor joins
 * each soul to its class, after which Souls and the static id methods can be used without waiting
 * for Write. Write indexes the synergies first, because each soul refers to them by key while the
 * sheet needs their numeric ids. Summon rates depend on the whole list of souls, so adding,
 * regrading or featuring one soul changes the rates of others in its grade.
 */
using Lanternfall.Data;

namespace Lanternfall.Content.Tables;

/// <summary>The souls, with their synergies and event bonuses.</summary>
public sealed class Roster
{
    private const int EventBonusId = 1;

    private readonly Workbook mBook;

    public Roster(Workbook book)
    {
        mBook = book;
        var classes = book.Index("cast/classes", "class");
        Souls = [.. book.Read("cast/souls").Select(row => ReadSoul(row, classes))];
    }

    public List<Fighter> Souls { get; }

    /// <summary>
    /// Element and class alone make the id: element 2 with class 3 gives 102300201. The two digits
    /// stay apart only while class values are below 10.
    /// </summary>
    public static int IdOf(Fighter soul) => 100_000_201 + (int)soul.Element * 1_000_000 + (int)soul.Job * 100_000;

    public static int GradeOf(Fighter soul) => soul.Source.Int("grade");

    public static string ResourceOf(Fighter soul) => "Soul_" + soul.Key;

    /// <summary>
    /// Works out the string id without storing a text. WriteSoul is what stores the name under it.
    /// </summary>
    public static int NameOf(Fighter soul) => Workbook.TextId(TextBlock.SoulName, soul.Number);

    public void Write()
    {
        var synergies = mBook.Index("cast/synergies", "key");
        foreach (var soul in Souls)
            WriteSoul(soul, synergies);
        foreach (var synergy in synergies.Values)
            WriteSynergy(synergy);

        mBook.Add("event_stat", new()
        {
            ["ID"] = EventBonusId,
            ["attack_pct"] = 0.15,
            ["defence_pct"] = 0.1,
            ["hp_pct"] = 0.15,
            ["bonus_pct"] = 0,
        });
    }

    private static Fighter ReadSoul(SourceRow row, Dictionary<string, SourceRow> classes)
    {
        var job = row.Member<CharacterType>("class");
        // Element 2 with class 3 gives 23, from which skill and text ids are made. Two souls of
        // the same element and class would share it, and Workbook.Text throws if their names
        // differ.
        var number = (int)row.Member<ElementalType>("element") * 10 + (int)job;
        return new(row["name"], number, job, row, row.Find("class", classes));
    }

    private static bool IsFeatured(Fighter soul) => soul.Source.Has("featured");

    private void WriteSoul(Fighter soul, Dictionary<string, SourceRow> synergies)
    {
        var row = soul.Source;
        // The strength table starts at the lowest soul grade, so that grade reads entry 0.
        var strength = Tuning.GradeStrength[GradeOf(soul) - Tuning.LowestSoulGrade];
        // Lean trades HP for attack and leaves defence alone: at strength 2, a lean of 0.1 gives
        // attack 2.2, HP 1.8 and defence 2. A negative lean does the reverse.
        var lean = row.Number("lean");
        // The query runs only when the sheet is formatted, so an unknown synergy key is reported
        // from Workbook.Finish. DefaultIfEmpty below makes a soul without synergies show 0 instead
        // of a blank.
        var synergyIds = row.List("synergies").Select(key => row.Find("synergies", key, synergies).Int("id"));
        mBook.Add("character", new SheetRow
        {
            ["ID"] = IdOf(soul),
            ["ResourceName"] = ResourceOf(soul),
            ["DefaultWeapon"] = $"Weapon_{soul.Archetype["weapon"]}_{soul.Element}",
            ["Locked"] = (int)LockingType.UNLOCK,
            ["Name"] = mBook.Text(NameOf(soul), soul.Key),
            ["Descrip"] = mBook.Text(TextBlock.SoulStory, soul.Number, row["story"]),
            ["Speech"] = mBook.Text(TextBlock.SoulSpeech, soul.Number, row["speech"]),
            ["LeaderSkill"] = soul.SkillId(Fighter.LeaderSlot),
            ["Skill_ID_01"] = soul.SkillId(1),
            ["Skill_ID_02"] = soul.SkillId(2),
            ["Passive"] = soul.SkillId(Fighter.PassiveSlot),
            ["Grade"] = GradeOf(soul),
            ["NumberPieces"] = Tuning.GradePieces,
            ["CriticalChance"] = soul.Archetype.Number("critical"),
            ["EventContent"] = row.MemberOrNone<StageType>("event"),
            ["EventStat"] = row.Has("event") ? EventBonusId : 0,
            ["Synergy"] = synergyIds.DefaultIfEmpty(),
            ["GachaRate"] = SummonPercent(soul, isEvent: false),
            ["EventGachaRate"] = SummonPercent(soul, isEvent: true),
        }.With(soul.Figures(strength * (1 + lean), strength * (1 - lean), strength)));
    }

    private double SummonPercent(Fighter soul, bool isEvent)
    {
        var percent = 100 * Tuning.SummonOdds[GradeOf(soul) - Tuning.LowestSoulGrade];
        var peers = Souls.FindAll(other => GradeOf(other) == GradeOf(soul));
        // Without an event, or with no featured soul in the grade, all souls of the grade share
        // its odds evenly. The soul is its own peer, so the count is at least 1.
        if (!isEvent || !peers.Exists(IsFeatured))
            return percent / peers.Count;

        // Suppose a grade has 10 percent, a featured share of 0.5 and five souls, one of them
        // featured. That soul gets 5 and each of the other four 1.25, which still adds up to 10.
        var share = IsFeatured(soul) ? Tuning.FeaturedShare : 1 - Tuning.FeaturedShare;
        return percent * share / peers.Count(other => IsFeatured(other) == IsFeatured(soul));
    }

    private void WriteSynergy(SourceRow row) => mBook.Add("synergy", new()
    {
        ["ID"] = row.Int("id"),
        ["name"] = mBook.Text(TextBlock.SynergyName, row.Int("id"), row["name"]),
        ["target"] = row["target"],
        ["damage_bonus"] = row.Number("damage"),
        ["damage_reduce"] = row.Number("reduction"),
        ["hp"] = row.Number("hp"),
        ["minCount"] = row.Int("souls"),
        ["Locked"] = LockingType.UNLOCK,
    });
}
