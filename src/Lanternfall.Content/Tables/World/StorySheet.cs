/*
 * Groups the lines of dialogue by scene and the scenes by chapter, then writes one row of "story"
 * per line, land by land. Campaign links a stage to a scene through GroupOf, so the scene numbers
 * in content must follow the same formula. Only chapters that have a land are written.
 */
using Lanternfall.Data;

namespace Lanternfall.Content.Tables;

/// <summary>Writes the dialogue scenes. Speakers take the left and the right by turns as they come in.</summary>
public static class StorySheet
{
    private const int GroupsPerChapter = 100;
    /// <summary>
    /// The highest scene that Campaign's table of scenes refers to; the two must change together.
    /// </summary>
    private const int LanternScene = 3;
    private const string NoPicture = StoryProto.NoIllustration;

    private sealed record Speaker(int Name, string Picture);

    /// <summary>
    /// Scene 3 of chapter 2 is 203, which leaves room for 99 scenes in a chapter.
    /// </summary>
    public static int GroupOf(int chapter, int scene) => chapter * GroupsPerChapter + scene;

    public static void Write(Workbook book, Roster roster)
    {
        var speakers = roster.Souls.ToDictionary(
            soul => soul.Key, soul => new Speaker(Roster.NameOf(soul), Roster.ResourceOf(soul)));
        speakers["Tallow"] = new(book.Text(TextBlock.Speaker, 1, "Tallow"), "Guide_Tallow");
        speakers["Vael"] = new(book.Text(TextBlock.Speaker, 2, "Vael"), "Boss_Vael");
        // Lines without a speaker get name 0 and no picture, so the lookups below need no special
        // case.
        speakers[""] = new(0, NoPicture);

        var scenes = book.Read("world/stories").GroupBy(line => line.Int("scene"));
        // Whole division recovers the chapter from the scene number. Numbers below 100 would give
        // 0 and are counted to chapter 1, so an opening scene can come before 101.
        var chapters = scenes.ToLookup(scene => Math.Max(1, scene.Key / GroupsPerChapter));
        foreach (var land in book.Read("world/lands"))
        {
            // Episodes are counted in the order in which the scenes first appear in the source,
            // not by scene number. A chapter without scenes yields an empty group and writes
            // nothing.
            foreach (var (index, scene) in chapters[land.Int("chapter")].Index())
                WriteScene(book, land, index + 1, scene, speakers);
        }
    }

    private static void WriteScene(
        Workbook book, SourceRow land, int episode, IGrouping<int, SourceRow> scene, Dictionary<string, Speaker> speakers)
    {
        // Except also drops repeats, leaving each picture once in the order of its first line;
        // that order decides the sides.
        var pictures = scene.Select(line => line.Find("speaker", speakers).Picture).Except([NoPicture]).ToList();
        foreach (var (index, line) in scene.Index())
        {
            // The fourth line of scene 203 gets 20304. A scene of more than 100 lines would run
            // into the ids of the next.
            var id = scene.Key * 100 + index + 1;
            var speaker = line.Find("speaker", speakers);
            // The first picture stands on the left, the second on the right, the third on the left
            // again. Without a picture the index is -1, whose remainder is -1 and not 1, so such
            // lines count as left.
            var isRight = pictures.IndexOf(speaker.Picture) % 2 == 1;
            book.Add("story", new()
            {
                ["ID"] = id,
                ["season"] = 1,
                ["chapter"] = land.Int("chapter"),
                ["group"] = scene.Key,
                ["chapter_order"] = episode,
                ["order"] = index + 1,
                ["name_index"] = speaker.Name,
                ["contentIndex"] = book.Text(TextBlock.StoryLine, id, line["line"]),
                ["position"] = (int)(isRight ? StoryPositionType.Right : StoryPositionType.Left),
                ["illust_path"] = speaker.Picture,
                ["map_name"] = land["map"],
                ["chapter_name"] = book.Text(land.Int("name_id"), land["name"]),

                // The pictures look to the right, so those on that side are turned to face the others.
                ["reverse"] = isRight ? 1 : 0,

                // A land's last scene is played under its lantern, alight again.
                ["special"] = scene.Key == GroupOf(land.Int("chapter"), LanternScene) ? 1 : 0,
                ["face_title"] = pictures,
            });
        }
    }
}
