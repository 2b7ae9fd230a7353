namespace Lanternfall.Data;

/// <summary>The souls who bring the first week's gifts, day by day, and the names of their pictures.</summary>
public static class WelcomeWeekArt
{
    /// <summary>The bundle of the pictures in the toon style; the fantasy style's ends in "_fantasy".</summary>
    public const string Bundle = "illust_access";

    private const string PicturePrefix = "ImgAccessRewardSoul_";

    /// <summary>The soul of each day, from the first.</summary>
    public static IReadOnlyList<string> DaySouls { get; } =
        ["Soul_Maren", "Soul_Tindra", "Soul_Wren", "Soul_Eirwen", "Soul_Vesper", "Soul_Solenne", "Soul_Rowan"];

    /// <summary>The picture of a day, from 1: two digits, so that the first is "ImgAccessRewardSoul_01".</summary>
    public static string PictureOf(int day) => $"{PicturePrefix}{day:00}";
}
