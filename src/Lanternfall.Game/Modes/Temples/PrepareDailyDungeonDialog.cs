/*
 * Runs the preparation of a temple battle from opening to scene change. Open picks the highest
 * opened difficulty and fills the screen; changing the tab replaces CurrentData, on which the
 * stage, cost and rewards depend. The start button leads through the team and battle point checks
 * to CoBattleStart, by way of a gem offer when no free entry is left. Subclasses build the request
 * there and pass it to CoLaunch, which sends it and enters the battle.
 */
namespace Lanternfall.Game.Modes;

/// <summary>
/// The last screen before a temple battle: one temple at a chosen difficulty, its rewards, the team and the start.
/// The class and element temples differ only in what the subclasses say.
/// </summary>
public abstract partial class PrepareDailyDungeonDialog : DialogBase, IBattlePreparation
{
    /// <summary>
    /// One row for each difficulty tab, in tab order, since the tab's index picks the row.
    /// </summary>
    private List<TempleProto> mList_CurrentStage = [];
    private int mCurrentTeamIndex;

    protected TempleProto CurrentData { get; private set; } = null!;

    protected static UserData Account => DataManager.UserData;

    private static GameSaveData Save => GameInstance.GameSave;

    /// <summary>
    /// Looked up afresh from CurrentData on each read, so it follows the chosen difficulty and
    /// cannot be used before Open has set a row.
    /// </summary>
    private StageProto Stage => DataManager.Stages[CurrentData.StageID];

    /// <summary>How many difficulties the temple has opened.</summary>
    protected abstract int OpenedModes(List<TempleProto> rows);

    protected abstract int EntriesLeft { get; }

    protected abstract int FreeEntriesLeft { get; }

    /// <summary>The day's free entries and entries for gems, as the temples' cards count them.</summary>
    private static (int Free, int Gems) EntryAllowance =>
        (DataManager.GameSettings.DailyDungeonFreeTotalCount, DataManager.GameSettings.DailyDungeonPayTotalCount);

    protected abstract Sprite? TitleIconOf(TempleProto row);

    /// <summary>Asks whatever must be asked, sends the start and stores the battle's record.</summary>
    protected abstract IEnumerator CoBattleStart(bool isGem, int teamIndex, TempleProto row);

    public void Open(List<TempleProto> rows)
    {
        SetActiveCanvas(true);
        mList_CurrentStage = rows;
        // At least one difficulty is offered and no more than there are rows: with 4 rows, 0
        // opened gives 1 and 6 gives 4. An empty list would make Clamp throw, as its minimum would
        // exceed its maximum.
        var modes = Math.Clamp(OpenedModes(rows), 1, rows.Count);
        mTabGroup_Difficulty.InteractableTab(modes);
        // The callback is skipped because RefreshTabInfo is called directly below; with 3 modes
        // opened, tab 2 and rows[2] are chosen.
        mTabGroup_Difficulty.SelectTabWithoutCallback(modes - 1);
        var row = rows[modes - 1];
        mImage_Title.Sprite = TitleIconOf(row) ?? mImage_Title.Sprite;
        // This must come before RefreshTeamInfo, which reads the stage's element through
        // CurrentData.
        RefreshTabInfo(row);
        RefreshTeamInfo(Save.DailyDungeonTeamIndex);
        var (free, gems) = EntryAllowance;
        mFreeEntries.Label.Text = $"{FreeEntriesLeft}/{free}";
        // EntriesLeft counts both kinds, so 4 left with 1 free shows 3 for gems.
        mGemEntries.Label.Text = $"{EntriesLeft - FreeEntriesLeft}/{gems}";
        mStartButton.Interactable = EntriesLeft > 0;
        mNoEntries.Active = EntriesLeft == 0;
    }

    public void Close() => SetActiveCanvas(false);

    /// <summary>The team's element marks stay those of the difficulty that the dialog opened with.</summary>
    public void OnValueChangedDifficulty(int index) => RefreshTabInfo(mList_CurrentStage[index]);

    public void OnClickTeamSettingButton() => StartTask(CoWaitForTeamSetting());

    public void OnClickBattleStart()
    {
        // The checks run from team to points to entries, so gems are not offered for a battle that
        // could not start anyway. Free entries are spent before paid ones.
        if (mTeam.SoulSlotCount == 0)
            ToastManager.Show(StringConstants.TOAST_TEAM_EMPTY);
        else if (IsShortOfPoints())
            return;
        else if (FreeEntriesLeft > 0)
            StartTask(CoBattleStart(isGem: false, mCurrentTeamIndex, CurrentData));
        else
            StartTask(CoOfferPaidEntry());
    }

