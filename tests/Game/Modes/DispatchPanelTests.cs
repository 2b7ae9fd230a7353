using Lanternfall.Data.Tests;
using Lanternfall.Engine.UI;
using Lanternfall.Game.Lobby;
using Lanternfall.Game.Modes;
using static Lanternfall.Data.Tests.SheetWriter;

namespace Lanternfall.Game.Tests;

/// <summary>The dispatch panel against a scripted server.</summary>
public sealed class DispatchPanelTests : LobbyTest
{
    public DispatchPanelTests()
    {
        ModesWorld.Load(sheets => sheets["dispatch"] = Write<DispatchProto>(
            $"ID=1 type=JEWEL floor=1 dispatch_time=2 get_item1={SmallWorld.Gem} percent1=100 count1=5",
            $"ID=2 type=JEWEL floor=2 dispatch_time=4 get_item1={SmallWorld.Gold} percent1=100 count1=100",
            $"ID=3 type=JEWEL floor=3 dispatch_time=6 get_item1={SmallWorld.Gem} percent1=100 count1=9"));
        DataManager.GameSettings.ContentsUnlockLevel_Dispatch = 1;
        (Account.AccountLevel, Account.DispatchJewelLevel) = (10, 2);
        GameInstance.TutorialSave.IsOpenFirstDispatch = false;
    }

    /// <summary>A mission that ended elsewhere must not stay shown as running, with its row unusable.</summary>
    [Fact]
    public void AMissionThatTheServerNoLongerHasIsShownIdleAgain()
    {
        EnterLobby();
        var panel = Linker.DispatchPanel;
        var row = DataManager.Dispatchs[1];
        panel.Open();
        Serve("/dispatch/dispatchList", """
            {"dispatchList": {"4": {"ID": 4, "type": 0, "level": 1, "rewardTime": 120, "maxTime": 360,
                                    "skinIds": [1, 2, 3], "startTime": "2031-01-01T00:00:00Z"}}}
            """);
        Assert.Equal(4, row.Data?.ID);
        Assert.Equal([1, 2, 3], row.SoulProtos!);
        panel.Close();
        Settle();

        panel.Open();
        Serve("/dispatch/dispatchList", """{"dispatchList": {}}""");

        Assert.Null(row.Data);
        Assert.Equal([0, 0, 0], row.SoulProtos!);
    }

    /// <summary>The bar measures the period in minutes too, so periods under an hour fill it rather than divide by 0.</summary>
    [Theory]
    [InlineData(30, 15, 0.5f)]
    [InlineData(90, 45, 0.5f)]
    [InlineData(0, 15, 1f)]
    public void TheTimeBarFillsOverThePeriod(int periodMinutes, int elapsedMinutes, float filled)
    {
        EnterLobby();
        var cell = ShowRunning(Clock.UtcNow.AddMinutes(-elapsedMinutes), rewardTime: periodMinutes);

        Assert.Equal(filled, Find<ProgressBar>(cell).Fill.FillAmount, 0.01f);
    }

    /// <summary>
    /// A mission whose time runs out while the list is shown is collected, not called back for nothing, and until then
    /// its line says that nothing has been found yet.
    /// </summary>
    [Fact]
    public void AMissionWhoseTimeRunsOutOnScreenOffersCollectInPlaceOfCallBack()
    {
        EnterLobby();
        var calendar = new MovingCalendar(Clock.UtcNow);
        Clock.Calendar = calendar;
        var cell = ShowRunning(calendar.Now.AddMinutes(-119));
        (bool Collect, bool CallBack, string Rounds) Shown() => (cell.Object.Find("Collect")!.Node!.IsVisible,
            cell.Object.Find("CallBack")!.Node!.IsVisible, ((Label)cell.Object.Find("Rounds")!.Node!).Text);
        string Rounds(int text, int done) => StringTable.GetString(text)
            .Replace("[#Done]", $"{done}").Replace("[#Most]", "3").Replace("[#Time]", "06:00:00");

        Assert.Equal((false, true, Rounds(StringConstants.DISPATCH_ROUNDS_FIRST, 0)), Shown());

        calendar.Now = calendar.Now.AddMinutes(2);
        Step();

        Assert.Equal((true, false, Rounds(StringConstants.DISPATCH_ROUNDS, 1)), Shown());
    }

