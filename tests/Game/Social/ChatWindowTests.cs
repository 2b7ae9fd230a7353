/*
 * Drives the chat's interface as a player would and checks the texts on screen and the packets
 * that leave the scripted socket. Tests of the popup go through Open, which lets the window
 * settle, and then type with Say or click; others put a single list cell or message strip on the
 * screen and feed it directly. Incoming lines arrive through Hear, and histories only when a test
 * answers the request for them. Language, text floor and screen size are shared settings, so tests
 * set them before they look at the layout that depends on them.
 */
using Lanternfall.Engine.UI;
using Newtonsoft.Json.Linq;
using Lanternfall.Game.Social;
using static Lanternfall.Game.Social.ChannelType;

namespace Lanternfall.Game.Tests;

public sealed class ChatWindowTests : ChatTest
{
    /// <summary>
    /// Built on first use, so a test can choose the language or the text floor beforehand, and
    /// tests of a lone cell or strip get no popup. Closing it keeps the same instance for the next
    /// Open.
    /// </summary>
    private ChattingPopup Window => field ??= Screen.Add(new ChattingPopup());

    /// <summary>
    /// A null message marks the row that must become a channel change: "/ch 7" sends channelNum 7
    /// and no msg. The other rows, with zero, a word or no number at all, must travel as ordinary
    /// text with no channelNum.
    /// </summary>
    [Theory]
    [InlineData("/ch 7", null)]
    [InlineData("/ch 0", "/ch 0")]
    [InlineData("/ch seven", "/ch seven")]
    [InlineData("/ch", "/ch")]
    public void OnlyAWholeChannelCommandIsNoMessage(string typed, string? message)
    {
        Open(ChattingPopup.TabType.All);
        Say(typed);

        var packet = Socket.Take();
        // A field that the packet lacks reads as null, so each row checks both that the right
        // field is there and that the other is not.
        Assert.Equal((message, message is null ? 7 : null), ((string?)packet["msg"], (int?)packet["channelNum"]));
        Assert.Empty(Socket.Sent);
    }

    [Fact]
    public void TheClanTabIsForMembersAndShowsItsHistoryOnceThatArrives()
    {
        Open(ChattingPopup.TabType.All);
        Assert.DoesNotContain("Clan", TextsOf(Window));
        Window.Close();

        // Membership is given while the window is closed, and the next Open has to show the tab.
        Account.Clan.ID = 5;
        Open(ChattingPopup.TabType.Clan);
        // Opening the clan tab requests its history. Taking that packet here also leaves the typed
        // message as the next one in the queue.
        Socket.Take(answer: History(Clan, "long ago"));
        Say("hello");

        Assert.Contains("Clan", TextsOf(Window));
        Assert.Contains("Ida long ago", string.Join(' ', TextsOf(Window)));
        // The history entry carries no timestamp, so it counts from the Unix epoch and its date
        // falls in 1970, or in 1969 west of Greenwich.
        Assert.Contains(TextsOf(Window), text => text.StartsWith("19"));
        Assert.Equal((int)Clan, (int)Socket.Take()["channelType"]!);
    }

    [Fact]
    public void AClosedWindowDoesNotRejoinTheChannelOfAFormerClan()
    {
        Account.Clan.ID = 5;
        Open(ChattingPopup.TabType.Clan);
        // Uses up the request that opening the tab sent, so that the packets below can only come
        // from the removal.
        Socket.Take(answer: History(Clan));
        Window.Close();

        Hear(ChannelType.System, "/CLAN_KICKED");
        Assert.Equal((int)PacketType.Leave, (int)Socket.Take()["type"]!);
        // A window that still reacted while closed would ask for the clan's channel again and
        // leave a second packet here.
        Assert.Empty(Socket.Sent);
    }

