using System.Globalization;

namespace Lanternfall.Game.Items;

/// <summary>What the quantity popup allows at a quantity: the player can buy what the balance covers, within the limit.</summary>
public readonly record struct PurchaseQuantity(int Quantity, int Price, bool CanIncrease, bool CanDecrease, bool CanBuy)
{
    public static PurchaseQuantity Of(StoreProto product, int quantity, UserData account)
    {
        var money = product.GetMyMoney(account);
        var price = product.GetPriceInt(quantity);
        if (product.Display_Area_Type == StoreDisplayAreaType.INSTANCE)
            return new(quantity, price, CanIncrease: false, CanDecrease: false, CanBuy: money >= price);

        var isWithinLimit = !product.IsPurchaseLimitProduct()
            || quantity < product.GetCurrentPurchaseLimitCount(account);
        var canIncrease = money >= (long)product.GetPriceInt() * (quantity + 1) && isWithinLimit;
        return new(quantity, price, canIncrease, CanDecrease: quantity > 1, CanBuy: money >= price);
    }

    /// <summary>A booster's description tells its time in whole hours, however many days that makes.</summary>
    public static int BoosterHours(UsableItemProto booster) =>
        (int)TimeSpan.FromMinutes(MinutesOf(booster)).TotalHours;

    private static int MinutesOf(UsableItemProto booster) =>
        booster.MainProperties.FirstOrDefault()?.Value is { } value
        && int.TryParse(value, CultureInfo.InvariantCulture, out var minutes)
            ? minutes
            : 0;
}
