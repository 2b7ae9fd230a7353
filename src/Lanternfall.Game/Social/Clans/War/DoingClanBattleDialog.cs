namespace Lanternfall.Game.Social;

/// <summary>The war's page: both clans with their tallies, the duels so far, and the next duel with the arena team.</summary>
public sealed partial class DoingClanBattleDialog : DialogBase
{
    private const int DuelsAtOnce = 1;

    private static UserData Account => DataManager.UserData;

    private static GameSaveData Save => GameInstance.GameSave;

    public void Open(ClanWarInfoResponse reply)
    {
        SetActiveCanvas(true);
        var mine = reply.MyClanData ?? new ClanData();
        mMyClan.Setup(this, mine, Account.Clan.Master?.Name ?? "", reply.WinCount, reply.LoseCount);
        var match = reply.MatchClanData ?? new ClanData();
        mMatchClan.Setup(this, match, match.MasterName, reply.LoseCount, reply.WinCount);
        this.LoadEmblem(mImage_MyEmblem, mine.EmblemID);
        this.LoadEmblem(mImage_MatchEmblem, match.EmblemID);
        mScrollVIew.CellData = reply.List_BattleData;
        mScrollVIew.SetEmptyText(StringConstants.CLAN_WAR_NO_DUELS);
        ShowLeave(reply.IsStart, WhyNoDuel(reply));
        RefreshTeam(Save.ArenaTeamIndex);
    }

    public void Close() => SetActiveCanvas(false);

    /// <summary>Once the war's time is up, the duel greys and says so, as the server would refuse it.</summary>
    public void ShowWarOver()
    {
        if (mButton_Battle.Interactable)
            ShowLeave(false, StringConstants.CLAN_WAR_DUEL_WAR_OVER);
    }

    private void ShowLeave(bool mayDuel, int whyNot)
    {
        mButton_Battle.Interactable = mayDuel;
        mText_BattleCount.Text =
            $"{StringTable.GetString(StringConstants.BATTLE_START)} ({(mayDuel ? 1 : 0)}/{DuelsAtOnce})";
        mObj_NoDuel.Active = !mayDuel;
        if (!mayDuel)
            mText_NoDuel.SetText(whyNot);
    }

    /// <summary>
    /// Why the server gives no leave for a duel: the war has ended, the player stays out of wars, or the player has
    /// fought every duel that a member has in one war.
    /// </summary>
    public static int WhyNoDuel(ClanWarInfoResponse reply)
    {
        if (reply.Status != ClanBattleType.Start || reply.BattleEndTime <= Clock.UtcNow)
            return StringConstants.CLAN_WAR_DUEL_WAR_OVER;

        return Account.Clan is { } clan && ClanRecord.MyDataOf(clan).WarJoin == nameof(WarJoinType.NOT)
            ? StringConstants.CLAN_WAR_DUEL_STAYING_OUT
            : StringConstants.CLAN_WAR_DUEL_ALL_FOUGHT;
    }

    /// <summary>The clans are shown by <see cref="Open"/>.</summary>
    public void SetupClan()
    {
    }

    public void OnClickBattle()
    {
        if (!InterfaceUtility.IsNullOrEmptyTeam($"{Save.ArenaTeamIndex + 1}"))
            StartTask(CoWaitForDuelStart());
    }

    public void OnClickTeamSetting() => StartTask(CoWaitForTeamSetting());

    private void RefreshTeam(int teamIndex)
    {
        mTeam.Refresh(teamIndex, StageType.ARENA, ElementalType.None);
        Save.ArenaTeamIndex = teamIndex;
    }

    private IEnumerator CoWaitForTeamSetting()
    {
        var choice = MainWindowLinker.Instance.TeamSettingPanel.Open(Save.ArenaTeamIndex, StageType.ARENA);
        yield return choice;
        RefreshTeam(choice.Value);
    }

    private static IEnumerator CoWaitForDuelStart()
    {
        var request = NetworkManager.Instance.SendRequest<ClanWarStartRequest, ClanWarStartResponse>(new());
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        request.Result.Apply();
        GameInstance.SetBattleInfo(request.Result.ToBattleInfo(Save.ArenaTeamIndex));
        GameInstance.Get().ChangeSceneAsync(SceneNames.Battle, PopupArenaLoading.Create());
    }
}
