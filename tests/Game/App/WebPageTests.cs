using Lanternfall.Engine.UI;

namespace Lanternfall.Game.Tests;

public sealed class WebPageTests : InterfaceTest
{
    private readonly WebPageHandler mHandler = SceneObject.Create("Web").AddComponent<WebPageHandler>();
    private readonly ScriptedServer mStranger = new();

    private WebView View => mHandler.GetWebView()!;

    public override void Dispose()
    {
        mStranger.Dispose();
        base.Dispose();
    }

    [Fact]
    public void TheTokenGoesToTheGameServerAndTheGuideHostOnly()
    {
        using var guide = new ScriptedServer();
        GameConfig.Current = new() { GuideHost = guide.Url };

        mHandler.OpenWebPage("/news", transparent: true);
        Expect(Server, Token).Answer("", 302, $"Location: {mStranger.Url}/moved\r\n");
        Expect(mStranger, token: null).Answer("", 307, $"Location: {guide.Url}/page\r\n");
        Expect(guide, Token).Answer($"<img src='{mStranger.Url}/a.png'><img src='b.png'>");
        Expect(mStranger, token: null).Cut();
        Expect(guide, Token).Cut();

        View.Follow(mStranger.Url);
        Expect(mStranger, token: null);

        // Glued to the game server's address, this turns that address into a user name.
        mHandler.OpenWebPage($"@{new Uri(mStranger.Url).Authority}/", transparent: true);
        Expect(mStranger, token: null);
    }

    [Fact]
    public void APageShowsItsTextAndNeverItsScriptsOrOurTags()
    {
        Show($"""
            <title>Unseen</title><script>alert(1)</script><style>p</style>
            <h1>  Tide
               tables </h1>
            <p>High <b>and</b> low<br> &lt;color=red&gt;water&lt;/color&gt;</p>
            <ol><li>Ebb<li>Flow</ol>
            {string.Concat(Enumerable.Repeat("<div>", 2000))}Too deep
            """);

        Assert.Equal(["Tide tables", "High and low\n<color=red>water</color>", "1.", "Ebb", "2.", "Flow"], PageTexts());
    }

    /// <summary>
    /// The side menu's longest entries read whole at every size: where a small window keeps text to 14 pixels the menu
    /// widens for them, as "Бесконечная башня" once ended in "…".
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheMenusLongestEntriesReadWhole(int width, int height)
    {
        Application.ScreenSize = new(width, height);
        string[] entries = ["Çağırma ve Mağazalar", "Бесконечная башня", "Triệu Hồi và Cửa Hàng"];
        Show($"<body><nav>{string.Concat(entries.Select((entry, i) => $"<a href='p{i}'>{entry}</a>"))}</nav><p>Page</p></body>");
        Step();

        Assert.All(entries.Select(LabelOf), entry =>
            Assert.False(entry.IsCut || entry.Overflows, $"\"{entry.Text}\" is cut at {entry.ShownFontSize} in {entry.Size}"));
    }

    /// <summary>
    /// However many words a table's cell holds, none stands alone on its last line: the guide's class table once ended
    /// "Keep one" over a lone "safe.", and its errands' names wrapped a single word under a narrow column.
    /// </summary>
    [Fact]
    public void NoWordStandsAloneOnTheLastLineOfACell()
    {
        var texts = Enumerable.Range(4, 24)
            .Select(count => string.Join(' ', Enumerable.Repeat("lantern", count)) + " safe.").ToList();
        Show($"<table>{string.Concat(texts.Select(text => $"<tr><td>Wizard</td><td>{text}</td></tr>"))}</table>");
        Step();

        // "safe." alone spans under three ems; the shortest line with company, "lantern safe.", nearly six.
        Assert.DoesNotContain(texts, text => LabelOf(text) is var cell && cell.LineRects().Last().Width < cell.FontSize * 3);
    }

    /// <summary>
    /// A paragraph gives its last word company by carrying words down to it, so that its lines keep the column's width:
    /// the guide's Clans page once wrapped its opening at half the column ("twenty light a town. A / clan is a band").
    /// </summary>
    [Fact]
    public void AParagraphKeepsTheColumnsWidthWhileItGivesItsLastWordCompany()
    {
        var texts = Enumerable.Range(4, 40)
            .Select(count => string.Join(' ', Enumerable.Repeat("lantern", count)) + " safe.").ToList();
        Show(string.Concat(texts.Select(text => $"<p>{text}</p>")));
        Step();

        var paragraphs = texts.Select(LabelOf).Where(paragraph => paragraph.LineCount > 1).ToList();
        float column = paragraphs.Max(paragraph => paragraph.LineRects().First().Width);
        Assert.NotEmpty(paragraphs);
        Assert.DoesNotContain(paragraphs, paragraph => !KeepsNoWordAlone(paragraph)
            || paragraph.LineRects().First().Width < column * 0.8f);
    }

