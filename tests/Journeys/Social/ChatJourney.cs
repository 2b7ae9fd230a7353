/*
 * Plays two games against one server: Play is the host's side, and PlaySecond is the guest's, run
 * alongside it by SecondPlayer. Neither side signals the other except through chat, so each waits
 * for the other's line before it goes on, and a changed text or order on one side must be matched
 * on the other. Once the guest has finished, the host goes on alone, losing the chat through the
 * cable, hearing news of a summon and chatting in a battle.
 */
using Lanternfall.Data;
using Lanternfall.Game.Data;
using Lanternfall.Game.Net;
using Lanternfall.Game.Social;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys.Social;

/// <summary>Two games talk on one server. Then one of them loses its chat, hears news, and chats in a battle.</summary>
public sealed class ChatJourney : Journey
{
    /// <summary>
    /// Mixes Latin, Hangul, kana, Cyrillic, Arabic and Thai in one line, so that a script spoilt on
    /// the way breaks the match on the other side.
    /// </summary>
    private const string Greeting = "Good evening! 안녕하세요 こんばんは Привет مساء الخير สวัสดี";
    private const string Tags = "<color=#FF0000>Am I red?</color> <b>[or bold]</b>";
    private const string Rude = "No, and that boss is bullshit";
    private const string Invitation = "Meet me in channel 27";
    private const string Secret = "The coupon is FIRSTLIGHT";
    private const string Thanks = "Danke schön, 谢谢!";

    /// <summary>
    /// Sent by the host in this order without a pause; the guest checks that the last three
    /// messages came in the same order.
    /// </summary>
    private static readonly string[] sCountdown = ["three", "two", "one"];

    // Each new account is given a name of its own, which each game learns from the other's first line.
    private string mHost = "";
    private string mGuest = "";

    private static ChattingHandler Chat => ChattingHandler.Instance;

    /// <summary>The channel's caption, in the language played.</summary>
    private static string Channel(int number) => StringTable.GetStringFormatKey(CHAT_CHANNEL_NAME, "CHANNEL", number);

    public override void Play(Driver game)
    {
        using var relay = new FaultyRelay(game);
        // Set up before the lobby is reached, because it works by changing the server list that
        // the game reads on its way in.
        using var cable = new ChatCable(game, relay);
        game.ReachLobby().Click("Chat").WaitFor(Channel(1));
        mHost = DataManager.UserData.UserName;

        using (var guest = new SecondPlayer(this, game))
        {
            TalkInPublic(game);
            Whisper(game);
            guest.Finish();
        }

        ChooseAFriend(game);
        PlayOnWithoutChat(game, cable);
        HearOfARareSummon(game);
        ChatInBattle(game);
        game.AssertAccountMatchesServer();
    }

    public override void PlaySecond(Driver game)
    {
        game.ReachLobby().Click("Chat").WaitFor(Channel(1));
        mGuest = DataManager.UserData.UserName;
        Say(game, Greeting);
        // The name is taken from the sender of a known text, and is needed from here on, as every
        // caption waited for contains it.
        mHost = NameOfWhoSaid(game, Tags);
        game.WaitFor($"[{mHost}] {Tags}");
        Say(game, Rude).WaitFor($"[{mHost}] {Invitation}");
        // A whisper received reads [name->] and a whisper sent reads [->name]. Clicking the
        // received line chooses its sender as the partner for the answer.
        Say(game, "/ch 27").WaitFor(Channel(27)).Click(CHAT_TAB_WHISPER).WaitFor($"[{mHost}->] {Secret}");
        Say(game.Click($"[{mHost}->] {Secret}"), Thanks).WaitFor($"[->{mHost}]{Thanks}");
        game.Click(CHAT_TAB_ALL).WaitFor($"[{mHost}] {sCountdown[^1]}");
        game.Check(Chat.ChatMessages.Select(chat => chat.Message).TakeLast(sCountdown.Length).SequenceEqual(sCountdown));
    }

    private static Driver Say(Driver game, string text) => game.Fill("Message", text).Press(Key.Enter);

    /// <summary>
    /// Waits until some message has exactly this text, then returns the sender of the first such
    /// message.
    /// </summary>
    private static string NameOfWhoSaid(Driver game, string text, float seconds = 30)
    {
        game.WaitUntil(() => Chat.ChatMessages.Any(chat => chat.Message == text), seconds);
        return Chat.ChatMessages.First(chat => chat.Message == text).Name;
    }

    private void TalkInPublic(Driver game)
    {
        // Far longer than the usual 30 seconds, since the second game has to find its own way into
        // the lobby before it can greet.
        const float timeToArrive = 3000;
        mGuest = NameOfWhoSaid(game, Greeting, timeToArrive);
        game.WaitFor($"[{mGuest}] {Greeting}");
        // The guest's rude line must arrive masked, with eight asterisks for the eight letters of
        // its last word.
        game.Type(Tags).Click(CHAT_SEND).WaitFor($"[{mHost}] {Tags}").WaitFor($"[{mGuest}] No, and that boss is ********");
        // The tags must stand as plain text: some label has to hold them unchanged and have rich
        // text turned off.
        game.Check(game.Find($"[{mHost}] {Tags}").Object.FindAllInChildren<Label>()
            .Any(label => label.Text == Tags && !label.RichText));
        Say(game, Invitation).WaitFor($"[{mHost}] {Invitation}").Shot("channel");

        // The digits are entered one after the other, 2 and then 7, to make channel 27, where the
        // guest goes by typing a command.
        game.Click("ChangeChannel").Click("ChannelNumberDialog/2").Click("ChannelNumberDialog/7").Shot("number-pad");
        game.Click(CHAT_CHANNEL_JOIN).WaitFor(Channel(27));
    }

