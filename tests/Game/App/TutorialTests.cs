using Lanternfall.Engine.Graphics;
using Lanternfall.Engine.UI;

namespace Lanternfall.Game.Tests;

public sealed class TutorialTests : InterfaceTest
{
    /// <summary>
    /// No page of Tallow's tips leaves a short word alone on its last line: the forge's tip once ended on "supplies."
    /// and the runes' second on "ones." by themselves.
    /// </summary>
    [Fact]
    public void NoTipLeavesAWordAloneOnItsLastLine()
    {
        var help = Screen.Add(new PopupHelpTutorial());
        List<string> lonely = [];
        foreach (var type in Enum.GetValues<HelpTutorialType>())
        {
            help.Open(type);
            for (var page = 0; ; page++)
            {
                Settle();
                var text = (Label)help.Object.Find("HelpText")!.Node!;
                var lines = text.LineRects().ToList();
                if (lines.Count > 1 && lines[^1].Width < lines[0].Width / 4)
                    lonely.Add($"{type} page {page + 1}: {text.Text}");
                var next = help.Object.FindAllInChildren<Label>().FirstOrDefault(label =>
                    label.IsVisible && label.Text == StringTable.GetString(StringConstants.TUTORIAL_HELP_NEXT));
                if (next is null)
                    break;
                Click(next);
            }
            Press(Key.Escape);
        }

        Assert.Empty(lonely);
    }

    [Fact]
    public void ATopicAsksOnceThenPointsOnceThenIsSilent()
    {
        var popup = Screen.Add(new PopupTutorial());
        var arrow = popup.Object.FindAllInChildren<TutorialArrow>().Single();
        var target = Screen.Add(new Node().Size(80).At(Anchor.BottomLeft, 200, 100));
        List<bool> answers = [];

        var question = Open();
        Assert.False(question.IsDone);
        Press(Key.Escape);
        Assert.Equal((true, false), (question.IsDone, question.Value));

        Assert.True(Open().IsDone);
        Settle();
        Assert.True(arrow.IsVisible);
        Assert.Equal(target.ScreenRect.Center, arrow.ScreenRect.Center);

        Click(Vector2.One);
        Assert.True(Open().IsDone);
        Assert.False(arrow.IsVisible);
        Assert.Equal([false], answers);

        WindowResult<bool> Open() => popup.OpenTutorial(TutorialType.GetFirstEquipItem, target, answers.Add);
    }

    /// <summary>The lobby's battle button lies low on the right, under a row of tiles with labels.</summary>
    [Fact]
    public void ABroadTargetIsPointedAtFromTheMiddleSideAndNotFromAbove()
    {
        var popup = Screen.Add(new PopupTutorial());
        var target = Screen.Add(new Node().Size(344, 104).At(Anchor.BottomRight, -24, 24));
        popup.ShowArrow(target);
        Settle();

        var rect = target.ScreenRect;
        var arrow = popup.Object.FindAllInChildren<TutorialArrow>().Single();
        var pointer = arrow.Object.FindAllInChildren<Image>().Single(image => image.Sprite == Icons.Arrow);
        var label = new Rect(rect.X + rect.Width / 3, rect.Y + rect.Height / 4, rect.Width / 3, rect.Height / 2);
        var tilesAbove = new Rect(label.X, rect.Top, rect.Right - label.X, rect.Height);
        Assert.True(rect.Contains(arrow.ScreenRect.Center));
        Assert.True(arrow.ScreenRect.Center.X < label.X);
        Assert.False(pointer.ScreenRect.Overlaps(label));
        Assert.False(pointer.ScreenRect.Overlaps(tilesAbove));
    }

    /// <summary>The stage's start button has a check box with its caption just above its near end.</summary>
    [Fact]
    public void TheArrowTurnsAwayFromATextThatItWouldCover()
    {
        var popup = Screen.Add(new PopupTutorial());
        var target = Screen.Add(new Node().Size(420, 64).At(Anchor.BottomRight, -24, 24));
        var caption = Screen.Add(Kit.Body("Repeat Battle").OneLine().Size(160, 32).At(Anchor.BottomRight, -400, 94));
        popup.ShowArrow(target);
        Settle();

        var arrow = popup.Object.FindAllInChildren<TutorialArrow>().Single();
        var pointer = arrow.Object.FindAllInChildren<Image>().Single(image => image.Sprite == Icons.Arrow);
        Assert.True(target.ScreenRect.Contains(arrow.ScreenRect.Center));
        var (covered, text) = (pointer.ScreenRect, caption.ScreenRect);
        Assert.False(covered.Overlaps(text), $"{covered} covers {text}");
    }

    /// <summary>
    /// In the lobby a row of labelled tiles stands right on top of the battle button: the arrow comes in level with the
    /// button, under their labels.
    /// </summary>
    [Fact]
    public void UnderLabelledTilesTheArrowComesInLevelWithABroadTarget()
    {
        var popup = Screen.Add(new PopupTutorial());
        var target = Screen.Add(new Node().Size(344, 104).At(Anchor.BottomRight, -24, 24));
        var tiles = new[] { -264, -147, -29 }
            .Select(right => Screen.Add(Kit.Body("Raid").OneLine().Size(100, 24).At(Anchor.BottomRight, right, 132)))
            .ToList();
        popup.ShowArrow(target);
        Settle();

        var arrow = popup.Object.FindAllInChildren<TutorialArrow>().Single();
        var pointer = arrow.Object.FindAllInChildren<Image>().Single(image => image.Sprite == Icons.Arrow);
        Assert.True(target.ScreenRect.Contains(arrow.ScreenRect.Center));
        foreach (var text in tiles.Select(tile => tile.ScreenRect))
            Assert.False(pointer.ScreenRect.Overlaps(text), $"{pointer.ScreenRect} covers {text}");
    }

    [Fact]
    public void OpeningAgainReleasesTheEarlierWaiter()
    {
        var popup = Screen.Add(new PopupTutorial());
        var (first, second) = (popup.OpenTutorial(TutorialType.OpenArena), popup.OpenTutorial(TutorialType.OpenClan));
        Assert.Equal((true, false, false), (first.IsDone, first.Value, second.IsDone));
        popup.Close(true);
        Assert.True(second.Value);

        var help = Screen.Add(new PopupHelpTutorial());
        var soul = help.Open(HelpTutorialType.FirstOpenSoulPanel);
        var equipment = help.Open(HelpTutorialType.FirstOpenSoulTabEquip);
        Assert.Equal((true, false), (soul.IsDone, equipment.IsDone));
        Press(Key.Escape);
        Assert.True(equipment.IsDone);
        Assert.Empty(Windows.Windows);
    }
}
