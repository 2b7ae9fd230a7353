using Lanternfall.Data.Tests;
using Lanternfall.Engine.UI;
using Lanternfall.Game.Lobby;
using Lanternfall.Game.Social;
using static Lanternfall.Game.UI.SupportedLanguage;

namespace Lanternfall.Game.Tests;

public sealed class SocialScreensTests : LobbyTest
{
    private static string Friend(int id, string name, int grade = 1) =>
        $$"""{"friendId": {{id}}, "name": "{{name}}", "grade": {{grade}}, "sendPoint": 1}""";

    private static string List(string member, params string[] entries) => $$"""{"{{member}}": [{{string.Join(',', entries)}}]}""";

    [Fact]
    public void AscendingTurnsTheWholeDescendingOrderRoundTiesIncluded()
    {
        var view = new FriendScrollView(() => new FriendListCell(null!));
        Screen.Add(view);
        Step();
        FriendData[] friends = [new() { Name = "b", Grade = 2 }, new() { Name = "a", Grade = 2 }, new() { Name = "c", Grade = 1 }];
        view.CellData = friends;

        view.SortItems(FriendSortOrder.ArenaTier, isDescending: true);
        var descending = view.CellData.ToList();
        view.SortItems(FriendSortOrder.ArenaTier, isDescending: false);

        Assert.Equal(["b", "a", "c"], descending.Select(friend => friend.Name));
        Assert.Equal(descending.AsEnumerable().Reverse(), view.CellData);
    }

    /// <summary>Those accepted leave the stored list, so that a later single action does not bring them back.</summary>
    [Fact]
    public void APartlyAcceptedBatchKeepsOnlyThoseWaiting()
    {
        EnterLobby();
        var panel = Linker.FriendPanel;
        panel.OpenPanel();
        Serve("/friend/load", List("friendList"));
        Serve("/friend/listAwait", List("awaitFriendList", Friend(61, "Ash"), Friend(62, "Birch"), Friend(63, "Cedar")));
        panel.OnValueChangedTab((int)FriendsType.Receive);
        Serve("/friend/listAwait", List("awaitFriendList", Friend(61, "Ash"), Friend(62, "Birch"), Friend(63, "Cedar")));

        panel.OnClickAllAccept();
        Serve("/friend/all_accept", """{"result": true, "acceptList": [61, 63]}""");
        var view = Find<FriendScrollView>(panel);
        Assert.Equal(["Birch"], view.CellData.Select(friend => friend.Name));

        panel.OnClickReject(view.ShownCells.OfType<FriendListCell>().Single());
        Serve("/friend/reject", """{"result": true}""");
        Assert.Empty(view.CellData);
        Assert.Contains("0/", string.Join(' ', TextsOf(panel)));
    }

    /// <summary>Until the list comes again, nothing invites a second send that the server would refuse.</summary>
    [Fact]
    public void PointsSentToAllShowAsSentAtOnce()
    {
        EnterLobby();
        var panel = Linker.FriendPanel;
        panel.OpenPanel();
        Serve("/friend/load", List("friendList", Friend(61, "Ash"), Friend(62, "Birch")));
        Serve("/friend/listAwait", List("awaitFriendList"));
        var points = Account.FriendPoint.Current;

        panel.OnClickAllSendPoint();
        Serve("/friend/all_send_point", """{"result": true, "sendList": [61, 62]}""");

        Assert.Equal(points + 20, Account.FriendPoint.Current);
        Assert.All(Find<FriendScrollView>(panel).CellData, friend =>
            Assert.Equal(FriendSendPointType.AlreadySend, friend.SendPoint));
        Assert.DoesNotContain(panel.Object.FindAllInChildren<TextButton>(), button =>
            button.Label.Text == StringTable.GetString(StringConstants.FRIEND_SEND_POINT_ALL) && button.Interactable);

        // Each greyed send says that its points have gone.
        Step();
        string[] sent = [.. new[] { StringConstants.FRIEND_POINT_SENT, StringConstants.FRIEND_POINT_SENT_ALL }
            .Select(StringTable.GetString)];
        Assert.Equal(3, panel.Object.FindAllInChildren<TextButton>().Count(button =>
            button.Object.IsActiveInHierarchy && !button.Interactable && sent.Contains(button.Label.Text)));
    }