    /// <summary>A locked mission offers nothing to press and no clock: its lock stands in their place.</summary>
    [Fact]
    public void ALockedMissionShowsItsLockInPlaceOfItsSoulsAndButtons()
    {
        Account.DispatchJewelLevel = 1;
        EnterLobby();
        var panel = Linker.DispatchPanel;
        panel.Open();
        Serve("/dispatch/dispatchList", """{"dispatchList": {}}""");
        Step();

        var cells = panel.Object.FindAllInChildren<DispatchListCell>().ToDictionary(cell => cell.CurrentData.Level);
        Assert.Equal([true, false], [.. new[] { 1, 2 }.Select(level => cells[level].Object.Find("Collect")!.Node!.IsVisible)]);
        Assert.Equal([false, true], [.. new[] { 1, 2 }.Select(level => cells[level].Object.Find("Locked")!.Node!.IsVisible)]);
    }

    /// <summary>
    /// A row with no mission away stands at zero with Collect greyed, and its line says how to start and that the
    /// buttons open once souls are away; a mission away runs its clock, and Finish Now and Call Back take presses.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnIdleRowStandsAtZeroAndSaysHowToStart(bool away)
    {
        DataManager.GameSettings.DispatchSendMaxCount = [2, 2];
        Account.DispatchImmediateCount = 2;
        EnterLobby();
        var cell = away ? ShowRunning(Clock.UtcNow.AddMinutes(-30)) : ShowIdle();
        T Named<T>(string name) where T : Node => (T)cell.Object.Find(name)!.Node!;

        Assert.Equal(away, Named<TextButton>("FinishNow").Interactable);
        Assert.Equal((!away, away), (Named<TextButton>("Collect").IsVisible, Named<TextButton>("CallBack").IsVisible));
        Assert.Equal(!away, TextsOf(cell).Contains("00:00:00"));
        Assert.Equal(!away, TextsOf(cell).Contains(StringTable.GetString(StringConstants.DISPATCH_IDLE_HINT)));
        if (!away)
            Assert.False(Named<TextButton>("Collect").Interactable);
    }

    /// <summary>At the text floor an away soul's name reads whole under its portrait, one as long as "Brannock" too.</summary>
    [Fact]
    public void TheAwaySoulsNamesReadWholeAtTheTextFloor()
    {
        (Label.LeastPixelSize, Application.ScreenSize) = (14, new(1024, 768));
        EnterLobby();
        const int Brannock = 1000011;
        Account.SoulAt(2)!.Proto.iName = Brannock;
        var cell = ShowRunning(Clock.UtcNow.AddMinutes(-30));

        var name = cell.Object.FindAllInChildren<Label>().Single(label => label.Text == StringTable.GetString(Brannock));
        Assert.False(name.IsCut, $"\"{name.Text}\" is cut short at {name.Size}");
    }

    /// <summary>
    /// Each locked row says what opens it: building the site for the first mission, and the site's floor for the rest,
    /// in one wording, so that the next floor up and the one beyond it, side by side, read alike.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "Not built yet: press Develop to build this site and open its missions.")]
    [InlineData(0, 2, "Opens when this site reaches floor 2.")]
    [InlineData(1, 2, "Opens when this site reaches floor 2.")]
    [InlineData(1, 3, "Opens when this site reaches floor 3.")]
    public void ALockedRowSaysWhatOpensIt(int siteLevel, int rowLevel, string reason) =>
        Assert.Contains(reason, LockedRowTexts(siteLevel, rowLevel));

    /// <summary>
    /// A locked row speaks of its site, the Jewel Mine or the Training Grounds, as a place, not as a kind, and leaves
    /// no word alone on its last line: the Thai sentence once ended on ของที่นี่ by itself.
    /// </summary>
    [Theory]
    [InlineData(SupportedLanguage.RU, 1, "Откроется, когда здесь будет этаж 2.")]
    [InlineData(SupportedLanguage.EN, 0, "Opens when this site reaches floor 2.")]
    [InlineData(SupportedLanguage.KR, 1, "이곳이 2층이 되면 열려요.")]
    [InlineData(SupportedLanguage.TH, 0, "จะเปิดเมื่อที่นี่พัฒนาถึงชั้น 2")]
    [InlineData(SupportedLanguage.TU, 1, "Burası 2. kata ulaşınca açılır.")]
    public void ALockedRowSpeaksOfItsSiteAsAPlace(SupportedLanguage language, int level, string reason)
    {
        LocalizationBase.Language = language;
        var sentence = LockedRowLabels(level).Single(label => label.Text == reason);
        Assert.True(EndsOnNoStrayLine(sentence), $"\"{reason}\" ends on a stray line");
    }

