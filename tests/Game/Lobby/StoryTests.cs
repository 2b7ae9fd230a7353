/*
 * Plays a dialogue player and a story list against a small hand-written story sheet, then reads
 * back what their labels show. The constructor loads the sheets before it puts the player on a
 * canvas, and the player's tests open scenes on that one instance. Typing is followed through the
 * label's text: letters not yet shown stay in it, wrapped in a transparent colour tag that shrinks
 * as they appear. Time passes only by stepping frames, and the saved auto mode flag decides
 * whether a finished line moves on by itself.
 */
using Lanternfall.Data.Tests;
using Lanternfall.Engine.UI;
using Lanternfall.Game.Lobby;
using static Lanternfall.Data.Tests.SheetWriter;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Tests;

/// <summary>The dialogue player and the story list. Scene 1 has the lines "Watch" and "Skip".</summary>
public sealed class StoryTests : InterfaceTest
{
    private readonly PopupStory mPlayer = new();

    public StoryTests()
    {
        var sheets = SmallWorld.Sheets();
        // Group 1 has two lines, so opening it plays "Watch", then "Skip", and ends. The other
        // groups have one line each and serve the story list.
        sheets["story"] = Write<StoryProto>(
            $"ID=1 chapter=1 group=1 chapter_order=1 contentIndex={STORY_WATCH} illust_path=0",
            $"ID=2 chapter=1 group=1 chapter_order=1 contentIndex={STORY_SKIP} illust_path=Maren position=1 reverse=1",
            $"ID=3 chapter=1 group=101 chapter_order=2 contentIndex={STORY_SKIP}",
            $"ID=4 chapter=1 group=102 chapter_order=3 contentIndex={STORY_SKIP}",
            $"ID=5 chapter=2 group=201 chapter_order=1 contentIndex={STORY_SKIP}");
        // Episode 101 hangs on stage 11, so the list test can unlock it by clearing that stage and
        // find it by this name.
        var stage = SmallWorld.Load(sheets).Stages[11];
        (stage.StoryLink, stage.Name) = (101, STORY_AUTO);
        Scenes.Active.Add(new Canvas(CanvasOrder.Windows, mPlayer));
    }

    /// <summary>
    /// Single fails if the player ever holds a second rich text label, so only the spoken line may
    /// be one.
    /// </summary>
    private string Line => mPlayer.Object.FindAllInChildren<Label>().Single(label => label.RichText).Text;

    [Fact]
    public void ATouchCompletesTheLineAndEndsAutoModeAndTheNextGoesOn()
    {
        // Auto mode starts on so that the touch has something to turn off.
        GameInstance.GameSave.AutoStoryMode = true;
        var result = mPlayer.Open(1);
        // No frame has passed yet, so the whole word still sits inside the transparent tag.
        Assert.Equal("<color=#ffffff00>Watch</color>", Line);

        mPlayer.OnClickFinished();
        // Three seconds is well past auto mode's pause of about one second, so a line that stays
        // put shows that the touch ended auto mode. The back key must not move it on either.
        StepSeconds(3);
        Press(Key.Escape);
        Assert.Equal(("Watch", false), (Line, GameInstance.GameSave.AutoStoryMode));

        Click(mPlayer, "Dialogue");
        StepSeconds(1);
        // A line typed to its end keeps an empty tag pair, while one completed by a touch, as
        // above, has no tag at all.
        Assert.Equal("Skip<color=#ffffff00></color>", Line);
        // The second row sets reverse=1, and a mirrored portrait has a negative horizontal scale,
        // which tells it from the other images.
        var speaker = Assert.Single(mPlayer.Object.FindAllInChildren<Image>(), image => image.Scale.X < 0);
        Assert.True(speaker.IsVisible && speaker.ScreenRect.Center.X > 640);

        // Group 1 has no third line, so this click ends the scene. The result is false because the
        // scene was played out, and true only after a skip.
        Click(mPlayer, "Dialogue");
        Assert.Equal((true, false), (result.IsDone, result.Value));
    }

