namespace Lanternfall.Data;

/// <summary>The arena's tiers. Those from bronze to platinum have three levels each.</summary>
public enum ArenaTierGradeType
{
    Iron,
    Bronze,
    Silver,
    Gold,
    Platinum,
    Diamond,
}
