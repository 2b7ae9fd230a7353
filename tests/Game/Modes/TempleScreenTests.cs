using Lanternfall.Engine.UI;
using Lanternfall.Game.Lobby;
using Lanternfall.Game.Modes;

namespace Lanternfall.Game.Tests;

/// <summary>A temple's preparation, with the lobby's team in it.</summary>
public sealed class TempleScreenTests : LobbyTest
{
    /// <summary>
    /// A temple's tip beside its picture leaves no word alone on its last line: the Vietnamese tip of the priests'
    /// temple once ended on "cuối." by itself, at both window sizes.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void ATemplesTipLeavesNoWordAloneOnItsLastLine(int width, int height)
    {
        const int PriestsTip = 13000007;
        (Application.ScreenSize, LocalizationBase.Language) = (new(width, height), SupportedLanguage.VT);
        var dialog = Screen.Add(new PrepareClassDailyDungeonDialog());
        dialog.Open([new TempleProto { ResourcesName = "temple_all", StageID = 11, Tip = PriestsTip }]);
        Step();

        var tip = (Label)dialog.Object.Find("TempleTip")!.Node!;
        Assert.True(tip.LineRects().Count() > 1, "the tip wraps");
        Assert.True(EndsOnNoStrayLine(tip), $"\"{tip.Text}\" ends on a stray line");
    }

    /// <summary>
    /// On a day of choice the question asked before the first element temple names the temple that it keeps for the
    /// day, in every language: it once asked to keep "the element you choose" without saying which.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryLanguage))]
    public void TheDaysChoiceNamesTheTempleThatItKeeps(SupportedLanguage language)
    {
        const string Name = "Siege of Thorns";
        LocalizationBase.Language = language;

        var question = PrepareAttributeDailyDungeonDialog.ChoiceQuestion(Name);

        Assert.Contains(Name, question);
        Assert.DoesNotContain("[#", question);
    }

    /// <summary>
    /// The team fills its column down to the gold button and the line kept over it, as the campaign's does, and its
    /// five cards stand whole inside it; the tip's well reaches down to the foot of the temple's picture. The team once
    /// kept to a strip at the top with the backdrop bare under it, tall cards in a column of fixed width ran out of it
    /// at 1024 x 768, and a short tip left the panel bare under it.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheTeamAndTheTipFillTheirColumns(int width, int height)
    {
        Application.ScreenSize = new(width, height);
        var dialog = Screen.Add(new PrepareClassDailyDungeonDialog());
        dialog.Open([new TempleProto { ResourcesName = "temple_all", StageID = 11, Tip = 13000007 }]);
        Step();

        var team = dialog.Object.FindAllInChildren<ModeTeamPanel>().Single().ScreenRect;
        // The line over the button is kept for the reason when no entries are left.
        var foot = dialog.Object.Find("NoEntries")!.Node!.ScreenRect;
        Assert.InRange(team.Y - foot.Top, 0, Theme.Padding + 0.01f);
        foreach (var index in Enumerable.Range(0, 5))
        {
            var card = dialog.Object.Find($"Member{index}")!.Node!.ScreenRect;
            Assert.True(card.X >= team.X && card.Right <= team.Right, $"card {index} {card} in {team}");
        }

        var (tip, picture) = (dialog.Object.Find("TipWell")!.Node!.ScreenRect, dialog.Object.Find("TemplePicture")!.Node!.ScreenRect);
        Assert.InRange(tip.Y - picture.Y, -1, 1);
        Assert.True(tip.Width > picture.Width, $"the tip's well {tip} no wider than the picture {picture}");
    }

