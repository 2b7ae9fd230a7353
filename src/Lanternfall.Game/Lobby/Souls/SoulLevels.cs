namespace Lanternfall.Game.Lobby;

/// <summary>How high a soul's grade lets it climb, and how far it is into its level, as every soul screen shows it.</summary>
public static class SoulLevels
{
    /// <summary>The highest level that a grade allows; grades outside the table count as its nearest end.</summary>
    public static int CapAt(int grade) =>
        DataManager.GameSettings.SoulLimitLevels[Math.Clamp(grade, 1, BaseSoulData.MaxGrade) - 1];

    public static int Cap(BaseSoulData soul) => CapAt(soul.Grade);

    /// <summary>A copy of the soul at another grade and level, to show; the soul itself keeps its own.</summary>
    public static BaseSoulData At(BaseSoulData soul, int grade, int level) => new()
    {
        ID = soul.ID,
        ProtoID = soul.ProtoID,
        Grade = grade,
        Level = level,
        Exp = soul.Exp,
        NextLevelExp = soul.NextLevelExp,
        PassiveProtoID = soul.PassiveProtoID,
        Skills = soul.Skills,
        Equipments = soul.Equipments,
        Runes = soul.Runes,
    };

    /// <summary>How much of the level is gathered; nothing while there is no experience or no level to gather.</summary>
    public static float Fill(long exp, long need) => exp == 0 || need <= 0 ? 0 : (float)exp / need;

    /// <summary>
    /// The whole percent of the level gathered, cut down and counted in whole numbers: through a float, 53 of 100
    /// would read 52.
    /// </summary>
    public static int Percent(long exp, long need) => exp == 0 || need <= 0 ? 0 : (int)(exp * 100 / need);
}
