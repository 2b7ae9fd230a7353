using Lanternfall.Data.Tests;
using Lanternfall.Engine.UI;
using Lanternfall.Game.Social;
using Lanternfall.Game.Net;
using Newtonsoft.Json;
using static Lanternfall.Game.Social.MainClanPanel.ClanTabType;
using static Lanternfall.Game.UI.SupportedLanguage;

namespace Lanternfall.Game.Tests;

public sealed class ClanPanelTests : LobbyTest
{
    private const ulong Me = 7;
    private const ulong Deputy = 8;
    private const ulong Other = 9;

    public ClanPanelTests() => Account.ID = Me;

    private static MainClanPanel Panel => Linker.ClanPanel;

    private static string Member(ulong id, string name, int grade, string warJoin = "OK") =>
        $$"""{"userId": {{id}}, "name": "{{name}}", "level": 12, "grade": {{grade}}, "warJoin": "{{warJoin}}"}""";

    /// <summary>A clan of three: <see cref="Me"/> at the given rank, and the others as the ranks left over.</summary>
    private static string Refresh(ulong master, ulong subMaster, int myGrade, string warMode = "NOT",
        string myWarJoin = "OK", string notice = "")
    {
        var clan = $$"""
            "id": 5, "name": "Moths", "memberCount": 3, "warMode": "{{warMode}}", "notice": "{{notice}}",
            "masterInfo": {{Member(master, $"M{master}", 1)}}, "subMasterInfo": {{Member(subMaster, $"S{subMaster}", 2)}},
            "myInfo": {{Member(Me, "Me", myGrade, myWarJoin)}}
            """;
        return $$"""{"result": true, "clanInfo": { {{clan}} } }""";
    }

    private static string Members(params ulong[] ids) =>
        $$"""{"clanMemberList": [{{string.Join(',', ids.Select(id => Member(id, $"P{id}", 9)))}}]}""";

    private static T Page<T>() where T : ClanTabBase => Find<T>(Panel);

    /// <summary>The master's Info page in a window of the given size.</summary>
    private ClanTabInfo OpenInfoPage(int width, int height)
    {
        OpenAsMaster();
        Application.ScreenSize = new(width, height);
        Step(2);
        return Page<ClanTabInfo>();
    }

    private void OpenAsMaster()
    {
        EnterLobby();
        Panel.OpenPanel();
        Serve("/clan/refreshInfo", Refresh(Me, Deputy, myGrade: 1));
        FollowTheClanAs(Refresh(Me, Deputy, myGrade: 1));
        ServeInfoPage("""{"boardList": [{"writerName": "Ida", "content": "Hello"}]}""");
    }

    /// <summary>The open Info page reads its clan again every few seconds; the server answers with this clan.</summary>
    private void FollowTheClanAs(string clan) => Server.AnswerAlways("/clan/refreshInfo", Plain(clan));

    /// <summary>The Info page loads its board and reads whether the clan raid is open, both at once.</summary>
    private void ServeInfoPage(string board)
    {
        var exchange = Receive();
        Assert.Contains("/clan/boardList", exchange.Line);
        exchange.Answer(Plain(board));
        Serve(StatusPaths.ClanRaid, """{"clan_raid_status": "OPEN"}""");
    }

    private void Confirm()
    {
        StepUntil(() => Box.IsUsing);
        Box.OnYesButton();
        Step(2);
    }

    /// <summary>
    /// On the founding page the chosen emblem grows with the room that the choices leave it, and stays whole inside it:
    /// in a 1024 x 768 window it once stood at its usual size in a tall bare panel.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1024, 768, true)]
    public void TheChosenEmblemGrowsWithItsRoom(int width, int height, bool grows)
    {
        Account.Clan = null!;
        Application.ScreenSize = new(width, height);
        EnterLobby();
        Panel.OpenPanel();
        Serve("/clan/refreshInfo", """{"result": false, "clanInfo": {"id": 0}}""");
        Settle();

        var page = Page<ClanTabCreate>();
        var (emblem, stage) = (page.Object.Find("SelectedEmblem")!.Node!.ScreenRect, page.Object.Find("EmblemStage")!.Node!.ScreenRect);
        var usual = 144 * Canvas.ScaleFactor;
        Assert.True(emblem.Height >= usual - 0.5f, $"{emblem} under its usual size");
        Assert.Equal(grows, emblem.Height > usual * 1.3f);
        Assert.True(emblem.Y >= stage.Y - 0.5f && emblem.Top <= stage.Top + 0.5f, $"{emblem} leaves {stage}");
    }

    /// <summary>A clan without a deputy says so on the deputy's line, where it once left the line blank.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDeputysLineSaysWhenTheClanHasNone(bool hasDeputy)
    {
        EnterLobby();
        var summary = Screen.Add(new ClanSummary(64));
        summary.Show(new ClanData
        {
            Name = "Moths",
            Master = new() { ID = Me, Name = "Me", Level = 12 },
            SubMaster = hasDeputy ? new() { ID = Deputy, Name = "Ida", Level = 9 } : new(),
        });
        Step();

        var texts = TextsOf(summary);
        Assert.Equal(!hasDeputy, texts.Contains(StringTable.GetString(StringConstants.CLAN_SUB_MASTER_NONE)));
        Assert.Equal(hasDeputy, texts.Contains("Ida"));
    }

