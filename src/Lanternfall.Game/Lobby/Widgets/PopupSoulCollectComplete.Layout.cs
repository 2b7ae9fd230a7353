/*
 * Builds the reveal of a new soul: the card with its rays and burst on one side, the name,
 * element, class and two skills on the other. Build also makes the entrance animation, which Open
 * plays each time. Texts, icons and skills start blank and are filled by Introduce before that
 * animation starts.
 */
namespace Lanternfall.Game.Lobby;

public sealed partial class PopupSoulCollectComplete
{
    private readonly TeamSoulSlot mSoulSlot = new(new(336, 464));
    private readonly SkillRow mFirstSkill = new();
    private readonly SkillRow mSecondSkill = new();

    private Image mRays = null!;
    private Label mNameText = null!;
    private Image mElementIcon = null!;
    private Label mElementText = null!;
    private Image mClassIcon = null!;
    private Label mClassText = null!;
    private UiAnimator mAnimator = null!;

    protected override Node Build()
    {
        var burst = Kit.Burst(Theme.Gold, count: 48, reach: 380);
        // Rays, burst and soul share one stack, so the clip scales and turns them as one; the rays
        // lie at the back.
        var card = Stack(mRays = Kit.Rays(Theme.Gold, 860), burst, mSoulSlot.Shining()).At(Anchor.Center);
        var details = Details();
        // The keys pair a time with a value. The card grows from 0.3 to full size by 0.4 and
        // settles at a tilt of 3, not upright; the burst fires at 0.15, while the card still
        // grows. The details fade in from 0.2 to 0.5 and stop sliding at 0.7, the clip's end.
        mAnimator = UiAnimator.Playing(new UiClip("Arrive", 0.7f)
            .Scale(card, new(0, 0.3f), new(0.4f, 1, Ease.Back))
            .Rotation(card, new(0, -14), new(0.5f, 3, Ease.Out))
            .Event(0.15f, burst.Play)
            .Alpha(details, new(0.2f, 0), new(0.5f, 1))
            .ShiftX(details, new(0.2f, 48), new(0.7f, 0, Ease.Out)), usesRealTime: true);

        return Stack(
                Kit.Dim().With(dim => dim.Color = Theme.Dim.WithAlpha(0.92f)),
                Row(gap: 72, card, details).At(Anchor.Center))
            .With(mAnimator);
    }

    /// <summary>
    /// The heading stands on a band of its own: the lobby's labels, dimmed behind the popup, come up to its line in
    /// the longer languages.
    /// </summary>
    private static Surface Heading() =>
        new Surface(Skin.Band, Kit.Heading(StringConstants.NEW_SOUL_JOINS).Centered())
            .Padding((Theme.Margin, Theme.Gap / 2));

    private Node Details() =>
        Column(gap: 12,
                Heading(),
                mNameText = Kit.Text("", TextStyle.Display).OneLine(),
                Row(Theme.Gap,
                    mElementIcon = Kit.Icon(),
                    mElementText = Kit.Strong().Margin(new(Right: Theme.Padding)),
                    mClassIcon = Kit.Icon(),
                    mClassText = Kit.Strong()),
                Kit.Panel(Column(gap: 12, mFirstSkill, Kit.Rule(), mSecondSkill)),
                Kit.MainButton(StringConstants.CONFIRM, Close).At(Anchor.Right).Margin(new(Top: Theme.Gap)))
            .Width(480)
            .At(Anchor.Center);
}
