/*
 * Checks passive rules by giving them to a fighter as text, a rule number and its parameters, and
 * then reading health, effects, cooldowns or targets. Fighters join the running battle of the base
 * class, with 1000 health unless a rule changes it, so the shares in the rules turn into round
 * numbers. Many rules stand in pairs, one that must act and one that must stay silent.
 */
namespace Lanternfall.Game.Tests;

/// <summary>The passive rules that act at other moments than a hit's, or that remember.</summary>
public sealed class PassiveRuleTests : FightTest
{
    [Fact]
    public void APropertyRuleHelpsOnlySoulsOfItsCode()
    {
        // From 1000 health both rules make 1000 × 1.5 + 10 = 1510. Code 16 does not match the
        // archer, who gets only the 10, and neither code matches a monster.
        var rules = $"201:16/{(int)ItemPropertyType.HpPercent}/0.5 201:0/{(int)ItemPropertyType.Hp}/10";

        Assert.Equal(1510, Join(SoulRecord(rules)).MaxHp);
        Assert.Equal(1010, Join(SoulRecord(rules, CharacterType.Archer)).MaxHp);
        Assert.Equal(1000, Monster(rules).MaxHp);
    }

    [Fact]
    public void EachFightStartsWithItsOwnEffectsAndHealing()
    {
        // When fight 1 starts, only the 203 rule with a leading 1 gives its effect again, and the
        // Mark of the earlier fight is gone. Rule 229 heals 0.1 of 1000, so 500 becomes 600.
        var soul = Soul($"203:0/{Mark}/5 203:1/{Poison}/5 229:0.1");
        Assert.Equal([Mark, Poison], EffectsOn(soul));
        soul.CurrentHp = 500;

        Group.EndBattle();
        Group.StartBattle(1);

        Assert.Equal([Poison], EffectsOn(soul));
        Assert.Equal(600, soul.CurrentHp);
    }

    [Fact]
    public void ALatecomersStartEffectLastsItsWholeTime()
    {
        // The monster joins at second 60. An end time counted from the start of the fight would
        // already have passed, so the two seconds must run from the moment of joining.
        Group.BattleTime = 60;
        var monster = Monster($"203:1/{Mark}/2");

        Assert.Equal(2, TimeUntil(() => monster.BattleEffects.Count == 0), 0.1);
    }

    [Fact]
    public void UsingASkillSetsOffOtherRulesThanAttacking()
    {
        // Only the first 214 rule may act on a skill: it takes 0.25 of the 10 seconds, so the
        // cooldown ends at 7.5. The second has a share of 1 and would take the whole length.
        var soul = Join(SoulRecord($"214:2/0.25 214:7/1 216:1/{Mark}/5"));
        var waiting = soul.Skills[1].ID;
        soul.Cooldowns.UseSkill(waiting, 10);
        Monster();

        Step(2);
        Assert.Empty(EffectsOn(soul));

        Perform(Idle(soul), soul.Skills[0]);
        Assert.Equal([Mark], EffectsOn(soul));
        Assert.True(soul.Cooldowns.TryGetCooldown(waiting, out var cooldown) && cooldown.EndTime == 7.5f);
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 3)]
    public void ExtraTargetsBelongToOneSkill(int skill, int expected)
    {
        // The rule's 1 goes with Skills[0], whose three targets become 3 + 2 = 5, while Skills[1]
        // keeps its three.
        var soul = Soul("219:1/2");
        Monster();

        Perform(soul, soul.Skills[skill]);

        Assert.Equal(expected, soul.GetLastSkillMaxTargetCount());
    }

    [Fact]
    public void OneHealthEffectFollowsTheThresholdAndTheOtherComesOnce()
    {
        // The threshold is 0.3 × 1000 = 300 and must be undercut: 700 lost leaves exactly 300 and
        // no effect, one more point brings both. Healing back to 300 lifts Mark but not Poison,
        // and the next drop brings only Mark again.
        var soul = Soul($"233:0.3/1/{Mark} 234:0.3/1/{Poison}/5");

        Assert.Empty(After(DamageInfo.Type.Sacrifice, 700));
        Assert.Equal([Mark, Poison], After(DamageInfo.Type.Sacrifice, 1));
        Assert.Equal([Poison], After(DamageInfo.Type.Heal, 1));
        soul.BattleEffects.Clear();
        Assert.Equal([Mark], After(DamageInfo.Type.Sacrifice, 1));

        int[] After(DamageInfo.Type type, float amount)
        {
            soul.Deal(type, amount, soul);
            return EffectsOn(soul);
        }
    }

    [Theory]
    [InlineData("1000", 0)]
    [InlineData("1001", 1)]
    [InlineData("1001 2", 0)]
    public void DeathIsCheatedOnceAndOnlyByOverkill(string blows, float left)
    {
        var soul = Soul($"227:{Mark}/5");

        foreach (var blow in Numbers(blows))
            soul.Deal(DamageInfo.Type.Sacrifice, blow, soul);

        // A survivor keeps 1 health and has one effect, a dead soul 0 of both, so one number
        // serves for the two. A blow of exactly 1000 kills; 1001 is overkill and is cheated, but
        // the 2 after it is not.
        Assert.Equal((left, (int)left), (soul.CurrentHp, soul.BattleEffects.Count));
    }

    [Fact]
    public void TheDyingReviveAnAllyOnceAndOnlyWhenThereIsOne()
    {
        var (martyr, ally) = (Soul("220:0.4"), Soul(z: 3));
        // The third soul keeps the side standing while the martyr and the ally are both dead.
        Soul(z: -3);

        // Nobody is dead yet, so this death revives no one, and it does not use up the one
        // revival. The ally who falls afterwards stays dead, because the rule acts at the moment
        // of its owner's death.
        Kill(martyr);
        ally.ForceDead();
        Assert.True(ally.IsDead);

        ReviveAndKill(martyr);
        Assert.Equal((0, 400), (martyr.CurrentHp, ally.CurrentHp));
        AssertNear(martyr.Transform.Position, ally.Transform.Position);

        ally.ForceDead();
        ReviveAndKill(martyr);
        Assert.True(ally.IsDead);
        Assert.Equal(1, Group.ReviveAmount[martyr.BattleID]);
    }

    [Theory]
    [InlineData("", "", 10)]
    [InlineData("226:1/0.5 226:4/9", "", 15)]
    [InlineData("", "223:1/0.6", 0)]
    [InlineData("", "223:1/0.5 223:4/1", 10)]
    public void CasterAndOwnerHaveASayInAnEffect(string casterRules, string ownerRules, float lasts)
    {
        // Mark answers to the rules with a leading 1 and ignores those with 4. The caster's 0.5
        // stretches 10 seconds to 15. The owner's chance must exceed the roll of 0.5: 0.6 refuses
        // the effect, 0.5 does not.
        var (caster, owner) = (Soul(casterRules), Monster(ownerRules));

        Roll(0.5f);
        Cast(Mark, owner, 10, by: caster);

        Assert.Equal(lasts, TimeUntil(() => owner.BattleEffects.Count == 0), 0.1);
    }

    private static void Kill(SoulController soul) => soul.Deal(DamageInfo.Type.Sacrifice, soul.MaxHp, soul);

    private static void ReviveAndKill(SoulController soul)
    {
        // 5000 is more than the soul can hold, so it rises at MaxHp, and the blow of exactly MaxHp
        // in Kill is deadly again.
        soul.Revive(5000, At(-4));
        Step();
        Assert.Equal(soul.MaxHp, soul.CurrentHp);
        Kill(soul);
    }
}
