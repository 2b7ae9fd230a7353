namespace Lanternfall.Server;

/// <summary>
/// Every currency, point and ticket but battle points. Nothing is sold for money, so all gems are free gems.
/// </summary>
public sealed class Wallet
{
    private const int GeneralLimit = 9_999_999;

    public Dictionary<SystemItemType, int> Balances { get; init; } = [];

    /// <summary>All that was ever gained, whatever has been spent of it.</summary>
    public Dictionary<SystemItemType, int> Earned { get; init; } = [];

    public int Gold => Of(SystemItemType.GOLD);

    public int Gems => Of(SystemItemType.GEM);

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
        Refuse.Unless(amount <= Of(currency), LackOf(currency));
        Balances[currency] = Of(currency) - amount;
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
