/*
 * Lays out the help window and draws its page dots. Build creates the frame once around the
 * picture, the text and the three buttons; ShowPage then only swaps their content, switches the
 * buttons on or off and calls ShowPageDots.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.App;

public sealed partial class PopupHelpTutorial
{
    private const float PictureWidth = 800;
    private const float PictureHeight = 360;

    private readonly Image mRaw_Resource = new() { Fit = ImageFit.Cover };
    private readonly Label mText_Contents = Kit.Body().Balanced().Named("TipText");
    private readonly Image mGuideFace = new();
    private readonly LinearGroup mPageDots = Row(Theme.Gap);
    /// <summary>
    /// These three stay null until Build assigns them, so ShowPage must not run before the window
    /// is built.
    /// </summary>
    private Node mObj_Prev = null!;
    private Node mObj_Next = null!;
    private Node mDoneButton = null!;

    public override void OnAfterAdd()
    {
        base.OnAfterAdd();
        mGuideFace.Sprite = TutorialArt.Guide(BundleNames.Face_Round);
    }

    protected override Node Build() => Kit.Popup(TUTORIAL_HELP_TITLE, Close,
        Column(12,
            Kit.Well(
                mRaw_Resource.Size(PictureWidth, PictureHeight),
                mPageDots.Floating().At(Anchor.TopLeft, Theme.Padding, -Theme.Padding)).Padding(4),
            Row(Theme.Padding,
                mGuideFace.Size(Theme.SlotSize),
                mText_Contents.Height(Theme.SlotSize).Grow(),
                mObj_Prev = Kit.IconButton(Icons.Left, OnClickPrev).Named("Previous"),
                mObj_Next = Kit.MainButton(TUTORIAL_HELP_NEXT, OnClickNext),
                mDoneButton = Kit.MainButton(TUTORIAL_HELP_DONE, Close)).Width(PictureWidth)));

    private void ShowPageDots()
    {
        // The dots are rebuilt for every page shown, since both their number and the gold one may
        // have changed. A single page gets no visible row.
        mPageDots.DestroyChildren();
        mPageDots.Active = mPages.Length > 1;
        for (var i = 0; i < mPages.Length; i++)
            mPageDots.Add(Kit.Icon(Icons.Circle, 12)).Color = i == mCurrentIndex ? Theme.Gold : Theme.Quiet;
    }
}
