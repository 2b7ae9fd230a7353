/*
 * Checks how much a hit, a heal or another kind of damage is worth, and what the battle statistics
 * record of it. Tests line up random numbers with Roll, strike with Hit or Deal, and compare the
 * result with a value worked out by hand. The plain case is an attack of 250 against a defence of
 * 400: 250 * 1000 / (400 * 3.4 + 1140) = 100. Since the rolls are used up in a fixed order, a test
 * that wants to set a later one must supply those before it.
 */
using static Lanternfall.Data.ElementalType;

namespace Lanternfall.Game.Tests;

/// <summary>The damage formula. A direct hit rolls penetration, critical, spread and dodge, in that order.</summary>
public sealed class DamageTests : FightTest
{
    /// <summary>
    /// Defence bonuses of -400 and -450 give the same result because defence stops at 0, leaving
    /// 1000 / 1140 = 0.8772. Penetration ignores half the defence, 200 of 400; bonus and reduction
    /// shift that share, so 0.5 + 0.2 - 0.1 leaves 160 and a divisor of 1684. Attack bonuses that
    /// fit the target add up, 1 + 0.2 + 0.3, and those for bosses or other elements are left out.
    /// Flat attack is added before defence, flat reduction is taken off after it, and the result
    /// stops at 0.
    /// </summary>
    [Theory]
    [InlineData("", "", "", 100)]
    [InlineData("", "", "0 0 1", 105)]
    [InlineData("", "PhysicalDefenceBonus=-400", "", 250 * 0.8772)]
    [InlineData("", "PhysicalDefenceBonus=-450", "", 250 * 0.8772)]
    [InlineData("AttackBonusPercent=-0.2", "PhysicalDefenceBonus=-300", "", 135.14)]
    [InlineData("MonsterAttackBonus=0.2 StrongToFire=0.3 BossAttackBonus=9 StrongToWater=9", "", "", 150)]
    [InlineData("", "ResistKnight=0.5 ResistArcher=0.9", "", 50)]
    [InlineData("PctFinalDamageMultiplier=0.2 AbsFinalDamageModifier=50", "", "", (300 + 50) * 0.4)]
    [InlineData("", "PctFinalDamageReduceMultiplier=0.3 AbsFinalDamageReduceModifier=20", "", 50)]
    [InlineData("", "AbsFinalDamageReduceModifier=500", "", 0)]
    [InlineData("", "ResistKnight=1.5", "", 0)]
    [InlineData("PaneratePercent=0.3", "", "0.3", 100)]
    [InlineData("PaneratePercent=0.3", "", "0.29", 250 * 1000 / (200 * 3.4 + 1140))]
    [InlineData("PaneratePercent=1 PanerateDefBonusPercent=0.2", "PanerateDefReducePercent=0.1", "", 250_000 / 1684.0)]
    [InlineData("PaneratePercent=1", "PanerateDefReducePercent=0.9", "", 100)]
    [InlineData("HitRatePercent=-0.1", "", "0 0 0 0.89", 100)]
    [InlineData("HitRatePercent=-0.1", "", "0 0 0 0.91", 0)]
    public void AHitIsWorth(string attackerProperties, string defenderProperties, string rolls, double expected)
    {
        var (soul, monster) = (Soul(), Monster());
        monster.SetElemental(Fire);
        Give(soul, attackerProperties);
        Give(monster, defenderProperties);

        Roll(Numbers(rolls));
        Hit(soul, monster);

        Assert.Equal(expected, 1000 - monster.CurrentHp, Tolerance);
        Assert.Equal(expected, Group.HitDamageAmount[soul.BattleID], Tolerance);
    }

    /// <summary>
    /// A roll must be below the chance, so 0.25 is no critical. The multiplier is 1.5 plus the
    /// power of 0.1, less the target's reduction: 1.6 - 0.3 = 1.3. A reduction of 0.8 would give
    /// 0.8, which is raised to 1.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0, 100)]
    [InlineData(0.24f, 0, 160)]
    [InlineData(0.24f, 0.3f, 130)]
    [InlineData(0.24f, 0.8f, 100)]
    public void ACriticalHitMultipliesButNeverWeakens(float roll, float reduction, float expected)
    {
        var (soul, monster, skill) = (Soul(), Monster(), Skill());
        (skill.fCriticalChance, skill.fCriticalPower) = (0.25f, 0.1f);
        monster.AdjustProperties(ItemPropertyType.CriticalDamagePercentReduce, reduction);

        // The leading 0 is used up by penetration; only the second number decides the critical.
        Roll(0, roll);

        Assert.Equal(expected, Hit(soul, monster, skill).Amount, Tolerance);
    }

    /// <summary>
    /// The factor is 2, so each term is twice the stat. ABS adds the factor itself, and TAR_HP
    /// reads the target's current 300 hit points, not its maximum. The magical defence of 100 gives
    /// the divisor 100 * 3.4 + 1140 = 1480.
    /// </summary>
    [Theory]
    [InlineData(SkillMultiplierType.NONE, 0)]
    [InlineData(SkillMultiplierType.MAX_HP, 2000)]
    [InlineData(SkillMultiplierType.PHY_DEF, 800)]
    [InlineData(SkillMultiplierType.MAG_DEF, 200)]
    [InlineData(SkillMultiplierType.MAG_ATT, 400)]
    [InlineData(SkillMultiplierType.ABS, 2)]
    [InlineData(SkillMultiplierType.TAR_HP, 600)]
    [InlineData(SkillMultiplierType.ST_TREE, 1)]
    [InlineData(SkillMultiplierType.ST_WATER, 0)]
    public void TheSecondStatAddsToTheFirstAndMagicMeetsMagicalDefence(SkillMultiplierType stat, float term)
    {
        var (soul, monster, skill) = (Soul(), Monster(), Skill());
        (skill.SubStat, skill.fSubStatFactor, skill.DamageType) = (stat, 2, DamageType.MagicDamage);
        soul.AdjustProperties(ItemPropertyType.StrongToTree, 0.5f);
        monster.SetCustomHp(300);

        Assert.Equal((250 + term) * 1000 / 1480, Hit(soul, monster, skill).Amount, Tolerance);
    }

