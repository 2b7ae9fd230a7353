namespace Lanternfall.Game.Social;

/// <summary>The marks and texts of clan grades that the raid, war and attendance screens share.</summary>
public static class ClanText
{
    /// <summary>The deputy's mark, wherever the clan names its deputy.</summary>
    public static Sprite? DeputyIcon => Icons.Star;

    /// <summary>
    /// A crown, a star and a figure: the grades differ by shape as well as by name, and from the arena tier's shield
    /// that stands beside them on a ranking's row.
    /// </summary>
    public static Sprite? GradeIcon(ClanMemberGradeType grade) => grade switch
    {
        ClanMemberGradeType.Master => Icons.Crown,
        ClanMemberGradeType.SubMaster => DeputyIcon,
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

    /// <summary>
    /// The words that the world's first clans were founded with, which the server keeps in English: while a clan's
    /// introduction is still one of them, every player reads it in their own language.
    /// </summary>
    private static readonly int[] sFoundingIntroductions =
    [
        StringConstants.CLAN_FOUNDING_INTRODUCTION_WATCH, StringConstants.CLAN_FOUNDING_INTRODUCTION_WELCOME,
        StringConstants.CLAN_FOUNDING_INTRODUCTION_LIGHT_GOES_OUT, StringConstants.CLAN_FOUNDING_INTRODUCTION_HEARTHS,
        StringConstants.CLAN_FOUNDING_INTRODUCTION_STEADY_HANDS, StringConstants.CLAN_FOUNDING_INTRODUCTION_WICK,
        StringConstants.CLAN_FOUNDING_INTRODUCTION_PATIENT, StringConstants.CLAN_FOUNDING_INTRODUCTION_NEW_TO_LANTERNS,
        StringConstants.CLAN_FOUNDING_INTRODUCTION_STRIKE_FIRST, StringConstants.CLAN_FOUNDING_INTRODUCTION_ALWAYS_ONLINE,
    ];

    /// <summary>A clan's introduction as the player reads it: a founding clan's own words in the player's language.</summary>
    public static string Introduction(string stored) =>
        StringTable.InPlayersLanguage(stored, sFoundingIntroductions);

    /// <summary>"Lv.{0} {1}" with a level and a name.</summary>
    public static string LevelAndName(int level, string name) => $"Lv.{level} {name}";
}