    /// <summary>A button for all of a list answers for the list that has come, not for one shown before.</summary>
    [Fact]
    public void TheButtonsForAllWaitForTheirTabsList()
    {
        EnterLobby();
        var panel = Linker.FriendPanel;
        panel.OpenPanel();
        Serve("/friend/load", List("friendList", Friend(61, "Ash")));
        Serve("/friend/listAwait", List("awaitFriendList", Friend(62, "Birch")));
        Assert.True(IsInteractable(StringConstants.FRIEND_SEND_POINT_ALL));

        panel.Close();
        panel.OpenPanel();
        Assert.False(IsInteractable(StringConstants.FRIEND_SEND_POINT_ALL));
        Serve("/friend/load", List("friendList", Friend(61, "Ash")));
        Serve("/friend/listAwait", List("awaitFriendList", Friend(62, "Birch")));

        panel.OnValueChangedTab((int)FriendsType.Receive);
        Serve("/friend/listAwait", List("awaitFriendList", Friend(62, "Birch")));
        Assert.True(IsInteractable(StringConstants.FRIEND_ACCEPT_ALL));
        panel.OnValueChangedTab((int)FriendsType.Send);
        panel.OnValueChangedTab((int)FriendsType.Receive);
        Assert.False(IsInteractable(StringConstants.FRIEND_ACCEPT_ALL) || IsInteractable(StringConstants.FRIEND_REJECT_ALL));

        bool IsInteractable(int caption) => panel.Object.FindAllInChildren<TextButton>()
            .Single(button => button.Label.Text == StringTable.GetString(caption)).Interactable;
    }

    /// <summary>A stranger found from the friends tab is offered a request; the recommended count follows a search.</summary>
    [Theory]
    [InlineData(FriendsType.Friends, 61, FriendsType.Friends, "1/")]
    [InlineData(FriendsType.Friends, 70, FriendsType.Recommend, "1/")]
    [InlineData(FriendsType.Recommend, 70, FriendsType.Recommend, "1/10")]
    public void ASearchResultShowsTheButtonsOfWhatThePlayerIs(
        FriendsType tab, int found, FriendsType shownAs, string count)
    {
        EnterLobby();
        var panel = Linker.FriendPanel;
        panel.OpenPanel();
        Serve("/friend/load", List("friendList", Friend(61, "Ash")));
        Serve("/friend/listAwait", List("awaitFriendList"));
        if (tab == FriendsType.Recommend)
        {
            panel.OnValueChangedTab((int)tab);
            Serve("/friend/recommendList", List("recommendFriends", Friend(71, "Oak"), Friend(72, "Elm")));
        }

        panel.OnEndEditInputField("Someone");
        panel.OnClickSearch();
        var search = Serve("/friend/search", $$"""{"userInfo": {{Friend(found, "Someone")}}}""");

        Assert.Equal(tab == FriendsType.Friends ? 1 : 0, (int)search["isFriend"]!);
        Assert.Equal(shownAs, Find<FriendScrollView>(panel).CellData.Single().Type);
        Assert.Contains(TextsOf(panel), text => text.StartsWith(count));

        // The emptied field leaves the list to say that it holds a search's result, until the whole tab shows again.
        var result = StringTable.GetStringFormatKey(StringConstants.FRIEND_SEARCH_RESULT, "Name", "Someone");
        Assert.Contains(result, TextsOf(panel));
        panel.OnClickShowAll();
        if (tab == FriendsType.Recommend)
            Serve("/friend/recommendList", List("recommendFriends", Friend(71, "Oak"), Friend(72, "Elm")));
        else
            Serve("/friend/load", List("friendList", Friend(61, "Ash")));
        Assert.Equal(tab == FriendsType.Recommend ? 2 : 1, Find<FriendScrollView>(panel).CellData.Count);
        Assert.DoesNotContain(result, TextsOf(panel));
    }

