/*
 * Builds the result popup with both outcomes in one place: the old and the grown skill side by
 * side for a success, a single icon for a failure. Build also makes an animation for each outcome
 * and ties it to its own group of nodes. Open, in the other half of the class, shows one group,
 * starts its animation and sets title, text and icons. The fields without a value here are null
 * until Build has run.
 */
namespace Lanternfall.Game.Lobby;

public sealed partial class PopupSkillEnchantResult
{
    private const float IconSize = 96;
    private const float BurstReach = 120;

    /// <summary>Degrees from the right: the upper half, and a little below the level of the icon's middle.</summary>
    private static readonly (float Min, float Max) SparkAngles = (-10, 190);

    /// <summary>
    /// Index 0 is the skill before the enchant and index 1 the upgraded one, in the icons and the
    /// names alike.
    /// </summary>
    private readonly Image[] mImage_Skill = [new(), new()];
    private readonly Label[] mText_SkillName =
        [Kit.Text("", TextStyle.SmallStrong).Centered(), Kit.Text("", TextStyle.SmallStrong).Colored(Theme.Good).Centered()];
    private readonly Label mText_Result = Kit.Body().Centered();
    private readonly Image mImage_FailSkill = new();
    private readonly Label mText_FailSkill = Kit.Text("", TextStyle.SmallStrong).Centered();
    private TextButton mObj_Retry = null!;
    private PopupFrame mFrame = null!;
    private Node mObj_Success = null!;
    private Node mObj_Fail = null!;
    private UiAnimator mController_Success = null!;
    private UiAnimator mController_Fail = null!;

    protected override Node Build()
    {
        mObj_Retry = Kit.Button(StringConstants.SKILL_ENCHANT_AGAIN, OnClickRetry).Named("EnchantAgain");
        // The sparkles burst from behind the grown skill's icon, which they would hide, and fly past its rim to be
        // seen round it: upwards and to the sides, off the name under it, across which they were drawn.
        var burst = Kit.Burst(Theme.Gold, count: 24, reach: BurstReach);
        burst.Style = burst.Style with { Angle = SparkAngles };
        var upgraded = SkillIcon(mImage_Skill[1], mText_SkillName[1], burst);
        // Rays come first in the stack and so lie behind the icons.
        mObj_Success = Stack(
            Kit.Rays(Theme.Gold.WithAlpha(0.5f), 460).At(Anchor.Center),
            Row(Theme.Padding,
                    SkillIcon(mImage_Skill[0], mText_SkillName[0]),
                    Kit.Icon(Icons.Arrow, 32),
                    upgraded.Shining())
                .Justify(Align.Center)
                .At(Anchor.Center));
        var failed = SkillIcon(mImage_FailSkill, mText_FailSkill);
        mObj_Fail = Stack(failed.At(Anchor.Center));
        // The grown icon starts at 1.6 times its size and settles to 1 at 0.4 seconds; the
        // sparkles start at 0.2, while it is still shrinking.
        mController_Success = UiAnimator.Playing(new UiClip("Success", 0.6f)
            .Scale(upgraded, new(0, 1.6f), new(0.4f, 1, Ease.Back))
            .Event(0.2f, burst.Play), usesRealTime: true);
        // The icon shakes 12 to the left, 12 to the right, 6 to the left, and must end at 0 to
        // stand in its place again, while it fades to 0.7.
        mController_Fail = UiAnimator.Playing(new UiClip("Fail", 0.5f)
            .ShiftX(failed, new(0, 0), new(0.1f, -12), new(0.2f, 12), new(0.3f, -6), new(0.4f, 0))
            .Alpha(failed, new(0, 1), new(0.5f, 0.7f)), usesRealTime: true);

        // The success title is just a start: the frame is kept so that Open can set the title for
        // the outcome.
        return mFrame = Kit.Popup(StringConstants.SKILL_ENCHANT_SUCCEEDED, Close,
            Column(Theme.Padding,
                    Stack(mObj_Success.With(mController_Success), mObj_Fail.With(mController_Fail)).Height(200),
                    mText_Result,
                    Kit.Buttons(mObj_Retry, Kit.MainButton(StringConstants.CONFIRM, Close).Named("ConfirmEnchant")))
                .Width(560));
    }

    /// <summary>
    /// The burst goes into the stack before the card, which puts it behind the icon. Without one,
    /// the stack gets null in its place.
    /// </summary>
    private static Node SkillIcon(Image icon, Label name, Node? burst = null) =>
        Column(Theme.Gap,
            Stack(burst?.At(Anchor.Center), Kit.Card(icon.Floating().Margin(6)).Size(IconSize)),
            name.Width(IconSize * 2));
}
