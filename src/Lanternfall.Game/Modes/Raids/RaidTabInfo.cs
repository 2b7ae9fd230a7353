namespace Lanternfall.Game.Modes;

/// <summary>The player's season in friend raids: rank, points, the souls that fight with a bonus, and the ways on.</summary>
public sealed class RaidTabInfo : Node
{
    private const int BonusCards = 5;
    private const float BonusCardSize = 60;

    private readonly Label mRankText = Kit.Heading().OneLine();
    private readonly Label mPointsText = Kit.Heading().Colored(Theme.Gold).OneLine();
    private readonly SoulSlot[] mBonusSouls = Repeat(BonusCards, _ => new SoulSlot(BonusCardSize));
    private readonly Label mNoBonus = Kit.Small(StringConstants.RAID_NO_BONUS_SOULS).Colored(Theme.Quiet);

    private static UserData Account => DataManager.UserData;

    private static MainWindowLinker Windows => MainWindowLinker.Instance;

    public void Open(int rank)
    {
        foreach (var card in mBonusSouls)
            card.Setup((BaseSoulData?)null);

        Account.FriendRaidRank = rank;
        mRankText.Text = InterfaceUtility.FormatRank(rank, dashForNone: false);
        mPointsText.Text = InterfaceUtility.FormatPoints(Account.TotalFriendRaidPoint);
        var bonus = Account.AvailableSouls.Values.Where(soul => soul.Proto.EventStatBonus is not null).Take(BonusCards).ToList();
        foreach (var (card, soul) in mBonusSouls.Zip(bonus))
            card.Setup(soul.Proto);

        foreach (var (index, card) in mBonusSouls.Index())
            card.Active = index < bonus.Count;

        mNoBonus.Active = bonus.Count == 0;
    }

    public void OnClickRanking() => Windows.RaidRankingPopup.Open(Account.FriendRaidRank);

    public void OnClickExchangeReward() => Windows.RaidRewardStorePopup.Open();

    public void OnClickRewardInfo() => GlobalPopupManager.Instance.Notify(StringConstants.POPUP_CONTENTS_DEVELOPE);

    protected override Node Build() =>
        Kit.Panel(Column(Theme.Padding,
                Kit.Section(StringConstants.RAID_SEASON_POINTS, Row(Theme.Padding, Kit.Icon(Icons.RaidPoint, 36), mPointsText), mRankText),
                Kit.Section(StringConstants.RAID_BONUS_SOULS, Stack(Row(Theme.Gap, mBonusSouls), mNoBonus.At(Anchor.TopLeft))),
                Spacer(),
                Kit.Rule(),
                Kit.Button(StringConstants.RAID_RANKING, OnClickRanking, Icons.Crown).Named("SeasonRanking"),
                Kit.Button(StringConstants.RAID_EXCHANGE, OnClickExchangeReward, Icons.Store).Named("RaidStore"),
                Kit.Button(StringConstants.RAID_REWARD_INFO, OnClickRewardInfo, Icons.Gift))
            .Justify(Align.Stretch))
            .Padding(Theme.Margin);
}
