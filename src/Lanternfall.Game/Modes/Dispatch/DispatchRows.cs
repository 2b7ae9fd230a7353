using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Modes;

/// <summary>What every dispatch screen shows of a mission row: its name, its time and its finds.</summary>
public static class DispatchRows
{
    private static readonly int[] sJewelFloors =
    [
        DISPATCH_JEWEL_FIRST_FLOOR, DISPATCH_JEWEL_SECOND_FLOOR, DISPATCH_JEWEL_THIRD_FLOOR,
        DISPATCH_JEWEL_FOURTH_FLOOR, DISPATCH_JEWEL_FIFTH_FLOOR,
    ];

    private static UserData Account => DataManager.UserData;

    public static int GetLevel(DispatchType type) => type switch
    {
        DispatchType.Jewel => Account.DispatchJewelLevel,
        DispatchType.Training => Account.DispatchTrainingLevel,
        DispatchType.Special => Account.DispatchSpecialLevel,
        _ => 0,
    };

    public static void SetLevel(DispatchType type, int level)
    {
        if (type == DispatchType.Jewel)
            Account.DispatchJewelLevel = level;
        else if (type == DispatchType.Training)
            Account.DispatchTrainingLevel = level;
        else if (type == DispatchType.Special)
            Account.DispatchSpecialLevel = level;
    }

    /// <summary>A training hall by its floor, a level of the mine by its own name; null leaves the title as it is.</summary>
    public static string? TitleOf(DispatchType type, int level) => type switch
    {
        DispatchType.Training => StringTable.GetStringFormatKey(DISPATCH_TRAINING_FLOOR, "Floor", level),
        DispatchType.Jewel => StringTable.GetString(level is >= 1 and <= 5 ? sJewelFloors[level - 1] : 0),
        _ => null,
    };

    /// <summary>The row that developing a kind opens next, or null at its highest level.</summary>
    public static DispatchProto? NextFloor(DispatchType type)
    {
        var level = GetLevel(type);
        return level < DispatchDevelopListCell.MaxLevelOf(type)
            ? DataManager.Dispatchs.Values.SingleOrDefault(row => row.Type == type && row.Level == level + 1)
            : null;
    }

    /// <summary>Whether the player can pay for the next floor of a kind, and is old enough for it, now.</summary>
    public static bool CanDevelop(DispatchType type) => NextFloor(type) is { } next
        && Account.Gold >= next.UseGold && Account.AccountLevel >= next.NeedAccountLevel;

    /// <summary>
    /// Why a mission is locked, in words of its own row: the first mission of a site not yet built asks for building it,
    /// and every floor above says, in the same words, the floor of the site that opens it.
    /// </summary>
    public static string LockReason(DispatchProto row) =>
        GetLevel(row.Type) == 0 && row.Level <= 1
            ? StringTable.GetString(DISPATCH_LOCKED_UNBUILT)
            : StringTable.GetStringFormatKey(DISPATCH_LOCKED, "Floor", row.Level);

    /// <summary>Hours as a whole count, not as an hour of the day: a day away reads 24:00:00.</summary>
    public static string Duration(TimeSpan span)
    {
        var positive = span > TimeSpan.Zero ? span : TimeSpan.Zero;
        return $"{(int)positive.TotalHours:D2}:{positive.Minutes:D2}:{positive.Seconds:D2}";
    }

    /// <summary>
    /// The periods that a running mission has completed, of the most that fit in its longest time. A mission finds
    /// once a period and runs on past the first, so the clock beside the period is explained by this count.
    /// </summary>
    public static (int Done, int Most) Rounds(DispatchData data, TimeSpan elapsed)
    {
        if (data.RewardTime <= 0)
            return (1, 1);

        var most = Math.Max(1, data.MaxTime / data.RewardTime);
        var done = (int)Math.Max(0, elapsed.TotalMinutes / data.RewardTime);
        return (Math.Min(done, most), most);
    }

    /// <summary>
    /// "Rounds done: 1 of 4", and how long the mission may still run, or that its time is up. Before the first round
    /// ends nothing has been found and there is nothing to collect, and it says so.
    /// </summary>
    public static string RoundsText(DispatchData data, TimeSpan elapsed)
    {
        var (done, most) = Rounds(data, elapsed);
        if (elapsed.TotalMinutes >= data.MaxTime)
            return StringTable.GetString(DISPATCH_ROUNDS_OVER).Replace("[#Done]", $"{done}").Replace("[#Most]", $"{most}");
        if (done == 0)
            return StringTable.GetString(DISPATCH_ROUNDS_FIRST).Replace("[#Done]", $"{done}").Replace("[#Most]", $"{most}");

        return StringTable.GetString(DISPATCH_ROUNDS)
            .Replace("[#Done]", $"{done}")
            .Replace("[#Most]", $"{most}")
            .Replace("[#Time]", Duration(TimeSpan.FromMinutes(data.MaxTime)));
    }

    /// <summary>The finds that the row names, in its order.</summary>
    public static IEnumerable<DispatchProto.ItemInfo> Finds(DispatchProto row) =>
        row.ItemInfos.Where(find => find.Count != 0);

    public static Sprite? Picture(DispatchProto row, char shape) =>
        BundleManager.LoadFromAssetBundle<Sprite>(BundleNames.Interface_BG, $"{row.ResourcesName}_{shape}");

    /// <summary>The gems that finishing at once costs now, and the whole minutes since the start.</summary>
    /// <param name="elapsed">Time since the start.</param>
    /// <returns>Null when the mission is past its longest time, and can no longer be finished at once.</returns>
    public static (int Cost, int TotalMinutes)? ImmediateCost(DispatchData data, int gem, TimeSpan elapsed)
    {
        var period = data.RewardTime;
        var minutes = elapsed.TotalMinutes;
        var total = (int)minutes;
        if (minutes >= data.MaxTime)
            return null;
        if (period <= 0)
            return (0, total);

        var target = minutes < period ? period : period * (int)MathF.Ceiling((float)minutes / period);
        var cost = (int)MathF.Ceiling((float)gem / period * (int)(target - minutes));
        return (cost, total);
    }
}
