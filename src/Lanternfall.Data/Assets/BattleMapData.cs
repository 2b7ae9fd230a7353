namespace Lanternfall.Data;

/// <summary>What a map tells the battle: how it tints the fighters and, for a raid, where they stand.</summary>
public sealed class BattleMapData
{
    /// <summary>Red, green and blue from 0 to 1.</summary>
    public Vector3 ColorTint = Vector3.One;
    public Vector3 RimTint = Vector3.One;
    public RaidFormationData? Raid;
}

/// <summary>A raid's round field and its starting places, in world space.</summary>
public sealed class RaidFormationData
{
    public Vector3 Position;
    public float Radius = 5;
    public PlaceData RaidBossPosition;

    /// <summary>By place order: the leader, the melee souls, the ranged souls.</summary>
    public List<PlaceData> PlayerPositions = [];
}
