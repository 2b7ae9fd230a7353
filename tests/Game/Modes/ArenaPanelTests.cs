using Lanternfall.Data.Tests;
using Lanternfall.Engine.UI;
using Lanternfall.Game.Battle;
using Lanternfall.Game.Lobby;
using Lanternfall.Game.Modes;
using static Lanternfall.Data.Tests.SheetWriter;

namespace Lanternfall.Game.Tests;

/// <summary>The arena panel against a scripted server: what its background replies may and may not do.</summary>
public sealed class ArenaPanelTests : LobbyTest
{
    private const string Opened = """{"arena_status": "OPEN"}""";
    private const string NoSeasonReward = """{"result": false}""";

    public ArenaPanelTests()
    {
        ModesWorld.Load(sheets =>
        {
            // Two of the five tier chests, the later one first in the table.
            sheets["item"] += "\n" + RowsOf(SmallWorld.Items(
                "ID=8 main_type=SYSTEM sub_type=ARENATICKET",
                $"ID={ArenaTiers.FirstChestId + 2} main_type=USABLE property_value_1=3",
                $"ID={ArenaTiers.FirstChestId} main_type=USABLE property_value_1=1"));
            sheets["itemdrop"] += "\n" + RowsOf(Write<ItemDropProto>(
                "Key=3 DropID=1 Reference_ID=30 Drop_Rate=40 Drop_NumMax=2",
                "Key=4 DropID=3 Reference_ID=31 Drop_Rate=60 Drop_NumMax=1",
                "Key=5 DropID=3 Reference_ID=30 Drop_Rate=40 Drop_NumMax=3"));
        });
        DataManager.GameSettings.ContentsUnlockLevel_Arena = 1;
        Account.AccountLevel = 10;
    }

    private static MainArenaPanel Panel => Linker.ArenaPanel;

    private static TextButton Fight => (TextButton)Panel.Object.Find("Fight")!.Node!;

    private static ArenaTabOpponentsInfo Opponents() => Find<ArenaTabOpponentsInfo>(Panel);

    /// <summary>Opens the panel as a duel's record does, and answers its checks.</summary>
    private void OpenAfterDuel(ArenaBattleType pool)
    {
        EnterLobby();
        new ArenaBattleInfo(61, new(), [], 1, pool, "token").MoveToMainContents();
        GameInstance.SetBattleInfo(null);
        Serve("/lib/arena_mode", Opened);
        Serve("/arena/check_arena_reward", NoSeasonReward);
    }

    private static string Opponents(string name) => $$"""
        {"local_opponents": [{"id": 7, "name": "{{name}}", "result": "", "grade": 1, "characters": {} }],
         "localDelay": "2031-01-01T00:00:00Z", "worldDelay": "2031-01-01T00:00:00Z"}
        """;

    [Theory]
    [InlineData("/lib/arena_mode", """{"arena_status": "MISS"}""")]
    [InlineData("/arena/check_arena_reward", """{"result": true, "rewardRecord": {"grade": 3}, "rewardInfo": {"getGem": 5}}""")]
    public void AReplyThatComesAfterThePanelClosedOpensNothingOverTheLobby(string latePath, string lateReply)
    {
        EnterLobby();
        Panel.Open();
        if (latePath != "/lib/arena_mode")
            Serve("/lib/arena_mode", Opened);
        Panel.Close();
        Settle();

        Serve(latePath, lateReply);
        Settle();

        Assert.False(Box.IsUsing);
        Assert.False(Linker.ArenaSeasonRewardPopup.IsCanvasActive);
        Assert.Same(Lobby, Windows.Top);
    }

