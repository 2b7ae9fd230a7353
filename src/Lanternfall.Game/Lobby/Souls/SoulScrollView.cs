namespace Lanternfall.Game.Lobby;

/// <summary>The list of the souls that the account owns. Each way of sorting it scrolls back to its start.</summary>
public sealed class SoulScrollView(Action<int>? onCellClick, Func<StageType>? getStageType = null)
    : ReuseScroller<BaseSoulData>(
        ListLayout.Tiles(SoulListCell.Side, SoulListCell.Side), () => new SoulListCell(getStageType), onCellClick)
{
    /// <summary>The key by which the owned souls are sorted; saved by number.</summary>
    public enum SoulSortSubOrder
    {
        GetTime,
        EventBonus,
        Grade,
        Level,
        Health,
        Water,
        Fire,
        Leaf,
        Earth,
    }

    /// <summary>Lists these souls, in this order.</summary>
    public void Sort(IEnumerable<BaseSoulData> team) => CellData = [.. team];

    /// <summary>Lists the owned souls of a class, or of all classes.</summary>
    public void Sort(CharacterType charType, SoulSortSubOrder subOrder, bool isDescending, StageType stageType)
    {
        var souls = DataManager.UserData.OwnedSouls
            .Where(soul => charType == CharacterType.ALL || soul.Proto.eClassType == charType);
        Show(ByAnyKey(souls, subOrder, stageType), isDescending);
    }

    /// <summary>Lists the free souls of an element, or of all. The element and event keys do not sort here.</summary>
    public void Sort(
        ElementalType elementType, SoulSortSubOrder subOrder, bool isDescending,
        IReadOnlyCollection<int>? alreadyUseSouls)
    {
        var souls = DataManager.UserData.OwnedSouls
            .Where(soul => alreadyUseSouls?.Contains(soul.ProtoID) != true)
            .Where(soul => elementType == ElementalType.All || soul.Proto.Elemental == elementType);
        Show(ByStrength(souls, subOrder), isDescending);
    }

    private static IEnumerable<BaseSoulData> ByAnyKey(
        IEnumerable<BaseSoulData> souls, SoulSortSubOrder subOrder, StageType stageType) => subOrder switch
        {
            SoulSortSubOrder.EventBonus when stageType != StageType.NONE =>
                souls.OrderByDescending(soul => soul.Proto.EventStageType == stageType).ThenBy(soul => soul.Level),
            SoulSortSubOrder.Water => ByElement(souls, ElementalType.Water),
            SoulSortSubOrder.Fire => ByElement(souls, ElementalType.Fire),
            SoulSortSubOrder.Leaf => ByElement(souls, ElementalType.Leaf),
            SoulSortSubOrder.Earth => ByElement(souls, ElementalType.Earth),
            _ => ByStrength(souls, subOrder),
        };

    /// <summary>Descending by the key, then by element; a key that is not about strength keeps the order.</summary>
    public static IEnumerable<BaseSoulData> ByStrength(IEnumerable<BaseSoulData> souls, SoulSortSubOrder subOrder)
    {
        var ordered = subOrder switch
        {
            SoulSortSubOrder.GetTime => souls.OrderByDescending(soul => soul.GetTime),
            SoulSortSubOrder.Grade => souls.OrderByDescending(soul => soul.Grade),
            SoulSortSubOrder.Level => souls.OrderByDescending(soul => soul.Level),
            SoulSortSubOrder.Health => souls.OrderByDescending(HealthOf).ThenByDescending(soul => soul.Grade),
            _ => null,
        };
        return ordered?.ThenBy(soul => soul.GetElementalSortOrder()) ?? souls;
    }

    private static IEnumerable<BaseSoulData> ByElement(IEnumerable<BaseSoulData> souls, ElementalType first) =>
        souls.OrderByDescending(soul => soul.Proto.Elemental == first).ThenBy(soul => soul.GetElementalSortOrder());

    private static int HealthOf(BaseSoulData soul) => (int)StatusHelper.ApplyItemProperty(
        StatusHelper.GetItemStats(soul), StatusHelper.GetBaseStat(soul, SoulStatusType.Hp), SoulStatusType.Hp);

    /// <summary>Ascending is the exact reverse of descending, ties included.</summary>
    private void Show(IEnumerable<BaseSoulData> descending, bool isDescending) =>
        Sort(isDescending ? descending : descending.Reverse());
}
