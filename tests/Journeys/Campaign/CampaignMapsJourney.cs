/*
 * Looks at the campaign's maps, difficulties and preparation dialog without fighting a battle.
 * `OpenStages` writes cleared stages straight into the client's account, first for all of Easy and
 * later for two chapters of Normal, and the interface is then clicked through to see what it makes
 * of them. Each part starts on the screen where the previous one stopped. As the server knows
 * nothing of these stages, the account is not compared with it here.
 */
using Lanternfall.Data;
using Lanternfall.Game.App;
using Lanternfall.Game.Data;
using Lanternfall.Game.Modes;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys;

/// <summary>A player at the end of Easy looks over the world, every chapter's map and every boss.</summary>
public sealed class CampaignMapsJourney : Journey
{
    /// <summary>
    /// `Single` also demands that exactly one toggle is on.
    /// </summary>
    private static StageDifficulty ShownDifficulty =>
        Scenes.FindAll<StageDifficultyToggle>().Single(toggle => toggle.IsOn).Difficulty;

    public override void Play(Driver game)
    {
        game.ReachLobby();
        // Must come before the world is opened, as the clicks below need the last chapter to be
        // open.
        OpenStages(StageDifficulty.Easy, CHAPTER_NAMES.Count);
        game.Click("Battle").Shot("world-west").Wheel("World", -40).Wait(1).Shot("world-east");
        game.Click("Chapter9");
        // Goes from the last chapter back to the first. "Chapter9" above has to be the last entry
        // of `CHAPTER_NAMES`, since the loop begins by waiting for that chapter's first stage.
        for (var chapter = CHAPTER_NAMES.Count; chapter > 0; chapter--)
        {
            game.WaitFor($"{chapter}-1").Shot($"map-{chapter}");
            game.PrepareStage($"{chapter}-5").Wait(0.5f).Shot($"boss-{chapter}").Click("Back");
            if (chapter > 1)
                game.Click("PrevChapter");
        }

        game.Check(!game.Sees("PrevChapter"));
        RefuseClosedDifficulty(game);
        BrowseStages(game);
        GoOnToNormal(game);
    }

    /// <summary>
    /// Only the mirror is told: no request of this journey depends on it. As the server would after the last stage of
    /// each chapter, it offers the chapter's reward.
    /// </summary>
    private static void OpenStages(StageDifficulty difficulty, int lastChapter)
    {
        var account = DataManager.UserData;
        var chapters = Enumerable.Range(1, lastChapter);
        // Stars fall as the stage number rises: stage 1 gets 7 and stage 5 gets 3.
        foreach (var stage in chapters.SelectMany(chapter => CampaignProgress.StagesOf(chapter, difficulty)))
            account.OpenStages[stage.ID] = new() { ID = stage.ID, IsCleared = true, StarCount = 8 - stage.Stage };
        foreach (var chapter in chapters)
            account.StageRewards.GetOrCreate(chapter)[difficulty] = RewardStatus.Available;
    }

    private static void RefuseClosedDifficulty(Driver game)
    {
        // Hell is closed until Hard is done, so the toast names Hard.
        var below = StringTable.GetString(STAGE_DIFFICULTIES[StageDifficulty.Hard]);
        game.Click(STAGE_DIFFICULTIES[StageDifficulty.Hell])
            .WaitFor(StringTable.GetStringFormatKey(TOAST_CHAPTER_DIFFICULTY_CLOSE, "Difficulty", below));
        game.CheckEqual(StageDifficulty.Easy, ShownDifficulty);

        // Asks the map for Hell directly, past the toggle that refused it. Preparing 1-1 must
        // still lead to the stage that `CampaignStage` gives.
        game.Find<MainChapterMapPanel>().Refresh(1, StageDifficulty.Hell);
        game.PrepareStage("1-1").CheckEqual(BattleSteps.CampaignStage(1, 1).ID, GameInstance.GameSave.LastPlayedStageID);
    }

    private static void BrowseStages(Driver game)
    {
        var dialog = game.Find<PrepareBattleDialog>();
        game.Check(!game.Sees("PrevStage"));
        // Five steps lead from 1-1 over 1-5 to 2-1, which is why the second chapter's name is
        // awaited below. Calling the dialog directly keeps them within one frame; clicks could let
        // frames pass.
        for (var step = 0; step < 5; step++)
            dialog.OpenNextStage();

        // Only the last of the stages that were passed in one frame shows its monsters, and its map lies behind.
        game.WaitForPreparation().Wait(0.5f).WaitFor(CHAPTER_NAMES[1]);
        // A full set and no more: monsters left over from the stages in between would raise the
        // count.
        game.CheckEqual(StageMonsterViewer.PlaceCount, StageMonsterViewer.Instance.Monsters.Count);
        game.Click("Elements").Shot("elements").CheckEqual(0, StageMonsterViewer.Instance.Monsters.Count);

        // Set while the other tab is open, so that the boosters are there when "Enemies" is shown
        // again.
        DataManager.UserData.Booster = new()
        {
            BonusGold = 100,
            BonusGoldTime = 600,
            ExpBoosterTime = Clock.UtcNow.AddHours(2),
        };
        game.Click("Enemies").WaitForPreparation().Shot("boosters");
    }

    private static void GoOnToNormal(Driver game)
    {
        // With two chapters open on Normal, chapter 2 has no next one. Easy has later chapters
        // open, so switching to it brings the button back.
        OpenStages(StageDifficulty.Normal, lastChapter: 2);
        game.ReturnToLobby().Click("Battle").Wheel("World", 40).Wait(1).Click("Chapter1").Click("NextChapter");
        game.Shot("normal").CheckEqual(StageDifficulty.Normal, ShownDifficulty).Check(!game.Sees("NextChapter"));
        game.Click(STAGE_DIFFICULTIES[StageDifficulty.Easy]).WaitFor("NextChapter");
        game.Click(STAGE_DIFFICULTIES[StageDifficulty.Normal]).Click("PrevChapter").PrepareStage("1-1");

        // The stage before Normal's first is Easy's last.
        game.Shot("normal-stage").Click("PrevStage").WaitFor(CHAPTER_NAMES[^1]);
        // Stepping back across the difficulties must move the toggle too.
        game.CheckEqual(StageDifficulty.Easy, ShownDifficulty);
    }
}
