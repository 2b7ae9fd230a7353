namespace Lanternfall.Game.UI;

/// <summary>The icon of a price's currency; hidden for a way of paying that has none.</summary>
public sealed class PaymentIconSlot : Image
{
    public void Setup(StorePaymentType payType)
    {
        Sprite = payType.GetPaymentIconSprite();
        Active = Sprite is not null;
    }
}

/// <summary>Squeezes its node sideways whenever that is wider than a limit.</summary>
public sealed class FitOnConstantWidth(float maxWidth = 300) : Component
{
    protected override void OnLateUpdate()
    {
        if (Object.Node is { IsVisible: true } node)
            node.Scale = new(Math.Min(1, maxWidth / node.Size.X), 1);
    }
}

/// <summary>Scrolls the picture of its image at a steady rate, on the real clock.</summary>
/// <param name="animatingAmount">Picture widths and heights a second.</param>
public sealed class RawImageUVAnimator(Vector2 animatingAmount) : Component
{
    private Vector2 mInitialUV;
    private float mAnimationStartTime;

    private Image Image => (Image)Object.Node!;

    protected override void OnEnable()
    {
        mInitialUV = Image.UvRect.Min;
        mAnimationStartTime = Clock.RealTime;
    }

    protected override void OnUpdate()
    {
        var uv = mInitialUV + (Clock.RealTime - mAnimationStartTime) * animatingAmount;
        Image.Texture?.Repeats = true;
        Image.UvRect = Image.UvRect with { X = uv.X % 1, Y = uv.Y % 1 };
    }
}

/// <summary>Lets only the opaque parts of its image take the pointer.</summary>
public sealed class AlphaRaycastImage(float alphaThreshold = 0.5f) : Component
{
    protected override void OnWake() => ((Image)Object.Node!).AlphaHitThreshold = alphaThreshold;
}
