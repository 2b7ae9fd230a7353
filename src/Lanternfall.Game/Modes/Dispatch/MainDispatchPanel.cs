/*
 * Runs the mission screen through coroutines that wait on server requests and popups. OpenPanel
 * checks the account level, shows the window and starts CoLoad, which fetches the running
 * missions, hangs each on its table row through Attach and draws the current tab through
 * SetTabInfo. A successful finish or cancel, and any return from the sending popup, starts CoLoad
 * again, so counts, rows and the list of souls away are rebuilt from the server's reply. The rows
 * are shared table objects that carry their running mission in Data, so that state outlives one
 * opening of the window.
 */
namespace Lanternfall.Game.Modes;

/// <summary>
/// Dispatch missions of both kinds, with what is running: sending souls, collecting, finishing at once for gems,
/// calling back, and developing a kind.
/// </summary>
public sealed partial class MainDispatchPanel : WindowBase
{
    private readonly List<DispatchProto> mList_Jewel = [];
    private readonly List<DispatchProto> mList_Training = [];
    /// <summary>
    /// ProtoIDs of the souls away, gathered in Attach from the missions in the reply. The sending
    /// popup gets this very list, not a copy, and empties it on closing.
    /// </summary>
    private readonly List<int> mList_SoulProtoID = [];
    private DispatchType mCurrentType;
    /// <summary>
    /// Developed level of the kind on show, read from the account by SetTabInfo.
    /// </summary>
    private int mCurrentLevel;
    /// <summary>
    /// Both counts start from zero on each load and rise by one per mission in Attach; MaySend
    /// holds them against the limits.
    /// </summary>
    private int mCurrentJewelCount;
    private int mCurrentTrainingCount;

    public override Type WindowType => Type.Panel;

    private static UserData Account => DataManager.UserData;

    private static MainWindowLinker Windows => MainWindowLinker.Instance;

    public WindowResult Open() => OpenPanel();

    public WindowResult OpenPanel()
    {
        var settings = DataManager.GameSettings;
        if (Account.AccountLevel < settings.ContentsUnlockLevel_Dispatch)
        {
            InterfaceUtility.ShowContentUnlockAccountLevelPopup(
                StringConstants.MAIN_CONTENTSLOCK_DISPATCH, settings.ContentsUnlockLevel_Dispatch);
            return WindowResult.Refused();
        }

        var result = Show();
        if (TutorialSaveData.TakeFlag(ref GameInstance.TutorialSave.IsOpenFirstDispatch))
            PopupHelpTutorial.Instance.Open(HelpTutorialType.FirstOpenDispatch);

        mCurrentType = DispatchType.Jewel;
        // Only the tab's mark moves here; the rows are drawn at the end of CoLoad, once their
        // missions are known.
        mTabGroup.SelectTabWithoutCallback(0);
        StartTask(CoLoad());
        return result;
    }

    public void Close()
    {
        mList_SoulProtoID.Clear();
        Hide();
    }

    public override void OnBackButton() => Close();

    /// <summary>Running missions per kind, against the most that may run at once.</summary>
    public bool MaySend(DispatchType type) => type switch
    {
        DispatchType.Jewel => mCurrentJewelCount < DataManager.GameSettings.DispatchSendMaxCount[0],
        DispatchType.Training => mCurrentTrainingCount < DataManager.GameSettings.DispatchSendMaxCount[1],
        DispatchType.Special => false,
        _ => true,
    };

    /// <summary>The rows of each kind, in table order; every row gets its three places.</summary>
    protected override void OnWake()
    {
        base.OnWake();
        // Reads mCurrentLevel at the time of the call, so one function serves both tabs. At level
        // 3, rows of level 4 and up count as selected and rows 1 to 3 do not.
        mScrollView.IsSelectedFunc = row => row.Level > mCurrentLevel;
        foreach (var row in DataManager.Dispatchs.Values)
        {
            // Rows that already have an array keep it. The later Array.Clear calls rely on this,
            // since they would throw on null.
            row.SoulProtos ??= new int[3];
            if (row.Type == DispatchType.Jewel)
                mList_Jewel.Add(row);
            else if (row.Type == DispatchType.Training)
                mList_Training.Add(row);
        }
    }

