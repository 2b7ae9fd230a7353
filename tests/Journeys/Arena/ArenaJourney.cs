/*
 * Plays the arena from season reward to rematch through the game's own buttons, checking the
 * results against the server. Play runs the host's side as a chain of steps, each starting from
 * the screen the one before it left. PlaySecond is the guest's side, and the two meet through the
 * server's data alone: the host waits for a newer account, raises it and attacks it, while the
 * guest polls for its new level, then for the attack, and strikes back. Changing the order on one
 * side can leave the other waiting until its time runs out.
 */
using Lanternfall.Data;
using Lanternfall.Game.Data;
using Lanternfall.Game.Modes;
using Lanternfall.Game.Net;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys;

/// <summary>
/// A veteran's week in the arena: the last season's reward, a duel won here, one lost abroad and one with a friend,
/// a list drawn anew, revenge on a player who attacked while the player was away, and the ranking, tiers and tier
/// rewards.
/// </summary>
public sealed class ArenaJourney : Journey
{
    /// <summary>
    /// Shared by both sides: the host raises the guest to this level, and the guest waits until its
    /// own account shows it.
    /// </summary>
    private const int Veteran = 20;

    /// <summary>How long either player waits for the other.</summary>
    private const float TimeToMeet = 600;

    /// <summary>Each a little shorter than a day, after which a silent session ends.</summary>
    private const int DaysAway = 9;

    /// <summary>
    /// Set at the start of Play, before any step reads it. PlaySecond works on its parameter
    /// instead, so the private steps cannot be called from there as they stand.
    /// </summary>
    private Driver mGame = null!;

    private static UserData Account => DataManager.UserData;

    private static MainArenaPanel Panel => MainWindowLinker.Instance.ArenaPanel;

    public override void Play(Driver game)
    {
        (mGame, game.IsDevelopment) = (game, true);
        game.ReachLobby().KeepScreenAwake().RaiseAccount(Veteran);
        ClaimTheSeason();
        WinAtHome();
        LoseAbroad();
        DrawAnew();
        TakeRevenge();
        LookAtTheStandings();
        MeetAnotherPlayer();
        game.AssertAccountMatchesServer();
    }

    /// <summary>A second player, signed in on the same server, finds the first in the list and fights back.</summary>
    public override void PlaySecond(Driver game)
    {
        game.ReachLobby().KeepScreenAwake();
        // The pattern "is var _" matches whatever it is given, so each poll reloads the account
        // and lingers for a second before the level is compared.
        game.WaitUntil(() => game.ReloadAccount().Linger() is var _ && Account.AccountLevel >= Veteran,
            TimeToMeet, "the host to raise this account");
        ulong host = 0;
        game.WaitUntil(() =>
        {
            var records = game.Linger().Send<ArenaBattleRecordRequest, ArenaBattleRecordResponse>(
                new(ArenaBattleType.Local)).List_Datas;
            // The host's attack is the record that names this account as defender. Until it exists
            // Find gives null, which becomes 0 and keeps the wait going.
            host = records.Find(record => record.Defenser == Account.ID)?.Offenser ?? 0;
            return host != 0;
        }, TimeToMeet, "the host's attack");
        game.Click(LOBBY_ARENA).WaitUntil(() => game.CanClick("Fight"), TimeToMeet);
        game.CheckEqual(host, game.Find<ArenaOpponentsScrollView>().CellData[0].Id);
        game.Click("Fight").DecideDuel(win: true).ReturnToArena().Shot("guest-arena").CheckRankWithServer();
        game.Click("Records").WaitUntil(() => NetworkManager.Instance.IsIdle).Wait(0.5f).Shot("guest-records");
        // The first row must be the guest's own attack; in the record of the host's earlier duel
        // the guest is the defender, so the check on the attacker tells them apart.
        var record = game.Find<ArenaBattleRecordScrollView>().CellData[0];
        game.Check(record.Offenser == Account.ID && game.Sees(StringTable.GetStringFormatKey(ARENA_SCORE_VALUE, "POINT",
            record.DefenserInfo.InThoseDaysPoint)), "the record to show the host's points");
        game.Press(Key.Escape).Wait(Theme.EaseSeconds);
        game.AssertAccountMatchesServer();
    }

    private void MeetAnotherPlayer()
    {
        using var guest = new SecondPlayer(this, mGame);
        // Account ids grow, so a highest id above the host's own means that the second player has
        // signed up.
        mGame.WaitUntil(() => mGame.Linger().NewestAccount() > (long)Account.ID, TimeToMeet, "a second player");
        var guestId = mGame.NewestAccount();
        // Raising the guest ends its first wait. The host then leaves the arena and enters it
        // again, so that the refresh below draws from a list with the raised guest.
        mGame.RaiseOther(guestId, Veteran).LetTimePass(TimeSpan.FromMinutes(11)).Press(Key.Escape).ReturnToLobby();
        mGame.Click(LOBBY_ARENA).WaitUntil(() => mGame.CanClick("Refresh")).Click("Refresh")
            .WaitUntil(() => NetworkManager.Instance.IsIdle && mGame.CanClick("Fight"));
        var first = mGame.Find<ArenaOpponentsScrollView>().CellData[0];
        mGame.CheckEqual((ulong)guestId, first.Id).Shot("guest-offered");
        // This win writes the record the guest is polling for, so it has to come before Finish.
        mGame.Click("Fight").DecideDuel(win: true).Shot("beat-guest").ReturnToArena();
        guest.Finish();

        // The guest's attack has moved the standing while this player looked on; the lists and the ranking tell of it.
        mGame.Press(Key.Escape).ReturnToLobby().Click(LOBBY_ARENA)
            .WaitUntil(() => NetworkManager.Instance.IsIdle && mGame.CanClick("Fight")).Shot("after-guest")
            .CheckRankWithServer();
        // First throws if the guest is missing from the list, which ends the journey here.
        var beaten = mGame.Find<ArenaOpponentsScrollView>().CellData.First(entry => entry.Id == (ulong)guestId);
        // The two duels, one won by each side, account for at least one win and one loss in the
        // row.
        mGame.Check(beaten.LoseCount >= 1 && beaten.WinCount >= 1, "the guest's row to count the defence it lost");
        mGame.Click("Fight").DecideDuel(win: true).ReturnToArena().CheckRankWithServer();
    }

