/*
 * Drives one mailbox through a single session whose steps build on each other: each leaves the
 * mail, boosters and inventory from which the next one counts. Requests are observed through a
 * relay, which records the exchanges and can swap a reply for an error. The helpers reach the game
 * and the relay through two fields that Play sets first. Most steps post a ticket, refresh, open
 * it and check how many mails stay listed, so reordering them changes the expected numbers.
 */
using Lanternfall.Data;
using Lanternfall.Game.App;
using Lanternfall.Game.Data;
using Lanternfall.Game.Items;
using Lanternfall.Game.Net;
using Lanternfall.Game.Social;
using Lanternfall.Game.UI;
using static Lanternfall.Data.UsableItemType;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys.Social;

/// <summary>Takes plain mail singly and at once, opens every kind of ticket, and meets a failing server.</summary>
public sealed class MailJourney : Journey
{
    private const int LampOil = 202001;

    private Driver mGame = null!;
    private FaultyRelay mRelay = null!;

    /// <summary>
    /// Read anew on each use, so comparisons see the account as it stands after the latest reply.
    /// </summary>
    private static UserData Account => DataManager.UserData;

    private IReadOnlyList<MailData> Listed => mGame.Find<MailScrollView>().CellData;

    public override void Play(Driver game)
    {
        // Has to exist before the sign-in, because the counts below rely on what it has seen since
        // the start.
        using var relay = new FaultyRelay(game);
        (mGame, mRelay) = (game, relay);

        ArriveAsANewPlayer();
        TakePlainMail();
        OpenCardTickets();
        OpenChoiceTickets();
        UseBoosters();
        MeetAFullInventory();
        MeetAFailingServer();
        game.AssertAccountMatchesServer();
    }

    private static UsableItemProto TicketOf(UsableItemType type) =>
        DataManager.Items.Values.OfType<UsableItemProto>().First(item => item.eSubType == type);

    /// <summary>
    /// The tally runs over the whole session and matches by the end of the path, so later steps
    /// compare it with an earlier reading instead of a fixed number.
    /// </summary>
    private int Count(string path) => mRelay.Seen.Count(exchange => exchange.EndsWith(path));

    /// <summary>
    /// Needs the mailbox open already, since the new mail is fetched with its Refresh button.
    /// </summary>
    private Driver Post(UsableItemType type) => mGame.PostMail(TicketOf(type).ID).Click("Refresh").WaitForMail();

    /// <summary>The title is told that the story has been read, and the lobby that it has only just ended.</summary>
    private void ArriveAsANewPlayer()
    {
        mGame.StartGame().SignIn();
        Account.ReadStory = 1;
        mGame.ClickAnywhere().WaitUntil(() => GameInstance.IsInSceneTransition);
        Account.ReadStory = 0;
        mGame.OpenFirstCards().CheckEqual(1, Count("/mail/recv"));
        mGame.PostMail(TicketOf(SOULRANDOMTICKET).ID);
    }

    private void TakePlainMail()
    {
        // These five and the ticket posted on arrival make six of the ten mails expected next; the
        // other four were already waiting.
        mGame.PostMail(SystemItemProto.GEM, 300, "$USE_COUPON_TITLE")
            .PostMail(SystemItemProto.BATTLE_POINT, 40, "$ACHIEVEMENTS_REWARD_TITLE")
            .PostMail(SystemItemProto.FRIEND_POINT, 20, "$STAGE_FIRST_CLEAR_TITLE")
            .PostMail(LampOil, 3, "$QUEST_REWARD_TITLE")
            .PostMail(Account.OwnedSouls.First().Proto.ID, 12, isCardPiece: true);
        mGame.OpenMailbox().WaitFor("10/100").Shot("tickets").Check(!mGame.Sees(TitleSteps.Text(MAIL_COLLECT_ALL)));
        mGame.Click(MAIL_TAB_ITEMS).Shot("items").CheckEqual(4, Listed.Count);
        mGame.Click(MAIL_TAB_CURRENCIES).Shot("currencies");

        // Worked out before the click, while the row is still listed; the first currency row has
        // to be gold for the sum to hold.
        var gold = Account.Gold + Listed[0].RewardCount;
        mGame.Click(MAIL_COLLECT).Click(CONFIRM).WaitForMail().WaitFor("9/100").CheckEqual(gold, Account.Gold);
        mGame.Click(MAIL_TAB_LOG).WaitFor(MAIL_HINT_COLLECT_ALL_FROM_LOG).Shot("history-waiting");
        mGame.Click(MAIL_COLLECT_ALL).WaitFor(CONFIRM).Wait(1).Shot("collected").Click(CONFIRM).WaitForMail();
        mGame.Click(MAIL_TAB_CURRENCIES).WaitFor(MAIL_EMPTY).WaitFor(MAIL_HINT_ONLY_TICKETS_LEFT).Shot("empty");
        mGame.Check(mGame.Find("CollectAll") is Control { Interactable: false }, "Collect All greyed with no mail");
        // Two of the ten mails are tickets and stay behind, so eight were taken here; with the one
        // received on arrival the log shows nine.
        mGame.Click(MAIL_TAB_LOG).Wait(4).Shot("history").CheckEqual(9, Listed.Count);
    }

