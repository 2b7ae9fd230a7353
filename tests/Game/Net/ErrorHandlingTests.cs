/*
 * Drives failed and refused requests through the client's real network code and checks what the
 * player sees and what is left of the account. A test sends a request, takes the exchange from the
 * scripted server, then cuts it, answers it or leaves it silent. StepUntil runs frames until the
 * popup, the retry or the restart appears, and input goes in as key presses and clicks on labels.
 * A restart is seen as entry to the Logo scene. AwaitBox must come before Answer, which clicks a
 * label that has to be showing already.
 */
using Lanternfall.Data.Tests;
using Lanternfall.Engine.UI;

namespace Lanternfall.Game.Tests;

public sealed class ErrorHandlingTests : PipelineTest
{
    /// <summary>
    /// Bare JSON, which has to go through Plain for its prefix and Base64 before it is sent as an
    /// answer.
    /// </summary>
    private const string Yes = """{"result": true}""";

    /// <summary>
    /// Set only by the Logo scene's callback and not cleared again; xUnit makes a new instance for
    /// each test case, so it starts false every time.
    /// </summary>
    private bool mHasRestarted;

    public ErrorHandlingTests() => Scenes.Register(SceneNames.Logo, _ => mHasRestarted = true);

    private static GlobalPopupManager Box => GlobalPopupManager.Instance;

    [Fact]
    public void ARetryResendsTheSameBodyBeforeAnythingElse()
    {
        var request = Send(background: true);
        // Sent while the first request is still unanswered. Its WebRequest staying null in the
        // loop shows that it has not gone out between the retries.
        var queued = Send();
        var first = Receive();

        var attempt = first;
        // Two rounds, so that a resent request which fails is offered a retry as well; each body
        // is compared with the very first one.
        for (var retries = 0; retries < 2; retries++)
        {
            attempt.Cut();
            AwaitBox("cannot be reached");
            // The back key must not close this box: if it did, Answer would find no "Retry" label
            // and fail.
            Press(Key.Escape);
            Answer("Retry");
            attempt = Receive();
            Assert.Equal((first.Body, true, null), (attempt.Body, Network.IsBlocking, queued.WebRequest));
        }

        // The first request has to be answered before Finish, which takes the next exchange from
        // the server, and that is the queued request's only once the first is done.
        attempt.Answer(Plain(Yes));
        Finish(queued, Plain(Yes));
        Assert.True(request is { IsSucceeded: true, HasNetworkError: false });
        ExpectWarning("Network Error");
    }

    /// <summary>
    /// Two ways to learn that the own server is away: its state says Restarting, or the state still
    /// says Running while HasEnded reports that the process is gone.
    /// </summary>
    [Theory]
    [InlineData(ServerProcess.State.Restarting, false)]
    [InlineData(ServerProcess.State.Running, true)]
    public void ALostReplyFromTheGamesOwnServerGoesOutAgainOnceItAnswers(ServerProcess.State state, bool hasEnded)
    {
        var ended = false;
        // The delegate reads the local variable, so the later assignments to it change the answer
        // without a new delegate.
        ServerProcess.HasEnded = () => ended;
        // ServerProcess keeps this state statically, so it is put back even when an assertion
        // fails; tests that run afterwards would otherwise see a server that is away.
        try
        {
            var request = Send();
            var first = Receive();
            (ended, ServerProcess.Current) = (hasEnded, state);
            // The cut comes after the state has changed, so that the failure is judged with the
            // server already away; the request itself went out while it was running.
            first.Cut();
            StepUntil(() => Network.IsWaitingForOwnServer);
            // Five more frames give a box the chance to open wrongly before its absence is
            // asserted.
            Step(5);
            Assert.Equal((false, true, true), (Box.IsUsing, Network.IsWaitingForOwnServer, Network.IsBlocking));

            (ended, ServerProcess.Current) = (false, ServerProcess.State.Running);
            // No button is pressed here: the request arrives a second time merely because the
            // server is reported as running again.
            var again = Receive();
            Assert.Equal(first.Body, again.Body);
            again.Answer(Plain(Yes));
            StepUntil(() => request.IsDone);
            Assert.True(request.IsSucceeded);
            Assert.False(Network.IsWaitingForOwnServer);
            ExpectWarning("Network Error");
        }
        finally
        {
            (ServerProcess.HasEnded, ServerProcess.Current) = (null, ServerProcess.State.Running);
        }
    }

