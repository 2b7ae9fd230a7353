/*
 * Turns the keyboard input of a frame into edits of the focused field. TakeKeys inserts the typed
 * text first and then hands the typed keys one by one to TakeKey, which submits, ends the edit or
 * changes mEditor through Edit. After an edit the view is refreshed before NotifyChange runs, so a
 * Changed handler finds the caret and text already up to date.
 */
namespace Lanternfall.Engine.UI;

public partial class TextField : IKeyboardTaker
{
    private static readonly Key[] sKeys = Enum.GetValues<Key>();

    /// <summary>The focused field's keys act nowhere else.</summary>
    void IKeyboardTaker.TakeKeys()
    {
        if (!Interactable || !CanTakeInput)
        {
            Blur();
            return;
        }

        if (Input.TypedText.Length > 0)
            TakeText(Input.TypedText);

        foreach (var key in sKeys)
        {
            // Focus is checked again for each key, since Enter, Escape, Tab or a Changed handler
            // may end it midway. The keys after that stay unconsumed.
            if (!IsFocused || !Input.IsKeyTyped(key))
                continue;

            Input.Consume(key);
            TakeKey(key);
        }
    }

    private void TakeText(string text)
    {
        var before = Text;
        mEditor.Insert(text);
        mView.Refresh(IsFocused);
        NotifyChange(before);
    }

    private void TakeKey(Key key)
    {
        if (key == Key.Enter && !IsMultiline)
        {
            Submit();
        }
        else if (key is Key.Escape or Key.Tab)
        {
            Blur();
        }
        else
        {
            var before = Text;
            Edit(key, withControl: Input.IsKeyHeld(Key.Control));
            mView.Refresh(IsFocused);
            NotifyChange(before);
        }
    }

    private void Submit()
    {
        // Read before Blur, whose FocusChanged and EndEdit handlers may set another text.
        var text = Text;
        Blur();
        Submitted?.Invoke(text);
    }

    private void Edit(Key key, bool withControl)
    {
        switch (key)
        {
            case Key.Enter:
                mEditor.Insert("\n");
                break;
            case Key.Backspace or Key.Delete:
                // Delete goes forward in text order whatever the script's direction, unlike the
                // arrow keys in Destination.
                mEditor.DeleteTo(StepFromCaret(isForward: key == Key.Delete, byWord: withControl));
                break;
            case Key.A when withControl:
                mEditor.Select(0, Text.Length);
                break;
            // Without a selection neither key matches, so the clipboard keeps what it holds.
            case Key.C or Key.X when withControl && mEditor.HasSelection:
                Application.System.Clipboard = mEditor.Selection;
                if (key == Key.X)
                    mEditor.DeleteTo(mEditor.Caret);
                break;
            case Key.V when withControl:
                mEditor.Insert(Application.System.Clipboard);
                break;
            case Key.Left or Key.Right or Key.Up or Key.Down or Key.Home or Key.End:
                var extends = Input.IsKeyHeld(Key.Shift);
                mEditor.MoveTo(Destination(key, withControl, extends), extends);
                break;
        }
    }

    private int Destination(Key key, bool withControl, bool extendsSelection)
    {
        // In right-to-left text Left is the forward key: false != true gives true.
        var isForward = (key == Key.Right) != mView.IsRightToLeft;
        // The order of the arms matters: Control+Home, or Up in a single line, falls through to 0.
        // With 2 to 5 selected in left-to-right text, Right without Shift goes to 5 and Left to 2,
        // rather than a step from the caret.
        return key switch
        {
            Key.Up or Key.Down when IsMultiline => mView.IndexOnLine(linesDown: key == Key.Up ? -1 : 1),
            Key.Home or Key.End when IsMultiline && !withControl => mView.EdgeOfLine(isEnd: key == Key.End),
            Key.Home or Key.Up => 0,
            Key.End or Key.Down => Text.Length,
            _ when mEditor.HasSelection && !extendsSelection => isForward ? mEditor.SelectionEnd : mEditor.SelectionStart,
            _ => StepFromCaret(isForward, withControl),
        };
    }

    private int StepFromCaret(bool isForward, bool byWord) => (isForward, byWord) switch
    {
        (true, true) => mEditor.NextWord(mEditor.Caret),
        (true, false) => mEditor.Next(mEditor.Caret),
        (false, true) => mEditor.PreviousWord(mEditor.Caret),
        (false, false) => mEditor.Previous(mEditor.Caret),
    };
}
