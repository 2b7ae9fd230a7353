/*
 * Applies the passives of a combatant that is being hit, has just run out of HP or has dodged. The
 * damage hooks all go through Run, which hands each rule the damage by reference together with the
 * passive it came from. Rules can thus change the amount for those after them, and the once-only
 * ones can mark their own passive as used. A dodge has no damage to pass on, so its table works on
 * the dodging combatant alone.
 */
using static Lanternfall.Data.BattleSentenceType;

namespace Lanternfall.Game.Battle;

public static partial class BattleSentencePassive
{
    private static readonly RuleTable<TakenHit> sOnGetHit = new()
    {
        { PASSIVE_REDUCE_REFLECT_DAMAGE, AdjustReflection },
        { PASSIVE_DAMAGE_ADJUST_TARGETCODE, AdjustByAttacker },
    };

    /// <summary>
    /// Reflection belongs with direct hits: if it answered any harm, two combatants with such
    /// passives could throw Reflect damage back and forth.
    /// </summary>
    private static readonly RuleTable<TakenHit> sOnGetHitDirect = new()
    {
        { PASSIVE_REFLECT_DAMAGE, Reflect },
        { PASSIVE_REDUCE_OVERFLOW_DAMAGE, AdjustExcess },
        { PASSIVE_REFLECT_DAMAGE_TARGETCODE, ReflectByAttacker },
    };

    /// <summary>
    /// Must run once the amount is settled, because CheatDeath compares it with the HP left; a
    /// later increase could still kill.
    /// </summary>
    private static readonly RuleTable<TakenHit> sOnLateGetHit = new()
    {
        { PASSIVE_SKIP_DEATH_APPLY_EFFECT, CheatDeath },
    };

    private static readonly RuleTable<TakenHit> sOnDead = new()
    {
        { PASSIVE_REVIVE_DEAD_ALLY, ReviveAlly },
        { PASSIVE_DEATH_REFLECT_DAMAGE, StrikeBack },
        { PASSIVE_DEATH_SPREAD_EFFECT, BequeathEffect },
    };

    private static readonly RuleTable<BattleControllerBase> sOnDodge = new()
    {
        { PASSIVE_DODGE_EFFECT, GainEffectOnDodge },
    };

    /// <summary>Any harm, before the rules of the attacker's skill.</summary>
    public static void OnGetHit(BattleControllerBase? attacker, BattleControllerBase receiver, ref DamageInfo damage) =>
        Run(sOnGetHit, attacker, receiver, ref damage);

    /// <summary>An attack or projectile, after all the attacker's rules.</summary>
    public static void OnGetHitDirect(
        BattleControllerBase? attacker, BattleControllerBase receiver, ref DamageInfo damage) =>
        Run(sOnGetHitDirect, attacker, receiver, ref damage);

    /// <summary>Any harm, just before HP falls.</summary>
    public static void OnLateGetHit(
        BattleControllerBase? attacker, BattleControllerBase receiver, ref DamageInfo damage) =>
        Run(sOnLateGetHit, attacker, receiver, ref damage);

    /// <summary>The receiver is out of HP but has not left the group yet.</summary>
    public static void OnDead(BattleControllerBase? attacker, BattleControllerBase receiver, ref DamageInfo damage) =>
        Run(sOnDead, attacker, receiver, ref damage);

    public static void OnDodge(BattleControllerBase receiver) => sOnDodge.Run(receiver.Passives, receiver);

    private static void Run(
        RuleTable<TakenHit> rules, BattleControllerBase? attacker, BattleControllerBase receiver, ref DamageInfo damage)
    {
        // Goes passive by passive instead of handing over the whole list, because CheatDeath and
        // ReviveAlly keep their state in the passive.
        foreach (var passive in receiver.Passives)
            rules.Run(passive.Sentence, new(receiver, attacker, passive, ref damage));
    }

    /// <summary>
    /// The sign of the bonus decides the direction: -0.3 turns 100 reflected damage into 70, and
    /// 0.3 turns it into 130.
    /// </summary>
    private static void AdjustReflection(TakenHit hit, Param bonus)
    {
        if (hit.Damage.AttackType == DamageInfo.Type.Reflect)
            hit.Damage.Amount *= 1 + bonus;
    }

