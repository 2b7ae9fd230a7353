namespace Lanternfall.Data;

/// <summary>A row of the sheet "itemdrop": one possible drop.</summary>
public sealed class ItemDropProto
{
    [DataKey("Key")] public int Key;

    /// <summary>The drop group; 0 for none.</summary>
    [DataKey("DropID")] public int DropID;

    [DataKey("Main_Type")] public RewardType eMain_Type;

    /// <summary>An item id, or a soul id for card pieces.</summary>
    [DataKey("Reference_ID")] public int ItemID;

    [DataKey("Drop_Rate")] public int DropRate;
    [DataKey("Drop_NumMin")] public int DropNumMin;
    [DataKey("Drop_NumMax")] public int DropNumMax;

    /// <summary>For a gold drop, the first is the amount that the daily dungeons show.</summary>
    [DataRange("additional_info_{0}", 0, 2)] public string?[] AdditionalInformations = [];
}
