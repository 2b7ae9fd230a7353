namespace Lanternfall.Game.UI;

/// <summary>A small framed panel that pops in beside a pressed element.</summary>
public abstract class ToolTipBase : Surface
{
    private const float PopSeconds = 0.05f;

    protected ToolTipBase(float width) : base(Skin.ToolTip) =>
        this.Width(width).Padding(Theme.Padding).At(Anchor.Center).Hidden();

    public void PlayAnimation()
    {
        Active = true;
        StopAllTasks();
        StartTask(Tween.OverReal(PopSeconds, scale => Scale = new(scale)));
    }
}
