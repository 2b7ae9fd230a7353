namespace Lanternfall.Data;

/// <summary>A row of the sheet "passive": one level of a passive skill.</summary>
public sealed class PassiveProto : EnchantableProto, IProtoParseCompleteReceiver
{
    /// <summary>The string id of the name that all passives share.</summary>
    public const int NameId = 865;

    [DataKey("description")] public int Description;
    [DataKey("IconName")] public string IconName = "";
    [DataKey("enchant_percent")] public float UpgradeChance;
    [SubData(1, 3)] private BattleSentence[] mBattleSentences = [];

    public int Name => NameId;
    public PassiveProto? UpgradeProto => GameTables.Current.Passives.GetValueOrDefault(iUpgradeID);

    public void OnProtoParsingComplete() => Sentences = BattleSentence.SelectUsing(mBattleSentences);
}
