namespace Lanternfall.Game.Modes;

/// <summary>
/// A monster's element, name and level. A long name, as Russian and Vietnamese give some, shrinks and then takes a second
/// line rather than end in an ellipsis; the plates of a row stand as tall as the tallest.
/// </summary>
public sealed class MonsterPlate : Node
{
    private ClassMark mElement = null!;
    private Label mName = null!;
    private Label mLevel = null!;

    public void Setup(MonsterProto? monster)
    {
        Drawn = monster is not null;
        if (monster is null)
            return;

        mElement.Setup(monster.eJobType, monster.Elemental);
        mName.SetText(monster.iName);
        mLevel.Text = $"Lv.{monster.iLevel}";
    }

    protected override Node Build() =>
        Kit.Pill(Row(gap: 6,
                    mElement = new ClassMark(36),
                    Column(gap: -4,
                        mName = Kit.Text("", TextStyle.SmallStrong).ShrinksThenWraps(TextStyle.Tiny.Size).Balanced(),
                        mLevel = Kit.Text("", TextStyle.Tiny).Colored(Theme.Gold)).Grow())
                .Align(Align.Center))
            .Padding(new(6, 2, Theme.Gap, 2));
}
