namespace Lanternfall.Game.UI;

/// <summary>
/// A skill's icon with its name, level, cool time and description beside it. An action, such as the soul panel's
/// Enchant, ends the name's line, so that the description keeps the row's whole breadth.
/// </summary>
public sealed class SkillRow(float iconSize = 56, Node? action = null) : Node
{
    public SkillSlot Slot { get; } = new(iconSize, ToolTipPress.Never);

    protected override Node Build() =>
        Row(gap: 12,
            Slot.At(Anchor.Top),
            Column(gap: 0,
                    Row(Theme.Gap,
                        // The name and its level take the room that the cool time and the action leave, and only
                        // they give way in a narrow card: a squeezed Enchant would cut its own word. Where a small
                        // window's larger text wraps the name, the name alone gives way, and the level stays whole.
                        Row(Theme.Gap,
                                Slot.NameText = Kit.Text("", TextStyle.SmallStrong).Colored(Theme.Gold).OneLine()
                                    .With(name => name.WrapsAtFloor = true)
                                    .AtTextFloor((name, atFloor) => name.Grow = atFloor ? 1 : 0),
                                Slot.LevelText = Kit.Small().OneLine())
                            .Grow(),
                        Slot.CoolTimeText = Kit.Small().Colored(Theme.Water),
                        action?.At(Anchor.Center)),
                    Slot.DescriptionText = Kit.Small().Colored(Theme.Text).Rich().Balanced())
                .Grow());
}
