using Lanternfall.Data;
using Lanternfall.Game.Data;
using Lanternfall.Game.App;
using Lanternfall.Game.Net;
using Lanternfall.Game.Social;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;
using static Lanternfall.Journeys.TitleSteps;
using Spoil = Lanternfall.Journeys.FaultyRelay.Spoil;

namespace Lanternfall.Journeys.Net;

/// <summary>
/// The player takes their mail in the lobby while the server fails in every way that it can: each time the gold
/// arrives once, and the account equals a fresh load.
/// </summary>
public sealed class ServerFaultsJourney : Journey
{
    private const string CollectPath = "/mail/all_recv";
    private const int Gift = 70;
    private static readonly TimeSpan sShortTimeout = TimeSpan.FromSeconds(2);

    private Driver mGame = null!;
    private FaultyRelay mRelay = null!;

    private static long Gold => DataManager.UserData.Gold;

    public override void Play(Driver game)
    {
        using var relay = new FaultyRelay(game);
        (mGame, mRelay) = (game, relay);
        game.AllowError("Network Error").AllowError("Http Error Code").AllowError("not a valid Base-64")
            .AllowError("Server list").ReachLobby();
        NetworkManager.Instance.RequestTimeout = sShortTimeout;
        game.TakeMail();

        Collect(() => SpoilOnce(Spoil.Drop), "lost-reply");
        Collect(() => SpoilOnce(Spoil.Silence), "silent");
        Collect(() => SpoilOnce(Spoil.Fail), "http-500");
        Collect(() => SpoilOnce(Spoil.Drop, mGame.KillServer), "killed", asks: false);
        CollectThroughGarbage();
        CollectWhileItStaysDown();
    }

    /// <summary>Spoils the next collection once, after the server has done its work.</summary>
    private void SpoilOnce(Spoil spoil, Func<Driver>? alsoDo = null)
    {
        var isSpoilt = 0;
        mRelay.Spoils = path =>
        {
            if (path != CollectPath || Interlocked.Exchange(ref isSpoilt, 1) != 0)
                return Spoil.None;

            alsoDo?.Invoke();
            return spoil;
        };
    }

    /// <summary>Posts gold, opens the mailbox, and collects all with the server spoilt as the journey says.</summary>
    private Driver PostAndCollect(Action spoil)
    {
        mGame.PostMail(SystemItemProto.GOLD, Gift).OpenMailbox().Click(MAIL_TAB_CURRENCIES);
        spoil();
        return mGame.Click(MAIL_COLLECT_ALL);
    }

    /// <summary>
    /// The question comes, the player retries, and the reply that the server kept arrives. When the game's own server
    /// has died, nobody is asked: the game says that it starts the server again, and the collection goes on by itself.
    /// </summary>
    private void Collect(Action spoil, string shot, bool asks = true)
    {
        var gold = Gold;
        PostAndCollect(spoil).WaitFor(asks ? RETRY : LOCAL_SERVER_RESUMING).Shot(shot);
        if (!asks)
            mGame.Check(!NoticeCoversTheMailboxTitle(), "the mailbox's title clear of the notice");
        mRelay.Mend();
        if (asks)
            mGame.Click(RETRY);
        mGame.Click(CONFIRM).WaitForMail().ReturnToLobby();
        mGame.CheckEqual(gold + Gift, Gold).AssertAccountMatchesServer();
    }

    private bool NoticeCoversTheMailboxTitle()
    {
        var title = mGame.Find<MailBoxPopup>().Children.OfType<PopupFrame>().Single().Title;
        return mGame.Find<ServerRestartNotice>().Notice.ScreenRect.Overlaps(title.ScreenRect);
    }

    /// <summary>An unreadable reply restarts the game, which finds the gold taken when it signs in again.</summary>
    private void CollectThroughGarbage()
    {
        var gold = Gold;
        var garbage = "1xxxxx&&& garbage"u8.ToArray();
        PostAndCollect(() => mRelay.Alters = (path, body) => path == CollectPath ? garbage : body)
            .WaitFor(RESTART).Shot("garbage");
        mRelay.Mend();
        mGame.Click(RESTART).SignIn().EnterLobby();
        mGame.CheckEqual(gold + Gift, Gold).AssertAccountMatchesServer();
    }

    /// <summary>Retrying gets nowhere until the player restarts, and the title asks until the server is back.</summary>
    private void CollectWhileItStaysDown()
    {
        var gold = Gold;
        PostAndCollect(() => mRelay.Refuses = _ => true).WaitFor(RETRY).Click(RETRY);

        // The question that was answered fades out first; the shot is of the one asked next.
        mGame.Wait(1).WaitFor(RETRY).Shot("down").Click(RESTART);
        mGame.WaitFor<TitleRootPanel>().WaitFor(RETRY)
            .WaitUntil(() => !mGame.Sees(Text(TITLE_CONNECTING)), seconds: 1, what: "the progress line to make way")
            .Shot("down-title");
        mRelay.Mend();
        mGame.Click(RETRY).SignIn().EnterLobby();
        mGame.CheckEqual(gold, Gold).AssertAccountMatchesServer();
    }
}
