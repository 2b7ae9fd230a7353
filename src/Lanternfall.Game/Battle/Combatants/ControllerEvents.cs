/*
 * Signatures of the events by which a combatant tells listeners of joining, hits, effects and
 * death.
 */
namespace Lanternfall.Game.Battle;

public delegate void ControllerDelegate(BattleControllerBase sender);

public delegate void ControllerHitDelegate(BattleControllerBase sender, DamageResult result);

public delegate void ControllerEffectDelegate(BattleControllerBase sender, BattleEffectProto effectProto);