    /// <summary>Until the new list has come, the choice from the last opening must not be fought.</summary>
    /// <summary>Each level's threshold stands beside the emblem of that level, the highest on top.</summary>
    [Fact]
    public void EachThresholdStandsBesideItsLevel()
    {
        var settings = DataManager.GameSettings;
        (settings.ArenaBronzeScore, settings.ArenaSilverScore) = ([100, 210, 330], [460, 600, 750]);
        (settings.ArenaGoldScore, settings.ArenaPlatinumScore) = ([910, 1080, 1260], [1450, 1650, 1860]);
        EnterLobby();
        var popup = Linker.ArenaTierInfoPopup;
        popup.Open();
        Settle();

        var levels = popup.Object.FindAllInChildren<TierBadge>()
            .Select(badge => (Badge: badge, Points: badge.Parent!.Children.OfType<Label>().SingleOrDefault()))
            .Where(pair => pair.Points?.Text.EndsWith('P') == true)
            .Select(pair => $"{pair.Badge.Object.FindAllInChildren<Label>().First().Text}:{pair.Points!.Text}");
        Assert.Equal(
            ["3:330P", "2:210P", "1:100P", "3:750P", "2:600P", "1:460P", "3:1260P", "2:1080P", "1:910P",
             "3:1860P", "2:1650P", "1:1450P"], levels);
    }

    /// <summary>
    /// A ranked player's tier reads whole under its emblem in every language, where a small window keeps text to 14
    /// pixels too: the Vietnamese "Kim Cương" once did not fit its column, which the rank's now gives room.
    /// </summary>
    [Theory]
    [InlineData(SupportedLanguage.VT, 1024, 768)]
    [InlineData(SupportedLanguage.VT, 1280, 720)]
    [InlineData(SupportedLanguage.RU, 1024, 768)]
    [InlineData(SupportedLanguage.TH, 1024, 768)]
    public void ARankedTierReadsWholeUnderItsEmblem(SupportedLanguage language, int width, int height)
    {
        (LocalizationBase.Language, Application.ScreenSize) = (language, new(width, height));
        EnterLobby();
        Linker.ArenaRankingPopup.Open();
        Serve("/arena/load_rank", $$"""
            {"arenaRanks": {"1": {"rank": 1, "name": "Ash", "grade": {{ArenaTiers.DiamondGrade}}, "characters": {} },
              "2": {"rank": 12, "name": "Birch", "grade": 3, "characters": {} } } }
            """);
        Settle();

        var names = Linker.ArenaRankingPopup.Object.FindAllInChildren<TierBadge>()
            .SelectMany(badge => badge.Object.FindAllInChildren<Label>())
            .Where(label => label is { IsVisible: true, Text.Length: > 2 })
            .ToList();
        Assert.NotEmpty(names);
        Assert.All(names, name => Assert.False(name.IsCut || name.Overflows, $"\"{name.Text}\" is cut in {name.Size}"));
        Linker.ArenaRankingPopup.Close();
        Settle();
    }

    /// <summary>
    /// The records and the ranking take a tall window's height in whole rows, their crest and foot in it: they kept
    /// their height of 1280 x 720 and left bands of the arena above and below them. The tier cards are as tall as what
    /// they hold, so that those of one threshold leave no bare foot.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1024, 768, false)]
    [InlineData(1280, 720, true)]
    [InlineData(1024, 768, true)]
    public void TheArenasListPopupsTakeTheWindowsHeightAndTheTierCardsTheirOwn(int width, int height, bool ranking)
    {
        Application.ScreenSize = new(width, height);
        EnterLobby();
        WindowBase popup = ranking ? Linker.ArenaRankingPopup : Linker.ArenaBattleRecordPopup;
        if (ranking)
        {
            Linker.ArenaRankingPopup.Open();
            Serve("/arena/load_rank", """{"arenaRanks": {"1": {"rank": 1, "name": "Ash", "characters": {} }}}""");
        }
        else
        {
            Linker.ArenaBattleRecordPopup.Open();
            Serve("/arena/load_records", """{"arena_records": []}""");
        }

        Settle();
        var whole = popup.Children.OfType<PopupFrame>().Single().Footprint;
        Assert.True(whole.Y >= 0 && whole.Top <= height, $"{whole} in a window {height} tall");
        Assert.InRange(height - whole.Height, 0,
            (PopupFrame.TallestCrestDrop + Theme.Gap + ArenaOpponentsListCell.RowHeight + Theme.Gap) * Canvas.ScaleFactor);
        if (ranking)
            Linker.ArenaRankingPopup.Close();
        else
            Linker.ArenaBattleRecordPopup.Close();
        Settle();

        var tiers = Linker.ArenaTierInfoPopup;
        tiers.Open();
        Settle();
        var cards = tiers.Object.FindAllInChildren<TierBadge>().Where(badge => badge.Parent!.Children.OfType<Label>()
                .All(label => !label.Text.EndsWith('P')))
            .Select(badge => (Column: badge.Parent!, Last: badge.Parent!.Children.Last(child => child.IsVisible)))
            .ToList();
        Assert.Equal(6, cards.Count);
        Assert.All(cards, card => Assert.InRange(card.Last.ScreenRect.Y - card.Column.ScreenRect.Y, 0,
            Canvas.ScaleFactor));
    }

