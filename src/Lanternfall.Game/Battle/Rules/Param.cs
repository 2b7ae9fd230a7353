namespace Lanternfall.Game.Battle;

/// <summary>One parameter of a rule, as its table row gives it: a number that may stand for many things.</summary>
internal readonly record struct Param(float Value)
{
    private const float SwitchPoint = 0.5f;

    /// <summary>As an id, an index or a count.</summary>
    public int Whole => (int)MathF.Round(Value);

    public bool IsOn => Value > SwitchPoint;

    /// <summary>For the switches that count exactly one half as on.</summary>
    public bool IsOnFromHalf => Value >= SwitchPoint;

    public BattleTargetCode Code => (BattleTargetCode)Whole;

    public static implicit operator float(Param param) => param.Value;

    /// <summary>As a chance: draws one number.</summary>
    public bool Roll() => Rng.Value < Value;

    /// <summary>As a target code, seen from the rule's owner.</summary>
    public bool Matches(BattleControllerBase self, BattleControllerBase other) =>
        BattleUtility.IsTargetable(self, Code, other);

    /// <summary>As an effect id: tries to put that effect on the owner. False only when the id names no effect.</summary>
    public bool Cast(BattleControllerBase caster, BattleControllerBase owner, float duration)
    {
        if (!DataManager.BattleEffects.TryGetValue(Whole, out var proto))
            return false;

        owner.BattleEffects.AddEffect(proto, caster, duration);
        return true;
    }

    /// <summary>As an HP share: whether the combatant is below it, or else at or above it.</summary>
    public bool IsMetBy(BattleControllerBase controller, bool below) =>
        below ? controller.HpShare < Value : controller.HpShare >= Value;
}
