using AngleSharp.Dom;
using AngleSharp.Html.Parser;

namespace Lanternfall.Game.App;

/// <summary>
/// Shows a web page over the windows, drawn with the kit. No script runs and no style sheet counts; a page speaks to
/// the game through links such as <c>lanternfall:close</c>.
/// </summary>
/// <param name="headersFor">The request headers for an address; asked anew for each page, picture and redirect.</param>
public sealed partial class WebView(Func<Uri, Dictionary<string, string>> headersFor) : Canvas(CanvasOrder.WebPage)
{
    private const string MessageScheme = "lanternfall:";

    private IDocument? mDocument;
    private PageBuilder? mPage;
    private TaskHandle? mLoad;

    public event Action<string>? MessageSent;

    /// <summary>Raised with the reason when no answer came.</summary>
    public event Action<string>? Failed;

    /// <summary>Raised with the status when the answer was an error.</summary>
    public event Action<string>? HttpFailed;

    /// <summary>Raised with the address once a page shows.</summary>
    public event Action<string>? Loaded;

    /// <summary>The address of the page on show.</summary>
    public Uri? Address { get; private set; }

    public bool IsTransparent { init => mPaper.Active = !value; }

    /// <summary>The room between the page and the window's edges, in pixels.</summary>
    public void SetMargins(Insets pixels) => Padding = pixels * (1 / ScaleFactor);

    /// <summary>The page on show stays until the new one has arrived.</summary>
    public void Load(string address)
    {
        mLoad?.Stop();
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && WebFetch.IsWebAddress(uri))
            mLoad = StartTask(CoLoad(Fetch(uri)));
        else
            Fail(Failed, "Not a web address");
    }

    /// <summary>Follows a link of the page. Those that are neither web addresses nor messages do nothing.</summary>
    public void Follow(string link)
    {
        if (link.StartsWith(MessageScheme, StringComparison.OrdinalIgnoreCase))
            MessageSent?.Invoke(Uri.UnescapeDataString(link[MessageScheme.Length..]));
        else if (Resolve(link) is not { } target)
            return;
        else if (target.Fragment.Length > 0 && IsOnShow(target))
            ScrollToAnchor(target);
        else
            Load(target.AbsoluteUri);
    }

    /// <summary>Replaces the text of the page's element with that id, if there is one.</summary>
    public void SetElementText(string id, string text)
    {
        if (mDocument?.GetElementById(id) is not { } element)
            return;

        element.TextContent = text;
        var position = mScrollView.Content.Position;
        ShowDocument(mDocument);
        mScrollView.Content.Position = position;
    }

    /// <summary>The web address that a link or a picture's source stands for, if any.</summary>
    internal Uri? Resolve(string? reference) =>
        reference is not null && Uri.TryCreate(Address, reference, out var target) && WebFetch.IsWebAddress(target)
            ? target
            : null;

    /// <summary>Addresses that differ only in their anchor are equal.</summary>
    internal bool IsOnShow(Uri? address) => address == Address;

    internal WebFetch Fetch(Uri address) => new(address, headersFor);

    private IEnumerator CoLoad(WebFetch fetch)
    {
        yield return fetch.CoRun();
        if (fetch.Error is { } error)
        {
            Fail(Failed, error);
            yield break;
        }

        if (fetch.Transfer.IsHttpError)
        {
            Fail(HttpFailed, $"{fetch.Transfer.StatusCode}");
            yield break;
        }

        var parsing = Background.Run(() => new HtmlParser().ParseDocument(fetch.Transfer.Text));
        yield return parsing;
        Address = fetch.Address;
        ShowDocument(parsing.Result);
        ScrollToAnchor(Address);
        Loaded?.Invoke(Address.AbsoluteUri);
    }

    private void ShowDocument(IDocument document)
    {
        mDocument = document;
        mPage = new(this);
        var menu = document.QuerySelector("body > nav");
        ShowPage(menu is null ? null : mPage.BuildMenu(menu), mPage.BuildBody(document.DocumentElement, except: menu));
    }

    private void ScrollToAnchor(Uri address)
    {
        if (mPage?.FindAnchor(Uri.UnescapeDataString(address.Fragment.TrimStart('#'))) is { } anchor)
            mScrollView.ScrollTo(anchor, alignment: new(0, 1));
        else
            mScrollView.VerticalPosition = 1;
    }

    private void Fail(Action<string>? report, string reason)
    {
        (mDocument, mPage) = (null, null);
        ShowFailure();
        report?.Invoke(reason);
    }
}
