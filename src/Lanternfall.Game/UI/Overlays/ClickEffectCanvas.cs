namespace Lanternfall.Game.UI;

/// <summary>A ring of light and a few sparks at every click. Any input also puts off power saving.</summary>
public sealed class ClickEffectCanvas() : Canvas(CanvasOrder.Touch)
{
    private const int SparkCount = 10;

    private UiParticles mClickParticle = null!;
    private UiParticles mSecondParticle = null!;

    /// <param name="screenPosition">In window pixels.</param>
    public void ShowClickParticle(Vector2 screenPosition)
    {
        var point = FromScreen(screenPosition);
        mClickParticle.Clear();
        mClickParticle.Emit(1, point);
        mSecondParticle.Emit(SparkCount, point);
    }

    protected override Node Build() => Stack(
        mClickParticle = new(new()
        {
            Sprite = Icons.Ring,
            Life = (0.28f, 0.28f),
            Speed = (0, 0),
            Size = (16, 16),
            EndScale = 4,
            FadeIn = 0,
            StartColor = Theme.Gold.WithAlpha(0.7f),
        }),
        mSecondParticle = new(new()
        {
            Sprite = Icons.Sparkle,
            Life = (0.2f, 0.3f),
            Speed = (70, 190),
            Size = (8, 16),
            Drag = 4,
            StartColor = Theme.PaleGold,
            EndColor = Theme.Amber,
        }));

    protected override void OnUpdate()
    {
        // A touch that leaves the scene has done its work: its ring does not linger over the loading screen.
        if (GameInstance.IsInSceneTransition)
        {
            mClickParticle.Clear();
            mSecondParticle.Clear();
        }
        else if (Input.IsPointerDown)
        {
            ShowClickParticle(Input.PointerPosition);
        }

        if (Input.IsPointerHeld || Input.IsAnyKeyHeld || Input.Wheel != 0 || Input.TypedText.Length > 0)
            PowerSaveModeCanvas.Instance.OnScreenTouched();
    }
}
