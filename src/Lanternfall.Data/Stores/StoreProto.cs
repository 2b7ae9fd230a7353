namespace Lanternfall.Data;

/// <summary>A row of the sheet "store": one product of any store.</summary>
public sealed class StoreProto
{
    [DataKey("proto_id")] public int ID;
    [DataKey("itemID")] public string? ItemID;
    [DataKey("name")] public int NameID;
    [DataKey("bundle_name")] public string BundleName = "";
    [DataKey("icon_name")] public string Icon_Name = "";
    [DataKey("goods_type"), EnumValue] public StoreGoodsType Goods_Type;

    /// <summary>The item id of item goods; the kind of summon of summon goods.</summary>
    [DataKey("goods_sub_type")] public int Goods_Sub_Type;

    [DataKey("goods_count")] public int Goods_Count;
    [DataKey("payment_type"), EnumValue] public StorePaymentType Payment_Type;
    [DataKey("display_type"), EnumValue] public StoreDisplayType Display_Type;
    [DataKey("display_area"), EnumValue] public StoreDisplayAreaType Display_Area_Type;
    [DataKey("goods_price")] public string Goods_Price = "";

    /// <summary>The string id of a price text.</summary>
    [DataKey("display_price")] public int Display_Price;

    [DataKey("display_price_ios")] public int Display_Price_iOS;
    [DataKey("display_itemlist")] public int Display_Itemlist;
    [DataKey("discount_pct")] public float Discount_Pct;
    [DataKey("lock_type"), EnumValue] public LockingType Lock_Type;
    [SubData(1, 3)] public GemBonus[] GemBonuses = [];
    [DataKey("purchase_type")] public StorePurchaseType Purchase_Type;

    /// <summary>How much the price rises with each purchase within the limit's period.</summary>
    [DataKey("purchase_type2")] public int IncreasePercent;

    [DataKey("limit_count")] public int TotalLimitCount;
    [DataKey("limit_accountLv")] public int Limit_AccountLv;
    [DataKey("sort")] public int Sort;

    /// <summary>The product's identifiers in the platform stores, which key <see cref="UserData.Mileages"/>.</summary>
    public string Inapp_Google_ID = "";

    public string Inapp_Apple_ID = "";

    /// <summary>The purchases still allowed, written by store replies and screens.</summary>
    public int CurrentLimitCount { get; set; }

    /// <summary>A bonus that comes with the product.</summary>
    public sealed class GemBonus
    {
        [DataKey("gem_bonus_type{0}"), EnumValue] public StoreGemBonusType Type;
        [DataKey("gem_bonus_val{0}")] public int Value;
    }
}