    /// <summary>
    /// Every row is first left idle, so that a mission the server no longer has stops showing as running.
    /// </summary>
    private IEnumerator CoLoad()
    {
        (mCurrentJewelCount, mCurrentTrainingCount) = (0, 0);
        // SetTabInfo shows the list again, so rows from the last load are not on view during the
        // wait.
        mScrollView.Active = false;
        mList_SoulProtoID.Clear();
        var request = NetworkManager.Instance.SendRequest<DispatchListRequest, DispatchListResponse>(
            new(), background: true);
        yield return request;
        // The window may have been closed during the wait. Going on would refill the list of souls
        // that Close has just emptied.
        if (!request.IsSucceeded || !IsCanvasActive)
            yield break;

        // Comes after the success check, so a failed request leaves the rows with the missions
        // they had.
        foreach (var row in mList_Jewel.Concat(mList_Training))
        {
            row.Data = null;
            Array.Clear(row.SoulProtos!);
        }

        // Must follow the reset above, which would otherwise wipe the missions just attached.
        foreach (var data in request.Result.Dic_DispatchData.Values)
            Attach(data);
        SetTabInfo(mCurrentType);
    }

    /// <summary>
    /// Counts one mission, hangs it on the row of the same kind and level, and notes its souls as
    /// away.
    /// </summary>
    private void Attach(DispatchData data)
    {
        var rows = data.Type switch
        {
            DispatchType.Jewel => mList_Jewel,
            DispatchType.Training => mList_Training,
            _ => null,
        };
        if (rows is not null)
        {
            if (data.Type == DispatchType.Jewel)
                mCurrentJewelCount++;
            else
                mCurrentTrainingCount++;
            // A mission whose level has no row is still counted, but is assigned nowhere.
            rows.Find(row => row.Type == data.Type && row.Level == data.Level)?.Data = data;
        }

        // Outside the check on purpose of kind: souls on a mission with no list here are away too,
        // and must not be offered for sending.
        mList_SoulProtoID.AddRange(data.List_ProtoID);
    }

    private void SetTabInfo(DispatchType type)
    {
        mCurrentType = type;
        var (rows, level, tab) = type switch
        {
            DispatchType.Training => (mList_Training, Account.DispatchTrainingLevel, 1),
            DispatchType.Jewel => (mList_Jewel, Account.DispatchJewelLevel, 0),
            _ => ([], 0, 0),
        };
        mScrollView.Active = true;
        mTabGroup.SelectTabWithoutCallback(tab);
        // Set before CellData, so that the selection test already uses the new kind's level when
        // the new rows arrive.
        mCurrentLevel = level;
        mScrollView.CellData = rows;
        ShowSummary(type, level);
    }

    private void OnValueChangedTab(int index)
    {
        // The cast holds only while the tab positions equal the enum's values: Jewel on tab 0 and
        // Training on tab 1, as SetTabInfo also maps them.
        if (index is 0 or 1)
            SetTabInfo((DispatchType)index);
    }

    private void OnClickOpenDevelopArea() => StartTask(CoDevelop());

    private IEnumerator CoDevelop()
    {
        yield return Windows.DispatchDevelopPanel.Open();
        // Drawing the tab again reads the account's level anew, which is what developing changes;
        // the missions need no reload.
        SetTabInfo(mCurrentType);
    }

    private void OnClickOpenSoulSeting(DispatchListCell cell)
    {
        // The limit is checked before the popup opens, so no team is chosen for a mission that
        // cannot start.
        if (!MaySend(cell.CurrentData.Type))
        {
            GlobalPopupManager.Instance.Notify(StringConstants.DISPATCH_ALREADY_SEND_MAX_DESC);
            return;
        }

        StartTask(CoSend(cell.CurrentData));
    }

