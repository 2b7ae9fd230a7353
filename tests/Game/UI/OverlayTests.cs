using Lanternfall.Engine.Graphics;
using Lanternfall.Engine.UI;

namespace Lanternfall.Game.Tests;

public sealed class OverlayTests : InterfaceTest
{
    [Fact]
    public void AToastWaitsOnGameTimeFadesOnRealTimeAndGivesWayToTheNext()
    {
        ToastManager.Show("First");
        StepSeconds(2);
        ToastManager.Show("Second");
        Clock.Scale = 0;
        StepSeconds(5);
        Assert.Equal(["Second"], TextsOf(ToastManager.Instance));
        Assert.Equal(1, ToastManager.Instance.Children.Single().Alpha);

        Clock.Scale = 2;
        StepSeconds(2.4f);
        Assert.NotEmpty(TextsOf(ToastManager.Instance));
        StepSeconds(0.2f);
        Assert.Empty(TextsOf(ToastManager.Instance));
    }

    /// <summary>
    /// Line and frame fade as one, so that no frame of the fade shows the line without its frame or the frame emptied
    /// of its line: a shot once caught an empty plate at the end of the fade.
    /// </summary>
    [Fact]
    public void AFadingToastsLineAndFrameFadeAsOne()
    {
        var (toast, line) = FadingToast();
        var last = toast.Alpha;
        for (var frame = 0; frame < 2.5f / FrameTime && toast.Active; frame++)
        {
            Step();
            Assert.True(line.Alpha == 1, $"the line at {line.Alpha} of its frame at {toast.Alpha}");
            Assert.True(toast.Alpha <= last, $"the toast comes back from {last} to {toast.Alpha}");
            last = toast.Alpha;
        }

        Assert.False(toast.Active);
    }

    [Fact]
    public void AFadedToastLeavesNoEmptyFrameStanding()
    {
        var (toast, line) = FadingToast();
        var blank = 0f;
        for (var frame = 0; frame < 2.5f / FrameTime && toast.Active; frame++)
        {
            Step();
            if (line.Alpha < 0.1f && toast.Alpha > 0)
                blank += FrameTime;
        }

        Assert.InRange(blank, 0, 0.35f);
    }

    /// <summary>A toast at the start of its fade, and its line.</summary>
    private (Node Toast, Label Line) FadingToast()
    {
        ToastManager.Show("Done");
        StepSeconds(1);
        var toast = ToastManager.Instance.Children.Single();
        return (toast, toast.Object.FindInChildren<Label>()!);
    }

    /// <summary>Below a tall popup where there is room under it; with none anywhere, where it covers the least.</summary>
    [Theory]
    [InlineData(120, false)]
    [InlineData(440, true)]
    [InlineData(600, true)]
    public void AToastMovesBelowATallPopupWhenThereIsRoom(float bodyHeight, bool moves)
    {
        var popup = Screen.Add(new FramedPopup(bodyHeight));
        popup.Open();
        Settle();
        ToastManager.Show("Done");
        Step();

        var toast = ToastManager.Instance.Children.Single();
        Assert.Equal(moves, toast.Position != Vector2.Zero);
        Assert.Equal(bodyHeight >= 600, toast.ScreenRect.Overlaps(popup.Frame.Sheet.ScreenRect));
    }

    /// <summary>
    /// A popup that takes most of the window's height stands lower, for its crest to clear the window's top, but never
    /// so low that its foot leaves the window; a short one keeps its place in the middle.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 120)]
    [InlineData(1280, 720, 560)]
    [InlineData(1920, 1080, 580)]
    [InlineData(1024, 768, 600)]
    [InlineData(1280, 720, 600)]
    public void ATallPopupsCrestAndFootStayInTheWindow(int width, int height, float bodyHeight)
    {
        Application.ScreenSize = new(width, height);
        var popup = Screen.Add(new FramedPopup(bodyHeight));
        popup.Open();
        Settle();

        var (whole, sheet, scale) = (popup.Frame.Footprint, popup.Frame.Sheet.ScreenRect, Canvas.ScaleFactor);
        var margin = Math.Clamp((height - whole.Height) / 2, 0, Theme.Gap * scale);
        Assert.True(sheet.Y >= margin - 0.5f, $"the foot of {sheet} leaves the window");
        if (whole.Height <= height)
            Assert.True(whole.Top <= height - margin + 0.5f, $"the crest of {whole} leaves the window of {height}");
        else
            Assert.Equal(0, sheet.Y, tolerance: 0.5f);
        if (bodyHeight <= 120)
            Assert.Equal(height / 2f, whole.Center.Y, tolerance: 16 * scale);
    }

    /// <summary>
    /// Over a popup that leaves its usual line no room, a toast stands just under the popup's sheet, in the middle,
    /// though the dimmed screen has words there: the check-in's toast had gone off to a corner at 1024 x 768, and up
    /// over the header's counters at 1280 x 720.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void OverAPopupAToastStandsInTheMiddleJustUnderItsSheet(int width, int height)
    {
        Application.ScreenSize = new(width, height);
        var panel = Screen.Add(new HeaderPanel(body: WordsOnEveryLine(), currencies: []));
        var popup = Screen.Add(new FramedPopup(400));
        panel.Open();
        popup.Open();
        Settle();
        ToastManager.Show("Your check-in rewards are waiting in your mailbox.");
        Step();

        var (toast, sheet) = (ToastManager.Instance.Children.Single().ScreenRect, popup.Frame.Sheet.ScreenRect);
        Assert.Equal(sheet.Center.X, toast.Center.X, tolerance: 1);
        Assert.InRange(sheet.Y - toast.Top, 0, 2 * Theme.Gap * Canvas.ScaleFactor);
    }

    /// <summary>
    /// A popup as tall as the window allows lays its ribbon below a screen's header, where the currencies stand, and
    /// keeps its foot a gap from the window's edge.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    public void ATallestPopupsRibbonClearsTheHeaderAndItsFootTheEdge(int width, int height)
    {
        Application.ScreenSize = new(width, height);
        var popup = Screen.Add(new FramedPopup(PopupFrame.TallestBody));
        popup.Open();
        Settle();

        var (ribbon, sheet, scale) = (popup.Frame.Title.Parent!.ScreenRect, popup.Frame.Sheet.ScreenRect, Canvas.ScaleFactor);
        Assert.True(ribbon.Top <= height - Theme.HeaderHeight * scale + 0.5f, $"the ribbon {ribbon} lies in the header");
        Assert.True(sheet.Y >= Theme.Gap * scale - 0.5f, $"the foot of {sheet} runs to the edge");
    }

