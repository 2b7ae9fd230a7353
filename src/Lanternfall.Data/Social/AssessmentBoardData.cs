/*
 * Holds a soul's rating as Newtonsoft fills it from JSON: stars, a comment and its up and down
 * counts.
 */
namespace Lanternfall.Data;

/// <summary>A player's rating of a soul.</summary>
public sealed class AssessmentBoardData
{
    [JsonProperty("id")] public int ID;
    [JsonProperty("star")] public int Star;
    [JsonProperty("comment")] public string Comment = "";
    [JsonProperty("Up")] public int UpCount;
    [JsonProperty("down")] public int DownCount;
}
