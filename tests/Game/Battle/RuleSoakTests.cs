/*
 * Runs seeded brawls between two sides whose skills, effects and passives are drawn at random, and
 * checks after each frame that the group's books still agree. The rule tables give numbers with
 * parameter letters; AnyOf picks from them and AnyParameter turns each letter into a value. Rows
 * are made in the order in which they refer to each other: effects, then the summoned monster,
 * then fighters and their skills.
 */
namespace Lanternfall.Game.Tests;

/// <summary>Seeded brawls in which everyone has random rules, to reach nestings that the shipped rows do not.</summary>
public sealed class RuleSoakTests : FightTest
{
    private const int Brawls = 20;
    private const int FightersPerSide = 4;
    private const int EffectRows = 6;
    /// <summary>
    /// 900 frames of 0.1 make 90 seconds for each brawl.
    /// </summary>
    private const int Frames = 900;
    private const float LongFrame = 0.1f;

    /// <summary>Each letter stands for a parameter; see <see cref="AnyParameter"/>.</summary>
    private const string SkillRules = "1:p 2:p 4:cpet 5:sgp 7:spsp 8:pet 9:cgpn 10:cp 11:p 12:pp 13:cp 14:cp 17:ps "
        + "18:mn 19: 20:mnp 21:p 22:pet";
    /// <summary>
    /// None of these uses e or m, because these rows are drawn while mEffects is still being filled
    /// and mSummon is not yet set.
    /// </summary>
    private const string EffectRules = "101: 102:np 103:n 104:tp 106:ppn 107:p 108: 109: 110: 111:p 112:pg 113:tp "
        + "115: 116:n 117:tp 118: 119:p 120:tpp";
    private const string PassiveRules = "202:p 203:set 204:pp 207:pet 210:pgn 213:spet 214:np 216:pet 218:gpn 220:p "
        + "221:pp 222:n 223:gp 224:csp 227:et 228:et 229:p 233:pse 234:pset 235:pet";

    private static readonly string[] sTracks = ["Combo", "Flurry", "Hex", "Nova", "Blast", "Shot", "Blink", "Summon"];

    private readonly List<int> mEffects = [];
    private int mSummon;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, Brawls)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void BothSidesStayConsistent(int seed)
    {
        // The seed must be set before the first draw. Adding, removing or reordering a draw
        // changes what the seeds after it produce.
        Rng.Source = new(seed);
        for (var i = 0; i < EffectRows; i++)
            mEffects.Add(Effect(AnyOf(EffectRules, 2), (int)AnyParameter('g')).ID);

        // Passive rules may name an effect, so mEffects must be full by now; skill rules may name
        // this monster, so it must exist before Arm draws them.
        mSummon = MonsterRow(AnyOf(PassiveRules, 3), TestBundles.Entrant).ID;
        for (var z = 0; z < FightersPerSide; z++)
        {
            Arm(Join(SoulRecord(AnyOf(PassiveRules, 4)), -2, z)).AutoSkill = true;
            Arm(Join(MonsterRow(AnyOf(PassiveRules, 4)), 2, z));
        }

        for (var frame = 0; frame < Frames; frame++)
        {
            GameLoop.Step(LongFrame);
            Inspect(isPlayer: true);
            Inspect(isPlayer: false);
            // The fight must run exactly as long as both sides have someone left, and end in the
            // same frame in which one has not.
            Assert.Equal(Group.IsInBattle, Group.GetGroup(true).HasRemainder && Group.GetGroup(false).HasRemainder);
        }
    }

    /// <summary>
    /// Returns the fighter in its own type, so that the caller can still set AutoSkill on a soul.
    /// </summary>
    private T Arm<T>(T fighter) where T : BattleControllerBase
    {
        fighter.GetActor().MoveSpeed = 4;
        fighter.Skills.Clear();
        fighter.Skills.AddRange([AnySkill(), AnySkill()]);
        return fighter;
    }

    private void Inspect(bool isPlayer)
    {
        var side = Group.GetGroup(isPlayer);
        // Delayed members count too, since a summon may still be waiting there.
        List<BattleControllerBase> members = [.. side.Controllers, .. side.DelayedControllers];
        Assert.Equal(members.Count(member => member.IsSummoned), side.SummonedCount);
        foreach (var member in members)
        {
            Assert.Same(member, Group.GetControllerWithID(member.BattleID));
            // The lower bound is the smallest positive float, so a member at 0 health fails: the
            // dead must have left these lists.
            Assert.InRange(member.CurrentHp, float.Epsilon, member.MaxHp);
            // A fighter stands on the side that is not its own exactly while its team is reversed.
            Assert.Equal(member.HaveStatus(SpecialStatus.TeamReversed), member.IsPlayer != isPlayer);
            Assert.False(member.TargetController is { HasFallen: true }, "It is fighting a corpse.");
        }

        // Fallen souls stay in SoulControllers, unlike in Controllers, so their corpses can be
        // checked here.
        foreach (var soul in side.SoulControllers.Where(soul => soul.HasFallen))
            Assert.True(soul.GetActor().Animator.DefaultLayer.IsPlaying(AnimationHash.Death), "A corpse got up.");
    }

    private SkillProto AnySkill() => Skill(AnyOf(SkillRules, 4), Rng.Pick(sTracks));

    /// <summary>
    /// For example, "2:p" may become "2:0.4", while "19:" has no letters and stays "19:". The same
    /// rule can be drawn twice.
    /// </summary>
    private string AnyOf(string rules, int count) => string.Join(' ', Enumerable.Range(0, count)
        .Select(_ => Rng.Pick(rules.Split(' ')).Split(':'))
        .Select(rule => $"{rule[0]}:{string.Join('/', rule[1].Select(AnyParameter))}"));

    /// <summary>A chance or share, a switch, a target code, an effect, a group or count, a monster, or a time.</summary>
    private float AnyParameter(char kind) => kind switch
    {
        'p' => Rng.Range(0.05f, 1),
        's' => Rng.Range(0, 2),
        'c' => Rng.Range(-1, 1),
        'e' => Rng.Pick(mEffects),
        'g' or 'n' => Rng.Range(1, 5),
        'm' => mSummon,
        _ => Rng.Range(0, 8),
    };
}
