using Lanternfall.Engine.Text;

namespace Lanternfall.Engine.UI;

/// <summary>
/// A control in which the player types. It shows only its text, caret and selection, inside its padding; a skin puts
/// a frame behind them with <see cref="Node.Build"/>.
/// </summary>
public partial class TextField : Control, IDragHandler
{
    private const float DoubleClickSeconds = 0.35f;

    private readonly TextEditor mEditor = new();
    private readonly TextFieldView mView;
    private float mLastPressTime = float.NegativeInfinity;

    static TextField() => Pointer.Pressed += OnAnyPress;

    public TextField() => mView = Add(new TextFieldView(mEditor));

    /// <summary>Raised at once when the text really changes, by typing or from code.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when the field loses the focus: by Enter, Escape, a click elsewhere, or being covered.</summary>
    public event Action<string>? EndEdit;

    /// <summary>Raised by Enter, after <see cref="EndEdit"/>.</summary>
    public event Action<string>? Submitted;

    public event Action<bool>? FocusChanged;

    /// <summary>The field that takes the keyboard.</summary>
    public static TextField? Focused { get; private set; }

    public bool IsFocused => Focused == this;

    /// <summary>What is set is held to the same limit and characters as what is typed.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => mEditor.Text;
        set
        {
            var before = Text;
            SetWithoutNotify(value);
            NotifyChange(before);
        }
    }

    /// <summary>The label of the text, for its size, colour and alignment.</summary>
    public Label Label => mView.Label;

    public Label PlaceholderLabel => mView.Placeholder;

    /// <summary>Shown while the field is empty.</summary>
    public string Placeholder
    {
        get => PlaceholderLabel.Text;
        set => PlaceholderLabel.Text = value;
    }

    /// <summary>The most characters that the field takes; 0 for no limit.</summary>
    public int CharacterLimit
    {
        get => mEditor.CharacterLimit;
        set => mEditor.CharacterLimit = value;
    }

    /// <summary>Takes the digits 0 to 9 only, and is selected whole when clicked.</summary>
    public bool IsNumeric
    {
        get => mEditor.IsNumeric;
        set => mEditor.IsNumeric = value;
    }

    /// <summary>Wraps its text, and Enter starts a new line.</summary>
    public bool IsMultiline
    {
        get => mEditor.IsMultiline;
        set
        {
            mEditor.IsMultiline = Label.Wrap = Label.FillsLines = PlaceholderLabel.Wrap = value;
            Label.Alignment = PlaceholderLabel.Alignment = value ? TextAlignment.TopLeft : TextAlignment.Left;
        }
    }

    public Color CaretColor
    {
        get => mView.CaretColor;
        set => mView.CaretColor = value;
    }

    public Color SelectionColor
    {
        get => mView.SelectionColor;
        set => mView.SelectionColor = value;
    }

    public string SelectedText => mEditor.Selection;

    public void SetWithoutNotify(string? text)
    {
        if (text != Text)
            mEditor.SetText(text ?? "");
        mView.Refresh(IsFocused);
    }

    /// <summary>Takes the keyboard, with the whole text selected.</summary>
    public void Focus()
    {
        if (IsFocused || !Interactable)
            return;

        Focused?.Blur();
        Focused = this;
        KeyboardFocus.Take(this);
        mEditor.Select(0, Text.Length);
        mView.Refresh(isEditing: true);
        FocusChanged?.Invoke(true);
    }

    /// <summary>Gives the keyboard up, ending the edit.</summary>
    public void Blur()
    {
        if (DropFocus())
            EndEdit?.Invoke(Text);
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        if (!Interactable)
            return;

        var wasFocused = IsFocused;
        Focus();
        var index = mView.IndexAt(pointer.Position);
        if (wasFocused && Clock.RealTime - mLastPressTime < DoubleClickSeconds && index == mEditor.Caret)
            mEditor.SelectWordAt(index);
        else if (wasFocused || !IsNumeric)
            mEditor.MoveTo(index, extendsSelection: wasFocused && Input.IsKeyHeld(Key.Shift));

        mLastPressTime = Clock.RealTime;
        mView.Refresh(IsFocused);
    }

    public bool WantsDrag(PointerEvent pointer) => IsFocused;

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        mEditor.MoveTo(mView.IndexAt(pointer.Position), extendsSelection: true);
        mView.Refresh(IsFocused);
    }

    public void OnEndDrag(PointerEvent pointer) { }

    // No edit ends here: a closing window's handlers could no longer start a task.
    protected override void OnDisable() => DropFocus();

    private static void OnAnyPress(Node? pressed)
    {
        if (Focused is { } field && pressed?.Object.IsInside(field.Object) != true)
            field.Blur();
    }

    private bool DropFocus()
    {
        if (!IsFocused)
            return false;

        Focused = null;
        KeyboardFocus.Release(this);
        mView.Refresh(isEditing: false);
        FocusChanged?.Invoke(false);
        return true;
    }

    private void NotifyChange(string before)
    {
        if (Text != before)
            Changed?.Invoke(Text);
    }
}
