/*
 * Files the drop rows in one pass: the constructor sends them through Add into three indexes, and
 * the group and item lookups then return the stored lists themselves, not copies.
 */
namespace Lanternfall.Data;

/// <summary>The drop rows, by key, by group and by what they drop.</summary>
public sealed class ItemDropProtoSet
{
    private const int NoGroup = 0;

    /// <summary>
    /// Group 0 starts with a list that Add leaves empty, so asking for it gives no drops, whereas
    /// an unknown group throws.
    /// </summary>
    private readonly Dictionary<int, List<ItemDropProto>> mGroupIdDictionary = new() { [NoGroup] = [] };
    private readonly Dictionary<int, List<ItemDropProto>> mItemIdDictionary = [];

    public ItemDropProtoSet(List<ItemDropProto> rows) => rows.ForEachRow(Add);

    public Dictionary<int, ItemDropProto> Dictionary { get; } = [];

    public ItemDropProto this[int key] => Dictionary[key];

    public List<ItemDropProto> GetWithGroupID(int groupId) => mGroupIdDictionary[groupId];

    /// <summary>
    /// Throws for an id that no row drops; ask IsDropGroupExsistWithItemID first.
    /// </summary>
    public List<ItemDropProto> GetWithItemID(int referenceId) => mItemIdDictionary[referenceId];

    public bool IsDropGroupExsistWithItemID(int referenceId) => mItemIdDictionary.ContainsKey(referenceId);

    private void Add(ItemDropProto row)
    {
        Dictionary.Add(row.Key, row);
        mItemIdDictionary.GetOrCreate(row.ItemID).Add(row);
        if (row.DropID != NoGroup)
            mGroupIdDictionary.GetOrCreate(row.DropID).Add(row);
    }
}
