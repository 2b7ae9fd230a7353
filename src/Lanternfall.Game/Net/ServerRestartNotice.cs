namespace Lanternfall.Game.Net;

/// <summary>Tells the player, above every window, that the game's own server is starting again, or could not.</summary>
public sealed class ServerRestartNotice() : Canvas(CanvasOrder.ServerNotice)
{
    /// <summary>Below the banners and the battle's top bar.</summary>
    private const float NoticeTop = 88;

    /// <summary>The longer texts take two lines rather than the whole width.</summary>
    private const float TextWidth = 820;

    /// <summary>Over a popup, the notice wraps narrower, to stand in one of its regions, such as the mailbox's list.</summary>
    private const float OverPopupTextWidth = 640;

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
    /// The notice hangs below the top edge, where it covers the fewest words; a popup's title, frame or crest that
    /// stands there sends it where passing messages go, off the popup or onto its empty middle, and over a popup's
    /// empty region, such as a short list, into that region's middle.
    /// </summary>
    private void KeepClearOfPopup()
    {
        var width = PopupFrame.TopSheetIn(mNotice) is null ? TextWidth : OverPopupTextWidth;
        if (mText.MaxSize.X != width)
            mText.MaxSize(width: width);

        var usual = new Vector2(0, -NoticeTop);
        var home = mNotice.Bounds.Moved(-mNotice.Position);
        var places = MessagePlace.Places(mNotice, home.Moved(usual)).ToList();
        mNotice.Position = MessagePlace.Choose(mNotice, home, usual,
            places.Take(1).Concat(MessagePlace.Middles(mNotice, home.Moved(usual))).Concat(places.Skip(1))
                .Select(shift => usual + shift));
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