    /// <summary>
    /// Points sent to a friend found by name leave the others waiting, and the greyed send says that all have theirs
    /// only when they have.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PointsSentToAFoundFriendSayAllAreSentOnlyWhenTheyAre(bool othersWait)
    {
        EnterLobby();
        var panel = Linker.FriendPanel;
        panel.OpenPanel();
        Serve("/friend/load", othersWait ? List("friendList", Friend(61, "Ash"), Friend(62, "Birch")) : List("friendList", Friend(61, "Ash")));
        Serve("/friend/listAwait", List("awaitFriendList"));
        panel.OnEndEditInputField("Ash");
        panel.OnClickSearch();
        Serve("/friend/search", $$"""{"userInfo": {{Friend(61, "Ash")}}}""");
        Step();

        panel.OnClickSendPoint(Find<FriendScrollView>(panel).ShownCells.OfType<FriendListCell>().Single());
        Serve("/friend/send_point", """{"result": true}""");

        Assert.Equal(!othersWait, TextsOf(panel).Contains(StringTable.GetString(StringConstants.FRIEND_POINT_SENT_ALL)));
    }

    [Fact]
    public void EventsWithoutStepsOrLinksAreLeftOutAndTheFirstWeekComesLast()
    {
        EnterLobby();
        var popup = Linker.NoticePopup;
        popup.Open();
        Serve("/event/event_info", """
            {"eventInfos": {
                "4": {"id": 40, "event_type": "EMPTY"},
                "5": {"id": 50, "event_type": "ALSO_EMPTY", "img_name": "banner.jpg"},
                "7": {"id": 70, "event_type": "STEPS", "count_id": 1, "now_count": 3,
                      "events": {"2": {"reward": "COMPLETE", "event_count": 1}, "1": {"reward": "REWARD", "event_count": 3},
                                 "3": {"reward": "NONE", "event_count": 5}}},
                "8": {"id": 80, "event_type": "LINK", "link_url": "httpx://not-the-web"}}}
            """);

        var tabs = Find<TabGroup>(popup);
        Assert.Equal(3, tabs.ToggleCount);
        Assert.Equal(["STEPS", "LINK"], Enumerable.Range(0, 2).Select(index => tabs[index].Label.Text));
        var steps = Find<EventDetailScrollView>(popup).CellData;
        Assert.Equal([1, 3, 2], steps.Select(step => step.ID));
        Assert.All(steps, step => Assert.Equal(7, step.ParentEvent!.ProtoID));

        tabs.SelectTab(1);
        Step();
        popup.OnFullBannerClicked();
        Assert.Empty(((HeadlessSystemServices)Application.System).OpenedAddresses);
    }

    /// <summary>Only a step not yet reached greys its claim, and says beside it how far it still is.</summary>
    [Fact]
    public void AStepNotYetReachedSaysHowFarItIs()
    {
        EnterLobby();
        var popup = Linker.NoticePopup;
        popup.Open();
        Serve("/event/event_info", """
            {"eventInfos": {"7": {"id": 70, "event_type": "STEPS", "now_count": 3, "events": {
                "1": {"reward": "REWARD", "event_count": 3}, "2": {"reward": "NONE", "event_count": 1005},
                "3": {"reward": "COMPLETE", "event_count": 1}}}}}
            """);
        Step();

        var texts = popup.Object.FindAllInChildren<EventDetailCell>()
            .Where(cell => cell.Object.IsActiveInHierarchy)
            .ToDictionary(cell => cell.CurrentData.ID, cell => string.Join('|', TextsOf(cell)));
        var toGo = StringTable.GetStringFormatKey(StringConstants.COUNT_TO_GO, "Count", "");
        Assert.Equal(
            [false, true, false],
            new[] { 1, 2, 3 }.Select(step => texts[step].Contains(toGo.Trim())));
        Assert.Contains(StringTable.GetStringFormatKey(StringConstants.COUNT_TO_GO, "Count", "1,002"), texts[2]);
    }

