namespace Lanternfall.Game.UI;

/// <summary>A skill's icon with its name, level, cool time and description beside it.</summary>
public sealed class SkillRow(float iconSize = 56) : Node
{
    public SkillSlot Slot { get; } = new(iconSize, ToolTipPress.Never);

    protected override Node Build() =>
        Row(gap: 12,
            Slot.At(Anchor.Top),
            Column(gap: 0,
                    Row(Theme.Gap,
                        Slot.NameText = Kit.Text("", TextStyle.SmallStrong).Colored(Theme.Gold).OneLine(),
                        Slot.LevelText = Kit.Small(),
                        Spacer(),
                        Slot.CoolTimeText = Kit.Small().Colored(Theme.Water)),
                    Slot.DescriptionText = Kit.Small().Colored(Theme.Text).Rich().Balanced())
                .Grow());
}
