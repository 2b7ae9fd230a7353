namespace Lanternfall.Game.Battle;

/// <summary>A battle cannot be set up, because its teams or its content lack something.</summary>
public sealed class BattleSetupException(string message) : Exception(message);
