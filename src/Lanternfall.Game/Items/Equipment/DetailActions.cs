namespace Lanternfall.Game.Items;

/// <summary>What the equipment and rune detail dialogs share: their row of buttons, and stepping through a list.</summary>
public static class DetailActions
{
    private const float StepButtonSize = 44;

    /// <summary>Previous, next, compare and the other tools on the left; take off and equip on the right.</summary>
    public static Node ButtonRow(
        Action previous, Action next, Node compare, Node unequip, Node equip, params ReadOnlySpan<Node?> tools) =>
        Row(Theme.Gap,
        [
            Kit.IconButton(Icons.Left, previous, StepButtonSize).Named("Previous"),
            Kit.IconButton(Icons.Right, next, StepButtonSize).Named("Next"),
            compare,
            .. tools,
            Spacer(),
            unequip,
            equip,
        ]);

    /// <summary>The row of the item's work at the smithy, on the right above the other buttons.</summary>
    public static Node WorkRow(params ReadOnlySpan<Node> buttons) => Row(Theme.Gap, [Spacer(), .. buttons]);

    public static TextButton WorkButton(Caption text, Sprite? icon, Action onClick) =>
        Kit.Button(text, onClick, icon).Compact();

    public static Node CompareButton(Action onClick) => ToolButton(Icons.Swap, onClick).Named("Compare");

    /// <summary>A round button of the row's left side.</summary>
    public static ScrollButton ToolButton(Sprite? icon, Action onClick) => Kit.IconButton(icon, onClick, StepButtonSize);

    /// <summary>The entry one step on, wrapping at both ends; none in an empty list.</summary>
    /// <param name="index">-1 for an item that is not listed, from which a step back reaches the last entry.</param>
    public static int? Step(int index, int direction, int count) => count == 0
        ? null
        : (index + direction) switch
        {
            < 0 => count - 1,
            var next when next >= count => 0,
            var next => next,
        };

    /// <summary>
    /// The detail dialogs of a soul's tab, floating at its foot: the compared one stands right above the worn or chosen
    /// one, so that the two cards read as a pair at any height of the tab.
    /// </summary>
    public static Node DialogStack(Node compared, Node worn, Node chosen) =>
        Column(Theme.Gap, compared, Stack(worn, chosen)).Floating().At(Anchor.BottomEdge);

    /// <summary>Closes the first of the dialogs that is open.</summary>
    /// <returns>Whether one was.</returns>
    public static bool CloseFirstOpen(params ReadOnlySpan<DialogBase> dialogs)
    {
        foreach (var dialog in dialogs)
        {
            if (dialog.IsCanvasActive)
            {
                dialog.SetActiveCanvas(false);
                return true;
            }
        }

        return false;
    }
}