    [Fact]
    public void TheListFollowsNewMessagesUnlessThePlayerHasScrolledBack()
    {
        // Fetching the list builds the window, but it stays unopened while the 40 messages arrive,
        // so opening it must bring the newest, 39, into view.
        var list = Window.Object.FindInChildren<ChattingScrollView>()!;
        for (var i = 0; i < 40; i++)
            Hear(Public, $"{i}");
        Open(ChattingPopup.TabType.All);
        Assert.Contains("Ida 39", string.Join(' ', TextsOf(list)));

        // Position 1 is the oldest end of the list.
        list.SetNormalizedPosition(1);
        Hear(Public, "40");
        Settle();
        // No number from 1 to 40 starts with 0, so "Ida 0" can only be the first message; a list
        // that had jumped to message 40 would have left it behind.
        Assert.Contains("Ida 0", string.Join(' ', TextsOf(list)));
    }

    [Fact]
    public void TheKeyboardFollowsTheTab()
    {
        Open(ChattingPopup.TabType.All);
        var tabs = Window.Object.FindInChildren<TabGroup>()!;
        // The window opens on tab 0, so the whisper tab comes first and both clicks are real
        // changes. The field is never clicked: its placeholder shows that the focus moved by
        // itself.
        foreach (var (tab, hint) in new[] { (2, "Whisper something…"), (0, "Say something…") })
        {
            Click(tabs[tab]);
            Settle();
            Assert.Equal(hint, TextField.Focused?.Placeholder);
        }
    }

    [Fact]
    public void AWhisperWithNobodyToGoToIsGreyedAndKeptUntilAPartnerIsChosen()
    {
        // Bo has to speak before the partner is chosen, because clicking a player's message is how
        // this test picks one.
        Hear(Public, "pick me", "Bo");
        Open(ChattingPopup.TabType.Whisper);
        Socket.Take(answer: History(Whisper));
        var send = Window.Object.FindAllInChildren<TextButton>()
            .Single(button => button.Label.Text == StringTable.GetString(StringConstants.CHAT_SEND));
        Assert.False(send.Interactable);

        // Enter works even though the button is greyed, so the refusal must hold on this path too:
        // no packet, the text kept and a toast with the reason.
        Say("psst");
        Assert.Empty(Socket.Sent);
        Assert.Equal("psst", TextField.Focused!.Text);
        Assert.Equal([StringTable.GetString(StringConstants.CHAT_CHOOSE_PARTNER_FIRST)], TextsOf(ToastManager.Instance));

        Click(Window.Object.FindInChildren<TabGroup>()![0]);
        Settle();
        Click(Window.Object.FindAllInChildren<ChattingListCell>()
            .Last(cell => TextsOf(cell).Any(text => text.Contains("pick me"))));
        Settle();
        Assert.True(send.Interactable);
        Assert.Empty(TextsOf(ToastManager.Instance));
        // Nothing is typed again; the line sent is the one kept from the first attempt.
        Press(Key.Enter);
        // Looked up by type rather than taken as the oldest, so other packets that the clicks may
        // cause do not matter.
        var whisper = Socket.Sent.Select(sent => JObject.Parse(sent.Json))
            .Single(packet => (int?)packet["type"] == (int)PacketType.Whisper);
        Assert.Equal(("psst", "Bo"), ((string?)whisper["msg"], (string?)whisper["receiver"]));
    }

    /// <summary>
    /// While the chat is down, Send is greyed with the reason over it, and a line typed meanwhile stays in its field;
    /// once the channel is joined again, the reason goes and the line can be sent.
    /// </summary>
    [Fact]
    public void SendIsGreyedWithItsReasonWhileTheChatIsDown()
    {
        Open(ChattingPopup.TabType.All);
        var send = Window.Object.FindAllInChildren<TextButton>()
            .Single(button => button.Label.Text == StringTable.GetString(StringConstants.CHAT_SEND));
        // Found by its node's name, since its text is empty while the chat is up.
        var reason = (Label)Window.Object.Find("Offline")!.Node!;
        Assert.Equal((true, ""), (send.Interactable, reason.Text));

        Socket.Break();
        Settle();
        Assert.Equal((false, StringTable.GetString(StringConstants.CHAT_OFFLINE)), (send.Interactable, reason.Text));
        Say("anyone?");
        // Enter must not clear the field when the line cannot go out.
        Assert.Equal("anyone?", TextField.Focused!.Text);
    }

