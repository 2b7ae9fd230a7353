/*
 * Lays out the text prompt and keeps the nodes that Open fills with captions and that Close
 * clears.
 */
namespace Lanternfall.Game.UI;

public sealed partial class PopupInputText
{
    private const int LongestText = 64;

    private PopupFrame mFrame = null!;
    private Label mContentsText = null!;
    private Label mInputLabelText = null!;
    private TextField mInputField = null!;
    private TextButton mCancelButton = null!;
    /// <summary>
    /// Open switches this on, and Close switches it off before the closing animation starts.
    /// </summary>
    private Node mFontEffect = null!;

    /// <summary>
    /// The title is a default until Open sets it. The frame gets no close handler, so the cancel
    /// button, hidden when Open blocks going back, calls Close itself.
    /// </summary>
    protected override Node Build() =>
        mFrame = Kit.Popup(default, onClose: null,
            Column(gap: 16,
                mFontEffect = Kit.TitleSparks(),
                mContentsText = Kit.Body().Centered().MinSize(height: 40),
                Row(gap: 16,
                    mInputLabelText = Kit.Strong().Colored(Theme.Gold),
                    Kit.TextBox(characterLimit: LongestText).Grow().With(box => mInputField = box.Field.Named("Input"))),
                Kit.Divider(),
                Kit.Buttons(
                    mCancelButton = Kit.Button(StringConstants.CANCEL, () => Close(false)),
                    Kit.MainButton(StringConstants.CONFIRM, OnConfirmClicked)))
            .Width(520));
}
