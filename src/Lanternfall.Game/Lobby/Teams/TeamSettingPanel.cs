namespace Lanternfall.Game.Lobby;

/// <summary>
/// Edits a working copy of the five teams, and saves them all on closing if one was changed; the copy is kept on the
/// device as it changes, until it has been sent. Its answer is the index of the team that it showed last.
/// </summary>
public sealed partial class TeamSettingPanel : WindowBase<int>
{
    private const int LeaderPlace = 0;
    private const int EmptyPlace = 0;
    private const string PlaceSound = Sounds.Place;

    /// <summary>Five soul ids under each of the keys "1" to "5".</summary>
    private readonly Dictionary<string, int[]> mCopiedTeamSettng = [];

    private int mCurrentTeamIndex;
    private bool mIsModified;

    public override Type WindowType => Type.Panel;

    /// <summary>The mode that the team is for; it decides whose event bonuses count.</summary>
    public StageType CurrentStageType { get; private set; }

    private static UserData Account => DataManager.UserData;

    private static GameSaveData Save => GameInstance.GameSave;

    /// <summary>The shown team's part of the working copy.</summary>
    private int[] Team => mCopiedTeamSettng[$"{mCurrentTeamIndex + 1}"];

    /// <param name="startTeamIndex">0 to 4.</param>
    public WindowResult<int> Open(int startTeamIndex, StageType stageType)
    {
        var result = Show();
        mIsModified = false;
        CurrentStageType = stageType;
        for (var number = 1; number <= Account.Parties.Count; number++)
            mCopiedTeamSettng[$"{number}"] = [.. Account.GetParty(number).SoulIDs];
        ResumeUnsentEdit();

        mOwnedSoulCountText.Text = $"{Account.OwnedSouls.Count()}/{Account.AvailableSouls.Count}";
        mTeamIndexTabGroup.SelectTabWithoutCallback(startTeamIndex);
        OnTeamIndexChange(startTeamIndex);
        ShowSavedOrder();
        SortSouls();
        return result;
    }

    public void Close() => StartTask(CoClose());

    public override void OnBackButton() => Close();

    public void OnTeamIndexChange(int index)
    {
        mCurrentTeamIndex = index;
        RefreshTeam();
    }

    /// <summary>Takes a soul of the list out of the team, or puts it into the first empty place.</summary>
    public void OnCellClicked(int index)
    {
        var soul = mScrollView.CellData[index];
        if (IsInTeam(soul))
            OnPartyCellClicked(Array.IndexOf(Team, soul.ProtoID));
        else if (Team.Contains(EmptyPlace))
            AddToTeam(soul);
        else
            ToastManager.Show(StringConstants.TOAST_TEAM_FULL);
    }

    /// <summary>Empties a place. The souls behind it do not move up.</summary>
    public void OnPartyCellClicked(int index)
    {
        if (Team[index] == EmptyPlace)
            return;

        Team[index] = EmptyPlace;
        OnTeamModified();
    }

    public void OnClickSynergy() => StartTask(CoFillFromSynergy());

    /// <summary>Shows the team's souls in the soul panel, to change what they wear.</summary>
    public void OnEquipChangeButton()
    {
        if (Team.All(soul => soul == EmptyPlace))
            ToastManager.Show(StringConstants.TOAST_TEAM_EMPTY);
        else
            StartTask(CoChangeEquipment());
    }

    public void OnCharacterTypeChange(int characterType)
    {
        Save.SoulCharacterTypeOrder = (CharacterType)characterType;
        SortSouls();
    }

    public void OnOrderChange(bool descending)
    {
        Save.SoulSortOrder = descending ? SortOrder.Descending : SortOrder.Ascending;
        SortSouls();
    }

    public void OnSubOrderChange(int selectedIndex)
    {
        Save.SoulSortSubOrder = (SoulScrollView.SoulSortSubOrder)selectedIndex;
        SortSouls();
    }

    protected override void OnWake()
    {
        base.OnWake();
        mScrollView.IsSelectedFunc = IsInTeam;
    }

    private bool IsInTeam(BaseSoulData soul) => Team.Contains(soul.ProtoID);

    private void AddToTeam(BaseSoulData soul)
    {
        var place = Array.IndexOf(Team, EmptyPlace);
        soul.IsNewlyAdded = false;
        Team[place] = soul.ProtoID;
        OnTeamModified();
        mTeam.GetSoulSlots(place).SoulSlot.Pop();
        SoundManager.Instance.PlayUISound(PlaceSound);
    }

