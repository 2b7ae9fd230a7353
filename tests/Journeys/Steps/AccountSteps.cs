using Lanternfall.Data;
using Lanternfall.Game.Data;
using Lanternfall.Game.Net;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Lanternfall.Journeys;

/// <summary>Talking to the server past the screens, to set a scene or to check the outcome.</summary>
public static class AccountSteps
{
    /// <summary>Sends a request in the game's own session, and returns its reply unapplied.</summary>
    public static TReply Send<TRequest, TReply>(this Driver game, TRequest message) where TRequest : struct
    {
        var request = NetworkManager.Instance.SendRequest<TRequest, TReply>(message, background: true, handleErrors: false);
        game.WaitUntil(() => request.IsDone).Check(request.IsSucceeded, $"{typeof(TRequest).Name} succeeded");
        return request.Result;
    }

    /// <summary>Each new account is named at random; players who must find each other take known names.</summary>
    public static Driver TakeName(this Driver game, string name)
    {
        game.Send<ChangeNicknameRequest, ChangeNickNameResponse>(new(name)).Apply();
        DataManager.UserData.UserName = name;
        return game;
    }

    /// <summary>Checks that all the merging has left the account as a fresh load gives it.</summary>
    public static Driver AssertAccountMatchesServer(this Driver game)
    {
        game.WaitUntil(() => NetworkManager.Instance.IsIdle);
        var fresh = game.Send<LoadRequest, UserData>(new());
        AllowForRefill(ref fresh.BattlePoint, DataManager.UserData.BattlePoint);
        var loaded = Flatten(fresh, game.HasBeenAway);
        var mirrored = Flatten(DataManager.UserData, game.HasBeenAway);
        var differences = loaded.Keys.Union(mirrored.Keys)
            .Where(path => loaded.GetValueOrDefault(path) != mirrored.GetValueOrDefault(path))
            .Select(path => $"\n  {path}: {mirrored.GetValueOrDefault(path)} here, {loaded.GetValueOrDefault(path)} there")
            .ToList();
        return game.Check(differences.Count == 0, "the account equals a fresh load:" + string.Concat(differences));
    }

    /// <summary>A journey's clock outruns the server's, so the game may have counted refills that are not due yet.</summary>
    private static void AllowForRefill(ref IntervalPoint loaded, IntervalPoint mirrored)
    {
        var lead = mirrored.Current - loaded.Current;
        if (mirrored.Current <= mirrored.Max && lead >= -1 && lead <= 1 + Clock.RealTime / mirrored.Internval)
            loaded.Current = mirrored.Current;
    }

    /// <summary>
    /// Every value by its path, less what only tells of one reply or counts down by the second, less the player's own
    /// last visit in the clan's lists (every request moves it, the fresh load too), and, once the player has been away,
    /// less the arena standing, points and tally, that other players' duels move.
    /// </summary>
    private static Dictionary<string, string> Flatten(UserData account, bool hasBeenAway) =>
        ToJson(account).Descendants().OfType<JValue>()
            .Where(value => value.Parent is not JProperty { Name: "getCount" or "makeResult" or "remainTime" })
            .Where(value => !IsOwnLastVisit(value, account.ID))
            .Where(value => !hasBeenAway || !IsMovedByOthers(value.Path))
            .ToDictionary(value => value.Path, value => value.ToString(Formatting.None));

    private static bool IsOwnLastVisit(JValue value, ulong playerId) =>
        value.Parent is JProperty { Name: "lastUpdate" or "loginTime" or "closeTime", Parent: JObject member }
        && member.Value<ulong?>("userId") == playerId;

    private static bool IsMovedByOthers(string path) =>
        path is "arenaInfos.arena.exp" or "arenaInfos.arena.grade" or "arenaInfos.arena.myRank"
            or "arenaInfos.arena.win" or "arenaInfos.arena.lose";

    /// <summary>A team would be written with the souls that it was loaded with, so its present ones are put in.</summary>
    private static JObject ToJson(UserData account)
    {
        var json = JObject.FromObject(account, JsonSerializer.Create(JsonConverterInitializer.Settings));
        json["party"] = JObject.FromObject(account.Parties.ToDictionary(team => team.Key, team => team.Value.SoulIDs));
        return json;
    }
}