    /// <summary>
    /// The notice that waits for the game's own server gives each of its two sentences a line, beside its lantern: it
    /// had broken inside them, in Thai inside a clause ("…เริ่มใหม่ เมื่อ / เซิร์ฟเวอร์ตอบกลับ…"), and its text had
    /// kept the whole width of the notice, far from the lantern.
    /// </summary>
    [Theory]
    [MemberData(nameof(InterfaceTest.EveryLanguage), MemberType = typeof(InterfaceTest))]
    public void TheNoticeOfTheServersReturnGivesEachSentenceALineBesideItsLantern(SupportedLanguage language)
    {
        LocalizationBase.Language = language;
        // With the process reported as alive, the Restarting state alone brings up the notice.
        ServerProcess.HasEnded = () => false;
        try
        {
            Send();
            var first = Receive();
            ServerProcess.Current = ServerProcess.State.Restarting;
            first.Cut();
            StepUntil(() => Network.IsWaitingForOwnServer);
            Step(5);

            var text = StringTable.GetString(StringConstants.LOCAL_SERVER_RESUMING);
            // Single also checks that exactly one visible label carries the whole text; none or
            // two would throw.
            var notice = GameInstance.Get().Object.FindAllInChildren<Label>()
                .Single(label => label.IsVisible && label.Text == text);
            Assert.Equal(2, notice.LineCount);
            // The first line must end at the newline within the text, so the break is the one
            // between the sentences and not one made by wrapping.
            Assert.Equal('\n', text[LineEnds(notice).First()]);
            // The label may be at most about two units wider than its longest line, so no empty
            // width is left between text and lantern.
            Assert.Equal(notice.Size.X, notice.LineRects().Max(line => line.Width), tolerance: 2);
            ExpectWarning("Network Error");
        }
        finally
        {
            (ServerProcess.HasEnded, ServerProcess.Current) = (null, ServerProcess.State.Running);
        }
    }

    /// <summary>
    /// A Russian preposition stays on the line of its word, where the message of a sign-in elsewhere ended one on "на".
    /// </summary>
    [Fact]
    public void TheRussianMessageOfASignInElsewhereKeepsItsPrepositionWithItsWord()
    {
        LocalizationBase.Language = SupportedLanguage.RU;
        Send();

        Receive().Answer(Refusal("InvalidToken"));
        var text = StringTable.GetString((int)NetworkError.InvalidToken.GetStringIndexPart());
        AwaitBox(text[..12]);

        var message = Showing(Box, text[..12])!;
        // On a single line there would be no wrapped end to check, and the next assertion would
        // prove little.
        Assert.True(message.LineCount > 1);
        // Takes the text from the start up to each line's end and refuses one that closes with a
        // space and a listed preposition.
        Assert.All(LineEnds(message),
            end => Assert.DoesNotMatch(@"\s(на|в|с|к|о|у|по|за|из|от|до)$", message.PlainText[..end]));
        ExpectWarning("InvalidToken");
    }

    [Fact]
    public void ASilentServerIsAskedAboutAndDecliningRestarts()
    {
        // The request is never answered, so only this time-out can end it; the short limit keeps
        // the real wait small.
        Network.RequestTimeout = TimeSpan.FromMilliseconds(100);
        var request = Send();

        AwaitBox("cannot be reached");
        Answer("Restart");

        AssertRestarts(request);
        ExpectWarning("timed out");
    }

    /// <summary>
    /// Three ways to be unreadable: well-formed JSON whose "items" is a number instead of a map, a
    /// compressed reply cut to its six-character prefix and 20 Base64 characters (15 bytes), and
    /// text without the reply format.
    /// </summary>
    public static TheoryData<string> UnreadableAccounts =>
    [
        Plain(SmallWorld.AccountJson("\"gold\": 1, \"items\": 5")),
        Compressed(SmallWorld.AccountJson("\"gold\": 1"))[..26],
        "<html>Bad gateway</html>",
    ];

