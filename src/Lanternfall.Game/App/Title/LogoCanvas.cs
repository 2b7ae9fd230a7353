/*
 * Shows the logo column, built hidden with a two-second clip attached, and then moves to the title
 * scene. Build must have filled both fields before the first frame starts CoShowLogo, which
 * reveals the column, waits for the clip's end or an early key press, begins the screen transition
 * and changes the scene.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.App;

/// <summary>Shows the maker's logo, which a press cuts short, and goes on to the title.</summary>
public sealed class LogoCanvas : Canvas
{
    private const float LogoSeconds = 2;
    private const float SkippableFrom = 0.2f;
    private const float DissolveSeconds = 1;

    private Node mTarnwickCI = null!;
    private UiAnimator mAnimator = null!;

    public static void BuildScene(Scene scene) => scene.Add(new LogoCanvas());

    protected override Node Build()
    {
        var glow = Kit.Glow(Theme.Amber.WithAlpha(0.45f), 520);
        var emblem = Stack(glow, new Image(TitleArt.MakerLogo)).Size(200);
        var name = Kit.Text(TITLE_MAKER, TextStyle.Display).Centered();
        mAnimator = UiAnimator.Playing(new UiClip("Logo", LogoSeconds)
            .Alpha(emblem, (0, 0), (0.5f, 1))
            .Scale(emblem, (0, 0.85f), (0.9f, 1, Ease.Out))
            .Alpha(glow, (0.3f, 0), (1, 1))
            .Alpha(name, (0.4f, 0), (0.9f, 1))
            .ShiftY(name, (0.4f, -16), (1, 0, Ease.Out)));
        mTarnwickCI = Column(Theme.Gap, emblem, name).At(Anchor.Center).With(mAnimator).Hidden();
        return new Box(Theme.Night, mTarnwickCI);
    }

    protected override void OnFirstFrame() => StartTask(CoShowLogo());

    private IEnumerator CoShowLogo()
    {
        yield return null;
        mTarnwickCI.Active = true;
        // A press counts only once NormalizedTime has passed 0.2. That is a share of the clip and
        // not a number of seconds: of 2 seconds, about the first 0.4 ignore the keys.
        while (!mAnimator.IsFinished && !(mAnimator.NormalizedTime > SkippableFrom && InputUtility.AnyKeyDown()))
            yield return null;

        ScreenTransitionManager.Instance.ShowTransitionEffect(DissolveSeconds);
        yield return null;
        mTarnwickCI.Active = false;
        GameInstance.Get().ChangeScene(SceneNames.Title);
    }
}
