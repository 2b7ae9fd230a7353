/*
 * Drives the two tutorial popups on a test screen with simulated keys and clicks. A topic goes
 * through a question, a pointing arrow and silence, and the caller follows it through the
 * WindowResult that each opening returns. The layout tests skip the question with ShowArrow, let
 * the screen settle, then compare rectangles, since positions count only after layout. The last
 * tests cover waiters that a later opening replaces and the line breaks of each help page.
 */
using Lanternfall.Engine.Graphics;
using Lanternfall.Engine.UI;

namespace Lanternfall.Game.Tests;

public sealed class TutorialTests : InterfaceTest
{
    [Fact]
    public void ATopicAsksOnceThenPointsOnceThenIsSilent()
    {
        var popup = Screen.Add(new PopupTutorial());
        var arrow = popup.Object.FindAllInChildren<TutorialArrow>().Single();
        var target = Screen.Add(new Node().Size(80).At(Anchor.BottomLeft, 200, 100));
        List<bool> answers = [];

        // Three openings of one topic share this popup. The first waits until Escape answers
        // false; the second is done at once and shows the arrow; the third, after a click away
        // from the target, is done at once with no arrow.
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
        // The callback ran for the answered question alone: the two later openings added nothing
        // to the list.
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
        // The arrow's own rectangle is centred on the point it marks, while this image is the part
        // that is drawn, so overlap is tested on the image.
        var pointer = arrow.Object.FindAllInChildren<Image>().Single(image => image.Sprite == Icons.Arrow);
        // Stands for the button's caption: the middle third of the width and the middle half of
        // the height. For a target of 344 by 104 that is about 115 by 52.
        var label = new Rect(rect.X + rect.Width / 3, rect.Y + rect.Height / 4, rect.Width / 3, rect.Height / 2);
        // Y grows upwards, so this band starts at the target's upper edge and rises by one target
        // height. It runs from the caption's left side to the target's right edge.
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
        // Measured from the right edge, the target covers 24 to 444 and the caption 400 to 560, so
        // they share 44 units. The caption's foot at 94 is 6 above the target's top at 88.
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
        // The tiles cover 29 to 129, 147 to 247 and 264 to 364 from the right, all within the
        // target's 24 to 368. They start at 132, only 4 above its top at 128, so an arrow from
        // above would cross a label.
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
        // Both openings happen before any answer. The second completes the first with false, so
        // its caller is not left waiting, and the later Close(true) reaches the second alone.
        var (first, second) = (popup.OpenTutorial(TutorialType.OpenArena), popup.OpenTutorial(TutorialType.OpenClan));
        Assert.Equal((true, false, false), (first.IsDone, first.Value, second.IsDone));
        popup.Close(true);
        Assert.True(second.Value);

        // The help popup keeps the same rule: a new tip releases whoever waited for the earlier
        // one, and Escape releases the last.
        var help = Screen.Add(new PopupHelpTutorial());
        var soul = help.Open(HelpTutorialType.FirstOpenSoulPanel);
        var equipment = help.Open(HelpTutorialType.FirstOpenSoulTabEquip);
        Assert.Equal((true, false), (soul.IsDone, equipment.IsDone));
        Press(Key.Escape);
        Assert.True(equipment.IsDone);
        Assert.Empty(Windows.Windows);
    }

    /// <summary>
    /// No page of Tallow's tips keeps a word alone on its last line, in any language: the Korean tip on enchanting
    /// equipment once ended with "열려요." by itself, and the English forge's tip on "supplies.".
    /// </summary>
    [Theory]
    [MemberData(nameof(SpacedLanguages))]
    public void TallowsTipsKeepNoWordAloneOnTheirLastLine(SupportedLanguage language)
    {
        // Set before the popup is created and any tip is opened, so that their texts are looked up
        // in this language.
        LocalizationBase.Language = language;
        var help = Screen.Add(new PopupHelpTutorial());
        foreach (var type in Enum.GetValues<HelpTutorialType>())
        {
            var shown = help.Open(type);
            // The loop has no limit of its own: it ends on the page that shows no visible Next
            // label. The page number serves only the failure message.
            for (var page = 1; ; page++)
            {
                Settle();
                var text = (Label)help.Object.Find("HelpText")!.Node!;
                Assert.True(KeepsNoWordAlone(text), $"{language} {type} page {page}: \"{text.Text}\" leaves a word alone");
                // The button is found by its translated caption. Hidden labels are passed over, so
                // a Next button that is merely switched off counts as the last page.
                var next = help.Object.FindAllInChildren<Label>().FirstOrDefault(label =>
                    label.IsVisible && label.Text == StringTable.GetString(StringConstants.TUTORIAL_HELP_NEXT));
                if (next is null)
                    break;
                Click(next);
            }

            // Closing here ties the check to this tip: if it stayed open, the next opening would
            // release its waiter instead.
            Press(Key.Escape);
            Assert.True(shown.IsDone);
        }
    }
}
