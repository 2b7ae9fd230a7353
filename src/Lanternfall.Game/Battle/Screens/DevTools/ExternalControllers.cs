namespace Lanternfall.Game.Battle;

/// <summary>Marks an object as driven from another machine. It has no behaviour of its own.</summary>
public sealed class RemoteController : Component;

/// <summary>Marks an object as driven by a recording. It has no behaviour of its own.</summary>
public sealed class ReplayController : Component;
