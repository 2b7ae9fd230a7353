namespace Lanternfall.Game.App;

/// <summary>
/// Downloads a page or a picture. It follows redirects itself, so that each address gets only the headers meant for it.
/// No cookie is kept or sent.
/// </summary>
internal sealed class WebFetch(Uri address, Func<Uri, Dictionary<string, string>> headersFor)
{
    private const int MostRedirects = 10;

    /// <summary>Where the answer came from, after any redirects.</summary>
    public Uri Address { get; private set; } = address;

    public HttpTransfer Transfer { get; private set; } = null!;

    /// <summary>Why no answer came; null when one did, whatever its status.</summary>
    public string? Error { get; private set; }

    public bool IsFailed => Error is not null || Transfer.IsHttpError;

    public static bool IsWebAddress(Uri address) => address.Scheme is "http" or "https";

    public IEnumerator CoRun()
    {
        for (var redirects = 0; redirects <= MostRedirects; redirects++)
        {
            yield return CoRequest();
            Error = Transfer.Error;
            if (RedirectTarget() is not { } target)
                yield break;

            Address = target;
        }

        Error = "Too many redirects";
    }

    private IEnumerator CoRequest()
    {
        Transfer = HttpTransfer.Get(Address.AbsoluteUri);
        Transfer.FollowRedirects = false;
        foreach (var (name, value) in headersFor(Address))
            Transfer.Headers[name] = value;

        try
        {
            yield return Transfer.Send();
        }
        finally
        {
            Transfer.Abort();
        }
    }

    private Uri? RedirectTarget() =>
        Transfer.StatusCode is 301 or 302 or 303 or 307 or 308
        && Uri.TryCreate(Address, Transfer.GetResponseHeader("Location"), out var target)
        && IsWebAddress(target)
            ? target
            : null;
}
