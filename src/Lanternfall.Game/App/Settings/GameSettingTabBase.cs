namespace Lanternfall.Game.App;

/// <summary>One page of the settings.</summary>
public abstract class GameSettingTabBase : DialogBase
{
    public virtual void Open() => SetActiveCanvas(true);

    public virtual void Close() => SetActiveCanvas(false);

    /// <summary>A panel of related settings under a heading.</summary>
    protected static Surface Group(Caption heading, params ReadOnlySpan<Node?> children) =>
        Kit.Panel(Kit.Section(heading, children));
}
