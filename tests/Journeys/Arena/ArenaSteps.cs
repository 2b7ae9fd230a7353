using Lanternfall.Engine;
using Lanternfall.Game.App;
using Lanternfall.Game.Battle;
using Microsoft.Data.Sqlite;
using Lanternfall.Game.Data;
using Lanternfall.Game.Modes;
using Lanternfall.Game.Net;
using Lanternfall.Game.UI;

namespace Lanternfall.Journeys;

/// <summary>What the arena and dispatch journeys share: a veteran's account, and duels decided at once.</summary>
public static class ArenaSteps
{
    private const float Unbeatable = 1e7f;

    /// <summary>Raises the account on the server, and loads it again as the title does.</summary>
    public static Driver RaiseAccount(this Driver game, int level)
    {
        game.ChangeDatabase("UPDATE players SET state = json_set(state, '$.Level', CAST($value AS INTEGER)) WHERE id = $player",
            $"{level}");
        game.ChangeDatabase("UPDATE players SET state = json_set(state, '$.Exp', 0) WHERE id = $player", "0");
        return game.ReloadAccount().Check(DataManager.UserData.AccountLevel == level, "the account raised");
    }

    /// <summary>Waits a second with the pointer moving, as a player who waits for a friend does, so the game stays awake.</summary>
    public static Driver Linger(this Driver game)
    {
        var corner = new System.Numerics.Vector2(8 + Clock.Frame % 2 * 8, 8);
        return game.MoveTo(corner).Wait(1);
    }

    /// <summary>From a duel's result back to the arena, past whatever the lobby shows first on a new day.</summary>
    public static Driver ReturnToArena(this Driver game)
    {
        game.Click("ToArena");
        var windows = WindowManager.Instance;
        return game.WaitUntil(() =>
        {
            if (windows.Top is { WindowType: WindowBase.Type.Popup } and not PopupArenaSeasonReward
                && !GameInstance.IsInSceneTransition)
                game.Press(Key.Escape).Wait(Theme.EaseSeconds);

            return windows.Top is MainArenaPanel && game.CanClick("Fight");
        }, what: "the arena again");
    }

    /// <summary>
    /// The arena panel, and the ranking's own row, read the rank and points that the server's ranking gives the player
    /// now. Both players check it, each on its own side of the same standings.
    /// </summary>
    public static Driver CheckRankWithServer(this Driver game)
    {
        var mine = game.Send<ArenaRankRequest, ArenaRankResponse>(new(BattleType.Arena))
            .Dic_Datas[ArenaRankResponse.MyRankKey];
        var served = mine.Rank;
        var text = StringTable.GetStringFormatKey(StringConstants.ARENA_RANKING_VALUE, "NUMBER", served);
        var points = StringTable.GetStringFormatKey(StringConstants.ARENA_SCORE_VALUE, "POINT", mine.Exp);
        game.Check(game.Sees(text) && game.Sees(points), $"the panel to read {text} and {points}, as the server counts");
        game.Click("Ranking").WaitUntil(() => NetworkManager.Instance.IsIdle).Wait(0.5f);
        game.Check(PopupArenaRanking.HasMedal(served) || game.Sees(text), $"the ranking's own row to read {text}");
        return game.Press(Key.Escape).Wait(Theme.EaseSeconds);
    }

    /// <summary>The newest account on the server.</summary>
    public static long NewestAccount(this Driver game) =>
        (long)(Query(game, "SELECT MAX(id) FROM players", command => command.ExecuteScalar()) ?? 0L);

    /// <summary>Raises another account, whose game learns of it when it loads the account again.</summary>
    public static Driver RaiseOther(this Driver game, long playerId, int level)
    {
        Query(game, "UPDATE players SET state = json_set(state, '$.Level', $level) WHERE id = $id", command =>
        {
            command.Parameters.AddWithValue("$level", level);
            command.Parameters.AddWithValue("$id", playerId);
            return command.ExecuteNonQuery();
        });
        return game;
    }

    /// <summary>Loads the account afresh, as the title does when the player comes back.</summary>
    public static Driver ReloadAccount(this Driver game)
    {
        var fetched = DataManager.Instance.FetchUserDataFromServer();
        return game.WaitUntil(() => fetched.IsDone);
    }

    /// <summary>Lets the duel be won or lost by leaving one side nearly spent.</summary>
    public static Driver DecideDuel(this Driver game, bool win)
    {
        game.WaitForFight();
        foreach (var fighter in BattleSteps.Fight.GetGroup(isPlayer: !win).Controllers)
            fighter.CurrentHp = 1;
        foreach (var fighter in BattleSteps.Fight.GetGroup(isPlayer: win).Controllers)
            fighter.CurrentHp = fighter.MaxHp = Unbeatable;
        return game.WaitUntil(() => game.IsShown<PopupArenaResult>(), BattleSteps.LongestBattle, "the duel's result")
            .WaitUntil(() => NetworkManager.Instance.IsIdle);
    }

    private static object? Query(Driver game, string statement, Func<SqliteCommand, object?> run)
    {
        var database = Directory.GetFiles(game.DataFolder, "server.db", SearchOption.AllDirectories).Single();
        using var connection = new SqliteConnection($"Data Source={database};Pooling=False");
        using var command = new SqliteCommand(statement, connection);
        connection.Open();
        return run(command);
    }
}