    private void OpenCardTickets()
    {
        // Uses up the two tickets left over from the plain mail, so that each check for an empty
        // list below starts from none.
        mGame.OpenTicket().RevealCards().WaitForMail().OpenTicket().RevealCards().WaitForMail();
        foreach (var type in (UsableItemType[])[RUNERANDOMTICKET, PREMIUMRUNEPACK, PREMIUMCARDPACK])
            Post(type).OpenTicket().RevealCards().WaitForMail().CheckEqual(0, Listed.Count);

        Post(OPTIONSUMMONTICKET).OpenTicket().Click(CONFIRM).WaitForMail().CheckEqual(0, Listed.Count);
    }

    private void OpenChoiceTickets()
    {
        Choose<MainRuneChoicePanel>(RUNESELECTTICKET);
        Choose<MainSoulChoicePanel>(SOULSELECTTICKET);
        Choose<MainItemChoicePanel>(SKILLBOOKSELECT);
    }

    private void Choose<TPanel>(UsableItemType type) where TPanel : ChoicePanel
    {
        // Escaping from the choice must not spend the ticket, hence one mail still listed; the
        // same ticket is then opened again and used.
        Post(type).OpenTicket().WaitFor<TPanel>().Press(Key.Escape).WaitForMail().CheckEqual(1, Listed.Count);
        mGame.OpenTicket().Click(CHOICE_CONFIRM).WaitUntil(() =>
        {
            // Runs on every poll, confirming whatever can be confirmed until the mailbox is the
            // top window again, so the number of windows in between does not matter.
            if (mGame.CanClick(TitleSteps.Text(CONFIRM)))
                mGame.Click(CONFIRM);
            return WindowManager.Instance.Top is MailBoxPopup;
        }, what: "the choice to be received");
        mGame.WaitForMail().CheckEqual(0, Listed.Count);
    }

    private void UseBoosters()
    {
        var receives = Count("/mail/recv");
        // Cancelling must send no receive request, so the tally stays as it was and the ticket
        // remains for the next line.
        Post(EXP_BOOSTER).OpenTicket().Click(CANCEL).WaitForMail().CheckEqual(receives, Count("/mail/recv"));
        mGame.OpenTicket().Click(CONFIRM).WaitFor(AppliedToast(EXP_BOOSTER)).WaitForMail();
        // Also checks that the card booster is not running yet, which gives the package's check
        // below its meaning.
        mGame.Check(Account.Booster.ExpBoosterTime > Clock.UtcNow && Account.Booster.CardBoosterTime < Clock.UtcNow);

        Post(BOOSTER_PACKAGE).OpenTicket().WaitFor(CONFIRM).Wait(2).Shot("boosters").Click(CONFIRM).WaitForMail();
        mGame.Check(Account.Booster.CardBoosterTime > Clock.UtcNow);
    }

    private void MeetAFullInventory()
    {
        var settings = DataManager.GameSettings;
        var (room, receives) = (settings.MaxInventoryCount, Count("/mail/recv"));
        // Lowering the limit to the number of items held makes the inventory full without filling
        // it; the ticket must then be turned down before any receive request goes out.
        settings.MaxInventoryCount = Account.Items.Count;
        Post(RUNERANDOMTICKET).OpenTicket().Click(CONFIRM).WaitForMail();
        mGame.CheckEqual(receives, Count("/mail/recv"));
        // The settings are shared by the whole game, so the limit goes back before the same ticket
        // is opened successfully.
        settings.MaxInventoryCount = room;
        mGame.OpenTicket().RevealCards().WaitForMail();
    }

    private void MeetAFailingServer()
    {
        mGame.AllowError("InvalidMail").AllowError("AlreadyRecvMailReward");
        mRelay.Replace("/user/mail_log", """{"error": {"name": "InvalidMail", "message": "InvalidMail"}}""");
        // The count of 1/100 shows that the new mail still arrives although the log's request
        // fails.
        mGame.PostMail(TicketOf(ITEM_BOOSTER).ID).Click("Refresh").Click(CONFIRM).WaitForMail().WaitFor("1/100");
        mRelay.Mend();

        // Taken behind the mailbox's back, the booster is refused, and must not be announced.
        mGame.Send<ReceiveMailRequest, ReceiveMailResponse>(new(Listed.Single().ID)).Apply();
        var loads = Count("/user/load_mail");
        // Waits for the booster's own prompt to go, so that the next confirm cannot land on it.
        mGame.OpenTicket().Click(CONFIRM).WaitUntil(() => !mGame.Sees(TitleSteps.Text(CANCEL)));
        mGame.Click(CONFIRM).WaitUntil(() =>
        {
            // Checked on each poll until the mailbox loads again, because a toast could come and
            // go before a single check at the end.
            mGame.Check(!mGame.Sees(AppliedToast(ITEM_BOOSTER)));
            return Count("/user/load_mail") > loads;
        });
        mGame.WaitForMail().CheckEqual(0, Listed.Count);
    }

    private static string AppliedToast(UsableItemType type) =>
        StringTable.GetStringFormatKey(BOOSTER_APPLY_DESC, "ItemName", TitleSteps.Text(TicketOf(type).iName));
}
