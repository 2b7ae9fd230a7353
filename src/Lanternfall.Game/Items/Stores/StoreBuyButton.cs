namespace Lanternfall.Game.Items;

/// <summary>A product's buy button, which shows its price: the currency's icon and amount, or a price in money.</summary>
public sealed class StoreBuyButton(Action onClick) : TextButton(ButtonStyle.Main, default, onClick, Icons.Gem)
{
    public void Setup(StoreProto product)
    {
        var isFree = product.Payment_Type == StorePaymentType.Free;
        Icon!.Sprite = product.Payment_Type.GetPaymentIconSprite();
        Icon.Active = Icon.Sprite is not null && !isFree;
        Label.SetText(isFree ? StringConstants.STORE_PRICE_FREE : ProductOffer.PriceOf(product));
    }

    /// <summary>A word in place of the price, such as that the product is sold out.</summary>
    public void ShowText(Caption text)
    {
        Icon!.Active = false;
        Label.SetText(text);
    }
}