    [Theory]
    [MemberData(nameof(UnreadableAccounts))]
    public void AnUnreadableReplyLeavesTheAccountAloneAndRestarts(string reply)
    {
        var load = DataManager.Instance.FetchUserDataFromServer();

        Receive().Answer(reply);
        AwaitBox("Something went wrong");
        Press(Key.Escape);
        // The account starts with 500 gold and two of the replies say 1, so a merge that stopped
        // halfway would show. This has to be checked before the restart, which drops the account.
        Assert.Equal(500, Account.Gold);
        Answer("Restart");

        AssertRestarts(load);
        ExpectError("Exception");
    }

    [Fact]
    public void AnExpiredSessionRestartsEvenByTheBackKey()
    {
        var request = Send();

        Receive().Answer(Refusal("expiredtoken"));
        AwaitBox("session has expired");
        // Escape alone must lead to the restart here, whereas the box for an unreadable reply
        // stays open after it. The lower-case name also shows that error names are matched without
        // case.
        Press(Key.Escape);

        AssertRestarts(request);
        ExpectWarning("expiredtoken");
    }

    /// <summary>
    /// A name may have its own text, fall back to the general text with an error in the log, or
    /// show the reply's message or the name itself.
    /// </summary>
    [Theory]
    [InlineData("NotEnoughGold", "enough gold", LogType.Warning)]
    [InlineData("Gremlins", "Something went wrong", LogType.Error)]
    [InlineData("LowMana", "Something went wrong", LogType.Error)]
    [InlineData("ShowRawMessage", "as the server put it", LogType.Warning)]
    [InlineData("ShowRawErrorName", "ShowRawErrorName", LogType.Warning)]
    public void ARefusalEndsWhenItsMessageIsClosed(string name, string text, LogType logged)
    {
        var request = Send();

        Receive().Answer(Refusal(name));
        AwaitBox(text);
        // The request stays open as long as its box does, so code waiting on it goes on only after
        // the player has pressed OK.
        Assert.False(request.IsDone);
        Answer("OK");
        StepUntil(() => request.IsDone);

        Assert.Equal((true, false, false), (request.HasGameError, request.IsSucceeded, mHasRestarted));
        ExpectLogged(logged, name);
    }

    /// <summary>
    /// Gold spent on another device: the refusal tells what the server holds, and the header shows that, not the count
    /// from before; a refusal that tells of no money leaves the balances as they were.
    /// </summary>
    [Theory]
    [InlineData(""", "gold": 0, "paidGem": 3, "bonusGem": 7""", 0, 3, 7)]
    [InlineData("", 500, -1, -1)]
    public void ARefusalForWantOfMoneyLeavesTheAccountWithTheServersBalance(
        string members, int gold, int paidGems, int bonusGems)
    {
        // A -1 in the test data means that the reply does not tell this balance, so the value
        // noted here is expected to remain.
        var (paidBefore, bonusBefore) = (Account.CashGem, Account.BonusGem);
        var request = Send();

        // The members text brings its own leading comma, because it is placed directly behind the
        // error object: the first case ends in "gold": 0, "paidGem": 3, "bonusGem": 7.
        Receive().Answer(Plain($$$"""{"error": {"name": "NotEnoughGold", "message": ""}{{{members}}}}"""));
        AwaitBox("enough gold");
        Answer("OK");
        StepUntil(() => request.IsDone);

        Assert.Equal(
            (gold, paidGems < 0 ? paidBefore : paidGems, bonusGems < 0 ? bonusBefore : bonusGems),
            (Account.Gold, Account.CashGem, Account.BonusGem));
        ExpectWarning("NotEnoughGold");
    }

    /// <summary>A refusal that comes before the account is loaded, as a battle tried without one gets, only refuses.</summary>
    [Fact]
    public void ARefusalBeforeTheAccountIsLoadedOnlyRefuses()
    {
        // Takes away the account that the base class signed in; the reply still carries "gold", so
        // there is a balance with no account to take it.
        DataManager.Instance.SetUserData(null);
        var request = Send();

        Receive().Answer(Plain("""{"error": {"name": "NotEnoughGold", "message": ""}, "gold": 0}"""));
        AwaitBox("enough gold");
        Answer("OK");
        StepUntil(() => request.IsDone);

        Assert.False(DataManager.HasUserData);
        ExpectWarning("NotEnoughGold");
    }

