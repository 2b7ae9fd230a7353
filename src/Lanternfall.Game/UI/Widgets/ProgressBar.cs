namespace Lanternfall.Game.UI;

/// <summary>A bar that fills from the left, with room for a text on it.</summary>
public sealed class ProgressBar : Surface
{
    private const float FillSeconds = 0.5f;
    private const float Rim = 2;

    private TaskHandle? mFilling;

    public ProgressBar(Color color, float height) : base(Skin.Track)
    {
        Fill = Add(new Image(Skin.Fill.Sprite) { Color = color, FillAmount = 0 }.Margin(Math.Min(Rim, height / 6)));
        Label = Add(Kit.Text("", TextStyle.Tiny).Centered().OneLine().Floating().At(Anchor.Across));
        Height = height;
    }

    public Image Fill { get; }

    public Label Label { get; }

    /// <summary>The width that a full bar covers.</summary>
    public float MaskSizeX => Fill.Size.X;

    public void SetFillAmount(float normalizedAmount)
    {
        mFilling?.Stop();
        Fill.FillAmount = normalizedAmount;
    }

    /// <summary>Fills by the share and writes "current/total" on the bar.</summary>
    public void SetProgress(int current, int total)
    {
        SetFillAmount(total > 0 ? (float)current / total : 0);
        Label.Text = $"{InterfaceUtility.FormatCurrency(current)}/{InterfaceUtility.FormatCurrency(total)}";
    }

    /// <summary>Fills by the share and writes it on the bar, as in "15%".</summary>
    public void SetPercent(float normalizedAmount)
    {
        SetFillAmount(normalizedAmount);
        Label.Text = Percent.OfShare(Fill.FillAmount);
    }

    /// <summary>Lets the bar run to the amount.</summary>
    public TaskHandle FillTo(float normalizedAmount, float seconds = FillSeconds)
    {
        var from = Fill.FillAmount;
        mFilling?.Stop();
        return mFilling = StartTask(
            Tween.OverReal(seconds, done => Fill.FillAmount = float.Lerp(from, normalizedAmount, done), Ease.Out));
    }
}