    /// <summary>Opens the panel in a tall window, 1024 by 768, and answers its checks.</summary>
    private void OpenInTallWindow()
    {
        Application.ScreenSize = new(1024, 768);
        EnterLobby();
        Panel.Open();
        Serve("/lib/arena_mode", Opened);
        Serve("/arena/check_arena_reward", NoSeasonReward);
    }

    /// <summary>A list of a pool ("local", "friend") with this many opponents.</summary>
    private static string Many(string pool, int count) => $$"""
        {"{{pool}}_opponents": [{{string.Join(",", Enumerable.Range(1, count).Select(id =>
            $$$"""{"id": {{{id}}}, "name": "P{{{id}}}", "result": "", "grade": 1, "characters": {} }"""))}}],
         "localDelay": "2031-01-01T00:00:00Z", "worldDelay": "2031-01-01T00:00:00Z"}
        """;

    /// <summary>A rank written with its word, as "Место 57", keeps to one line at the text floor.</summary>
    [Theory]
    [MemberData(nameof(EveryLanguage))]
    public void ARankingRowsRankKeepsOneLineAtTheTextFloor(SupportedLanguage language)
    {
        (LocalizationBase.Language, Label.LeastPixelSize) = (language, 14);
        Application.ScreenSize = new(1024, 768);
        var cell = Screen.Add(new ArenaRankingListCell().Size(900, ArenaOpponentsListCell.RowHeight));
        cell.UpdateContent(new ArenaRankData { Rank = 57, UserName = "Ember" });
        Step();

        var rank = cell.Object.FindAllInChildren<Label>().Single(label => label.Text == PopupArenaRanking.RankText(57));
        Assert.Equal((1, false, false), (rank.LineCount, rank.IsCut, rank.Overflows));
    }

    /// <summary>In a tall window the five opponents' rows lengthen to fill the list, which left a strip bare under them.</summary>
    [Fact]
    public void FiveOpponentsFillTheListOfATallWindow()
    {
        OpenInTallWindow();
        Serve("/arena/local/opponents", Many("local", 5));
        Settle();

        var list = Find<ArenaOpponentsScrollView>(Panel).ScrollView.ScreenRect;
        var rows = Panel.Object.FindAllInChildren<ArenaOpponentsListCell>().Where(cell => cell.IsVisible)
            .Select(cell => cell.ScreenRect).ToList();
        Assert.Equal(5, rows.Count);
        Assert.InRange(list.Top - rows.Max(row => row.Top) + rows.Min(row => row.Y) - list.Y, 0,
            ArenaOpponentsListCell.RowHeight * 0.25f * Canvas.ScaleFactor);
    }

    /// <summary>A record of two-digit counts, in every language, stays whole on its row at 1280 by 720.</summary>
    [Theory]
    [MemberData(nameof(EveryLanguage))]
    public void AnOpponentsRecordStaysWhole(SupportedLanguage language)
    {
        LocalizationBase.Language = language;
        Application.ScreenSize = new(1280, 720);
        EnterLobby();
        Panel.Open();
        Serve("/lib/arena_mode", Opened);
        Serve("/arena/check_arena_reward", NoSeasonReward);
        Serve("/arena/local/opponents", """
            {"local_opponents": [{"id": 1, "name": "Corvid", "result": "", "grade": 1, "win": 14, "lose": 10,
              "characters": {}}], "localDelay": "2031-01-01T00:00:00Z", "worldDelay": "2031-01-01T00:00:00Z"}
            """);
        Settle();

        var record = Panel.Object.FindAllInChildren<Label>().First(label => label.Name == "Record" && label.IsVisible);
        Assert.Equal(ArenaOpponentsListCell.RecordText(14, 10), record.Text);
        Assert.False(record.IsCut || record.Overflows, $"\"{record.Text}\" is cut at {record.ShownFontSize}");
        Assert.True(record.ShownFontSize >= 14, $"\"{record.Text}\" shrinks to {record.ShownFontSize}");
    }