    [Fact]
    public void AnAbsentClanCountsAsNoneAndARefusalForgetsTheFormerClan()
    {
        Account.Clan = null!;
        EnterLobby();
        Panel.OpenPanel();
        Assert.False(ClanRecord.IsInClan);
        Serve("/clan/refreshInfo", """{"result": false, "clanInfo": {"id": 0}}""");
        Assert.True(Page<ClanTabCreate>().IsCanvasActive);

        Account.Clan = new() { ID = 5, Name = "Moths", MemberCount = 3 };
        Panel.RefreshClanInfo();
        Serve("/clan/refreshInfo", """{"result": false}""");

        Assert.Equal((0UL, "", 0, 0UL), (Account.Clan.ID, Account.Clan.Name, Account.Clan.MemberCount,
            Account.Clan.Master!.ID));
        Assert.True(Page<ClanTabCreate>().IsCanvasActive);
        Assert.False(Page<ClanTabInfo>().IsCanvasActive);
    }

    /// <summary>
    /// A clan page's list lies on a panel, as the friends list does: bare on the screen, its well let the backdrop's
    /// lighthouse and lamp show through around "No clan was found" and "Nobody has asked to join the clan yet".
    /// </summary>
    [Fact]
    public void AClanPagesListLiesOnAPanelClearOfTheBackdrop()
    {
        OpenAsMaster();
        Panel.OnValueChangedTabs(MainClanPanel.ClanTabType.Management);
        Step(2);
        AssertNoWellStandsBare(Page<ClanTabManagement>());
        AssertNoWellStandsBare(Page<ClanTabMember>());
        AssertNoWellStandsBare(Page<ClanTabSearch>());
        AssertNoWellStandsBare(Page<ClanTabWaitJoin>());
    }

    /// <summary>The side menu's panel reaches the page's foot, with or without a clan, so no backdrop shows under it.</summary>
    [Fact]
    public void TheSideMenuReachesThePagesFoot()
    {
        OpenAsMaster();
        Step(2);
        var menu = Panel.Object.Find("Clan tabs")!.Node!.ScreenRect;
        var page = Page<ClanTabInfo>().ScreenRect;
        Assert.InRange(menu.Y, page.Y - 1, page.Y + 1);
        Assert.InRange(menu.Top, page.Top - 1, page.Top + 1);
    }

    /// <summary>Each well of the page, an inset that shows what is under it, lies on a panel or a popup.</summary>
    private static void AssertNoWellStandsBare(Node page)
    {
        static bool Wears(Node node, Skin skin) => node is Surface surface && surface.Background.Sprite == skin.Sprite;

        var wells = page.Object.FindAllInChildren<Surface>().Where(surface => Wears(surface, Skin.Well)).ToList();
        Assert.NotEmpty(wells);
        Assert.All(wells,
            well => Assert.Contains(Ancestors(well), above => Wears(above, Skin.Panel) || Wears(above, Skin.Popup)));

        static IEnumerable<Node> Ancestors(Node node)
        {
            for (var above = node.Parent; above is not null; above = above.Parent)
                yield return above;
        }
    }

    /// <summary>
    /// The former master keeps nothing that only managers have: not the tab, nor the texts to write. While they had
    /// them, an empty text said that none was written yet, as it says to members, and asked for one only as they wrote.
    /// </summary>
    [Fact]
    public void HandingTheClanToTheDeputyMakesTheFormerMasterAMember()
    {
        OpenAsMaster();
        Assert.Contains(TextsOf(Page<ClanTabInfo>()), text => text.StartsWith("[Ida] Hello"));
        var management = Panel.Object.Find("ManagementTab")!.Node!;
        Assert.True(management.Active);
        // An empty text says that none is written yet, even to the master; the hint shows only while they write it.
        Assert.Equal(Hints(StringConstants.CLAN_INTRODUCTION_NONE, StringConstants.CLAN_NOTICE_NONE), Placeholders());
        var introduction = (TextField)Page<ClanTabInfo>().Object.Find("Introduction")!.Node!;
        introduction.Focus();
        Assert.Equal(Hints(StringConstants.CLAN_INTRODUCTION_HINT, StringConstants.CLAN_NOTICE_NONE), Placeholders());
        introduction.Blur();

        Panel.OnValueChangedTabs(MainClanPanel.ClanTabType.Member);
        Serve("/clan/memberInfoList", Members(Me, Deputy, Other));
        var deputy = Page<ClanTabMember>().Object.FindAllInChildren<ClanTabMemberListCell>()
            .Single(cell => cell.CurrentData.ID == Deputy);
        Page<ClanTabMember>().OnClickMandateMaster(deputy);
        Confirm();
        var sent = Serve("/clan/setGrade", """{"result": true}""");
        ServeInfoPage("""{"boardList": []}""");

        Assert.Equal((Deputy, 1), ((ulong)sent["memberId"]!, (int)sent["grade"]!));
        var clan = Account.Clan;
        Assert.Equal((Deputy, 0UL, ClanMemberGradeType.General), (clan.Master!.ID, clan.SubMaster!.ID, clan.MyData!.Grade));
        Assert.True(Page<ClanTabInfo>().IsCanvasActive);
        Assert.False(management.Active);
        Assert.All(Page<ClanTabInfo>().Object.FindAllInChildren<TextField>(), field => Assert.False(field.Interactable));
        // A locked field asks nobody to write: it says why it is empty.
        Assert.Equal(Hints(StringConstants.CLAN_INTRODUCTION_NONE, StringConstants.CLAN_NOTICE_NONE), Placeholders());
        Assert.True(Panel.Object.Find("Leave")!.Node!.Active);
    }

