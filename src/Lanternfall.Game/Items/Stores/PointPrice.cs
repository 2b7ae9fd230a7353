namespace Lanternfall.Game.Items;

/// <summary>
/// A point store product's price, which turns red with the reason beside it when the balance does not cover it. The
/// reason's line is kept when empty, so that the cells of a list keep one height; where a small window's text is
/// larger, a long reason takes a second.
/// </summary>
public sealed class PointPrice(Sprite? points) : Node
{
    private readonly Amount mAmount = Kit.Amount(points);
    private readonly Label mLack = Kit.Small().Colored(Theme.Bad).OneLine().Centered()
        .With(lack => lack.WrapsAtFloor = true);

    /// <returns>Whether the product can be exchanged for the balance.</returns>
    public bool Show(StoreProto product, int balance)
    {
        var canPay = balance >= PointStore.PriceOf(product);
        mAmount.Set(PointStore.PriceOf(product));
        mAmount.Label.Color = canPay ? Theme.Text : Theme.Bad;
        if (canPay)
            mLack.Text = "";
        else
            mLack.SetText(PaymentLack.TextOf(product.Payment_Type));
        return PointStore.CanExchange(product, balance);
    }

    protected override Node Build() => Column(2, Row(Theme.Gap, mAmount).Justify(Align.Center), mLack);
}
