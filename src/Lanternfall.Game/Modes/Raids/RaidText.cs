namespace Lanternfall.Game.Modes;

/// <summary>The texts that the raid screens share.</summary>
public static class RaidText
{
    /// <summary>"Lv.15 Name", filled in order: the boss's level, then its name.</summary>
    public static string BossName(RaidData raid) => StringTable.GetString(StringConstants.RAID_BOSS_NAME)
        .Replace("[#Level]", $"{raid.Proto.Level}")
        .Replace("[#Name]", StringTable.GetString(raid.Proto.MonsterProto.iName));
}
