/*
 * Tests the lobby's root panel: its input, labels, mail polling, start-up sequence and today's
 * mission, along with the popup for a new soul. State that the lobby acts on while loading, such
 * as the refresh time, the last battle or the language, is set before LoadLobby or EnterLobby.
 * LoadLobby returns while the buttons are still sliding in, whereas EnterLobby waits for them, so
 * the choice between the two matters. Requests are answered by hand through Receive and Serve,
 * which lets a test look at the state before a reply arrives. Two private classes at the end stand
 * in for the clock's calendar and for a battle.
 */
using Lanternfall.Engine.UI;
using Lanternfall.Game.Lobby;

namespace Lanternfall.Game.Tests;

public sealed class MainRootPanelTests : LobbyTest
{
    /// <summary>
    /// The polling interval that the mail test expects of the lobby, in seconds.
    /// </summary>
    private const float PollSeconds = 10;

    /// <summary>
    /// Uses LoadLobby rather than EnterLobby, because the first check needs the moment before the
    /// buttons have arrived.
    /// </summary>
    [Fact]
    public void ThePointerWaitsForTheButtonsButTheBackKeyAsksAtOnce()
    {
        LoadLobby();
        Step(2);
        Assert.False(Lobby.AcceptsInput);

        Press(Key.Escape);
        Assert.True(Box.IsUsing);
        // Answering no must leave the game running, so the quit request is checked both after this
        // answer and after the later yes.
        Box.OnNoButton();
        StepSeconds(2);
        Assert.True(Lobby.AcceptsInput && !Application.IsQuitRequested);

        Press(Key.Escape);
        Box.OnYesButton();
        Settle();
        Assert.True(Application.IsQuitRequested);
    }

