/*
 * Lays out the guide's question: a dimmed backdrop, the guide's figure at the left and a speech
 * box with the two answers at the right. Open fills in the text and the figure's picture, and the
 * answer buttons end in Close with false or true.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.App;

public sealed partial class PopupTutorial
{
    /// <summary>
    /// Starts hidden, because it appears only once ShowArrow gives it a target; Open hides it again
    /// when a question takes over.
    /// </summary>
    private readonly TutorialArrow mImage_Arrow = new TutorialArrow().Hidden();
    private readonly Image mGuideCharacter = new();
    private readonly Label mText_Contents = Kit.Body();

    // The arrow has a canvas of its own, so that it shows while this window is hidden.
    protected override Node Build() => Stack(
        Kit.PopupDim(),
        Stack(
            SpeechBox().Size(720, 232).At(Anchor.BottomRight, y: 40),
            Stack(Kit.Glow(Theme.Amber.WithAlpha(0.5f), 520).Pulsing(0.7f), mGuideCharacter.Bobbing())
                .Size(427, 480).At(Anchor.BottomLeft, x: -40))
            .Size(1000, 480).At(Anchor.Center),
        new Canvas(CanvasOrder.Tutorial, mImage_Arrow));

    private Surface SpeechBox() => new Surface(Skin.Popup,
        Column(Theme.Gap,
            mText_Contents.Grow(),
            Kit.Buttons(Kit.Button(TUTORIAL_LATER, OnClickNo), Kit.MainButton(TUTORIAL_GO, OnClickYes))
                .Justify(Align.End)),
        Kit.Plaque(Kit.Heading(TUTORIAL_GUIDE_NAME)).Floating().At(Anchor.TopLeft, 72, 32))
        .Padding(new(104, 44, 32, 28));
}