    /// <summary>The texts that a mission's row shows, locked, with the Jewel Mine at the given level.</summary>
    private IEnumerable<string> LockedRowTexts(int level, int rowLevel = 2) =>
        LockedRowLabels(level, rowLevel).Select(label => label.Text);

    private List<Label> LockedRowLabels(int level, int rowLevel = 2)
    {
        Account.DispatchJewelLevel = level;
        EnterLobby();
        var panel = Linker.DispatchPanel;
        panel.Open();
        Serve("/dispatch/dispatchList", """{"dispatchList": {}}""");
        Step();

        var locked = panel.Object.FindAllInChildren<DispatchListCell>().Single(cell => cell.CurrentData.Level == rowLevel);
        return [.. locked.Object.FindAllInChildren<Label>().Where(label => label.IsVisible)];
    }

    /// <summary>
    /// Gems that a mission finds come in the reply's purse, and gold by mail, not among its items: the result lists
    /// the gems and the gold that the reply says was mailed, and says where the gold went, rather than that nothing was
    /// found.
    /// </summary>
    [Theory]
    [InlineData(1, 5, false)]
    [InlineData(1, 0, false)]
    [InlineData(2, 0, true)]
    public void TheResultListsTheGemsFoundAndSaysThatGoldComesByMail(int level, int gemsFound, bool goldByMail)
    {
        EnterLobby();
        Account.BonusGem = 100;
        var cell = ShowRunning(Clock.UtcNow.AddMinutes(-120 * level - 10), level, rewardTime: 120 * level, maxTime: 600);
        Click(cell, "Collect");
        var mailed = goldByMail ? $$"""[{"proto_id": {{SmallWorld.Gold}}, "getCount": 100}, {"proto_id": {{SmallWorld.Gold}}, "getCount": 100}]""" : "[]";
        Serve("/dispatch/end", $$"""
            {"dispatchGemCount": 3, "paidGem": 0, "bonusGem": {{100 + gemsFound}}, "items": {}, "characters": {},
             "sendMailInfos": {{mailed}} }
            """);

        var popup = Linker.DispatchResultPopup;
        ItemRepresentation[] expected =
        [
            .. gemsFound > 0 ? [ItemRepresentation.OfProto(SmallWorld.Gem, gemsFound)] : Array.Empty<ItemRepresentation>(),
            .. goldByMail ? [ItemRepresentation.OfProto(SmallWorld.Gold, 200)] : Array.Empty<ItemRepresentation>(),
        ];
        Assert.Equal(expected, Find<RewardScrollView>(popup).CellData);
        Assert.Equal((goldByMail, !goldByMail && gemsFound == 0),
            (popup.Object.FindAllInChildren<Label>().Any(label => label.IsVisible && label.Text == StringTable.GetString(
                StringConstants.DISPATCH_GOLD_BY_MAIL)), Find<EmptyNote>(popup).IsVisible));
    }

    /// <summary>
    /// The note under the finds, the longest text of a row, stays on its card in every language, both the rounds of a
    /// mission away and an idle row's way to start: the Russian idle line once ran out of the card's foot.
    /// </summary>
    [Theory]
    [InlineData(SupportedLanguage.EN, true)]
    [InlineData(SupportedLanguage.RU, true)]
    [InlineData(SupportedLanguage.TH, true)]
    [InlineData(SupportedLanguage.TU, true)]
    [InlineData(SupportedLanguage.VT, true)]
    [InlineData(SupportedLanguage.EN, false)]
    [InlineData(SupportedLanguage.KR, false)]
    [InlineData(SupportedLanguage.RU, false)]
    [InlineData(SupportedLanguage.TH, false)]
    [InlineData(SupportedLanguage.TU, false)]
    [InlineData(SupportedLanguage.VT, false)]
    public void TheNoteUnderTheFindsStaysOnItsCard(SupportedLanguage language, bool away)
    {
        LocalizationBase.Language = language;
        EnterLobby();
        var cell = away ? ShowRunning(Clock.UtcNow.AddMinutes(-130)) : ShowIdle();
        Step();

        var note = cell.Object.Find("Rounds")!.Node!.ScreenRect;
        var card = cell.ScreenRect;
        Assert.True(note.Y >= card.Y + Theme.Gap * Canvas.ScaleFactor - 0.5f, $"{note} on {card}");
    }