    private static string[] Hints(params int[] ids) => [.. ids.Select(StringTable.GetString)];

    private static string[] Placeholders() =>
        [.. Page<ClanTabInfo>().Object.FindAllInChildren<TextField>().Select(field => field.Placeholder)];

    public static TheoryData<ulong, ulong, string> RowControls => new()
    {
        { Me, Me, "" },
        { Me, Deputy, "Hand over,Demote,Remove" },
        { Me, Other, "Hand over,Make deputy,Remove" },
        { Deputy, 1, "" },
        { Deputy, Deputy, "" },
        { Deputy, Other, "Remove" },
        { Other, Deputy, "" },
    };

    /// <summary>The player's rank comes from the clan's record of master and deputy, whatever the row says.</summary>
    [Theory, MemberData(nameof(RowControls))]
    public void EachRankSeesItsOwnControlsOnEachRow(ulong me, ulong row, string controls)
    {
        Account.ID = me;
        var master = me == Me ? Me : 1;
        Account.Clan = new() { ID = 5, Master = new() { ID = master }, SubMaster = new() { ID = Deputy, Level = 3 } };
        var actions = new ClanTabMemberListCell.Actions(_ => { }, _ => { }, _ => { }, _ => { });
        var cell = Screen.Add(new ClanTabMemberListCell(actions));
        Step();

        cell.UpdateContent(new() { ID = row, Name = "Row", Grade = ClanMemberGradeType.General });

        var shown = cell.Object.FindAllInChildren<TextButton>().Where(button => button.Active)
            .Select(button => button.Label.Text);
        Assert.Equal(controls, string.Join(',', shown));
    }

    public static TheoryData<SupportedLanguage, bool, bool> LanguagesAndRanks()
    {
        var cases = new TheoryData<SupportedLanguage, bool, bool>();
        foreach (var language in new[] { EN, KR, RU, TH, TU, VT })
        {
            foreach (var atTextFloor in new[] { false, true })
            {
                cases.Add(language, false, atTextFloor);
                cases.Add(language, true, atTextFloor);
            }
        }
        return cases;
    }

    /// <summary>
    /// The master's buttons on a member's row read whole in every language, on the narrowest list: the one that the
    /// members tab has in a 1024 x 768 window, also where that window keeps text to 14 pixels ("Перед…", "Исключ…").
    /// </summary>
    [Theory, MemberData(nameof(LanguagesAndRanks))]
    public void TheMastersRowButtonsReadWholeInEveryLanguage(SupportedLanguage language, bool isDeputy, bool atTextFloor)
    {
        LocalizationBase.Language = language;
        if (atTextFloor)
            (Application.ScreenSize, Label.LeastPixelSize) = (new(1024, 768), 14);
        Account.Clan = new() { ID = 5, Master = new() { ID = Me }, SubMaster = new() { ID = Deputy, Level = 3 } };
        var actions = new ClanTabMemberListCell.Actions(_ => { }, _ => { }, _ => { }, _ => { });
        var cell = Screen.Add(new ClanTabMemberListCell(actions).Width(732).Height(ClanMemberListCell.RowHeight));
        Step();

        cell.UpdateContent(new() { ID = isDeputy ? Deputy : Other, Name = "Wickwarden", Level = 10 });
        Step();

        var cut = cell.Object.FindAllInChildren<TextButton>().Where(button => button.Active && button.Label.IsCut)
            .Select(button => button.Label.Text);
        Assert.Empty(cut);
    }

    public static TheoryData<SupportedLanguage, int, int> LanguagesAndWindows()
    {
        var cases = new TheoryData<SupportedLanguage, int, int>();
        foreach (var language in new[] { EN, KR, RU, TH, TU, VT })
        {
            cases.Add(language, 1920, 1080);
            cases.Add(language, 1024, 768);
        }
        return cases;
    }