    [Fact]
    public void AToastKeepsClearOfAPopupThatOpensWhileItShows()
    {
        ToastManager.Show("Done", displayTime: 3);
        Step();
        var popup = Screen.Add(new FramedPopup(440));
        popup.Open();
        Step();

        var toast = ToastManager.Instance.Children.Single();
        Assert.False(toast.ScreenRect.Overlaps(popup.Frame.Sheet.ScreenRect));
        Settle();
        Assert.False(toast.ScreenRect.Overlaps(popup.Frame.Sheet.ScreenRect));
    }

    /// <summary>
    /// A toast speaks of the screen that raised it: it goes once the player opens another panel, goes back from this
    /// one, goes to another page of the window, as from a map to a stage's preparation, or opens a popup over it (the
    /// sweep's "not yet" had stayed over a stage's helpers); it stays over a popup that the screen opens by itself, and
    /// after a popup that closes in the frame that raised it, as one that says it has done its work.
    /// </summary>
    [Theory]
    [InlineData("another panel", false)]
    [InlineData("back", false)]
    [InlineData("another page", false)]
    [InlineData("a popup over it", true)]
    [InlineData("a popup the player opens over it", false)]
    [InlineData("a popup that closes as it speaks", true)]
    public void AToastGoesOnceThePlayerLeavesTheScreenThatRaisedIt(string move, bool stays)
    {
        var panel = Screen.Add(new PagedPanel());
        var (other, popup) = (Screen.Add(new HeaderPanel()), Screen.Add(new FramedPopup(120)));
        panel.Open();
        if (move == "a popup that closes as it speaks")
            popup.Open();
        Settle();
        ToastManager.Show("Done", displayTime: 3);
        if (move == "a popup that closes as it speaks")
            popup.OnBackButton();
        Step();

        Action leave = move switch
        {
            "another panel" => other.Open,
            "back" => panel.OnBackButton,
            "another page" => panel.Page.Open,
            "a popup over it" => popup.Open,
            "a popup the player opens over it" => () =>
            {
                Click(panel);
                popup.Open();
            }
            ,
            _ => () => { }
            ,
        };
        leave();
        Step(2);
        Assert.Equal(stays, ToastManager.Instance.Children.Single().Active);
    }

    /// <summary>
    /// Where the middle of every line is taken, a toast stands beside what it would cover: a tall popup leaves it the
    /// top edge beside its title plate ("You liked this review" lay on the plate at 1280 x 720), and a panel the room
    /// in its header between the title and the currencies.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, true)]
    [InlineData(1920, 1080, true)]
    [InlineData(1280, 720, false)]
    [InlineData(1024, 768, false)]
    public void AToastThatFindsNoFreeLineStandsBesideWhatItWouldCover(int width, int height, bool overPopup)
    {
        Application.ScreenSize = new(width, height);
        var panel = Screen.Add(new HeaderPanel(body: WordsOnEveryLine(), currencies: []));
        var popup = Screen.Add(new FramedPopup(540, bodyWidth: 1100));
        panel.Open();
        if (overPopup)
            popup.Open();
        Settle();
        ToastManager.Show("You liked this review.");
        Step();

        var toast = ToastManager.Instance.Children.Single().ScreenRect;
        var frame = panel.Children.OfType<PanelFrame>().Single();
        var covered = overPopup
            ? popup.Object.FindAllInChildren<Label>().Select(label => label.ScreenRect).Append(popup.Frame.Sheet.ScreenRect)
            : frame.Object.FindAllInChildren<Label>().Select(label => label.ScreenRect);
        Assert.All(covered, words => Assert.False(toast.Overlaps(words), $"{toast} covers {words}"));
        if (!overPopup)
            Assert.True(frame.HeaderRoom().Contains(toast.Center), $"{toast} stands out of the header");
    }

    [Fact]
    public void OfTwoStackedPopupsOnlyTheUpperShowsATitleAndACloseButton()
    {
        var (below, above) = (Screen.Add(new FramedPopup(440)), Screen.Add(new FramedPopup(120)));
        below.Open();
        above.Open();
        Settle();
        Assert.Equal(["Terms"], new[] { below, above }.SelectMany(popup => TextsOf(popup)));
        Assert.Equal([false, true], new[] { below, above }.Select(popup => popup.Frame.CloseButton!.IsVisible));
        Assert.Equal([true, false], new[] { below, above }.Select(popup => popup.IsGrey));
        Assert.NotEqual(Color.White, below.Frame.Sheet.Tint);

        Press(Key.Escape);
        Settle();
        Assert.Equal(["Terms"], TextsOf(below));
        Assert.True(below.Frame.CloseButton!.IsVisible);
        Assert.Equal((false, Color.White), (below.IsGrey, below.Frame.Sheet.Tint));
    }

    /// <summary>A toast's usual line, and lines above and below it, where the screen has words or a button.</summary>
    [Theory]
    [InlineData(0.24f, 0.12f)]
    [InlineData(0.12f, 0.36f)]
    [InlineData(0.5f, 0.24f)]
    public void AToastStandsOffTheWordsAndButtonsOfTheScreen(float wordsLine, float buttonLine)
    {
        var panel = Screen.Add(new WordyPanel(wordsLine, buttonLine));
        panel.Open();
        Settle();
        ToastManager.Show("Done");
        Step();

        var toast = ToastManager.Instance.Children.Single();
        Assert.False(toast.ScreenRect.Overlaps(panel.Words.ScreenRect));
        Assert.False(toast.ScreenRect.Overlaps(panel.Button.ScreenRect));
    }

    /// <summary>
    /// A row of a list, a clock's pill, a row of skill slots and a section heading's hairline are kept clear of as words
    /// are, though their words lie at one end or they have none: a feat's banner had lain on a friend's row beside the
    /// name, another on a war's clock, another on a team's skills and another on the rule of a tower floor's heading.
    /// </summary>
    [Theory]
    [InlineData("card")]
    [InlineData("well")]
    [InlineData("pill")]
    [InlineData("slots")]
    [InlineData("heading")]
    public void AToastStandsOffARowAPillOrSlotsOfTheScreen(string kind)
    {
        Node raised = kind switch
        {
            "card" => Kit.Card(Kit.Body("Lv.2 Tealight")).Size(1000, 56),
            "well" => Kit.Well(Kit.Body("Lv.2 Tealight")).Size(1000, 44),
            "pill" => Kit.Pill(Kit.Small("Ends in")).Size(700, 40),
            "heading" => Kit.SectionHeading(Kit.Strong("Friends")).Width(1000),
            _ => Compose.Row(Theme.Gap, [.. Enumerable.Range(0, 12).Select(_ => new SkillSlot(48))]),
        };
        var panel = Screen.Add(new RaisedPanel(raised.At(Anchor.Point(0.5f, 0.24f))));
        panel.Open();
        Settle();
        ToastManager.Show("Done");
        Step();

        Assert.False(ToastManager.Instance.Children.Single().ScreenRect.Overlaps(raised.ScreenRect));
    }

