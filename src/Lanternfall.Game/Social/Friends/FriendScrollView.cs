namespace Lanternfall.Game.Social;

/// <summary>The key by which a list of the friends screen is sorted.</summary>
public enum FriendSortOrder
{
    Name,
    LastLogin,
    ArenaTier,
}

/// <summary>The players of one tab of the friends screen.</summary>
public sealed class FriendScrollView(Func<FriendListCell> makeCell)
    : ReuseScroller<FriendData>(ListLayout.Rows(FriendListCell.RowHeight), makeCell)
{
    /// <summary>
    /// Binds a sorted copy: largest first, stably, and for ascending the whole sequence turned round, so that equal
    /// keys come out in reverse order too.
    /// </summary>
    public void SortItems(FriendSortOrder sortType, bool isDescending)
    {
        IEnumerable<FriendData> sorted = sortType switch
        {
            FriendSortOrder.LastLogin => CellData.OrderByDescending(friend => friend.LastPlayTime),
            FriendSortOrder.ArenaTier => CellData.OrderByDescending(friend => friend.Grade),
            _ => CellData.OrderByDescending(friend => friend.Name, StringComparer.CurrentCulture),
        };
        CellData = isDescending ? [.. sorted] : [.. sorted.Reverse()];
    }
}
