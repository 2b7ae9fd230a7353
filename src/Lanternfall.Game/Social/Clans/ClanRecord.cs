namespace Lanternfall.Game.Social;

/// <summary>
/// The player's clan in the account's copy. A record that the server left out counts as no clan, and a member record
/// that it left out as nobody, so that no screen has to ask first.
/// </summary>
public static class ClanRecord
{
    /// <summary>The longest introduction or notice that the server keeps.</summary>
    public const int LongestText = 200;

    /// <summary>How often an open clan page reads the clan again, to show what other members change.</summary>
    public const float FollowSeconds = 4;

    public static ClanData Mine => DataManager.UserData.Clan ??= new();

    public static bool IsInClan => Mine.ID != 0;

    public static ClanMemberData MasterOf(ClanData clan) => clan.Master ??= new();

    public static ClanMemberData SubMasterOf(ClanData clan) => clan.SubMaster ??= new();

    public static ClanMemberData MyDataOf(ClanData clan) => clan.MyData ??= new();

    public static bool HasSubMaster(ClanData clan) => SubMasterOf(clan).Level != 0;

    public static bool IsMaster => InterfaceUtility.IsClanMaster(DataManager.UserData.ID);

    public static bool IsSubMaster => InterfaceUtility.IsClanSubMaster(DataManager.UserData.ID);

    public static bool IsManager => IsMaster || IsSubMaster;

    /// <summary>Whether the player's own rank lets them write the introduction and the notice.</summary>
    public static bool MayEditTexts => MyDataOf(Mine).Grade != ClanMemberGradeType.General;

    /// <summary>Reads the player's clan from the server, then goes on as the caller says; a failure changes nothing.</summary>
    public static IEnumerator CoRefresh(Action onRead)
    {
        var request =
            NetworkManager.Instance.SendRequest<ClanRefreshInfoRequest, ClanRefreshInfoResponse>(new(), background: true);
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        Take(request.Result);
        onRead();
    }

    /// <summary>The server's record when it has one for the player; otherwise the player has no clan.</summary>
    public static void Take(ClanRefreshInfoResponse reply)
    {
        if (reply.Result)
            DataManager.UserData.Clan = reply.ClanInfoData;
        else
            Forget();
    }

    /// <summary>
    /// After leaving, disbanding or being expelled: no clan, and nothing of the old one, as a fresh load of the
    /// account has it. Keeping the old clan's name and members would show them to the next screen that reads them.
    /// </summary>
    public static void Forget() =>
        DataManager.UserData.Clan = new() { Master = new(), SubMaster = new(), MyData = new() };

    /// <summary>Takes the former sub-master's place away.</summary>
    public static void ClearSubMaster(ClanData clan) => clan.SubMaster = new();

    public static string LevelText(int level) => $"Lv.{level}";

    public static string MemberCountText(int count) =>
        $"{count}/{DataManager.GameSettings.InitialMaxClanMemeberCount}";
}