    /// <summary>
    /// The souls away show their names under their faces, not printed across them, and the faces keep their gaps, at
    /// both window sizes.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheSoulsAwayShowTheirNamesUnderTheirFaces(int width, int height)
    {
        Application.ScreenSize = new(width, height);
        EnterLobby();
        var cell = ShowRunning(Clock.UtcNow.AddMinutes(-30));
        var places = cell.Object.FindAllInChildren<TeamSoulSlot>().ToList();

        Assert.Equal(3, places.Count);
        foreach (var (place, id) in places.Zip(new[] { 1, 2, 3 }))
        {
            var face = place.SoulSlot.ScreenRect;
            var name = place.Parent!.Children.OfType<Label>().Single();
            Assert.Equal(StringTable.GetString(Account.SoulAt(id)!.Proto.iName), name.Text);
            Assert.True(name.ScreenRect.Top <= face.Y + 0.5f, $"{name.ScreenRect} under {face}");
            Assert.True(name.ScreenRect.X >= face.X - 0.5f && name.ScreenRect.Right <= face.Right + 0.5f,
                $"{name.ScreenRect} within {face}");
        }

        var faces = places.Select(place => place.SoulSlot.ScreenRect).ToList();
        Assert.All(faces.Zip(faces.Skip(1)), pair =>
            Assert.True(pair.Second.X - pair.First.Right >= Theme.Gap * Canvas.ScaleFactor - 0.5f, $"{pair}"));
    }

    /// <summary>
    /// A row's buttons show their captions whole at the compact size in every language at 1024 x 768: the
    /// Vietnamese Finish Now once shrank below Call Back beside it, its gem taking the caption's room.
    /// </summary>
    [Theory]
    [InlineData(SupportedLanguage.EN, 30)]
    [InlineData(SupportedLanguage.KR, 130)]
    [InlineData(SupportedLanguage.RU, 30)]
    [InlineData(SupportedLanguage.TH, 130)]
    [InlineData(SupportedLanguage.TU, 30)]
    [InlineData(SupportedLanguage.VT, 30)]
    [InlineData(SupportedLanguage.VT, 130)]
    public void ARowsButtonsShowTheirCaptionsAtTheirSize(SupportedLanguage language, int minutesAway)
    {
        (Application.ScreenSize, LocalizationBase.Language) = (new(1024, 768), language);
        EnterLobby();
        var cell = ShowRunning(Clock.UtcNow.AddMinutes(-minutesAway));
        Step();

        var shown = new[] { "FinishNow", "Collect", "CallBack" }
            .Select(name => (TextButton)cell.Object.Find(name)!.Node!)
            .Where(button => button.IsVisible)
            .ToList();
        Assert.Equal(2, shown.Count);
        Assert.All(shown, button => Assert.True(button.Label.ShownFontSize >= TextStyle.Small.Size - 0.5f,
            $"{button.Label.Text} at {button.Label.ShownFontSize}"));
    }

    /// <summary>
    /// The side of the panel tells the shown site's floor, its missions away against the most and the finishes at once
    /// left; Develop is the gold button while the next floor can be paid for, and only then.
    /// </summary>
    [Theory]
    [InlineData(0, 1_000, true)]
    [InlineData(1, 100, false)]
    [InlineData(3, 1_000, false)]
    public void TheSideTellsTheSiteAndDevelopTurnsGoldWhileTheNextFloorCanBePaid(int level, int gold, bool isGold)
    {
        (Account.DispatchJewelLevel, Account.Gold, Account.DispatchImmediateCount) = (level, gold, 2);
        (DataManager.GameSettings.DispatchJewelMaxLv, DataManager.GameSettings.DispatchImmediateMaxCount) = (3, 3);
        foreach (var row in DataManager.Dispatchs.Values)
            row.UseGold = 500;
        EnterLobby();
        ShowIdle();
        var panel = Linker.DispatchPanel;
        string Shown(string name) => ((Label)panel.Object.Find(name)!.Node!).Text;
        var develop = (TextButton)panel.Object.Find("Develop")!.Node!;

        var floor = level == 0
            ? StringTable.GetString(StringConstants.DISPATCH_NONE_INSTALL)
            : StringTable.GetStringFormatKey(StringConstants.INFINITY_TOWER_FLOOR, "FLOOR", level);
        var most = DataManager.GameSettings.DispatchSendMaxCount[0];
        Assert.Equal((floor, $"0 / {most}", "2 / 3"), (Shown("SideFloor"), Shown("SideAway"), Shown("SideFinishNow")));
        Assert.Equal(isGold, develop.Label.Color == ButtonStyle.Main.Text.Color);
    }

