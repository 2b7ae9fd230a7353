namespace Lanternfall.Game.Lobby;

/// <summary>A soul of the catalogue in detail: its skills and story, the players' ratings and its synergies.</summary>
public sealed partial class LibraryDetailPopup : WindowBase
{
    private SoulProto mProto = null!;

    /// <summary>The pages, in the order of the tabs.</summary>
    public enum DetailTabType
    {
        Info,
        Board,
        Synergy,
    }

    public override Type WindowType => Type.Popup;

    public void Open(SoulProto proto)
    {
        mProto = proto;
        // Titled with the soul it tells of, not with the library behind it.
        mFrame.SetTitle(proto.iName);
        mToSoulPanelButton.Active = proto.SoulData is not null;
        mTabGroup.SelectTabWithoutCallback(0);
        OnValueChangedTab(0);
        mSoulSlot.Setup(proto);
        Show();
    }

    public void Close() => Hide();

    public override void OnBackButton() => Close();

    /// <summary>A page is filled anew each time its tab is chosen.</summary>
    public void OnValueChangedTab(int index)
    {
        foreach (var (page, dialog) in mDetailBase.Index())
        {
            if (page == index)
                dialog.Open(mProto);
            else
                dialog.Close();
        }
    }

    /// <summary>The library's own way to the soul panel, so that its cards show what the growth changed.</summary>
    private static void OnClickToSoulPanel() => MainWindowLinker.Instance.LibraryPanel.OnOpenUpgradeSoul();
}

/// <summary>A page of a soul's detail.</summary>
public abstract class LibraryDetailDialogBase(params ReadOnlySpan<Node?> children) : DialogBase(children)
{
    public virtual void Open(SoulProto proto) => SetActiveCanvas(true);

    public virtual void Close() => SetActiveCanvas(false);
}
