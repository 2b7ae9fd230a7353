namespace Lanternfall.Game.UI;

/// <summary>The control of a <see cref="CountField"/> that the player used.</summary>
public enum CountControl
{
    Min,
    Minus,
    Plus,
    Max,
    Typed,
}

/// <summary>A count to type or step, between buttons for the least and the most. Its owner sets the limits.</summary>
/// <param name="onRequest">Gets the count that the player asks for, and answers by setting <see cref="Value"/>.</param>
public sealed class CountField(Action<int> onRequest) : Node
{
    private const int MostDigits = 4;

    private readonly Action<CountControl, string>? mOnControl;
    private TextField mField = null!;

    /// <summary>
    /// For rules that tell the controls apart: gets the control and, for <see cref="CountControl.Typed"/>, the text,
    /// in place of a count.
    /// </summary>
    public CountField(Action<CountControl, string> onControl)
        : this(_ => { }) => mOnControl = onControl;

    /// <summary>A field whose controls each call a handler of their own; the typed text goes to the last.</summary>
    public static CountField Of(Action min, Action minus, Action plus, Action max, Action<string> typed) =>
        new((control, text) => (control switch
        {
            CountControl.Min => min,
            CountControl.Minus => minus,
            CountControl.Plus => plus,
            CountControl.Max => max,
            _ => () => typed(text),
        })());

    public int Value
    {
        get;
        set
        {
            field = value;
            mField.Text = InterfaceUtility.FormatCurrency(value);
        }
    }

    protected override Node Build()
    {
        var box = Kit.TextBox(characterLimit: MostDigits).MinSize(96).Named("Count");
        mField = box.Field;
        mField.IsNumeric = true;
        mField.Label.Styled(TextStyle.Strong).Centered();
        mField.EndEdit += OnTyped;
        return Row(gap: 12,
            Kit.Button(StringConstants.COUNT_MIN, () => Ask(CountControl.Min, 1)).Compact(),
            Kit.IconButton(Icons.Minus, () => Ask(CountControl.Minus, Value - 1), Theme.ControlHeight).Named("Less"),
            box.Grow(),
            Kit.IconButton(Icons.Plus, () => Ask(CountControl.Plus, Value + 1), Theme.ControlHeight).Named("More"),
            Kit.Button(StringConstants.COUNT_MAX, () => Ask(CountControl.Max, int.MaxValue)).Compact());
    }

    private void OnTyped(string text)
    {
        if (mOnControl is null)
            onRequest(int.TryParse(text, out var typed) ? typed : Value);
        else
            mOnControl(CountControl.Typed, text);
    }

    private void Ask(CountControl control, int count)
    {
        if (mOnControl is null)
            onRequest(count);
        else
            mOnControl(control, "");
    }
}
