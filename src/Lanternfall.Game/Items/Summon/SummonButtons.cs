namespace Lanternfall.Game.Items;

/// <summary>The button of one summon, with its count and its price, which is red while it cannot be paid.</summary>
public sealed class SummonStoreProductCell(int storeProtoID, ButtonStyle style, Action<int> onSummon) : CanvasBehaviour
{
    private CostButton mButton = null!;
    private bool? mIsAffordable;

    protected override Node Build() =>
        mButton = new CostButton(style, default, () => onSummon(storeProtoID), Icons.Gem)
            .Height(style == ButtonStyle.Main ? 72 : Theme.ButtonHeight);

    protected override void OnEnable() => mIsAffordable = null;

    protected override void OnUpdate()
    {
        var product = DataManager.Stores[storeProtoID];
        if (mIsAffordable == product.HasEnoughMoney())
            return;

        mIsAffordable = product.HasEnoughMoney();
        mButton.Label.SetText(StringTable.GetStringFormat(StringConstants.SUMMON_TIMES, product.Goods_Count));
        if (product.Payment_Type != StorePaymentType.Free)
            mButton.SetCost(product.GetPriceInt(), mIsAffordable.Value);
    }
}

/// <summary>The daily free summon: it shines until it is used, and then counts down to the next.</summary>
public sealed class FreeSummonButton(Action onSummon) : Node
{
    private readonly Node mOutline = Kit.SelectionMark().Pulsing();

    /// <summary>Under the clock, what it counts down to.</summary>
    private readonly Label mWaitText =
        Kit.Small(StringConstants.SUMMON_FREE_AGAIN_IN).Colored(Theme.Quiet).Centered().Named("FreeAgainIn").Hidden();

    private TextButton mButton = null!;

    public void SetAvailable(bool isAvailable)
    {
        mButton.Interactable = isAvailable;
        if (isAvailable)
            ShowWait(null);
    }

    /// <param name="left">None shows the summon as free.</param>
    public void ShowWait(TimeSpan? left)
    {
        mOutline.Active = left is null;
        mWaitText.Active = left is not null;
        mButton.Label.SetText(left is { } time
            ? $"{(int)time.TotalHours:D2}:{time.Minutes:D2}:{time.Seconds:D2}"
            : (Caption)StringConstants.STORE_PRICE_FREE);
    }

    protected override Node Build()
    {
        mButton = Kit.GoodButton(StringConstants.STORE_PRICE_FREE, onSummon).Shining();
        return Column(gap: 12,
            Kit.Section(StringConstants.SUMMON_DAILY, Column(gap: 4, Stack(mButton, mOutline), mWaitText)),
            Kit.Divider());
    }
}