    [Theory]
    [InlineData("https://news.example/today", true)]
    [InlineData("http://news.example", true)]
    [InlineData("file:///usr/bin/xterm", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("news.example/today", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void TheNoticeOpensOnlyAWebAddress(string address, bool opens)
    {
        // The first of the three addresses is the one the notice uses; the other two play no part
        // here.
        NetworkManager.SetURLs(address, "", "");

        MainRootPanel.OnClickNotice();

        // The system services record addresses instead of opening them, so a refused address must
        // leave an empty list. The expected Uri is built only for accepted rows, as the
        // constructor throws on text such as an empty string.
        Uri[] expected = opens ? [new(address)] : [];
        Assert.Equal(expected, ((HeadlessSystemServices)Application.System).OpenedAddresses);
    }

    /// <summary>
    /// The labels of the entries at the top right stand clear of each other in the language with the longest ones:
    /// in Vietnamese they once ran into each other ("Nhiệm VụThành Tựu").
    /// </summary>
    [Fact]
    public void TheSideEntriesLabelsStandApart()
    {
        LocalizationBase.Language = SupportedLanguage.VT;
        EnterLobby();
        var labels = Lobby.Object.Find("SideEntries")!.Node!.Object.FindAllInChildren<MenuButton>()
            .Select(entry => entry.Label.ScreenRect).OrderBy(rect => rect.X).ToList();

        // Sorted by X, neighbouring labels are paired and the gap between them is divided by the
        // scale, since screen rectangles are in pixels and Theme.Padding is not. At a scale of
        // 1.5, 18 pixels count as 12. The 1 taken off below allows for rounding.
        var gaps = labels.Zip(labels.Skip(1), (left, right) => (right.X - left.Right) / Canvas.ScaleFactor);
        Assert.All(gaps, gap => Assert.True(gap >= Theme.Padding - 1, $"{gap}"));
    }

    /// <summary>
    /// The free-summon badge keeps within the Summon entry in every language, clear of the Battle button beside it and of
    /// the tutorial's arrow to it: the Russian "Бесплатно" once ran into that arrow.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryLanguage))]
    public void TheFreeSummonBadgeKeepsWithinItsEntry(SupportedLanguage language)
    {
        LocalizationBase.Language = language;
        // One free pick is what makes the badge show.
        Account.FreeCardPickCount = 1;
        EnterLobby();

        var badge = Lobby.Object.FindAllInChildren<Tag>().Single(tag => tag.IsVisible);
        var entry = Lobby.Object.FindAllInChildren<MenuButton>().Single(button => button.Object.FindAllInChildren<Tag>().Any());
        // Both edges are tested, so a badge wider than its entry fails at one side or the other.
        Assert.InRange(badge.ScreenRect.Right, entry.ScreenRect.X, entry.ScreenRect.Right);
        Assert.InRange(badge.ScreenRect.X, entry.ScreenRect.X, entry.ScreenRect.Right);
    }

    [Fact]
    public void MailIsPolledOnlyWhileTheLobbyIsOnTop()
    {
        EnterLobby();
        var mark = Lobby.Object.Find("NewMail")!;
        Linker.TeamSettingPanel.Open(0, StageType.NONE);
        // Two whole intervals pass with the team panel on top, so a poll that was merely late
        // would still be caught.
        StepSeconds(PollSeconds * 2);
        Assert.True(Network.IsIdle);

        Linker.TeamSettingPanel.Close();
        StepSeconds(PollSeconds);
        // Both must be false: a request is under way, yet it does not block the player's input.
        Assert.False(Network.IsIdle || Network.IsBlocking);
        Serve("/user/new_mail", """{"result": true}""");
        Assert.True(mark.Active);

        Serve("/user/new_mail", """{"result": false}""");
        Assert.False(mark.Active);
    }

    /// <summary>
    /// Both the story and the new day are due at once, so the first request received shows which
    /// goes first. The story counts as read only after the server's reply, not when the request is
    /// sent.
    /// </summary>
    [Fact]
    public void TheOpeningStoryIsMarkedAsReadBeforeTheNewDayBegins()
    {
        (Account.ReadStory, Account.DailyRefreshTime) = (0, Clock.UtcNow.AddHours(-1));
        LoadLobby();

        var first = Receive();
        Assert.Contains("/user/updateReadStory", first.Line);
        Assert.Equal(0, Account.ReadStory);
        first.Answer(Plain("{}"));
        StepUntil(() => Account.ReadStory == 1);
    }

    /// <summary>
    /// The clock stands at 00:05, which is 300 seconds after midnight. Leaving the foreground time
    /// at -500 puts it before midnight, so the play time restarts at the 300 seconds of the new
    /// day; -100 puts it after midnight, and the stored 7 is kept.
    /// </summary>
    [Theory]
    [InlineData(-500, 300)]
    [InlineData(-100, 7)]
    public void ANewDayRestartsThePlayTimeOfWhoeverPlayedThroughIt(int foregroundSeconds, int playTime)
    {
        var now = new DateTime(2030, 1, 2, 0, 5, 0, DateTimeKind.Utc);
        Clock.Calendar = new StillCalendar(now);
        GameInstance.Get().StartPlaytimeChecker();
        GameInstance.Get().StopPlaytimeChecker();
        Account.DailyRefreshTime = now.Date;
        Save.LastForegroundTime = now.AddSeconds(foregroundSeconds);
        (Save.LastPlayTimeInSecs, Save.ShowDailyReward) = (7, false);

        LoadLobby();
        Serve("/user/initUser", """{"initAt": "2030-01-03T00:00:00Z"}""");

        Assert.Equal((playTime, true), (Save.LastPlayTimeInSecs, Save.ShowDailyReward));
        // The next refresh is the initAt of the reply, midnight of 3 January.
        Assert.Equal(now.Date.AddDays(1), Account.DailyRefreshTime);
    }

    /// <summary>
    /// A battle of type NONE is not returned to, so its WasMuted stays null. For the other, the
    /// sound must be muted during the return and audible again afterwards, and the stored battle is
    /// cleared so that a second load does not repeat it.
    /// </summary>
    [Theory]
    [InlineData(StageType.DUNGEON, true)]
    [InlineData(StageType.NONE, null)]
    public void TheLastBattleIsReturnedToOnceAndSilently(StageType type, bool? wasMuted)
    {
        var battle = new RecordingBattle(type);
        GameInstance.SetBattleInfo(battle);

        LoadLobby();

        Assert.Equal(wasMuted, battle.WasMuted);
        Assert.True(GameInstance.NextBattleInfo is null && !WindowSound.Mute);
    }

    [Fact]
    public void TodaysMissionNeedsTwoCandidatesAndStaysWhileUnderWay()
    {
        var today = new TodayMissions(() => { }, () => { });
        Account.Quests[3] = new();
        today.SetupTodayMissions();
        Assert.Null(today.Quest);

        Account.Quests[2] = new();
        // A setup repeated 20 times must keep the mission first drawn; Single fails if two ids
        // appear. The range leaves out mission 3, the weekly one.
        var shown = Enumerable.Range(0, 20).Select(_ =>
        {
            today.SetupTodayMissions();
            return today.Quest!.ID;
        });
        Assert.InRange(Assert.Single(shown.Distinct()), 1, 2);
    }

    /// <summary>
    /// Today draws only missions that the player can do already: a new player was once asked for arena matches with
    /// the arena still locked.
    /// </summary>
    [Fact]
    public void TodayDrawsOnlyWhatThePlayerCanDoAlready()
    {
        (DataManager.GameSettings.ContentsUnlockLevel_Arena, Account.AccountLevel) = (7, 6);
        DataManager.Quests[1].eQuickLink = MainPanelType.Arena;
        // A third daily mission keeps two candidates while the arena one is locked, without which
        // nothing would be drawn at all.
        DataManager.Quests[4] = new() { ID = 4, eMainType = QuestMainType.DAILY };
        (Account.Quests[1], Account.Quests[2], Account.Quests[4]) = (new(), new(), new());

        Assert.DoesNotContain(1, Draws());
        Account.AccountLevel = 7;
        Assert.Contains(1, Draws());

        // Uses a new TodayMissions for each draw, because one instance keeps its mission. If three
        // candidates are equally likely, 60 draws miss a given one with a chance of (2/3)^60,
        // about 3 in 100 billion.
        static HashSet<int> Draws() => [.. Enumerable.Range(0, 60).Select(_ =>
        {
            var today = new TodayMissions(() => { }, () => { });
            today.SetupTodayMissions();
            return today.Quest!.ID;
        })];
    }

    /// <summary>
    /// Each line of today shows its mission's words after its icon, and no dash before them as it once did, in the
    /// language of the moment: a change of language once left them in the language the lobby opened in.
    /// </summary>
    [Fact]
    public void ALineOfTodayShowsItsWordsAfterItsIconAlone()
    {
        // Gives every mission the same words, so the expected text does not depend on which one is
        // drawn.
        foreach (var quest in DataManager.Quests.Values)
            quest.iMessage = StringConstants.MAIL_HINT_COLLECT_ALL_FROM_LOG;
        (Account.Quests[1], Account.Quests[2]) = (new(), new());
        EnterLobby();

        var today = Find<TodayMissions>(Lobby);
        var text = Lobby.Object.Find("TodayMission")!.Node!.Object.FindAllInChildren<Label>().Single();
        Assert.Equal(today.Quest!.GetDescription(), text.Text);
        Assert.False(text.Text.StartsWith('-'), text.Text);

        var before = text.Text;
        // No step follows the change, so the label has to give the new text as soon as it is
        // asked.
        LocalizationBase.Language = SupportedLanguage.RU;
        Assert.NotEqual(before, text.Text);
        Assert.Equal(StringTable.GetString(StringConstants.MAIL_HINT_COLLECT_ALL_FROM_LOG), text.Text);
    }

    /// <summary>A mission worded at length, as some languages word them, takes a second row rather than being cut.</summary>
    [Fact]
    public void ALongMissionOfTodayTakesTwoRowsUncut()
    {
        foreach (var quest in DataManager.Quests.Values)
            quest.iMessage = StringConstants.MAIL_HINT_COLLECT_ALL_FROM_LOG;
        (Account.Quests[1], Account.Quests[2]) = (new(), new());
        EnterLobby();

        var line = Lobby.Object.Find("TodayMission")!.Node!;
        var text = line.Object.FindAllInChildren<Label>().Single();
        // The row must have grown with the label; otherwise two uncut lines could still spill out
        // of it.
        Assert.True(text is { IsCut: false, LineCount: 2 } && line.ScreenRect.Height >= text.ScreenRect.Height);
        Assert.Equal(StringTable.GetString(StringConstants.MAIL_HINT_COLLECT_ALL_FROM_LOG), text.Text);
    }

    [Fact]
    public void TheIllustrationGoesRoundTheTeamOrShowsTheRepresentative()
    {
        EnterLobby();
        var picture = Find<LobbyIllustration>(Lobby);
        // Starting from soul 1, each click moves to the next member and wraps after soul 3; the
        // team's two empty places, stored as 0, are passed over.
        Assert.Equal([2, 3, 1, 2], Enumerable.Range(0, 4).Select(_ => ClickThrough()));

        Account.GetParty(1).SoulIDs = new int[PartyData.Size];
        Account.LeaderSoulInfos[CharacterType.ALL] = Account.AvailableSouls[6];
        // Changing the account alone does not tell the picture, so it is asked to choose again.
        picture.UpdateMainCharacter();
        Assert.Equal(6, ClickThrough());

        int ClickThrough()
        {
            Click(picture, "Character");
            return picture.ShownSoul!.ID;
        }
    }

    private sealed class StillCalendar(DateTime now) : TimeProvider
    {
        /// <summary>
        /// The DateTime converts implicitly; only with a UTC kind does it get a zero offset,
        /// otherwise the local offset would shift the day.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => now;
    }

    private sealed class RecordingBattle(StageType type) : BattleInfoBase(type, selectedTeam: 1, battleToken: null)
    {
        /// <summary>
        /// Null until the battle is returned to, which separates "not called" from "called with the
        /// sound on".
        /// </summary>
        public bool? WasMuted { get; private set; }

        public override void MoveToMainContents() => WasMuted = WindowSound.Mute;
    }

    /// <summary>
    /// The new soul's heading stands on a band of its own, whatever lies dimmed behind the popup: in Thai and
    /// Vietnamese it once printed over the lobby's labels there.
    /// </summary>
    [Theory]
    [InlineData(SupportedLanguage.EN)]
    [InlineData(SupportedLanguage.TH)]
    [InlineData(SupportedLanguage.VT)]
    public void TheNewSoulsHeadingStandsOnABandOfItsOwn(SupportedLanguage language)
    {
        LocalizationBase.Language = language;
        var popup = Screen.Add(new PopupSoulCollectComplete());
        popup.Open(Account.AvailableSouls[1]);
        Settle();

        var heading = popup.Object.FindAllInChildren<Label>()
            .Single(label => label.Text == StringTable.GetString(StringConstants.NEW_SOUL_JOINS));
        var band = heading.Object.FindInParents<Surface>()!;
        Assert.Equal(Skin.Band.Sprite, band.Background.Sprite);
        var body = band.ScreenRect;
        // Line rectangles are in the label's own coordinates and are converted to the screen
        // before being compared with the band. One pixel is taken off the far corner so that a
        // line may end right on the band's edge.
        foreach (var line in heading.LineRects().Select(line => line.Transformed(heading.LocalToScreen)))
            Assert.True(body.Contains(line.Min) && body.Contains(line.Max - Vector2.One), $"{line} leaves {body}");
    }
}
