namespace Lanternfall.Game.Net;

/// <summary>Tells the player, above every window, that the game's own server is starting again, or could not.</summary>
public sealed class ServerRestartNotice() : Canvas(CanvasOrder.ServerNotice)
{
    /// <summary>Below the banners and the battle's top bar.</summary>
    private const float NoticeTop = 88;

    /// <summary>The longer texts take two lines rather than the whole width.</summary>
    private const float TextWidth = 820;

    private readonly Label mText = Kit.Strong().Centered().MaxSize(width: TextWidth);
    private int mShown;
    private Node mNotice = null!;

    protected override Node Build() =>
        mNotice = Kit.Panel(Row(Theme.Gap, Kit.Icon(Icons.Lantern), mText))
            .Padding((Theme.Margin, Theme.Gap))
            .At(Anchor.Top, y: -NoticeTop)
            .Hidden();

    /// <summary>The notice as it stands now.</summary>
    public Node Notice => mNotice;

    protected override void OnUpdate()
    {
        var shown = Text();
        if (shown != mShown)
        {
            mShown = shown;
            mNotice.Active = shown != 0;
            if (mNotice.Active)
                mText.SetText(shown);
        }

        if (mNotice.Active)
            KeepClearOfPopup();
    }

    /// <summary>
    /// A tall popup's title stands where the notice hangs; the notice then hangs from the screen's foot, which the
    /// popup may reach but where no title is.
    /// </summary>
    private void KeepClearOfPopup()
    {
        var usual = new Vector2(0, -NoticeTop);
        mNotice.Position = usual;
        if (PopupFrame.TopSheetIn(mNotice) is not { } sheet)
            return;

        var notice = mNotice.Bounds;
        if (notice.Overlaps(sheet))
            mNotice.Position = usual + new Vector2(0, Theme.Gap - notice.Y);
    }

    /// <summary>The string to show, or 0 for none.</summary>
    private static int Text()
    {
        if (NetworkManager.Instance is { IsWaitingForOwnServer: true })
            return StringConstants.LOCAL_SERVER_RESUMING;

        return ServerProcess.Current switch
        {
            ServerProcess.State.Restarting => StringConstants.LOCAL_SERVER_RESTARTING,
            ServerProcess.State.Lost => StringConstants.LOCAL_SERVER_LOST,
            _ => 0,
        };
    }
}