    /// <summary>A mission in progress with nowhere to go greys its shortcut, and says under it how far it is.</summary>
    [Theory]
    [InlineData(MainPanelType.None, ProgressStatus.InProgress, "1,002")]
    [InlineData(MainPanelType.Friend, ProgressStatus.InProgress, null)]
    [InlineData(MainPanelType.None, ProgressStatus.Completed, null)]
    [InlineData(MainPanelType.None, ProgressStatus.Finished, null)]
    public void AMissionWithNowhereToGoSaysHowFarItIs(MainPanelType link, ProgressStatus status, string? shortfall)
    {
        EnterLobby();
        var cell = Screen.Add(new QuestListCell(_ => { }));
        var quest = new QuestProto
        {
            ID = 1,
            iCount = 1005,
            eQuickLink = link,
            eReward_Type = RewardType.ITEM,
            iReward_ID = SmallWorld.Gold,
            iReward_Val = 1,
        };
        cell.UpdateContent(new(1, 3, status, quest));
        Step();

        var toGo = StringTable.GetStringFormatKey(StringConstants.COUNT_TO_GO, "Count", "").Trim();
        Assert.Equal(
            shortfall is null ? [] : [StringTable.GetStringFormatKey(StringConstants.COUNT_TO_GO, "Count", shortfall)],
            TextsOf(cell).Where(text => text.Contains(toGo)));
    }

    /// <summary>
    /// A mission's and an event step's count stand just after their bar, however short the count is, rather than at the
    /// far end of a column as wide as a long one.
    /// </summary>
    [Fact]
    public void ACountStandsJustAfterItsBar()
    {
        EnterLobby();
        var quest = new QuestProto
        { ID = 1, iCount = 5, eReward_Type = RewardType.ITEM, iReward_ID = SmallWorld.Gold, iReward_Val = 1 };
        var mission = Screen.Add(new QuestListCell(_ => { }).Width(1200).Height(QuestListCell.RowHeight));
        mission.UpdateContent(new(1, 0, ProgressStatus.InProgress, quest));
        var step = Screen.Add(new EventDetailCell(_ => { }).Width(1200).Height(EventDetailCell.RowHeight));
        step.UpdateContent(new() { TargetCount = 9, ParentEvent = new() { Count = 3 } });
        Step();

        foreach (var cell in new Node[] { mission, step })
        {
            var bar = Find<ProgressBar>(cell).ScreenRect;
            var count = cell.Object.FindAllInChildren<Label>().Single(label => label.Text.StartsWith('('));
            var ink = count.LineRects().Single().Transformed(count.LocalToScreen);
            Assert.InRange(ink.X - bar.Right, 0, Theme.Gap + 2);
        }
    }

    /// <summary>
    /// The feats' side menu reaches down to the list's foot, and both lie on one tray: at 1024 x 768 the menu's frame
    /// once stopped under the last category, and the backdrop showed between it and the window's foot, and a lantern
    /// of the backdrop peeked out in the gap between the two panels.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheFeatsCategoriesReachDownToTheListsFoot(int width, int height)
    {
        Application.ScreenSize = new(width, height);
        EnterLobby();
        var panel = Linker.AchievementPanel;
        panel.Open();
        Settle();

        var (side, list) = (panel.Object.Find("Categories")!.Node!, panel.Object.Find("AchievementList")!.Node!);
        Assert.Equal(list.ScreenRect.Y, side.ScreenRect.Y, 1f);
        Assert.IsType<Surface>(list);
        var tray = panel.Object.Find("Tray")!.Node!.ScreenRect;
        Assert.True(tray.X <= side.ScreenRect.X && tray.Right >= list.ScreenRect.Right && tray.Y <= list.ScreenRect.Y + 1,
            $"tray {tray}");
    }

