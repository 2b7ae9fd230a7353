using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Modes;

/// <summary>
/// One mission: its picture, name, time and finds, the three souls away on it, its progress and the ways to end it.
/// A mission above the kind's development level is shown locked.
/// </summary>
public sealed class DispatchListCell(MainDispatchPanel panel) : ReuseCell<DispatchProto>
{
    /// <summary>
    /// Tall enough for three lines of the rounds note under the finds; a line taller where a small window's larger
    /// text wraps the note to four.
    /// </summary>
    public const float RowHeight = 236;

    public const float RowHeightAtTextFloor = 268;

    private const int Places = 3;
    private const int FindSlots = 5;

    /// <summary>
    /// Square faces, with the names under them rather than across the faces; small enough that the three keep their
    /// gaps beside the finds and the buttons.
    /// </summary>
    private static readonly MemberStyle sMemberStyle = new(74, 74);

    /// <summary>A soul's name may reach into the gaps beside its portrait, so that "Brannock" reads whole.</summary>
    private static readonly float sNameWidth = sMemberStyle.Width + Theme.Gap;

    private readonly Image mBackground = new Image { Fit = ImageFit.Cover };
    private readonly Label mTitle = Kit.Heading().OneLine();
    private readonly Label mNeedTime = Kit.Small().OneLine();
    private readonly ItemSlot[] mRewards = [.. Enumerable.Range(0, FindSlots).Select(_ => new ItemSlot(56))];
    private readonly ProgressBar mTimeBar = Kit.ProgressBar(Theme.Good, height: 16);
    private readonly Label mElapsed = Kit.Strong().Centered().OneLine();
    private readonly Label mImmediateCount = Kit.Body().Colored(Theme.Quiet).OneLine();
    private readonly Label mImmediateCost = Kit.Strong().OneLine();
    /// <summary>The rounds done of a mission away, or how to start one that is not.</summary>
    private readonly Label mRounds = Kit.Body().Colored(Theme.Quiet).Balanced().Named("Rounds").Hidden();
    private readonly Label[] mSoulNames = [.. Enumerable.Range(0, Places).Select(_ => Kit.Small().Centered().OneLine())];

    private readonly Label mLockReason = Kit.Body().Colored(Theme.Quiet).Centered();

    /// <summary>Stands in place of the souls and the buttons while the mission is locked.</summary>
    private Node mObj_Disable => field ??= Kit.Well(
            Row(Theme.Padding, Kit.Icon(Icons.Lock, 44), mLockReason.Grow())
                .Justify(Align.Center))
        .Padding(Theme.Padding)
        .Named("Locked")
        .Hidden();

    private Node mSoulsRow = null!;
    private Node mActions = null!;

    private TeamSoulSlot[] mSouls = [];
    private TextButton mImmediate = null!;
    private TextButton mCollect = null!;
    private TextButton mCancel = null!;
    private bool mIsReadyUpdate;

    public DispatchProto CurrentData { get; private set; } = null!;

    /// <summary>Whole minutes since the start, which the end request tells.</summary>
    public int TotalMinutes { get; private set; }

    public int NeedGemCount { get; private set; }

    private static UserData Account => DataManager.UserData;

    public override void UpdateContent(DispatchProto row)
    {
        CurrentData = row;
        mIsReadyUpdate = false;
        mCancel.Active = false;
        mImmediate.Interactable = mCollect.Interactable = mCancel.Interactable = false;
        foreach (var soul in mSouls)
            soul.AcceptsInput = true;
        mBackground.ShowSprite(DispatchRows.Picture(row, 's'));
        mNeedTime.Text = DispatchRows.Duration(TimeSpan.FromHours(row.TimeHour));
        if (DispatchRows.TitleOf(row.Type, row.Level) is { } title)
            mTitle.Text = title;
        ShowRewards(row);
        mImmediateCount.Text = $"({Account.DispatchImmediateCount}/{DataManager.GameSettings.DispatchImmediateMaxCount})";
        mImmediateCost.Text = InterfaceUtility.FormatCurrency(row.ImmediateClearGem);
        if (row.Data is { } data)
            ShowRunning(row, data);
        else
            ShowIdle();
        foreach (var (place, soul) in mSouls.Index())
        {
            soul.Setup(Account.SoulAt(row.SoulProtos![place]), onSelected: row.Data is null);
            mSoulNames[place].SetText(soul.SoulData is { } away ? away.Proto.iName : "");
        }
    }

    public override void OnSelectionUpdate(bool selected)
    {
        mObj_Disable.Active = selected;
        if (selected && CurrentData is { } row)
            mLockReason.Text = DispatchRows.LockReason(row);
        mSoulsRow.Active = mActions.Active = mRounds.Active = !selected;
    }