    /// <summary>
    /// Where a window smaller than the canvas keeps text to 14 pixels, an opponent's row reads whole: its name keeps its
    /// line, the level goes down beside the points and the record takes a second line where it needs one ("Побед: …,
    /// пораже…" once). The row follows the window from 1280 x 720 to 1024 x 768 and back.
    /// </summary>
    [Theory]
    [InlineData(SupportedLanguage.EN)]
    [InlineData(SupportedLanguage.RU)]
    [InlineData(SupportedLanguage.TH)]
    public void AnOpponentsRowReadsWholeAtTheTextFloor(SupportedLanguage language)
    {
        (LocalizationBase.Language, Label.LeastPixelSize) = (language, 14);
        EnterLobby();
        Panel.Open();
        Serve("/lib/arena_mode", Opened);
        Serve("/arena/check_arena_reward", NoSeasonReward);
        Serve("/arena/local/opponents", $$"""
            {"local_opponents": [{"id": 7, "name": "NightBanner", "level": 26, "win": 128, "lose": 347, "exp": 1434,
              "result": "", "grade": 1, "characters": {} }],
             "localDelay": "2031-01-01T00:00:00Z", "worldDelay": "2031-01-01T00:00:00Z"}
            """);
        Settle();
        var row = Panel.Object.FindAllInChildren<ArenaOpponentsListCell>().Single(cell => cell.IsVisible);
        var texts = () => row.Object.FindAllInChildren<Label>()
            .Where(label => label is { IsVisible: true, Text.Length: > 0 } && label.Parent is not SoulPortrait)
            .Where(label => label.ScreenRect.Right <= row.Object.FindAllInChildren<TeamSoulSlotList>().Single().ScreenRect.X)
            .ToList();
        var fullScale = texts().Select(label => label.ScreenRect).ToList();

        Application.ScreenSize = new(1024, 768);
        Settle();
        Assert.All(texts(), label =>
        {
            Assert.False(label.IsCut || label.Overflows, $"\"{label.Text}\" is cut short");
            var (text, card) = (label.ScreenRect, row.ScreenRect);
            Assert.True(text.Y >= card.Y - 0.5f && text.Top <= card.Top + 0.5f, $"\"{label.Text}\" leaves its row");
        });

        Application.ScreenSize = new(1280, 720);
        Settle();
        Assert.Equal(fullScale, texts().Select(label => label.ScreenRect));
    }

    /// <summary>
    /// A few friends leave the list's foot bare: a line under the last of them says who stands there. The other pools,
    /// which fill their list, have none.
    /// </summary>
    [Fact]
    public void AFewFriendsEndWithALineThatSaysWhoStandsThere()
    {
        OpenInTallWindow();
        Serve("/arena/local/opponents", Opponents("Ash"));
        Settle();
        var tabs = Find<TabGroup>(Opponents());
        var end = StringTable.GetString(StringConstants.ARENA_FRIENDS_END);
        Assert.DoesNotContain(end, TextsOf(Panel));

        Click(tabs.GetToggleAtIndex((int)ArenaBattleType.Friends));
        Serve("/arena/friend/opponents", Many("friend", 4));
        Settle();
        var line = Panel.Object.FindAllInChildren<Label>().Single(label => label.IsVisible && label.Text == end);
        var rows = Panel.Object.FindAllInChildren<ArenaOpponentsListCell>().Where(cell => cell.IsVisible).ToList();
        Assert.Equal(4, rows.Count);
        Assert.True(line.ScreenRect.Top <= rows.Min(row => row.ScreenRect.Y), "the line stands under the last friend");

        Click(tabs.GetToggleAtIndex((int)ArenaBattleType.Local));
        Settle();
        Assert.DoesNotContain(end, TextsOf(Panel));
    }