    /// <summary>The Auto chip and the Skip button beside it read at one size: the chip's were once a size larger.</summary>
    [Fact]
    public void AutoAndSkipReadAtOneSize()
    {
        mPlayer.Open(1);
        Settle();

        var auto = mPlayer.Object.FindAllInChildren<Tab>().Single();
        var skip = mPlayer.Object.FindAllInChildren<TextButton>().Single();
        // The icon is picked by its sprite, as the chip may hold other images.
        var autoIcon = auto.Object.FindAllInChildren<Image>().Single(icon => icon.Sprite == Icons.Play);
        Assert.Equal(skip.Label.FontSize, auto.Label.FontSize);
        Assert.Equal(skip.Icon!.ScreenRect.Size, autoIcon.ScreenRect.Size);
        Assert.Equal(skip.ScreenRect.Height, auto.ScreenRect.Height, 1f);
    }

    [Fact]
    public void AutoModePausesASecondAfterEachLineAndSkippingAnswersTrue()
    {
        GameInstance.GameSave.AutoStoryMode = true;
        var result = mPlayer.Open(1);
        // "Watch" takes at least 0.2 s to type and 1.04 s to wait, 1.24 s in all, so it is still
        // up at 1.2 s. By 2.9 s "Skip" has had its turn too and the scene is over.
        StepSeconds(1.2f);
        Assert.StartsWith("Watch", Line);
        StepSeconds(1.7f);
        Assert.Equal((true, false), (result.IsDone, result.Value));

        result = mPlayer.Open(1);
        mPlayer.OnClickSkip();
        // Auto mode is still on here, so a player that kept running after the skip would type
        // during these seconds. The word that is still wholly hidden shows that it stopped.
        StepSeconds(3);
        Assert.Equal((true, true, null), (result.IsDone, result.Value, Windows.Top));
        Assert.EndsWith("Watch</color>", Line);
    }

    /// <summary>
    /// A banner that comes during a scene waits until it ends: a feat's banner had lain across the story's picture and a
    /// speaker's portrait.
    /// </summary>
    [Fact]
    public void ABannerWaitsUntilTheSceneEnds()
    {
        var result = mPlayer.Open(1);
        GlobalSlidingCanvas.Instance.QueueChatMessage("The lanterns of the north burn again", Theme.Gold);
        // This relies on auto mode being off: with it on, both lines would be over within these
        // three seconds and the banner would be free to show.
        StepSeconds(3);
        Assert.DoesNotContain(GlobalSlidingCanvas.Instance.Children, banner => banner.IsVisible);

        mPlayer.OnClickSkip();
        StepSeconds(1);
        Assert.True(result.IsDone);
        Assert.Contains(GlobalSlidingCanvas.Instance.Children, banner => banner.IsVisible);
    }

    /// <summary>Each wait lasts whole frames, so the times are those of the rules rounded up to a frame.</summary>
    [Theory]
    [InlineData(true, 0.2f, 0.34f)]
    [InlineData(false, 0.4f, 0.51f)]
    public void EachLetterTakesItsTimeAndAutoModeWaitsASecondAfterTheLine(bool isAuto, float typing, float most)
    {
        GameInstance.GameSave.AutoStoryMode = isAuto;
        mPlayer.Open(1);

        // The empty tag pair marks the last letter. Five letters in 0.2 s make 0.04 s a letter in
        // auto mode, and 0.4 s make 0.08 s without it.
        Assert.InRange(SecondsUntil(() => Line == "Watch<color=#ffffff00></color>"), typing, most);
        // The text starts with the tag only while no letter of a line is shown, which here means
        // that the next line has begun.
        var toNextLine = SecondsUntil(() => Line.StartsWith("<color", StringComparison.Ordinal), limit: 3);
        if (isAuto)
            Assert.InRange(toNextLine, 1.04f, 1.11f);
        else
            Assert.True(float.IsPositiveInfinity(toNextLine), "Without auto mode a line waits for a touch.");
    }

