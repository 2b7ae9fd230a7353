namespace Lanternfall.Game.UI;

/// <summary>The bottom window of a scene. It wakes in sight but locked, and the scene change pushes it.</summary>
public abstract class RootPanelBase : WindowBase
{
    public override Type WindowType => Type.Panel;

    /// <summary>The scene change waits for this before it pushes the panel.</summary>
    public virtual bool IsReady => true;

    private protected override bool WakesHidden => false;

    public override void OnBackButton() { }
}