    /// <summary>Only the cells on screen are active, so only they count the time.</summary>
    protected override void OnUpdate()
    {
        if (!mIsReadyUpdate || CurrentData.Data is not { } data)
            return;

        var elapsed = Clock.UtcNow - data.StartTime;
        var (most, period) = (TimeSpan.FromMinutes(data.MaxTime), TimeSpan.FromMinutes(data.RewardTime));
        mNeedTime.Text = DispatchRows.Duration(period);
        var shown = elapsed >= most ? most : elapsed;
        mElapsed.Text = DispatchRows.Duration(shown);
        mTimeBar.SetPercent(period <= TimeSpan.Zero || elapsed >= most ? 1 : (float)(elapsed / period));
        mRounds.SetText(DispatchRows.RoundsText(data, elapsed));
        if (mCancel.Active && HasDoneItsTime(CurrentData, elapsed))
            ShowEnding(CurrentData, elapsed);
        SetNeedGem(data, elapsed);
    }

    /// <summary>Whether the mission has been away its whole time, after which it is collected rather than called back.</summary>
    private static bool HasDoneItsTime(DispatchProto row, TimeSpan elapsed) => (int)elapsed.TotalHours >= row.TimeHour;

    /// <summary>
    /// Collect once the mission has been away its time, else call back. The time can run out while the list is shown,
    /// and calling back would then bring the finds of the ended round to nothing, so the frame's update turns one into
    /// the other; it never turns back.
    /// </summary>
    private void ShowEnding(DispatchProto row, TimeSpan elapsed)
    {
        mCollect.Active = HasDoneItsTime(row, elapsed);
        mCancel.Active = !mCollect.Active;
    }

    private void ShowRewards(DispatchProto row)
    {
        foreach (var slot in mRewards)
            slot.Active = false;
        foreach (var (index, find) in DispatchRows.Finds(row).Take(FindSlots).Index())
        {
            mRewards[index].Active = true;
            mRewards[index].SetupProtoItem(find.ItemProtoID, find.Count);
        }
    }

    private void ShowRunning(DispatchProto row, DispatchData data)
    {
        mImmediate.Interactable = Account.DispatchImmediateCount > 0;
        mCollect.Interactable = mCancel.Interactable = true;
        var elapsed = Clock.UtcNow - data.StartTime;
        ShowEnding(row, elapsed);
        SetNeedGem(data, elapsed);
        data.List_ProtoID.Take(Places).ToArray().CopyTo(row.SoulProtos!, 0);
        foreach (var (place, soul) in mSouls.Index())
            soul.AcceptsInput = row.SoulProtos![place] == 0;
        mRounds.SetText(DispatchRows.RoundsText(data, elapsed));
        mIsReadyUpdate = true;
    }

    /// <summary>
    /// Nothing to collect or hurry yet: the clock stands at zero, Collect waits greyed, and the line under the finds
    /// says how to start and that the buttons open once souls are away.
    /// </summary>
    private void ShowIdle()
    {
        mCollect.Active = true;
        mRounds.SetText(DISPATCH_IDLE_HINT);
        mElapsed.Text = "00:00:00";
        mTimeBar.SetPercent(0);
    }

    /// <summary>Past the longest time nothing is left to hurry, and the button goes off.</summary>
    private void SetNeedGem(DispatchData data, TimeSpan elapsed)
    {
        TotalMinutes = (int)Math.Max(0, elapsed.TotalMinutes);
        if (DispatchRows.ImmediateCost(data, CurrentData.ImmediateClearGem, elapsed) is not { } cost)
        {
            mImmediateCost.Text = "0";
            mImmediate.Interactable = false;
            return;
        }

        NeedGemCount = cost.Cost;
        mImmediateCost.Text = InterfaceUtility.FormatCurrency(cost.Cost);
    }

    protected override Node Build()
    {
        mSouls = [.. Enumerable.Range(0, Places).Select(_ => new TeamSoulSlot(sMemberStyle, onClick: () => panel.Send(this)).Named("Place"))];
        return Kit.Card(
            Row(Theme.Padding,
                Kit.FramedPicture(null, mBackground).Size(108, 144),
                Column(Theme.Gap,
                        mTitle,
                        Row(Theme.Gap, Kit.Icon(Icons.Clock, 20), mNeedTime),
                        Row(4, [.. mRewards]),
                        mRounds)
                    .Width(296),
                mSoulsRow = Row(0,
                        [.. mSouls.Select((soul, place) => Column(2, soul, mSoulNames[place])
                            .Justify(Align.Center)
                            .Align(Align.Center)
                            .Width(sNameWidth))])
                    .Grow(),
                mObj_Disable.Grow(),
                mActions = Column(Theme.Gap,
                        Column(4, mElapsed, mTimeBar),
                        // The gem stands on the price under it, which leaves the longer captions their size.
                        mImmediate = Kit.GoodButton(DISPATCH_FINISH_NOW, () => panel.FinishNow(this))
                            .Compact().Named("FinishNow"),
                        Row(Theme.Gap, Kit.Icon(Icons.Gem, 20), mImmediateCost, mImmediateCount).Justify(Align.Center),
                        Stack(
                            mCollect = Kit.MainButton(DISPATCH_COLLECT, () => panel.Collect(this)).Compact()
                                .Named("Collect"),
                            mCancel = Kit.DangerButton(DISPATCH_CALL_BACK, () => panel.CallBack(this)).Compact()
                                .Named("CallBack")))
                    .Justify(Align.Center)
                    .Width(200)));
    }
}
