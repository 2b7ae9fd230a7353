using Lanternfall.Engine.UI;
using Lanternfall.Game.Modes;

namespace Lanternfall.Game.Tests;

public sealed class MonsterPlateTests : InterfaceTest
{
    /// <summary>Plates of a stage's preview, as wide as the dialog makes them: the boss stands in the wider middle one.</summary>
    private const float SidePlate = 164, LeaderPlate = 224;

    /// <summary>The least room between a plate's rim and the ink of its text, above and below.</summary>
    private const float RimClearance = 4.5f;

    /// <summary>
    /// The longest monster names, which once ended in an ellipsis: "Ваэль, Первый Хран…" on the boss's plate, and
    /// "Штормовая…", "Пыльный пр…", "Vũng Nước N…" and "Sói Sương Mu…" on the side ones.
    /// </summary>
    [Theory]
    [InlineData(SupportedLanguage.RU, 4000209, LeaderPlate)]
    [InlineData(SupportedLanguage.RU, 4000203, LeaderPlate)]
    [InlineData(SupportedLanguage.RU, 4000110, SidePlate)]
    [InlineData(SupportedLanguage.RU, 4000116, SidePlate)]
    [InlineData(SupportedLanguage.VT, 4000102, SidePlate)]
    [InlineData(SupportedLanguage.VT, 4000106, SidePlate)]
    [InlineData(SupportedLanguage.EN, 4000209, LeaderPlate)]
    public void AMonstersWholeNameShowsOnItsPlate(SupportedLanguage language, int name, float width)
    {
        LocalizationBase.Language = language;
        var plate = Screen.Add(new MonsterPlate().Width(width).At(Anchor.Center));
        plate.Setup(new MonsterProto { iName = name, iLevel = 37, eJobType = CharacterType.Knight, Elemental = ElementalType.Fire });
        Settle();

        var text = StringTable.GetString(name);
        var labels = plate.Object.FindAllInChildren<Label>().ToArray();
        var shown = labels.Single(label => label.Text == text);
        var level = labels.Single(label => label.Text == "Lv.37");
        Assert.False(shown.IsCut || shown.Overflows, $"{language}: \"{text}\" is cut");
        Assert.True(shown.LineCount <= 2, $"{language}: \"{text}\" takes {shown.LineCount} lines");
        // The column sets its two lines 4 apart closer than their boxes, as the plate always has.
        Assert.True(shown.ScreenRect.Y >= level.ScreenRect.Top - 4.5f, $"{language}: \"{text}\" runs into its level");
        var (outer, inner) = (plate.ScreenRect, shown.ScreenRect);
        Assert.True(inner.X >= outer.X - 0.5f && inner.Right <= outer.Right + 0.5f && inner.Y >= outer.Y - 0.5f
            && inner.Top <= outer.Top + 0.5f, $"{language}: \"{text}\" leaves its plate");

        // The ink keeps off the plate's rim: "Король / Песочных Часов" once stood against it above, its level below.
        var inked = new[] { shown, level }.SelectMany(label =>
            label.LineRects().Select(line => line.Transformed(label.LocalToScreen))).ToArray();
        Assert.True(inked.Max(line => line.Top) <= outer.Top - RimClearance * Canvas.ScaleFactor,
            $"{language}: \"{text}\" stands {outer.Top - inked.Max(line => line.Top)} under the plate's rim");
        Assert.True(inked.Min(line => line.Y) >= outer.Y + RimClearance * Canvas.ScaleFactor,
            $"{language}: its level stands {inked.Min(line => line.Y) - outer.Y} over the plate's rim");
    }

