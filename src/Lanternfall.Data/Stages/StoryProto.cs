namespace Lanternfall.Data;

/// <summary>A row of the sheet "story": one spoken line of a scene.</summary>
public sealed class StoryProto
{
    public const string NoIllustration = "0";

    [DataKey("ID")] public int ID;
    [DataKey("season")] public int SeasonID;
    [DataKey("chapter")] public int Chapter;

    /// <summary>The scene that the line belongs to.</summary>
    [DataKey("group")] public int GroupID;

    [DataKey("chapter_order")] public int ChapterOrder;
    [DataKey("order")] public int Order;
    [DataKey("name_index")] public int Name;
    [DataKey("contentIndex")] public int Content;
    [DataKey("position"), EnumValue] public StoryPositionType Position;
    [DataKey("illust_path")] public string? ResourcePath;
    [DataKey("map_name")] public string? MapResourcePath;
    [DataKey("chapter_name")] public int ChapterName;
    [DataKey("reverse")] public int Reverse;
    [DataKey("special")] public int SpecialMap;
    [DataSplit("face_title", '/')] public string[] TitleSoulsPath = [];

    public bool IsReverse => Reverse != 0;
    public bool IsSpecialMap => SpecialMap != 0;
    public bool HasIllustration => ResourcePath is not (null or NoIllustration);
    public string BackgroundName => $"{MapResourcePath}_{(IsSpecialMap ? "b_special" : "b")}";
    public string ThumbnailName => $"{MapResourcePath}_{(IsSpecialMap ? "s_special" : "s")}";

    /// <summary>Set only on the entry that the story list adds for the opening.</summary>
    public OpeningData? Opening { get; set; }

    /// <summary>Names the opening's picture.</summary>
    public sealed class OpeningData
    {
        public string ResourcesPath = "";
    }
}