    [Fact]
    public void AnOpenPageOfTheChatIsTheOnlyTitleAndCloseButton()
    {
        Open(ChattingPopup.TabType.All);
        var frame = Window.Children.OfType<PopupFrame>().Single();
        var page = Window.Object.FindInChildren<ChannelNumberDialog>()!;
        // Open comes first, then closed, so the second pass proves that the frame gets its title
        // and close button back.
        foreach (var isOpen in new[] { true, false })
        {
            if (isOpen)
                page.Open();
            else
                page.Close();
            Settle();
            Assert.Equal(!isOpen, frame.Title.IsVisible);
            Assert.Equal(!isOpen, frame.CloseButton!.IsVisible);
        }
    }

    /// <summary>
    /// 200 seconds are 3.3 minutes and read as 3m. Thirty days still count as days, while 45 give a
    /// date; that row is null because the date depends on the day of the run.
    /// </summary>
    [Theory]
    [InlineData(20, "just now")]
    [InlineData(200, "3m ago")]
    [InlineData(3 * 3600, "3h ago")]
    [InlineData(30 * 86400, "30d ago")]
    [InlineData(45 * 86400, null)]
    public void AHistoryEntryTellsItsAge(int seconds, string? age)
    {
        var cell = Screen.Add(new ChattingListCell());
        // Any time the test itself takes only makes the entry older, so the exact 3 hours and 30
        // days cannot fall short of their unit.
        var sentAt = DateTimeOffset.UtcNow.AddSeconds(-seconds);
        age ??= InterfaceUtility.LocalDate(sentAt.UtcDateTime);
        cell.UpdateContent(new()
        {
            Channel = Clan,
            Message = "hi",
            IsFetchedData = true,
            TimestampMS = sentAt.ToUnixTimeMilliseconds(),
        });
        Assert.Equal(["hi", age], TextsOf(cell));
    }

    /// <summary>
    /// Every line reads in one form, on every tab: who it is from, unbracketed, in the bubble before what was said,
    /// where the system's lines once stood apart from their bubbles and the players' names were bracketed in theirs.
    /// </summary>
    [Theory]
    [InlineData(LocalSystem, MessageType.LocalSystem, null)]
    [InlineData(Clan, MessageType.LocalSystem, null)]
    [InlineData(Whisper, MessageType.LocalSystem, null)]
    [InlineData(ChannelType.System, MessageType.System, null)]
    [InlineData(Clan, MessageType.Normal, "Ida")]
    [InlineData(Public, MessageType.Normal, "Ida")]
    public void EveryLineNamesItsSenderInItsBubble(ChannelType channel, MessageType type, string? sender)
    {
        var cell = Screen.Add(new ChattingListCell());
        // Even system lines are given the name "Ida", so a cell that showed the name without
        // regard to the message type would fail. The clan channel appears with both types for the
        // same reason.
        cell.UpdateContent(new() { Channel = channel, MessageType = type, Name = "Ida", Message = "You joined." });
        Step();

        sender ??= StringTable.GetString(StringConstants.CHAT_MESSAGE_SENDER_SYSTEM);
        Assert.Equal([sender, "You joined."], TextsOf(cell));
        // Single also demands that just one bubble is visible; the loop then wants the centre of
        // each label, sender and message alike, inside it.
        var bubble = cell.Object.FindAllInChildren<Surface>().Single(surface => surface.IsVisible).ScreenRect;
        foreach (var label in cell.Object.FindAllInChildren<Label>().Where(label => label.IsVisible && label.Text.Length > 0))
            Assert.True(bubble.Contains(label.ScreenRect.Center), $"{label.Text} at {label.ScreenRect} outside {bubble}");
    }