    /// <summary>The monsters of stages in the shots, left, middle (the boss of a land's last stage) and right.</summary>
    public static TheoryData<SupportedLanguage, int, int, int> StagesInEveryLanguage()
    {
        int[][] stages =
        [
            [4000101, 4000105, 4000109], [4000102, 4000115, 4000110], [4000101, 4000201, 4000109],
            [4000102, 4000202, 4000110], [4000104, 4000203, 4000116], [4000103, 4000204, 4000111],
            [4000101, 4000205, 4000109], [4000102, 4000206, 4000110], [4000104, 4000207, 4000116],
            [4000106, 4000208, 4000110], [4000107, 4000209, 4000111],
        ];
        var data = new TheoryData<SupportedLanguage, int, int, int>();
        foreach (var language in EveryLanguage)
        {
            foreach (var stage in stages)
                data.Add(language, stage[0], stage[1], stage[2]);
        }

        return data;
    }

    /// <summary>
    /// A stage's plates share the preview's row so that a name takes a second line only when the others leave it too
    /// little room for one, and the row keeps within the breadth that the three plates always took: in plates of fixed
    /// widths "Штормовая / чайка", "Mòng Biển / Bão" and "Dikenli Yaban / Domuzu" wrapped beside a plate half empty.
    /// </summary>
    [Theory]
    [MemberData(nameof(StagesInEveryLanguage))]
    public void AStagesNamesWrapOnlyWhenTheRowHasNoRoom(SupportedLanguage language, int left, int middle, int right)
    {
        LocalizationBase.Language = language;
        var names = new[] { left, middle, right };
        var plates = Compose.Repeat(names.Length, _ => new MonsterPlate());
        Screen.Add(Compose.Row(Theme.Gap, [.. plates]).At(Anchor.Center));
        foreach (var (place, plate) in plates.Index())
            plate.Setup(new MonsterProto { iName = names[place], iLevel = 37, eJobType = CharacterType.Knight, Elemental = ElementalType.Fire });
        StageInfoDialog.ShareMonsterPlates(plates);
        Settle();

        var row = plates[^1].ScreenRect.Right - plates[0].ScreenRect.X;
        Assert.True(row <= StageInfoDialog.PlateRow * Canvas.ScaleFactor + 0.5f, $"{language}: the plates take {row}");
        var needs = names.Select(name =>
        {
            var alone = Screen.Add(new MonsterPlate().At(Anchor.Center));
            alone.Setup(new MonsterProto { iName = name, iLevel = 37, eJobType = CharacterType.Knight, Elemental = ElementalType.Fire });
            var need = alone.Measure().X;
            alone.Object.Destroy();
            return need;
        }).ToArray();
        foreach (var (place, plate) in plates.Index())
        {
            var text = StringTable.GetString(names[place]);
            var shown = plate.Object.FindAllInChildren<Label>().Single(label => label.Text == text);
            Assert.False(shown.IsCut || shown.Overflows, $"{language}: \"{text}\" is cut");
            var others = needs.Where((_, i) => i != place).Sum();
            var room = StageInfoDialog.PlateRow - Theme.Gap * (names.Length - 1) - others;
            Assert.True(shown.LineCount == 1 || needs[place] > room,
                $"{language}: \"{text}\" takes two lines, though the others leave it {room} of the {needs[place]} it needs");
        }
    }

    /// <summary>A row of plates stands level, as tall as its tallest, when one name takes two lines.</summary>
    [Fact]
    public void APlateWithATwoLineNameKeepsItsRowLevel()
    {
        LocalizationBase.Language = SupportedLanguage.RU;
        var plates = new[] { 4000107, 4000209, 4000110 }
            .Select((name, place) => (name, plate: new MonsterPlate().Width(place == 1 ? LeaderPlate : SidePlate)))
            .ToArray();
        Screen.Add(Compose.Row(Theme.Gap, plates.Select(pair => (Node?)pair.plate).ToArray()).At(Anchor.Center));
        foreach (var (name, plate) in plates)
            plate.Setup(new MonsterProto { iName = name, iLevel = 36, eJobType = CharacterType.Knight, Elemental = ElementalType.Fire });
        Settle();

        var rects = plates.Select(pair => pair.plate.ScreenRect).ToArray();
        Assert.All(rects, rect => Assert.Equal(rects[0].Y, rect.Y, tolerance: 0.5f));
        Assert.All(rects, rect => Assert.Equal(rects[0].Height, rect.Height, tolerance: 0.5f));
    }
}
