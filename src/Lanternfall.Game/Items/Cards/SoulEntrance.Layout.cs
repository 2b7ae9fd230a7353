/*
 * Builds the full-screen scene for one soul and the single clip that animates it. The clip is made
 * once with room for five stars, and Introduce and SetStage fill in the picture, words, colours
 * and speed before each showing. The figure stands black in the middle until UnveilsAt, then
 * lights up under a flash and slides left as the words come in from the right. The whole scene is
 * one button, whose click moves the same animator forward to the next of these moments.
 */
namespace Lanternfall.Game.Items;

public sealed partial class SoulEntrance
{
    /// <summary>
    /// Clip times in seconds at speed 1. OnClickSkip jumps to UnveilsAt or LeavesAt, so moving
    /// either also moves where a click lands.
    /// </summary>
    private const float UnveilsAt = 1;
    private const float StarsAt = UnveilsAt + 0.4f;
    private const float StarInterval = 0.13f;
    private const float LeavesAt = 4.4f;
    /// <summary>
    /// The length is 4.6 s for a five-star card; at OrdinarySpeed, 1.4, the others take about 3.3
    /// s.
    /// </summary>
    private const float Seconds = LeavesAt + 0.2f;
    private const float FigureOffset = -260;

    private readonly Box mSky = new(Theme.Ink);
    private readonly Box mBand = new(Color.Clear) { IsGradientSideways = true, Rotation = 8, RimWidth = 3 };
    private readonly Image mFigure = new Image().Size(640, 720).At(Anchor.Center);
    private readonly Node mBurst = CardEffects.Blast(Color.White, reach: 640, stars: 80);
    private readonly Node mSparks = CardEffects.Sparks(Color.White, rate: 36);
    private readonly Node mLanterns = CardEffects.SkyLanterns(rate: 16);

    /// <summary>
    /// Rays and motes share one node so that SetStage can switch both with one flag, which the
    /// tremor in Arrival reads too.
    /// </summary>
    private readonly Node mCorona = Stack(
        Kit.Rays(Theme.Amber.WithAlpha(0.7f), 1500),
        CardEffects.Gathering(Theme.Gold, reach: 520, rate: 40));

    private readonly Label mHeraldText = Kit.Heading();
    private readonly Label mNameText = Kit.Text("", TextStyle.Display).OneLine();
    private readonly Label mSpeechText = Kit.Outlined();
    private readonly ClassMark mClassMark = new(64);
    /// <summary>
    /// Made with the highest count, because the clip needs a track for each star; SetCount later
    /// fits the row to the card's grade.
    /// </summary>
    private readonly StarRow mStars = Kit.Stars(SummonedCard.FiveStarGrade, size: 64);
    private Node mLight = null!;
    private UiAnimator mAnimator = null!;

    protected override Node Build()
    {
        (mBand.EndColor, mBand.RimColor) = (Theme.Night, Theme.Gold);
        // White parts leave the colour to the Tint that SetStage takes from the card.
        mLight = Stack(Kit.Rays(Color.White, 1100), Kit.Glow(Color.White, 800), SummonArt.Sigil(Color.White, 680));
        var stage = Stack(mCorona, mLight, mBurst, mFigure).At(Anchor.Center);
        var words = Column(Theme.Gap,
                mHeraldText,
                Row(Theme.Padding, mClassMark, mNameText.Grow()),
                mStars,
                Kit.Divider(),
                mSpeechText)
            .Width(480)
            .At(Anchor.Center, x: 352, y: 16);
        var prompt = Kit.Text(StringConstants.PRESS_TO_CONTINUE, TextStyle.SmallOutlined)
            .At(Anchor.BottomRight, -Theme.Margin, Theme.Margin);
        var flash = CardEffects.Flash();

        // The prompt fades in from 1.9 to 2.3 s, together with the speech and after the name and
        // most of the stars.
        var arrival = Arrival(stage, words, flash).Alpha(prompt, (StarsAt + 0.5f, 0), (StarsAt + 0.9f, 0.8f));
        this.With(mAnimator = UiAnimator.Playing(arrival, usesRealTime: true)).Hidden();
        // Children run from back to front: the flash comes last so that it can white out
        // everything, and the sky first.
        return new Button(OnClickSkip,
                mSky,
                mLanterns,
                mBand.Size(1800, 400).Floating().At(Anchor.Center),
                stage,
                mSparks,
                words,
                prompt,
                flash)
            .Named("Entrance");
    }

