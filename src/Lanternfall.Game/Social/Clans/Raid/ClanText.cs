namespace Lanternfall.Game.Social;

/// <summary>The marks and texts of clan grades that the raid, war and attendance screens share.</summary>
public static class ClanText
{
    /// <summary>A crown, a shield and a figure: the grades differ by shape as well as by name.</summary>
    public static Sprite? GradeIcon(ClanMemberGradeType grade) => grade switch
    {
        ClanMemberGradeType.Master => Icons.Crown,
        ClanMemberGradeType.SubMaster => Icons.Shield,
        ClanMemberGradeType.General => Icons.User,
        _ => null,
    };

    /// <returns>0, no text, for a grade that is none of the three.</returns>
    public static int GradeName(ClanMemberGradeType grade) => grade switch
    {
        ClanMemberGradeType.Master => StringConstants.CLAN_MASTER,
        ClanMemberGradeType.SubMaster => StringConstants.CLAN_SUB_MASTER,
        ClanMemberGradeType.General => StringConstants.CLAN_GENERAL_MEMBER,
        _ => 0,
    };

    /// <summary>The width of a ranking's first column, which holds a medal or a rank's text of up to two lines.</summary>
    public const float RankWidth = 88;

    /// <summary>A rank's text, which wraps before its number in languages that write it long.</summary>
    public static Label RankLabel() => Kit.Strong().Centered();

    /// <summary>"Lv.{0} {1}" with a level and a name.</summary>
    public static string LevelAndName(int level, string name) => $"Lv.{level} {name}";
}