    private void Whisper(Driver game)
    {
        // With nobody chosen, Send is greyed beside the partner button, and a line sent with the key stays put.
        game.Click(CHAT_TAB_WHISPER).Check(!game.CanClick(TitleSteps.Text(CHAT_SEND)), "a greyed Send");
        Say(game, Secret).WaitFor(CHAT_CHOOSE_PARTNER_FIRST).Shot("whisper-to-nobody")
            .Check(game.Find("Message") is TextField { Text: Secret }, "the line kept").Click(CHAT_TAB_ALL);
        game.Click($"[{mGuest}] {Greeting}");
        Say(game, Secret).WaitFor($"[->{mGuest}]{Secret}").WaitFor($"[{mGuest}->] {Thanks}").Shot("whispers");
        game.Resize(1024, 768).Shot("whispers-1024").Resize(1280, 720);

        // All in one frame, to see that they keep their order.
        foreach (var number in sCountdown)
            Chat.SendChatMessage(ChannelType.Public, number);
        // The countdown releases the guest, who waits for its last line. The whisper tab is left
        // open because ChooseAFriend begins there.
        game.Click(CHAT_TAB_ALL).WaitFor($"[{mHost}] {sCountdown[^1]}").Click(CHAT_TAB_WHISPER);
    }

    private static void ChooseAFriend(Driver game)
    {
        game.Click("Partner").WaitFor<WhisperTargetListCell>().Wait(0.5f).Shot("partners");
        game.Click("Filter").Click(CHAT_TAB_CLAN).WaitFor(CHAT_ANNOUNCE_WHISPER_TARGET);
        game.WaitUntilGone<WhisperTargetDialog>();

        game.Click("Partner").WaitFor<WhisperTargetListCell>();
        // Read from the list, so that the step depends on no particular name.
        var friend = game.Find<WhisperTargetScrollView>().CellData[0].Name;
        Say(game.Click(friend), "Thanks for the help").WaitFor($"[->{friend}]Thanks for the help");
    }

    private static void PlayOnWithoutChat(Driver game, ChatCable cable)
    {
        cable.Unplug();
        game.Click(CHAT_TAB_ALL).WaitFor(CHAT_CHANNEL_CONNECTING).Wait(3).Shot("down");
        // A line sent while the chat is down must not hold up the rest of the game: the lobby and
        // the mail still have to work.
        Say(game, "Anybody there?").ReturnToLobby().TakeMail();

        cable.PlugIn();
        // The game must come back to channel 27, where it was, and not to channel 1.
        game.Click("Chat").WaitFor(Channel(27)).Click(CHAT_TAB_WHISPER);
        // IsFetchedData tells that the whisper was loaded again after the reconnection and is not
        // merely left over on screen.
        game.WaitUntil(() => game.Find<ChattingScrollView>().CellData is [{ Message: Secret, IsFetchedData: true }, ..]);
        game.Shot("history").ReturnToLobby();
    }

    private void HearOfARareSummon(Driver game)
    {
        var ticket = DataManager.Items.Values.OfType<UsableItemProto>()
            .First(item => item.eSubType == UsableItemType.PREMIUMRUNEPACK);
        // What a ticket brings is not known beforehand, so one is given at a time until a rune of
        // level 5 or 6 is owned, the kind that makes news.
        while (!DataManager.UserData.Items.Values.Any(item => item.Proto is RuneItemProto { Level: 5 or 6 }))
            game.ReceiveGift(ticket.ID, 1);

        NetworkManager.RequestPendingSystemChatMessages();
        var news = Chat.ChatMessagesByChannel[ChannelType.System];
        game.WaitUntil(() => news.Count > 0).Check(news[0].Message.Contains(mHost));
        game.WaitFor($"{nameof(GlobalSlidingCanvas)}/{news[0].Message}").Wait(0.5f).Shot("announcement");
    }

    private void ChatInBattle(Driver game)
    {
        const string cheer = "For the lanterns!";
        // Lets the messages still queued run out first, so that they do not hold up the cheer when
        // the battle shows it.
        game.WaitUntil(() => Chat.ChatMessageQueue.Count == 0, seconds: 90);
        game.EnterBattle(game.PayForStage(BattleSteps.CampaignStage(1, 1))).WaitForFight().Click("Chat");
        // The caption is first looked for inside the popup; after closing, the same line without
        // that prefix must appear over the battle itself.
        game.Type(cheer).Press(Key.Enter).WaitFor($"{nameof(ChattingPopup)}/[{mHost}] {cheer}").Click("Close");
        GlobalSlidingCanvas.Instance.QueueAchievementAnimation(DataManager.Achievements.Keys.First());
        game.WaitUntilGone<ChattingPopup>().WaitFor($"[{mHost}] {cheer}").Wait(0.8f).Shot("battle");

        // The result comes up over the open window.
        game.Click("Chat").LeaveStage();
    }
}
