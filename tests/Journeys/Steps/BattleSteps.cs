using Lanternfall.Data;
using Lanternfall.Game.App;
using Lanternfall.Game.Battle;
using Lanternfall.Game.Data;
using Lanternfall.Game.Net;
using Lanternfall.Game.UI;

namespace Lanternfall.Journeys;

/// <summary>The way into a battle past the lobby's screens, and what there is to see in one.</summary>
public static class BattleSteps
{
    public const float LongestBattle = 400;

    private const int AllStars = 7;

    /// <summary>The player's souls, in team order.</summary>
    public static List<SoulController> Souls =>
        [.. Scenes.FindAll<BattleSoulSlot>().Select(slot => slot.Controller).OfType<SoulController>()];

    public static BattleGroup Fight => Souls[0].CurrentBattleGroup!;

    public static List<BattleControllerBase> Enemies => Fight.GetGroup(isPlayer: false).Controllers;

    public static StageProto CampaignStage(int chapter, int number) => DataManager.Stages.Values.First(stage =>
        (stage.Chapter, stage.Stage, stage.Difficulty) == (chapter, number, StageDifficulty.Easy));

    /// <summary>The pixel at which a combatant's chest shows.</summary>
    public static Vector2 PixelOf(BattleControllerBase combatant) =>
        PixelOf(combatant.Transform.Position + Vector3.UnitY * combatant.GetActor().Data.CenterHeight);

    public static Vector2 PixelOf(Vector3 point) => BattleManager.BattleCamera!.WorldToScreen(point).AsVector2();

    /// <summary>Pays for a stage with the first team, and returns its hand-off record.</summary>
    public static StageBattleInfo PayForStage(this Driver game, StageProto stage, FriendData? friend = null)
    {
        var reply = game.Send<AdventureStartRequest, AdventureStartResponse>(
            new(stage.ID, 1, friend?.FriendID ?? 0, friend?.SoulData[CharacterType.ALL].ProtoID ?? 0));
        (DataManager.UserData.BattlePoint, DataManager.UserData.Gold) = (reply.BattlePoint, reply.Gold);
        return reply.ToStageInfo(0, stage.ID, reply.FriendSoul);
    }

    /// <summary>Reports a stage as won without fighting it.</summary>
    public static Driver SkipStage(this Driver game, StageProto stage)
    {
        var token = game.PayForStage(stage).BattleToken!;
        game.Send<AdventureEndRequest, BattleEndResponse>(new(token, WinResult.Win, AllStars)).Apply().ApplyPartySouls();
        return game;
    }

    /// <summary>Changes to the battle scene, and waits until the loading screen has gone.</summary>
    public static Driver EnterBattle(this Driver game, BattleInfoBase record)
    {
        GameInstance.SetBattleInfo(record);
        GameInstance.Get().ChangeSceneAsync(SceneNames.Battle);
        return game.WaitUntil(() => !GameInstance.IsInSceneTransition);
    }

    public static Driver WaitForFight(this Driver game) =>
        game.WaitUntil(() => Souls.Count > 0 && Fight.IsInBattle && !WindowManager.Instance.IsBlocked, LongestBattle);

    /// <summary>Gives the running fight up through the pause button.</summary>
    public static Driver Retreat(this Driver game) => game.Click("Pause").Click(StringConstants.CONFIRM);

    /// <summary>Lets a stage run to its result, and goes from there to the lobby.</summary>
    public static Driver LeaveStage(this Driver game) =>
        game.FightToResult().SettleResult().Click(StringConstants.RESULT_TO_LOBBY).ReturnToLobby();

    /// <summary>Lets a battle that has no result window run until it has led back to the lobby.</summary>
    public static Driver LeaveBattle(this Driver game) =>
        game.WaitUntil(() => BattleManager.Instance is null, LongestBattle, "the battle scene to go").ReturnToLobby();
}