    /// <summary>
    /// Each row of the members tab reads whole in every language, beside the master's buttons: its name and its last
    /// visit in the longest forms that one takes, 59 minutes, 23 hours and 30 days ago, and a date.
    /// </summary>
    [Theory, MemberData(nameof(LanguagesAndWindows))]
    public void TheMembersRowsReadWholeBesideTheMastersButtons(SupportedLanguage language, int width, int height)
    {
        LocalizationBase.Language = language;
        OpenAsMaster();
        Application.ScreenSize = new(width, height);
        Panel.OnValueChangedTabs(MainClanPanel.ClanTabType.Member);
        Serve("/clan/memberInfoList", Members(Me, Deputy, Other));
        Step(2);
        var cells = Page<ClanTabMember>().Object.FindAllInChildren<ClanTabMemberListCell>().ToList();
        Assert.Equal(3, cells.Count);

        var cut = new List<string>();
        foreach (var minutes in new[] { 59, 23 * 60, 30 * 24 * 60, 40 * 24 * 60 })
        {
            foreach (var cell in cells)
            {
                var member = cell.CurrentData;
                member.LastUpdate = Clock.UtcNow.AddMinutes(-minutes);
                cell.UpdateContent(member);
            }
            Step();
            cut.AddRange(cells.SelectMany(cell => cell.Object.FindAllInChildren<Label>())
                .Where(label => label.Active && label.IsCut).Select(label => label.Text));
        }
        Assert.Empty(cut);
    }

    /// <summary>
    /// The short lists of members and of applications close with their quiet notes under their last rows, where one
    /// or two rows once stood over a tall bare well.
    /// </summary>
    [Fact]
    public void TheShortMemberAndApplicationListsCloseWithTheirNotes()
    {
        OpenAsMaster();
        Panel.OnValueChangedTabs(MainClanPanel.ClanTabType.Member);
        Serve("/clan/memberInfoList", Members(Me, Deputy));
        Settle();
        AssertClosesWithNote(Find<ClanMemberScrollView>(Panel), StringConstants.CLAN_MEMBERS_LIST_NOTE);

        Panel.OnValueChangedTabs(MainClanPanel.ClanTabType.Management);
        Serve("/clan/applyList", """{"applyList": [{"id": 3, "userId": 9, "name": "Wickwarden", "level": 10}]}""");
        Settle();
        AssertClosesWithNote(Find<ClanTabManagementApplyScrollView>(Panel), StringConstants.CLAN_APPLICATIONS_LIST_NOTE);
    }

    /// <summary>The player's own short list of applications closes with its note too, where one row stood over a bare well.</summary>
    [Fact]
    public void TheShortListOfTheClansAppliedToClosesWithItsNote()
    {
        EnterLobby();
        Panel.OpenPanel();
        Serve("/clan/refreshInfo", """{"result": false}""");
        Panel.OnValueChangedTabs(SendJoin);
        Serve("/clan/listRequest", """{"requestClanList": [{"id": 3, "name": "Owls"}]}""");
        Settle();
        AssertClosesWithNote(Find<ClanDataScrollView>(Page<ClanTabWaitJoin>()), StringConstants.CLAN_SEND_JOIN_LIST_NOTE);
    }

    /// <summary>The store's tally of the player's points keeps each name on one line, in every language.</summary>
    [Theory, InlineData(EN), InlineData(KR), InlineData(RU), InlineData(TH), InlineData(TU), InlineData(VT)]
    public void TheStoresPointNamesKeepToOneLine(SupportedLanguage language)
    {
        LocalizationBase.Language = language;
        Account.ClanRaidPoint = Account.TotalClanRaidPoint = Account.TotalClanWarPoint = 9_999;
        var store = Screen.Add(new ClanTabStore().Width(740).Height(680));
        store.Refresh();
        Step(2);

        int[] names = [StringConstants.CLAN_STORE_RAID_POINTS, StringConstants.CLAN_STORE_WAR_POINTS,
            StringConstants.CLAN_STORE_TOTAL_POINTS];
        var texts = names.Select(StringTable.GetString).ToHashSet();
        var wrapped = store.Object.FindAllInChildren<Label>().Where(label => texts.Contains(label.Text))
            .Where(label => label.LineCount > 1).Select(label => label.Text);
        Assert.Equal(3, store.Object.FindAllInChildren<Label>().Count(label => texts.Contains(label.Text)));
        Assert.Empty(wrapped);
    }

    /// <summary>
    /// The store's column of points shows the clan point's shield, whole, in the height between its tally and its hint,
    /// rather than leave that height bare.
    /// </summary>
    [Theory, InlineData(1280, 720), InlineData(1024, 768)]
    public void TheStoresPointsColumnShowsItsShieldBetweenTallyAndHint(int width, int height)
    {
        Application.ScreenSize = new(width, height);
        var store = Screen.Add(new ClanTabStore().Width(width - 400).Height(height - 120));
        store.Refresh();
        Step(2);

        var labels = store.Object.FindAllInChildren<Label>().ToList();
        var total = labels.Single(label => label.Text == StringTable.GetString(StringConstants.CLAN_STORE_TOTAL_POINTS)).ScreenRect;
        var hint = labels.Single(label => label.Text == StringTable.GetString(StringConstants.CLAN_STORE_HINT)).ScreenRect;
        var shield = store.Object.Find("PointsShield")!.Node!.ScreenRect;

        Assert.True(shield.Height > 0);
        Assert.InRange(shield.Y, hint.Y + hint.Height, total.Y - shield.Height);
    }

