namespace Lanternfall.Game.Net;

/// <summary>Tells the player, above every window, that the game's own server is starting again, or could not.</summary>
public sealed class ServerRestartNotice() : Canvas(CanvasOrder.ServerNotice)
{
    /// <summary>Below the banners and the battle's top bar.</summary>
    private const float NoticeTop = 88;

    /// <summary>The longer texts take two lines rather than the whole width.</summary>
    private const float TextWidth = 820;

    private readonly Label mText = Kit.Strong().Centered().Width(TextWidth);
    private int mShown;
    private Node mNotice = null!;

    protected override Node Build() =>
        mNotice = Kit.Panel(Row(Theme.Gap, Kit.Icon(Icons.Lantern), mText))
            .Padding((Theme.Margin, Theme.Gap))
            .At(Anchor.Top, y: -NoticeTop)
            .Hidden();

    protected override void OnUpdate()
    {
        var shown = Text();
        if (shown == mShown)
            return;

        mShown = shown;
        mNotice.Active = shown != 0;
        if (mNotice.Active)
            mText.SetText(shown);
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
