/*
 * Lists the player's past duels and starts a revenge duel from a lost one. Open clears the list
 * and the selection, then CoLoad fetches the records. Clicking a row stores it in
 * mLastSelectedData, and CanAvenge decides whether the revenge button works; OnClickRetry then
 * passes the other player and the record's number to ArenaBattleStart. The static tests IsAttack
 * and IsWon are shared with the list cell, so the marks on a row and the button follow the same
 * rule.
 */
using System.Globalization;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Modes;

/// <summary>The player's past duels, attacks and defences, with revenge on a lost one.</summary>
public sealed class PopupArenaBattleRecord : WindowBase<bool>
{
    private ArenaBattleRecordScrollView mScrollView = null!;
    private readonly EmptyNote mText_Empty = Kit.EmptyNote(ARENA_RECORDS_EMPTY).Hidden();
    /// <summary>
    /// The selected record, or null before the first click. The scroller's IsSelectedFunc compares
    /// rows with it.
    /// </summary>
    private ArenaBattleRecordData? mLastSelectedData;
    private TextButton mButton_Retry = null!;
    private Node mBody = null!;
    private readonly Label mRevengeHint = Kit.Small(ARENA_REVENGE_HINT).Colored(Theme.Quiet).OneLine();

    public override Type WindowType => Type.Popup;

    private static UserData Account => DataManager.UserData;

    public WindowResult<bool> Open()
    {
        var result = Show<WindowResult<bool>>();
        // Measured anew at each opening, so the list follows the window's present height.
        mBody.Height = ArenaOpponentsListCell.ListBodyHeight(BodyHeight, BesideList);
        mLastSelectedData = null;
        SetRevengeable(false);
        // Rows from an earlier opening are removed before the request, so they cannot be seen or
        // clicked while the new ones load.
        mScrollView.CellData = [];
        StartTask(CoLoad());
        return result;
    }

    public void Close() => Hide();

    public override void OnBackButton() => Close();

    /// <summary>A lost battle whose revenge has not been taken yet.</summary>
    public static bool CanAvenge(ArenaBattleRecordData record) => !IsWon(record) && !record.IsRevenge;

    /// <summary>
    /// A record whose Offenser is not this account counts as a defence; there is no third case.
    /// </summary>
    public static bool IsAttack(ArenaBattleRecordData record) => record.Offenser == Account.ID;

    /// <summary>
    /// Winner names a side, not a player, so it is compared with the side the player was on. If the
    /// player defended and Winner is "offenser", the duel is lost and can be avenged unless
    /// IsRevenge is set.
    /// </summary>
    public static bool IsWon(ArenaBattleRecordData record) =>
        record.Winner == (IsAttack(record) ? "offenser" : "defenser");

    private IEnumerator CoLoad()
    {
        // The note is hidden first and returns only after a successful reply with no records, so a
        // failed request is not presented as an empty history.
        mText_Empty.Active = false;
        var request = NetworkManager.Instance.SendRequest<ArenaBattleRecordRequest, ArenaBattleRecordResponse>(
            new(ArenaBattleType.Local));
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        mScrollView.CellData = request.Result.List_Datas;
        mText_Empty.Active = request.Result.List_Datas.Count == 0;
    }

    private void OnClickCell(int index)
    {
        // Stored before UpdateSelection, because the rows find out whether they are selected by
        // comparing themselves with this field.
        mLastSelectedData = mScrollView.CellData[index];
        mScrollView.UpdateSelection();
        SetRevengeable(CanAvenge(mLastSelectedData));
    }

    /// <summary>While revenge cannot be taken, a line beside the button says what to choose.</summary>
    private void SetRevengeable(bool on)
    {
        mButton_Retry.Interactable = on;
        mRevengeHint.Active = !on;
    }

    /// <summary>Without a ticket, the refill is offered, as the lists of opponents do.</summary>
    private void OnClickRetry()
    {
        // The selection is tested first, so IsReady is not called when there is no record to
        // avenge.
        if (mLastSelectedData is not { } record || !ArenaBattleStart.IsReady())
            return;

        // Only the exact text "local" means the local pool; other values are treated as World.
        var isWorld = record.BattleType != "local";
        // The opponent is whoever stood on the other side: the defender if the player attacked,
        // otherwise the attacker.
        var other = IsAttack(record) ? record.DefenserInfo : record.OffenserInfo;
        var otherId = IsAttack(record) ? record.Defenser : record.Offenser;
        // The record's Id is text and must be a whole number, since int.Parse throws on anything
        // else before the task is started. "57" becomes the revengeId 57.
        StartTask(ArenaBattleStart.CoWaitForArenaStart(isWorld ? ArenaBattleType.World : ArenaBattleType.Local,
            otherId, other.NationId, int.Parse(record.Id, CultureInfo.InvariantCulture)));
    }

    /// <summary>The body's height at 1280 x 720; a taller window lengthens the list to its height.</summary>
    private const float BodyHeight = 540;

    /// <summary>The revenge button, the gap above it and the well's rim.</summary>
    private const float BesideList = Theme.ButtonHeight + Theme.Padding + 4;

