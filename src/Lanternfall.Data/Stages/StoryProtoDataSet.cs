namespace Lanternfall.Data;

/// <summary>The story lines by id, scene and chapter. A scene or a chapter is represented by its first line.</summary>
public sealed class StoryProtoDataSet
{
    private readonly Dictionary<int, List<StoryProto>> mScenes = [];
    private readonly Dictionary<int, Dictionary<int, StoryProto>> mScenesByChapter = [];

    public StoryProtoDataSet(List<StoryProto> rows) => rows.ForEachRow(Add);

    public Dictionary<int, StoryProto> Dictionary { get; } = [];
    public Dictionary<int, StoryProto> ChapterDictionary { get; } = [];

    /// <summary>A scene's lines; none for a scene that the sheet lacks.</summary>
    public List<StoryProto> GetStoryListWithGroupID(int groupID) => mScenes.GetValueOrDefault(groupID) ?? [];

    public StoryProto GetStoryListWithChapterID(int chapterID) => ChapterDictionary[chapterID];

    /// <summary>The chapter's scenes by their <see cref="StoryProto.ChapterOrder"/>.</summary>
    public Dictionary<int, StoryProto> GetWatchChapterDicWithChapterID(int chapterID) => mScenesByChapter[chapterID];

    private void Add(StoryProto line)
    {
        Dictionary.Add(line.ID, line);
        mScenes.GetOrCreate(line.GroupID).Add(line);
        ChapterDictionary.TryAdd(line.Chapter, line);
        mScenesByChapter.GetOrCreate(line.Chapter).TryAdd(line.ChapterOrder, line);
    }
}
