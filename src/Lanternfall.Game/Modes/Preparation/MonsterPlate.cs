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

    /// <summary>
    /// Sizes plates that stand side by side in a row of the given breadth. Each takes its least width, or more when its
    /// name asks it to stand on one line; when the row cannot hold them all so, the plates first give up the room that
    /// their names leave unused, and then the longest name takes its second line, so that a name wraps only when the
    /// others leave it too little. In plates of fixed widths, "Штормовая чайка" and "Dikenli Yaban Domuzu" wrapped beside
    /// a plate half empty. A plate with no monster keeps its least width, so that the others stay under theirs.
    /// </summary>
    public static void ShareRow(IReadOnlyList<MonsterPlate> plates, IReadOnlyList<float> least, float breadth, float gap)
    {
        foreach (var plate in plates)
            plate.Width = null;
        var needs = plates.Select((plate, i) => plate.Drawn ? plate.Measure().X : least[i]).ToArray();
        var widths = needs.Select((need, i) => Math.Max(need, least[i])).ToArray();
        var over = widths.Sum() + gap * Math.Max(0, plates.Count - 1) - breadth;

        var unused = widths.Select((width, i) => width - needs[i]).ToArray();
        if (over > 0 && unused.Sum() > 0)
        {
            var given = Math.Min(1, over / unused.Sum());
            for (var i = 0; i < widths.Length; i++)
                widths[i] -= unused[i] * given;
            over -= unused.Sum() * given;
        }

        // The widest plates narrow together down to the next widest, until the row fits.
        while (over > 0.01f)
        {
            var widest = widths.Max();
            var narrowing = widths.Count(width => width > widest - 0.01f);
            var next = widths.Where(width => width <= widest - 0.01f).DefaultIfEmpty(0).Max();
            var step = Math.Min(over / narrowing, widest - next);
            for (var i = 0; i < widths.Length; i++)
            {
                if (widths[i] > widest - 0.01f)
                    widths[i] -= step;
            }

            over -= step * narrowing;
        }

        foreach (var (i, plate) in plates.Index())
            plate.Width = widths[i];
    }

    protected override Node Build() =>
        Kit.Pill(Row(gap: 6,
                mElement = new ClassMark(36),
                Column(gap: -4,
                    mName = Kit.Text("", TextStyle.SmallStrong).ShrinksThenWraps(NameShrinksTo).Balanced(),
                    mLevel = Kit.Text("", TextStyle.Tiny).Colored(Theme.Gold)).Grow())
            .Align(Align.Center))
            .Padding(new(6, 3, Theme.Gap, 4));
}
