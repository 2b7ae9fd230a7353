namespace Lanternfall.Data;

/// <summary>The arena's tier rules: the points at which each grade begins, and what a week in a grade earns.</summary>
public static class ArenaTiers
{
    public const int DiamondGrade = (int)ArenaRealTierGrade.Diamond;

    /// <summary>The first of the five tier chests, one for each tier above iron, in tier order.</summary>
    public const int FirstChestId = 209048;

    extension(ProtoGameSettings settings)
    {
        /// <summary>The points at which each grade begins, from iron to diamond.</summary>
        public int[] GradeThresholds =>
        [
            settings.ArenaIronScore,
            .. settings.ArenaBronzeScore,
            .. settings.ArenaSilverScore,
            .. settings.ArenaGoldScore,
            .. settings.ArenaPlatinumScore,
            settings.ArenaDiamondScore,
        ];

        /// <summary>The highest grade whose threshold the points reach.</summary>
        public int GradeOf(int points) => Math.Max(0, Array.FindLastIndex(settings.GradeThresholds, at => at <= points));

        /// <summary>Arena coins, then gems, for a week that ends in the grade.</summary>
        public int[] RewardOf(int grade) => grade switch
        {
            >= 1 and <= 3 => settings.ArenaRewards[grade - 1].Bronze,
            >= 4 and <= 6 => settings.ArenaRewards[grade - 4].Silver,
            >= 7 and <= 9 => settings.ArenaRewards[grade - 7].Gold,
            >= 10 and <= 12 => settings.ArenaRewards[grade - 10].Platinum,
            DiamondGrade => settings.ArenaDiamondReward,
            _ => settings.ArenaIronReward,
        };
    }

    /// <summary>The chest of the grade's tier; 0 for iron, which has none.</summary>
    public static int ChestOf(int grade) => grade is > 0 and <= DiamondGrade ? FirstChestId + (grade - 1) / 3 : 0;
}
