namespace Lanternfall.Data;

/// <summary>A row of the sheet "battle_effect": a buff or ailment that lasts on a combatant.</summary>
public sealed class BattleEffectProto : IProtoParseCompleteReceiver
{
    public const int DotGroupID = 3;
    public const int CcGroupID = 4;

    [DataKey("ID")] public int ID;
    [DataKey("name")] public int iName;
    [DataKey("PriorityGroupID")] public int PriorityGroup;
    [DataKey("Priority")] public int Priority;
    [DataSplit("GroupID", '/')] public int[] GroupIDs = [];
    [DataKey("effect_icon")] public string? IconName;
    [DataKey("effect_name")] public string? EffectName;
    [SubData(1, 3)] private BattleSentence[] mBattleSentences = [];

    /// <summary>The groups without the empty entries.</summary>
    public List<int> GroupIDList = [];

    public List<BattleSentence> Sentences = [];

    public void OnProtoParsingComplete()
    {
        Sentences = BattleSentence.SelectUsing(mBattleSentences);
        GroupIDList = [.. GroupIDs.Where(id => id != 0)];
    }
}
