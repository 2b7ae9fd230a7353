/*
 * Builds the level-up popup's card, its two level labels and the clip that brings them in. Card
 * and labels start without content: Open fills them from the soul and the old level, then starts
 * the animator, so Build must have run by then.
 */
namespace Lanternfall.Game.Lobby;

public sealed partial class PopupSoulLevelUpResult
{
    private readonly TeamSoulSlot mSoulSlot = new(MemberStyle.Card with { Width = 160, Height = 220 });
    private readonly Label mText_BeforeLevel = Kit.Text("", TextStyle.LargeOutlined).Colored(Theme.Gold).OneLine();
    private readonly Label mText_AfterLevel = Kit.Text("", TextStyle.LargeOutlined).Colored(Theme.Good).OneLine();
    private UiAnimator mAnimator = null!;

    protected override Node Build()
    {
        var burst = Kit.Burst(Theme.Gold, count: 28, reach: 220);
        var card = Stack(Kit.Rays(Theme.Gold.WithAlpha(0.6f), 420), burst, mSoulSlot.Shining());
        var levels = Row(Theme.Padding, mText_BeforeLevel, Kit.Icon(Icons.Arrow, 32), mText_AfterLevel)
            .Justify(Align.Center);
        // The card swells from 0.4 to full size by 0.35 s, with the burst at 0.1 s; the levels
        // slide their last 24 units from 0.25 s and land as the clip ends.
        mAnimator = UiAnimator.Playing(new UiClip("Arrive", 0.6f)
            .Scale(card, new(0, 0.4f), new(0.35f, 1, Ease.Back))
            .Event(0.1f, burst.Play)
            .ShiftY(levels, new(0.25f, -24), new(0.6f, 0, Ease.Out)), usesRealTime: true);

        return Kit.Popup(StringConstants.LEVEL_UP, Close,
                Column(Theme.Padding,
                        card.At(Anchor.Top),
                        levels,
                        Kit.Buttons(Kit.MainButton(StringConstants.CONFIRM, Close).Named("ConfirmLevelUp")))
                    .Width(480))
            .With(mAnimator);
    }
}