    /// <summary>
    /// The side column holds no empty band at either window size: the tabs' panel ends at its last tab, the site's
    /// picture takes the height left over the summary, and a caption of two lines, as the Russian Jewel Mine's, keeps
    /// air above and below it inside its tab, at the size of the caption beside it.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, SupportedLanguage.RU)]
    [InlineData(1024, 768, SupportedLanguage.RU)]
    [InlineData(1024, 768, SupportedLanguage.TH)]
    [InlineData(1024, 768, SupportedLanguage.VT)]
    public void TheSideColumnIsFilledAndItsTabsCaptionsHaveAir(int width, int height, SupportedLanguage language)
    {
        (Application.ScreenSize, LocalizationBase.Language) = (new(width, height), language);
        Account.DispatchJewelLevel = 0;
        EnterLobby();
        ShowIdle();
        var panel = Linker.DispatchPanel;
        Node Found(string name) => panel.Object.Find(name)!.Node!;
        var scale = Canvas.ScaleFactor;

        var tabs = new[] { "Jewel", "Training" }.Select(name => (Tab)Found(name)).ToList();
        foreach (var tab in tabs)
        {
            var (caption, frame) = (tab.Label.ScreenRect, tab.ScreenRect);
            Assert.True(caption.Y - frame.Y >= Theme.Gap * scale - 0.5f && frame.Top - caption.Top >= Theme.Gap * scale - 0.5f,
                $"{tab.Label.Text}: {caption} in {frame}");
        }

        Assert.Equal(tabs[1].Label.ShownFontSize, tabs[0].Label.ShownFontSize, tolerance: 0.5f);

        var tabsPanel = tabs[0].Parent!.ScreenRect;
        Assert.InRange(tabs[^1].ScreenRect.Y - tabsPanel.Y, 0, Theme.Padding * scale + 0.5f);
        var picture = Found("SidePicture").ScreenRect;
        Assert.True(picture.Height >= 64 * scale, $"{picture}");
        Assert.InRange(Found("SiteSummary").ScreenRect.Top - picture.Top, 0, Theme.Padding * scale + 0.5f);

        // The floor stands on the picture, where the Russian "not built" once shrank its name beside it.
        Assert.True(picture.Contains(Found("SideFloor").ScreenRect.Center), $"{Found("SideFloor").ScreenRect} on {picture}");
        var names = new[] { "SideAway", "SideFinishNow" }
            .Select(value => Found(value).Parent!.Children.OfType<Label>().First())
            .ToList();
        Assert.All(names, name => Assert.Equal(TextStyle.Body.Size, name.ShownFontSize, tolerance: 0.5f));
    }

    /// <summary>A greyed Expand says why beside its price: the account level that the floor needs, else the gold.</summary>
    [Theory]
    [InlineData(400, 10, StringConstants.STORE_LACK_GOLD)]
    [InlineData(400, 1, StringConstants.DISPATCH_NEED_ACCOUNT_LEVEL)]
    [InlineData(900, 10, 0)]
    public void AGreyedExpandSaysWhy(int gold, int accountLevel, int reason)
    {
        (Account.DispatchJewelLevel, DataManager.GameSettings.DispatchJewelMaxLv) = (1, 3);
        (DataManager.Dispatchs[2].UseGold, DataManager.Dispatchs[2].NeedAccountLevel) = (500, 5);
        (Account.Gold, Account.AccountLevel) = (gold, accountLevel);
        var card = ShowJewelCard();
        var shown = (Label)card.Object.Find("UpgradeReason")!.Node!;
        var expected = reason == StringConstants.DISPATCH_NEED_ACCOUNT_LEVEL
            ? StringTable.GetStringFormatKey(reason, "AccountLv", 5)
            : StringTable.GetString(reason);
        Assert.Equal(reason == 0, ((Control)card.Object.Find("UpgradeJewel")!.Node!).Interactable);
        Assert.Equal(reason != 0, shown.IsVisible);
        if (reason != 0)
            Assert.Equal(expected, shown.Text);
    }