    /// <summary>
    /// The simulated clans' introductions, which the server keeps in English, read in the player's language; a clan's
    /// own words read as they were written.
    /// </summary>
    [Fact]
    public void AFoundingClansIntroductionReadsInThePlayersLanguage()
    {
        LocalizationBase.Language = VT;
        var founding = Lanternfall.Server.ClanSeeding.Introductions.ToList();
        var read = founding.Select(ClanText.Introduction).ToList();

        Assert.Equal(founding.Count, read.Distinct().Count());
        Assert.Empty(read.Intersect(founding));
        Assert.Equal("Lamps at dusk, every day.", ClanText.Introduction("Lamps at dusk, every day."));
    }

    /// <summary>
    /// In a tall window the store's rows, when all of them fit, grow to fill the list rather than leave its lower part
    /// bare; in a short one they keep their size and scroll.
    /// </summary>
    [Theory]
    [InlineData(840, true)]
    [InlineData(600, false)]
    public void TheStoresRowsFillATallListAndKeepTheirSizeInAShortOne(float height, bool fills)
    {
        foreach (var id in Enumerable.Range(80, 4))
        {
            DataManager.Stores[id] = new StoreProto { ID = id, Payment_Type = StorePaymentType.ClanPoint, Goods_Price = "10" };
            (Account.StoreProducts ??= [])[id] = new() { Allow_End = Clock.UtcNow.AddDays(1), PurchaseLimitCount = 2 };
        }

        var store = Screen.Add(new ClanTabStore().Width(1000).Height(height));
        store.Refresh();
        Step(2);

        var list = store.Object.Find("ClanProducts")!.Node!;
        var cells = store.Object.FindAllInChildren<ClanStoreListCell>().Where(cell => cell.Active).ToList();
        Assert.Equal(4, cells.Count);
        var span = cells.Max(cell => cell.ScreenRect.Y + cell.ScreenRect.Height) - cells.Min(cell => cell.ScreenRect.Y);
        var bare = list.ScreenRect.Height - span;
        Assert.Equal(fills, bare is > -1 and < 24);
        Assert.All(cells, cell => Assert.Equal(fills, cell.ScreenRect.Height > ClanStoreListCell.CellHeight + 1));
    }

    /// <summary>
    /// A product's long name, such as the Russian four-star summon ticket's, reads whole, barely shrunk, on two lines
    /// in the narrow cards of a 1024 x 768 window, and leaves the card's price and button inside it; its picture keeps
    /// the size of its neighbour's, whose name takes one line (it once came out 12 units smaller).
    /// </summary>
    [Theory, InlineData(EN), InlineData(KR), InlineData(RU), InlineData(TH), InlineData(TU), InlineData(VT)]
    public void ALongProductNameTakesASecondLineRatherThanShrink(SupportedLanguage language)
    {
        LocalizationBase.Language = language;
        const int Ticket = 9221004, ClanPay = 16000161;
        foreach (var id in Enumerable.Range(80, 2))
        {
            DataManager.Stores[id] = new StoreProto
            {
                ID = id,
                NameID = id == 80 ? Ticket : ClanPay,
                Payment_Type = StorePaymentType.ClanPoint,
                Goods_Price = "1500",
            };
            (Account.StoreProducts ??= [])[id] = new() { Allow_End = Clock.UtcNow.AddDays(1), PurchaseLimitCount = 1 };
        }

        // The store's breadth in a 1024 x 768 window, in the units of the 1280-wide layout that the window shows at 0.8.
        var store = Screen.Add(new ClanTabStore().Width(935).Height(850));
        store.Refresh();
        Step(2);

        var cell = store.Object.FindAllInChildren<ClanStoreListCell>().First(cell => cell.Active);
        var name = cell.Object.FindAllInChildren<Label>().Single(label => label.Text == StringTable.GetString(Ticket));
        var button = cell.Object.Find("Exchange")!.Node!.ScreenRect;
        Assert.False(name.IsCut, $"cut: {name.Text}");
        Assert.InRange(name.ShownFontSize, ClanStoreListCell.NameShrinksTo, TextStyle.Strong.Size);
        Assert.True(name.LineCount <= 2, $"{name.LineCount} lines in {cell.ScreenRect.Width}");
        Assert.True(button.Y + button.Height <= cell.ScreenRect.Y + cell.ScreenRect.Height);
        var pictures = store.Object.FindAllInChildren<ClanStoreListCell>().Where(cell => cell.Active)
            .Select(cell => cell.Object.Find("Picture")!.Node!.ScreenRect.Height).ToList();
        Assert.Equal(2, pictures.Count);
        Assert.Equal(pictures[0], pictures[1], tolerance: 0.5f);
    }

    /// <summary>
    /// The Info page's clan card leaves no bare band under the master's war choice, in the tall window too: the emblem
    /// and its light take the height that the card has over.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheClanCardLeavesNoBareBandUnderItsLastLine(int width, int height)
    {
        var page = OpenInfoPage(width, height).Object;
        var (card, note) = (page.Find("ClanCard")!.Node!.ScreenRect, page.Find("WarJoinNote")!.Node!.ScreenRect);

        var toNearestEdge = Math.Min(note.Y - card.Y, card.Y + card.Height - note.Y - note.Height);
        Assert.InRange(toNearestEdge, 0, Theme.Padding + 8);
    }