    /// <summary>A week passes while the player is away: the season closes, and others attack the defence.</summary>
    private void ClaimTheSeason()
    {
        // Nine steps of 20 hours make 180 hours, or seven and a half days. The request after each
        // step keeps the session from falling silent for a whole day, as one long jump would.
        for (var day = 0; day < DaysAway; day++)
            mGame.LetTimePass(TimeSpan.FromHours(20)).Send<LoadRequest, UserData>(new());
        mGame.ReloadAccount().ReturnToLobby();
        mGame.Click(LOBBY_ARENA).WaitFor<PopupArenaSeasonReward>().Wait(Theme.EaseSeconds).Shot("season-reward");
        mGame.Click("ClaimSeason").WaitUntil(() => Panel.IsCanvasActive && !mGame.IsShown<PopupArenaSeasonReward>());
        mGame.WaitUntil(() => mGame.CanClick("Fight")).Wait(1).Shot("arena");
    }

    private void WinAtHome()
    {
        // Taken before the duel, since the account property reads the current data and would show
        // the new points afterwards.
        var points = Account.ArenaInfos.Arena.Exp;
        mGame.Click("Fight").DecideDuel(win: true).Shot("won");
        mGame.Check(Account.ArenaInfos.Arena.Exp > points, "a won duel to raise the points");
        mGame.ReturnToArena();
    }

    private void LoseAbroad()
    {
        mGame.Click(ARENA_TAB_WORLD).WaitUntil(() => mGame.CanClick("Fight")).Wait(0.5f).Shot("world");
        // Losing leaves the player's own fighters at 1 health and makes the opponents unbeatable,
        // so the result does not hang on the teams.
        mGame.Click("Fight").DecideDuel(win: false).Shot("lost");
        mGame.ReturnToArena();
        mGame.Click(ARENA_TAB_FRIENDS).WaitUntil(() => mGame.CanClick("Fight")).Wait(1).Shot("friends");
        mGame.Click("Fight").DecideDuel(win: true).Shot("friend-duel").ReturnToArena();
    }

    private void DrawAnew()
    {
        // Time passes first, then the arena is left and opened again, and the wait below holds
        // until Refresh can be clicked.
        mGame.LetTimePass(TimeSpan.FromMinutes(11)).Press(Key.Escape).ReturnToLobby();

        mGame.Click(LOBBY_ARENA).WaitUntil(() => mGame.CanClick("Refresh")).Click("Refresh")
            .WaitUntil(() => NetworkManager.Instance.IsIdle).Wait(0.5f).Shot("refreshed");
    }

    private void TakeRevenge()
    {
        mGame.Click("Records").WaitUntil(() => NetworkManager.Instance.IsIdle).Wait(0.5f).Shot("records");
        var records = mGame.Find<ArenaBattleRecordScrollView>().CellData;
        // An index into all the records, not into the cells on screen, hence the match on
        // DataIndex below. It is -1 if no record can be avenged, which the check catches before
        // the click.
        var avengeable = records.ToList().FindIndex(PopupArenaBattleRecord.CanAvenge);
        mGame.Check(avengeable >= 0, "a lost battle to avenge");
        mGame.Click(mGame.Find<ArenaBattleRecordScrollView>().ShownCells.First(cell => cell.DataIndex == avengeable))
            .Click("Revenge").DecideDuel(win: true).Shot("revenge");
        mGame.ReturnToArena();
    }

    private void LookAtTheStandings()
    {
        // Each window is closed and given its easing time before the next button is clicked, so
        // that no click meets a window still on its way out.
        mGame.Click("Ranking").WaitUntil(() => NetworkManager.Instance.IsIdle).Wait(0.5f).Shot("ranking")
            .Press(Key.Escape).Wait(Theme.EaseSeconds);
        mGame.Click("Tiers").Wait(0.5f).Shot("tiers").Press(Key.Escape).Wait(Theme.EaseSeconds);
        mGame.Click("TierRewards").Wait(0.5f).Shot("tier-rewards").Press(Key.Escape).Wait(Theme.EaseSeconds);
        // The board is followed through GlobalPopupManager, whose IsUsing flag tells when it has
        // opened and when it is gone.
        mGame.Click("BattleBoard").WaitUntil(() => GlobalPopupManager.Instance.IsUsing).Wait(Theme.EaseSeconds)
            .Shot("battle-board").Press(Key.Escape).WaitUntil(() => !GlobalPopupManager.Instance.IsUsing);
        // A 4:3 size for one picture, then back to 1280 by 720 so that the duels with the guest
        // run at that size.
        mGame.Resize(1024, 768).Wait(0.5f).Shot("arena-1024").Resize(1280, 720);
    }
}
