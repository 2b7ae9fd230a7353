/*
 * Checks battle effects by casting rule strings on one monster and comparing hit points, statuses,
 * sides or remaining effects with worked-out values. The constructor puts a caster, the monster
 * and a neighbour into the fight that the base class has started. Apply turns a rule string into
 * one effect cast in the caster's name, and most tests then move time on through Effects.Update,
 * which takes the time reached, not the time passed. Tests about targets and sides step the scene
 * or force deaths instead.
 */
using Lanternfall.Engine.Scene3D;

namespace Lanternfall.Game.Tests;

/// <summary>Effects that a soul with 1000 HP casts on a monster at 500 of 1000.</summary>
public sealed class EffectTests : FightTest
{
    private readonly SoulController mCaster;
    private readonly MonsterController mOwner;
    private readonly MonsterController mNeighbour;

    public EffectTests()
    {
        (mCaster, mOwner, mNeighbour) = (Soul(), Monster(), Monster(x: 3));
        mOwner.CurrentHp = 500;
        // The leader's 600 differs from the monster's own 1000, so a rule that counts from the
        // leader shows in the numbers.
        Group.GetGroup(isPlayer: false).LeaderMaxHp = 600;
    }

    private BattleEffectList Effects => mOwner.BattleEffects;

    /// <summary>
    /// A tick on the effect's final second still counts: 104:5/0.5 takes 50 at 5 and at 10, so 500
    /// becomes 400. Intervals of zero or below never tick. Chances must exceed the 0.5 roll, so 106
    /// and 107 go off at 0.6 but not at 0.5. A radius of 2 just reaches the neighbour, two units
    /// away.
    /// </summary>
    [Theory]
    [InlineData("104:3/0.5", "1000 350 1000")]
    [InlineData("104:5/0.5", "1000 400 1000")]
    [InlineData("104:0/0.5 113:-1/0.1 117:0/0.1 120:0/1/1 104:3", "1000 500 1000")]
    [InlineData("113:3/0.1", "1000 800 1000")]
    [InlineData("113:3/0.1 108", "1000 500 1000")]
    [InlineData("117:3/0.1", "1000 380 1000")]
    [InlineData("117:3/0.1 103:1", "1000 380 1000")]
    [InlineData("106:0.6/0/2", "1000 300 800")]
    [InlineData("106:0.6/0/1", "1000 400 1000")]
    [InlineData("106:0.5/0/2", "1000 500 1000")]
    [InlineData("107:0.6", "1000 0 1000")]
    [InlineData("107:0.5", "1000 500 1000")]
    public void TenSecondsLeaveTheseHitPoints(string rules, string expected)
    {
        Apply(rules);

        RunFor(12);

        Assert.Equal(expected, $"{mCaster.CurrentHp:0} {mOwner.CurrentHp:0} {mNeighbour.CurrentHp:0}");
        Assert.Equal(0, Effects.Count);
    }

    /// <summary>
    /// Three ticks of 100 take 300, and half of that lifts the caster from 100 to 250. With a
    /// factor of 9, one tick of 900 kills the owner at 500 HP and still feeds 450, so the gain is
    /// not capped by the hit points left.
    /// </summary>
    [Theory]
    [InlineData("120:3/1/0.5", 200, 250)]
    [InlineData("120:3/9/0.5", 0, 550)]
    [InlineData("120:3/1/0.5 109", 500, 100)]
    public void DrainFeedsTheCasterEvenWithItsLastTick(string rules, float ownerHp, float casterHp)
    {
        mCaster.CurrentHp = 100;
        Apply(rules);

        RunFor(12);

        Assert.Equal(ownerHp, mOwner.CurrentHp, Tolerance);
        Assert.Equal(casterHp, mCaster.CurrentHp, Tolerance);
    }

    [Fact]
    public void AnUntimedDrainOnTheDeadFeedsNobody()
    {
        mCaster.CurrentHp = 100;
        // A duration of 0 sets no end, so only the death can stop the ticks due at 3 and 6.
        Apply("120:3/1/0.5", duration: 0);
        mOwner.ForceDead();

        RunFor(7);

        Assert.Equal((100, 0), (mCaster.CurrentHp, mOwner.CurrentHp));
    }