    /// <summary>
    /// A tag that a button wears over its top edge is words of its own, which a toast leaves in sight, though the
    /// button's face stays clear of it: "Free" over the lobby's summon lay half under a toast at 1024 x 768.
    /// </summary>
    [Fact]
    public void AToastStandsOffTheTagThatAButtonWearsOverItsEdge()
    {
        var panel = Screen.Add(new TaggedPanel());
        panel.Open();
        Settle();
        ToastManager.Show("Done");
        Step();

        var toast = ToastManager.Instance.Children.Single();
        Assert.True(panel.Tag.ScreenRect.Top > panel.Button.ScreenRect.Top, "the tag stands out of the button");
        Assert.False(toast.ScreenRect.Overlaps(panel.Button.ScreenRect));
        Assert.False(toast.ScreenRect.Overlaps(panel.Tag.ScreenRect), $"{panel.Tag.ScreenRect} lies under the toast");
    }

    /// <summary>A row of tabs that show only an icon, on a toast's usual line or beside it.</summary>
    [Theory]
    [InlineData(0.12f)]
    [InlineData(0.24f)]
    [InlineData(0.36f)]
    public void AToastStandsOffARowOfIconTabs(float tabsLine)
    {
        var panel = Screen.Add(new TabbedPanel(tabsLine));
        panel.Open();
        Settle();
        ToastManager.Show("Done");
        Step();

        var toast = ToastManager.Instance.Children.Single();
        Assert.All(panel.Tabs, tab => Assert.False(toast.ScreenRect.Overlaps(tab.ScreenRect)));
    }

    /// <summary>
    /// The part of a row that its list has scrolled out of sight covers nothing: a toast stays on its line over it. A
    /// popup's half-shown last rune once sent a banner from the screen's foot to the top bar's words.
    /// </summary>
    [Fact]
    public void AMessageTakesNoAccountOfWhatAListHasScrolledOutOfSight()
    {
        var panel = Screen.Add(new ScrolledPanel());
        panel.Open();
        Settle();
        ToastManager.Show("Done");
        Step();

        var toast = ToastManager.Instance.Children.Single();
        Assert.True(toast.ScreenRect.Overlaps(panel.Row.ScreenRect), $"{panel.Row.ScreenRect} is not under the toast");
        Assert.Equal(Vector2.Zero, toast.Position);
    }

    [Fact]
    public void OverAPopupABannerHasAFrameOfItsOwnAndCoversNeitherThePopupNorTheTitleUnderIt()
    {
        var panel = Screen.Add(new HeaderPanel());
        var popup = Screen.Add(new FramedPopup(240));
        panel.Open();
        popup.Open();
        Settle();
        GlobalSlidingCanvas.Instance.QueueChatMessage("Hear ye, hear ye: the lanterns are lit again", Theme.Gold);
        StepSeconds(1.5f);

        var banner = (Surface)GlobalSlidingCanvas.Instance.Children.Single();
        var title = panel.Children.OfType<PanelFrame>().Single().Title;
        Assert.Equal(Skin.Toast.Sprite, banner.Background.Sprite);
        Assert.False(banner.ScreenRect.Overlaps(title.ScreenRect));
        Assert.False(banner.ScreenRect.Overlaps(popup.Frame.Footprint));
    }

    /// <summary>
    /// A banner reads in a panel's header on one line in its frame, with air above and below it; one too long for that
    /// line there goes off the header (three lines had been squeezed between a title and the currencies, flush with the
    /// window's top). Either way the title stays in sight, uncovered.
    /// </summary>
    [Theory]
    [InlineData("Hear ye", "Works", true)]
    [InlineData("Hear ye, hear ye: the lanterns are lit again", "Works", false)]
    [InlineData("Hear ye, hear ye: the lanterns of the nine lands are lit again, one by one", "Works", false)]
    [InlineData("Hear ye, hear ye: the lanterns are lit again", "The long hall of the works of the smiths", false)]
    public void ABannerOnAPanelReadsOnOneLineInItsHeaderOrGoesOffItNeverOverTheTitle(string text, string title, bool inHeader)
    {
        var panel = Screen.Add(new HeaderPanel(title));
        panel.Open();
        Settle();
        GlobalSlidingCanvas.Instance.QueueChatMessage(text, Theme.Gold);
        StepSeconds(1.5f);

        var banner = (Surface)GlobalSlidingCanvas.Instance.Children.Single();
        var frame = panel.Children.OfType<PanelFrame>().Single();
        var (top, air) = (frame.ScreenRect.Top, Theme.Gap / 2 * Canvas.ScaleFactor);
        var headerFoot = top - Theme.HeaderHeight * Canvas.ScaleFactor;
        var words = banner.Object.FindAllInChildren<Label>().Single(label => label.Text.Length > 0);
        Assert.True(banner.IsVisible);
        Assert.Equal(Skin.Toast.Sprite, banner.Background.Sprite);
        Assert.False(banner.ScreenRect.Overlaps(panel.Object.FindInChildren<TopCurrencyList>()!.ScreenRect));
        Assert.False(banner.ScreenRect.Overlaps(frame.Title.ScreenRect), $"{banner.ScreenRect} covers the title");
        Assert.False(words.Overflows);
        Assert.Single(words.LineRects());
        Assert.Equal(1, frame.Title.Alpha);
        Assert.True(banner.ScreenRect.Top <= top - air, $"{banner.ScreenRect} is flush with the window's top");
        if (inHeader)
        {
            Assert.True(banner.ScreenRect.Y >= headerFoot + air, $"{banner.ScreenRect} leaves the header");
            Assert.True(banner.ScreenRect.X > frame.Title.ScreenRect.Right);
        }
    }

