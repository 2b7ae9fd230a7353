/*
 * Holds the catalogue's tiles and decides which souls they show. Sort filters all souls by class
 * and element, orders them by the chosen key and replaces CellData, so it must run again whenever
 * a filter, key or direction changes.
 */
namespace Lanternfall.Game.Lobby;

/// <summary>Every soul of the game, by class and element, in the order that the player chooses.</summary>
public sealed class LibraryScrollView(Action<int> onCellClick)
    : ReuseScroller<SoulProto>(ListLayout.Tiles(LibraryListCell.CellWidth, LibraryListCell.CellHeight),
        () => new LibraryListCell(), onCellClick)
{
    /// <summary>
    /// Lifts an upgradable soul over the others while piece counts stay below it: 30 pieces give
    /// 10030, ahead of 900 on a soul that cannot rise.
    /// </summary>
    private const int UpgradableFirst = 10000;

    public enum SoulSortSubOrder
    {
        Grade,
        Level,
        Upgradable,
        GetTime,
    }

    /// <summary>Sorts from the largest key, stably; ascending turns the whole result round, ties included.</summary>
    public void Sort(CharacterType charType, ElementalType elementalType, SoulSortSubOrder subOrder, bool isDescending)
    {
        var rows = DataManager.Souls.Values
            .Where(soul => charType == CharacterType.ALL || soul.eClassType == charType)
            .Where(soul => elementalType == ElementalType.All || soul.Elemental == elementalType);
        // Souls not owned count as level 0 and by their default grade. GetTime runs the other way
        // from the rest: owned souls first, smallest GetTime leading.
        IEnumerable<SoulProto> sorted = subOrder switch
        {
            SoulSortSubOrder.Level => rows.OrderByDescending(soul => soul.SoulData?.Level ?? 0)
                .ThenBy(soul => soul.GetElementalSortOrder()),
            SoulSortSubOrder.Upgradable => rows.OrderByDescending(UpgradeKey)
                .ThenBy(soul => soul.GetElementalSortOrder()),
            SoulSortSubOrder.GetTime => rows.OrderBy(soul => soul.SoulData is null)
                .ThenBy(soul => soul.SoulData?.GetTime ?? int.MaxValue),
            _ => rows.OrderByDescending(soul => soul.SoulData?.Grade ?? soul.iDefaultGrade)
                .ThenBy(soul => soul.GetElementalSortOrder()),
        };
        CellData = isDescending ? [.. sorted] : [.. sorted.Reverse()];
    }

    private static int UpgradeKey(SoulProto soul) => soul.SoulData is not { } owned
        ? 0
        : owned.CardPieceCount + (owned.IsUpgradable ? UpgradableFirst : 0);
}
