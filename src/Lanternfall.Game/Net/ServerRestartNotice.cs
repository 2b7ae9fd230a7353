namespace Lanternfall.Game.Net;

/// <summary>Tells the player, above every window, that the game's own server is starting again, or could not.</summary>
public sealed class ServerRestartNotice() : Canvas(CanvasOrder.ServerNotice)
{
    /// <summary>Below the banners and the battle's top bar.</summary>
    private const float NoticeTop = 88;

    private readonly Label mText = Kit.Strong();
    private ServerProcess.State mShown = ServerProcess.State.Running;
    private Node mNotice = null!;

    protected override Node Build() =>
        mNotice = Kit.Panel(Row(Theme.Gap, Kit.Icon(Icons.Lantern), mText))
            .Padding((Theme.Margin, Theme.Gap))
            .At(Anchor.Top, y: -NoticeTop)
            .Hidden();

    protected override void OnUpdate()
    {
        var state = ServerProcess.Current;
        if (state == mShown)
            return;

        mShown = state;
        mNotice.Active = state != ServerProcess.State.Running;
        if (mNotice.Active)
        {
            var restarting = state == ServerProcess.State.Restarting;
            mText.SetText(restarting ? StringConstants.LOCAL_SERVER_RESTARTING : StringConstants.LOCAL_SERVER_LOST);
        }
    }
}
