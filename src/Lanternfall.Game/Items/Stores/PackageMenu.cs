using System.Globalization;

namespace Lanternfall.Game.Items;

/// <summary>
/// Turns the server's packages into the package store's tabs: a package that stands alone has a tab of its own, and a
/// chain of packages shares the tab of its head.
/// </summary>
public static class PackageMenu
{
    /// <summary>Links each package into its chain, and returns the packages that have a tab, by id.</summary>
    /// <param name="packages">In the reply's order; a successor is linked only when its predecessor came earlier.</param>
    public static List<EventStoreInfo> Build(IReadOnlyList<EventStoreInfo> packages)
    {
        var namedBy = new Dictionary<int, int>();
        foreach (var package in packages)
        {
            MergeGems(package);
            Link(package, packages, namedBy);
        }

        return
        [
            .. packages.Where(package => package.RelayInfo is null || package.RelayInfo.PrevID == 0)
                .OrderBy(package => package.StoreID),
        ];
    }

    /// <summary>Paid gems absorb the plain and bonus gems that come with them, so that a package shows one gem entry.</summary>
    public static void MergeGems(EventStoreInfo package)
    {
        var paid = package.Items.FindIndex(item => item.Type == RewardType.PAID_GEM);
        if (paid < 0)
            return;

        foreach (var kind in (RewardType[])[RewardType.BONUS_GEM, RewardType.GEM])
        {
            var index = package.Items.FindIndex(item => item.Type == kind);
            if (index < 0)
                continue;

            var total = package.Items[paid] with { Count = package.Items[paid].Count + package.Items[index].Count };
            package.Items.RemoveAt(index);
            paid = package.Items.FindIndex(item => item.Type == RewardType.PAID_GEM);
            package.Items[paid] = total;
        }
    }

    /// <summary>What is left of a package's limit, and the text that says so; none for a package without one.</summary>
    public static string? LimitText(EventStoreInfo package, UserData account)
    {
        var remaining = account.StoreProducts.TryGetValue(package.StoreID, out var state) ? state.PurchaseLimitCount : 0;
        int? textID = package.LimitType switch
        {
            EventStoreInfo.BuyLimitType.ONE => StringConstants.STORE_LIMIT_COUNT_ACCOUNT_LONG,
            EventStoreInfo.BuyLimitType.DAILY => StringConstants.STORE_LIMIT_COUNT_DAILY_LONG,
            EventStoreInfo.BuyLimitType.WEEKLY => StringConstants.STORE_LIMIT_COUNT_WEEKLY_LONG,
            EventStoreInfo.BuyLimitType.MONTHLY => StringConstants.STORE_LIMIT_COUNT_MONTHLY_LONG,
            EventStoreInfo.BuyLimitType.INIT_DAY => StringConstants.STORE_LIMIT_COUNT_LONG,
            _ => null,
        };
        if (textID is not { } id)
            return null;

        var limit = package.LimitType == EventStoreInfo.BuyLimitType.ONE ? 1 : package.LimitCount;
        return StringTable.GetString(id)
            .Replace("[#COUNT]", remaining.ToString(CultureInfo.InvariantCulture))
            .Replace("[#LIMITCOUNT]", limit.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>A package can be bought while its limit lasts, and one of a chain only once the one before is sold out.</summary>
    public static (bool IsBuyable, bool IsRelayLocked) StateOf(EventStoreInfo package, UserData account)
    {
        var isBuyable = Remaining(package.StoreID, account) > 0;
        var isLocked = isBuyable && package.RelayInfo is { PrevID: not 0 } relay && Remaining(relay.PrevID, account) > 0;
        return (isBuyable, isLocked);
    }

    private static int Remaining(int productID, UserData account) =>
        account.StoreProducts.TryGetValue(productID, out var state) ? state.PurchaseLimitCount : 0;

    private static void Link(EventStoreInfo package, IReadOnlyList<EventStoreInfo> packages, Dictionary<int, int> namedBy)
    {
        var isSuccessor = namedBy.TryGetValue(package.StoreID, out var previous);
        if (package.NextOpenID == 0 && !isSuccessor)
            return;

        var relay = new RelayPackageInfo { ID = package.StoreID, NextID = package.NextOpenID, InappID = package.InappID };
        if (!isSuccessor)
        {
            relay.ParentID = package.StoreID;
            relay.parentInfo = package.Copy();
        }
        else if (packages.Where(other => other.RelayInfo is not null && other.StoreID == previous).ToList() is [var before])
        {
            relay.PrevID = previous;
            relay.ParentID = before.RelayInfo!.ParentID;
            relay.parentInfo = before.RelayInfo.parentInfo;
        }
        else
        {
            Log.Error($"Relay package info error: {package.StoreID}, exception: no single package {previous} before it");
            return;
        }

        package.RelayInfo = relay;
        relay.parentInfo.RelayPackages.Add(package);
        if (package.NextOpenID != 0)
            namedBy[package.NextOpenID] = package.StoreID;
    }
}
