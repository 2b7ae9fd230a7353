namespace Lanternfall.Data;

/// <summary>A row of the sheet "leaderskill": what a soul gives its team as leader.</summary>
public sealed class LeaderSkillProto : IProtoParseCompleteReceiver
{
    [DataKey("ID")] public int ID;
    [DataKey("name")] public int iName;
    [DataKey("description")] public int iDescription;
    [DataSplit("description_Val", '/')] public string[] DescriptionVal = [];
    [DataKey("icon")] public string sIconName = "";
    [SubData(1, 3)] private BattleSentence[] mBattleSentences = [];

    public List<BattleSentence> Sentences = [];

    public void OnProtoParsingComplete() => Sentences = BattleSentence.SelectUsing(mBattleSentences);
}
