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

/// <summary>An arena grade by its number: a tier, and the level inside it.</summary>
public enum ArenaRealTierGrade
{
    Iron,
    Bronze01,
    Bronze02,
    Bronze03,
    Silver01,
    Silver02,
    Silver03,
    Gold01,
    Gold02,
    Gold03,
    Platinum01,
    Platinum02,
    Platinum03,
    Diamond,
}