    /// <summary>
    /// The card's light stands behind its emblem, in the tall window too, and the emblem and name keep to the middle
    /// of the height that the card has over, rather than sit at its foot under a light that floats above them.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheClanCardsLightStandsBehindItsEmblem(int width, int height)
    {
        var summary = Find<ClanSummary>(OpenInfoPage(width, height));
        var rect = (string name) => summary.Object.Find(name)!.Node!.ScreenRect;
        var (light, emblem, name) = (rect("EmblemLight"), rect("Emblem"), rect("ClanName"));
        var master = summary.Object.FindAllInChildren<ClanMemberLine>().First().ScreenRect;

        Assert.InRange(Vector2.Distance(light.Center, emblem.Center), 0, 1);
        var above = summary.ScreenRect.Top - emblem.Top;
        var below = name.Y - master.Top;
        Assert.InRange(above - below, -Theme.Padding - 4, Theme.Padding + 4);
    }

    /// <summary>
    /// The card's master and deputy lines name their roles on one line in every language, beside long names, so that
    /// the two lines stand as tall as each other.
    /// </summary>
    [Theory, InlineData(EN), InlineData(KR), InlineData(RU), InlineData(TH), InlineData(TU), InlineData(VT)]
    public void TheCardsRolesKeepToOneLine(SupportedLanguage language)
    {
        LocalizationBase.Language = language;
        var card = Screen.Add(new ClanSummary(80).Width(300).Height(400));
        Step();
        card.Show(new()
        {
            Name = "Nightlamps",
            MemberCount = 2,
            Master = new() { Name = "Lampwright", Level = 10 },
            SubMaster = new() { ID = Deputy, Name = "Wickwarden", Level = 10 }
        });
        Step(2);

        var roles = new[] { StringConstants.CLAN_MASTER, StringConstants.CLAN_SUB_MASTER }.Select(StringTable.GetString).ToHashSet();
        var labels = card.Object.FindAllInChildren<Label>().Where(label => roles.Contains(label.Text)).ToList();
        Assert.Equal(2, labels.Count);
        Assert.Empty(labels.Where(label => label.LineCount > 1).Select(label => label.Text));
    }

    /// <summary>
    /// In Thai the war notes under the clan card keep ร่วมรบ, "to fight alongside", whole where a line ends, rather
    /// than leave ร่วม at the end of one line and รบ at the start of the next.
    /// </summary>
    [Fact]
    public void TheThaiWarNotesKeepTheirVerbWholeAtTheEndOfALine()
    {
        LocalizationBase.Language = TH;
        const string before = "เลือกได้ว่าคุณจะร่วม";
        var note = StringTable.GetString(StringConstants.CLAN_WAR_CLAN_TAKES_PART);
        Assert.Contains("คุณจะร่วมรบหรือไม่", note);

        float Widest(string text, float width = float.PositiveInfinity)
        {
            var label = Kit.Small();
            label.Text = text;
            return label.Measure(width).X;
        }

        var upToTheCut = Widest(before);
        Assert.True(Widest(before + "รบหรือไม่", upToTheCut + 1) < upToTheCut - 0.5f, "a line ends on ร่วม");
    }

    /// <summary>The master reads that the war tabs choose for the whole clan; a refused choice turns them back.</summary>
    [Fact]
    public void ARefusedWarChoiceTurnsTheTabsBackToTheClansOwn()
    {
        OpenAsMaster();
        var choice = Find<TabGroup>(Page<ClanTabInfo>());
        Assert.Equal(0, choice.CurrentIndex);
        Assert.Contains(StringTable.GetString(StringConstants.CLAN_WAR_MANAGER_CHOOSES), TextsOf(Page<ClanTabInfo>()));

        choice.SelectTab(1);
        Receive().Answer(Plain("""{"error": {"name": "InvalidClanMember"}}"""));
        StepUntil(() => Box.IsUsing);
        Box.OnYesButton();
        StepUntil(() => Network.IsIdle);
        Step(2);
        ExpectWarning("InvalidClanMember");

        Assert.Equal((0, "NOT"), (choice.CurrentIndex, Account.Clan.WarMode));
    }

