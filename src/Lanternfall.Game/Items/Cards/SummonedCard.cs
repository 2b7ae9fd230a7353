namespace Lanternfall.Game.Items;

public enum CardType
{
    Soul,
    Rune,
}

/// <summary>How brightly a card bursts when it is turned.</summary>
public enum OpeningEffect
{
    None,
    Low,
    Middle,
    High,
}

/// <summary>What one card holds, and how much is made of it.</summary>
/// <param name="ProtoID">Of the soul or the rune.</param>
/// <param name="Grade">The soul's grade or the rune's level.</param>
public sealed record SummonedCard(CardType Type, int ProtoID, int Grade)
{
    public const int LowGrade = 3;
    public const int HighGrade = 4;
    public const int FiveStarGrade = 5;

    private const int HighestRuneLevel = 7;

    /// <summary>The card pieces that a soul's card is worth.</summary>
    public int Pieces { get; init; }

    /// <summary>This card brought its soul to the account.</summary>
    public bool IsNew { get; init; }

    /// <summary>Its back and its resting light give it away.</summary>
    public bool IsHigh => Grade >= HighGrade;

    public bool IsFiveStar => Grade >= FiveStarGrade;

    /// <summary>The soul takes the whole screen for a moment before its card is shown.</summary>
    public bool HasEntrance => Type == CardType.Soul && (IsFiveStar || IsNew);

    public OpeningEffect OpeningEffect => (Type, Grade) switch
    {
        (CardType.Soul, LowGrade) or (CardType.Rune, >= 1 and <= LowGrade) => OpeningEffect.Low,
        (_, HighGrade) => OpeningEffect.Middle,
        (CardType.Soul, FiveStarGrade) => OpeningEffect.High,
        (CardType.Rune, >= FiveStarGrade and <= HighestRuneLevel) => OpeningEffect.High,
        _ => OpeningEffect.None,
    };

    public Color Color => ColorOf(Grade);

    public static Color ColorOf(int grade) => Theme.Grade(grade - 1);
}
