namespace Lanternfall.Game.Modes;

/// <summary>The way into a duel, shared by the lists of opponents and the revenge of the battle records.</summary>
public static class ArenaBattleStart
{
    public const string Win = "win";

    private static UserData Account => DataManager.UserData;

    /// <summary>Offers arena tickets for gems.</summary>
    public static void BuyArenaTicket()
    {
        var settings = DataManager.GameSettings;
        GlobalPopupManager.Instance.OpenBuyTicket(
            SystemItemProto.ARENA_TICKET, settings.LimitArenaPoint, StringConstants.ARENA_TICKET, settings.ArenaRefillCost);
    }

    /// <summary>Pays a ticket for the duel, stores its record, and goes to battle behind the duel's loading screen.</summary>
    /// <param name="nationId">The opponent's region, which a world duel names.</param>
    /// <param name="revengeId">The battle record avenged; 0 for a fresh duel.</param>
    public static IEnumerator CoWaitForArenaStart(ArenaBattleType pool, ulong opponentId, int nationId, int revengeId)
    {
        var teamIndex = GameInstance.GameSave.ArenaTeamIndex;
        var request = pool == ArenaBattleType.World
            ? NetworkManager.Instance.SendRequest<WorldArenaStartRequest, ArenaStartResponse>(
                new(opponentId, nationId, revengeId, teamIndex + 1))
            : NetworkManager.Instance.SendRequest<LocalArenaStartRequest, ArenaStartResponse>(
                new(opponentId, pool == ArenaBattleType.Friends, revengeId, teamIndex + 1));
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        request.Result.Apply();
        GameInstance.SetBattleInfo(request.Result.ToArenaInfo(opponentId, teamIndex, pool));
        GameInstance.Get().ChangeSceneAsync(SceneNames.Battle, PopupArenaLoading.Create());
    }

    /// <summary>Whether the player may fight: a team, and a ticket, or else the offer of more.</summary>
    public static bool IsReady()
    {
        if (InterfaceUtility.IsNullOrEmptyTeam($"{GameInstance.GameSave.ArenaTeamIndex + 1}"))
            return false;

        if (Account.ArenaTicket.Current >= 1)
            return true;

        BuyArenaTicket();
        return false;
    }
}
