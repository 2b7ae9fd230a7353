namespace Lanternfall.Game.Modes;

/// <summary>
/// A monster's element, name and level. A long name shrinks a little, then takes a second line with no word alone on
/// it, and is never cut.
/// </summary>
public sealed class MonsterPlate : Node
{
    /// <summary>A little under the name's size: a name that fits so stays on its one line.</summary>
    private const float NameShrinksTo = 15;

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
                    mName = Kit.Text("", TextStyle.SmallStrong).ShrinksThenWraps(NameShrinksTo).Balanced(),
                    mLevel = Kit.Text("", TextStyle.Tiny).Colored(Theme.Gold)).Grow())
            .Align(Align.Center))
            .Padding(new(6, 2, Theme.Gap, 2));
}
