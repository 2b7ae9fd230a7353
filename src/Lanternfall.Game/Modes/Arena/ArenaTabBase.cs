namespace Lanternfall.Game.Modes;

/// <summary>A page of the arena panel.</summary>
public abstract class ArenaTabBase : DialogBase
{
    public virtual void Open() => SetActiveCanvas(true);

    public virtual void Close() => SetActiveCanvas(false);
}