    /// <summary>
    /// A member's war tabs are their own part in the clan's wars, beside what the clan has chosen; while the page is open
    /// it follows what the master changes, and the notice that the deputy writes, without being opened again.
    /// </summary>
    [Fact]
    public void AnOpenInfoPageFollowsTheClansNoticeAndWarChoice()
    {
        EnterLobby();
        FollowTheClanAs(Refresh(Other, Deputy, myGrade: 9, warMode: "OK", myWarJoin: "NOT"));
        Panel.OpenPanel();
        ServeInfoPage("""{"boardList": []}""");
        var page = Page<ClanTabInfo>();
        var choice = Find<TabGroup>(page);
        string Note() => TextsOf(page).Single(text => text.StartsWith(StringTable.GetString(StringConstants.CLAN_WAR_CLAN_TAKES_PART)[..6], StringComparison.Ordinal));
        Assert.Equal((0, StringTable.GetString(StringConstants.CLAN_WAR_CLAN_TAKES_PART)), (choice.CurrentIndex, Note()));

        FollowTheClanAs(Refresh(Other, Deputy, myGrade: 9, warMode: "NOT", myWarJoin: "NOT", notice: "Raid at dusk"));
        StepUntil(() => page.Object.Find("Notice")!.Node is TextField { Text: "Raid at dusk" });
        Assert.Equal((0, StringTable.GetString(StringConstants.CLAN_WAR_CLAN_STAYS_OUT)), (choice.CurrentIndex, Note()));

        choice.SelectTab(1);
        Serve("/clan/war/warJoin", """{"result": true, "mode": "OK"}""");
        Assert.Equal(("NOT", "OK"), (Account.Clan.WarMode, Account.Clan.MyData!.WarJoin));
        Panel.Close();
        Settle();

        // A read sent just before the close may still be on its way; it counts as one made while open.
        StepUntil(() => NetworkManager.Instance.IsIdle);
        var readsWhileOpen = Server.TimesAnswered("/clan/refreshInfo");
        StepSeconds(ClanRecord.FollowSeconds * 2);
        Assert.Equal(readsWhileOpen, Server.TimesAnswered("/clan/refreshInfo"));
    }

    /// <summary>A plain member, who cannot ask for a war, hears how the last one went in the note that none runs.</summary>
    [Theory]
    [InlineData("WIN", "Ashfall", true)]
    [InlineData("NONE", "", false)]
    public void AMemberIsToldHowTheLastWarWentWithTheNoteThatNoneRuns(string status, string opponent, bool told)
    {
        EnterLobby();
        Panel.OpenPanel();
        Serve("/clan/refreshInfo", Refresh(Other, Deputy, myGrade: 9));
        FollowTheClanAs(Refresh(Other, Deputy, myGrade: 9));
        ServeInfoPage("""{"boardList": []}""");

        Page<ClanTabInfo>().OnClickClanBattle();
        Serve("/clan/war/warInfo", $$"""
            {"warStatus": "{{status}}", "warWinCount": 3, "warLoseCount": 1, "warGetPoint": 45,
             "defClan": {"id": 4, "name": "{{opponent}}"}, "warList": []}
            """);
        StepUntil(() => Box.IsUsing);

        var note = TextsOf(Box).Single(text => text.Contains(StringTable.GetString(StringConstants.CLAN_BATTLE_DOSE_NOT_START)));
        var lastWar = StringTable.GetStringFormat(StringConstants.CLAN_WAR_LAST_WON, opponent, "3", "1", "45");
        Assert.Equal(told, note.StartsWith(lastWar, StringComparison.Ordinal));
        Box.OnYesButton();
        Settle();
    }

    /// <summary>
    /// Disbanding cannot be undone, so the question before it names the act on its yes button, and only that yes sends
    /// the clan away.
    /// </summary>
    [Fact]
    public void TheQuestionBeforeDisbandingNamesTheActOnItsYesButton()
    {
        OpenAsMaster();
        Panel.OnValueChangedTabs(MainClanPanel.ClanTabType.Management);
        Serve("/clan/applyList", """{"clanApplyList": []}""");

        Click(Page<ClanTabManagement>(), "Disband");
        StepUntil(() => Box.IsUsing);
        var yes = (TextButton)Box.Object.Find("Yes")!.Node!;
        Assert.Equal(StringTable.GetString(StringConstants.CLAN_BREAK), yes.Label.Text);
        Assert.False(Server.HasRequest);

        Box.OnYesButton();
        Serve("/clan/dismiss", """{"result": true}""");
        Assert.False(ClanRecord.IsInClan);
    }

    /// <summary>Clan skills are still to come: the button says so in a notice.</summary>
    [Fact]
    public void TheClanSkillButtonSaysThatSkillsAreStillToCome()
    {
        OpenAsMaster();
        Click(Page<ClanTabInfo>(), "ClanSkill");
        StepUntil(() => Box.IsUsing);
        Assert.Contains(StringTable.GetString(StringConstants.POPUP_CONTENTS_UPDATE_LATER), TextsOf(Box));
    }

