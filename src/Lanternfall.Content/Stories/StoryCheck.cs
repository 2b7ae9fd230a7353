/*
 * Checks that the pictures named by the dialogues lie in their bundles, and runs CutSceneCheck on
 * the cut-scenes. Both halves read the game's tables, so when these do not load, a single message
 * takes the place of all results.
 */
using Lanternfall.Content.Tables;
using Lanternfall.Data;
using Lanternfall.Engine.Graphics;

namespace Lanternfall.Content;

/// <summary>Follows the dialogues to their pictures, and the stages to their cut-scenes and all that those name.</summary>
public sealed class StoryCheck : ContentCheck
{
    private const string FantasyBundle = "story_fantasy";
    private const string OpeningThumbnail = "opening";
    private const string NoStory = "NONE";

    public override IEnumerable<string> Problems(PackedContent packed) =>
        TableStep.TryLoad(packed) is { } tables
            ? [.. MissingPictures(tables, packed), .. CutSceneProblems(tables, packed)]
            : ["The stories cannot be checked until the tables load."];

    /// <summary>
    /// Distinct comes before the lookup, so a picture that many lines share is looked up and
    /// reported once.
    /// </summary>
    private static IEnumerable<string> MissingPictures(GameTables tables, PackedContent packed) =>
        tables.Stories.Dictionary.Values
            .SelectMany(PicturesOf)
            .Append((Bundle: StoryStep.Bundle, Name: OpeningThumbnail))
            .Distinct()
            .Where(picture => !packed.Bundle(picture.Bundle).Contains<Sprite>(picture.Name))
            .Select(picture => $"Bundle {picture.Bundle} lacks \"{picture.Name}\", which the stories show.");

    /// <summary>
    /// A thumbnail must lie in both bundles: one that is in neither gives two problems.
    /// </summary>
    private static IEnumerable<(string Bundle, string Name)> PicturesOf(StoryProto line) =>
    [
        (StoryStep.Bundle, line.BackgroundName),
        (StoryStep.Bundle, line.ThumbnailName),
        (FantasyBundle, line.ThumbnailName),
    ];

    private static IEnumerable<string> CutSceneProblems(GameTables tables, PackedContent packed)
    {
        var bundle = packed.Bundle(StoryStep.Bundle);
        // OfType drops the stages whose name is null, and Except drops the two values that stand
        // for no cut-scene, which would otherwise be reported as lacking.
        var named = tables.Stages.Values.Select(stage => stage.StoryName).OfType<string>().Except([NoStory, ""]);
        // The union also brings in packed cut-scenes that no stage names, and visits a name found
        // on both sides once.
        return named.Union(bundle.Names<BattleStoryData>()).SelectMany(name =>
            bundle.Load<BattleStoryData>(name) is { } story
                ? new CutSceneCheck(story, tables, packed).Problems().Select(problem => $"{name}: {problem}.")
                : [$"Bundle {StoryStep.Bundle} lacks the cut-scene \"{name}\", which a stage names."]);
    }
}
