namespace Lanternfall.Game.UI;

public static partial class InterfaceExtensionMethods
{
    private const int NoClanIcon = -1;
    private const float FadeInSeconds = 0.25f;

    /// <summary>
    /// Clears the image, loads a sprite from a bundle and fades it in; an earlier load of the image is cancelled. If the
    /// component is or becomes inactive, the sprite is set without the fade, so that no image is left blank.
    /// </summary>
    /// <param name="clanIconNum">A clan emblem to load in place of the named asset.</param>
    public static TaskHandle? LoadImageAsync(
        this Component behaviour, Image targetImage, string bundleName, string assetName, int clanIconNum = NoClanIcon)
    {
        if (clanIconNum != NoClanIcon)
            assetName = $"IconClanFlag_{clanIconNum}";

        var load = ImageLoad.Begin(targetImage);
        load.Source = (bundleName, assetName);
        if (behaviour.Object.IsActiveInHierarchy)
            return load.Task = behaviour.StartTask(CoLoadSprite(load, bundleName, assetName));

        load.Finish(BundleManager.LoadFromAssetBundle<Sprite>(bundleName, assetName));
        return null;
    }

    /// <summary>As <see cref="LoadImageAsync"/>, but an image that has or awaits the sprite does not blink.</summary>
    public static void LoadImageOnce(this Component behaviour, Image targetImage, string bundleName, string assetName)
    {
        if (targetImage.Object.GetComponent<ImageLoad>()?.Source != (bundleName, assetName))
            behaviour.LoadImageAsync(targetImage, bundleName, assetName);
    }

    /// <summary>Clears the image, downloads a picture and fades it in. Nothing is cached.</summary>
    public static TaskHandle LoadImageAsyncFromURL(this Component behaviour, Image targetImage, string url)
    {
        var load = ImageLoad.Begin(targetImage);
        return load.Task = behaviour.StartTask(CoLoadSpriteFromURL(load, url));
    }

    /// <summary>Shows a sprite at once on an image that may still be loading another.</summary>
    public static void ShowSprite(this Image image, Sprite? sprite) => ImageLoad.Begin(image).Finish(sprite);

    private static IEnumerator CoLoadSprite(ImageLoad load, string bundleName, string assetName)
    {
        var request = BundleManager.LoadFromAssetBundleAsync<Sprite>(bundleName, assetName);
        try
        {
            yield return request;
            if (request is null)
            {
                load.Source = null;
                yield break;
            }

            if (request.Asset is null)
                Log.Info($"Could not found {bundleName} : {assetName}");
            yield return load.CoFadeIn(request.Asset);
        }
        finally
        {
            if (request is not null && load.IsWanted)
                load.Finish(BundleManager.LoadFromAssetBundle<Sprite>(bundleName, assetName));
        }
    }

    private static IEnumerator CoLoadSpriteFromURL(ImageLoad load, string url)
    {
        var transfer = HttpTransfer.Get(url);
        try
        {
            yield return transfer.Send();
            if ((transfer.IsFailed ? null : ImageDecoder.Decode(transfer.Data, url)) is not { } texture)
            {
                Log.Error($"CoLoadSpriteFromURL({url}) error: {(transfer.IsFailed ? transfer.Error : "not a picture")}");
                yield break;
            }

            load.Downloaded = texture;
            yield return load.CoFadeIn(new(texture));
        }
        finally
        {
            transfer.Abort();
            if (load is { IsWanted: true, Downloaded: { } downloaded })
                load.Finish(new(downloaded));
        }
    }

    /// <summary>Sits on an image, to remember its latest load and to free the picture that it downloaded.</summary>
    private sealed class ImageLoad(Image image) : Component
    {
        public TaskHandle? Task { get; set; }

        public (string Bundle, string Asset)? Source { get; set; }

        public Texture? Downloaded { get; set; }

        /// <summary>The image still waits for this load's picture.</summary>
        public bool IsWanted { get => field && image.Exists(); private set; }

        public static ImageLoad Begin(Image image)
        {
            var load = image.Object.GetComponent<ImageLoad>() ?? image.Object.AddComponent(new ImageLoad(image));
            load.IsWanted = false;
            load.Task?.Stop();
            load.Downloaded?.Dispose();
            load.Downloaded = null;
            load.Source = null;
            load.IsWanted = true;
            image.Color = Color.White.WithAlpha(0);
            return load;
        }

        public IEnumerator CoFadeIn(Sprite? sprite)
        {
            image.Sprite = sprite;
            yield return Tween.OverReal(FadeInSeconds, alpha => image.Color = Color.White.WithAlpha(alpha));
            IsWanted = false;
        }

        public void Finish(Sprite? sprite)
        {
            IsWanted = false;
            image.Sprite = sprite;
            image.Color = Color.White;
        }

        protected override void OnDestroy() => Downloaded?.Dispose();
    }
}
