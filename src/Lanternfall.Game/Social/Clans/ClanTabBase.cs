namespace Lanternfall.Game.Social;

/// <summary>
/// A page of the clan panel. It loads its own data each time it is opened; a page whose actions change the
/// player's membership or the clan's master is opened with the panel's callback, which sets the tabs anew.
/// </summary>
public abstract class ClanTabBase(params ReadOnlySpan<Node?> children) : DialogBase(children)
{
    public virtual void Open(Action callBack) => Open();

    public virtual void Open() => SetActiveCanvas(true);

    public virtual void Close() => SetActiveCanvas(false);

    /// <summary>
    /// After founding or joining: reads the player's clan from the server, then leaves this page to the panel, which
    /// shows the clan's pages when the player is in one.
    /// </summary>
    protected IEnumerator CoRefreshMembership(Action initTab) => ClanRecord.CoRefresh(() =>
    {
        Close();
        initTab();
    });
}