    private void OnTeamModified()
    {
        mIsModified = true;
        Save.UnsentTeams = JsonConvert.SerializeObject(mCopiedTeamSettng);
        RefreshTeam();
    }

    /// <summary>
    /// Takes up an edit that was kept but never sent, as far as it still fits the account: five places a team, each
    /// empty or a soul that is owned, none twice.
    /// </summary>
    private void ResumeUnsentEdit()
    {
        if (Save.UnsentTeams == "")
            return;

        foreach (var (number, team) in ReadKeptTeams(Save.UnsentTeams))
        {
            if (mCopiedTeamSettng.ContainsKey(number) && team.Length == PartyData.Size && team
                    .Where(soul => soul != EmptyPlace).CountBy(soul => soul)
                    .All(soul => soul.Value == 1 && Account.AvailableSouls.GetValueOrDefault(soul.Key)?.HasSoul == true))
            {
                mCopiedTeamSettng[number] = team;
                mIsModified = true;
            }
        }

        if (!mIsModified)
            Save.UnsentTeams = "";
    }

    /// <summary>A kept edit that cannot be read is one that was never made.</summary>
    private static Dictionary<string, int[]> ReadKeptTeams(string json)
    {
        try
        {
            return JsonConvert.DeserializeObject<Dictionary<string, int[]>>(json) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    private void RefreshTeam()
    {
        mTeam.RefreshOtherTeamInfo(Team.Select(id => Account.SoulAt(id)), CurrentStageType, illust: true);
        mBattlePower.Text = InterfaceUtility.FormatCurrency(mTeam.BattlePower);
        mScrollView.UpdateSelection();
        mLeaderSkill.Setup(Account.SoulAt(Team[LeaderPlace]));
        RefreshSynergyDesc();
    }

    private void RefreshSynergyDesc()
    {
        var active = StatusHelper.GetAvailableSynergies([.. mTeam.Souls]);
        mSynergyDesc.DestroyChildren();
        foreach (var synergy in active)
            mSynergyDesc.Add(ActiveSynergy(synergy));
        if (active.Count == 0)
            mSynergyDesc.Add(Kit.Small(StringConstants.SYNERGY_EMPTY).Colored(Theme.Quiet));
    }

    private void ShowSavedOrder()
    {
        mSoulTypeTabGroup.SelectTabWithoutCallback((int)Save.SoulCharacterTypeOrder);
        mSortOrderToggle.SetWithoutNotify(Save.SoulSortOrder == SortOrder.Descending);
        mSubSortDropDown.SetWithoutNotify((int)Save.SoulSortSubOrder);
    }

    private void SortSouls() => mScrollView.Sort(
        Save.SoulCharacterTypeOrder, Save.SoulSortSubOrder, Save.SoulSortOrder == SortOrder.Descending, CurrentStageType);

    /// <summary>The synergy's souls take the first places, and leave any place that they held before.</summary>
    private IEnumerator CoFillFromSynergy()
    {
        var choice = MainWindowLinker.Instance.SynergyInfoPopup.Open();
        yield return choice;
        if (choice.Value is not { } souls)
            yield break;

        foreach (var (place, soul) in souls.Take(PartyData.Size).Index())
        {
            Team.AsSpan().Replace(soul.ProtoID, EmptyPlace);
            Team[place] = soul.ProtoID;
        }

        OnTeamModified();
    }

    /// <summary>The panel saves what the souls wear; the team comes back with their new strength.</summary>
    private IEnumerator CoChangeEquipment()
    {
        var title = StringTable.GetStringFormatKey(
            StringConstants.PANEL_TEAM_SOUL_TITLE, "PARTYINDEX", $"{mCurrentTeamIndex + 1}");
        var souls = Team.Where(soul => soul != EmptyPlace).Select(soul => Account.AvailableSouls[soul]);
        yield return MainWindowLinker.Instance.SoulPanel.Open(souls, title);
        RefreshTeam();
        SortSouls();
    }

    /// <summary>A failed save is reported by the pipeline; the account then keeps the teams that it had.</summary>
    private IEnumerator CoClose()
    {
        if (mIsModified)
        {
            var request = NetworkManager.Instance.SendRequest<SetPartyRequest, SetPartyResponse>(new(mCopiedTeamSettng));
            yield return request;

            // Sent: a refusal leaves the account's teams as they were, and the next opening shows those.
            Save.UnsentTeams = "";
            if (request.IsSucceeded)
                request.Result.Apply();
        }

        Hide(mCurrentTeamIndex);
    }
}