    /// <summary>
    /// Flags follow the name after commas. ExpiredToken alone restarts the game; AsToastMessage
    /// turns its box into a toast, and adding HandleFromLogic leaves out the toast too.
    /// </summary>
    [Theory]
    [InlineData("ExpiredToken, AsToastMessage", true)]
    [InlineData("ExpiredToken, AsToastMessage, HandleFromLogic", false)]
    public void FlagsKeepTheBoxShutAndTheGameRunning(string name, bool isToast)
    {
        Finish(Send(), Refusal(name));
        Step(5);

        Assert.Equal((false, false), (Box.IsUsing, mHasRestarted));
        Assert.Equal(isToast, Showing(ToastManager.Instance, "session has expired") != null);
        ExpectWarning(name);
    }

    [Fact]
    public void AScreensOwnBoxCanBeClosedWhileAFailureWaitsForIt()
    {
        var notice = Box.Notify("From a screen");
        Send();
        Send();
        AwaitBox("From a screen");
        Answer("OK");
        // While a request blocks the game, the click on OK does not reach the box, so the notice
        // is still open.
        Assert.False(notice.IsDone);

        Receive().Cut();
        // The block must lift although the second request is still waiting and the failure has not
        // been shown yet; otherwise neither box could ever be closed.
        StepUntil(() => !Network.IsBlocking);
        Answer("OK");

        AwaitBox("cannot be reached");
        Assert.True(notice.IsDone);
        ExpectWarning("Network Error");
    }

    /// <summary>
    /// The account holds only mission 1, in progress. In the second case mission 1 goes to FINISH,
    /// which earns no banner, and mission 2 completes without being held.
    /// </summary>
    [Theory]
    [InlineData("""{"1": {"status": "COMPLETE"}}""", true)]
    [InlineData("""{"1": {"status": "FINISH"}, "2": {"status": "COMPLETE"}}""", false)]
    public void OnlyAHeldMissionThatCompletesGetsABanner(string quests, bool hasBanner)
    {
        ResponseUtility.ApplyToUserData(SmallWorld.Read<Dictionary<int, QuestData>>(quests));
        StepSeconds(1);

        Assert.Equal(hasBanner, Showing(GlobalSlidingCanvas.Instance, "") != null);
        // Shows that the update was merged in both cases, so a missing banner does not come from
        // an ignored reply.
        Assert.NotEqual(ProgressStatus.InProgress, Account.Quests[1].Status);
    }

    /// <summary>
    /// The name goes into the JSON unescaped, so it must not contain quotes or backslashes.
    /// </summary>
    private static string Refusal(string name) =>
        Plain($$$"""{"error": {"name": "{{{name}}}", "message": "as the server put it"}}""");

    /// <summary>
    /// Returns the first visible label that contains the text, with case, or null; labels without
    /// text are passed over.
    /// </summary>
    private static Label? Showing(Node root, string text) =>
        root.Object.FindAllInChildren<Label>().Find(label => label.IsVisible && label.Text?.Contains(text) == true);

    /// <summary>Where each line of a label ends: the index of the first character that it leaves to the next.</summary>
    private static IEnumerable<int> LineEnds(Label label) =>
        label.LineRects().Select(line => label.CharacterAt(new(line.Right - 1, line.Center.Y)) + 1);

    /// <summary>
    /// Waiting for the text as well as for an open box matters when another message is showing
    /// first.
    /// </summary>
    private static void AwaitBox(string text)
    {
        StepUntil(() => Box.IsUsing && Showing(Box, text) != null);
        StepSeconds(0.5f);
    }

    /// <summary>
    /// Clicks the first label that contains the given text, so no earlier label in the box may
    /// contain it too.
    /// </summary>
    private static void Answer(string button)
    {
        Click(Showing(Box, button)!.ScreenRect.Center);
        StepSeconds(0.5f);
    }

    /// <summary>
    /// The abandoned request must stay unfinished even some frames after the restart, so that its
    /// waiting code never resumes, while account, token and queue are all cleared.
    /// </summary>
    private void AssertRestarts(IWaitable abandoned)
    {
        StepUntil(() => mHasRestarted);
        Step(3);
        Assert.Equal((false, false, ""), (abandoned.IsDone, DataManager.HasUserData, NetworkManager.AuthToken));
        Assert.True(Network is { IsIdle: true, IsBlocking: false });
    }
}
