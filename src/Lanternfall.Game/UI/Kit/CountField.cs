namespace Lanternfall.Game.UI;

/// <summary>A count to type or step, between buttons for the least and the most. Its owner sets the limits.</summary>
/// <param name="onRequest">Gets the count that the player asks for, and answers by setting <see cref="Value"/>.</param>
public sealed class CountField(Action<int> onRequest) : Node
{
    private const int MostDigits = 4;

    private TextField mField = null!;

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
        mField.EndEdit += text => onRequest(int.TryParse(text, out var typed) ? typed : Value);
        return Row(gap: 12,
            Kit.Button(StringConstants.COUNT_MIN, () => onRequest(1)).Compact(),
            Kit.IconButton(Icons.Minus, () => onRequest(Value - 1), Theme.ControlHeight).Named("Less"),
            box.Grow(),
            Kit.IconButton(Icons.Plus, () => onRequest(Value + 1), Theme.ControlHeight).Named("More"),
            Kit.Button(StringConstants.COUNT_MAX, () => onRequest(int.MaxValue)).Compact());
    }
}