    private IEnumerator CoSend(DispatchProto row)
    {
        yield return Windows.DispatchSoulSettingPopup.Open(mList_SoulProtoID, row);
        // Needed even when nothing was sent, because closing the popup empties the shared list of
        // souls away.
        StartTask(CoLoad());
    }

    private void OnClickImmdiate(DispatchListCell cell) => StartTask(CoFinish(cell, isImmediate: true));

    private void OnClickCollect(DispatchListCell cell) => StartTask(CoFinish(cell, isImmediate: false));

    private IEnumerator CoFinish(DispatchListCell cell, bool isImmediate)
    {
        var row = cell.CurrentData;
        // The mission is held in a local, so the request names the one that was tapped even if a
        // reload replaces row.Data during the question.
        if (row.Data is not { } data)
            yield break;

        if (isImmediate)
        {
            // The price stands on the yes button, as on every other question that spends gems.
            var gemIcon = StaticResourceManager.Instance.GetSystemIcon(DataManager.Items[SystemItemProto.GEM].sIconName);
            var question = GlobalPopupManager.Instance.Open(StringConstants.POPUP_TITLE_NOTICE,
                DescriptionStringHelper.GetRegexStringFormat(
                    [InterfaceUtility.FormatCurrency(Account.BonusGem), InterfaceUtility.FormatCurrency(Account.CashGem)],
                    StringConstants.DISPATCH_IMMEDIATE_DESC),
                gemIcon, InterfaceUtility.FormatCurrency(cell.NeedGemCount), StringConstants.CONFIRM, StringConstants.CANCEL);
            yield return question;
            if (!question.Value)
                yield break;

            // Checked after the yes and before the request, so a purse that is too small costs no
            // call to the server.
            if (Account.TotalGem < cell.NeedGemCount)
            {
                GlobalPopupManager.Instance.OpenLackPopup();
                yield break;
            }
        }

        var gemsPaid = isImmediate ? cell.NeedGemCount : 0;
        // Must be read before Apply changes the purse, as the gems found are worked out from the
        // difference.
        var gemsBefore = Account.TotalGem;
        var request = NetworkManager.Instance.SendRequest<DispatchEndRequest, DispatchEndResponse>(
            new(data.ID, cell.TotalMinutes, gemsPaid));
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        request.Result.Apply();
        // The price is added back, since the purse has already paid it. With 500 gems before, 30
        // paid and 520 after, 520 - 500 + 30 gives 50 found. The floor of zero keeps a shrunken
        // purse from showing a negative find.
        var gemsFound = Math.Max(0, Account.TotalGem - gemsBefore + gemsPaid);
        var findsGold = DispatchRows.Finds(row).Any(find => find.ItemProtoID == SystemItemProto.GOLD);
        Windows.DispatchResultPopup.Open(request.Result.Dic_Items, gemsFound, request.Result.SendMailInfo, findsGold);
        // Cleared here as well as in CoLoad, because a failed reload leaves rows as they are and
        // the finished mission would still show as running.
        Array.Clear(row.SoulProtos!);
        row.Data = null;
        StartTask(CoLoad());
    }

    private void OnClickCancel(DispatchListCell cell) => StartTask(CoCancel(cell.CurrentData));

    /// <summary>
    /// Calls the mission back by its ID. The reply is checked only for success and nothing from it
    /// is applied; as in CoFinish, the row is freed before the reload.
    /// </summary>
    private IEnumerator CoCancel(DispatchProto row)
    {
        if (row.Data is not { } data)
            yield break;

        var request = NetworkManager.Instance.SendRequest<DispatchCancelRequest, SimpleResponse>(new(data.ID));
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        Array.Clear(row.SoulProtos!);
        row.Data = null;
        StartTask(CoLoad());
    }
}
