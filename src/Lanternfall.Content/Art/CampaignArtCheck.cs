/*
 * Takes the dungeon and boss rows of the world sheet and draws two lists of problems from them:
 * drawings that the campaign bundle lacks, and maps whose number of stages differs from their
 * number of places.
 */
using Lanternfall.Content.Tables;
using Lanternfall.Data;
using Lanternfall.Engine.Graphics;

namespace Lanternfall.Content;

/// <summary>Finds chapters that lack a drawing, or whose stages do not fit the places on their map.</summary>
public sealed class CampaignArtCheck : ContentCheck
{
    private const string BundleName = "campaign";
    private const int PlacesOnAMap = 5;

    private static readonly string[] sDrawings = ["land", "chapter_map", "clearing"];

    public override IEnumerable<string> Problems(PackedContent packed)
    {
        var stages = CheckedSheets.Of(packed)["world"]
            .Where(row => (StageType)row["stage_type"].Int is StageType.DUNGEON or StageType.BOSS)
            .ToList();
        // One cell stands for each chapter, so a lacking drawing is reported once however many
        // stages the chapter has. Chapter 3 asks for land_3, chapter_map_3 and clearing_3.
        var missing =
            from cell in stages.Select(row => row["chapter"]).DistinctBy(cell => cell.Int)
            from name in sDrawings.Select(kind => $"{kind}_{cell.Int}")
            where !packed.Bundle(BundleName).Contains<Sprite>(name)
            select cell.Problem($"bundle {BundleName} has no drawing {name}");
        // Each difficulty of a chapter is counted as a map of its own. A pair with no such rows
        // forms no group, so it is not reported here.
        var misfits =
            from row in stages
            group row by (row["chapter"].Int, row["difficulty"].Int) into map
            where map.Count() != PlacesOnAMap
            select map.First()["chapter"].Problem($"it has {map.Count()} stages, and its map {PlacesOnAMap} places");
        return missing.Concat(misfits);
    }
}
