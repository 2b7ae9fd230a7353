namespace Lanternfall.Game.Modes;

/// <summary>The player's season in friend raids: rank, points, the souls that fight with a bonus, and the ways on.</summary>
public sealed class RaidTabInfo : Node
{
    private const int BonusCards = 5;
    private const float BonusCardSize = 60;

    /// <summary>Cards of a well with the height to spare: three over two, so the souls fill it as a grid does.</summary>
    private const float LargeBonusCardSize = 76;

    private const int LargeBonusRow = 3;

    private readonly Label mRankText = Kit.Heading().OneLine();
    private readonly Label mPointsText = Kit.Heading().Colored(Theme.Gold).OneLine();
    private readonly SoulSlot[] mBonusSouls = Repeat(BonusCards, _ => new SoulSlot(BonusCardSize));
    private readonly SoulSlot[] mLargeBonusSouls = Repeat(BonusCards, _ => new SoulSlot(LargeBonusCardSize));
    private readonly Label mNoBonus = Kit.Small(StringConstants.RAID_NO_BONUS_SOULS).Colored(Theme.Quiet);
    private readonly Label mPointsHint =
        Kit.Small(StringConstants.RAID_POINTS_HINT).Colored(Theme.Quiet).Balanced().Named("PointsHint");
    private readonly Label mBonusHint =
        Kit.Small(StringConstants.RAID_BONUS_HINT).Colored(Theme.Quiet).Balanced().Centered().Named("BonusHint");
    private Node mContent = null!;
    private Node mBonusRow = null!;
    private Node mLargeBonus = null!;
    private bool mHasBonus;

    private static UserData Account => DataManager.UserData;

    private static MainWindowLinker Windows => MainWindowLinker.Instance;

    public void Open(int rank)
    {
        foreach (var card in mBonusSouls.Concat(mLargeBonusSouls))
            card.Setup((BaseSoulData?)null);

        Account.FriendRaidRank = rank;
        mRankText.Text = InterfaceUtility.FormatRank(rank, dashForNone: false);
        mPointsText.Text = InterfaceUtility.FormatPoints(Account.TotalFriendRaidPoint);
        var bonus = Account.AvailableSouls.Values.Where(soul => soul.Proto.EventStatBonus is not null).Take(BonusCards).ToList();
        foreach (var cards in (SoulSlot[][])[mBonusSouls, mLargeBonusSouls])
        {
            foreach (var (card, soul) in cards.Zip(bonus))
                card.Setup(soul.Proto);

            foreach (var (index, card) in cards.Index())
                card.Active = index < bonus.Count;
        }

        mNoBonus.Active = bonus.Count == 0;
        mHasBonus = bonus.Count > 0;
        OnResized();
    }

    public void OnClickRanking() => Windows.RaidRankingPopup.Open(Account.FriendRaidRank);

    public void OnClickExchangeReward() => Windows.RaidRewardStorePopup.Open();

    public void OnClickRewardInfo() => GlobalPopupManager.Instance.Notify(StringConstants.POPUP_CONTENTS_DEVELOPE);

    /// <summary>
    /// The bonus souls large, three over two, where the panel has the room for them and both hints; otherwise in one
    /// row, with what the points and the bonus souls are for said where there is room, in that order (the points hint
    /// tells the season's points from the raid points to spend): a short window keeps it for the buttons.
    /// </summary>
    protected override void OnResized()
    {
        var room = Size - new Vector2(Theme.Margin * 2);
        bool Fits() => mContent.Measure(room.X).Y <= room.Y;
        (mBonusHint.Active, mPointsHint.Active) = (mHasBonus, true);
        (mLargeBonus.Active, mBonusRow.Active) = (mHasBonus, !mHasBonus);
        if (Fits())
            return;

        // Each hint is weighed while it shows: the bonus hint, weighed hidden, once stood on when it did not fit and
        // ran out of its well.
        (mLargeBonus.Active, mBonusRow.Active, mBonusHint.Active) = (false, true, false);
        mPointsHint.Active = Fits();
        mBonusHint.Active = mHasBonus;
        mBonusHint.Active = mHasBonus && Fits();
    }

    /// <summary>
    /// The season's points with what they are for, the bonus souls in a well of their own that takes the height to
    /// spare, with what they are for, and the ways on: a tall window once left one wide band of nothing between the
    /// bonus souls and the buttons, and then two narrower bands above and below the souls.
    /// </summary>
    protected override Node Build() =>
        Kit.Panel(mContent = Column(Theme.Padding,
                Kit.Section(StringConstants.RAID_SEASON_POINTS,
                    new LinearGroup(false, Kit.Icon(Icons.RaidPoint, 36), mPointsText, Spacer(), mRankText)
                    {
                        Gap = Theme.Padding,
                        Align = Align.Center,
                    },
                    mPointsHint),
                Kit.Section(StringConstants.RAID_BONUS_SOULS,
                        Kit.Well(Column(Theme.Gap,
                                    mBonusRow = Stack(Row(Theme.Gap, mBonusSouls).Justify(Align.Center), mNoBonus.At(Anchor.TopLeft)),
                                    mLargeBonus = Column(Theme.Gap,
                                            Row(Theme.Gap, mLargeBonusSouls[..LargeBonusRow]).Justify(Align.Center),
                                            Row(Theme.Gap, mLargeBonusSouls[LargeBonusRow..]).Justify(Align.Center))
                                        .Named("LargeBonusSouls"),
                                    mBonusHint.Margin((Theme.Gap, 0)))
                                .Justify(Align.Center))
                            .Padding((4, Theme.Gap))
                            .Grow()
                            .Named("BonusWell"))
                    .Named("BonusSouls")
                    .Grow(),
                Column(Theme.Padding,
                    Kit.Rule(),
                    Kit.Button(StringConstants.RAID_RANKING, OnClickRanking, Icons.Crown).Named("SeasonRanking"),
                    Kit.Button(StringConstants.RAID_EXCHANGE, OnClickExchangeReward, Icons.Store).Named("RaidStore"),
                    Kit.Button(StringConstants.RAID_REWARD_INFO, OnClickRewardInfo, Icons.Gift).Named("RaidRewardInfo")))
            .Justify(Align.Stretch))
            .Padding(Theme.Margin);
}
