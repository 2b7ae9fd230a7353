/*
 * Checks the campaign's rules: how many sweeps can be paid for and what prevents them, how
 * experience turns into levels, which stage to continue at and how a chapter is tallied. The rule
 * tests call one function directly, after writing any rows that it reads into DataManager and
 * Account. The two StageResultTeam tests put the team on a canvas instead, call Setup and step
 * time forward before they look at it. The progress tests build their stages with Open.
 */
using Lanternfall.Engine.UI;
using Lanternfall.Game.Lobby;
using Lanternfall.Game.Modes;

namespace Lanternfall.Game.Tests;

public sealed class CampaignTests : MirrorTest
{
    /// <summary>
    /// The allowed count is the least of what the points pay for, what the tickets pay for, the
    /// sweeps left, the 10 at once and the number asked, but at least 1. With 20 points at 4 and 3
    /// tickets at 2, the points allow 5 and the tickets 1. A cost of 0 sets no limit, so 0 points
    /// still allow 7 sweeps for 7 tickets. Clamp gives 1 even when nothing can be paid, which is
    /// why CanSweep has to be asked as well.
    /// </summary>
    [Theory]
    [InlineData(20, 4, 10, 1, 3, int.MaxValue, 3, true)]
    [InlineData(20, 4, 10, 1, 30, int.MaxValue, 5, true)]
    [InlineData(999, 4, 99, 1, 30, int.MaxValue, 10, true)]
    [InlineData(20, 4, 10, 1, 30, -2, 1, true)]
    [InlineData(20, 4, 3, 2, 30, int.MaxValue, 1, true)]
    [InlineData(0, 0, 7, 1, 30, int.MaxValue, 7, true)]
    [InlineData(20, 4, 1, 2, 30, 2, 1, false)]
    [InlineData(20, 4, 0, 1, 30, 2, 1, false)]
    [InlineData(3, 4, 10, 1, 30, 2, 1, false)]
    [InlineData(20, 4, 10, 1, 0, 2, 1, false)]
    public void ASweepIsLimitedByWhatCanBePaidAndWhatIsLeft(
        int points, int pointCost, int tickets, int ticketCost, int sweepsLeft, int asked, int allowed, bool canSweep)
    {
        var limits = new SweepLimits(points, pointCost, tickets, ticketCost, sweepsLeft, MostAtOnce: 10);

        Assert.Equal((allowed, canSweep), (limits.Clamp(asked), limits.CanSweep));
    }

    /// <summary>
    /// Several shortages can hold at once, but one is named: used-up sweeps come before tickets,
    /// and tickets before battle points. The last row lacks all three and reports SweepsUsedUp.
    /// </summary>
    [Theory]
    [InlineData(20, 4, 10, 1, 30, SweepShortage.None)]
    [InlineData(20, 4, 0, 1, 30, SweepShortage.Tickets)]
    [InlineData(20, 4, 1, 2, 30, SweepShortage.Tickets)]
    [InlineData(3, 4, 10, 1, 30, SweepShortage.BattlePoints)]
    [InlineData(3, 4, 0, 1, 30, SweepShortage.Tickets)]
    [InlineData(3, 4, 0, 1, 0, SweepShortage.SweepsUsedUp)]
    public void AGreyedSweepNamesWhatHoldsItBack(
        int points, int pointCost, int tickets, int ticketCost, int sweepsLeft, SweepShortage shortage)
    {
        var limits = new SweepLimits(points, pointCost, tickets, ticketCost, sweepsLeft, MostAtOnce: 10);

        Assert.Equal(shortage, limits.Shortage);
    }

    /// <summary>
    /// Each level is paid with its own row's Exp: 35 from level 1 pays 10 and 20, which gains two
    /// levels and leaves 5. At the grade's limit the remainder is held to that level's need, so
    /// grade 1 stops at level 2 with 20. A need of 0, as in row 4, ends the table, and level 7 has
    /// no row; both leave 0.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 9, 0, 9)]
    [InlineData(1, 2, 10, 1, 0)]
    [InlineData(1, 2, 35, 2, 5)]
    [InlineData(1, 1, 9999, 1, 20)]
    [InlineData(1, 2, 9999, 3, 0)]
    [InlineData(7, 2, 50, 0, 0)]
    public void ExperienceBecomesLevelsUpToTheGradesLimitOrTheTablesEnd(
        int level, int grade, long exp, int levelUps, long remainder)
    {
        // The grade picks its limit by position, counted from 1: grade 1 ends at level 2, grade 2
        // at level 50.
        DataManager.GameSettings.SoulLimitLevels = [2, 50];
        DataManager.Stats.Clear();
        foreach (var (row, needed) in new[] { (1, 10), (2, 20), (3, 30), (4, 0) })
            DataManager.Stats[row] = new() { Exp = needed };

        var left = StageResultSoulSlot.GetRemainderExp(level, grade, exp, out var gained, out _);

        Assert.Equal((levelUps, remainder), (gained, left));
    }