    /// <summary>
    /// The missions' and the feats' lists each stand on a panel down to the window's foot: a short list's rows grow to
    /// take up more of it, and it closes with its note right under its last row and its tab's emblem under that, and an
    /// empty one only says why. The missions' note once stood under the list's well, far from a short list's rows, and
    /// the backdrop showed around the well.
    /// </summary>
    [Theory]
    [InlineData("Missions", "MissionList", 1280, 720)]
    [InlineData("Missions", "MissionList", 1024, 768)]
    [InlineData("Achievements", "AchievementList", 1280, 720)]
    [InlineData("Achievements", "AchievementList", 1024, 768)]
    public void AGoalListStandsOnAPanelToTheFootAndClosesWithItsNote(string name, string panelName, int width, int height)
    {
        Application.ScreenSize = new(width, height);
        foreach (var quest in DataManager.Quests.Values)
            (quest.eReward_Type, quest.iReward_ID, quest.iReward_Val) = (RewardType.ITEM, SmallWorld.Gold, 1);
        (Account.Quests[1], Account.Quests[2], Account.Achievements[1]) = (new(), new(), new());
        EnterLobby();
        var isMissions = name == "Missions";
        GoalPanel panel = isMissions ? Linker.QuestPanel : Linker.AchievementPanel;
        var (empty, note) = isMissions
            ? (StringConstants.QUEST_EMPTY, StringConstants.QUEST_HINT)
            : (StringConstants.ACHIEVEMENT_EMPTY, StringConstants.ACHIEVEMENT_HINT);
        panel.Open();
        Settle();

        var list = panel.Object.Find(name)!.Node!;
        var cells = list.Object.FindAllInChildren<ReuseCell>().Where(cell => cell.IsVisible).ToList();
        var hint = list.Object.FindAllInChildren<ScrollView>().First().Content.Children.OfType<Label>().Single();
        var (lastRow, foot) = (cells.Min(cell => cell.ScreenRect.Y), panel.Object.Find(panelName)!.Node!);
        Assert.IsType<Surface>(foot);
        Assert.InRange(foot.ScreenRect.Y, 0, Theme.Padding * 2);
        Assert.Equal(StringTable.GetString(note), hint.Text);
        Assert.InRange(lastRow - hint.ScreenRect.Top, 0, Theme.Padding);
        var grown = GoalListCell<QuestPanel.RepresentationData>.RowHeight * Canvas.ScaleFactor * 1.3f;
        Assert.All(cells.Where(cell => cell is not RewardListCell),
            cell => Assert.True(cell.ScreenRect.Height >= grown, $"{cell.ScreenRect} not grown"));
        // A short list closes with its tab's emblem in the room under its note, above the panel's foot.
        var crest = panel.Object.Find("Crest")!.Node!;
        Assert.True(crest.IsVisible);
        Assert.InRange(crest.ScreenRect.Top, foot.ScreenRect.Y, hint.ScreenRect.Y);

        Account.Quests.Clear();
        Account.Achievements.Clear();
        panel.Refresh();
        Step();
        Assert.Equal([StringTable.GetString(empty)], TextsOf(list));
    }

    /// <summary>A claim by position names the event by its id alone and the step by its place, from 1.</summary>
    [Fact]
    public void AClaimByPositionSendsTheEventIdAndThePlaceAndReloadsNothing()
    {
        EnterLobby();
        var popup = Linker.NoticePopup;
        popup.Open();
        Serve("/event/event_info", """
            {"eventInfos": {"7": {"id": 70, "event_type": "STEPS", "now_count": 3,
                "events": {"1": {"reward": "REWARD", "event_count": 3}, "2": {"reward": "NONE", "event_count": 5}}}}}
            """);

        popup.OnReceiveEventReward(1);
        var claim = Serve("/event/event_info_reward", """{"result": true}""");

        Assert.Equal((0, 70, 2), ((int)claim["eventType"]!, (int)claim["eventId"]!, (int)claim["eventPos"]!));
        Assert.Contains(StringTable.GetString(StringConstants.POPUP_CHECK_YOUR_MAILBOX), TextsOf(Box));
        Box.Close(true);
        Step(30);
        Assert.False(Server.HasRequest);
    }

    [Fact]
    public void ABannerThatFailedIsAskedForAgainOnTheNextVisit()
    {
        EnterLobby();
        var popup = Linker.NoticePopup;
        for (var visit = 1; visit <= 2; visit++)
        {
            popup.Open();
            Serve("/event/event_info", """
                {"eventInfos": {"1": {"id": 1, "link_url": "https://one.example", "img_name": "banner.jpg"}}}
                """);
            StepUntil(() => Logged.Count(entry => entry.Text.Contains("CoLoadSpriteFromURL")) == visit);
            ExpectError("CoLoadSpriteFromURL");
            popup.Close();
            Settle();
        }
    }

