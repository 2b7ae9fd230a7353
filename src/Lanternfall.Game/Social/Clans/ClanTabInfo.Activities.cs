using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

// The ways from the clan's page to what the members do together: the daily check-in, the raid boss and the war.
public sealed partial class ClanTabInfo
{
    private bool mIsOpenRaid;

    public void OnClickCheckAttendance() => MainWindowLinker.Instance.ClanAttendancePopup.Open();

    /// <summary>While the server counts a season's results the raid is closed, as the last status read said.</summary>
    public void OnClickClanRaid()
    {
        if (mIsOpenRaid)
            MainWindowLinker.Instance.ClanRaidPanel.Open();
        else
            GlobalPopupManager.Instance.Notify(POPUP_CONTENTS_UPDATE_LATER);
    }

    public void OnClickClanBattle() => StartTask(CoWaitForWarInfo());

    /// <summary>Clan skills are still to come, and the button says so.</summary>
    public void OnClickClanSkill() => GlobalPopupManager.Instance.Notify(POPUP_CONTENTS_UPDATE_LATER);

    /// <summary>A tool bar of three compact buttons, whose captions share one size.</summary>
    private Node ActivityButtons()
    {
        TextButton Activity(int caption, Action onClick, Sprite? icon, string name) =>
            Kit.Button(caption, onClick, icon).Compact().Named(name);

        return Kit.ButtonBar(
            Activity(CLAN_ATTENDANCE_BUTTON, OnClickCheckAttendance, Icons.Attendance, "Attendance"),
            Activity(CLAN_RAID, OnClickClanRaid, Icons.Raid, "ClanRaid"),
            Activity(CLAN_WAR, OnClickClanBattle, Icons.Sword, "ClanWar"));
    }

    /// <summary>A failed read reports nothing and keeps what the last one said.</summary>
    private IEnumerator CoReadRaidStatus()
    {
        var status = NetworkManager.Instance.SendRequest<ContentsStatusResponse>(
            NetworkManager.ServerInfo?.GameServer + StatusPaths.ClanRaid, background: true, handleErrors: false);
        yield return status;
        if (status.IsSucceeded)
            mIsOpenRaid = status.Result.ClanRaidStatus == ContentsStatus.Open;
    }

    /// <summary>A war under way opens for every member; otherwise a master or deputy may ask for one.</summary>
    private static IEnumerator CoWaitForWarInfo()
    {
        var request = NetworkManager.Instance.SendRequest<ClanWarInfoRequest, ClanWarInfoResponse>(new());
        yield return request;
        if (!request.IsSucceeded || request.Result.Status > ClanBattleType.Lose)
            yield break;

        var linker = MainWindowLinker.Instance;
        if (request.Result.Status == ClanBattleType.Start)
            linker.ClanBattlePanel.Open(request.Result);
        else if (ClanRecord.MyDataOf(ClanRecord.Mine).Grade is ClanMemberGradeType.Master or ClanMemberGradeType.SubMaster)
            linker.ClanBattleSettingPopup.Open(request.Result);
        else if (ClanRecord.MyDataOf(ClanRecord.Mine).Grade == ClanMemberGradeType.General)
            GlobalPopupManager.Instance.Notify(NoWarNote(request.Result));
    }

    /// <summary>A member who cannot ask for a war still hears how the last one went, above why none runs.</summary>
    public static Caption NoWarNote(ClanWarInfoResponse war) =>
        PopupClanBattleSetting.LastWarLine(war) is { Length: > 0 } lastWar
            ? lastWar + "\n\n" + StringTable.GetString(CLAN_BATTLE_DOSE_NOT_START)
            : CLAN_BATTLE_DOSE_NOT_START;
}
