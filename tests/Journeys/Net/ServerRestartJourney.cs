using Lanternfall.Data;
using Lanternfall.Game.Data;
using Lanternfall.Game.Modes;
using Lanternfall.Game.Net;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;
using Spoil = Lanternfall.Journeys.FaultyRelay.Spoil;

namespace Lanternfall.Journeys.Net;

/// <summary>
/// The game's own server dies in the middle of a battle, and again between doing a purchase and answering it. The
/// game starts it again each time, says so, sends the lost request again by itself, and the win and the purchase
/// each count once.
/// </summary>
public sealed class ServerRestartJourney : Journey
{
    private Driver mGame = null!;
    private FaultyRelay mRelay = null!;

    private static long Gems => DataManager.UserData.BonusGem + DataManager.UserData.CashGem;

    public override void Play(Driver game)
    {
        using var relay = new FaultyRelay(game);
        (mGame, mRelay) = (game, relay);
        game.AllowError("Network Error").AllowError("Http Error Code").ReachLobby();

        WinThroughTwoDeaths();
        BuyThroughADeath();
        game.AssertAccountMatchesServer();
    }

    /// <summary>Kills the server once the first request to this path has done its work, and loses the reply.</summary>
    private void KillAfterWork(string path)
    {
        var isKilled = 0;
        mRelay.Spoils = asked =>
            asked == path && Interlocked.Exchange(ref isKilled, 1) == 0 ? KillServer() : Spoil.None;

        Spoil KillServer()
        {
            mGame.KillServer();
            return Spoil.Drop;
        }
    }

    private int Sent(string path) => mRelay.Seen.Count(exchange => exchange.EndsWith(path));

    /// <summary>The lost reply asks nothing: the game says that it restarts its server, and goes on by itself.</summary>
    private Driver GoOnWhileItRestarts(string shot)
    {
        mGame.WaitFor(LOCAL_SERVER_RESUMING).Check(!mGame.Sees(TitleSteps.Text(RETRY)), "no retry asked");
        mGame.Step().Shot(shot);
        return mGame.WaitUntil(() => !NetworkManager.Instance.IsWaitingForOwnServer, what: "the request to go out");
    }

    private void WinThroughTwoDeaths()
    {
        var stage = BattleSteps.CampaignStage(1, 1);
        var gold = DataManager.UserData.Gold;
        mGame.OpenChapter(1).PrepareStage("1-1").ChooseHelper().StartStage();

        mGame.KillServer().WaitFor(LOCAL_SERVER_RESTARTING).Shot("battle-restarting");
        mGame.WaitUntil(() => ServerProcess.Current == ServerProcess.State.Running, what: "the server to run");
        KillAfterWork("/adventure/end");
        mGame.WaitUntil(() =>
        {
            if (mGame.CanClick("Skip"))
                mGame.Click("Skip");
            return NetworkManager.Instance.IsWaitingForOwnServer;
        }, BattleSteps.LongestBattle, "the lost reply");
        GoOnWhileItRestarts("battle-end-restarting").FightToResult().SettleResult().Shot("result");

        var won = mGame.StageFought().Progress is { IsCleared: true };
        mGame.CheckEqual(2, Sent("/adventure/end"))
            .CheckEqual(gold + (won ? stage.RewardGold : 0), DataManager.UserData.Gold);
        mGame.Click(RESULT_TO_LOBBY).ReturnToLobby().AssertAccountMatchesServer();
    }

    /// <summary>A ten-soul summon costs the same whether or not the server died while it was being paid.</summary>
    private void BuyThroughADeath()
    {
        mGame.ReceiveGift(SystemItemProto.GEM, 2000);
        var gems = Gems;
        mGame.SummonTenSouls();
        var price = gems - Gems;

        gems = Gems;
        KillAfterWork("/shop/buy");
        mGame.OpenSummonStore().BuySummon(10).WaitFor(LOCAL_SERVER_RESUMING)
            .Check(mGame.Sees(TitleSteps.Text(NETWORK_WAITING)), "the card table says that it waits for the purchase");
        GoOnWhileItRestarts("purchase-restarting").RevealCards().ReturnToLobby();
        mGame.CheckEqual(price, gems - Gems).CheckEqual(3, Sent("/shop/buy"));
    }
}