    [Fact]
    public void OpeningAgainForgetsTheLastChoiceUntilTheListHasCome()
    {
        EnterLobby();
        Panel.Open();
        Serve("/lib/arena_mode", Opened);
        Serve("/arena/check_arena_reward", NoSeasonReward);
        Serve("/arena/local/opponents", Opponents("Ash"));
        Assert.True(Fight.Interactable);
        Panel.Close();
        Settle();

        Panel.Open();
        Serve("/lib/arena_mode", Opened);
        Serve("/arena/check_arena_reward", NoSeasonReward);
        Assert.False(Fight.Interactable);

        Serve("/arena/local/opponents", Opponents("Birch"));
        Assert.True(Fight.Interactable);
    }

    /// <summary>The lobby forgets the duel's record before the lists load; the pool just fought is shown all the same.</summary>
    [Fact]
    public void ComingBackFromAWorldDuelShowsTheWorldListAgain()
    {
        Account.WorldID = 44;

        OpenAfterDuel(ArenaBattleType.World);

        Assert.Equal(44, (int)Serve("/arena/world/opponents", """{"world_opponents": []}""")["nationId"]!);
    }

    /// <summary>A server with no other region offers nothing to draw the world list from.</summary>
    [Fact]
    public void TheWorldListOfAServerWithoutOtherRegionsIsNotRefreshed()
    {
        OpenAfterDuel(ArenaBattleType.World);
        Serve("/arena/world/opponents", """{"world_opponents": [], "worldDelay": "2020-01-01T00:00:00Z"}""");

        Opponents().StartRefresh();
        Step(2);

        Assert.True(Network.IsIdle);
        Assert.False(Server.HasRequest);
    }

    [Fact]
    public void RevengeWithoutATicketOffersMoreTickets()
    {
        Account.ArenaTicket = new() { Current = 0, Max = 5 };
        EnterLobby();
        var records = Linker.ArenaBattleRecordPopup;
        records.Open();
        Serve("/arena/load_records", """
            {"arena_records": [{"id": "5", "type": "local", "offenser": 61, "defenser": 1, "winner": "offenser",
                                "offenserInfo": {"name": "Ash", "characters": {} }, "defenserInfo": {"characters": {} },
                                "isRevenge": "NOT"}]}
            """);
        Settle();
        Click(Find<ArenaBattleRecordListCell>(records));

        Click(records, "Revenge");
        Step(2);

        Assert.True(Box.IsUsing);
        Assert.False(Server.HasRequest);
    }

    [Fact]
    public void EachTierChestListsItsOwnFindsWhereverItStandsInTheTable()
    {
        EnterLobby();
        var popup = Linker.ArenaRankingRewardPopup;

        popup.Open();
        Step();

        // The tiers stand from diamond down to bronze, whose chest is the first.
        Assert.Equal([[], [], [31UL, 30UL], [], [30UL]],
            popup.Object.FindAllInChildren<RewardScrollView>().Select(view => view.CellData.Select(item => item.ID)));
    }

    [Fact]
    public void EachGradeOfTheTierRewardsReadsAsItsTierNameJoinedToItsLevel()
    {
        EnterLobby();
        var popup = Linker.ArenaRankingRewardPopup;

        popup.Open();
        Step();

        var titles = popup.Object.FindAllInChildren<Label>().Select(label => label.Text).ToList();
        Assert.Equal(["Gold3", "Gold2", "Gold1"], titles.Where(title => title?.StartsWith("Gold") == true));
    }

    [Fact]
    public void AFailedListLeavesThePoolTabsUsable()
    {
        EnterLobby();
        Panel.Open();
        Serve("/lib/arena_mode", Opened);
        Serve("/arena/check_arena_reward", NoSeasonReward);
        Serve("/arena/local/opponents", Opponents("Ash"));
        var tabs = Find<TabGroup>(Opponents());

        Click(tabs.GetToggleAtIndex((int)ArenaBattleType.Friends));
        var exchange = Receive();
        Assert.Contains("/arena/friend/opponents", exchange.Line);
        exchange.Answer(Plain("""{"error": {"name": "InvalidParameter"}}"""));
        StepUntil(() => Box.IsUsing);
        Box.OnYesButton();
        StepUntil(() => Network.IsIdle);
        Step(2);
        ExpectWarning("InvalidParameter");

        Assert.All(Enumerable.Range(0, tabs.ToggleCount), index => Assert.True(tabs.GetToggleAtIndex(index).Interactable));
    }

