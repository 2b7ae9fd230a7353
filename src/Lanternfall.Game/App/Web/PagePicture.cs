namespace Lanternfall.Game.App;

/// <summary>A picture of a web page: as large as the page says, or as it is, and never wider than the page.</summary>
/// <param name="statedSize">Holds the picture's place until it has arrived; zero when the page does not say.</param>
/// <param name="description">Shown when the picture cannot be had.</param>
internal sealed class PagePicture(WebFetch? fetch, Vector2 statedSize, string? description) : Image
{
    private const float FadeInSeconds = 0.2f;

    protected override void OnFirstFrame() => StartTask(CoLoad());

    protected override void OnDestroy() => Texture?.Dispose();

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var size = statedSize is { X: > 0, Y: > 0 } ? statedSize : Sprite?.Size;
        return size is { } whole ? whole * Math.Min(1, availableWidth / whole.X) : base.MeasureContent(availableWidth);
    }

    private IEnumerator CoLoad()
    {
        Color = Color.Clear;
        yield return fetch?.CoRun();
        var decoding = Background.Run(() =>
            fetch is { IsFailed: false } ? ImageDecoder.Decode(fetch.Transfer.Data, fetch.Address.AbsolutePath) : null);
        yield return decoding;
        if (decoding.Result is not { } texture)
        {
            Add(Kit.Small(description).Centered());
            yield break;
        }

        Sprite = new(texture);
        InvalidateLayout();
        yield return Tween.OverReal(FadeInSeconds, alpha => Color = Color.White.WithAlpha(alpha));
    }
}
