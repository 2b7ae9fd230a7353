/*
 * Performs skills with one or two support rules and checks who was healed, revived, summoned or
 * redirected. Each test starts with three souls and one enemy, all wounded, and the caster plays a
 * real animation, so a rule acts only when the animation's event comes. Most use "Hex", whose
 * single event sets off skill rules without dealing damage, so changes in health come from the
 * rules alone. Summoning uses "Summon", which has its own event.
 */
namespace Lanternfall.Game.Tests;

/// <summary>Skill rules that heal, revive, summon and command, each performed through its animation.</summary>
public sealed class SupportRuleTests : FightTest
{
    private readonly SoulController mCaster;
    private readonly SoulController mFirst;
    private readonly SoulController mSecond;
    private readonly MonsterController mEnemy;

    /// <summary>
    /// The order of joining matters, since battle IDs count up from 1 and a test looks mFirst up as
    /// 2. Everyone is below the maximum of 1000, so a heal can show.
    /// </summary>
    public SupportRuleTests()
    {
        (mCaster, mFirst, mSecond, mEnemy) = (Soul(), Soul(z: 3), Soul(z: -3), Monster());
        (mCaster.CurrentHp, mFirst.CurrentHp, mSecond.CurrentHp, mEnemy.CurrentHp) = (600, 500, 500, 500);
    }

    /// <summary>
    /// Hit points are listed as caster, first, second, enemy. Shares are of 1000, so 0.1 gives 100.
    /// A leading -1 means the caster and 0 his target. With nobody dead, rule 12 heals by its
    /// second share instead of reviving. Rule 17 takes the caster's own health and stops at 1
    /// unless its second parameter allows death. The attack behind rule 14 is 250: 0.5 gives 125,
    /// and 9 is cut off at the maximum.
    /// </summary>
    [Theory]
    [InlineData("11:0.1", "600 500 600 500")]
    [InlineData("12:0.3/0.2", "600 500 700 500")]
    [InlineData("13:-1/0.1", "700 500 500 500")]
    [InlineData("13:0/0.1", "600 500 500 600")]
    [InlineData("14:-1/0.5", "725 500 500 500")]
    [InlineData("14:-1/9", "1000 500 500 500")]
    [InlineData("17:0.2/0", "400 500 500 500")]
    [InlineData("17:2/0", "1 500 500 500")]
    [InlineData("17:2/0.5", "0 500 500 500")]
    [InlineData("2:1 15:-1/1 16:0/50", "600 500 500 500")]
    public void ASkillEventLeavesTheseHitPoints(string rules, string expected)
    {
        Perform(mCaster, Skill(rules, "Hex"));

        Assert.Equal(expected, $"{mCaster.CurrentHp} {mFirst.CurrentHp} {mSecond.CurrentHp} {mEnemy.CurrentHp}");
    }

    [Fact]
    public void AHealByAttackCanBeCritical()
    {
        mCaster.DefaultSkill!.fCriticalChance = 1;
        mCaster.AdjustProperties(ItemPropertyType.RecoveryPercent, 0.2f);

        Perform(mCaster, Skill("14:-1/0.4", "Hex"));

        // A share of 0.4 is worth 100 here; the critical hit and the added recovery together
        // multiply it by 1.8.
        Assert.Equal(600 + 100 * 1.8, mCaster.CurrentHp, Tolerance);
    }

