namespace Lanternfall.Server;

/// <summary>
/// Every currency, point and ticket but battle points. Gems come as bonus gems, and as paid gems from the products
/// priced in money, for which this server charges nothing; spending takes the bonus gems first.
/// </summary>
public sealed class Wallet
{
    private const int GeneralLimit = 9_999_999;

    public Dictionary<SystemItemType, int> Balances { get; init; } = [];

    /// <summary>All that was ever gained, whatever has been spent of it.</summary>
    public Dictionary<SystemItemType, int> Earned { get; init; } = [];

    public int Gold => Of(SystemItemType.GOLD);

    /// <summary>The bonus gems.</summary>
    public int Gems => Of(SystemItemType.GEM);

    public int PaidGems { get; set; }

    public int Of(SystemItemType currency) => Balances.GetValueOrDefault(currency);

    /// <returns>How much fitted under the currency's limit.</returns>
    public int Add(SystemItemType currency, int amount)
    {
        var added = Math.Clamp(LimitOf(currency) - Of(currency), 0, amount);
        Balances[currency] = Of(currency) + added;
        Earned[currency] = int.CreateSaturating((long)Earned.GetValueOrDefault(currency) + added);
        return added;
    }

    /// <summary>For a gain that the client adds by itself, which knows no limit.</summary>
    public void AddBeyondLimit(SystemItemType currency, int amount)
    {
        Balances[currency] = Of(currency) + amount;
        Earned[currency] = int.CreateSaturating((long)Earned.GetValueOrDefault(currency) + amount);
    }

    public void TopUp(SystemItemType currency, int amount) => Balances[currency] = Math.Max(Of(currency), amount);

    public void Spend(SystemItemType currency, int amount)
    {
        var paid = currency == SystemItemType.GEM ? PaidGems : 0;
        // The client may hold another balance (spent on another device): the refusal tells it the one that is here.
        if (amount > Of(currency) + paid)
            throw new Refusal(LackOf(currency), MoneyWire());
        var fromBalance = Math.Min(amount, Of(currency));
        Balances[currency] = Of(currency) - fromBalance;
        PaidGems -= amount - fromBalance;
    }

    /// <summary>Gold and both kinds of gems, as the replies that change them carry them.</summary>
    public object MoneyWire() => new { gold = Gold, paidGem = PaidGems, bonusGem = Gems };

    /// <returns>How much fitted under the limit of all gems.</returns>
    public int AddPaidGems(int amount)
    {
        var added = Math.Clamp(Settings.LimitGem - Gems - PaidGems, 0, amount);
        PaidGems += added;
        return added;
    }

    private static int LimitOf(SystemItemType currency) => currency switch
    {
        SystemItemType.GOLD => Settings.LimitGold,
        SystemItemType.GEM => Settings.LimitGem,
        SystemItemType.FRIENDPOINT => Settings.LimitFriendPoint,
        _ => GeneralLimit,
    };

    private static GameError LackOf(SystemItemType currency) => currency switch
    {
        SystemItemType.GOLD => GameError.NotEnoughGold,
        SystemItemType.GEM => GameError.NotEnoughGem,
        SystemItemType.ARENAPOINT => GameError.NotEnoughArenaPoint,
        _ => GameError.NotEnoughMaterialCount,
    };
}
