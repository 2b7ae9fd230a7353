/*
 * Checks how skill rules and passives change one hit, by comparing the damage, the attacker's hit
 * points, the effects on both sides or the skill's cooldown. The tests go through Strike, which
 * creates both fighters with their passives, prepares the skill, fixes the rolls and lands a
 * single hit without animation. A plain hit deals 100, so the expected numbers can be read as
 * changes to that base.
 */
namespace Lanternfall.Game.Tests;

/// <summary>
/// The rules that one hit sets off. A knight at half HP that bears effect 1 (group 1) hits a monster at 800 HP that
/// bears effect 3 (group 3) with its first active skill. Every further roll is 0.5.
/// </summary>
public sealed class HitRuleTests : FightTest
{
    private const string Critical = "critical";
    private const string Piercing = "piercing";
    private const string Default = "default";
    /// <summary>
    /// About 137.4, the damage of a piercing hit before any rule changes it; the 215 case doubles
    /// it.
    /// </summary>
    private const double Pierced = 250 * 1000 / (200 * 3.4 + 1140);

    /// <summary>
    /// Rules apply in their written order: adding 10 and then doubling gives 220, while doubling
    /// first gives 210.
    /// </summary>
    [Theory]
    [InlineData("5:1/1/0.5", 150)]
    [InlineData("5:0/1/0.5", 100)]
    [InlineData("5:0.5/3/0.5", 150)]
    [InlineData("6:0/3/0.2", 120)]
    [InlineData("6:1/3/0.2", 100)]
    [InlineData("7:1/0.5/1/1", 100)]
    [InlineData("7:1/0.5/0/1", 200)]
    [InlineData("7:0/0.9/1/1", 200)]
    [InlineData("15:1024/0.5", 150)]
    [InlineData("15:2048/0.5 15:-1/0.5", 100)]
    [InlineData("16:0/10 15:0/1", 220)]
    [InlineData("15:0/1 16:0/10", 210)]
    [InlineData("15:0 3 17:1/1 999:1", 100)]
    public void SkillRulesChangeTheAmount(string rules, double expected) =>
        Assert.Equal(expected, Strike(skill: rules).Dealt, Tolerance);

    /// <summary>
    /// Of the two 208 rules only the one with chance 0.6 beats the roll of 0.5, so the hit doubles
    /// once. 221:0.06/-0.5 halves what exceeds 6% of the defender's 1000 HP: 60 + 40 / 2 = 80. At
    /// 0.2 the limit is 200 and the hit stays whole.
    /// </summary>
    [Theory]
    [InlineData("205:1024/0.5", "", "", 150)]
    [InlineData("205:16/0.5", "", "", 100)]
    [InlineData("206:0/7", "", "", 107)]
    [InlineData("208:0/0.6/1 208:0/0.5/1", "", "", 200)]
    [InlineData("209:0.5/1/1", "", "", 100)]
    [InlineData("209:0.5/0/1", "", "", 200)]
    [InlineData("211:3/0.1 211:1/9", "", "", 110)]
    [InlineData("215:1/1", "", "", 100)]
    [InlineData("215:0.6/1", "", Piercing, 2 * Pierced)]
    [InlineData("217:1/0.5 217:2/9 217:0/9 217:3/9", "", "", 150)]
    [InlineData("217:0/0.5 217:1/9", "", Default, 150)]
    [InlineData("230:1/1/0.5 230:0/1/9", "", "", 150)]
    [InlineData("", "221:0.06/-0.5", "", 80)]
    [InlineData("", "221:0.2/-0.5", "", 100)]
    [InlineData("", "232:16/-0.25 232:64/9", "", 75)]
    [InlineData("", "225:-0.5", "", 100)]
    public void PassivesChangeTheAmount(string attacker, string defender, string kind, double expected) =>
        Assert.Equal(expected, Strike(attacker: attacker, defender: defender, kind: kind).Dealt, Tolerance);

    [Fact]
    public void TheHooksRunInOrder()
    {
        var outcome = Strike("16:0/10", attacker: "205:0/1 209:1/1/0.5", defender: "221:0.1/-0.5 232:0/-0.2");

        // The amount runs 100, 150 by 209, 120 by 232, 130 by the skill's 16, 260 by 205. Then 221
        // halves the part above 100, which leaves 180. Moving the flat 10 to another step would
        // change the result.
        Assert.Equal(100 + ((100 * 1.5 * 0.8 + 10) * 2 - 100) * 0.5, outcome.Dealt, Tolerance);
    }