    /// <summary>
    /// A passing message stands inside one panel, or off them, rather than across the gap between two: a clan war's
    /// banner had lain across both of its panels, a feat's across a tower and its floor, and a mission's across a
    /// shop's columns.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1024, 768, false)]
    [InlineData(1024, 768, true)]
    public void APassingMessageLiesAcrossNoPanelsEdge(int width, int height, bool cards)
    {
        Application.ScreenSize = new(width, height);
        var (left, right) = cards ? (Kit.Card().Grow(), Kit.Card().Grow()) : (Kit.Panel().Grow(), Kit.Panel().Grow());
        var panel = Screen.Add(new HeaderPanel("The long hall of the works of the smiths", Compose.Row(Theme.Padding, left, right)));
        panel.Open();
        Settle();
        ToastManager.Show("Done", displayTime: 3);
        GlobalSlidingCanvas.Instance.QueueChatMessage("Hear ye, hear ye: the lanterns are lit again", Theme.Gold);
        StepSeconds(1.5f);

        var messages = new[] { ToastManager.Instance.Children.Single(), GlobalSlidingCanvas.Instance.Children.Single() };
        Assert.All(messages, message => Assert.True(message.IsVisible));
        foreach (var (message, part) in messages.SelectMany(message => new[] { left, right }.Select(part => (message, part))))
        {
            var (rect, area) = (message.ScreenRect, part.ScreenRect);
            var within = area.Intersect(rect).Area;
            Assert.True(within < 1 || within > rect.Area - 1, $"{rect} lies across the edge of {area}");
        }
    }

    /// <summary>
    /// A passing message stands off a panel's list where the screen has a free place beside it: a feat's lay between a
    /// chooser's tabs and its first cards, and between two rows of a grid, as if drawn into the list.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void APassingMessageStandsOffAPanelsListWhereThereIsRoom(int width, int height)
    {
        Application.ScreenSize = new(width, height);
        var list = ScrollView.Vertical(Compose.Column(Theme.Gap));
        var panel = Screen.Add(new HeaderPanel("Invitation",
            Compose.Row(Theme.Padding, Kit.Panel(list.Grow()).Grow(), new Node().Grow())));
        panel.Open();
        Settle();
        ToastManager.Show("Done", displayTime: 3);
        GlobalSlidingCanvas.Instance.QueueChatMessage("Feat achieved: Burning Brighter", Theme.Gold);
        StepSeconds(1.5f);

        foreach (var message in new[] { ToastManager.Instance.Children.Single(), GlobalSlidingCanvas.Instance.Children.Single() })
        {
            Assert.True(message.IsVisible);
            Assert.False(message.ScreenRect.Overlaps(list.ScreenRect), $"{message.ScreenRect} lies on {list.ScreenRect}");
        }
    }

    /// <summary>
    /// On a screen whose every place holds words or buttons in use, a banner waits rather than take them from the
    /// player (one lay on the arena's refresh clock and ticket count), and shows once the player has gone on.
    /// </summary>
    [Fact]
    public void ABannerWaitsRatherThanHideTheWordsOfTheScreenInUse()
    {
        var panel = Screen.Add(new HeaderPanel("The long hall of the works of the smiths", ButtonsOnEveryLine()));
        panel.Open();
        Settle();
        GlobalSlidingCanvas.Instance.QueueChatMessage("Hear ye, hear ye: the lanterns are lit again", Theme.Gold);
        var banner = GlobalSlidingCanvas.Instance.Children.Single();
        for (var frame = 0; frame * FrameTime < 1.5f; frame++)
        {
            Step();
            Assert.False(banner.IsVisible, $"{banner.ScreenRect} hides the words of the screen");
        }

        panel.OnBackButton();
        StepSeconds(1.5f);
        Assert.True(banner.IsVisible);
    }

    /// <summary>
    /// A banner keeps off a screen's main figure where another place is free: one had lain across the face of the
    /// lobby's soul, beside which the town stood empty.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void ABannerKeepsOffTheScreensMainFigure(int width, int height)
    {
        Application.ScreenSize = new(width, height);
        var panel = Screen.Add(new FigurePanel());
        panel.Open();
        Settle();
        GlobalSlidingCanvas.Instance.QueueChatMessage("Feat achieved: Practice Makes Perfect I", Theme.Gold);
        StepSeconds(1.5f);

        var banner = GlobalSlidingCanvas.Instance.Children.Single();
        Assert.True(banner.IsVisible);
        Assert.False(banner.ScreenRect.Overlaps(panel.Figure.FigureArea), $"{banner.ScreenRect} lies on the figure");
    }

    /// <summary>
    /// The notice that the game's server is starting again keeps off a popup's rim, plate and crest: over the mailbox it
    /// had lain on the lower rim at 1280 x 720 and on the crest at 1024 x 768. Where no room is left off the popup, it
    /// lies on the popup's empty middle.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 560)]
    [InlineData(1280, 720, 240)]
    [InlineData(1024, 768, 520)]
    [InlineData(1920, 1080, 600)]
    public void TheServersNoticeKeepsOffAPopupsFrame(int width, int height, float bodyHeight)
    {
        Application.ScreenSize = new(width, height);
        var popup = Screen.Add(new FramedPopup(bodyHeight, bodyWidth: 1000));
        popup.Open();
        Settle();
        try
        {
            ServerProcess.Current = ServerProcess.State.Restarting;
            Step(2);
            var notice = GameInstance.Get().Object.FindAllInChildren<ServerRestartNotice>().Single().Notice.ScreenRect;
            var parts = popup.Frame.FootprintParts.ToList();
            var rim = (Theme.Margin + Theme.Gap) * Canvas.ScaleFactor;
            var middle = new Rect(parts[0].Min + new Vector2(rim), parts[0].Size - new Vector2(2 * rim));
            Assert.All(parts.Skip(1), part => Assert.False(notice.Overlaps(part), $"{notice} lies on {part}"));
            Assert.True(!notice.Overlaps(parts[0]) || middle.Intersect(notice) == notice, $"{notice} lies on the rim {parts[0]}");
        }
        finally
        {
            ServerProcess.Current = ServerProcess.State.Running;
        }
    }

    /// <summary>
    /// Over a popup with art beside a short list, as the mailbox has, the server's notice stands in the middle of the
    /// list: it had stood at the list's right end, and across the art's edge in Russian. The buttons of the screen
    /// behind, which the popup's sheet hides, do not push it aside.
    /// </summary>
    [Theory]
    [InlineData("The game's server stopped and is starting again.", false)]
    [InlineData("Сервер игры остановился и запускается снова. Как только он ответит, твоё последнее действие продолжится само.", false)]
    [InlineData("Сервер игры остановился и запускается снова. Как только он ответит, твоё последнее действие продолжится само.", true)]
    public void TheServersNoticeStandsInTheMiddleOfAPopupsList(string text, bool overButtons)
    {
        if (overButtons)
            Screen.Add(new WordyPanel(0.9f, 0.45f)).Open();
        var popup = Screen.Add(new ListPopup());
        popup.Open();
        Settle();
        try
        {
            ServerProcess.Current = ServerProcess.State.Restarting;
            Step(3);
            var notice = GameInstance.Get().Object.FindAllInChildren<ServerRestartNotice>().Single();
            notice.Object.FindAllInChildren<Label>().Single(label => label.Text.Length > 0).SetText(text);
            Step(3);
            var (shown, list) = (notice.Notice.ScreenRect, popup.List.ScreenRect);
            Assert.True(list.Intersect(shown) == shown, $"{shown} does not lie within the list {list}");
            Assert.InRange(shown.Center.X - list.Center.X, -1, 1);
        }
        finally
        {
            ServerProcess.Current = ServerProcess.State.Running;
        }
    }