    /// <summary>
    /// Water beats fire, fire leaf, leaf earth and earth water. The winner deals half as much again
    /// and the loser half; equal or opposite elements and All change nothing.
    /// </summary>
    [Theory]
    [InlineData(Water, Fire, 150)]
    [InlineData(Fire, Leaf, 150)]
    [InlineData(Leaf, Earth, 150)]
    [InlineData(Earth, Water, 150)]
    [InlineData(Water, Earth, 50)]
    [InlineData(Fire, Water, 50)]
    [InlineData(Water, Leaf, 100)]
    [InlineData(Water, Water, 100)]
    [InlineData(All, Fire, 100)]
    public void ElementsBeatEachOtherInACircle(ElementalType attacking, ElementalType defending, float expected)
    {
        var (attacker, defender) = (Monster(), Monster());
        attacker.SetElemental(attacking);
        defender.SetElemental(defending);

        Assert.Equal(expected, Hit(attacker, defender).Amount, Tolerance);
    }

    /// <summary>
    /// Dot and Reflect are reduced by defence, 100 to 40. Sacrifice ignores it, and both heals grow
    /// by the receiver's recovery bonus of 0.2.
    /// </summary>
    [Theory]
    [InlineData(DamageInfo.Type.Dot, -40)]
    [InlineData(DamageInfo.Type.Reflect, -40)]
    [InlineData(DamageInfo.Type.Sacrifice, -100)]
    [InlineData(DamageInfo.Type.Heal, 120)]
    [InlineData(DamageInfo.Type.DotHeal, 120)]
    public void OtherKindsCannotBeDodged(DamageInfo.Type type, float change)
    {
        var (soul, monster) = (Soul(), Monster());
        monster.CurrentHp = 500;
        monster.AdjustProperties(ItemPropertyType.RecoveryPercent, 0.2f);

        var unused = Roll(1);
        soul.Deal(type, 100, monster);

        Assert.Equal(500 + change, monster.CurrentHp, Tolerance);
        // The number lined up is still there, so these kinds make no roll at all.
        Assert.Single(unused);
    }

    [Fact]
    public void ADodgeIsReportedWithItsAmountAndStartsOnlyTheDodgeRule()
    {
        var row = MonsterRow($"235:1/{Mark}/5 202:1");
        row.Dodge = 0.5f;
        var (soul, monster) = (Soul(), Join(row));
        var results = new List<DamageResult>();
        monster.OnHit += (_, result) => results.Add(result);

        // The first three numbers go to penetration, critical and spread; the fourth makes the
        // dodge. The amount reported is the 250 before defence, although no hit points are lost.
        Roll(0, 0, 0, 0.67f);
        Hit(soul, monster, Skill($"4:0/1/{Poison}/5"));

        Assert.True(results is [{ IsDodged: true, Amount: 250 }]);
        Assert.Equal([Mark], EffectsOn(monster));
        Assert.Equal((1000, 1000), (soul.CurrentHp, monster.CurrentHp));
    }

    /// <summary>
    /// The heal counts as 50 though only 10 fit, and the first hit as 100 though only 30 were left.
    /// The second hit meets a dead target and adds nothing.
    /// </summary>
    [Fact]
    public void StatisticsCountOverhealAndOverkillAndOutliveTheDead()
    {
        var (soul, monster) = (Soul(), Monster());
        (soul.CurrentHp, monster.CurrentHp, Group.BattleTime) = (990, 30, 12);

        soul.Heal(soul, 50);
        Hit(soul, monster);
        Hit(soul, monster);

        Assert.Equal((1000, 0), (soul.CurrentHp, monster.CurrentHp));
        Assert.Equal((50, 50), (Group.HitHealAmount[soul.BattleID], Group.ReceiveHealAmount[soul.BattleID]));
        Assert.Equal(100, Group.ReceiveDamageAmount[monster.BattleID], Tolerance);
        Assert.Equal(12, Group.DeadTime[monster.BattleID]);
    }

    /// <summary>
    /// The soul's blow is answered while it is still being dealt, and both end at 0. OnDead must
    /// still be raised only once, and of the monster's two effects only Poison reaches the
    /// bystander.
    /// </summary>
    [Fact]
    public void AReceiverKilledByNestedDamageDiesOnce()
    {
        var (soul, monster) = (Soul("222:100"), Monster($"202:100 227:{Mark}/5 228:{Poison}/5"));
        // One more fighter on each side remains after both deaths.
        var (bystander, _) = (Monster(x: 4), Soul(x: -4));
        monster.Passives[1].Data.IntVal_01 = 100;
        var deaths = 0;
        monster.OnDead += _ => deaths++;

        Hit(soul, monster);

        Assert.Equal((1, 0, 0), (deaths, soul.CurrentHp, monster.CurrentHp));
        Assert.Equal([Poison], EffectsOn(bystander));
    }

    /// <summary>
    /// Reads "Name=value" pairs separated by spaces. An empty string changes nothing, and a name
    /// that is no ItemPropertyType throws.
    /// </summary>
    private static void Give(BattleControllerBase fighter, string properties)
    {
        foreach (var pair in properties.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(each => each.Split('=')))
            fighter.AdjustProperties(Enum.Parse<ItemPropertyType>(pair[0]), float.Parse(pair[1]));
    }
}
