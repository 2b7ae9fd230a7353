namespace Lanternfall.Game.Social;

/// <summary>The one-line strip that shows the chat's messages, one after the other, outside its window.</summary>
/// <param name="invitation">Fills the strip while nothing is said. Without one, the strip goes out of sight.</param>
public sealed class ChatMessageArea(Caption invitation = default) : Node
{
    private const float DisplayTime = 2;
    private const float DelayTime = 0.2f;

    private readonly Label mText = Kit.Text("", TextStyle.SmallStrong).OneLine();
    private readonly Label mInvitation = Kit.Small(invitation).OneLine();
    private Node mGameObj = null!;

    /// <summary>Where a small window's text is larger, the invitation takes the icon's room.</summary>
    protected override Node Build()
    {
        var icon = invitation == default ? null : Kit.Icon(Icons.Chat, 28);
        return mGameObj = Kit.Pill(Row(Theme.Gap, icon, Stack(mInvitation, mText).Grow())
            .AtTextFloor((_, atFloor) => icon?.Active = !atFloor));
    }

    protected override void OnWake() => StartTask(CoShowMessages());

    private IEnumerator CoShowMessages()
    {
        var (display, delay) = (Wait.RealSeconds(DisplayTime), Wait.RealSeconds(DelayTime));
        while (true)
        {
            var chat = ChattingHandler.Instance.PopChatMessage();
            mInvitation.Active = chat is null;
            if (chat is null)
            {
                mText.Active = false;
                mGameObj.Active = invitation != default;
                yield return delay;
                continue;
            }

            mText.Text = chat.GetSenderPrefix() + chat.Message;
            mText.Color = chat.GetBaseTextColor();
            mText.Alpha = 1;
            mGameObj.Active = mText.Active = true;
            yield return display;

            // The pause after a message fades it, so that the strip never stands empty between two of them.
            yield return Tween.OverReal(DelayTime, faded => mText.Alpha = 1 - faded);
        }
    }
}
