namespace Lanternfall.Game.Net;

/// <summary>The reply to founding and to every clan listing; each fills only its own members.</summary>
public sealed class ClanDataResponse
{
    [JsonProperty("gold")] public int? Gold;
    [JsonProperty("recommendClans")] public List<ClanData> List_ClanData = [];
    [JsonProperty("clanInfo")] public ClanData? ClanInfoData;
    [JsonProperty("createdClan")] public ClanData? CreateClanData;
    [JsonProperty("achievements")] public Dictionary<int, AchievementData> ModifiedAchievements = [];
    [JsonProperty("clanMemberList")] public List<ClanMemberData> List_MemberData = [];
    [JsonProperty("applyList")] public List<ClanUserApplyData> List_ApplyData = [];
    [JsonProperty("boardList")] public List<ClanBoardData> List_BoardData = [];
    [JsonProperty("requestClanList")] public List<ClanData> List_WaitJoinData = [];

    /// <summary>Merges a founding. The clan itself is read afresh afterwards.</summary>
    public void Apply()
    {
        ResponseUtility.ApplyToUserData(ModifiedAchievements);
        if (Gold is { } gold)
            DataManager.UserData.Gold = gold;
    }
}