    /// <summary>
    /// The channel must be a player's and the name must not be empty; a click on any other line
    /// leaves the keyboard where it was.
    /// </summary>
    [Theory]
    [InlineData(Public, "Ida", true)]
    [InlineData(Public, "", false)]
    [InlineData(Notice, "Ida", false)]
    [InlineData(ChannelType.System, "Ida", false)]
    [InlineData(LocalSystem, "Ida", false)]
    public void OnlyAPlayersMessagePicksTheWhisperPartner(ChannelType channel, string name, bool isPicked)
    {
        Hear(channel, "pick me", name);
        Open(ChattingPopup.TabType.All);
        Click(Window.Object.FindAllInChildren<ChattingListCell>()
            .Last(cell => TextsOf(cell).Any(text => text.Contains("pick me"))));
        Settle();

        // The placeholder tells which tab the keyboard serves, so the whisper hint means that the
        // click also changed the tab.
        Assert.Equal(isPicked, TextField.Focused?.Placeholder == "Whisper something…");
        Assert.Equal(isPicked, TextsOf(Window).Contains(name));
    }

    [Fact]
    public void AFriendInTheClanIsOnePartnerLastSeenByEitherList()
    {
        var (early, late) = (new DateTime(2030, 1, 1), new DateTime(2030, 1, 2));
        WhisperTarget Partner(string name, DateTime seen) => new(0, name, 1, 0, 0, seen, []);

        // Ida's early entry comes first and Bo's lies between her two dates. Keeping her first
        // entry would put Bo ahead, so the result proves both that the later date wins and that
        // the latest seen leads.
        var partners = WhisperTargetDialog.Partners(
            [Partner("Ida", early), Partner("Bo", early.AddHours(1)), Partner("Ida", late)]);

        Assert.Equal([("Ida", late), ("Bo", early.AddHours(1))], partners.Select(partner => (partner.Name, partner.LastUpdate)));
    }

    [Fact]
    public void TheStripShowsABurstOneAtATimeEvenInAPause()
    {
        // With game time stopped, the strip can only move on by unscaled time.
        Clock.Scale = 0;
        // Lines left in the queue by the login would otherwise be shown first.
        Chat.ChatMessageQueue.Clear();
        Hear(Public, "one");
        Hear(Clan, "two");
        var strip = Screen.Add(new ChatMessageArea());

        // The strip is read at 1, 3.2 and 5.4 seconds: the first message has given way by the
        // second reading, and the last one has gone by the third.
        foreach (var expected in (string[][])[["[Ida] one"], ["[Ida] two"], []])
        {
            StepSeconds(1);
            Assert.Equal(expected, TextsOf(strip));
            StepSeconds(1.2f);
        }
    }

    [Fact]
    public void ASendersNameReadsWholeBesideALongMessage()
    {
        var cell = Screen.Add(new ChattingListCell().Width(800));
        var message = string.Join(' ', Enumerable.Repeat("Good evening, everyone", 6));
        cell.UpdateContent(new() { Channel = Public, MessageType = MessageType.Normal, Name = "Cinderkeeper", Message = message });
        Step();

        var labels = cell.Object.FindAllInChildren<Label>().Where(label => label.IsVisible).ToList();
        var (sender, said) = (labels.Single(label => label.Text == "Cinderkeeper"), labels.Single(label => label.Text == message));
        Assert.False(sender.IsCut, $"{sender.Text} in {sender.Size}");
        // Being taller than the one-line name shows that the message took more lines instead of
        // squeezing the name.
        Assert.True(said.Size.Y > sender.Size.Y, "the message wraps");
    }

    /// <summary>
    /// Tags that a player typed read as typed, and wrap at a space that leaves no piece of them alone below: the line
    /// once ended with "bold]</b>" by itself.
    /// </summary>
    [Fact]
    public void TypedTagsWrapWithNoPieceAlone()
    {
        const string tags = "<color=#FF0000>Am I red?</color> <b>[or bold]</b>";
        var cell = Screen.Add(new ChattingListCell().Width(800));
        cell.UpdateContent(new() { Channel = Public, MessageType = MessageType.Normal, Name = "Cinderkeeper", Message = tags });
        Step();

        // Matching the whole text, tags included, shows that nothing was stripped from it.
        var said = cell.Object.FindAllInChildren<Label>().Single(label => label.IsVisible && label.Text == tags);
        // Exactly two lines are wanted, so that there is a break for the next check to judge.
        Assert.True(!said.RichText && !said.IsCut && said.LineCount == 2, $"{said.LineCount} lines in {said.Size}");
        Assert.True(KeepsNoWordAlone(said), "a piece of the line stands alone");
    }

