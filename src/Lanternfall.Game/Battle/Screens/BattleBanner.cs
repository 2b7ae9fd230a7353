/*
 * Builds the large words shown at the start, between waves and at the end of a battle. Each
 * factory makes one banner around a single clip, and the helpers both add a node and put its
 * tracks on that clip. Nodes added later draw over earlier ones, so the order of the Add calls
 * matters. CoPlay then shows the banner and runs the clip from its beginning. The start and wave
 * banners fade out at the end, while victory and defeat stay on their last frame.
 */
namespace Lanternfall.Game.Battle;

/// <summary>A great word across the battle screen. It is hidden until it is played.</summary>
public sealed class BattleBanner : Node
{
    private const string State = "Show";
    private const int MostStars = 3;
    private const float FirstStarTime = 0.7f;
    private const float StarInterval = 0.25f;
    private const float StarDropSeconds = 0.18f;
    private const float AboveControls = 206;

    private readonly UiClip mClip;
    private readonly UiAnimator mAnimator;
    private Image[] mStars = [];
    private Node? mStarRow;

    private BattleBanner(Label text, float seconds, string? sound = null)
    {
        Text = text.Centered().OneLine();
        mClip = new(State, seconds);
        // The animator holds this same clip, so the tracks that the factories add after
        // construction are played too.
        mAnimator = Object.AddComponent(UiAnimator.Playing(mClip));
        if (sound is not null)
            mClip.Event(0, () => SoundManager.Instance.PlayUISound(sound));

        // With no height of its own, the banner is a line that its centred children straddle, and
        // their vertical offsets count from it.
        this.At(Anchor.BottomEdge, 0, AboveControls).Height(0).Hidden();
    }

    public Label Text { get; }

    public static BattleBanner Start()
    {
        const float seconds = 1.4f;
        var banner = new BattleBanner(
            Kit.Text(StringConstants.BATTLE_BANNER_START, TextStyle.Display), seconds, Sounds.BattleStart);
        banner.AddBand(1200, 104);
        banner.AddEmblem(Kit.Icon(Icons.Battle, 96), 80);
        banner.SlamText();
        banner.FadeOut();
        return banner;
    }

    /// <summary>
    /// Built without words: the caller sets them through Text before playing.
    /// </summary>
    public static BattleBanner Wave()
    {
        const float seconds = 1.1f;
        var banner = new BattleBanner(Kit.Text("", TextStyle.Display), seconds, Sounds.Whoosh);
        banner.AddBand(900, 96);
        var text = banner.Add(banner.Text.Size(640, 96).At(Anchor.Center));
        // The text rushes from -420 to -16 in 0.22 s, drifts slowly to 16 until 0.88 s so that it
        // can be read, then rushes out to 420 as the banner fades.
        banner.mClip.ShiftX(text, (0, -420), (0.22f, -16, Ease.Out), (0.88f, 16, Ease.Linear), (seconds, 420, Ease.In))
            .Alpha(text, (0, 0), (0.16f, 1));
        banner.FadeOut();
        return banner;
    }

    public static BattleBanner Victory()
    {
        var banner = new BattleBanner(
            Kit.Text(StringConstants.BATTLE_BANNER_VICTORY, BattleTheme.Outcome), seconds: 2.1f);
        var rays = banner.Add(Kit.Rays(Theme.Gold.WithAlpha(0.7f), 620));
        banner.mClip.Scale(rays, (0, 0), (0.5f, 1, Ease.Out));
        banner.AddBand(1280, 136);
        banner.AddEmblem(
            Stack(new Image(Icons.Laurel), Kit.Icon(Icons.Lantern, 96).At(Anchor.Center)).Size(220, 132), 116);
        // The stars burst under the word, which reads on them.
        banner.mClip.Show(banner.Add(Kit.Burst(Theme.Gold, count: 36, reach: 300)), from: 0.25f);
        banner.SlamText();
        banner.AddStars();
        return banner;
    }