    [Fact]
    public void ASceneWithoutLinesIsOverAtOnce()
    {
        // No row has group 999, so the result is ready without a frame passing and no window stays
        // open.
        var result = mPlayer.Open(999);

        Assert.Equal((true, false, null), (result.IsDone, result.Value, Windows.Top));
        ExpectError("999");
    }

    [Fact]
    public void TheListOpensEpisodesAsTheirStagesAreCleared()
    {
        var list = Screen.Add(new MainStoryPanel());
        list.Open();
        Assert.Equal("opening 1 (101) (102)", Episodes());

        // The list is already open, so the test goes to the second chapter and back to have the
        // first one's cells filled anew. Only 101 loses its brackets, as 102 is not tied to stage
        // 11.
        Account.OpenStages[11].IsCleared = true;
        list.OnClickCell(1);
        Assert.Equal("(201)", Episodes());
        list.OnClickCell(0);
        Assert.Equal("opening 1 101 (102)", Episodes());
        Assert.Contains("1-1 Auto", TextsOf(list));

        // Writes the shown cells in data order: an opening by its resource path, an episode by its
        // group, in brackets while locked.
        string Episodes()
        {
            Settle();
            var cells = list.Object.FindAllInChildren<StoryListCell>().Where(cell => cell.Active);
            return string.Join(' ', cells.OrderBy(cell => cell.DataIndex).Select(cell =>
                cell.CurrentData.Opening?.ResourcesPath
                ?? (cell.IsLocked ? $"({cell.CurrentData.GroupID})" : $"{cell.CurrentData.GroupID}")));
        }
    }

    /// <summary>The prologue's two episodes, before and after the opening battle, each read a name of its own.</summary>
    [Theory]
    [MemberData(nameof(EveryLanguage))]
    public void TheProloguesTwoEpisodesAreNamedApart(SupportedLanguage language)
    {
        LocalizationBase.Language = language;
        var sheets = SmallWorld.Sheets();
        sheets["story"] = Write<StoryProto>(
            $"ID=1 chapter=1 group={PopupStory.PrologueGroup} chapter_order=1 contentIndex={STORY_SKIP}",
            $"ID=2 chapter=1 group={PopupStory.PrologueEndGroup} chapter_order=2 contentIndex={STORY_SKIP}");
        // Replaces the world that the constructor loaded, so the list holds just these two
        // episodes.
        SmallWorld.Load(sheets);
        var list = Screen.Add(new MainStoryPanel());
        list.Open();
        Settle();

        var (first, second) = (StringTable.GetString(TUTORIAL_NAME), StringTable.GetString(STORY_PROLOGUE_END));
        // The pattern "is A or B" binds as one test, so inactive cells are left out for both
        // groups.
        var texts = list.Object.FindAllInChildren<StoryListCell>()
            .Where(cell => cell.Active
                && cell.CurrentData.GroupID is PopupStory.PrologueGroup or PopupStory.PrologueEndGroup)
            .OrderBy(cell => cell.DataIndex)
            .Select(TextsOf)
            .ToList();
        Assert.NotEqual(first, second);
        // Comparing whole sequences also checks that there are exactly two cells and that the
        // prologue's start comes first.
        Assert.Equal([true, false], texts.Select(cell => cell.Contains(first) && !cell.Contains(second)));
        Assert.Equal([false, true], texts.Select(cell => cell.Contains(second) && !cell.Contains(first)));
    }

    /// <returns>Infinity when it does not happen within the limit.</returns>
    private static float SecondsUntil(Func<bool> condition, float limit = 5)
    {
        // The condition is checked before each step, so one that already holds gives 0, and the
        // answer otherwise grows by whole frames.
        var start = Clock.Time;
        while (!condition())
        {
            if (Clock.Time - start > limit)
                return float.PositiveInfinity;

            Step();
        }

        return Clock.Time - start;
    }
}
