using Lanternfall.Data;

namespace Lanternfall.Content.Tables;

/// <summary>The groups by which rules single effects out.</summary>
public enum EffectGroup
{
    Buffs = 1,
    Debuffs = 2,
    Dots = BattleEffectProto.DotGroupID,
    Control = BattleEffectProto.CcGroupID,

    /// <summary>What would make short work of a boss, and which all bosses therefore resist.</summary>
    Deadly = 5,
}

/// <summary>A rule's parameter as the battle reads it and as a description shows it.</summary>
public sealed record RuleParameter(double Value, string Shown);

/// <summary>One battle rule at one level of its skill.</summary>
/// <param name="IsForTeam">The rule is for the caster too, which takes a second sentence.</param>
public sealed record Rule(BattleSentenceType Type, List<RuleParameter> Parameters, bool IsForTeam)
{
    public IEnumerable<(BattleSentenceType Type, double[] Values)> Sentences()
    {
        double[] values = [.. Parameters.Select(parameter => parameter.Value).DefaultIfEmpty()];
        yield return (Type, values);
        if (IsForTeam)
            yield return (Type, [(int)BattleTargetCode.Self, .. values[1..]]);
    }
}
