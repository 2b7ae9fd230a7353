namespace Lanternfall.Game.Battle;

/// <summary>Follows a battle. It is told inside the operation that causes the news, and may call back.</summary>
public interface IBattleGroupReceiver
{
    /// <summary>A combatant became active: it joined or was revived, and its entry animation is over.</summary>
    void OnControllerAdd(BattleControllerBase controller, bool isPlayer) { }

    /// <summary>A combatant died. A summon may do so during its entry, without ever having been announced.</summary>
    void OnControllerRemove(BattleControllerBase controller, bool isPlayer) { }

    void OnBattleStart(int wave) { }

    void OnBattleEnd(int wave) { }
}
