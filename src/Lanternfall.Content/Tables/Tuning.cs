using Lanternfall.Data;

namespace Lanternfall.Content.Tables;

/// <summary>The numbers and curves that set the pace of the game. Whatever is individual is in content/tables.</summary>
public static class Tuning
{
    public const int MaxStatLevel = 200;
    public const int MaxAccountLevel = 60;
    public const int MaxSkillLevel = 10;

    /// <summary>The attack that a fighter does not fight with, against the one that it does.</summary>
    public const double OffAttackShare = 0.3;

    public const double MonsterCriticalChance = 0.05;
    public const int LeaderExtraLevels = 1;

    /// <summary>The featured souls' part of their grade's odds in the event summon.</summary>
    public const double FeaturedShare = 0.8;

    public const int LowestSoulGrade = 3;

    /// <summary>By soul grade from the lowest, as are the next two.</summary>
    public static readonly double[] GradeStrength = [1, 1.1, 1.22];
    public static readonly double[] SummonOdds = [0.7, 0.25, 0.05];

    /// <summary>The pieces that a soul of a grade is worth, which are also the price of rising to that grade.</summary>
    public static readonly int[] GradePieces = [10, 20, 40, 80];

    /// <summary>What each item grade above Normal adds to the main value of equipment.</summary>
    public static readonly double[] ItemGradeBonus = [0.12, 0.28, 0.48, 0.75];

    /// <summary>What each item grade from Normal multiplies the options of equipment by.</summary>
    public static readonly double[] ItemGradeOptions = [1, 1.2, 1.45, 1.75, 2.1];

    public const int TowerFloors = 30;
    public static readonly int[] RaidLevels = [15, 30, 50, 70, 95];

    // Levels

    public static int Attack(int level) => 100 + 10 * (level - 1);

    public static int Hp(int level) => 1000 + 70 * (level - 1);

    public static int SoulExp(int level) => 50 + 20 * level + level * level;

    public static int AccountExp(int level) => 40 + 34 * level + 6 * level * level;

    public static int BattlePoints(int accountLevel) => 78 + 2 * accountLevel;

    // Monsters wear nothing, so they grow by what a soul of their level gains from equipment, runes and skills.

    public static double MonsterAttack(int level) => 1 + 0.017 * (level - 1);

    public static double MonsterHp(int level) => 1 + 0.011 * (level - 1);

    /// <summary>
    /// The battle power of a team that can expect to beat a stage with monsters of a level; half of it should lose.
    /// The journey "battle-balance" plays the stages to see that this holds.
    /// </summary>
    public static int RecommendedPower(int level, StageType type)
    {
        var bareSoul = 0.035 * Hp(level) + 0.36 * Attack(level);
        var team = 3.6 + 0.29 * Math.Pow(level - 1, 0.61);
        var hardship = type switch
        {
            StageType.INFINITY => 1.08,
            StageType.DEFENCE => 1.2 + 1.5 / level,
            _ => 1,
        };
        return Round(bareSoul * team * hardship, 10);
    }

    public static int TowerLevel(int floor) => 4 + (int)(floor * 3.6);

    // Rewards

    public static int StageExp(int level) => 70 + 22 * level;

    public static int StageGold(int level) => 260 + 40 * level;

    public static int RuneLevel(int monsterLevel) => 1 + monsterLevel / 28;

    public static int CandleSize(int monsterLevel) => Math.Min(1 + monsterLevel / 30, 3);

    // Skills: the price of leaving a level

    public static int SkillSoulLevel(int skillLevel) => Math.Max(1, 10 * skillLevel - 15);

    public static int SkillGold(int skillLevel) => 1000 * skillLevel * skillLevel;

    public static int SkillCrests(int skillLevel) => 2 * skillLevel;

    public static int SkillManuals(int skillLevel) => (skillLevel + 1) / 2;

    public static double SkillChance(int skillLevel) => Math.Min(1, 1.3 - 0.1 * skillLevel);

    public static int SummonLevel(int skillLevel) => 10 * skillLevel - 5;

    /// <summary>Monsters' skills do not grow, except that a summoner calls up creatures near its own level.</summary>
    public static int SummonerSkillLevel(int monsterLevel) => Math.Clamp(monsterLevel / 10, 1, MaxSkillLevel);

    public static int Round(double value, int step = 1) =>
        (int)Math.Round(value / step, MidpointRounding.AwayFromZero) * step;
}
