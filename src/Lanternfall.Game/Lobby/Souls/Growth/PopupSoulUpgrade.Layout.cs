/*
 * Lays out the grade-up popup as two layers over one dim: the framed contents, where the player
 * compares grades and confirms, and a hidden celebration. Open fills the contents. Once the
 * request succeeds, CoUpgrade swaps the layers, plays mAnimator, the earned star's animator and an
 * unlock effect in turn, and then puts the layers back. OnWake walks the stars and animators made
 * here, so Build has to fill them first.
 */
namespace Lanternfall.Game.Lobby;

public sealed partial class PopupSoulUpgrade
{
    private const float StarSize = 40;
    /// <summary>
    /// Sets the clip's length and its last keys together. The inner keys are fixed, the latest at
    /// 0.45 s, so a value below that would put keys out of order.
    /// </summary>
    private const float FlashSeconds = 0.8f;

    /// <summary>
    /// Open adds the card's index to the soul's grade, capped at MaxGrade, so a soul already at the
    /// top shows the same grade twice.
    /// </summary>
    private readonly TeamSoulSlot[] mTeamSoulSlot = [new(MemberStyle.Card), new(MemberStyle.Card)];
    private readonly Label mText_CardPiece = Kit.Strong().OneLine();
    private readonly Label mText_CurrentMaxLevel = Kit.Strong().OneLine();
    private readonly Label mText_NextMaxLevel = Kit.Strong().Colored(Theme.Good).OneLine();
    private readonly Label mText_CurrentRuneSlotCount = Kit.Strong().OneLine();
    private readonly Label mText_NextRuneSlotCount = Kit.Strong().Colored(Theme.Good).OneLine();
    /// <summary>
    /// Entry n belongs to the star of grade n + 1: after a rise to grade 3, CoUpgrade shows stars 0
    /// to 2 and plays only entry 2.
    /// </summary>
    private readonly UiAnimator[] mStarAnimators = new UiAnimator[BaseSoulData.MaxGrade];
    private TextButton mButton_Upgrade = null!;
    private Node[] mObj_AnimStar = null!;
    private Node[] mObj_UnLockEffects = null!;
    private readonly TeamSoulSlot mHero = new(new MemberStyle(240, 330));
    private Node mHeroLayer = null!;
    private Node mObj_Dim = null!;
    private Node mObj_Contents = null!;
    private UiAnimator mAnimator = null!;

    protected override Node Build()
    {
        mButton_Upgrade = Kit.MainButton(StringConstants.GRADE_UP_BUTTON, OnClickUpgrade).Named("RaiseGrade");
        // The spread runs the query at once, so AnimatedStar has filled mStarAnimators when this
        // line ends.
        mObj_AnimStar = [.. Enumerable.Range(0, BaseSoulData.MaxGrade).Select(AnimatedStar)];
        mObj_UnLockEffects = [.. Enumerable.Range(0, BaseSoulData.SlotCount).Select(_ => UnlockEffect())];
        mObj_Contents = Kit.Popup(StringConstants.GRADE_UP, Close,
            Column(Theme.Padding,
                    Row(Theme.Padding, mTeamSoulSlot[0], Kit.Icon(Icons.Arrow, 40), mTeamSoulSlot[1])
                        .Justify(Align.Center),
                    Kit.Well(Column(Theme.Gap,
                            Change(StringConstants.GRADE_UP_LEVEL_CAP, mText_CurrentMaxLevel, mText_NextMaxLevel),
                            Change(StringConstants.GRADE_UP_RUNE_PLACES, mText_CurrentRuneSlotCount,
                                mText_NextRuneSlotCount, RunePlaces()),
                            Kit.StatRow(StringConstants.GRADE_UP_PIECES, mText_CardPiece)))
                        .Padding(Theme.Padding),
                    Kit.Buttons(Kit.Button(StringConstants.CANCEL, Close), mButton_Upgrade))
                .Width(560));
        var flash = Kit.Glow(Theme.PaleGold, 900).At(Anchor.Center);
        var burst = Kit.Burst(Theme.Gold, count: 40, reach: 320).At(Anchor.Center);
        var rays = Kit.Rays(Theme.Gold.WithAlpha(0.8f), 820).At(Anchor.Center);
        // The stars burst from behind the soul, and fly under its name.
        mHeroLayer = Stack(rays, burst, mHero.At(Anchor.Center), flash.With(node => node.Alpha = 0),
                Row(Theme.Gap, mObj_AnimStar).Justify(Align.Center).At(Anchor.Center, y: -200))
            .Hidden();
        mAnimator = UiAnimator.Playing(new UiClip("GradeUp", FlashSeconds)
            .Alpha(flash, new(0, 0), new(0.3f, 1), new(FlashSeconds, 0))
            .Scale(flash, new(0, 0.2f), new(FlashSeconds, 1.4f, Ease.Out))
            .Scale(mHero, new(0, 0.3f), new(0.45f, 1.08f, Ease.Out), new(FlashSeconds, 1))
            .Alpha(rays, new(0, 0), new(FlashSeconds, 1))
            .Event(0.25f, burst.Play), usesRealTime: true);
        // The dim is a sibling of the contents, not part of them, so it stays when CoUpgrade hides
        // the contents.
        return Stack(mObj_Dim = Kit.PopupDim().Named("UpgradeDim"), mObj_Contents.At(Anchor.Center), mHeroLayer).With(mAnimator);
    }

    private static Node Change(Caption name, Label before, Label after, Node? extra = null) =>
        Kit.StatRow(name, Row(Theme.Gap, extra, before, Kit.Icon(Icons.Arrow, 20), after));

    /// <summary>
    /// The effects share one 32-unit square, so only one may show: Open hides them all, and
    /// CoUpgrade turns on the one for the place just opened.
    /// </summary>
    private Node RunePlaces() => Stack(mObj_UnLockEffects).Size(32);

    /// <summary>
    /// Also stores the star's animator under its index. The star lands at 0.5 s but the clip runs
    /// to 1.2 s, which leaves it 0.7 s at rest.
    /// </summary>
    private Node AnimatedStar(int index)
    {
        var star = Kit.Icon(Icons.Star, StarSize * 2);
        mStarAnimators[index] = UiAnimator.Playing(new UiClip("Star", 1.2f)
            .Scale(star, new(0, 3), new(0.5f, 1, Ease.Back))
            .Rotation(star, new(0, -90), new(0.5f, 0, Ease.Out))
            .Alpha(star, new(0, 0), new(0.3f, 1), new(1.2f, 1)), usesRealTime: true);
        return Stack(star).Size(StarSize * 2).With(mStarAnimators[index]);
    }

    private static Node UnlockEffect() =>
        Stack(Kit.Glow(Theme.Gold, 72), Kit.Icon(Icons.Unlock, 28)).Pulsing().Hidden();
}