    /// <summary>
    /// Under a popup that leaves room, a banner keeps air from the screen's foot and from the popup's rim, from the
    /// moment it comes in; under one that reaches almost to both edges, it waits for the popup to close rather than lie
    /// flush with the foot, and then shows.
    /// </summary>
    [Theory]
    [InlineData(240, 0.9f, false)]
    [InlineData(240, 0.97f, false)]
    [InlineData(440, 0.97f, false)]
    [InlineData(520, 0.9f, true)]
    public void ABannerKeepsAirAtTheFootOrWaitsForATallPopupToClose(float bodyHeight, float wordsLine, bool waits)
    {
        var panel = Screen.Add(new WordyPanel(wordsLine, 0.8f));
        var popup = Screen.Add(new FramedPopup(bodyHeight));
        panel.Open();
        popup.Open();
        Settle();
        GlobalSlidingCanvas.Instance.QueueChatMessage("Hear ye, hear ye: the lanterns are lit again", Theme.Gold);
        var banner = GlobalSlidingCanvas.Instance.Children.Single();
        var air = Theme.Gap / 2 * Canvas.ScaleFactor;
        for (var frame = 0; frame * FrameTime < 1.5f; frame++)
        {
            Step();
            var (rect, rim) = (banner.ScreenRect, popup.Frame.Footprint);
            var apart = Math.Max(rim.Y - rect.Top, rect.Y - rim.Top);
            Assert.True(!banner.IsVisible || apart >= air - 0.5f, $"{rect} comes within {apart} of the rim {rim}");
        }

        Assert.Equal(!waits, banner.IsVisible);
        if (waits)
        {
            popup.OnBackButton();
            StepSeconds(1.5f);
            Assert.True(banner.IsVisible);
        }

        Assert.True(banner.ScreenRect.Y >= Theme.Gap * Canvas.ScaleFactor, $"{banner.ScreenRect} is flush");
        Assert.False(banner.ScreenRect.Overlaps(popup.Frame.Footprint) && popup.IsCanvasActive);
    }

    /// <summary>
    /// A popup that opens over a banner on show sends it away, tall or short (a clan's "has joined" had stood bright
    /// above the emblem's popup), and so does a great moment that begins under it (a feat's banner had lain half faded
    /// over a pack's opening); it shows again, whole and once, when the popup has closed or the moment has passed.
    /// </summary>
    [Theory]
    [InlineData(true, 520)]
    [InlineData(true, 120)]
    [InlineData(false, 520)]
    public void ABannerSentAwayWhileItShowsShowsAgainWholeLater(bool byPopup, float bodyHeight)
    {
        var panel = Screen.Add(new WordyPanel(0.9f, 0.8f));
        panel.Open();
        Settle();
        GlobalSlidingCanvas.Instance.QueueChatMessage("Hear ye, hear ye: the lanterns are lit again", Theme.Gold);
        StepSeconds(1);
        var banner = GlobalSlidingCanvas.Instance.Children.Single();
        Assert.True(banner.IsVisible);

        var popup = Screen.Add(new FramedPopup(bodyHeight));
        if (byPopup)
            popup.Open();
        else
            GlobalSlidingCanvas.Instance.Hold(popup, true);
        Settle();
        Assert.False(banner.IsVisible);

        if (byPopup)
            popup.OnBackButton();
        else
            GlobalSlidingCanvas.Instance.Hold(popup, false);
        StepSeconds(1.5f);
        Assert.True(banner.IsVisible);
        Assert.Equal(1, banner.Alpha);
        StepSeconds(5);
        Assert.False(banner.IsVisible);
    }

    /// <summary>
    /// A banner sent away by popup after popup, as enchanting brings them one after another, is done with once it has
    /// stood long enough in all to be read, rather than coming back whole after every one of them.
    /// </summary>
    [Fact]
    public void ABannerSentAwayOnceItHasBeenReadDoesNotComeBack()
    {
        var panel = Screen.Add(new WordyPanel(0.9f, 0.8f));
        panel.Open();
        Settle();
        GlobalSlidingCanvas.Instance.QueueChatMessage("Hear ye, hear ye: the lanterns are lit again", Theme.Gold);
        var banner = GlobalSlidingCanvas.Instance.Children.Single();
        foreach (var (shows, comesBack) in new[] { (1f, true), (0.8f, false) })
        {
            StepSeconds(shows);
            Assert.True(banner.IsVisible);
            var popup = Screen.Add(new FramedPopup(520));
            popup.Open();
            Settle();
            popup.OnBackButton();
            StepSeconds(1);
            Assert.Equal(comesBack, banner.IsVisible);
        }
    }

    /// <summary>
    /// Off a header, with words along the top edge, as the lobby's currencies are, and buttons along the foot and
    /// perhaps a tall one just below the top, a banner hangs lower down, as far as it must to cover none.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0.75f)]
    public void ABannerHangsLowerWhereTheTopEdgeHasWords(float tallButtonLine)
    {
        var panel = Screen.Add(new WordyPanel(0.97f, 0.04f, tallButtonLine));
        panel.Open();
        Settle();
        GlobalSlidingCanvas.Instance.QueueChatMessage("Hear ye, hear ye: the lanterns are lit again", Theme.Gold);
        StepSeconds(1.5f);

        var banner = GlobalSlidingCanvas.Instance.Children.Single().ScreenRect;
        Assert.False(banner.Overlaps(panel.Words.ScreenRect), $"{banner} covers {panel.Words.ScreenRect}");
        Assert.False(banner.Overlaps(panel.Button.ScreenRect), $"{banner} covers {panel.Button.ScreenRect}");
        Assert.False(banner.Overlaps(panel.TallButton.ScreenRect) && panel.TallButton.Active, $"{banner} covers it");
    }

