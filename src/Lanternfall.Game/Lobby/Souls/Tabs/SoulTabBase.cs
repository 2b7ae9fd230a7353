namespace Lanternfall.Game.Lobby;

/// <summary>A page of the soul panel, shown for one soul at a time.</summary>
public abstract class SoulTabBase : DialogBase
{
    public virtual void Open(BaseSoulData soulData) => SetActiveCanvas(true);

    public virtual void Close() => SetActiveCanvas(false);

    /// <returns>Whether the page used the back key, by closing something of its own.</returns>
    public virtual bool HadleBackButton() => false;
}
