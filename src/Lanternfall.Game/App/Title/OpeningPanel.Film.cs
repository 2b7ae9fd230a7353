/*
 * Builds the opening film as a single UiClip. Each helper makes one layer of the picture and
 * writes that layer's keys into the shared clip, at times given by Shot; Build stacks the layers
 * from back to front and adds the fade over the whole. The animator made here is what the rest of
 * the class switches on and polls for the end. Music and captions are events of the same clip, so
 * they follow its time.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.App;

// The film: the lanterns burn, their flames are called away, and the last one gathers the souls.
public sealed partial class OpeningPanel
{
    private const float ShotSeconds = 5;
    private const float CaptionFade = 0.5f;
    private const string Music = Sounds.OpeningMusic;

    private static readonly int[] sCaptions = [OPENING_1, OPENING_2, OPENING_3, OPENING_4, OPENING_5];

    private Label mText = null!;
    private UiAnimator mAnimator = null!;

    protected override Node Build()
    {
        // Five captions and one more shot make 6 * 5 = 30 seconds; the wordmark appears in the
        // last, uncaptioned shot. A further caption lengthens the film but moves no other layer,
        // as their shot numbers are fixed.
        var film = new UiClip("Film", (sCaptions.Length + 1) * ShotSeconds)
            .Event(0, () => SetSound(BundleManager.LoadFromAssetBundle<AudioClip>(BundleNames.Opening, Music)));
        var picture = Stack(Land(film), Villain(film), LastFlame(film), Heroes(film), Wordmark(film), Captions(film));
        film.Alpha(picture, (0, 0), (1, 1), (film.Duration - 0.8f, 1), (film.Duration, 0));
        // The picture stays hidden until Open activates the animator's node. The skip button
        // stands outside the picture, so the film's fades leave it visible.
        return new Box(Color.Black,
            picture.With(mAnimator = UiAnimator.Playing(film)).Hidden(),
            Kit.Button(OPENING_SKIP, OnSkipButton, Icons.Skip).Compact().At(Anchor.TopRight).Margin(Theme.Margin));
    }

    /// <summary>The time at which a shot, or a fraction of one, has passed.</summary>
    private static float Shot(float number) => number * ShotSeconds;

    private static Image Backdrop(Sprite? land) =>
        new(land)
        {
            Fit = ImageFit.Cover,
            Focus = new(0.8f, 0.5f),
        };

    private static Node Land(UiClip film)
    {
        var lit = Backdrop(OpeningArt.LitLand);
        var land = Stack(Backdrop(OpeningArt.DarkLand), lit).Pivot(0.85f, 0.72f);
        // The lit land lies over the dark one, so lowering its alpha darkens the scene. It
        // flickers from 7.5 seconds (0.4 at 8, 0.8 at 8.3), is gone at 10.5, and returns between
        // 21 and 25. No scale key is below 1, which would uncover the edges.
        film.Scale(land, (0, 1.7f), (Shot(1.4f), 1), (Shot(4), 1.08f), (Shot(6), 1))
            .Alpha(lit, (Shot(1.5f), 1), (Shot(1.6f), 0.4f), (Shot(1.66f), 0.8f), (Shot(2.1f), 0),
                (Shot(4.2f), 0), (Shot(5), 1));
        return land;
    }

    private static Node Villain(UiClip film)
    {
        // A negative speed draws the particles inwards: at about 420 a second for 1.5 seconds they
        // cover 630 of the 640 they start out from, and so end near the centre.
        var gathered = new UiParticles(new()
        {
            Rate = 24,
            Life = (1.4f, 1.6f),
            StartRadius = 640,
            Speed = (-440, -400),
            Size = (20, 44),
            StartColor = Theme.Gold,
            EndColor = Theme.Violet,
        }).Floating().At(Anchor.Center);
        var villain = Stack(Kit.Glow(Theme.Violet.WithAlpha(0.6f), 760), gathered, new Image(OpeningArt.Villain))
            .Height(520).At(Anchor.Center);
        // The Show window and the outer alpha keys share the times 5 and 12.5 seconds; they have
        // to move together, or the figure is cut off in mid-fade.
        film.Show(villain, Shot(1), Shot(2.5f))
            .Alpha(villain, (Shot(1), 0), (Shot(1.25f), 1), (Shot(2.1f), 1), (Shot(2.5f), 0))
            .ShiftY(villain, (Shot(1), 0), (Shot(2.5f), 70, Ease.Linear));
        return villain;
    }

    private static Node LastFlame(UiClip film)
    {
        var flame = Stack(
            Kit.Rays(Theme.Amber.WithAlpha(0.3f), 900), Kit.Glow(Theme.Amber, 520), new Image(OpeningArt.Guide).Bobbing(10));
        film.Show(flame, Shot(3), Shot(4.2f))
            .Scale(flame, (Shot(3), 0.1f), (Shot(3.3f), 1, Ease.Back))
            .Alpha(flame, (Shot(3), 0), (Shot(3.1f), 1), (Shot(4), 1), (Shot(4.2f), 0));
        return flame.Height(340).At(Anchor.Center, y: 40);
    }

    private static Node Heroes(UiClip film)
    {
        // Each read of Heroes loads the four sprites into a new array, so it is read once.
        var figures = OpeningArt.Heroes;
        var heroes = Repeat(figures.Length, index =>
        {
            // Entrances lie 0.1 shot, or half a second, apart: 20.5, 21, 21.5 and 22 seconds. Each
            // fade also takes half a second, so one figure is fully there as the next begins.
            var (hero, entrance) = (new Image(figures[index]).Size(330, 400), Shot(4.1f + index * 0.1f));
            film.Alpha(hero, (entrance, 0), (entrance + 0.5f, 1))
                .ShiftY(hero, (entrance, -60), (entrance + 0.7f, 0, Ease.Out));
            return hero;
        });
        var embers = Kit.Embers(rate: 8);
        film.Show(embers, Shot(4.3f));
        return Stack(Row(-90, heroes).At(Anchor.Bottom, y: 80), embers);
    }

    private static Node Wordmark(UiClip film)
    {
        var wordmark = TitleArt.Wordmark(BundleNames.IsToonIllust).At(Anchor.Top, y: -Theme.Margin);
        film.Alpha(wordmark, (Shot(5), 0), (Shot(5.2f), 1)).Scale(wordmark, (Shot(5), 1.15f), (Shot(5.3f), 1, Ease.Out));
        return wordmark;
    }

    private Node Captions(UiClip film)
    {
        mText = Kit.Text("", TextStyle.LargeOutlined).Centered();
        var band = new Box(Color.Clear, mText) { EndColor = Color.Black };
        var keys = new List<CurveKey>();
        foreach (var (index, caption) in sCaptions.Index())
        {
            // The second caption has its keys at 5, 5.5, 9.5 and 10 seconds. Neighbours meet at
            // alpha 0, so the text is exchanged while it cannot be seen.
            var (start, end) = (Shot(index), Shot(index + 1));
            film.Event(start, () => SetString(caption));
            keys.AddRange([(start, 0), (start + CaptionFade, 1), (end - CaptionFade, 1), (end, 0)]);
        }

        film.Alpha(mText, [.. keys]);
        return band.Padding((64, 0)).Height(120).At(Anchor.BottomEdge);
    }
}
