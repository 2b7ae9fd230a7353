namespace Lanternfall.Data;

/// <summary>A cut-scene that puppets play on the battlefield before the fight.</summary>
public sealed class BattleStoryData
{
    public List<BattleStoryElement> Elements = [];

    /// <summary>The monster rows of the puppet monsters. The puppet souls are always the starting souls.</summary>
    public int[] Monsters = [];

    /// <summary>Makes it a preview outside a stage, which loads the tables itself and casts <see cref="TestSouls"/>.</summary>
    public bool TestMode;
    public int[] TestSouls = [];
}
