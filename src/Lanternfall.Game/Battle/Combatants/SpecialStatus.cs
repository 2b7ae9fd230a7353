namespace Lanternfall.Game.Battle;

/// <summary>Conditions that effects stack on a combatant; each holds until its last effect ends.</summary>
public enum SpecialStatus
{
    /// <summary>No active skill may start.</summary>
    SkillBlocked,

    /// <summary>Confused: it fights for the other side.</summary>
    TeamReversed,

    /// <summary>A monster stays on whoever provoked it.</summary>
    Taunted,

    Stunned,
}