    /// <summary>
    /// Each banner starts from its first place: one that follows a banner that hung lower on another screen hangs from
    /// the top edge where that is free (a feat's banner had stood over a battle's fighters where the lobby's had stood).
    /// </summary>
    [Fact]
    public void ABannerHangsFromTheTopEdgeWhereItIsFreeWhereverTheOneBeforeStood()
    {
        var crowded = Screen.Add(new WordyPanel(0.97f, 0.04f));
        var free = Screen.Add(new RaisedPanel(new Node()));
        crowded.Open();
        Settle();
        GlobalSlidingCanvas.Instance.QueueChatMessage("Hear ye, hear ye: the lanterns are lit again", Theme.Gold);
        StepSeconds(1.5f);
        var banner = GlobalSlidingCanvas.Instance.Children.Single();
        var lower = banner.ScreenRect.Top;

        StepSeconds(2);
        free.Open();
        Settle();
        GlobalSlidingCanvas.Instance.QueueChatMessage("Hear ye, hear ye: the lanterns are lit again", Theme.Gold);
        StepSeconds(1.5f);
        Assert.True(banner.IsVisible);
        Assert.Equal(Application.ScreenSize.Y - Theme.Gap * Canvas.ScaleFactor, banner.ScreenRect.Top, 1f);
        Assert.True(lower < banner.ScreenRect.Top - 1, $"the first banner hung at {lower}");
    }

    [Fact]
    public void BannersShowInOrderAndAnUnknownRowHasNone()
    {
        var banners = GlobalSlidingCanvas.Instance;
        DataManager.Quests[1].iName = StringConstants.TOWER_NEXT_FLOOR;
        banners.QueueAchievementAnimation(404);
        banners.QueueQuestAnimation(405);
        banners.QueueChatMessage("<b>Hear ye</b>", Theme.Gold);
        banners.QueueQuestAnimation(1);

        StepSeconds(2.5f);
        Assert.Equal(["<b>Hear ye</b>"], TextsOf(banners));
        StepSeconds(1.5f);

        // A banner too long for its line breaks before a mission's name, never inside it.
        Assert.Equal(["Mission complete: Next\u00A0Floor"], TextsOf(banners));
        StepSeconds(3);
        Assert.Empty(TextsOf(banners));
        Assert.Equal(
            ["No banner for Achievement 404: the table has no such row", "No banner for Quest 405: the table has no such row"],
            Logged.Where(entry => entry.Type == LogType.Warning).Select(entry => entry.Text));
    }

    /// <summary>
    /// A mission claimed while its banner waited is done with unshown: the banner would say late what the screen says
    /// already, beside the claim of another. The next one takes its turn.
    /// </summary>
    [Fact]
    public void AWaitingBannerOfAMissionClaimedSinceIsDoneWithUnshown()
    {
        var banners = GlobalSlidingCanvas.Instance;
        var (claimed, next) = (DataManager.Quests.Keys.First(), DataManager.Quests.Keys.Skip(1).First());
        (DataManager.Quests[claimed].iName, DataManager.Quests[next].iName) =
            (StringConstants.SUMMON, StringConstants.TOWER_NEXT_FLOOR);
        foreach (var id in new[] { claimed, next })
            DataManager.UserData.Quests[id] = new() { Status = ProgressStatus.Completed };
        banners.QueueChatMessage("Hear ye", Theme.Gold);
        banners.QueueQuestAnimation(claimed);
        banners.QueueQuestAnimation(next);
        StepSeconds(1);
        Assert.Equal(["Hear ye"], TextsOf(banners));

        DataManager.UserData.Quests[claimed].Status = ProgressStatus.Finished;
        StepSeconds(3);

        Assert.Equal(["Mission complete: Next\u00A0Floor"], TextsOf(banners));
    }

    /// <summary>
    /// A banner that waited while the account signed out is done with unshown, and asks nothing of the account that is
    /// gone: the return to the title had thrown here.
    /// </summary>
    [Fact]
    public void AWaitingBannerOfAnAccountSignedOutIsDoneWithUnshown()
    {
        var banners = GlobalSlidingCanvas.Instance;
        var (quest, feat) = (DataManager.Quests.Keys.First(), DataManager.Achievements.Keys.First());
        DataManager.UserData.Quests[quest] = new() { Status = ProgressStatus.Completed };
        banners.QueueChatMessage("Hear ye", Theme.Gold);
        banners.QueueQuestAnimation(quest);
        banners.QueueAchievementAnimation(feat);
        StepSeconds(1);
        DataManager.Instance.SetUserData(null);
        StepSeconds(6);

        Assert.Empty(TextsOf(banners));
    }

    /// <summary>
    /// Thai has no spaces to glue: the dictionary would part a mission's name where its words meet ("คู่|แข่งฉันมิตร"),
    /// so the banner keeps it whole, as it keeps a spaced name whole.
    /// </summary>
    [Fact]
    public void AThaiBannerBreaksBeforeAMissionsNameNeverInsideIt()
    {
        const int friendlyRival = 18000109;
        LocalizationBase.Language = SupportedLanguage.TH;
        DataManager.Quests[1].iName = friendlyRival;
        GlobalSlidingCanvas.Instance.QueueQuestAnimation(1);
        StepSeconds(1);

        var text = TextsOf(GlobalSlidingCanvas.Instance).Single();
        var name = StringTable.GetString(friendlyRival);
        Assert.EndsWith(name, text);
        float almostEnough = new Label(text).Measure().X - 2;
        // The wider of its two lines: the words before the name, and the name.
        var before = text[..^name.Length].TrimEnd();
        float lines = Math.Max(new Label(before).Measure().X, new Label(name).Measure().X);
        Assert.Equal(lines, new Label(text).Measure(almostEnough).X, tolerance: 0.5f);
    }

    [Fact]
    public void ABannerReadsInTheLanguageOfTheMomentItShows()
    {
        var banners = GlobalSlidingCanvas.Instance;
        DataManager.Quests[1].iName = StringConstants.SUMMON;
        banners.QueueQuestAnimation(1);
        banners.QueueQuestAnimation(1);
        StepSeconds(1);
        Assert.Equal(["Mission complete: Summon"], TextsOf(banners));

        // The one on show, and the one still waiting.
        LocalizationBase.Language = SupportedLanguage.RU;
        var russian = StringTable.GetStringFormatKey(
            StringConstants.MSG_COMPLETED_QUEST, "Name", StringTable.GetString(StringConstants.SUMMON));
        Assert.StartsWith("Задание", russian);
        StepSeconds(0.1f);
        Assert.Equal([russian], TextsOf(banners));
        StepSeconds(3);
        Assert.Equal([russian], TextsOf(banners));
    }

