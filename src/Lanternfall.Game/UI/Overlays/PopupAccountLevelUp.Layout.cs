/*
 * Builds the level-up popup's node tree and the clip that reveals it. Build and its helpers assign
 * the label, icon and root fields while they construct the nodes, so those fields are null until
 * Build has run. Open then writes the texts into them and restarts the animator for each showing.
 */
namespace Lanternfall.Game.UI;

public sealed partial class PopupAccountLevelUp
{
    private Label mAccountLevelText = null!;
    private Label mPrevMaxBattlePointText = null!;
    private Label mCurrentMaxBattlePointText = null!;
    private Node mContentsOpenRoot = null!;
    private Image mContentsIcon = null!;
    private Label mContentsTitle = null!;
    private UiAnimator mAnimator = null!;

    protected override Node Build()
    {
        var burst = Kit.Burst(Theme.Gold, count: 40, reach: 320);
        var emblem = Emblem(burst);
        var title = Kit.Text(StringConstants.LEVEL_UP, TextStyle.Display).Centered();
        // The root of the unlock notice is kept so that Open can hide it at a level that opens no
        // mode, while the battle points stay.
        var details = Column(gap: 16, BattlePoints(), mContentsOpenRoot = UnlockNotice()).Align(Align.Center);
        // The steps overlap within 0.9 seconds: the emblem grows until 0.4 with the burst fired at
        // 0.15, the title shrinks from 1.8 times its size between 0.2 and 0.5, and the details
        // fade and slide in from 0.5. The clip runs on real time, whereas the popup's timeout
        // counts game time.
        mAnimator = UiAnimator.Playing(new UiClip("LevelUp", 0.9f)
            .Scale(emblem, new(0, 0), new(0.4f, 1, Ease.Back))
            .Event(0.15f, burst.Play)
            .Alpha(title, new(0.2f, 0), new(0.4f, 1))
            .Scale(title, new(0.2f, 1.8f), new(0.5f, 1, Ease.Out))
            .Alpha(details, new(0.5f, 0), new(0.8f, 1))
            .ShiftY(details, new(0.5f, -24), new(0.9f, 0, Ease.Out)), usesRealTime: true);

        return Stack(
                Kit.Dim().With(dim => dim.Color = Theme.Dim.WithAlpha(0.88f)),
                Column(gap: 12, emblem, title, details).At(Anchor.Center, y: 24),
                Kit.Small(StringConstants.PRESS_TO_CONTINUE).Pulsing().At(Anchor.Bottom, y: 32))
            .With(mAnimator);
    }

    /// <summary>
    /// Takes the burst from Build, which also needs it for the clip's event.
    /// </summary>
    private Node Emblem(Node burst) =>
        Stack(
                Kit.Rays(Theme.Amber.WithAlpha(0.7f), 620),
                burst,
                new Image(Icons.Laurel),
                mAccountLevelText = Kit.Text("", TextStyle.Display).Centered().OneLine().Size(110, 90))
            .Size(280, 220);

    private Node BattlePoints() =>
        new Surface(Skin.Band,
                Row(gap: 12,
                    Kit.Icon(Icons.BattlePoint),
                    Kit.Body(StringConstants.LEVEL_UP_BATTLE_POINTS),
                    mPrevMaxBattlePointText = Kit.Strong().Colored(Theme.Quiet),
                    Kit.Icon(Icons.Arrow, 24),
                    mCurrentMaxBattlePointText = Kit.Strong().Colored(Theme.Good)))
            .Padding((140, 12));

    /// <summary>
    /// Icon and title stay blank here; ShowContentsOpen fills them from the matching unlock.
    /// </summary>
    private Node UnlockNotice() =>
        new Surface(Skin.SelectedCard,
                Row(gap: 16,
                    mContentsIcon = Kit.Icon(size: 72).Shining(),
                    Column(gap: 0, Kit.Small(StringConstants.LEVEL_UP_NOW_OPEN), mContentsTitle = Kit.Heading())
                        .Justify(Align.Center)))
            .Padding(new(24, Theme.Gap, 40, Theme.Gap));
}