    /// <summary>An outcome that the server has not counted is no outcome: the window opens without a banner.</summary>
    [Theory]
    [InlineData(ArenaBattleType.Local, true)]
    [InlineData(ArenaBattleType.Local, false)]
    [InlineData(ArenaBattleType.Friends, true)]
    [InlineData(ArenaBattleType.Friends, false)]
    public void TheResultShowsItsOutcomeOnlyWhenTheEndWasCounted(ArenaBattleType pool, bool counted)
    {
        EnterLobby();
        GameInstance.SetBattleInfo(new ArenaBattleInfo(61, new(), [], 1, pool, "token"));
        var popup = Screen.Add(new PopupArenaResult());

        popup.Open(isWin: true, new BattleGroup());
        var report = Receive();
        Assert.Contains("/arena/local_result", report.Line);
        report.Answer(Plain("{}"));
        var end = Receive();
        Assert.Contains("/arena/local_end", end.Line);
        end.Answer(Plain(counted
            ? """{"arenaInfos": {"arena": {"win": 1, "point": 1250}}, "arenaPoint": {"cur": 4, "max": 5}}"""
            : """{"error": {"name": "InvalidParameter"}}"""));
        if (!counted)
        {
            StepUntil(() => Box.IsUsing);
            Box.OnYesButton();
            ExpectWarning("InvalidParameter");
        }

        StepUntil(() => Network.IsIdle);
        Settle();

        var texts = TextsOf(popup);
        Assert.True(popup.IsCanvasActive);
        Assert.Equal(counted, texts.Contains(StringTable.GetString(StringConstants.ARENA_VICTORY)));
        Assert.Equal(counted && pool == ArenaBattleType.Local, texts.Contains("1,250"));
    }

    /// <summary>The coin beside the coins held stands as tall as their count's line, as the kit's amounts show it.</summary>
    [Fact]
    public void TheResultsCoinIsAsLargeAsItsCount()
    {
        var popup = CountedResult("""{"arenaInfos": {"arena": {"win": 1, "point": 1250}}, "arenaPoint": {"cur": 4, "max": 5}}""");

        var coins = (Amount)popup.Object.Find("ArenaCoins")!.Node!;
        Assert.NotEmpty(coins.Label.Text);
        Assert.True(coins.Icon.ScreenRect.Height >= coins.Label.ScreenRect.Height,
            $"{coins.Icon.ScreenRect} under {coins.Label.ScreenRect}");
    }

    /// <summary>
    /// The points read once, in their value with its unit and its change beside it, where a caption before them once
    /// named them a second time ("Points 21 pts +21").
    /// </summary>
    [Theory]
    [InlineData(SupportedLanguage.EN)]
    [InlineData(SupportedLanguage.RU)]
    public void TheResultNamesItsPointsOnce(SupportedLanguage language)
    {
        LocalizationBase.Language = language;
        var popup = CountedResult("""{"arenaInfos": {"arena": {"win": 1, "lose": 2, "exp": 21, "getExp": 21}}, "arenaPoint": {"cur": 4, "max": 5}}""");

        var row = TextsOf(popup.Object.Find("ArenaPoints")!.Node!);
        Assert.Equal([StringTable.GetStringFormatKey(StringConstants.ARENA_SCORE_VALUE, "POINT", 21), "+21"], row);
        Assert.DoesNotContain(StringTable.GetString(StringConstants.ARENA_POINTS), TextsOf(popup));
    }

    private PopupArenaResult CountedResult(string end)
    {
        EnterLobby();
        GameInstance.SetBattleInfo(new ArenaBattleInfo(61, new(), [], 1, ArenaBattleType.Local, "token"));
        var popup = Screen.Add(new PopupArenaResult());
        popup.Open(isWin: true, new BattleGroup());
        Receive().Answer(Plain("{}"));
        Receive().Answer(Plain(end));
        StepUntil(() => Network.IsIdle);
        Settle();
        return popup;
    }

