/*
 * Lays out the raid store and its product cells. The popup's head shows the raid level and the
 * points held over a scroller of tiles, and each cell is refilled with whichever product the
 * scroller assigns to it. A press on a cell's button passes the cell itself back to the popup,
 * which reads the product from it and starts the purchase.
 */
namespace Lanternfall.Game.Modes;

public sealed partial class PopupRaidRewardStore
{
    /// <summary>
    /// Also sets the list's height, 324 + 12 = 336, so a change here resizes tile and list
    /// together.
    /// </summary>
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
    /// <summary>The table's name for the soul faces, whose bundle depends on the art style.</summary>
    private const string FaceBundle = "face_box";

    private readonly Label mName = Kit.Strong().OneLine().Centered();
    private readonly Image mIcon = new Image { Fit = ImageFit.Contain }.Named("Picture");

    /// <summary>Goods that are items show as their item; souls show their face.</summary>
    private readonly ItemSlot mGoods = new(96);
    private readonly PointPrice mNeeded = new(Icons.RaidPoint);
    private readonly Label mAmount = Kit.Small().Colored(Theme.Quiet).OneLine().Centered().Named("Amount");
    private TextButton mExchange = null!;

    /// <summary>
    /// Null until the first UpdateContent, and replaced whenever the cell is reused, so it names
    /// the product now on display.
    /// </summary>
    public StoreProto? CurrentProto { get; private set; }

    public override void UpdateContent(StoreProto item)
    {
        CurrentProto = item;
        mName.SetText(item.NameID);
        mAmount.Text = $"{StringTable.GetString(StringConstants.STORE_GET_COUNT)} {item.Goods_Count}";
        mExchange.Interactable = mNeeded.Show(item, DataManager.UserData.CurrentFriendRaidPoint);
        // A limit of 0 is shown as 1: with a current count of 0 the button reads (0/1), not (0/0).
        var total = item.TotalLimitCount == 0 ? 1 : item.TotalLimitCount;
        mExchange.Label.Text = $"{StringTable.GetString(StringConstants.STORE_EXCHANGE)} ({item.CurrentLimitCount}/{total})";
        var isFace = item.BundleName == FaceBundle;
        // Goods whose id is missing from the item table need a picture; the others fill the item
        // slot. Both nodes are switched each time because a reused cell may last have shown the
        // other kind.
        var hasPicture = !DataManager.Items.ContainsKey(item.Goods_Sub_Type);
        mIcon.Active = hasPicture;
        mGoods.Active = !hasPicture;
        if (!hasPicture)
            mGoods.SetupProtoItem(item.Goods_Sub_Type, 0);
        mIcon.Size(isFace ? 100 : 160);
        // The table's face_box is swapped for BundleNames.Face_Box; other bundle names are used as
        // they stand.
        if (hasPicture)
            this.LoadImageOnce(mIcon, isFace ? BundleNames.Face_Box : item.BundleName, item.Icon_Name);
    }

    protected override Node Build()
    {
        mExchange = Kit.MainButton(StringConstants.STORE_EXCHANGE, () => onExchange(this)).Compact().Named("Exchange");
        return Kit.Card(Column(Theme.Gap,
                mName,
                Stack(mIcon.At(Anchor.Center), mGoods.At(Anchor.Center)).Height(120),
                mAmount,
                mNeeded,
                mExchange))
            .Padding(12).Margin(6);
    }
}
