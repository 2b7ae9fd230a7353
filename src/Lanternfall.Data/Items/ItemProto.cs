namespace Lanternfall.Data;

/// <summary>A row of the sheet "item": the columns that all five kinds share.</summary>
public abstract class ItemProto
{
    [DataKey("ID")] public int ID;
    [DataKey("name")] public int iName;
    [DataKey("desc")] public int iDescription;
    [DataKey("tier")] public int Tier;
    [DataKey("bundle_name")] public string BundleName = "";
    [DataKey("icon_name")] public string sIconName = "";
    [DataKey("main_type")] public ItemType eType;
}
