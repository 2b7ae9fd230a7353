/*
 * Handles the skill sentences that heal, revive, shorten cooldowns and summon. Rules with a target
 * code act on each combatant the skill reaches, while those that look for the weakest or a fallen
 * ally act only when it reaches its user. The latter report the ally they helped, so that the
 * skill is shown there and not on the user.
 */
namespace Lanternfall.Game.Battle;

public static partial class BattleSentenceSkill
{
    private static void HealShare(SkillUse use, Param code, Param share)
    {
        if (!use.Reaches(code))
            return;

        use.Attacker.Heal(use.Defender, use.Defender.MaxHp * share);
        use.TakeEffect();
    }

    private static void HealByAttack(SkillUse use, Param code, Param factor)
    {
        if (!use.Reaches(code))
            return;

        // The heal is made as damage of type Heal, scaled from the user, and delivered through
        // OnDamageTaken like a hit.
        var heal = use.Attacker.CreateScaledDamage(DamageInfo.Type.Heal, use.Defender, factor);
        use.Defender.OnDamageTaken(ref heal);
        use.TakeEffect();
    }

    private static void HealWeakest(SkillUse use, Param share)
    {
        // Waiting for the user keeps this to one heal per use; otherwise a skill that reaches four
        // combatants would heal four times.
        if (!use.IsSelf || use.Attacker.CurrentSide.FindWeakest() is not { } ally)
            return;

        use.Attacker.Heal(ally, ally.MaxHp * share);
        use.TakeEffectOn(ally);
    }

    private static void ReviveOrHeal(SkillUse use, Param reviveShare, Param healShare)
    {
        var self = use.Attacker;
        if (!use.IsSelf || self.HomeSide.FindFallenSoul(except: self) is not { } fallen)
        {
            // Also reached when the skill hits someone else; HealWeakest makes the same IsSelf
            // test and then does nothing.
            HealWeakest(use, healShare);
            return;
        }

        // Both radii together put the revived ally just in front of the user without overlap: 0.5
        // and 0.7 place it 1.2 ahead.
        var ahead = self.Transform.Position + self.Transform.Forward * (self.Radius + fallen.Radius);
        fallen.Revive(fallen.MaxHp * reviveShare, new(ahead, self.Transform.Rotation));
        self.Battle.ReviveAmount[self.BattleID]++;
    }

    private static void ApplyEffectToWeakest(SkillUse use, Param chance, Param effect, Param duration)
    {
        if (!use.IsSelf || use.Attacker.CurrentSide.FindWeakest() is not { } ally)
            return;

        if (chance.Roll() && effect.Cast(use.Attacker, ally, duration))
            use.TakeEffectOn(ally);
    }

    private static void ShortenCooldowns(SkillUse use, Param code, Param share)
    {
        if (!use.Reaches(code))
            return;

        foreach (var skill in use.Defender.Skills)
        {
            // Takes off a share of the full cooldown, not of the time left. Reporting inside the
            // loop means a combatant without skills does not count as affected.
            use.Defender.Cooldowns.ReduceCooldown(skill.ID, skill.Cooldown * share);
            use.TakeEffect();
        }
    }

    private static void Summon(Summoning summoning, Param monster, Param maximum)
    {
        if (DataManager.Monsters.TryGetValue(monster.Whole, out var proto))
            summoning.Summoner.Summon(proto, summoning.SpawnPoints, maximum.Whole);
    }

    private static void SummonAnew(Summoning summoning, Param monster, Param maximum, Param hpShare)
    {
        // Looked up before the old summons are dismissed, so an unknown monster leaves them in
        // place.
        if (!DataManager.Monsters.TryGetValue(monster.Whole, out var proto))
            return;

        var (summoner, spawnPoints) = summoning;
        summoner.DismissSummons();
        // The new summons get their HP from a share of the summoner's MaxHp.
        summoner.Summon(proto, spawnPoints, maximum.Whole, summoner.MaxHp * hpShare);
    }
}