    /// <summary>
    /// The partner list's caption and the prompt to pick a partner keep no word alone, in a large window and a small:
    /// the English caption once ended with "it." by itself, the Vietnamese with "trả lời.".
    /// </summary>
    [Theory, InlineData(SupportedLanguage.EN, null), InlineData(SupportedLanguage.KR, null)]
    [InlineData(SupportedLanguage.RU, null), InlineData(SupportedLanguage.TU, null)]
    [InlineData(SupportedLanguage.VT, "trả lời.")]
    public void ThePartnerCaptionsKeepNoWordAlone(SupportedLanguage language, string? hintsLastWord)
    {
        (LocalizationBase.Language, Label.LeastPixelSize) = (language, Theme.LeastTextPixels);
        Open(ChattingPopup.TabType.Whisper);
        // Opens the partner list, which brings the caption and the prompt on screen together.
        Click(Window, "Partner");
        string[] captions = [.. new[] { StringConstants.CHAT_PARTNER_HINT, StringConstants.CHAT_PICK_PARTNER }
            .Select(StringTable.GetString)];
        foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(1280, 720), (1024, 768)])
        {
            Application.ScreenSize = new(width, height);
            Settle();

            var shown = Window.Object.FindAllInChildren<Label>().Where(label => captions.Contains(label.Text)).ToList();
            // Assert.All passes on an empty list, so the count makes sure that both captions were
            // found.
            Assert.Equal(2, shown.Count);
            var hint = StringTable.GetString(StringConstants.CHAT_PARTNER_HINT);
            // The Vietnamese word is written as two syllables with a space, so it is named as one
            // word; it concerns the hint alone, and the prompt gets null.
            Assert.All(shown, label => Assert.True(KeepsNoWordAlone(label, label.Text == hint ? hintsLastWord : null),
                $"\"{label.Text}\" leaves a word alone at {width} x {height}"));
        }
    }

    /// <summary>
    /// A window made smaller, where text keeps to its floor and so grows, still names every sender whole: the names had
    /// kept the width that they were measured at in the larger window.
    /// </summary>
    [Fact]
    public void SendersNamesReadWholeAfterTheWindowShrinks()
    {
        Label.LeastPixelSize = Theme.LeastTextPixels;
        Open(ChattingPopup.TabType.All);
        Hear(Public, "Good evening", "Cinderkeeper");
        // Lets the name be measured at the first window size; without this step the shrinking
        // would have no earlier width to correct.
        Settle();
        Application.ScreenSize = new(1024, 768);
        Settle();

        var senders = Window.Object.FindAllInChildren<Label>()
            .Where(label => label is { IsVisible: true, Name: "Sender" } && label.Text.Length > 0).ToList();
        // Guards the check below, which would pass if no sender were found.
        Assert.Contains(senders, label => label.Text == "Cinderkeeper");
        Assert.All(senders, label => Assert.False(label.IsCut, $"\"{label.Text}\" in {label.Size}"));
    }

    /// <summary>
    /// While the chat is down, the channel's plate says that it is connecting, whole and no smaller than small text, in
    /// every language and also in a small window, where text keeps to its floor: the Russian "Связь…" once read as a
    /// word cut short, and its whole form is longer; at 1024 x 768 "Соединение…" lost its end.
    /// </summary>
    [Theory, InlineData(SupportedLanguage.EN), InlineData(SupportedLanguage.KR), InlineData(SupportedLanguage.RU)]
    [InlineData(SupportedLanguage.TH), InlineData(SupportedLanguage.TU), InlineData(SupportedLanguage.VT)]
    public void TheChannelPlateSaysWholeThatItIsConnecting(SupportedLanguage language)
    {
        (LocalizationBase.Language, Label.LeastPixelSize) = (language, Theme.LeastTextPixels);
        Open(ChattingPopup.TabType.All);
        // Broken only after the window is open, so the plate has to change while it is shown.
        Socket.Break();
        var connecting = StringTable.GetString(StringConstants.CHAT_CHANNEL_CONNECTING);
        foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(1280, 720), (1024, 768)])
        {
            Application.ScreenSize = new(width, height);
            Settle();

            var plate = Window.Object.FindAllInChildren<Label>().Single(label => label.IsVisible && label.Text == connecting);
            // Both conditions are needed: a label can avoid being cut by shrinking its text, and
            // the size check rules that out.
            Assert.True(!plate.IsCut && plate.ShownFontSize >= TextStyle.Small.Size,
                $"\"{plate.Text}\" shown at {plate.ShownFontSize} in {plate.Size} at {width} x {height}");
        }
    }

    /// <summary>The strip over the battle's soul slots reads a system line whole, in every language.</summary>
    [Theory, InlineData(SupportedLanguage.EN), InlineData(SupportedLanguage.KR), InlineData(SupportedLanguage.RU)]
    [InlineData(SupportedLanguage.TH), InlineData(SupportedLanguage.TU), InlineData(SupportedLanguage.VT)]
    public void TheBattlesStripReadsASystemLineWhole(SupportedLanguage language)
    {
        LocalizationBase.Language = language;
        Chat.ChatMessageQueue.Clear();
        var line = StringTable.GetString(StringConstants.CHAT_CHANNEL_JOIN_WHISPER_SUCCESS);
        // Queued directly, so the strip gets exactly this line without a packet or a channel.
        Chat.ChatMessageQueue.Enqueue(new() { Message = line, MessageType = MessageType.LocalSystem });
        var strip = Screen.Add(new ChatMessageArea().Size(BattleRootPanel.ChatStripWidth, 36));
        StepSeconds(0.5f);

        // EndsWith allows for a sender in front of the line; the label must hold both without
        // being cut.
        var shown = strip.Object.FindAllInChildren<Label>().Single(label => label.IsVisible && label.Text.EndsWith(line));
        Assert.False(shown.IsCut, shown.Text);
    }

    [Fact]
    public void TheLobbyStripFadesOneMessageIntoTheNextAndNeverStandsEmpty()
    {
        Chat.ChatMessageQueue.Clear();
        Hear(Public, "one");
        Hear(Public, "two");
        var strip = Screen.Add(new ChatMessageArea(StringConstants.LOBBY_CHAT));
        var fadedAt = new List<float>();
        // Runs 2.6 seconds frame by frame, long enough for "one" to give way to "two".
        for (var frame = 0; frame < 2.6f / FrameTime; frame++)
        {
            Step();
            var texts = TextsOf(strip);
            // Exactly one text in each frame: neither a gap between the messages nor two at once.
            Assert.Single(texts);
            if (texts[0] == "[Ida] one" && strip.Object.FindAllInChildren<Label>().First(IsShown).Alpha < 1)
                fadedAt.Add(frame * FrameTime);
        }

        // The first message must be seen faint in at least two frames, so it does not vanish at a
        // stroke, and for about 0.2 seconds at most. With frames of 0.02 seconds the limit would
        // be 11.
        Assert.InRange(fadedAt.Count, 2, 0.2f / FrameTime + 1);

        static bool IsShown(Label label) => label.IsVisible && label.Text.Length > 0;
    }

    /// <summary>
    /// Replaces the text of the focused field and presses Enter, so a window with a focused field
    /// must be open; with no focus it throws.
    /// </summary>
    private static void Say(string text)
    {
        TextField.Focused!.Text = text;
        Press(Key.Enter);
    }

    private void Open(ChattingPopup.TabType tab)
    {
        Window.Open(tab);
        // Clicks, focus and positions are only dependable once the layout has settled.
        Settle();
    }
}