    /// <summary>
    /// A card's picture takes the room that its floors leave, but never so tall for its width that the wide scene is
    /// cropped to its middle: at 1024 x 768 the floors get the rest, and at 1280 x 720 the picture keeps a real height.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, SupportedLanguage.RU)]
    [InlineData(1024, 768, SupportedLanguage.TH)]
    [InlineData(1920, 1080, SupportedLanguage.EN)]
    public void ADevelopmentPictureStaysWideAtEverySize(int width, int height, SupportedLanguage language)
    {
        (Account.DispatchJewelLevel, DataManager.GameSettings.DispatchJewelMaxLv) = (1, 3);
        (Application.ScreenSize, LocalizationBase.Language) = (new(width, height), language);
        var card = ShowJewelCard();
        var picture = card.Object.Find("Picture")!.Node!.Size;
        Assert.InRange(picture.Y / picture.X, 0.35f, 0.941f);
    }

    /// <summary>
    /// A card taller than its picture and floors need lists the site's floors under the next one, so that no empty
    /// third stands above the price; where the room is short the list stays off and the picture keeps its height.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 0, SupportedLanguage.RU, true)]
    [InlineData(1024, 768, 0, SupportedLanguage.TH, true)]
    [InlineData(1024, 768, 1, SupportedLanguage.RU, false)]
    [InlineData(1280, 720, 0, SupportedLanguage.RU, false)]
    [InlineData(1920, 1080, 0, SupportedLanguage.EN, false)]
    public void ATallCardListsTheSitesFloorsInItsSpareRoom(
        int width, int height, int level, SupportedLanguage language, bool listed)
    {
        (Account.DispatchJewelLevel, DataManager.GameSettings.DispatchJewelMaxLv) = (level, 3);
        (Application.ScreenSize, LocalizationBase.Language) = (new(width, height), language);
        var card = ShowJewelCard();
        Step();

        var ladder = card.Object.FindAllInChildren<FloorLadder>().Single();
        Assert.Equal(listed, ladder.IsVisible);
        var picture = card.Object.Find("Picture")!.Node!.Size;
        Assert.InRange(picture.Y / picture.X, 0.35f, 0.941f);
        if (!listed)
            return;

        var price = card.Object.Find("UpgradeJewel")!.Node!.ScreenRect;
        Assert.True(ladder.ScreenRect.Y >= price.Top, $"{ladder.ScreenRect} over {price}");
        Assert.Equal(3, ladder.Object.FindAllInChildren<Label>().Count(label => label.IsVisible && label.Text.Contains(':')));
    }

    /// <summary>Finishing at once spends gems, and its question says how many on its yes button.</summary>
    [Fact]
    public void FinishingAtOnceAsksWithItsPriceOnTheYesButton()
    {
        DataManager.Dispatchs[1].ImmediateClearGem = 120;
        Account.DispatchImmediateCount = 3;
        EnterLobby();
        var cell = ShowRunning(Clock.UtcNow.AddMinutes(-30));
        Click(cell, "FinishNow");
        Settle();

        Assert.InRange(cell.NeedGemCount, 89, 90);
        Assert.Contains($"{cell.NeedGemCount}", TextsOf(Box));
    }

    /// <summary>Send stays greyed, with a line that says why, until all three places are filled.</summary>
    [Fact]
    public void SendWaitsForThreeSoulsAndSaysWhy()
    {
        EnterLobby();
        var popup = Linker.DispatchSoulSettingPopup;
        popup.Open([], DataManager.Dispatchs[1]);
        Settle();
        var send = (Control)popup.Object.Find("SendSouls")!.Node!;
        var hint = popup.Object.Find("SendHint")!.Node!;
        var list = Find<SoulScrollView>(popup);

        foreach (var index in Enumerable.Range(0, 3))
        {
            Assert.Equal((false, true), (send.Interactable, hint.IsVisible));
            Click(list.ShownCells.First(cell => cell.DataIndex == index));
        }

        Assert.Equal((true, false), (send.Interactable, hint.IsVisible));
        Click(list.ShownCells.First(cell => cell.DataIndex == 0));
        Assert.Equal((false, true), (send.Interactable, hint.IsVisible));
    }