    /// <summary>Others' duels move the standing while the player is away; the panel shows it as the lists bring it.</summary>
    [Fact]
    public void TheStandingFollowsWhatTheListsBringAndAnUnrankedPlayerReadsRankZero()
    {
        Account.ArenaInfos.Arena.Rank = 61;
        EnterLobby();
        Panel.Open();
        Serve("/lib/arena_mode", Opened);
        Serve("/arena/check_arena_reward", NoSeasonReward);
        Assert.Contains(RankText(61), TextsOf(Panel));

        Serve("/arena/local/opponents", """{"arenaInfos": {"myRank": 62, "exp": 40}, "local_opponents": []}""");
        Assert.Contains(RankText(62), TextsOf(Panel));

        Panel.Close();
        Account.ArenaInfos.Arena.Rank = 0;
        Panel.Open();
        Assert.Contains(RankText(0), TextsOf(Panel));
    }

    [Fact]
    public void TheBattleBoardSaysItIsNotOpenYet()
    {
        EnterLobby();
        Panel.Open();

        Click(Panel, "BattleBoard");
        Settle();

        Assert.True(Box.IsUsing);
        Assert.Contains(StringTable.GetString(StringConstants.POPUP_CONTENTS_DEVELOPE), TextsOf(Box));
    }

    /// <summary>
    /// The ranking's own row takes the rank that came with the ranking, not the one the account last heard, and stands
    /// inset as the ranked rows above it, so that its team stands under theirs.
    /// </summary>
    [Fact]
    public void TheRankingShowsThePlayersOwnRankAsTheServerCountsIt()
    {
        Account.ArenaInfos.Arena.Rank = 61;
        EnterLobby();
        var popup = Linker.ArenaRankingPopup;

        popup.Open();
        Serve("/arena/load_rank", """
            {"arenaRanks": {"1": {"rank": 1, "name": "Ash", "characters": {} },
                            "myRank": {"rank": 62, "exp": 40, "characters": {} }}}
            """);

        Assert.Contains(RankText(62), TextsOf(popup));
        Assert.DoesNotContain(RankText(61), TextsOf(popup));
        Assert.Equal(62, Account.ArenaInfos.Arena.Rank);
        Settle();
        var own = popup.Object.Find("OwnRank")!.Node!.ScreenRect;
        var ranked = popup.Object.FindAllInChildren<ArenaRankingListCell>()
            .Single(cell => cell.IsVisible && cell.Name != "OwnRank").ScreenRect;
        Assert.Equal(ranked.X, own.X, tolerance: 1);
        Assert.Equal(ranked.Right, own.Right, tolerance: 1);
    }

    /// <summary>
    /// A tall window would leave a band of the player's card empty: there the tier stands large above the name, and
    /// the whole card still fits its panel, its team at its foot.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1024, 768, true)]
    public void ThePlayersCardStandsItsTierTallWhereTheWindowIsTall(int width, int height, bool tall)
    {
        Application.ScreenSize = new(width, height);
        EnterLobby();
        Panel.Open();
        Serve("/lib/arena_mode", Opened);
        Serve("/arena/check_arena_reward", NoSeasonReward);
        Step(2);

        var card = Find<ArenaTabUserInfo>(Panel);
        var heads = card.Object.FindAllInChildren<ArenaStandingHead>().ToList();
        Assert.Equal([!tall, tall], [.. heads.Select(head => head.IsVisible)]);
        var (team, whole) = (Find<TeamSoulSlotList>(card).ScreenRect, card.ScreenRect);
        Assert.True(team.Y >= whole.Y - 0.1f && team.Top <= whole.Top + 0.1f, "the team to lie within the card");
        Assert.True(heads.Single(head => head.IsVisible).ScreenRect.Y > team.Top, "the head to stand above the team");
    }

    private static string RankText(int rank) =>
        StringTable.GetStringFormatKey(StringConstants.ARENA_RANKING_VALUE, "NUMBER", rank);
}
