using Lanternfall.Data;
using Lanternfall.Game.App;
using Lanternfall.Game.Battle;
using Lanternfall.Game.Data;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;
using static Lanternfall.Journeys.BattleSteps;
using static Lanternfall.Journeys.Desktop;

namespace Lanternfall.Journeys.Battle;

/// <summary>
/// Gives a practice battle every order that a player can give, with the desktop's own mouse and keyboard: a drag to
/// move and one to attack, a skill cast by hand, a pause and a retreat.
/// </summary>
public static class BattleByHand
{
    private const int DragSteps = 6;

    public static void Play(Driver game)
    {
        game.TakesRealInput = false;
        game.QuitGame().ReachLobby();
        GameInstance.GameSave.AutoSkill = false;
        game.EnterBattle(new PracticeBattleInfo(1, level: 100, ElementalType.Fire)).WaitForFight().Wait(3);

        game.TakesRealInput = true;
        var soul = Souls[0];
        DragToMove(game, soul, new(-4, 0, -2));
        DragToAttack(game, soul, Enemies[0]);
        CastByHand(game, soul);
        Pause(game);
        Retreat(game);
        game.LeaveBattle();
    }

    /// <summary>From the soul's slot to a place on the ground, stopping on the way as a hand does.</summary>
    private static void DragToMove(Driver game, SoulController soul, Vector3 place)
    {
        Drag(game, game.Aim("Portrait"), PixelOf(place));
        game.Shot("drag-by-hand").CheckEqual(0.2f, Clock.Scale, "the battle slows down while an order is given");
        Release(game).CheckEqual(1, Clock.Scale);
        game.WaitUntil(() => Vector3.Distance(soul.Transform.Position, place) < 0.5f, 10, "the soul to get there");
    }

    /// <summary>From the soul itself, on the battlefield, to an enemy.</summary>
    private static void DragToAttack(Driver game, SoulController soul, BattleControllerBase enemy)
    {
        soul.SetDestination(new(-6, 0, -3));
        game.WaitUntil(() => soul.TargetPosition is null, 10, "the soul to stand still");
        Drag(game, PixelOf(soul), PixelOf(enemy));
        Release(game).Check(soul.TargetController == enemy && soul.TargetPosition is null, "the soul attacks the enemy");
    }

    /// <summary>A ready skill goes at once; one that is cooling down waits in the queue, until a second press.</summary>
    private static void CastByHand(Driver game, SoulController soul)
    {
        var skill = soul.SoulData.ActiveSkill_1;
        game.WaitUntil(() => soul.Cooldowns.CanUseSkill(skill.ID), 30, "the skill to be ready");
        Send([.. MoveTo(game, nameof(BattleSkillSlot)), "click", "1"]);
        game.WaitUntil(() => !soul.Cooldowns.CanUseSkill(skill.ID), 10, "the skill to be cast");

        Send("click", "1");
        game.WaitUntil(() => soul.NextSkill == skill, 1, "the skill to be queued").Check(game.Sees("Queued"));
        Send("click", "1");
        game.WaitUntil(() => soul.NextSkill is null, 1, "the skill to leave the queue");
    }

    /// <summary>The question holds the battle still, and the back key answers it.</summary>
    private static void Pause(Driver game)
    {
        Send([.. MoveTo(game, "Pause"), "click", "1"]);
        game.WaitFor(TitleSteps.Text(BATTLE_STOP_GENERAL_DESCRIPTION).ReplaceLineEndings(" ")).Step();
        var time = Fight.BattleTime;
        game.Wait(1).CheckEqual(time, Fight.BattleTime, "the battle stands still");
        Send("key", "Escape");
        game.Wait(0.5f).Check(Fight.IsInBattle && Fight.BattleTime > time, "the battle goes on");
    }

    private static void Retreat(Driver game)
    {
        Send([.. MoveTo(game, "Pause"), "click", "1"]);
        game.WaitFor(TitleSteps.Text(CONFIRM));
        Send([.. MoveTo(game, TitleSteps.Text(CONFIRM)), "click", "1"]);
    }

    private static void Drag(Driver game, Vector2 from, Vector2 to)
    {
        Send([.. MoveTo(game, from), "mousedown", "1"]);
        game.Step(2);
        for (var step = 1; step <= DragSteps; step++)
        {
            Send(MoveTo(game, Vector2.Lerp(from, to, (float)step / DragSteps)));
            game.Step(2);
        }
    }

    private static Driver Release(Driver game)
    {
        Send("mouseup", "1");
        return game.Step(2);
    }
}
