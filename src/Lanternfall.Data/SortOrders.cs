namespace Lanternfall.Data;

/// <summary>The direction in which a list is sorted.</summary>
public enum SortOrder
{
    Ascending,
    Descending,
}

/// <summary>The key by which a page of the inventory is sorted.</summary>
public enum ItemSortOrder
{
    Tier,
    Grade,
    Enhance,
    OptionCount,
}