    /// <summary>
    /// The heal of rule 2 is taken from the amount reached so far: 20% of 150 is 30 after rule 15,
    /// but 20 before it. 222 hurts the attacker only when the hit kills, which the 900 added by
    /// rule 16 ensures.
    /// </summary>
    [Theory]
    [InlineData("15:0/0.5 2:0.2", "", "", 30)]
    [InlineData("2:0.2 15:0/0.5", "", "", 20)]
    [InlineData("", "204:0.6/0.3 204:0.4/9", "", 30)]
    [InlineData("", "", "202:0.5", -20)]
    [InlineData("", "225:-0.5", "202:0.5", -10)]
    [InlineData("", "", "224:16/0/1", -40)]
    [InlineData("", "", "224:16/0.5/1 224:64/0/1", 0)]
    [InlineData("16:0/900", "", "222:2", -200)]
    [InlineData("", "", "222:2", 0)]
    public void TheAttackerIsHealedOrHurt(string skill, string attacker, string defender, double change) =>
        Assert.Equal(500 + change, Strike(skill, attacker, defender).Soul.CurrentHp, Tolerance);

    /// <summary>
    /// Effects 1 and 3 are there from the start, so a rule that fires shows as an added 2 or 1 or a
    /// missing 3. The critical, piercing and default kinds tell which hits a rule answers to; 212,
    /// for one, adds its effect with the active skill but not with the default attack.
    /// </summary>
    [Theory]
    [InlineData("4:0/0.6/2/5", "", "", "1", "3 2")]
    [InlineData("4:0/0.5/2/5 4:-1/1/2/5 4:0/1/77/5", "", "", "1", "3")]
    [InlineData("8:1/2/5", "", "", "1", "3")]
    [InlineData("8:1/2/5", "", Critical, "1", "3 2")]
    [InlineData("9:0/3/0.6/1", "", "", "1", "")]
    [InlineData("9:0/3/0.4/1 9:0/1/1/1", "", "", "1", "3")]
    [InlineData("", "207:1/2/5", "", "1", "3")]
    [InlineData("", "207:1/2/5", Critical, "1", "3 2")]
    [InlineData("", "210:1/3/1", "", "1", "3")]
    [InlineData("", "210:1/3/1", Piercing, "1", "")]
    [InlineData("", "212:1/2/5", "", "1", "3 2")]
    [InlineData("", "212:1/2/5", Default, "1", "3")]
    [InlineData("", "213:1/0.6/2/5 213:0/0.6/1/5 213:0/0.4/2/5", "", "1 2", "3 1")]
    [InlineData("", "218:3/1/1", "", "1", "3")]
    [InlineData("", "218:3/1/1", Default, "1", "")]
    public void EffectsComeAndGo(string skill, string attacker, string kind, string onAttacker, string onDefender)
    {
        var (soul, monster, _) = Strike(skill, attacker, kind: kind);

        Assert.Equal((onAttacker, onDefender), (string.Join(' ', EffectsOn(soul)), string.Join(' ', EffectsOn(monster))));
    }

    /// <summary>
    /// The rule needs both a kill and a chance above the 0.5 roll, so even a chance of 1 does
    /// nothing while the monster lives.
    /// </summary>
    [Theory]
    [InlineData("21:0.6 16:0/900", true)]
    [InlineData("21:0.4 16:0/900", false)]
    [InlineData("21:1", false)]
    public void AKillMayReadyTheSkillAgain(string rules, bool isReady)
    {
        var soul = Strike(rules).Soul;

        Assert.Equal(isReady, soul.Cooldowns.CanUseSkill(soul.Skills[0].ID));
    }

    /// <summary>
    /// Any kind other than the three constants, the empty one included, gives a plain hit with the
    /// first active skill. Dealt is the loss from the monster's 800 HP, not the amount computed for
    /// the hit.
    /// </summary>
    private (SoulController Soul, MonsterController Monster, float Dealt) Strike(
        string skill = "", string attacker = "", string defender = "", string kind = "")
    {
        var (soul, monster) = (Soul(attacker), Monster(defender));
        (soul.CurrentHp, monster.CurrentHp) = (500, 800);
        Cast(Mark, on: soul);
        Cast(Poison, on: monster);

        var used = kind == Default ? soul.DefaultSkill! : soul.Skills[0];
        used.Sentences = Rules(skill);
        // Chances of 1 or 0 settle the critical hit whatever the roll.
        used.fCriticalChance = kind == Critical ? 1 : 0;
        used.fPenetrateBonus = kind == Piercing ? 1 : 0;
        // The skill goes on cooldown before the hit, as in real use; otherwise a rule that readies
        // it again could not be told from one that does nothing.
        soul.Cooldowns.UseSkill(used.ID, used.Cooldown);

        // Queued after the casts, right before the hit, so that the setup cannot use up any of the
        // rolls.
        Roll([0, 0, 0, 0, .. Enumerable.Repeat(0.5f, 10)]);
        Hit(soul, monster, used);
        return (soul, monster, 800 - monster.CurrentHp);
    }
}