    /// <summary>
    /// Where the tall cards can grow no further without cutting their faces, they stand in the middle of a stage of
    /// their own that reaches from the team's heading down to the leader's skill, at the foot of the column, and which
    /// says under them what their marks mean: at 1024 x 768 the heading, the cards and the leader's skill once stood
    /// together in the middle of the column with some 150 units of bare panel above and below them.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheTeamsCardsStandInAStageThatFillsTheColumn(int width, int height)
    {
        Application.ScreenSize = new(width, height);
        var dialog = Screen.Add(new PrepareClassDailyDungeonDialog());
        dialog.Open([new TempleProto { ResourcesName = "temple_all", StageID = 11, Tip = 13000007 }]);
        Step();

        var team = dialog.Object.FindAllInChildren<ModeTeamPanel>().Single();
        var heading = team.Slots.TeamNameText!.ScreenRect;
        var stage = team.Object.Find("TeamStage")!.Node!.ScreenRect;
        var leader = team.Object.FindAllInChildren<LeaderSkillRow>().Single().ScreenRect;
        var (card, skills) = (dialog.Object.Find("Member0")!.Node!.ScreenRect, team.Slots.ScreenRect);
        Assert.True(heading.Y - stage.Top <= Theme.Padding * 2, $"{stage} under the heading {heading}");
        Assert.True(stage.Y - leader.Top <= Theme.Padding * 2, $"{stage} over the leader's skill {leader}");
        Assert.True(leader.Y - team.ScreenRect.Y <= Theme.Padding * 2, $"{leader} at the foot of {team.ScreenRect}");
        Assert.True(card.Top <= stage.Top && skills.Y >= stage.Y, $"{card} and {skills} in {stage}");
        var (above, below) = (stage.Top - skills.Top, skills.Y - stage.Y);
        Assert.InRange(above - below, -Theme.Padding, Theme.Padding);
        var legend = team.Object.Find("MarkLegend")!.Node!;
        Assert.False(legend.IsVisible, "no marks, no legend");
        team.Slots.OnUpEffects(0, isOn: true, both: false);
        Step();
        Assert.True(legend.IsVisible || width * 768 > height * 1024, "a tall window says what the marks mean");
        Assert.True(!legend.IsVisible || (legend.ScreenRect.Top < skills.Y && legend.ScreenRect.Y >= stage.Y), $"{legend.ScreenRect} under {skills} in {stage}");

        // Over the cards, where the band has the room, the circle of the elements lights the foes' own.
        var cycle = team.Object.Find("ElementCycle")!.Node!;
        Assert.False(cycle.IsVisible, "foes of no element light no circle");
        team.Refresh(0, StageType.DAILY, ElementalType.Leaf);
        Step();
        Assert.True(cycle.IsVisible || width * 768 > height * 1024, "a tall window shows the circle");
        var circle = cycle.ScreenRect;
        Assert.True(!cycle.IsVisible || (circle.Y > card.Top && circle.Top <= stage.Top), $"{circle} over {card} in {stage}");
        if (!cycle.IsVisible || !legend.IsVisible)
            return;

        // With both, the legend is the cards' caption, and the bands over the circle, between it and the cards and
        // under the legend are even: no wide empty band under the cards.
        skills = team.Slots.ScreenRect;
        var key = legend.ScreenRect;
        Assert.InRange((skills.Y - key.Top) / Canvas.ScaleFactor, Theme.Padding - 1, Theme.Padding + 3);
        var bands = new[] { stage.Top - circle.Top, circle.Y - skills.Top, key.Y - stage.Y };
        Assert.True(bands.Max() - bands.Min() <= 2 * Canvas.ScaleFactor, string.Join(", ", bands));
    }

    /// <summary>
    /// The two doors' lines under their names leave no word alone on their last lines: the Korean class temples' once
    /// ended on "있어요." by itself, and where a small window's text is larger, on "지키고 있어요.". They start under
    /// the names.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, SupportedLanguage.KR)]
    [InlineData(1024, 768, SupportedLanguage.EN)]
    [InlineData(1024, 768, SupportedLanguage.KR)]
    [InlineData(1024, 768, SupportedLanguage.RU)]
    [InlineData(1024, 768, SupportedLanguage.TH)]
    [InlineData(1024, 768, SupportedLanguage.TU)]
    [InlineData(1024, 768, SupportedLanguage.VT)]
    public void TheTempleDoorsLinesLeaveNoWordAlone(int width, int height, SupportedLanguage language)
    {
        (Application.ScreenSize, LocalizationBase.Language) = (new(width, height), language);
        GameInstance.TutorialSave.IsOpenFirstDailyDungeon = false;
        var panel = Screen.Add(new MainDailyDungeonPanel());
        panel.OpenPanel(false);
        Step();

        var hints = panel.Object.FindAllInChildren<Label>().Where(label => label.Name == "DoorHint").ToList();
        Assert.Equal(2, hints.Count);
        Assert.All(hints, hint => Assert.True(EndsOnNoStrayLine(hint), $"\"{hint.Text}\" ends on a stray line"));

        // The lines start under the door's name, whatever their measure.
        var names = new[] { StringConstants.CLASS_TEMPLES, StringConstants.ELEMENT_TEMPLES }
            .Select(name => panel.Object.FindAllInChildren<Label>().Single(label => label.Text == StringTable.GetString(name)));
        foreach (var (hint, name) in hints.Zip(names))
            Assert.Equal(name.ScreenRect.X, hint.LineRects().First().Transformed(hint.LocalToScreen).X, tolerance: 1);
    }

