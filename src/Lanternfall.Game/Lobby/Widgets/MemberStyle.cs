namespace Lanternfall.Game.Lobby;

/// <summary>The size of a team member's card, and what goes with it.</summary>
public sealed record MemberStyle(float Width, float Height)
{
    /// <summary>A square, for faces.</summary>
    public static readonly MemberStyle Face = new(Theme.SlotSize, Theme.SlotSize);

    /// <summary>A tall card with the name, for illustrations.</summary>
    public static readonly MemberStyle Card = new(128, 176);

    /// <summary>The icons of the two active skills stand under the card.</summary>
    public bool HasSkills { get; init; }

    /// <summary>The soul's event bonuses lie on the card.</summary>
    public bool HasEventStats { get; init; }

    /// <summary>
    /// The event bonuses stand in a band of their own under the card, clear of the figure, instead of on its lower part:
    /// for a card whose illustration shows the whole figure.
    /// </summary>
    public bool EventStatsUnderCard { get; init; }

    /// <summary>The soul's level is written on the card.</summary>
    public bool HasLevel { get; init; } = true;
}
