/*
 * Loads the clan's current raid boss from the server, shows it, and leads into a battle against
 * it. Open starts CoWaitForBoss, which clears the panel through ShowBoss, keeps the first boss of
 * the reply in mCurrentData, and has SetBossInfo and CoReadMyPoints fill in the rest. mCurrentData
 * is the shared gate: while it is null, the battle start and the member ranking do nothing. The
 * chosen team's index is held here and in the game save, and CoWaitForBattleStart sends it with
 * the raid's ID before it changes to the battle scene.
 */
namespace Lanternfall.Game.Social;

/// <summary>
/// The clan's raid boss with its HP and time left, the player's team against it, the way into a battle for a ticket,
/// and the rankings on the boss and over the season.
/// </summary>
public sealed partial class MainClanRaidPanel : WindowBase
{
    private RaidData? mCurrentData;
    private int mCurrentTeamIndex;
    private int mCurrentMyRank;
    private DateTime mExpireTime;
    private WindowResult? mResult;

    public override Type WindowType => Type.Panel;

    private static GameSaveData Save => GameInstance.GameSave;

    public WindowResult Open()
    {
        mResult = Show();
        StartTask(CoWaitForBoss());
        RefreshTeamInfo(Save.ClanRaidTeamIndex);
        return mResult;
    }

    public void Close()
    {
        Hide();
        mResult = null;
    }

    public override void OnBackButton() => Close();

    public void OnClickTeamSetting() => StartTask(CoWaitForTeamSetting());

    public void OnClickMemberRanking()
    {
        if (mCurrentData is { } raid)
            MainWindowLinker.Instance.ClanRaidMemberRankingPopup.Open(mCurrentMyRank, raid);
    }

    public void OnClickTotalRanking() => MainWindowLinker.Instance.ClanRaidTotalRankingPopup.Open();

    public void OnClickBattleStart()
    {
        if (mCurrentData is not { } raid)
            return;

        // The team is checked before the ticket, so a player with an empty team is told so rather
        // than offered a ticket to buy.
        if (mTeam.SoulSlotCount == 0)
            ToastManager.Show(StringConstants.TOAST_TEAM_EMPTY);
        else if (DataManager.UserData.ClanRaidTicket.Current < 1)
            BuyRaidTicket();
        else
            StartTask(CoWaitForBattleStart(raid));
    }

    public void BuyRaidTicket()
    {
        var settings = DataManager.GameSettings;
        GlobalPopupManager.Instance.OpenBuyTicket(SystemItemProto.CLAN_RAID_TICKET, settings.LimitRaidPoint,
            StringConstants.CLAN_RAID_TICKET, settings.RaidRefillCost);
    }

    public void RefreshTeamInfo(int newIndex)
    {
        // Without a boss the team is drawn with no element; SetBossInfo sets it once the reply has
        // brought one.
        mTeam.Refresh(newIndex, StageType.CLANRAID, mCurrentData?.Proto.MonsterProto.Elemental ?? ElementalType.None);
        // Written to the save as well, because Open starts from the saved index.
        mCurrentTeamIndex = Save.ClanRaidTeamIndex = newIndex;
    }

    /// <summary>Shows the boss in <see cref="mCurrentData"/>; the start and the member ranking need one.</summary>
    public void SetBossInfo()
    {
        var raid = mCurrentData!;
        var proto = raid.Proto;
        mTeam.Slots.SetupElement(proto.MonsterProto.Elemental);
        mText_BossHp.Text = $"{InterfaceUtility.FormatCurrency(raid.CurrentBossHp)}/{InterfaceUtility.FormatCurrency(proto.MaxHp)}";
        // 250 HP of 1000 fills 0.25. A maximum of 0 gives an empty bar instead of a division by
        // zero, and HP below 0 is held at 0.
        mProgress_BossHpGuage.SetFillAmount(proto.MaxHp == 0 ? 0 : Math.Max(0f, (float)raid.CurrentBossHp / proto.MaxHp));
        mText_BossName.Text = RaidText.BossName(raid);
        this.LoadImageAsync(mImage_Boss, BundleNames.Raid, proto.IllustTexture);
        mExpireTime = raid.ExpireTime;
        // At 0 HP or less the boss counts as felled: the start locks and the plaque covers the
        // picture, while the member ranking stays open.
        mButton_BattleStart.Interactable = raid.CurrentBossHp > 0;
        mObj_Kill.Active = raid.CurrentBossHp <= 0;
        mButton_MemberRanking.Interactable = true;
        mText_ClanDamage.Text = InterfaceUtility.FormatCurrency(Math.Max(0, proto.MaxHp - raid.CurrentBossHp));
    }