    /// <summary>The first empty place, and only it, says that the soul tapped next goes there.</summary>
    [Fact]
    public void TheFirstEmptyPlaceSaysWhereATappedSoulGoes()
    {
        EnterLobby();
        var popup = Linker.DispatchSoulSettingPopup;
        popup.Open([], DataManager.Dispatchs[1]);
        Settle();
        var list = Find<SoulScrollView>(popup);
        int[] ShownHints() =>
            [.. Enumerable.Range(0, 3).Where(place => popup.Object.Find($"PlaceHint{place}")!.Node!.IsVisible)];

        Assert.Equal([0], ShownHints());
        Click(list.ShownCells.First(cell => cell.DataIndex == 0));
        Click(list.ShownCells.First(cell => cell.DataIndex == 1));
        Assert.Equal([2], ShownHints());
        Click(list.ShownCells.First(cell => cell.DataIndex == 2));
        Assert.Empty(ShownHints());
        Click(list.ShownCells.First(cell => cell.DataIndex == 0));
        Assert.Equal([0], ShownHints());
    }

    /// <summary>
    /// The development cards stand side by side: a description that wraps onto more lines than its neighbour's must
    /// not push that card's rows out of line, so each keeps the room of the longest.
    /// </summary>
    [Fact]
    public void AFloorsDescriptionKeepsTheRoomOfTheLongestBesideIt()
    {
        EnterLobby();
        string[] texts = ["Short.", string.Join(' ', Enumerable.Repeat("A description that wraps.", 6))];
        var row = DataManager.Dispatchs[1];
        FloorFinds[] floors = [new(), new(), new()];
        Scenes.Active.Add(new Engine.UI.Canvas(0, floors));
        floors[0].Show(texts[0], row, texts);
        floors[1].Show(texts[1], row, texts);
        floors[2].Show(texts[0], row);
        Step();

        var heights = floors.Select(floor => floor.Measure(300).Y).ToArray();
        Assert.Equal(heights[1], heights[0]);
        Assert.True(heights[2] < heights[0], $"{heights[2]} < {heights[0]}");
    }

    /// <summary>
    /// A card that opens later stands beside cards that show their floors: its picture must stay in line with theirs,
    /// whether their floors or its notice take more room.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(1)]
    public void ACardThatOpensLaterKeepsItsPictureInLineWithTheOthers(int maxLevel)
    {
        ModesWorld.Load(sheets => sheets["dispatch"] = Write<DispatchProto>(
            $"ID=1 type=JEWEL floor=1 dispatch_time=2 get_item1={SmallWorld.Gem} percent1=100 count1=5",
            $"ID=2 type=JEWEL floor=2 dispatch_time=4 get_item1={SmallWorld.Gold} percent1=100 count1=100",
            $"ID=3 type=SPECIAL floor=1 dispatch_time=2 dispatch_locked=LOCK get_item1={SmallWorld.Gem} percent1=100 count1=5"));
        (Account.DispatchJewelLevel, DataManager.GameSettings.DispatchJewelMaxLv) = (1, maxLevel);
        EnterLobby();
        var panel = Linker.DispatchDevelopPanel;
        panel.Open();
        Settle();

        var pictures = panel.Object.FindAllInChildren<DispatchDevelopListCell>()
            .Where(cell => cell.IsVisible)
            .ToDictionary(cell => cell.CurrentData.Type, cell => cell.Object.Find("Picture")!.Node!.Size.Y);
        Assert.Equal([DispatchType.Jewel, DispatchType.Special], pictures.Keys.Order());
        Assert.Equal(pictures[DispatchType.Jewel], pictures[DispatchType.Special]);
    }