    /// <summary>
    /// Beside the temple's picture its power, the day's entries left and its tip each read on their own lines, spread
    /// down one well from the picture's top to its foot: "Рекомендуемая сила" once took two lines beside its value at
    /// 1024 x 768, over a tip alone in a well two thirds empty.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, SupportedLanguage.RU)]
    [InlineData(1024, 768, SupportedLanguage.RU)]
    [InlineData(1024, 768, SupportedLanguage.TH)]
    [InlineData(1024, 768, SupportedLanguage.TU)]
    public void TheTemplesFactsReadWholeAndSpreadDownItsWell(int width, int height, SupportedLanguage language)
    {
        (Application.ScreenSize, LocalizationBase.Language) = (new(width, height), language);
        var dialog = Screen.Add(new PrepareClassDailyDungeonDialog());
        dialog.Open([new TempleProto { ResourcesName = "temple_all", StageID = 11, Tip = 13000007 }]);
        Step();

        var facts = new[] { "PowerFact", "EntriesFact" }.Select(name => dialog.Object.Find(name)!).ToList();
        foreach (var label in facts.SelectMany(fact => fact.FindAllInChildren<Label>()))
            Assert.True(label.LineRects().Count() == 1, $"\"{label.Text}\" on one line");
        var entries = DataManager.UserData.DailyDungeon;
        Assert.Contains($"{entries.FreeCount}/{DataManager.GameSettings.DailyDungeonFreeTotalCount}",
            facts[1].FindAllInChildren<Label>().Select(label => label.Text));

        var well = dialog.Object.Find("TipWell")!.Node!.ScreenRect;
        var (power, tip) = (facts[0].Node!.ScreenRect, dialog.Object.Find("TempleTip")!.Node!.ScreenRect);
        Assert.InRange(well.Top - power.Top, 0, Theme.Padding * 2);
        Assert.InRange(tip.Y - well.Y, 0, Theme.Padding * 2);
    }

    /// <summary>
    /// An element temple's card names the weekday on which it opens, except on a day of choice, when none keeps to its
    /// weekday: on a Saturday the four open cards once read "Monday" to "Thursday".
    /// </summary>
    [Theory]
    [InlineData(CustomDayOfWeek.Wednesday, true)]
    [InlineData(CustomDayOfWeek.Saturday, false)]
    public void AnElementTempleNamesItsWeekdayOnlyWhenItKeepsToIt(CustomDayOfWeek today, bool named)
    {
        DataManager.UserData.DailyDungeon.DayOfWeek = today;
        foreach (var element in Enumerable.Range(0, MainAttributeDailyDungeonPanel.Cards))
        {
            DataManager.Temples[90000 + element] = new TempleProto
            {
                Key = 90000 + element,
                ResourcesName = "temple_all",
                StageID = 11,
                DayOfWeek = CustomDayOfWeek.AttrMonday + element,
            };
        }

        var panel = Screen.Add(new MainAttributeDailyDungeonPanel());
        panel.OpenPanel(false);
        Step();

        var days = Enumerable.Range(1, MainAttributeDailyDungeonPanel.Cards)
            .Select(i => panel.Object.Find($"Temple{i}")!.Find("TempleDay")!.Node!).ToList();
        Assert.All(days, day => Assert.Equal(named, day.IsVisible));
    }

    /// <summary>
    /// The four element temples stand in one row where four cards fit at their width, and in two rows of larger cards
    /// where they do not, filling most of the panel's height either way: they once stood small in one row with wide
    /// bands of night above and below them. The seven class temples keep their rows of four.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 4, 4)]
    [InlineData(1024, 768, 4, 2)]
    [InlineData(1024, 768, 7, 4)]
    public void TheTemplesCardsFillThePanel(int width, int height, int cards, int columns)
    {
        Application.ScreenSize = new(width, height);
        DailyDungeonPanelBase panel = cards == MainAttributeDailyDungeonPanel.Cards
            ? Screen.Add(new MainAttributeDailyDungeonPanel())
            : Screen.Add(new MainClassDailyDungeonPanel());
        panel.OpenPanel(false);
        Step();

        var table = (TempleCardTable)panel.Object.Find("TempleCards")!.Node!;
        Assert.Equal(columns, table.Columns);
        var rects = Enumerable.Range(1, cards).Select(i => panel.Object.Find($"Temple{i}")!.Node!.ScreenRect).ToList();
        var room = table.ScreenRect;
        foreach (var rect in rects)
        {
            Assert.True(rect.X >= room.X && rect.Right <= room.Right && rect.Y >= room.Y && rect.Top <= room.Top,
                $"card {rect} in {room}");
            Assert.True(rect.Width >= DailyDungeonItem.CardWidth * 0.8f, $"card {rect.Width} wide");
        }

        if (cards == MainAttributeDailyDungeonPanel.Cards)
            Assert.True(rects.Max(rect => rect.Top) - rects.Min(rect => rect.Y) > room.Height * (columns == 2 ? 0.75f : 0.7f),
                $"cards {rects[0]} in {room}");
    }
}
