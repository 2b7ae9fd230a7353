namespace Lanternfall.Game.UI;

/// <summary>A small framed panel that pops in beside a pressed element.</summary>
public abstract class ToolTipBase(float width) : Node
{
    private const float PopSeconds = 0.05f;

    public void PlayAnimation()
    {
        Active = true;
        StopAllTasks();
        StartTask(Tween.OverReal(PopSeconds, scale => Scale = new(scale)));
    }

    protected abstract Node Layout();

    protected sealed override Node Build()
    {
        this.Width(width).At(Anchor.Center).Hidden();
        return new Surface(Skin.ToolTip, Layout()).Padding(Theme.Padding);
    }
}
