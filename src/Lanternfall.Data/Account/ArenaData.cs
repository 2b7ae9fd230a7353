namespace Lanternfall.Data;

/// <summary>The player's standing in the arena.</summary>
public sealed class ArenaData
{
    /// <summary>The score, which decides the tier.</summary>
    [JsonProperty("exp")] public int Exp;

    [JsonProperty("grade")] public int Grade;
    [JsonProperty("oldGrade")] public int OldGrade;
    [JsonProperty("win")] public int Wins;
    [JsonProperty("lose")] public int Loses;
    [JsonProperty("draw")] public int Draws;

    /// <summary>The current winning streak.</summary>
    [JsonProperty("winRecord")] public int WinRecord;

    [JsonProperty("loseRecord")] public int LoseRecord;
    [JsonProperty("totalWin")] public int TotalWins;
    [JsonProperty("totalLose")] public int TotalLoses;
    [JsonProperty("totalDraw")] public int TotalDraws;

    /// <summary>Arena coins.</summary>
    [JsonProperty("point")] public int Point;

    [JsonProperty("myRank")] public int Rank;
    [JsonProperty("getExp")] public int GetExp;
    [JsonProperty("getPoint")] public int GetPoint;
    [JsonProperty("myPercent")] public int WinPercent;
    [JsonProperty("initAt")] public DateTime RefreshTime;
}

/// <summary>The standings of both arenas.</summary>
public sealed class ArenaDatas
{
    [JsonProperty("arena")] public ArenaData Arena = new();
    [JsonProperty("colosseum")] public ArenaData Colosseum = new();
}

/// <summary>The arena block of a reply, which may lack the standing.</summary>
public struct ArenaDataInfo
{
    [JsonProperty("arena")] public ArenaData? Data;
}