    protected override void OnUpdate() => mText_RemainTime.Text = InterfaceUtility.FormatTimeLeft(mExpireTime);

    /// <summary>An empty list is the normal "no boss now"; of several, the first is taken.</summary>
    private IEnumerator CoWaitForBoss()
    {
        // Clears the last visit's boss before the wait. If the request fails, the panel stays so,
        // with neither boss nor note and both buttons locked.
        ShowBoss(false);
        var request = NetworkManager.Instance.SendRequest<ClanRaidInfoRequest, ClanRaidInfoResponse>(new(), background: true);
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        mCurrentMyRank = request.Result.ClanRaidMyRank;
        mCurrentData = request.Result.Dic_RaidBoss.Values.FirstOrDefault();
        ShowMyRank(mCurrentData is null ? null : mCurrentMyRank);
        ShowBoss(mCurrentData is not null);
        // Set after ShowBoss, which hides this note whenever it is called with false.
        mObj_NoRaid.Active = mCurrentData is null;
        if (mCurrentData is not null)
        {
            SetBossInfo();
            yield return CoReadMyPoints(mCurrentData);
        }
    }

    /// <summary>The player's own row of the boss's ranking holds the points; before a first hit there is none, so 0.</summary>
    private IEnumerator CoReadMyPoints(RaidData raid)
    {
        var request = NetworkManager.Instance.SendRequest<ClanRaidMemberRankingRequest, RaidRankListResponse>(
            new(raid.ID), background: true);
        yield return request;
        // The panel may have moved to another raid, or to none, during the wait; the reply is then
        // dropped. A failed request leaves the dash from ShowMyRank.
        if (request.IsSucceeded && mCurrentData == raid)
            mText_MyPoints.Text = InterfaceUtility.FormatPoints(request.Result.MyRankData?.Point ?? 0);
    }

    /// <summary>
    /// A medal or the rank's text; before the player's first hit, no rank but the reason; without a boss, neither.
    /// </summary>
    private void ShowMyRank(int? rank)
    {
        // Null hides the caption and the figures. 0 keeps them but hides the mark, and a rank such
        // as 5 shows all three; a null rank compares as false with > 0, so it needs no check of
        // its own below.
        mText_MyRankCaption.Active = mObj_Figures.Active = rank is not null;
        mText_MyPoints.Text = "-";
        mObj_MyRank.Active = rank > 0;
        mText_MyRankCaption.SetText(rank > 0 ? StringConstants.CLAN_RAID_MY_RANK : StringConstants.CLAN_RAID_MY_RANK_NONE);
        InterfaceUtility.SetRankMark(rank ?? 0, mText_MyRank, mImage_MyRank);
    }

    private void ShowBoss(bool isShown)
    {
        mRaidInfo_Root.Active = isShown;
        if (isShown)
            return;

        // Showing a boss returns before this point and leaves the buttons locked; SetBossInfo
        // unlocks them, as the start depends on the boss's HP.
        mCurrentData = null;
        mObj_NoRaid.Active = false;
        mButton_BattleStart.Interactable = mButton_MemberRanking.Interactable = false;
    }

    private IEnumerator CoWaitForBattleStart(RaidData raid)
    {
        // The request counts teams from 1 and the battle info from 0: index 2 is sent as 3 but
        // handed to ToRaidInfo as 2.
        var request = NetworkManager.Instance.SendRequest<ClanRaidStartRequest, RaidStartResponse>(
            new(mCurrentTeamIndex + 1, raid.ID));
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        GameInstance.SetBattleInfo(request.Result.ToRaidInfo(StageType.CLANRAID, mCurrentTeamIndex, raid));
        GameInstance.Get().ChangeSceneAsync(SceneNames.Battle);
    }

    private IEnumerator CoWaitForTeamSetting()
    {
        var choice = MainWindowLinker.Instance.TeamSettingPanel.Open(mCurrentTeamIndex, StageType.CLANRAID);
        yield return choice;
        RefreshTeamInfo(choice.Value);
    }
}
