namespace Lanternfall.Server;

public sealed record CouponRequest(string Serial);

/// <summary>The codes that the notice page gives away. Each works once for each account, and pays by mail.</summary>
public static class Coupons
{
    private static readonly Dictionary<string, (SystemItemType Currency, int Amount)> sGifts = new()
    {
        ["FIRSTLIGHT"] = (SystemItemType.GEM, 300),
        ["FULLPURSE"] = (SystemItemType.GOLD, 20_000),
        ["LONGNIGHT"] = (SystemItemType.BATTLEPOINT, 100),
    };

    public static Reply Redeem(Player player, CouponRequest request)
    {
        var code = request.Serial.Trim().ToUpperInvariant();
        Refuse.Unless(sGifts.TryGetValue(code, out var gift), GameError.InvalidSerialCode);
        Refuse.Unless(player.UsedCoupons.Add(code), GameError.AlreadyUseSerialCode);

        player.SendMail(MailTitles.Coupon, Reward.Of(gift.Currency, gift.Amount));
        return Reply.Done;
    }
}
