using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

public sealed partial class ClanTabStore
{
    private readonly Label mText_CurrentClanPoint = Kit.Heading().Colored(Theme.Gold).OneLine();
    private readonly Label mText_ClanRaidPoint = Kit.Strong().OneLine();
    private readonly Label mText_ClanBattlePoint = Kit.Strong().OneLine();
    private readonly Label mText_TotalPoint = Kit.Strong().OneLine();
    private const float ArtSize = 112;

    private ReuseScroller<StoreProto> mScrollView = null!;

    protected override Node Build()
    {
        // Two products a row fill the list's breadth at every window size, with no bands at its sides; in a tall
        // window, rows that all fit grow to fill its height too.
        mScrollView = new(ListLayout.Rows(ClanStoreListCell.CellHeight, columns: 2) with { GrowsToFill = 1.5f },
            () => new ClanStoreListCell(OnClickExchane));
        return Row(Theme.Padding,
            Kit.Panel(Column(Theme.Gap,
                    Row(Theme.Gap, Kit.Icon(Icons.ClanPoint, 48), Column(0, Kit.Small(CLAN_STORE_POINTS).OneLine(), mText_CurrentClanPoint)),
                    Kit.Rule(),
                    Kit.StatRow(CLAN_STORE_RAID_POINTS, mText_ClanRaidPoint),
                    Kit.StatRow(CLAN_STORE_WAR_POINTS, mText_ClanBattlePoint),
                    Kit.StatRow(CLAN_STORE_TOTAL_POINTS, mText_TotalPoint),
                    PointsArt(),
                    Kit.Small(CLAN_STORE_HINT).Colored(Theme.Quiet).Centered()))
                .Padding(16)
                .Width(320),
            Kit.Well(mScrollView.Named("ClanProducts")).Padding(4).Grow());
    }

    /// <summary>The clan point's shield in its light, in the height that the column leaves between the tally and the hint.</summary>
    private static Node PointsArt() =>
        Stack(
                Kit.Backlight(ArtSize * 2),
                Kit.Icon(Icons.ClanPoint, ArtSize).Named("PointsShield").At(Anchor.Center))
            .Named("PointsArt")
            .Grow();
}

/// <summary>A product of the clan store: its goods, its price in clan raid points, and what is left of its limit.</summary>
public sealed class ClanStoreListCell(Action<ClanStoreListCell> onExchange) : ReuseCell<StoreProto>
{
    public const float CellHeight = 312;
    public const float NameShrinksTo = 18;

    // Every product's picture keeps one size, in the room that its name and notes leave: a name on two lines takes
    // height from the space around the picture, not from the picture, which would stand smaller than its neighbour's.
    private const float PictureSize = 112;

    // A name a little too long for the card shrinks a step and keeps to one line; a long one, such as the Russian
    // four-star summon ticket's, takes a second line rather than shrink to a whisper and end in an ellipsis.
    private readonly Label mText_Name = Kit.Strong().ShrinksThenWraps(NameShrinksTo).Centered();
    private readonly Image mImage_Icon = new() { Fit = ImageFit.Contain };
    private readonly Label mText_ExchangeCount = Kit.Small().Colored(Theme.Quiet).OneLine().Centered();
    private readonly PointPrice mText_NeedClanPoint = new(Icons.ClanPoint);
    private TextButton mButton_Exchange = null!;

    public StoreProto? CurrentProto { get; private set; }

    public override void UpdateContent(StoreProto item)
    {
        CurrentProto = item;
        mText_Name.SetText(item.NameID);
        mText_ExchangeCount.Active = item.Purchase_Type != StorePurchaseType.None;
        mText_ExchangeCount.Text = DescriptionStringHelper.GetRegexStringFormat(
            [$"{item.CurrentLimitCount}", $"{item.TotalLimitCount}"], StringConstants.STORE_LIMIT_COUNT_LONG);
        mButton_Exchange.Interactable = mText_NeedClanPoint.Show(item, DataManager.UserData.ClanRaidPoint);
        this.LoadImageAsync(mImage_Icon, item.BundleName is { Length: > 0 } bundle ? bundle : BundleNames.Store, item.Icon_Name);
    }

    protected override Node Build()
    {
        mButton_Exchange = Kit.MainButton(StringConstants.STORE_EXCHANGE, () => onExchange(this)).Compact().Named("Exchange");
        return Kit.Card(Column(Theme.Gap,
                mText_Name,
                Stack(mImage_Icon.Size(PictureSize).At(Anchor.Center).Named("Picture")).MinSize(height: PictureSize).Grow(),
                mText_ExchangeCount,
                mText_NeedClanPoint,
                mButton_Exchange))
            .Padding(12).Margin(6);
    }
}
