using Lanternfall.Data.Tests;
using Lanternfall.Journeys;

namespace Lanternfall.Game.Tests;

/// <summary>
/// A battle scene over tables made for mental arithmetic. Everyone has 1000 HP, 100 attack and a defence that lets
/// 0.4 of a physical hit through, and every skill has the factor 2.5: a plain hit deals exactly 100.
/// Rules are written as "type:p0/p1", with spaces between them.
/// </summary>
public abstract class BattleTest : EngineTest
{
    /// <summary>Effects that have no rules: one in the plain group, one crowd control, one damage over time.</summary>
    protected const int Mark = 1, Control = 2, Poison = 3;
    protected const int PlainGroup = 1;
    protected const float Tolerance = 0.01f;

    private int mLastId = 100;

    protected BattleTest()
    {
        var sheets = SmallWorld.Sheets();
        sheets["stat"] = SheetWriter.Write<StatProto>(
            "LEVEL=1 Hp=1 ATK=1", "LEVEL=2 Hp=2 ATK=1", "LEVEL=200 Hp=200 ATK=1");
        sheets["gamesetting"] = SheetWriter.WriteSettings("""
            SoulStatTypeAttackSpeed=1 SoulStatTypeCiritalMultiplier=1.5 SoulStatTypePanerationRatio=0.5
            SoulStatTypeCCHitRate=1 SoulStatTypeDotHitRate=1 SoulElementalStrong=1.5 SoulElementalWeak=0.5
            """);
        Tables = SmallWorld.Load(sheets);
        Tables.BattleEffects[Mark] = new() { ID = Mark, GroupIDList = [PlainGroup], EffectName = TestBundles.Spark };
        Tables.BattleEffects[Control] = new() { ID = Control, GroupIDList = [BattleEffectProto.CcGroupID] };
        Tables.BattleEffects[Poison] = new() { ID = Poison, GroupIDList = [BattleEffectProto.DotGroupID] };

        TestBundles.Register();
        Roll();
        Manager = BattleScene.Build(Scenes.Active, Screen);
        Manager.IsHosted = true;
    }

    protected GameTables Tables { get; }

    protected RecordingScreen Screen { get; } = new();

    protected BattleManager Manager { get; }

    /// <summary>Starts the game's managers over this test's tables, for tests that need its windows too.</summary>
    protected void StartGame()
    {
        GameBoot.StartStandAlone(new());
        GameTables.Current = Tables;
        TestBundles.Register();
    }

    public override void Dispose()
    {
        BundleManager.UnloadAll();
        base.Dispose();
    }

    /// <summary>Scripts the next rolls. The result holds those that are not used yet.</summary>
    protected static Queue<float> Roll(params float[] rolls) =>
        ((ScriptedRandom)(Rng.Source = new ScriptedRandom(rolls))).Rolls;

    protected static float[] Numbers(string text, char separator = ' ') =>
        [.. text.Split(separator, StringSplitOptions.RemoveEmptyEntries).Select(float.Parse)];

    protected static List<BattleSentence> Rules(string text) =>
    [
        .. from rule in text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
           let parts = rule.Split(':')
           select new BattleSentence
           {
               Type = (BattleSentenceType)int.Parse(parts[0]),
               Params = Numbers(parts.ElementAtOrDefault(1) ?? "", '/'),
           },
    ];

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = Tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    /// <summary>Steps until the condition holds, and returns the game time that this took.</summary>
    protected static float TimeUntil(Func<bool> condition, float limitSeconds = 60)
    {
        var start = Clock.Time;
        for (var frames = 0; !condition(); frames++)
        {
            Assert.True(frames * FrameTime < limitSeconds, "The condition never came true.");
            Step();
        }

        return Clock.Time - start;
    }

    protected SkillProto Skill(string rules = "", string track = AnimationNames.Attack) => Tables.Skills[++mLastId] = new()
    {
        ID = mLastId,
        AnimationTrackName = track,
        MainStat = SkillMultiplierType.PHY_ATT,
        MainStatFactor = 2.5f,
        Cooldown = 10,
        AttackRange = 20,
        MaxTargetCount = 3,
        Sentences = Rules(rules),
    };

    protected BattleEffectProto Effect(string rules, params List<int> groups) =>
        Tables.BattleEffects[++mLastId] = new() { ID = mLastId, GroupIDList = groups, Sentences = Rules(rules) };

    /// <summary>A monster's row. It stands where it is put.</summary>
    protected MonsterProto MonsterRow(string passive = "", string body = TestBundles.Figure)
    {
        var row = Fill(new MonsterProto { eJobType = CharacterType.Monster, iLevel = 1, PassiveID = Passive(passive) });
        row.sResourceName = body;
        return Tables.Monsters[row.ID] = row;
    }

    protected BaseSoulData SoulRecord(string passive = "", CharacterType job = CharacterType.Knight)
    {
        var row = Fill(new SoulProto { eClassType = job, fMoveSpeed = 4 });
        (row.iPassive, row.iSkillID01, row.iSkillID02) = (Passive(passive), Skill().ID, Skill().ID);
        Tables.Souls[row.ID] = row;
        int[] skills = [row.iSkillID01, row.iSkillID02];
        return new() { ProtoID = row.ID, Level = 1, PassiveProtoID = row.iPassive, Skills = skills };
    }

    private int Passive(string rules) =>
        (Tables.Passives[++mLastId] = new() { ID = mLastId, Sentences = Rules(rules) }).ID;

    private T Fill<T>(T row) where T : CombatantProto
    {
        row.DefaultAttackIds = [Skill().ID];
        (row.ID, row.sResourceName, row.Elemental) = (++mLastId, TestBundles.Figure, ElementalType.None);
        (row.Hp, row.Physical_Attack, row.Magical_Attack, row.HitRate) = (1000, 100, 200, 1);
        (row.Physical_Defence, row.Magical_Defence) = (400, 100);
        (row.DefaultAttackRange, row.DefaultAttackDelay) = (1, 2);
        return row;
    }
}
