using Lanternfall.Data;
using Lanternfall.Game.App;
using Lanternfall.Game.Data;
using Lanternfall.Game.Modes;
using Lanternfall.Game.Net;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;
using static Lanternfall.Journeys.TitleSteps;

namespace Lanternfall.Journeys;

/// <summary>The campaign as it is played: maps, preparation, battle, result, sweep and chapter reward.</summary>
public static class CampaignSteps
{
    private const int StagesInAChapter = 5;

    /// <summary>Longer than any pause between two windows of a result.</summary>
    private const int QuietFrames = 10;

    private static int sBattlesFought;

    private static WindowBase? Top => WindowManager.Instance.Top;

    /// <summary>From the lobby to a chapter's map.</summary>
    public static Driver OpenChapter(this Driver game, int chapter) =>
        game.Click("Battle").Click($"Chapter{chapter}").WaitFor<MainChapterMapPanel>();

    /// <summary>From a chapter's map to the preparation for a stage, such as "1-3".</summary>
    public static Driver PrepareStage(this Driver game, string number) => game.Click(number).WaitForPreparation();

    /// <summary>Waits for the preparation dialog with its monsters, past the help of the first visit.</summary>
    public static Driver WaitForPreparation(this Driver game)
    {
        game.WaitFor<PrepareBattleDialog>().WaitUntil(() => !GameInstance.IsInSceneTransition);
        if (Top is PopupHelpTutorial)
            game.Press(Key.Escape);

        return game.WaitUntil(() => Top is MainChapterMapPanel && StageMonsterViewer.Instance.Monsters.Count > 0);
    }

    /// <summary>Borrows the soul of the first friend on the list.</summary>
    public static Driver ChooseHelper(this Driver game) =>
        game.Click("Helper").Click(nameof(StageFriendListCell), 0).Click(CONFIRM)
            .WaitUntilGone<PopupPrepareBattleFriendList>();

    /// <summary>Presses start in the preparation dialog, and waits until the fight is on.</summary>
    public static Driver StartStage(this Driver game) => game.Click(BATTLE_START).WaitForBattle();

    /// <summary>Each battle is seeded with its number: runs are alike, yet a second try is another fight.</summary>
    public static Driver WaitForBattle(this Driver game)
    {
        game.WaitUntil(() => GameInstance.IsInSceneTransition);
        Rng.Source = new(++sBattlesFought);
        return game.WaitUntil(() => !GameInstance.IsInSceneTransition).WaitForFight();
    }

    /// <summary>Lets the battle run, skipping its story, until the result window opens.</summary>
    public static Driver FightToResult(this Driver game) =>
        game.WaitUntil(() =>
        {
            if (game.CanClick("Skip"))
                game.Click("Skip");

            return game.IsShown<PopupStageResult>();
        }, BattleSteps.LongestBattle, "the battle's result");

    /// <summary>Closes or declines whatever the result brings up, until its own buttons can be used.</summary>
    /// <param name="until">Stops sooner, at something that the journey wants to see.</param>
    public static Driver SettleResult(this Driver game, Func<bool>? until = null)
    {
        var quietFrames = 0;
        return game.WaitUntil(() =>
        {
            if (until?.Invoke() == true)
                return true;

            quietFrames = game.CanClick(Text(RESULT_TO_LOBBY)) ? quietFrames + 1 : 0;
            if (game.CanClick(Text(TUTORIAL_LATER)))
                game.Click(TUTORIAL_LATER);
            else if (Top is not PopupStageResult)
                game.Press(Key.Escape);

            return until is null && quietFrames > QuietFrames;
        }, what: "the result to settle");
    }

    /// <summary>From the preparation dialog, through the battle, to its settled result.</summary>
    public static Driver PlayStage(this Driver game) => game.StartStage().FightToResult().SettleResult();

    public static Driver GoToNextStage(this Driver game) => game.Click(RESULT_NEXT_STAGE).WaitForPreparation();

    /// <summary>From the result back to the preparation for the same stage.</summary>
    public static Driver GoBackToStage(this Driver game) => game.Click(RESULT_TO_STAGE).WaitForPreparation();

    /// <summary>As <see cref="PlayStage"/> with a helper, trying again should the dice go against the team.</summary>
    public static Driver WinStage(this Driver game)
    {
        while (game.ChooseHelper().PlayStage().StageFought().Progress is not { IsCleared: true })
            game.GoBackToStage();

        return game;
    }

    /// <summary>Reports the stage as won with all its stars, unless the battles so far have earned them.</summary>
    public static Driver MasterStage(this Driver game, StageProto stage) =>
        stage.Progress!.OnAutoButtonAndSweep() ? game : game.SkipStage(stage);

    /// <summary>From the preparation for a stage to the result of its chapter's last.</summary>
    public static Driver ClearChapter(this Driver game)
    {
        while (game.WinStage().StageFought().Stage < StagesInAChapter)
            game.GoToNextStage();

        return game;
    }

    public static StageProto StageFought(this Driver _) => ((StageBattleInfo)GameInstance.NextBattleInfo!).Proto;

    /// <summary>From a settled result: repeats the battle until it has restarted by itself once.</summary>
    public static Driver RepeatTwice(this Driver game)
    {
        game.Click(REPEAT_BATTLE).WaitForBattle().FightToResult().SettleResult();
        game.WaitForBattle().FightToResult().SettleResult();
        return game.Click(REPEAT_BATTLE).Check(!GameInstance.GameSave.RepeatBattle);
    }

    /// <summary>From the preparation dialog to the result of that many sweeps.</summary>
    public static Driver Sweep(this Driver game, int count) =>
        game.Click(SWEEP).Fill("Count", $"{count}").Press(Key.Enter).Click("ConfirmSweep").WaitFor<PopupSweepResult>();

    /// <summary>Waits for the experience bars, greets any new soul, and closes the sweep's result.</summary>
    public static Driver CloseSweepResult(this Driver game)
    {
        game.WaitUntil(() => game.Find<StageResultTeam>().IsAnimationDone).Step(QuietFrames);
        while (Top is not MainChapterMapPanel)
            game.Press(Key.Escape).Wait(Theme.EaseSeconds * 2);

        return game;
    }

    /// <summary>On the chapter's map.</summary>
    public static Driver ClaimChapterReward(this Driver game) =>
        game.Click(CHAPTER_REWARD_CLAIM).Click(CONFIRM).WaitUntilGone<ChapterClearRewardButton>();

    /// <summary>Buys a bundle of sweep tickets past the screens.</summary>
    public static Driver BuySweepTickets(this Driver game)
    {
        var product = DataManager.Stores.Values.First(product =>
            product.Payment_Type == StorePaymentType.Gem
            && DataManager.Items.GetValueOrDefault(product.Goods_Sub_Type)
                is ConsumableItemProto { SubType: ConsumableItemType.CLEARTICKET });
        game.Send<ShopBuyRequest, ShopBuyResponse>(new(product.ID, GameInstance.Platform.GetStoreName())).Apply();
        return game;
    }
}
