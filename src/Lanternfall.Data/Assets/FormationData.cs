namespace Lanternfall.Data;

/// <summary>A spot on the ground and the way one faces there, in degrees from +z towards +x.</summary>
public readonly record struct PlaceData(Vector3 Position, float Yaw = 0);

/// <summary>Where one wave's monsters stand. Local +z points at the souls, local x runs across the field.</summary>
public sealed class FormationData
{
    public List<SpawnPointData> Elements = [];

    /// <summary>Makes it the one formation of a defence battle.</summary>
    public DefenceData? Defence;
}

/// <summary>One monster of a formation.</summary>
public sealed class SpawnPointData
{
    public Vector3 Position;
    public float Yaw;

    /// <summary>Index into the stage's monster list; a point outside it stays empty.</summary>
    public int MonsterIndex;

    /// <summary>The lowest wave grade at which the point is used.</summary>
    public int Grade;
    public bool Delay;

    /// <summary>Seconds of battle clock from the start of the fight.</summary>
    public float DelayTime = 1;
}

/// <summary>The timed waves of a defence battle.</summary>
public sealed class DefenceData
{
    /// <summary>Index of the spawn point that is kept for the boss.</summary>
    public int BossElement;
    public float WaveDelay = 30;
    public int TotalWaveCount = 10;
    public int MonsterPerWave = 10;
}
