namespace Lanternfall.Game.Lobby;

/// <summary>A page of the soul panel, shown for one soul at a time.</summary>
public abstract class SoulTabBase : DialogBase
{
    public virtual void Open(BaseSoulData soulData) => SetActiveCanvas(true);

    public virtual void Close() => SetActiveCanvas(false);

    /// <returns>Whether the page used the back key, by closing something of its own.</returns>
    public virtual bool HadleBackButton() => false;

    /// <summary>
    /// Keeps the dialog of a compared thing just above the open one of the two at the page's foot, however tall the
    /// page, so that the two read as a pair with no gap between them.
    /// </summary>
    protected static void StackAbove(DialogBase compared, DialogBase worn, DialogBase chosen)
    {
        var below = worn.IsCanvasActive ? worn : chosen;
        compared.Position = new(0, below.Size.Y + Theme.Gap);
    }
}
