/*
 * Gathers per-soul figures for both sides of a duel and lays them out flat for the server. A
 * DuelSideStatistics is filled for each side, then both go to the request, whose getters expose
 * the user's side under the offenser keys and the opponent's under the defenser keys. The request
 * keeps references and copies nothing, so the figures sent are those present when it is
 * serialized.
 */
namespace Lanternfall.Game.Net;

/// <summary>What each soul of one side did in a duel, in whole numbers by prototype id.</summary>
public sealed class DuelSideStatistics
{
    /// <summary>The percentage left.</summary>
    public Dictionary<int, int> Hp { get; } = [];

    /// <summary>The second of its death; 0 for a survivor.</summary>
    public Dictionary<int, int> Die { get; } = [];

    /// <summary>
    /// The dictionaries cannot be replaced, only filled, and a soul without an entry is simply
    /// absent from that list.
    /// </summary>
    public Dictionary<int, int> HitDamage { get; } = [];
    public Dictionary<int, int> ReceiveDamage { get; } = [];
    public Dictionary<int, int> HitHeal { get; } = [];
    public Dictionary<int, int> Revive { get; } = [];
}

/// <summary>Reports the statistics of the duel just fought.</summary>
[ServerUri("/arena/local_result"), InGameRequest]
public readonly struct ArenaBattleResultRequest(
    ulong userID, ulong opponentID, DuelSideStatistics user, DuelSideStatistics opponent, bool isWin, int endSec)
{
    /// <summary>
    /// Both sides share one type, so the compiler cannot catch swapped arguments; they would report
    /// each player's figures as the other's.
    /// </summary>
    [JsonProperty("offenserId")] public ulong UserID => userID;
    [JsonProperty("offenserHpList")] public Dictionary<int, int> Dic_UserHp => user.Hp;
    [JsonProperty("offenserDieList")] public Dictionary<int, int> Dic_UserDie => user.Die;
    [JsonProperty("offenserDamageList")] public Dictionary<int, int> Dic_UserHitDamage => user.HitDamage;
    [JsonProperty("offenserInjuryList")] public Dictionary<int, int> Dic_UserReceiveDamage => user.ReceiveDamage;
    [JsonProperty("offenserHealList")] public Dictionary<int, int> Dic_UserHitHeal => user.HitHeal;
    [JsonProperty("offenserReviveList")] public Dictionary<int, int> Dic_UserRevive => user.Revive;
    [JsonProperty("defenserId")] public ulong OpponentID => opponentID;
    [JsonProperty("defenserHpList")] public Dictionary<int, int> Dic_OpponentHp => opponent.Hp;
    [JsonProperty("defenserDieList")] public Dictionary<int, int> Dic_OpponentDie => opponent.Die;
    [JsonProperty("defenserDamageList")] public Dictionary<int, int> DicOpponentHitDamage => opponent.HitDamage;

    [JsonProperty("defenserInjuryList")]
    public Dictionary<int, int> Dic_OpponentReceiveDamage => opponent.ReceiveDamage;

    [JsonProperty("defenserHealList")] public Dictionary<int, int> Dic_OpponentHitHeal => opponent.HitHeal;
    [JsonProperty("defenserReviveList")] public Dictionary<int, int> Dic_OpponentRevive => opponent.Revive;
    /// <summary>
    /// Sent as the text "win" or "lose"; a bool leaves no room for a draw, so whatever is not a win
    /// goes out as "lose".
    /// </summary>
    [JsonProperty("result")] public string IsWin => DuelResult.Of(isWin);
    [JsonProperty("endSec")] public int EndSec => endSec;
}