    /// <summary>
    /// 119:0.25 absorbs 250 of the owner's 1000, so the third hit lets 50 through; 111:0.25 absorbs
    /// 150, a quarter of the leader's 600. In the last case the used-up shield ends the whole
    /// effect, and the two immunities left go with it.
    /// </summary>
    [Theory]
    [InlineData("103:2", "immune immune 100", false)]
    [InlineData("109", "immune immune immune", true)]
    [InlineData("108", "100 100 100", true)]
    [InlineData("119:0.25", "0 0 50", false)]
    [InlineData("119:0.5", "0 0 0", true)]
    [InlineData("111:0.25", "0 50 100", false)]
    [InlineData("119:0.05 103:3", "immune 100 100", false)]
    public void ThreeHitsMeetAProtection(string rules, string expected, bool remains)
    {
        Apply(rules);

        // The query is lazy: the hits land while the next assertion joins them, so enumerating it
        // again would strike three more times.
        var hits = Enumerable.Range(0, 3).Select(_ => Hit(mCaster, mOwner));

        Assert.Equal(expected, string.Join(' ', hits.Select(hit => hit.IsImmuned ? "immune" : $"{hit.Amount:0}")));
        Assert.Equal(remains, Effects.Count == 1);
    }

    [Theory]
    [InlineData("101", SpecialStatus.Taunted)]
    [InlineData("110", SpecialStatus.TeamReversed)]
    [InlineData("115", SpecialStatus.SkillBlocked)]
    [InlineData("118", SpecialStatus.Stunned)]
    public void AStatusHoldsUntilItsLastEffectEnds(string rule, SpecialStatus status)
    {
        Apply(rule, 2);
        // The second effect overlaps the first, whose end at 2 must not lift the status that is
        // held until 4.
        Apply(rule, 4);

        Effects.Update(3);
        Assert.True(mOwner.HaveStatus(status));
        Assert.Equal(status == SpecialStatus.Stunned, mOwner.GetActor().IsStunned);
        Assert.Equal(status == SpecialStatus.TeamReversed, mOwner.IsPlayer);

        Effects.Update(4);
        Assert.False(mOwner.HaveStatus(status) || mOwner.GetActor().IsStunned || mOwner.IsPlayer);
    }

    [Fact]
    public void ZeroedStatsComeBackWithTheBuffsThatStillRun()
    {
        var zero = $"116:{(int)SoulStatusType.PhysicalAttack}";
        Apply(zero, 1);
        Apply(zero, 2);
        Apply($"102:{(int)ItemPropertyType.AttackBonusPercent}/0.5 102:{(int)ItemPropertyType.Hp}/900", 3);

        // The zeroing effects end at 1 and 2 and the buffs at 3, which gives 0, 0, 100 * 1.5 = 150
        // and 100.
        float[] attack = [.. Enumerable.Range(0, 4).Select(second =>
        {
            Effects.Update(second);
            return mOwner.GetFinalStat(SoulStatusType.PhysicalAttack);
        })];

        Assert.Equal([0, 0, 150, 100], attack);
        Assert.Equal(1000, mOwner.MaxHp);
    }

    [Fact]
    public void TheConfusedFightTheirOwnAndStillLeaveTheirOwnSide()
    {
        Apply("110", duration: -1);
        Step(2);
        Assert.Same(mNeighbour, mOwner.TargetController);

        mNeighbour.ForceDead();
        mOwner.ForceDead();

        // The confused owner must count among the monsters again once dead, or the fight would go
        // on.
        Assert.False(Group.IsInBattle);
        Assert.Equal([mCaster], Group.GetGroup(isPlayer: true).Controllers);
    }

    [Fact]
    public void TheConfusedComeBackToLifeOnTheirOwnSide()
    {
        var confused = Soul(z: 3);
        Cast(Effect("110").ID, confused, duration: -1);
        confused.ForceDead();

        confused.Revive(500, At(-2));
        Step();

        Assert.Equal((false, true), (confused.IsPlayer, Group.GetGroup(isPlayer: true).Controllers.Contains(confused)));
        Assert.DoesNotContain(confused, Group.GetGroup(isPlayer: false).Controllers);
        // Both deaths are needed to end the fight, which proves that the revived soul counts for
        // the player's side.
        mCaster.ForceDead();
        confused.ForceDead();
        Assert.False(Group.IsInBattle);
    }

    [Fact]
    public void AMonsterReusedWhileConfusedReturnsToItsOwnSide()
    {
        var (row, confusion) = (MonsterRow(), Effect("110"));
        var monster = Join(row);
        Cast(confusion.ID, monster, duration: -1);
        monster.ForceDead();
        // The pool hands the same monster out again only after its object has gone inactive.
        TimeUntil(() => !monster.Object.Active);

        Assert.Same(monster, Join(row));
        // Removing the confusion after the reuse must not switch the side that Join has just set.
        monster.BattleEffects.RemoveEffect(confusion, BattleEffectRemoveReason.Skill);

        Assert.False(monster.IsPlayer);
    }