    /// <summary>
    /// A soul's level-up tag reads whole inside its card in every language and at both sizes: the Russian and Turkish
    /// tags once ran past their cards into the next ones, and at 1280 x 720 lost the end of their word. A tag that
    /// takes two lines, as the Russian one at 1024 x 768, stands under the portrait, where it once covered the face;
    /// one of one line reaches over the portrait's foot only, where at 1280 x 720 it once covered the mouths.
    /// </summary>
    [Theory]
    [InlineData(SupportedLanguage.EN, 1280, 720)]
    [InlineData(SupportedLanguage.KR, 1280, 720)]
    [InlineData(SupportedLanguage.RU, 1280, 720)]
    [InlineData(SupportedLanguage.RU, 1024, 768)]
    [InlineData(SupportedLanguage.TH, 1024, 768)]
    [InlineData(SupportedLanguage.TU, 1280, 720)]
    [InlineData(SupportedLanguage.TU, 1024, 768)]
    [InlineData(SupportedLanguage.VT, 1280, 720)]
    public void ALevelUpTagReadsWholeInsideItsCard(SupportedLanguage language, int width, int height)
    {
        Application.ScreenSize = new(width, height);
        LocalizationBase.Language = language;
        DataManager.GameSettings.SoulLimitLevels = [50, 50, 50, 50, 50];
        Account.SoulAt(1)!.Grade = Account.SoulAt(2)!.Grade = 3;
        // A need of 10 is tiny beside the 5000 experience given below, so both souls gain levels
        // and show their tags.
        foreach (var level in Enumerable.Range(1, 5))
            DataManager.Stats[level] = new() { Exp = 10 };
        var team = new StageResultTeam();
        Scenes.Active.Add(new Canvas(CanvasOrder.Windows, team));

        team.Setup([Account.SoulAt(1), Account.SoulAt(2)], new() { [1] = 5000, [2] = 5000 });
        StepSeconds(2);

        foreach (var slot in team.Object.FindAllInChildren<StageResultSoulSlot>().Where(slot => slot.Active))
        {
            var (card, tag) = (slot.Children.Single().ScreenRect, slot.Object.FindAllInChildren<Tag>().Single());
            // Theme.Gap is in canvas units and the rectangles are in screen pixels, hence the
            // scale; half a pixel is allowed for rounding.
            var inset = Theme.Gap * Canvas.ScaleFactor - 0.5f;
            Assert.True(tag.IsVisible);
            Assert.InRange(tag.ScreenRect.X, card.X + inset, card.Right - inset - tag.ScreenRect.Width);
            Assert.False(tag.Label.IsCut || tag.Label.Overflows, $"\"{tag.Label.Text}\" is cut");
            var portrait = slot.Object.FindAllInChildren<SoulPortrait>().Single().ScreenRect;
            Assert.True(tag.Label.LineCount == 1 || !tag.ScreenRect.Overlaps(portrait), "two lines cover the face");
            // Y is a rectangle's lower edge, so this is how far the tag rises above the portrait's
            // foot. A tag wholly below gives a negative number and passes.
            Assert.True(tag.ScreenRect.Top - portrait.Y <= portrait.Height * 0.15f, "the tag covers the face");
        }
    }

    /// <summary>
    /// The null between the two souls is an empty place in the team, which must not stop the slots
    /// after it from finishing.
    /// </summary>
    [Fact]
    public void ASoulMissingFromTheExperienceEarnedNoneAndItsBarStillFinishes()
    {
        DataManager.GameSettings.SoulLimitLevels = [50, 50, 50, 50, 50];
        var team = new StageResultTeam();
        Scenes.Active.Add(new Canvas(CanvasOrder.Windows, team));
        Account.SoulAt(2)!.Grade = 3;

        team.Setup([Account.SoulAt(1), null, Account.SoulAt(2)], new() { [1] = 5 });
        StepSeconds(2);

        Assert.True(team.IsAnimationDone);
    }

