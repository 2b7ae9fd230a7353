namespace Lanternfall.Data;

/// <summary>An item of some player: a piece of equipment, a rune or a stack of goods.</summary>
public sealed class ItemData
{
    [JsonProperty("id")] public ulong ID;
    [JsonProperty("proto_id")] public int ProtoID;
    [JsonProperty("item_grade")] public int Grade;
    [JsonProperty("magic_stone_id")] public ulong MagicStoneID;
    [JsonProperty("enchant_level")] public int EnchantLevel;
    [JsonProperty("count")] public int Count;
    [JsonProperty("exp")] public int Exp;

    /// <summary>The amount gained in the reply that carries this record.</summary>
    [JsonProperty("getCount")] public int GetCount;

    /// <summary>The prototype id of the soul that wears it; 0 for none.</summary>
    [JsonProperty("equip_char_id")] public int EquippedSoulID;

    [JsonProperty("main_value")] public int mMainPropertyValue;
    [JsonProperty("sub_property_type")] public ItemPropertyType SubPropertyType;
    [JsonProperty("sub_property_level")] public int SubPropertyLevel;

    /// <summary>"FAIL" in the reply to a failed craft.</summary>
    [JsonProperty("makeResult")] public string MakeResult = "";

    [JsonProperty("use_Stone")] public int UseEnchantStoneCount;

    [JsonIgnore] public bool IsNewlyAdded;

    /// <summary>The four random properties, or null for an item that came without any undeclared key.</summary>
    [JsonIgnore] public Property[]? Properties;

    [JsonExtensionData] private Dictionary<string, JToken?>? mExtensionData = null;

    [JsonIgnore] public ItemProto? Proto => GameTables.Current.Items.GetValueOrDefault(ProtoID);
    [JsonIgnore] public int Tier => GameTables.Current.Items[ProtoID].Tier;
    [JsonIgnore] public ItemGradeType GradeType => (ItemGradeType)Grade;
    [JsonIgnore] public int SubPropertyValue => ItemPropertyProto.ValueOf(Grade, SubPropertyType, SubPropertyLevel);

    /// <summary>With the enchant gain and the grade bonus; 0 for anything but equipment.</summary>
    [JsonIgnore]
    public int MainPropertyValue => Proto is EquipmentItemProto proto
        ? proto.MainPropertyRollMin + EnchantValueIncrement +
            GameTables.Current.EquipMainStatAdd.GetAddedMainPropertyValue(proto.eSubType, proto.Tier, Grade)
        : 0;

    [JsonIgnore]
    public int EnchantValueIncrement =>
        EnchantLevel == 0 ? 0 : GameTables.Current.EnchantEquipments.GetApplyEnchantValue(this);

    public bool ProtoIs<T>() where T : ItemProto => Proto is T;

    public T? ProtoAs<T>() where T : ItemProto => Proto as T;

    public int GetPropertiesCount() => Properties?.Count(property => property.Type != ItemPropertyType.None) ?? 0;

    [OnDeserialized]
    private void OnDeserialized(StreamingContext context)
    {
        if (mExtensionData is not { Count: > 0 } members)
            return;

        Properties = new Property[ItemPropertyProto.MAX_COUNT];
        for (var i = 0; i < Properties.Length && members.TryGetValue($"property_type_{i:d2}", out var name); i++)
        {
            var type = ParsePropertyType(name?.ToString() ?? "");
            Properties[i] = new Property
            {
                ItemGrade = Grade,
                Type = type,
                Level = type == ItemPropertyType.None ? 0 : (int)members[$"property_level_{i:d2}"]!,
                IsLocked = members.GetValueOrDefault($"property_lock_{i:d2}")?.ToString() == "YES",
            };
        }
    }

    private static ItemPropertyType ParsePropertyType(string name)
    {
        if (JsonConverterUtil.GetValueOfEnum(typeof(ItemPropertyType), name) is ItemPropertyType type)
            return type;

        return Enum.IsDefined(typeof(ItemPropertyType), name)
            ? Enum.Parse<ItemPropertyType>(name)
            : throw new JsonSerializationException($"'{name}' is no item property.");
    }

    /// <summary>One random property; an empty entry has type <see cref="ItemPropertyType.None"/>.</summary>
    public struct Property
    {
        public int ItemGrade;
        public ItemPropertyType Type;
        public int Level;

        /// <summary>An option change leaves a locked property alone.</summary>
        public bool IsLocked;

        public readonly int Value => ItemPropertyProto.ValueOf(ItemGrade, Type, Level);
    }
}
