/*
 * Holds the fields of the arena's requests as plain records that check nothing themselves, so the
 * handlers must validate them.
 */
namespace Lanternfall.Server;

public sealed record WorldListRequest(int NationId);

/// <summary>
/// RevengeId is 0 for an ordinary duel, otherwise the id of a lost record.
/// </summary>
public sealed record LocalStartRequest(long OpponetId, bool IsFriend, long RevengeId, int TeamPos);

public sealed record WorldStartRequest(long OpponetId, int NationId, long RevengeId, int TeamPos);

/// <summary>How each soul fared is told too, but nothing here depends on it.</summary>
public sealed record DuelReportRequest(long OffenserId, long DefenserId, string Result, int EndSec);

public sealed record DuelEndRequest(string BattleToken, string ResultArena, string ReplayData = "");

public sealed record SeasonCheckRequest(string BattleType);

public sealed record RecordsRequest(int Type);

public sealed record RankRequest(int BattleType);