    /// <summary>
    /// Build assigns mBody, mScrollView and mButton_Retry, which are null until it has run. The
    /// well holds both the list and the empty note, and it grows with the height that Open gives
    /// the body.
    /// </summary>
    protected override Node Build() =>
        Kit.Popup(ARENA_RECORDS, Close,
            mBody = Column(Theme.Padding,
                    Kit.Well(mScrollView = new(OnClickCell) { IsSelectedFunc = record => record == mLastSelectedData },
                            mText_Empty).Padding(2).Grow(),
                    Kit.Buttons(
                        mButton_Retry = Kit.MainButton(ARENA_REVENGE, OnClickRetry, Icons.Sword).Named("Revenge"),
                        mRevengeHint))
                .Size(1040, BodyHeight)
                .Named("RecordsBody"));
}

/// <summary>The past duels, the latest first.</summary>
public sealed class ArenaBattleRecordScrollView(Action<int> onCellClick)
    : ReuseScroller<ArenaBattleRecordData>(ListLayout.Rows(ArenaOpponentsListCell.RowHeight),
        () => new ArenaBattleRecordListCell(), onCellClick);

/// <summary>One past duel, seen from the player's side: the other player, their team then, and who won.</summary>
public sealed class ArenaBattleRecordListCell : ReuseCell<ArenaBattleRecordData>
{
    /// <summary>Room for the longest outcome, the Russian "Поражение", on one line.</summary>
    private const float OutcomeWidth = 112;

    /// <summary>The outcome's column where a small window's larger text needs more for "Поражение" and its like.</summary>
    private const float OutcomeWidthAtFloor = 128;

    /// <summary>
    /// Both marks of a pair are built once, and UpdateContent shows one of them, since the same
    /// cell serves different duels as the list scrolls.
    /// </summary>
    private readonly Tag mAttackMark = Kit.Tag(ARENA_ATTACK, Theme.Water);
    private readonly Tag mDefenceMark = Kit.Tag(ARENA_DEFENCE, Theme.Earth);
    private readonly Image mNationFlag = Kit.Icon(size: 28);
    private readonly Label mLevel = Kit.Small().Colored(Theme.Quiet).OneLine();
    private readonly Label mUserName = Kit.Strong().OneLine();
    private readonly TierBadge mTier = new(size: 56, nameBelow: true);
    private readonly Label mPoints = Kit.Small().Colored(Theme.Gold).OneLine();
    /// <summary>
    /// The team takes no input itself; the row's click belongs to the card button around it.
    /// </summary>
    private readonly TeamSoulSlotList mTeam = new(ArenaOpponentsListCell.TeamStyle) { AcceptsInput = false };
    private readonly Tag mWinMark = Kit.Tag(ARENA_WON, Theme.Good);
    private readonly Tag mLoseMark = Kit.Tag(ARENA_LOST, Theme.Bad);
    private readonly Tag mRevengeMark = Kit.Tag(ARENA_REVENGE, Theme.Violet);
    private readonly Image mSelection = Kit.SelectionMark();

    /// <summary>
    /// Cells are reused, so whatever depends on the record has to be set here, including switching
    /// marks off; anything left out would still show the previous duel.
    /// </summary>
    public override void UpdateContent(ArenaBattleRecordData record)
    {
        var isAttack = PopupArenaBattleRecord.IsAttack(record);
        var other = isAttack ? record.DefenserInfo : record.OffenserInfo;
        (mAttackMark.Active, mDefenceMark.Active) = (isAttack, !isAttack);
        mNationFlag.Sprite = StaticResourceManager.Instance.GetNationIcon(other.NationId);
        mUserName.Text = other.Name;
        mLevel.Text = ArenaOpponentsListCell.LevelText(other.Level);
        mTier.Show(other.Grade);
        mPoints.Text = InterfaceUtility.FormatPlainPoints(other.InThoseDaysPoint);
        mTeam.InitSouls();
        mTeam.RefreshOtherTeamInfo(other.List_SoulTeamInfo.Values, StageType.ARENA, illust: false);
        var isWon = PopupArenaBattleRecord.IsWon(record);
        (mWinMark.Active, mLoseMark.Active) = (isWon, !isWon);
        // Independent of the outcome marks, so it can stand beneath either of them.
        mRevengeMark.Active = record.IsRevenge;
    }

    /// <summary>
    /// Selection arrives separately from the content, so choosing a row changes its mark without
    /// filling the row again.
    /// </summary>
    public override void OnSelectionUpdate(bool selected) => mSelection.Active = selected;

    protected override Node Build() =>
        Kit.CardButton(InvokeCellClick,
            mSelection,
            Row(Theme.Padding,
                Stack(mTier).Width(ArenaOpponentsListCell.TierWidth),
                Column(4,
                        Row(Theme.Gap, mNationFlag, mLevel, mUserName.Grow()),
                        mPoints,
                        Stack(mAttackMark, mDefenceMark).At(Anchor.Left))
                    .Justify(Align.Center)
                    .Grow(),
                mTeam,
                Column(4, mWinMark, mLoseMark, mRevengeMark)
                    .Justify(Align.Center)
                    .AtTextFloor((marks, atFloor) => marks.Width = atFloor ? OutcomeWidthAtFloor : OutcomeWidth)));
}