    [Theory]
    [InlineData("Wren", 0)]
    [InlineData("Assassin", 0)]
    [InlineData("ÉlodieÉlodieÉlod", 0)]
    [InlineData("가나다라마바사아", 0)]
    [InlineData("", StringConstants.STRINGCHECK_TOOLONG_OR_SHORT)]
    [InlineData("Pip", StringConstants.STRINGCHECK_TOOLONG_OR_SHORT)]
    [InlineData("가나다라마바사아자", StringConstants.STRINGCHECK_TOOLONG_OR_SHORT)]
    [InlineData("far too long a name", StringConstants.STRINGCHECK_TOOLONG_OR_SHORT)]
    [InlineData("Old Bede", StringConstants.STRINGCHECK_CONTAINS_WHITESPACE)]
    [InlineData("Old_Bede", StringConstants.STRINGCHECK_SPECIALCHARACTER)]
    [InlineData("Wren-\"Pip\"", StringConstants.STRINGCHECK_SPECIALCHARACTER)]
    [InlineData("Bedeㄱ", StringConstants.STRINGCHECK_SPECIALCHARACTER)]
    [InlineData("B1tchBede", StringConstants.STRINGCHECK_BADWORD)]
    public void ANameIsRefusedForItsFirstFault(string name, int reason)
    {
        Assert.Equal(reason == 0, InputStringCheckUtility.Check(name));
        Assert.Equal(StringTable.GetString(reason), TextsOf(Box).FirstOrDefault(""));
        Assert.Equal(reason != 0, TextsOf(Box).Contains(StringTable.GetString(StringConstants.WARNING)));
    }

    [Fact]
    public void ANewNameIsConfirmedSentAndKept()
    {
        var popup = Screen.Add(new PopupInputText());
        var result = popup.StartChangeNickname(blockCancle: true);
        Input.ReportText("Wren");
        Press(Key.Enter);
        Answer("No");
        Press(Key.Escape);
        Assert.True(popup.CanTakeInput);
        Assert.DoesNotContain("Cancel", TextsOf(popup));

        Click(popup.Object.FindAllInChildren<TextButton>()[^1]);
        Answer("Yes");
        var exchange = Receive();
        exchange.Answer(Plain("""{"result": true, "changeNameCount": 1}"""));
        StepUntil(() => Box.IsUsing);
        Answer("Yes");
        Settle();

        Assert.Contains("Wren", exchange.Body);
        Assert.Equal((true, "Wren", 1, null), (result.Value, Account.UserName, Account.ChangeNameCount, Windows.Top));
    }