    /// <summary>
    /// A notice beside that takes more room than a card's floors must not leave an empty band above the price: the
    /// next floor's box reaches down to it.
    /// </summary>
    [Fact]
    public void TheNextFloorsBoxReachesDownToThePrice()
    {
        ModesWorld.Load(sheets => sheets["dispatch"] = Write<DispatchProto>(
            $"ID=1 type=JEWEL floor=1 dispatch_time=2 get_item1={SmallWorld.Gem} percent1=100 count1=5",
            $"ID=3 type=SPECIAL floor=1 dispatch_time=2 dispatch_locked=LOCK get_item1={SmallWorld.Gem} percent1=100 count1=5"));
        (Account.DispatchJewelLevel, DataManager.GameSettings.DispatchJewelMaxLv) = (0, 1);
        LocalizationBase.Language = SupportedLanguage.RU;
        Application.ScreenSize = new(1280, 720);
        var cell = ShowJewelCard();
        var floor = cell.Object.FindAllInChildren<FloorFinds>().Single(floor => floor.IsVisible).ScreenRect;
        var price = cell.Object.Find("UpgradeJewel")!.Node!.ScreenRect;
        var gap = Math.Max(floor.Y, price.Y) - Math.Min(floor.Top, price.Top);
        Assert.InRange(gap, 0, Theme.Gap * 2);
    }

    /// <summary>A first floor is shown alone, and the popup must not stand wide and empty around it.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheDevelopmentsResultIsAsWideAsTheFloorsItShows(int level, bool showsTwo)
    {
        Account.DispatchJewelLevel = level;
        EnterLobby();
        var popup = Linker.DispatchDevelopResultPopup;
        popup.Open(DataManager.Dispatchs[1]);
        Settle();

        var floor = popup.Object.FindAllInChildren<FloorFinds>().Last().Size.X;
        var width = popup.Object.Find("DevelopSteps")!.Node!.Size.X;
        Assert.Equal(showsTwo, width > 2 * floor);
        Assert.True(width < floor * (showsTwo ? 3 : 2), $"{width} for floors of {floor}");
    }

    /// <summary>Building or developing says what it did: that souls can now go to the floor it opened.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheDevelopmentsResultSaysWhichFloorItOpened(int level)
    {
        Account.DispatchJewelLevel = level;
        EnterLobby();
        var popup = Linker.DispatchDevelopResultPopup;
        popup.Open(DataManager.Dispatchs[1]);
        Settle();

        var opened = (Label)popup.Object.Find("DevelopOpened")!.Node!;
        var floor = DispatchRows.TitleOf(DispatchType.Jewel, level + 1)!;
        Assert.True(opened.IsVisible);
        Assert.Equal(StringTable.GetString(StringConstants.DISPATCH_FLOOR_OPENED).Replace("[#Floor]", floor), opened.Text);
    }

    /// <summary>Opens the development panel, and returns the Jewel Mine's card.</summary>
    private DispatchDevelopListCell ShowJewelCard()
    {
        EnterLobby();
        var panel = Linker.DispatchDevelopPanel;
        panel.Open();
        Settle();
        return panel.Object.FindAllInChildren<DispatchDevelopListCell>()
            .Single(cell => cell.IsVisible && cell.CurrentData.Type == DispatchType.Jewel);
    }

    /// <summary>Opens the panel with no mission away, and returns the first mission's row.</summary>
    private DispatchListCell ShowIdle()
    {
        var panel = Linker.DispatchPanel;
        panel.Open();
        Serve("/dispatch/dispatchList", """{"dispatchList": {}}""");
        Step();
        return panel.Object.FindAllInChildren<DispatchListCell>().Single(cell => cell.CurrentData.Level == 1);
    }

    /// <summary>Opens the panel on one running jewel mission, started then, and returns its row.</summary>
    private DispatchListCell ShowRunning(DateTime start, int level = 1, int rewardTime = 120, int maxTime = 360)
    {
        var panel = Linker.DispatchPanel;
        panel.Open();
        Serve("/dispatch/dispatchList", $$"""
            {"dispatchList": {"4": {"ID": 4, "type": 0, "level": {{level}}, "rewardTime": {{rewardTime}}, "maxTime": {{maxTime}},
                                    "skinIds": [1, 2, 3], "startTime": "{{start:o}}"} } }
            """);
        Step();
        return panel.Object.FindAllInChildren<DispatchListCell>().Single(cell => cell.CurrentData.Data is not null);
    }

    private sealed class MovingCalendar(DateTime now) : TimeProvider
    {
        public DateTime Now { get; set; } = now;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
