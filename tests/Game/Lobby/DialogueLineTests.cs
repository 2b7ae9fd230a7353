using Lanternfall.Data.Tests;
using Lanternfall.Engine.UI;
using Lanternfall.Game.Lobby;
using static Lanternfall.Data.Tests.SheetWriter;

namespace Lanternfall.Game.Tests;

/// <summary>The first lines of the opening, as the dialogue box wraps them. Scene 1 is the narrator's, 2 Tallow's.</summary>
public sealed class DialogueLineTests : InterfaceTest
{
    private const int NarratorLine = 14000101, TallowLine = 14000102;

    private readonly PopupStory mPlayer = new();

    public DialogueLineTests()
    {
        var sheets = SmallWorld.Sheets();
        sheets["story"] = Write<StoryProto>(
            $"ID=1 chapter=1 group=1 chapter_order=1 contentIndex={NarratorLine} illust_path=0",
            $"ID=2 chapter=1 group=2 chapter_order=2 contentIndex={TallowLine} illust_path=0");
        SmallWorld.Load(sheets);
        Scenes.Active.Add(new Canvas(CanvasOrder.Windows, mPlayer));
    }

    /// <summary>
    /// A line that would leave its last word alone carries words down to it, and keeps the width of the box: Tallow's
    /// Korean line once wrapped at three fifths of it, parting "재채기하지 / 마요" (do not sneeze).
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void ALineOfDialogueKeepsTheWidthOfItsBox(int width, int height)
    {
        var text = Shown(SupportedLanguage.KR, 2, width, height);

        var lines = text.LineRects().ToList();
        Assert.Equal(2, lines.Count);
        Assert.True(lines[0].Width > 0.8f * text.Size.X, $"{lines[0].Width} of {text.Size.X}");
        Assert.True(KeepsNoWordAlone(text), $"\"{text.PlainText}\" leaves a word alone");
    }

    /// <summary>
    /// The Thai narration wraps where a phrase ends, at a space: it once parted "อยู่" from the holding that it
    /// finishes, at both window sizes.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheThaiNarrationWrapsBetweenPhrases(int width, int height)
    {
        var text = Shown(SupportedLanguage.TH, 1, width, height);

        var lines = text.LineRects().ToList();
        Assert.Equal(2, lines.Count);
        int start = text.CharacterAt(new Vector2(lines[1].X + 1, lines[1].Center.Y));
        Assert.True(start > 0 && text.PlainText[start - 1] == ' ', $"the second line begins \"{text.PlainText[start..]}\"");
    }

    private Label Shown(SupportedLanguage language, int group, int width, int height)
    {
        (Application.ScreenSize, LocalizationBase.Language) = (new(width, height), language);
        mPlayer.Open(group);
        Step();
        mPlayer.OnClickFinished();
        Settle();
        return mPlayer.Object.FindAllInChildren<Label>().Single(label => label.RichText);
    }
}