    [Fact]
    public void PriorityDecidesWithinAGroupWithoutAResistance()
    {
        BattleEffectProto[] ranks = [Effect(""), Effect(""), Effect("")];
        (ranks[0].Priority, ranks[1].Priority, ranks[2].Priority) = (2, 1, 2);
        Array.ForEach(ranks, rank => rank.PriorityGroup = 7);
        mOwner.OnEffectResist += (_, _) => Assert.Fail("Being outranked is no resistance.");

        // Equal priority replaces and lower priority is refused, so the third effect ousts the
        // first. The casts run as this assertion enumerates them.
        Assert.Equal([true, false, true], ranks.Select(rank => Cast(rank.ID, mOwner)));
        Assert.Equal([ranks[2].ID], EffectsOn(mOwner));
    }

    /// <summary>
    /// Resistances of 1 and 0.25 let an effect pass on rolls up to 1 / (1 + 1) = 0.5 and 1 / (1 +
    /// 0.25) = 0.8, the limit included. Group 4 rolls before group 3 whatever their listed order,
    /// and a failure stops further rolls. Group 6 is refused without a roll.
    /// </summary>
    [Theory]
    [InlineData("1", "", true, 0)]
    [InlineData("4", "0.5", true, 0)]
    [InlineData("4", "0.51", false, 0)]
    [InlineData("3 4", "0.5 0.8", true, 0)]
    [InlineData("3 4", "0.5 0.81", false, 0)]
    [InlineData("3 4", "0.6 0", false, 1)]
    [InlineData("5", "0.29", false, 0)]
    [InlineData("5", "0.3", true, 0)]
    [InlineData("4 6", "0", false, 1)]
    public void AnEffectMustGetPastEveryResistance(string groups, string rolls, bool holds, int unusedRolls)
    {
        mOwner.AdjustProperties(ItemPropertyType.CC_Resist, 1);
        mOwner.AdjustProperties(ItemPropertyType.Dot_Resist, 0.25f);
        Effects.ResistGroupIDs.Add(6);
        Apply("112:0.3/5");
        var isResisted = false;
        mOwner.OnEffectResist += (_, _) => isResisted = true;

        var unused = Roll(Numbers(rolls));
        var effect = Effect("", [.. Numbers(groups).Select(group => (int)group)]);

        Assert.Equal((holds, !holds, unusedRolls), (Cast(effect.ID, mOwner, by: mCaster), isResisted, unused.Count));
    }

    /// <summary>
    /// The owner bears 1 2 1 1 at first. A count of 0 still removes one effect, and a count above
    /// the number present clears the group but spares the other one.
    /// </summary>
    [Theory]
    [InlineData(0, "2 1 1")]
    [InlineData(2, "2 1")]
    [InlineData(9, "2")]
    public void DispellingTakesTheOldestOfAGroup(int count, string left)
    {
        Array.ForEach([Mark, Control, Mark, Mark], effect => Cast(effect, mOwner));

        Effects.RemoveEffect(PlainGroup, count, BattleEffectRemoveReason.Skill);

        Assert.Equal(left, string.Join(' ', EffectsOn(mOwner)));
    }

    [Fact]
    public void TheEndOfAFightSparesUntimedEffectsAndSetsOffNoBomb()
    {
        Apply("107:1 106:1/0/5");
        Cast(Mark, mOwner, duration: 0);

        Group.EndBattle();

        Assert.Equal([Mark], EffectsOn(mOwner));
        Assert.Equal(500, mOwner.CurrentHp);
    }

    [Fact]
    public void EffectsThatLookAlikeShareOneVisual()
    {
        Cast(Mark, mOwner, 1);
        Cast(Mark, mOwner, 2);
        var visual = Assert.Single(mOwner.Object.FindAllInChildren<ParticleEffect>());

        Effects.Update(1);
        Assert.True(visual.IsRunning);
        Effects.Update(2);
        Assert.False(visual.IsRunning);

        // The stopped visual is taken over by the next owner instead of a new one being made.
        Cast(Mark, mNeighbour);
        Assert.Same(visual, mNeighbour.Object.FindInChildren<ParticleEffect>());
    }

    private void Apply(string rules, float duration = 10) => Cast(Effect(rules).ID, mOwner, duration, by: mCaster);

    /// <summary>
    /// Goes second by second from 1, so that ticks and endings fall on their own second.
    /// </summary>
    private void RunFor(int seconds)
    {
        for (var second = 1; second <= seconds; second++)
            Effects.Update(second);
    }
}
