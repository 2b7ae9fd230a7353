/*
 * Translates arena grade numbers into tiers, levels, rewards and labels, and steps through the
 * conditions a clan can set for joining. A grade is one running number; GetArenaGrade and
 * GetArenaGradeLevel split it into tier and level, and the reward and condition methods build on
 * that split. The clan setters write the new choice to a label and return it, so the caller has to
 * keep the result.
 */
using static Lanternfall.Data.ArenaRealTierGrade;

namespace Lanternfall.Game.UI;

public static partial class InterfaceUtility
{
    /// <summary>
    /// Grade 5 gives (5 - 1) / 3 = 1, one tier past Bronze, and level (5 - 1) % 3 + 1 = 2.
    /// </summary>
    private const int LevelsInATier = 3;
    private const int DiamondGrade = (int)Diamond;

    /// <summary>The lowest arena grade that meets each <see cref="ClanConditionArenaTier"/>, in its order.</summary>
    private static readonly ArenaRealTierGrade[] sClanConditionGrades =
        [Iron, Bronze03, Silver03, Gold01, Gold02, Gold03, Platinum01, Platinum02, Platinum03];

    /// <summary>
    /// Zero, negative numbers and grades above Diamond all count as Iron.
    /// </summary>
    public static ArenaTierGradeType GetArenaGrade(int grade) => grade is > 0 and <= DiamondGrade
        ? ArenaTierGradeType.Bronze + (grade - 1) / LevelsInATier
        : ArenaTierGradeType.Iron;

    /// <summary>The level inside the tier, from 1; 0 for the tiers that have no levels.</summary>
    public static int GetArenaGradeLevel(int grade) =>
        grade is > 0 and < DiamondGrade ? (grade - 1) % LevelsInATier + 1 : 0;

    /// <summary>
    /// Expects a grade already split into tier and level. Level 0 blanks the number, and a null
    /// nameText skips both the name and its colour.
    /// </summary>
    public static void SetArenaGradeInfo(
        ArenaTierGradeType gradeType, int level, Image icon, Label levelText, Label? nameText)
    {
        icon.Sprite = StaticResourceManager.Instance.ArenaTiers[gradeType];
        levelText.Text = level == 0 ? "" : level.ToString();
        nameText?.Colored(StaticResourceManager.Instance.ArenaTierColors[gradeType])
            .SetText(StringConstants.TIER_GRADE_NAMES[gradeType]);
    }

    public static int[] GetArenaReward(int grade)
    {
        var settings = DataManager.GameSettings;
        return GetArenaGrade(grade) switch
        {
            ArenaTierGradeType.Bronze => OfLevel().Bronze,
            ArenaTierGradeType.Silver => OfLevel().Silver,
            ArenaTierGradeType.Gold => OfLevel().Gold,
            ArenaTierGradeType.Platinum => OfLevel().Platinum,
            ArenaTierGradeType.Diamond => settings.ArenaDiamondReward,
            _ => settings.ArenaIronReward,
        };

        // Rewards are stored by level first and tier second, so grade 5 reads entry 1 and takes
        // its Silver. It is called only from the arms of tiers with levels, since level 0 would
        // index -1.
        ProtoGameSettings.ArenaReward OfLevel() => settings.ArenaRewards[GetArenaGradeLevel(grade) - 1];
    }

    /// <summary>
    /// Steps round to the next condition, and writes its name. Pass a condition minus one to show that one.
    /// </summary>
    public static ClanConditionArenaTier SetClanConditionArenaGrade(ClanConditionArenaTier currentTier, Label gradeText)
    {
        // The step wraps from the last condition to All; passing All minus one therefore lands on
        // All.
        var next = currentTier == ClanConditionArenaTier.Platinum03 ? ClanConditionArenaTier.All : currentTier + 1;
        // A condition beyond the table yields grade 0, which is written as empty text.
        var grade = ClanArenaConditionChangeArenaGrade(next);
        gradeText.Text = next switch
        {
            ClanConditionArenaTier.All => StringTable.GetString(StringConstants.CLAN_SORT_ALL),
            _ when grade == 0 => "",
            _ => StringTable.GetString(StringConstants.TIER_GRADE_NAMES[GetArenaGrade(grade)])
                + GetArenaGradeLevel(grade),
        };
        return next;
    }

    /// <summary>Switches to the other way of joining, and writes its name.</summary>
    public static ClanConditionJoinWay SetClanConditionJoinWay(ClanConditionJoinWay currentWay, Label joinWayText)
    {
        // Anything other than Approve switches to Approve.
        var becomesAuto = currentWay == ClanConditionJoinWay.Approve;
        joinWayText.Text = StringTable.GetString(
            becomesAuto ? StringConstants.CLAN_CREATE_CONDITION_AUTO : StringConstants.CLAN_CREATE_CONDITION_APPROVE);
        return becomesAuto ? ClanConditionJoinWay.Auto : ClanConditionJoinWay.Approve;
    }

    /// <summary>The lowest arena grade that meets a clan's condition.</summary>
    public static int ClanArenaConditionChangeArenaGrade(ClanConditionArenaTier tier) =>
        (int)sClanConditionGrades.ElementAtOrDefault((int)tier);

    /// <summary>
    /// Id 0 is ruled out first, so it matches nobody. Without a master the comparison is with null
    /// and gives false; IsClanSubMaster works alike.
    /// </summary>
    public static bool IsClanMaster(ulong id) => id != 0 && DataManager.UserData.Clan.Master?.ID == id;

    public static bool IsClanSubMaster(ulong id) => id != 0 && DataManager.UserData.Clan.SubMaster?.ID == id;
}