    [Fact]
    public void RevivalTakesTheFirstOfTheDeadAndKeepsItsIdentity()
    {
        // mSecond dies at time 0 and mFirst at 3, and mFirst is the one revived, so the earliest
        // death does not decide. He returns with 0.3 × 1000 = 300, and the caster gets no heal on
        // top.
        mSecond.ForceDead();
        Group.BattleTime = 3;
        mFirst.ForceDead();

        Perform(mCaster, Skill("12:0.3/0.2", "Hex"));

        Assert.Equal((600, 300, 0), (mCaster.CurrentHp, MathF.Round(mFirst.CurrentHp), mSecond.CurrentHp));
        Assert.True(mFirst.IsInBattle);
        Assert.Same(mFirst, Group.GetControllerWithID(2));
        Assert.Equal(1, Group.ReviveAmount[mCaster.BattleID]);

        mFirst.ForceDead();
        Assert.Equal(3, Group.DeadTime[mFirst.BattleID]);
        // Still three: the revived soul was not entered into the side a second time.
        Assert.Equal(3, Group.GetGroup(isPlayer: true).SoulControllers.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACasterWhoDiesCastingRevivesOnlyWhileTheFightGoesOn(bool isLastStanding)
    {
        mFirst.ForceDead();
        if (isLastStanding)
            mSecond.ForceDead();

        // Rule 17 kills the caster before rule 12 acts. If he was the last one standing, his death
        // ends the fight and nobody rises; with mSecond alive the fight goes on and mFirst comes
        // back.
        Perform(mCaster, Skill("17:2/1 12:0.3/0.2", "Hex"));

        Assert.Equal((isLastStanding, !isLastStanding), (mFirst.IsDead, Group.IsInBattle));
    }

    [Fact]
    public void TheWeakestAllyGetsTheEffectAndCooldownsShrinkByAShareOfTheirLength()
    {
        var waiting = mCaster.Skills[1];
        mCaster.Cooldowns.UseSkill(waiting.ID, 10);
        // One point less than mSecond breaks the tie for the weakest.
        mFirst.CurrentHp = 499;

        Perform(mCaster, Skill($"22:1/{Mark}/5 10:-1/0.3", "Hex"));

        Assert.Equal([Mark], EffectsOn(mFirst));
        Assert.True(mCaster.Cooldowns.TryGetCooldown(waiting.ID, out var cooldown));
        // 0.3 × 10 = 3 seconds are taken from both start and end, so the cooldown ends at 7 but
        // keeps its length of 10.
        Assert.Equal(new Cooldown(waiting.ID, -3, 7), cooldown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FocusFireTurnsTheSideOnTheCastersTargetUnlessItIsConfused(bool isConfused)
    {
        var far = Monster(x: 6);
        if (isConfused)
            mCaster.ApplyStatus(SpecialStatus.TeamReversed);

        mCaster.SetTarget(far);
        Perform(mCaster, Skill("19", "Hex"));

        // A confused caster must not direct his side, so mFirst stays on the nearer enemy.
        Assert.Same(isConfused ? mEnemy : far, mFirst.TargetController);
    }

    [Fact]
    public void KnockbackThrowsAwayFromTheAttackerEvenWithoutDamage()
    {
        // The caster stands at the higher x, so away from him is towards lower x, and the distance
        // below is counted from 2 downwards.
        mCaster.Transform.Position = new(4, 0, 0);
        mEnemy.Transform.Position = new(2, 0, 0);

        Perform(mCaster, Skill("1:1", "Hex"));
        TimeUntil(mEnemy.IsReadyForBattle);

        Assert.InRange((2 - mEnemy.Transform.Position.X) / TestBundles.KnockbackDistance, 0.8, 1);
    }

    [Fact]
    public void SummonsStopAtTheSkillsMaximumAndAtTheSidesLimit()
    {
        var side = Group.GetGroup(isPlayer: true);
        var row = Harmless(MonsterRow());

        Perform(mCaster, Skill($"18:{row.ID}/2 18:77/3", "Summon"));
        // The maximum of 2 counts summons already standing, so a second cast adds nobody.
        Perform(mCaster, Skill($"18:{row.ID}/2", "Summon"));
        Assert.Equal(2, side.SummonedCount);

        // A maximum of 99 is out of reach, so only the limit of the side can stop these casts.
        for (var i = 0; i < 4; i++)
            Perform(mFirst, Skill($"18:{row.ID}/99", "Summon"));

        Assert.Equal(BattleControllerBase.MaxSummonMonster, side.SummonedCount);
    }

    [Fact]
    public void ARefreshReplacesTheSummonsAndThePoolForgetsThatTheyWereSummons()
    {
        var row = Harmless(MonsterRow());
        var skill = Skill($"20:{row.ID}/2/0.25", "Summon");
        Perform(mCaster, skill);
        var old = Summons();

        Perform(mCaster, skill);

        Assert.All(old, summon => Assert.True(summon.IsDead));
        // The health is 0.25 × 1000, and there are still two because the refresh killed the old
        // pair first.
        Assert.Equal([250, 250], Summons().Select(summon => summon.MaxHp));

        // A dead summon's object goes back to the pool only once it is inactive; joining earlier
        // would not get the same one. When reused it must have lost the summon mark and the
        // reduced health.
        TimeUntil(() => !old[0].Object.Active);
        var reused = Join(row);
        Assert.Same(old[0], reused);
        Assert.Equal((false, 1000, 1000), (reused.IsSummoned, reused.CurrentHp, reused.MaxHp));
    }

    [Theory]
    [InlineData(TestBundles.Figure, false, 0)]
    [InlineData(TestBundles.Entrant, false, 0)]
    [InlineData(TestBundles.Figure, true, 3)]
    public void OnlyANaturalEndDismissesSummons(string body, bool isForced, int left)
    {
        var side = Group.GetGroup(isPlayer: true);
        Perform(mCaster, Skill($"18:{Harmless(MonsterRow(body: body)).ID}/3", "Summon"));

        if (isForced)
            Group.EndBattle();
        else
            mEnemy.ForceDead();

        // The three souls always remain. Delayed members are counted as well, since a summon with
        // an entry animation may still be waiting there.
        Assert.Equal((left, 3 + left), (side.SummonedCount, side.Controllers.Count + side.DelayedControllers.Count));
    }

    [Fact]
    public void NothingIsSummonedOnceTheFightIsOver()
    {
        mCaster.SetNextSkill(Skill($"18:{MonsterRow().ID}/3", "Summon"));
        // Three frames start the animation but do not reach its event at half a second. The fight
        // ends in between, and the second that follows carries the clock past the event.
        Step(3);

        mEnemy.ForceDead();
        StepSeconds(1);

        Assert.Equal(0, Group.GetGroup(isPlayer: true).SummonedCount);
    }

    private static MonsterProto Harmless(MonsterProto row)
    {
        row.DefaultAttackIds = [];
        return row;
    }

    private List<BattleControllerBase> Summons() => Group.GetGroup(true).Controllers.FindAll(each => each.IsSummoned);
}
