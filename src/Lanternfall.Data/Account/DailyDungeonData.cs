namespace Lanternfall.Data;

/// <summary>
/// The entries left in the class dungeons and in the element ("attr") dungeons, and the server's mode for each day.
/// </summary>
public struct DailyDungeonData
{
    [JsonProperty("freeCount")] public int FreeCount;
    [JsonProperty("totalCount")] public int TotalCount;
    [JsonProperty("freeAttrCount")] public int FreeAttrCount;
    [JsonProperty("totalAttrCount")] public int TotalAttrCount;
    [JsonProperty("mode1")] public int Mode1;
    [JsonProperty("mode2")] public int Mode2;
    [JsonProperty("mode3")] public int Mode3;
    [JsonProperty("mode4")] public int Mode4;
    [JsonProperty("mode5")] public int Mode5;
    [JsonProperty("mode6")] public int Mode6;
    [JsonProperty("mode7")] public int Mode7;
    [JsonProperty("mode12")] public int Mode12;
    [JsonProperty("mode13")] public int Mode13;
    [JsonProperty("mode14")] public int Mode14;
    [JsonProperty("mode15")] public int Mode15;
    [JsonProperty("dayOfWeek")] public CustomDayOfWeek DayOfWeek;

    /// <summary>The chosen element dungeon. Only a battle's end carries it here; the account keeps it beside.</summary>
    [JsonProperty("dayDungeonAttr")] public int DaliyDungeonAttrNum;

    public void SetCounts(in DailyDungeonData info)
    {
        FreeCount = info.FreeCount;
        TotalCount = info.TotalCount;
        FreeAttrCount = info.FreeAttrCount;
        TotalAttrCount = info.TotalAttrCount;
    }

    /// <summary>Takes over the first mode that a battle's end has set, and no other.</summary>
    public void SetMode(in DailyDungeonData info) =>
        _ = Take(ref Mode1, info.Mode1) || Take(ref Mode2, info.Mode2) || Take(ref Mode3, info.Mode3) ||
            Take(ref Mode4, info.Mode4) || Take(ref Mode5, info.Mode5) || Take(ref Mode6, info.Mode6) ||
            Take(ref Mode7, info.Mode7) || Take(ref Mode12, info.Mode12) || Take(ref Mode13, info.Mode13) ||
            Take(ref Mode14, info.Mode14) || Take(ref Mode15, info.Mode15);

    private static bool Take(ref int mode, int received)
    {
        if (received > 0)
            mode = received;
        return received > 0;
    }
}
