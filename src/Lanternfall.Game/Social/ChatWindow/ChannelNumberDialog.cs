/*
 * Gathers digits in one text field, typed or tapped, and passes the parsed number to the callback.
 * The keyboard's submit and the join button end in the same method, while closing the popup
 * reports nothing.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

/// <summary>Asks for a channel's number, from the keyboard or from a pad of digits.</summary>
public sealed class ChannelNumberDialog(Action<int> onDone) : DialogBase
{
    private const int MostDigits = 4;

    private TextField mNumberField = null!;

    public void Open()
    {
        // Closing leaves the text in the field, so each opening has to clear it.
        SetActiveCanvas(true);
        mNumberField.Text = "";
        mNumberField.Focus();
    }

    public void Close() => SetActiveCanvas(false);

    protected override Node Build()
    {
        var box = Kit.TextBox(CHAT_CHANNEL_HINT, MostDigits);
        mNumberField = box.Field.Named("ChannelNumber");
        mNumberField.IsNumeric = true;
        mNumberField.Submitted += _ => OnClickJoin();
        var pad = Grid(columns: 3, Theme.Gap,
        [
            .. "123456789".Select(DigitKey),
            Kit.Button(CHAT_CHANNEL_CLEAR, () => mNumberField.Text = "").MinSize(0),
            DigitKey('0'),
            Kit.MainButton(CHAT_CHANNEL_JOIN, OnClickJoin).MinSize(0),
        ]);
        return Kit.Popup(CHAT_CHANGE_CHANNEL, Close, Column(Theme.Padding, box, pad));
    }

    private Node DigitKey(char digit) => Kit.Button($"{digit}", () => mNumberField.Text += digit).MinSize(0);

    /// <summary>
    /// Closes whatever the field holds, so an empty one just dismisses the dialog. The callback
    /// comes last and can therefore move the focus to the window behind.
    /// </summary>
    private void OnClickJoin()
    {
        Close();
        if (int.TryParse(mNumberField.Text, out var channel))
            onDone(channel);
    }
}
