/*
 * Builds the dialogue scene in layers: the background, the two speakers and the dialogue box all
 * lie inside one button, so a click on any of them advances the text. The Auto and Skip controls
 * are stacked outside that button and keep their own handlers. For each line ShowSpeaker picks the
 * speaker's side and then calls ShowName, which moves the name plate to match.
 */
namespace Lanternfall.Game.Lobby;

public sealed partial class PopupStory
{
    private const float BoxHeight = 164;
    /// <summary>
    /// Distance from the bottom corner to the middle of the picture, since both speakers pivot at
    /// 0.5 across; the right one uses the negative value.
    /// </summary>
    private const float SpeakerInset = 280;
    private const float SpeakerLift = 128;
    private const float NameInset = 150;
    private const float HopSeconds = 0.3f;
    private const float HopHeight = 14;

    private Image mRaw_BG = null!;
    private Image mRaw_Left = null!;
    private Image mRaw_Right = null!;
    private Surface mNamePlate = null!;
    private Label mText_Name = null!;
    private Label mText_Contents = null!;
    private Node mNextMark = null!;
    private Toggle mToggle_Auto = null!;

    // Night stands behind the scene while its picture loads, so that the lobby never shows through the story.
    protected override Node Build() => Stack(
        new Button(OnClickFinished,
            new Box(Theme.Night),
            mRaw_BG = new Image { Fit = ImageFit.Cover },
            Kit.Embers(),
            mRaw_Left = Illustration().At(Anchor.BottomLeft, SpeakerInset, SpeakerLift).Pivot(0.5f, 0),
            mRaw_Right = Illustration().At(Anchor.BottomRight, -SpeakerInset, SpeakerLift).Pivot(0.5f, 0),
            DialogueBox()).Named("Dialogue"),
        Row(12,
                mToggle_Auto = Kit.Chip(StringConstants.STORY_AUTO, OnValueChangedAuto, Icons.Play).Compact(),
                Kit.Button(StringConstants.STORY_SKIP, OnClickSkip, Icons.Skip).Compact())
            .At(Anchor.TopRight, -Theme.Margin, -Theme.Margin));

    /// <summary>A speaker gives a little hop with each line.</summary>
    private static Image Illustration()
    {
        var picture = new Image().Size(512, 576).Hidden();
        // The picture rises 14 in the first 0.15 seconds and is back down at 0.3. ShowIllustration
        // restarts the animator on each illustrated line, so a speaker with two lines in a row
        // hops twice.
        var hop = new UiClip(WindowTriggers.In, HopSeconds)
            .ShiftY(picture, (0, 0), (HopSeconds / 2, HopHeight, Ease.Out), (HopSeconds, 0, Ease.In));
        return picture.With(UiAnimator.Playing(hop));
    }

    private Node DialogueBox() => Stack(
            Kit.Panel(mText_Contents =
                    Kit.Text("", TextStyle.Dialogue).Aligned(TextAlignment.TopLeft).CarriesWordsDown().Rich())
                .Padding(new(72, 42, 72, 12))
                .With(box => box.Background.Alpha = 0.95f),
            mNamePlate = Kit.Plaque(mText_Name = Kit.Heading()).Height(60).MinSize(260),
            mNextMark = Kit.Icon(Icons.Flame, 36).Named("NextMark").Bobbing()
                .At(Anchor.BottomRight, -Theme.Margin, Theme.Padding))
        .Height(BoxHeight)
        .At(Anchor.BottomEdge)
        .Margin(Theme.Margin);

    /// <summary>A narrator has no name plate, and writes in gold.</summary>
    private void ShowName(string name, bool isOnRight)
    {
        mText_Name.Text = name;
        mNamePlate.Active = name.Length > 0;
        // The inset changes sign with the side so that the plate moves inwards from either corner:
        // 150 from the left, -150 from the right.
        mNamePlate.At(isOnRight ? Anchor.TopRight : Anchor.TopLeft, isOnRight ? -NameInset : NameInset, 28);
        mText_Contents.Color = mNamePlate.Active ? Theme.Text : Theme.Gold;
    }
}