    /// <summary>
    /// The room beneath is drawn only while this node's Alpha is below 1, which leaves it out from
    /// 0.12 s to 4.4 s. Ease.Step holds the figure black until 1 s and then turns it fully visible
    /// at once, at the peak of the flash. The stage trembles only when mCorona is active, which
    /// means a five-star card; otherwise its rotation is set to 0, so no tilt stays from an earlier
    /// showing.
    /// </summary>
    private UiClip Arrival(Node stage, Node words, Node flash)
    {
        var clip = new UiClip(nameof(Arrival), Seconds)
            .Alpha(this, (0, 0), (0.12f, 1), (LeavesAt, 1), (Seconds, 0))
            .Track(_ => covered.Drawn = Alpha < 1, (0, 0))
            .Scale(stage, (0, 1.7f), (UnveilsAt, 0.88f, Ease.Out), (UnveilsAt + 0.3f, 1, Ease.Back), (Seconds, 1.04f))
            .ShiftX(stage, (UnveilsAt, 0), (UnveilsAt + 0.5f, FigureOffset, Ease.Out))
            .Track(strength => stage.Rotation = mCorona.Active ? CardEffects.Tremor(strength) : 0,
                (0.3f, 0), (UnveilsAt, 1.5f, Ease.In), (UnveilsAt + 0.4f, 0))
            .Alpha(mLanterns, (UnveilsAt - 0.1f, 0), (UnveilsAt, 1))
            .Track(lit => mFigure.Color = Color.Lerp(Color.Black, Color.White, lit), (0, 0), (UnveilsAt, 1, Ease.Step))
            .Alpha(flash, (UnveilsAt - 0.1f, 0), (UnveilsAt, 1), (UnveilsAt + 0.4f, 0, Ease.Out))
            .Track(height => mBand.Scale = new(1, height), (UnveilsAt, 0), (UnveilsAt + 0.4f, 1, Ease.Out))
            .Alpha(words, (UnveilsAt + 0.15f, 0), (StarsAt, 1))
            .ShiftX(words, (UnveilsAt + 0.15f, 200), (StarsAt + 0.2f, 0, Ease.Out))
            .Alpha(mSpeechText, (StarsAt + 0.5f, 0), (StarsAt + 0.9f, 1))
            .Sound(0, Sounds.Whoosh)
            .Sound(UnveilsAt, Sounds.Chest)
            .Event(UnveilsAt, mBurst.Replay);
        // The stars land 0.13 s apart, at 1.4, 1.53, 1.66, 1.79 and 1.92 s.
        foreach (var (index, star) in mStars.Children.Index())
            Stamp(clip, star, StarsAt + index * StarInterval);

        return clip;
    }

    /// <summary>
    /// Drops one star from three times its size to its place in a quarter of a second, with a sound
    /// as it appears.
    /// </summary>
    private static void Stamp(UiClip clip, Node star, float time) => clip
        .Alpha(star, (time, 0), (time + 0.1f, 1))
        .Scale(star, (time, 3), (time + 0.25f, 1, Ease.Back))
        .Event(time, () =>
        {
            // Checked when the event fires and not when the clip is built, because the number of
            // stars changes with each card. An inactive star makes no sound.
            if (star.Active)
                CardSounds.Play(Sounds.Star);
        });
}