    [Fact]
    public void ACouponCodeStaysOutOfTheLogAndOneBackKeyCancels()
    {
        var codes = new List<string>();
        var popup = Screen.Add(new PopupInputText());
        var result = popup.OpenInputCouponPopup(codes.Add);
        Input.ReportText("SECRET-CODE");
        Press(Key.Enter);
        Settle();
        Click(popup, "Input");
        Press(Key.Escape);
        Settle();

        Assert.Equal(["SECRET-CODE"], codes);
        Assert.DoesNotContain(Logged, entry => entry.Text.Contains("SECRET"));
        Assert.Equal((true, false), (result.IsDone, result.Value));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLevelUpKeepsTheTutorialAnswerGivenAfterItsTimeIsUp(bool accepts)
    {
        var battle = new StageBattleInfo(0, 11, "", null);
        GameInstance.NextBattleInfo = battle;
        Account.AccountLevel = DataManager.GameSettings.ContentsUnlockLevel_Arena;
        DataManager.AccountStats[Account.AccountLevel - 1] = new() { MaxBattlePoint = 60 };
        DataManager.AccountStats[Account.AccountLevel] = new() { MaxBattlePoint = 62 };
        var (tutorial, answer) = (AddPopup(), new WindowResult<bool>());
        var popup = Screen.Add(new PopupAccountLevelUp(_ =>
        {
            tutorial.Open();
            return answer;
        }));

        var result = popup.Open(timeOut: 3);
        StepSeconds(4);
        Click(tutorial);
        Assert.Superset(new HashSet<string> { "8", "60", "62", "Arena" }, TextsOf(popup).ToHashSet());

        tutorial.Close();
        answer.Done(accepts);
        Step(2);
        popup.Close();
        Assert.Equal((true, accepts), (result.IsDone, result.Value));
        Assert.DoesNotContain(Logged, entry => entry.Type == LogType.Warning);
        Assert.Equal(accepts, battle.TutorialLink == TutorialType.OpenArena);
    }

    [Theory]
    [InlineData(-400, 200, 1)]
    [InlineData(0, -200, 1)]
    [InlineData(400, -200, -1)]
    public void ATooltipShowsWhilePressedFlushOnTheSideOfTheMiddle(float x, float y, int side)
    {
        var slot = Screen.Add(new ItemSlot().At(Anchor.Center, x, y));
        slot.SetupProtoItem(30, 1200);
        Input.ReportPointer(slot.ScreenRect.Center);
        Step(2);
        Assert.Empty(TextsOf(ToolTipCanvas.Instance));

        Hold(slot);
        Settle();
        var (tip, element) = (Scenes.Find<ToolTipBase>()!.ScreenRect, slot.ScreenRect);
        Assert.Contains("x1,200", TextsOf(ToolTipCanvas.Instance));
        Assert.Equal(side > 0 ? element.Right : element.X, side > 0 ? tip.X : tip.Right, tolerance: 0.01);
        Assert.Equal(y > 0 ? element.Top : element.Y, y > 0 ? tip.Top : tip.Y, tolerance: 0.01);

        Release();
        Assert.Empty(TextsOf(ToolTipCanvas.Instance));
    }

    [Theory]
    [InlineData(1.8f, 1)]
    [InlineData(2.1f, 0)]
    public void ALongPressShowsTheTooltipInsteadOfClicking(float seconds, int expectedClicks)
    {
        var clicks = 0;
        var button = Screen.Add(new ButtonWithTip(() => clicks++).WithToolTip(ToolTipPress.Long));
        Hold(button);
        StepSeconds(seconds);
        Assert.Equal(expectedClicks == 0, TextsOf(ToolTipCanvas.Instance).Contains("Title"));

        Release();
        Click(button);
        Assert.Equal(expectedClicks + 1, clicks);
    }

    [Theory]
    [InlineData(10, 1, "T1 | Normal | Required level 0 | Physical Attack +20~0")]
    [InlineData(30, 1, "")]
    [InlineData(30, 1200, "1,200 | x1,200")]
    [InlineData(20, 1200, "1,200 | x1200 | Health +20%")]
    public void AnItemTooltipTellsWhatItsKindHas(int protoId, int count, string expected)
    {
        var slot = Screen.Add(new ItemSlot());
        slot.SetupProtoItem(protoId, count);
        var name = StringTable.GetString(DataManager.Items[protoId].iName);

        Hold(slot);

        Assert.Equal(expected, string.Join(" | ", TextsOf(ToolTipCanvas.Instance).Where(text => text != name)));
    }

    [Fact]
    public void AnItemThatIsGoneHasNoTooltip()
    {
        var slot = Screen.Add(new ItemSlot());
        slot.SetupItemData(101, 9);
        Account.RemoveItem(101);

        Hold(slot);

        Assert.Empty(TextsOf(ToolTipCanvas.Instance));
    }

    private sealed class ButtonWithTip(Action onClick) : Button(onClick), IToolTipString
    {
        public string GetTitle() => "Title";

        public string GetDescription() => "Description";

        public Control GetSelectableToDisable() => this;
    }

    private sealed class HeaderPanel(string title = "Works", Node? body = null, Currency[]? currencies = null) : WindowBase
    {
        public override Type WindowType => Type.Panel;

        public void Open() => Show();

        public override void OnBackButton() => Hide();

        protected override Node Build() =>
            Kit.FullPanel(title, Hide, body ?? new Node(), currencies ?? [Currency.ArenaTickets, Currency.RaidTickets]);
    }

    /// <summary>Words across the middle of every line of a panel's body.</summary>
    private static Node WordsOnEveryLine() => Compose.Stack(
        [.. Enumerable.Range(0, 13).Select(line => Kit.Body("Words to leave in sight")
            .At(Anchor.Point(0.5f, line / 12f)))]);

    /// <summary>Buttons across every line of a panel's body, from edge to edge.</summary>
    private static Node ButtonsOnEveryLine() => Compose.Stack(
        [.. Enumerable.Range(0, 13).Select(line => Kit.MainButton("Go on", () => { }).Width(1200)
            .At(Anchor.Point(0.5f, line / 12f)))]);

    /// <summary>A screen with a figure in its middle from head to foot, and a row of buttons along its top edge.</summary>
    private sealed class FigurePanel : WindowBase
    {
        public override Type WindowType => Type.Panel;

        public Figure Figure { get; } = new();

        public void Open() => Show();

        public override void OnBackButton() => Hide();

        protected override Node Build() => Compose.Stack(
            Figure.With(figure => (figure.AnchorMin, figure.AnchorMax) = (new(0.3f, 0.1f), new(0.65f, 0.9f))),
            Kit.MainButton("Missions", () => { }).Width(1000).At(Anchor.Point(0.5f, 0.96f)));
    }

    internal sealed class Figure : Node, IMainFigure
    {
        public Rect FigureArea => ScreenRect;
    }

    /// <summary>A panel with a page that it can open.</summary>
    private sealed class PagedPanel : WindowBase
    {
        public override Type WindowType => Type.Panel;

        public SimpleDialog Page { get; } = new(Kit.Body("A page"));

        public void Open() => Show();

        public override void OnBackButton() => Hide();

        protected override Node Build() => Compose.Stack(Page);
    }

    /// <summary>Words and a button on their lines, from the foot; and a tall button on its own line, if it has one.</summary>
    private sealed class WordyPanel(float wordsLine, float buttonLine, float tallButtonLine = -1) : WindowBase
    {
        public override Type WindowType => Type.Panel;

        public Label Words { get; } = Kit.Body("Words that a passing message must leave in sight");

        public TextButton Button { get; } = Kit.MainButton("Go", () => { });

        public TextButton TallButton { get; } = Kit.MainButton("Wait", () => { });

        public void Open() => Show();

        public override void OnBackButton() => Hide();

        protected override Node Build() => Compose.Stack(
            Words.At(Anchor.Point(0.5f, wordsLine)),
            Button.Width(600).At(Anchor.Point(0.5f, buttonLine)),
            TallButton.Size(600, 120).At(Anchor.Point(0.5f, tallButtonLine)).With(tall => tall.Active = tallButtonLine >= 0));
    }

    private sealed class RaisedPanel(Node raised) : WindowBase
    {
        public override Type WindowType => Type.Panel;

        public void Open() => Show();

        public override void OnBackButton() => Hide();

        protected override Node Build() => Compose.Stack(raised);
    }

    private sealed class TabbedPanel(float tabsLine) : WindowBase
    {
        public override Type WindowType => Type.Panel;

        public Tab[] Tabs { get; } = [.. Enumerable.Range(0, 5).Select(_ => new Tab(default, Skin.Tab.Sprite))];

        public void Open() => Show();

        public override void OnBackButton() => Hide();

        protected override Node Build() =>
            Compose.Row(Theme.Gap, Tabs.Select(tab => tab.Width(96)).ToArray()).At(Anchor.Point(0.5f, tabsLine));
    }

    /// <summary>A small button below the toast's usual line, whose tag stands up out of it into that line.</summary>
    private sealed class TaggedPanel : WindowBase
    {
        public override Type WindowType => Type.Panel;

        public Tag Tag { get; } = Kit.Tag("Free", Theme.Good).Floating().At(Anchor.Top, y: 60);

        public ScrollButton Button { get; } = Kit.IconButton(Icons.Summon, () => { });

        public void Open() => Show();

        public override void OnBackButton() => Hide();

        protected override Node Build() =>
            Button.With(button => button.Add(Tag)).Size(80).At(Anchor.Point(0.5f, 0.1f));
    }

    /// <summary>A list high on the screen whose last row, a tall button, runs out of its sight down past the toast's line.</summary>
    private sealed class ScrolledPanel : WindowBase
    {
        public override Type WindowType => Type.Panel;

        public TextButton Row { get; } = Kit.MainButton("Row", () => { });

        public void Open() => Show();

        public override void OnBackButton() => Hide();

        protected override Node Build() =>
            new Node { Clips = true }.With(list => list.Add(Row.Size(200, 520).At(Anchor.Top)))
                .Size(600, 60).At(Anchor.Point(0.5f, 0.9f));
    }

    /// <summary>Art on the left and a tall list on the right, as the mailbox lays them out.</summary>
    private sealed class ListPopup : WindowBase
    {
        public override Type WindowType => Type.Popup;

        public Surface List { get; } = Kit.Well();

        public void Open() => Show();

        public override void OnBackButton() => Hide();

        protected override Node Build() => Kit.Popup("Mail", Hide,
            Compose.Row(Theme.Padding, Kit.Panel().Width(270), List.Grow()).Size(1080, 520));
    }

    private sealed class FramedPopup(float bodyHeight, float bodyWidth = 400) : WindowBase
    {
        public override Type WindowType => Type.Popup;

        public PopupFrame Frame { get; private set; } = null!;

        public void Open() => Show();

        public override void OnBackButton() => Hide();

        protected override Node Build() => Frame = Kit.Popup("Terms", Hide, new Node().Size(bodyWidth, bodyHeight));
    }
}