    [Fact]
    public void AReloadWithFewerEventsHidesTheTabsLeftOver()
    {
        EnterLobby();
        var popup = Linker.NoticePopup;
        popup.Open();
        Serve("/event/event_info", """
            {"eventInfos": {"1": {"id": 1, "link_url": "https://one.example"}, "2": {"id": 2, "link_url": "https://two.example"}}}
            """);
        popup.Close();
        Settle();
        DataManager.GameSettings.SpecialOpenRewards = [SmallWorld.Gem];
        DataManager.GameSettings.SpecialOpenRewardCounts = [1];
        popup.Open();
        Serve("/event/event_info", "{}");

        Assert.Equal(Windows.Top, Linker.SpecialConnectRewardPopup);
        var shown = popup.Object.FindAllInChildren<Tab>().Where(tab => tab.Object.IsActiveInHierarchy).ToList();
        Assert.Single(shown);
    }

    /// <summary>The library's detail of the first soul, open at its ratings, with one rating to vote on.</summary>
    private LibraryDetailTabBoard OpenRatings()
    {
        EnterLobby();
        Linker.LibraryDetailPopup.Open(DataManager.Souls[1]);
        Settle();
        var board = Linker.LibraryDetailPopup.Object.FindAllInChildren<LibraryDetailTabBoard>().Single();
        Find<TabGroup>(Linker.LibraryDetailPopup).SelectTab((int)LibraryDetailPopup.DetailTabType.Board);
        Serve("/rating/showList", """{"avgStar": 3.4, "ratingList": [{"id": 9, "comment": "Fine", "Up": 1, "down": 0}]}""");
        return board;
    }

    /// <summary>
    /// A vote's toast tells of agreeing or disagreeing with a rating, in the words of the Ratings tab and of its Agree
    /// and Disagree buttons, in every language.
    /// </summary>
    [Theory]
    [InlineData(EN, 1, "You agreed with this rating.")]
    [InlineData(EN, 2, "You disagreed with this rating.")]
    [InlineData(KR, 1, "이 평가에 공감했어요.")]
    [InlineData(RU, 1, "Ты согласен с этой оценкой.")]
    [InlineData(TH, 2, "คุณไม่เห็นด้วยกับรีวิวนี้")]
    [InlineData(TU, 1, "Bu değerlendirmeye katıldın.")]
    [InlineData(VT, 2, "Bạn đã không đồng ý với đánh giá này.")]
    public void AVoteSaysInTheButtonsWordsWhatThePlayerDid(SupportedLanguage language, int type, string toast)
    {
        LocalizationBase.Language = language;
        var board = OpenRatings();

        board.OnClickCell(0);
        board.OnClickRecommend(type);
        Serve("/rating/recommend", """{"result": true}""");
        Serve("/rating/showList", """{"avgStar": 3.4, "ratingList": [{"id": 9, "comment": "Fine", "Up": 2, "down": 0}]}""");

        Assert.Equal([toast], TextsOf(ToastManager.Instance));
    }

    [Fact]
    public void AVoteNeedsAChosenCommentAndSaysSoAndAPostGoesOnce()
    {
        var board = OpenRatings();

        board.OnClickRecommend(1);
        Step(2);
        Assert.False(Server.HasRequest);
        var voteHint = board.Object.Find("VoteHint")!.Node!;
        Assert.True(voteHint.Drawn);
        board.OnClickCell(0);
        Assert.False(voteHint.Drawn);

        board.OnClickStar(3);
        board.Object.FindAllInChildren<TextField>().Single().Text = "Lovely";
        board.OnClickApply();
        board.OnClickApply();
        Serve("/rating/comment", """{"result": true}""");
        Serve("/rating/showList", """{"avgStar": 3.5, "ratingList": []}""");
        Assert.False(Server.HasRequest);
    }
}
