namespace Lanternfall.Game.Modes;

public sealed partial class PopupRaidRewardStore
{
    private const float CellHeight = 324;

    private readonly Label mLevelText = Kit.Strong().Colored(Theme.Gold).OneLine();
    private readonly Label mPointsText = Kit.Heading().OneLine();
    private ReuseScroller<StoreProto> mList = null!;

    protected override Node Build()
    {
        mList = new(ListLayout.Tiles(232, CellHeight), () => new PopupRaidRewardStoreListCell(OnClickExchange));
        return Kit.Popup(StringConstants.RAID_STORE, Close,
            Column(Theme.Padding,
                Row(Theme.Padding,
                    Kit.Pill(Row(Theme.Gap, Kit.Strong(StringConstants.RAID_LEVEL).Colored(Theme.Quiet).OneLine(), mLevelText)),
                    Spacer(),
                    Kit.Pill(Row(Theme.Gap,
                        Kit.Strong(StringConstants.RAID_POINTS_HELD).Colored(Theme.Quiet).OneLine(), Kit.Icon(Icons.RaidPoint, 32), mPointsText))),
                mList.Named("Products").Height(CellHeight + 12)).Width(980));
    }
}

/// <summary>A product of the raid store: what it gives, what it costs now, and what is left of its limit.</summary>
public sealed class PopupRaidRewardStoreListCell(Action<PopupRaidRewardStoreListCell> onExchange) : ReuseCell<StoreProto>
{
    private const float PictureSize = 120;

    private readonly Label mName = Kit.Strong().OneLine().Centered();

    /// <summary>The goods as the general store shows them: an item as its item, a soul's shards as its portrait.</summary>
    private readonly StoreGoodsPicture mGoods = new(PictureSize);

    private readonly PointPrice mNeeded = new(Icons.RaidPoint);
    private readonly Label mAmount = Kit.Small().Colored(Theme.Quiet).OneLine().Centered().Named("Amount");
    private TextButton mExchange = null!;

    public StoreProto? CurrentProto { get; private set; }

    public override void UpdateContent(StoreProto item)
    {
        CurrentProto = item;
        mName.SetText(item.NameID);
        mGoods.Setup(item);
        // A soul's offer is the soul, as the general store shows it, and counts no amount; its line stays, so that the
        // cells stand level.
        mAmount.Text = IsSoul(item) ? "" : $"{StringTable.GetString(StringConstants.STORE_GET_COUNT)} {item.Goods_Count}";
        mExchange.Interactable = mNeeded.Show(item, DataManager.UserData.CurrentFriendRaidPoint);
        var total = item.TotalLimitCount == 0 ? 1 : item.TotalLimitCount;
        mExchange.Label.Text = $"{StringTable.GetString(StringConstants.STORE_EXCHANGE)} ({item.CurrentLimitCount}/{total})";
    }

    protected override Node Build()
    {
        mExchange = Kit.MainButton(StringConstants.STORE_EXCHANGE, () => onExchange(this)).Compact().Named("Exchange");
        return Kit.Card(Column(Theme.Gap,
                mName,
                Stack(mGoods.At(Anchor.Center)).Height(PictureSize),
                mAmount,
                mNeeded,
                mExchange))
            .Padding(12).Margin(6);
    }

    private static bool IsSoul(StoreProto item) => item.Goods_Type is StoreGoodsType.CARD or StoreGoodsType.SOUL;
}