    /// <summary>
    /// Percents between the steps share an index, as 100 and 125 do, and 900 gets no higher index
    /// than 175.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(25, 0)]
    [InlineData(100, 1)]
    [InlineData(125, 1)]
    [InlineData(175, 3)]
    [InlineData(900, 3)]
    public void EveryBonusHasAPicture(int percent, int index) =>
        Assert.Equal(index, BoosterIconList.AmountIndex(percent));

    /// <summary>
    /// A saved stage wins only if it is open; 0 and the unopened 777 both fall back. Difficulty is
    /// compared first, then chapter, then number: 903 beats Easy chapter 9, and stage 5 of chapter
    /// 1.
    /// </summary>
    [Fact]
    public void PlayContinuesAtTheSavedStageOrElseTheFurthestOnTheHighestDifficulty()
    {
        Account.OpenStages.Clear();
        Open(901, StageDifficulty.Easy, chapter: 9, number: 5);
        Open(902, StageDifficulty.Normal, chapter: 1, number: 5);
        Open(903, StageDifficulty.Normal, chapter: 2, number: 2);
        Open(904, StageDifficulty.Normal, chapter: 2, number: 1);
        // Hell would win on difficulty, so this stage shows that the INFINITY type is passed over.
        Open(905, StageDifficulty.Hell, chapter: 11, number: 40).StageType = StageType.INFINITY;

        Assert.Equal(901, CampaignProgress.StageToContinue(901));
        Assert.Equal(903, CampaignProgress.StageToContinue(0));
        Assert.Equal(903, CampaignProgress.StageToContinue(777));

        // DataManager.Stages still holds all five, so the null comes from having no opened stage.
        Account.OpenStages.Clear();
        Assert.Null(CampaignProgress.StageToContinue(0));
    }

    [Fact]
    public void AChapterCountsOpenedAndClearedStagesButNotItsStoryBattle()
    {
        Open(900, StageDifficulty.Hard, chapter: 7, number: 0);
        Open(901, StageDifficulty.Hard, chapter: 7, number: 1).Progress!.IsCleared = true;
        Open(902, StageDifficulty.Hard, chapter: 7, number: 2);
        // Open writes both the definition and the account's entry; removing the latter leaves a
        // stage that counts in Total alone.
        Account.OpenStages.Remove(Open(903, StageDifficulty.Hard, chapter: 7, number: 3).ID);

        Assert.Equal(new(Opened: 2, Cleared: 1, Total: 3), CampaignProgress.Tally(7, StageDifficulty.Hard));
    }

    [Fact]
    public void OnlyTheLastOpenedStageIsNextToPlayAndOnlyOpenUnlockedOnesCanBeVisited()
    {
        var first = Open(901, StageDifficulty.Easy, chapter: 1, number: 1);
        var last = Open(902, StageDifficulty.Easy, chapter: 1, number: 2);
        first.NextStageID = last.ID;
        // The first stage is not next because its successor is already open, and the last is not
        // because it has no successor.
        Assert.Equal((false, false), (CampaignProgress.IsNextToPlay(first), CampaignProgress.IsNextToPlay(last)));
        Assert.True(CampaignProgress.CanVisit(first.NextStage));
        Assert.False(CampaignProgress.CanVisit(last.NextStage));

        Account.OpenStages.Remove(last.ID);
        // The lock does not change which stage is next, but it stops a visit even to an opened
        // one.
        first.LockType = ProtoLockType.Locked;
        Assert.True(CampaignProgress.IsNextToPlay(first));
        Assert.Equal((false, false), (CampaignProgress.CanVisit(first), CampaignProgress.CanVisit(last)));
    }

    /// <summary>
    /// Registers a stage as both defined and opened, replacing any with the same ID, and returns
    /// the definition so that a test can alter it.
    /// </summary>
    private static StageProto Open(int id, StageDifficulty difficulty, int chapter, int number)
    {
        Account.OpenStages[id] = new() { ID = id };
        return DataManager.Stages[id] = new()
        {
            ID = id,
            StageType = StageType.DUNGEON,
            Difficulty = difficulty,
            Chapter = chapter,
            Stage = number,
            LockType = ProtoLockType.Unlocked,
        };
    }
}
