namespace Lanternfall.Game.UI;

/// <summary>
/// Makes its node span the screen while measuring the reference size along one axis, so that a picture made for
/// 1280 x 720 covers a window of any shape.
/// </summary>
public sealed class SubCanvasExpendScaler(SubCanvasExpendScaler.ScaleType mode = default) : Component
{
    private Vector2 mScreenSize;

    public enum ScaleType
    {
        /// <summary>By the axis on which the screen is the larger multiple of the reference.</summary>
        BasedOnBoth,
        BasedOnHeight,
        BasedOnWidth,
    }

    protected override void OnEnable() => UpdateSize();

    protected override void OnLateUpdate() => UpdateSize();

    private void UpdateSize()
    {
        if (mScreenSize == Application.ScreenSize || Object.Node is not { Canvas: not null } node)
            return;

        mScreenSize = Application.ScreenSize;
        var ratio = mScreenSize / Canvas.ReferenceSize;
        var isByWidth = mode == ScaleType.BasedOnWidth || (mode == ScaleType.BasedOnBoth && ratio.X > ratio.Y);
        var scale = isByWidth ? ratio.X : ratio.Y;
        if (scale < float.Epsilon)
            return;

        node.At(Anchor.Center).Size(mScreenSize.X / scale, mScreenSize.Y / scale);
        node.Scale = new(scale / Canvas.ScaleFactor);
    }
}