    [Fact]
    public void OnlyTheLinksOwnWordsFollowItAndAnAnchorScrolls()
    {
        var filler = string.Concat(Enumerable.Repeat("<p>Line</p>", 40));
        Show($"<p><a href='#end'>To the end</a> of this page</p>{filler}<h2 id='end'>End</h2>{filler}");
        var (line, end) = (LabelOf("To the end of this page"), LabelOf("End"));
        var start = line.ScreenRect.PointAt(new(0, 0.5f));

        Click(start + new Vector2(170, 0));
        Assert.True(end.ScreenRect.Top < 0);

        Click(start + new Vector2(40, 0));
        Assert.Equal(Application.ScreenSize.Y, end.ScreenRect.Top, tolerance: 16);
        Assert.False(Server.HasRequest);
    }

    /// <summary>
    /// The side menu's words stand in one line wherever the pointer rests: an entry once swelled under it, and its
    /// words stepped out of line with the others'.
    /// </summary>
    [Fact]
    public void TheMenusWordsStayInLineUnderThePointer()
    {
        string[] names = ["Souls", "Friends", "Missions", "Summons and Stores", "Clans"];
        Show($"<nav>{string.Concat(names.Select(name => $"<a href='/{name}'>{name}</a>"))}</nav><p>Page</p>");
        foreach (var name in names)
        {
            Input.ReportPointer(LabelOf(name).ScreenRect.Center);
            Settle();
            Assert.All(names, other => Assert.Equal(LabelOf("Souls").ScreenRect.X, LabelOf(other).ScreenRect.X, 0.5f));
        }
    }

    [Fact]
    public void CommandsComeAsLinks()
    {
        Show("<p id='string-15'>?</p>");
        foreach (var link in (string[])["lanternfall:", "lanternfall:other?1", "file:///etc/passwd", "javascript:close()"])
            View.Follow(link);

        View.Follow("lanternfall:Close");
        ExpectError("WebPageHandler.OnCommand Invalid format: Close");
        View.Follow("lanternfall:queryString?15?ignored");
        Assert.Equal([StringTable.GetString(15)], PageTexts());

        View.Follow("lanternfall:close?now");
        Assert.False(mHandler.IsVisible());
        Assert.Null(mHandler.GetWebView());
    }

    [Fact]
    public void AnErrorPageIsLoggedAndNotShown()
    {
        mHandler.OpenWebPage("/missing", transparent: false);
        Receive().Answer("<p>Stack trace</p>", status: 500);
        StepUntil(() => PageTexts().Contains(StringTable.GetString(StringConstants.WEB_FAILED)));

        ExpectError("WebPageHandler.OnHttpError(/missing): 500");
        Assert.Single(PageTexts());
    }

    [Fact]
    public void TheGuidesAddressCarriesLanguagePageAndPosition()
    {
        GameConfig.Current = new() { GuideHost = "guide.example" };
        Assert.Equal(
            "https://guide.example/guide/index.php?type=en&page=2&pos=11", GuidePopup.AddressOf(WebGuideLinkType.Adventure));
    }

    private static ScriptedServer.Exchange Expect(ScriptedServer server, string? token)
    {
        StepUntil(() => server.HasRequest);
        var request = server.Take();
        Assert.Equal(token, request.Headers.GetValueOrDefault("AuthToken"));
        Assert.Equal(("no-cache,must-revalidate", "EN"), (request.Headers["Cache-Control"], request.Headers["GameLang"]));
        return request;
    }

    private void Show(string html)
    {
        mHandler.OpenWebPage("/page", transparent: true);
        Receive().Answer(html);
        StepUntil(() => View.Address is not null);
    }

    private IEnumerable<Label> Labels() => View.Object.FindAllInChildren<Label>().Where(label => label.IsVisible);

    private Label LabelOf(string text) => Labels().Single(label => label.PlainText == text);

    private string[] PageTexts() => [.. Labels().Select(label => label.PlainText)];
}