    public static BattleBanner Defeat()
    {
        var banner = new BattleBanner(Kit.Text(StringConstants.BATTLE_BANNER_DEFEAT, BattleTheme.Defeat), seconds: 1.8f);
        banner.AddBand(1280, 136).Tint = Theme.Quiet;
        var lantern = banner.AddEmblem(Kit.Icon(Icons.Lantern, 104).With(icon => icon.IsGrey = true), 108);
        var text = banner.Add(banner.Text.Size(900, 136).At(Anchor.Center));
        banner.mClip.ShiftY(text, (0, 70), (0.7f, 0, Ease.Out))
            .Alpha(text, (0, 0), (0.6f, 1))
            .Rotation(lantern, (0.6f, 0), (1.1f, -16, Ease.Back));
        return banner;
    }

    /// <summary>Gives the victory banner its row of stars, the leading ones lit.</summary>
    public void ShowStars(int count)
    {
        // Only Victory builds the row, so call this on no other banner, and before CoPlay, because
        // the row starts hidden and hidden stars make no sound. A count of 2 lights the stars at
        // index 0 and 1 and leaves the third place empty.
        mStarRow!.Active = true;
        foreach (var (index, star) in mStars.Index())
            star.Active = index < count;
    }

    /// <summary>Shows the banner and waits for its animation to end.</summary>
    public IEnumerator CoPlay()
    {
        // The banner is still active when this ends; hiding it is left to the caller.
        Active = true;
        mAnimator.Restart();
        while (!mAnimator.IsFinished)
            yield return null;
    }

    private Node AddBand(float width, float height)
    {
        var band = Add(new Surface(BattleTheme.Band).Size(width, height).At(Anchor.Center));
        mClip.Track(open => band.Scale = new(1, open), (0, 0), (0.18f, 1, Ease.Out));
        return band;
    }

    private Node AddEmblem(Node emblem, float height)
    {
        // The emblem waits 0.15 s, until the band has nearly opened, and then pops up slightly
        // past its full size before settling.
        mClip.Scale(Add(emblem.At(Anchor.Center, 0, height)), (0.15f, 0), (0.45f, 1, Ease.Back));
        return emblem;
    }

    private void SlamText()
    {
        // The word falls from 2.4 times its size to 0.94 at 0.25 s and springs back to 1 at 0.36
        // s; the shine crosses it from 0.35 s to 1 s.
        Add(Text.Size(900, 136).At(Anchor.Center)).Effect = EffectKind.Shine;
        mClip.Scale(Text, (0.05f, 2.4f), (0.25f, 0.94f, Ease.In), (0.36f, 1, Ease.Out))
            .Alpha(Text, (0.05f, 0), (0.2f, 1))
            .EffectAmount(Text, (0.35f, 0), (1, 1, Ease.Linear));
    }

    /// <summary>
    /// Covers the last 0.2 s of whatever length the clip has: from 1.2 s to 1.4 s for the start
    /// banner.
    /// </summary>
    private void FadeOut() => mClip.Alpha(this, (mClip.Duration - 0.2f, 1), (mClip.Duration, 0));

    private void AddStars()
    {
        mStars = Repeat(MostStars, _ => new Image(Icons.Star));
        // Each star lies on an empty one, which stays visible when ShowStars turns the star off.
        var places = mStars.Select(star => Stack(new Image(Icons.EmptyStar), star).Size(88));
        mStarRow = Add(Row(Theme.Gap, [.. places]).At(Anchor.Center, 0, -112).Hidden());
        mClip.Alpha(mStarRow, (0.3f, 0), (0.5f, 1));
        foreach (var (index, star) in mStars.Index())
        {
            // The time at which the star lands: 0.7, 0.95 and 1.2 s. Each begins to drop 0.18 s
            // earlier, so the first sets off at 0.52 s.
            var time = FirstStarTime + index * StarInterval;
            mClip.Scale(star, (time - StarDropSeconds, 2.6f), (time, 1, Ease.In))
                .Alpha(star, (time - StarDropSeconds, 0), (time, 1))
                .Event(time, () => Chime(star));
        }
    }

    private static void Chime(Node star)
    {
        // The clip fires this event for all three stars, so the ones that were not earned must be
        // kept silent here.
        if (star.IsVisible)
            SoundManager.Instance.PlayUISound(Sounds.Star);
    }
}
