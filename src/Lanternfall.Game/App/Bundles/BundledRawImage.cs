namespace Lanternfall.Game.App;

/// <summary>Loads a picture from a bundle into the image that it is attached to, each time it is enabled.</summary>
public sealed class BundledRawImage(string bundleName, string assetName) : Component
{
    private Image? mTargetRawImage;

    public string BundleName { get; set; } = bundleName;

    public string AssetName { get; set; } = assetName;

    protected override void OnFirstFrame()
    {
        mTargetRawImage = Object.GetComponent<Image>();
        Load();
    }

    protected override void OnEnable() => Load();

    private void Load() => mTargetRawImage?.LoadImageAsync(mTargetRawImage, BundleName, AssetName);
}
