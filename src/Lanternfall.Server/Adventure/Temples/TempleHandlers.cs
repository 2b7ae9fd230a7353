namespace Lanternfall.Server;

/// <param name="Type">The weekday of a class temple (1 to 7), or the number of an element temple (2 to 5).</param>
/// <param name="Mode">The difficulty.</param>
public sealed record TempleStartRequest(int TeamPos, int Type, int Mode, string Kind = "");

public sealed record TempleEndRequest(string BattleToken, int IsWinResult, int ClearTimeSec);

/// <summary>
/// The daily temples. A class temple opens on its weekday; an element temple on its own from Monday to Thursday, and
/// any one of them, chosen by the first entry, from Friday to Sunday. Entries are free first, then cost gems.
/// </summary>
public static class TempleHandlers
{
    private const int Win = 1;
    private const int Loss = -1;

    public static Reply StartClass(Player player, TempleStartRequest request)
    {
        Refuse.Unless(request.Type == player.TempleDay, GameError.NotAllowDayType);
        return Start(player, request, request.Type);
    }

    public static Reply StartAttribute(Player player, TempleStartRequest request)
    {
        Refuse.Unless(request.Type is >= 2 and <= 5, GameError.NotAllowDayType);
        var temples = player.Temples;
        var isChoiceDay = player.TempleDay is not (>= 2 and <= 5);
        if (isChoiceDay)
            Refuse.Unless(temples.ChosenAttribute is 0 || temples.ChosenAttribute == request.Type, GameError.NotAllowDayType);
        else
            Refuse.Unless(request.Type == player.TempleDay, GameError.NotAllowDayType);

        var reply = Start(player, request, request.Type + TempleState.AttributeDayOffset);
        if (isChoiceDay)
            temples.ChosenAttribute = request.Type;

        return reply;
    }

    public static Reply End(Player player, TempleEndRequest request)
    {
        var temples = player.Temples;
        var battle = temples.Battle;
        Refuse.Unless(battle?.TokenHash == Secrets.Hash(request.BattleToken), GameError.InvalidParameter);
        Refuse.Unless(request.IsWinResult is Win or Loss, GameError.InvalidParameter);
        temples.Battle = null;

        var temple = Tables.Temples[battle.TempleKey];
        var day = (int)temple.DayOfWeek;
        var spoils = new Spoils(player, Tables.Stages[temple.StageID], battle.Team);
        player.Goals.Report(ProgressCondition.PlayDailyDungeon);
        if (request.IsWinResult == Win)
        {
            spoils.PayOneClear();
            temples.Advance(day, temple.Difficulty);
        }

        var dayDungeon = player.TempleCountsWire([day]);
        dayDungeon["dayDungeonAttr"] = temples.ChosenAttribute;
        return spoils.ReplyWith(new { dayDungeon, getGold = spoils.Drops.Gold });
    }

    /// <summary>The server decides the payment: a free entry while there is one, else gems.</summary>
    private static Reply Start(Player player, TempleStartRequest request, int day)
    {
        Refuse.Unless(player.Level >= Settings.ContentsUnlockLevel_DailyDungeon, GameError.LowLevel);
        var temples = player.Temples;
        Refuse.Unless(request.Mode >= 1 && request.Mode <= temples.ModesOf(day), GameError.NotAllowDayMode);
        var temple = Tables.Temples.Values
            .FirstOrDefault(row => (int)row.DayOfWeek == day && (int)row.Difficulty == request.Mode)
            .OrRefuse(GameError.NotAllowDayMode);
        var team = player.Teams.Members(request.TeamPos);
        var isAttribute = TempleState.IsAttributeDay(day);
        Refuse.Unless((isAttribute ? temples.TotalAttributeLeft : temples.TotalLeft) > 0, GameError.MaxDayDungeonCount);

        player.SpendBattlePoints(Tables.Stages[temple.StageID].BattlePoint);
        Pay(player, isAttribute);
        var battleToken = Secrets.NewToken();
        temples.Battle = new TempleBattle(Secrets.Hash(battleToken), temple.Key, team);
        // The client keeps only the token of this reply: the goals that the start moved wait for the end's.
        return new(player.MoneyWire(), new
        {
            battleToken,
            time = new DateTimeOffset(player.Now).ToUnixTimeSeconds(),
            dayDungeon = new
            {
                freeCount = isAttribute ? temples.FreeAttributeLeft : temples.FreeLeft,
                TotalCount = isAttribute ? temples.TotalAttributeLeft : temples.TotalLeft,
            },
        });
    }

    private static void Pay(Player player, bool isAttribute)
    {
        var temples = player.Temples;
        var isFree = (isAttribute ? temples.FreeAttributeLeft : temples.FreeLeft) > 0;
        if (!isFree)
            player.Wallet.Spend(SystemItemType.GEM, Settings.DailyDungeonCashCost);

        if (isAttribute)
        {
            temples.FreeAttributeLeft -= isFree ? 1 : 0;
            temples.TotalAttributeLeft--;
        }
        else
        {
            temples.FreeLeft -= isFree ? 1 : 0;
            temples.TotalLeft--;
        }
    }
}