    /// <summary>
    /// The holder goes first in the match and the attacker second. Without an attacker there is
    /// nothing to match, and the damage stays as it is.
    /// </summary>
    private static void AdjustByAttacker(TakenHit hit, Param code, Param bonus)
    {
        if (hit.Attacker is { } attacker && code.Matches(hit.Self, attacker))
            hit.Damage.Amount *= 1 + bonus;
    }

    private static void AdjustExcess(TakenHit hit, Param hpShare, Param factor)
    {
        var limit = hit.Self.MaxHp * hpShare;
        // Scales only the part above the limit. With 1000 MaxHp, a share of 0.2 and a factor of
        // -0.5, a hit of 500 becomes 200 + 300 * 0.5 = 350. A factor of -1 caps the hit at the
        // limit.
        if (hit.Damage.Amount > limit)
            hit.Damage.Amount = limit + (hit.Damage.Amount - limit) * (1 + factor);
    }

    /// <summary>
    /// The holder still takes the full hit; the share is dealt on top, from the amount as adjusted
    /// so far. The skill goes along with the reflected damage, which ReflectByAttacker leaves out.
    /// </summary>
    private static void Reflect(TakenHit hit, Param share)
    {
        if (hit.Attacker is { } attacker)
            hit.Self.Deal(DamageInfo.Type.Reflect, hit.Damage.Amount * share, attacker, hit.Damage.SkillProto);
    }

    private static void ReflectByAttacker(TakenHit hit, Param code, Param magical, Param share)
    {
        // The flag picks the one damage type that is reflected; hits of any other type are left
        // alone.
        var reflected = magical.IsOnFromHalf ? DamageType.MagicDamage : DamageType.PhysicsDamage;
        if (hit.Attacker is { } attacker && code.Matches(hit.Self, attacker) && hit.Damage.DamageType == reflected)
            hit.Self.Deal(DamageInfo.Type.Reflect, hit.Damage.Amount * share, attacker);
    }

    private static void CheatDeath(TakenHit hit, Param effect, Param duration)
    {
        var self = hit.Self;
        // The cast comes last because it acts on the combatant: it is tried only for an unused
        // passive and a hit above the current HP. If it fails, the hit goes through and the
        // passive stays unused.
        if (HasFired(hit.Passive) || hit.Damage.Amount <= self.CurrentHp || !effect.Cast(self, self, duration))
            return;

        // Leaves exactly 1 HP: at 80 HP, a hit of 300 is cut to 79.
        hit.Damage.Amount = self.CurrentHp - 1;
        hit.Passive.Data.IntVal_01 = Fired;
    }

    private static void ReviveAlly(TakenHit hit, Param share)
    {
        var self = hit.Self;
        // With nobody else to revive, the passive stays unused.
        if (HasFired(hit.Passive) || self.HomeSide.FindFallenSoul(except: self) is not { } fallen)
            return;

        // The ally returns where the dying holder stands, with a share of its own MaxHp, not the
        // holder's.
        fallen.Revive(fallen.MaxHp * share, Pose.Of(self.Transform));
        hit.Passive.Data.IntVal_01 = Fired;
        self.Battle.ReviveAmount[self.BattleID]++;
    }

    private static void StrikeBack(TakenHit hit, Param factor)
    {
        if (hit.Attacker is not { } attacker)
            return;

        // Built from the holder and a factor, so the size of the killing blow plays no part,
        // unlike in Reflect.
        var revenge = hit.Self.CreateScaledDamage(DamageInfo.Type.Reflect, attacker, factor);
        attacker.OnDamageTaken(ref revenge);
    }

    private static void BequeathEffect(TakenHit hit, Param effect, Param duration)
    {
        foreach (var ally in hit.Self.CurrentSide.Controllers)
        {
            // The dying holder is still listed on its side at this point, so it has to be passed
            // over.
            if (ally != hit.Self)
                effect.Cast(hit.Self, ally, duration);
        }
    }

    private static void GainEffectOnDodge(BattleControllerBase self, Param chance, Param effect, Param duration)
    {
        if (chance.Roll())
            effect.Cast(self, self, duration);
    }

    private readonly ref struct TakenHit(
        BattleControllerBase self, BattleControllerBase? attacker, PassiveData passive, ref DamageInfo damage)
    {
        public readonly ref DamageInfo Damage = ref damage;

        public BattleControllerBase Self => self;

        /// <summary>None when it has died since it dealt the damage.</summary>
        public BattleControllerBase? Attacker => attacker;

        public PassiveData Passive => passive;
    }
}
