namespace Lanternfall.Game.UI;

/// <summary>
/// What a product gives: the goods' own slot for items and soul shards, with their frame and tooltip, and the
/// product's own picture for gems, gold and summons.
/// </summary>
public sealed class StoreGoodsPicture : Node
{
    private readonly Image mPicture = new Image { Fit = ImageFit.Contain }.Named("Picture");
    private readonly ItemSlot mSlot;

    public StoreGoodsPicture(float size)
    {
        mSlot = new(size * 0.8f);
        Add(mPicture.Size(size).At(Anchor.Center));
        Add(mSlot.At(Anchor.Center));
        this.Size(size);
    }

    public void Setup(StoreProto product)
    {
        var isSlot = SetupSlot(product);
        mSlot.Active = isSlot;
        mPicture.Active = !isSlot;
        if (!isSlot)
            this.LoadImageOnce(mPicture, product.BundleName, product.Icon_Name);
    }

    private bool SetupSlot(StoreProto product)
    {
        switch (product.Goods_Type)
        {
            case StoreGoodsType.CARD or StoreGoodsType.SOUL when DataManager.Souls.ContainsKey(product.Goods_Sub_Type):
                mSlot.SetupCardPiece(product.Goods_Sub_Type, 0);
                return true;
            case StoreGoodsType.ITEM or StoreGoodsType.SYSTEM when DataManager.Items.ContainsKey(product.Goods_Sub_Type):
                mSlot.SetupProtoItem(product.Goods_Sub_Type, 0);
                return true;
            default:
                return false;
        }
    }
}
