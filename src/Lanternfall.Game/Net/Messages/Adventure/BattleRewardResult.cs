namespace Lanternfall.Game.Net;

/// <summary>
/// What a result popup shows of a merged battle or sweep. It must be made before the merge changes the level.
/// </summary>
public abstract class BattleRewardResult(BattleRewardResponse reply)
{
    /// <summary>The fighters as they are after the battle.</summary>
    public Dictionary<int, BaseSoulData> PartySouls { get; } = reply.ModifiedPartySouls;

    public Dictionary<int, int> SoulExp { get; } = reply.StageReward.SoulExp;
    public List<ItemRepresentation> FirstItems { get; } = [];
    public List<ItemRepresentation> NormalItems { get; } = [];
    public List<BaseSoulData> list_NewSouls { get; } = [];
    public bool AccountLevelUp { get; } = reply.AccountLevel > DataManager.UserData.AccountLevel;
    public bool NewChapterOpen { get; internal set; }
    public bool hasApplied { get; private set; }

    /// <summary>Stores the fighters' levels, once. The popup calls it when its experience bars have filled.</summary>
    public void ApplyPartySouls()
    {
        if (hasApplied)
            return;

        hasApplied = true;
        ResponseUtility.ApplySoulLevels(PartySouls);
    }
}
