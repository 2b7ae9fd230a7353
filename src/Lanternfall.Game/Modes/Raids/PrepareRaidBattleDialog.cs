/*
 * Shows one raid before its battle and leads the player into it. Open stores the raid, which the
 * tab pages, the team panel and the start request all read, so it has to come before them.
 * RefreshTeamInfo is the one place that changes the team, both in the field and in the save. The
 * battle button ends in a warning, a ticket offer or a request whose answer sets up the battle
 * scene.
 */
namespace Lanternfall.Game.Modes;

/// <summary>The last screen before a raid battle: the boss, this raid's attackers, the team, and a ticket to pay.</summary>
public sealed partial class PrepareRaidBattleDialog : DialogBase, IBattlePreparation
{
    private const int BossTab = 0;

    private RaidData mCurrentData = null!;
    private int mCurrentTeamIndex;

    private static UserData Account => DataManager.UserData;

    private static GameSaveData Save => GameInstance.GameSave;

    public void Open(RaidData raid)
    {
        SetActiveCanvas(true);
        mCurrentData = raid;
        // Selected without its callback because the direct call below opens the page: the boss
        // page thus opens once, with the raid stored above.
        mTabs.SelectTabWithoutCallback(BossTab);
        mTitle.Text = RaidText.BossName(raid);
        OnValueChangedTab(BossTab);
        RefreshTeamInfo(Save.FriendRaidTeamIndex);
        this.LoadImageOnce(mTopIcon, BundleNames.Raid, raid.Proto.IconSprite);
        this.LoadImageOnce(mIllustration, BundleNames.Raid, raid.Proto.IllustTexture);
    }

    public void Close()
    {
        SetActiveCanvas(false);
        foreach (var tab in mRaidTabInfo)
            tab.Close();
    }

    public void OnValueChangedTab(int index)
    {
        // Closing the whole set first leaves one page showing, whichever was open before.
        foreach (var tab in mRaidTabInfo)
            tab.Close();

        mRaidTabInfo[index].Open(mCurrentData);
    }

    public void RefreshTeamInfo(int teamIndex)
    {
        mTeam.Refresh(teamIndex, StageType.FRIENDRAID, mCurrentData.Proto.MonsterProto.Elemental);
        // Kept in the save too, so the next Open starts with this team.
        mCurrentTeamIndex = Save.FriendRaidTeamIndex = teamIndex;
    }

    public void OnClickTeamSettingButton() => StartTask(CoWaitForTeamSetting());

    public void OnClickBattleRaid()
    {
        // The empty team is checked before the ticket, so nobody is offered a ticket for a battle
        // that could not start.
        if (mTeam.SoulSlotCount == 0)
            ToastManager.Show(StringConstants.TOAST_TEAM_EMPTY);
        else if (Account.RaidTicket.Current < 1)
            BuyRaidTicket();
        else
            StartTask(CoWaitForBattleRaid());
    }

    public void BuyRaidTicket()
    {
        var settings = DataManager.GameSettings;
        GlobalPopupManager.Instance.OpenBuyTicket(SystemItemProto.FRIENDRAID_TICKET, settings.LimitRaidPoint,
            StringConstants.FRIEND_RAID_TICKET, settings.RaidRefillCost);
    }

    private IEnumerator CoWaitForBattleRaid()
    {
        // Team indexes count from 0 here but from 1 in the request: team 0 is sent as 1.
        var request = NetworkManager.Instance.SendRequest<RaidStartRequest, RaidStartResponse>(
            new(mCurrentTeamIndex + 1, mCurrentData.ID));
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        // Set before the scene change, so the battle's data is in place when its scene loads.
        GameInstance.SetBattleInfo(request.Result.ToRaidInfo(StageType.FRIENDRAID, mCurrentTeamIndex, mCurrentData));
        GameInstance.Get().ChangeSceneAsync(SceneNames.Battle);
    }

    private IEnumerator CoWaitForTeamSetting()
    {
        var choice = MainWindowLinker.Instance.TeamSettingPanel.Open(mCurrentTeamIndex, StageType.FRIENDRAID);
        yield return choice;
        RefreshTeamInfo(choice.Value);
    }
}