    public void RefreshTeamInfo(int teamIndex)
    {
        mTeam.Refresh(teamIndex, StageType.DAILY, Stage.ElementalType);
        // The index is saved as well as kept, so the next opening starts with the same team.
        mCurrentTeamIndex = Save.DailyDungeonTeamIndex = teamIndex;
    }

    private bool IsShortOfPoints() => InterfaceUtility.IsNotEnoughPoint(
        SystemItemProto.BATTLE_POINT, Stage.BattlePoint, Account.BattlePoint.Current, isBattle: false);

    /// <summary>
    /// The record callback is called only when the request succeeds; on failure the coroutine ends
    /// and the dialog stays as it is.
    /// </summary>
    protected static IEnumerator CoLaunch<TRequest>(TRequest request, Func<DailyDungeonStartResponse, BattleInfoBase> record)
        where TRequest : struct
    {
        var start = NetworkManager.Instance.SendRequest<TRequest, DailyDungeonStartResponse>(request);
        yield return start;
        if (!start.IsSucceeded)
            yield break;

        // The battle's record is stored before the scene change begins, so that it is in place for
        // the battle scene.
        GameInstance.SetBattleInfo(record(start.Result));
        GameInstance.Get().ChangeSceneAsync(SceneNames.Battle);
    }

    private void RefreshTabInfo(TempleProto row)
    {
        // Set first, because Stage on the next line is looked up through it.
        CurrentData = row;
        var stage = Stage;
        this.LoadImageOnce(mBackground, BundleNames.Interface_BG, row.ResourcesName + "_s");
        mStageName.Text = StringTable.GetString(stage.Name);
        mTip.SetText(row.Tip);
        mRecommendedPower.Set(row.AttackPower);
        mStartButton.SetCost(stage.BattlePoint);
        mRewards.CellData = DataManager.ItemDrops.GetWithGroupID(stage.DropGroupID).ConvertAll(RewardOf);
    }

    private static ItemRepresentationWithMinmax RewardOf(ItemDropProto drop)
    {
        if (drop.eMain_Type == RewardType.GOLD)
        {
            // Gold carries its amount as text in the first additional field; null counts as 0,
            // while text that is not a number throws. The one amount serves as both minimum and
            // maximum.
            var amount = int.Parse(drop.AdditionalInformations[0] ?? "0", System.Globalization.CultureInfo.InvariantCulture);
            return new(new(SystemItemProto.GOLD, amount, isProto: true, isCardPiece: false), amount, amount);
        }

        // Card pieces and other items set the two flags oppositely, and the icon itself carries
        // the largest drop.
        var isPiece = drop.eMain_Type == RewardType.CARD_PIECE;
        var shown = new ItemRepresentation(drop.ItemID, drop.DropNumMax, isProto: !isPiece, isCardPiece: isPiece);
        return new(shown, drop.DropNumMin, drop.DropNumMax);
    }

    private IEnumerator CoOfferPaidEntry()
    {
        var text = StringTable.GetString(StringConstants.DAILYDUNGEON_ENTER_COST_DESC)
            .Replace("[#BonusGem]", InterfaceUtility.FormatCurrency(Account.BonusGem))
            .Replace("[#PaidGem]", InterfaceUtility.FormatCurrency(Account.CashGem));
        var cost = DataManager.GameSettings.DailyDungeonCashCost;
        var answer = GlobalPopupManager.Instance.Open(StringConstants.EMPTY, text, Icons.Gem, InterfaceUtility.FormatCurrency(cost),
            StringConstants.CONFIRM, StringConstants.CANCEL);
        yield return answer;
        if (!answer.Value)
            yield break;

        // The balance is checked after the player agrees, so a refusal never leads to the popup
        // about lacking gems.
        if (Account.TotalGem < cost)
            GlobalPopupManager.Instance.OpenLackPopup();
        else
            yield return CoBattleStart(isGem: true, mCurrentTeamIndex, CurrentData);
    }

    private IEnumerator CoWaitForTeamSetting()
    {
        var choice = MainWindowLinker.Instance.TeamSettingPanel.Open(mCurrentTeamIndex, StageType.DAILY);
        yield return choice;
        // The chosen index returns through RefreshTeamInfo, which redraws the team and saves the
        // choice.
        RefreshTeamInfo(choice.Value);
    }
}
