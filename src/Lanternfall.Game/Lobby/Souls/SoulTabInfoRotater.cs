namespace Lanternfall.Game.Lobby;

/// <summary>Turns the soul in the viewer while the player drags across its picture: to the right turns it right.</summary>
public sealed class SoulTabInfoRotater(Image rawImage, float rotateSpeed = 1) : Node, IDragHandler
{
    private readonly Image mRawImgae = rawImage;

    public float RotateSpeed { get; set; } = rotateSpeed;

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        if (SoulCharacterViewer.Instance.Exists())
            SoulCharacterViewer.Instance.Rotate(RotateSpeed * (-pointer.Delta.X / Canvas.ScaleFactor));
    }

    public void OnEndDrag(PointerEvent pointer) { }

    protected override Node Build() => mRawImgae;
}
