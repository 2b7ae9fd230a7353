/*
 * Describes a raid boss as a row of game data, which RaidData finds by its id. It leads on to the
 * monster's own row and builds the names of its pictures from one base name.
 */
namespace Lanternfall.Data;

/// <summary>A row of the sheet "raidboss": one raid boss at one level.</summary>
public sealed class RaidProto
{
    [DataKey("ID")] public int ID;
    [DataKey("Level")] public int Level;
    [DataKey("MaxHP")] public int MaxHp;
    [DataKey("MoB_ID")] public int MonsterProtoId;
    [DataKey("MapResource")] public string MapResources = "";
    [DataKey("SoundResource")] public string SoundResources = "";
    [DataKey("ImageResource")] public string ImageResources = "";
    /// <summary>
    /// The two-digit format gives column names such as Skill01 and Skill05.
    /// </summary>
    [DataRange("Skill{0:d2}", 1, 5)] public int[] Skills = [];
    [DataKey("RaidPoint")] public int RaidPoint;
    [DataKey("EncounterRate")] public int EncounterRate;
    [DataSplit("ResistGroup", '/')] public int[] ResistGroups = [];

    public MonsterProto MonsterProto => GameTables.Current.Monsters[MonsterProtoId];
    /// <summary>
    /// Each picture name is the base plus a suffix: "boss" gives "boss_p" here and "boss_s" for
    /// IllustTexture.
    /// </summary>
    public string IconSprite => ImageResources + "_p";
    public string IllustTexture => ImageResources + "_s";
    public string ListCellSprite => ImageResources + "_h";
    public string TransparentIllust => ImageResources + "_b";
}