    /// <summary>
    /// The empty note shows exactly when the list is empty, and the list's title says which it is: the recommended
    /// clans take no conditions, a search takes the conditions above it.
    /// </summary>
    [Fact]
    public void TheEmptyNoteShowsExactlyWhenTheListIsEmptyAndTheTitleSaysWhichListItIs()
    {
        EnterLobby();
        Panel.OpenPanel();
        Serve("/clan/refreshInfo", """{"result": false}""");
        Panel.OnValueChangedTabs(Search);
        var note = Find<EmptyNote>(Page<ClanTabSearch>());
        var title = (Label)Page<ClanTabSearch>().Object.Find("ListTitle")!.Node!;
        Serve("/clan/load_recommend", """{"recommendClans": [{"id": 3, "name": "Owls"}]}""");
        Assert.Equal((false, StringTable.GetString(StringConstants.CLAN_SEARCH_RECOMMENDED_LIST)), (note.Active, title.Text));

        Page<ClanTabSearch>().OnClickSearch();
        var sent = Serve("/clan/search", """{"recommendClans": []}""");
        Assert.Equal("", (string)sent["name"]!);
        Assert.Equal((true, StringTable.GetString(StringConstants.CLAN_SEARCH_FOUND_LIST)), (note.Active, title.Text));

        Page<ClanTabSearch>().OnClickRecommend();
        Serve("/clan/load_recommend", """{"recommendClans": [{"id": 3, "name": "Owls"}]}""");
        Assert.Equal((false, StringTable.GetString(StringConstants.CLAN_SEARCH_RECOMMENDED_LIST)), (note.Active, title.Text));
    }

    /// <summary>
    /// The picker opens on the clan's own emblem, where it had marked the first; the emblem sent is the one that the
    /// clan then shows, also when no row was clicked.
    /// </summary>
    [Fact]
    public void ApplyingAnEmblemKeepsTheIdThatWasSent()
    {
        EnterLobby();
        Account.Clan = new() { ID = 5, EmblemID = 4 };
        var popup = Linker.ClanEmblemPopup;

        var refused = popup.Open();
        var marks = Find<ClanEmblemScrollView>(popup).IsSelectedFunc!;
        Assert.Equal([4], ClanArt.EmblemIds.Where(marks));
        popup.OnClickApply();
        Serve("/clan/changeEmblem", """{"result": false}""");
        Assert.Equal(4, Account.Clan.EmblemID);
        popup.Close();
        Assert.True(refused.IsDone && refused.Value is null);

        var applied = popup.Open();
        popup.OnClickCell(popup.Object.FindAllInChildren<ClanEmblemListCell>().First(cell => cell.CurrentIndex == 0));
        popup.OnClickApply();
        var sent = Serve("/clan/changeEmblem", """{"result": true}""");
        Assert.Equal((0, 0), ((int)sent["emblemId"]!, Account.Clan.EmblemID));
        Assert.True(applied.IsDone);
        Assert.Equal(ClanArt.Emblem(0), applied.Value);
    }

    [Fact]
    public void FoundingWithAllOfTheGoldLeavesNone()
    {
        EnterLobby();
        Account.Gold = DataManager.GameSettings.ClanCreateGold = 500;
        new ClanDataResponse { Gold = 0 }.Apply();
        Assert.Equal(0, Account.Gold);
    }

    /// <summary>A clan that asks for a higher arena grade than the player's greys Join, and shows that grade in red.</summary>
    [Fact]
    public void AGradeTooLowForAClanGreysJoinAndReadsInRed()
    {
        Account.Clan = null!;
        EnterLobby();
        Account.ArenaInfos.Arena.Grade = 0;
        Panel.OpenPanel();
        Serve("/clan/refreshInfo", """{"result": false, "clanInfo": {"id": 0}}""");
        Panel.OnValueChangedTabs(MainClanPanel.ClanTabType.Search);
        Serve("/clan/load_recommend", """
            {"recommendClans": [{"id": 7, "name": "Owls", "arenaGrade": 0}, {"id": 8, "name": "Bats", "arenaGrade": 6}]}
            """);

        var cells = Page<ClanTabSearch>().Object.FindAllInChildren<ClanTabSearchListCell>()
            .Where(cell => cell.IsVisible).OrderBy(cell => cell.CurrentData.ID).ToList();
        Assert.Equal([true, false], cells.Select(cell => cell.Object.FindAllInChildren<TextButton>()
            .Single(button => button.Label.Text == StringTable.GetString(StringConstants.CLAN_JOIN)).Interactable));
        Assert.Equal([false, true], cells.Select(cell => cell.Object.FindAllInChildren<Label>().Any(label => label.Color == Theme.Bad)));
    }

    /// <summary>Being expelled while the panel is closed still turns it, and the clan's channel is left.</summary>
    [Fact]
    public void TheChatsNewsOfAnExpulsionRefreshesTheClosedPanel()
    {
        ChatTest.ScriptedSocket socket = null!;
        ChattingHandler.Instance.Transport = _ => socket = new();
        ChattingHandler.Instance.Connect("http://chat");
        socket.Open();
        socket.Take(answer: """{"result": true, "channelNum": 1}""");
        OpenAsMaster();
        Panel.Close();

        FollowTheClanAs("""{"result": false}""");
        socket.Push(JsonConvert.SerializeObject(new { channelType = ChannelType.System, msg = "/CLAN_KICKED" }));
        StepUntil(() => !ClanRecord.IsInClan && Network.IsIdle);
        Step(2);

        Assert.False(ClanRecord.IsInClan);
        Assert.True(Page<ClanTabCreate>().IsCanvasActive);
        Assert.Contains(socket.Sent, packet => packet.Json.Contains("\"type\":3"));
        Assert.Single(ChattingHandler.Instance.ChatMessagesByChannel[ChannelType.Clan]);
    }
}
