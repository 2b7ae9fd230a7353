namespace Lanternfall.Game.Modes;

/// <summary>The class temples or the element temples: a card for each, and the dialog that prepares a battle.</summary>
public abstract partial class DailyDungeonPanelBase : PreparingPanel
{
    private readonly Dictionary<CustomDayOfWeek, TempleProto> mDic_ProtoData = [];

    protected static DailyDungeonData Today => DataManager.UserData.DailyDungeon;

    protected abstract PrepareDailyDungeonDialog PrepareDialog { get; }

    /// <summary>Whether a temple of this day belongs on the panel.</summary>
    protected abstract bool Shows(CustomDayOfWeek day);

    public WindowResult OpenPanel(bool isOpenPrepare)
    {
        var result = ShowPanel();
        foreach (var row in DataManager.Temples.Values.Where(row => Shows(row.DayOfWeek)))
            mDic_ProtoData.TryAdd(row.DayOfWeek, row);

        foreach (var (card, row) in mDungeons.Zip(mDic_ProtoData.Values))
            card.RefreshItems(row);

        if (isOpenPrepare && mDic_ProtoData.ContainsKey(Today.DayOfWeek))
            OpenDialog(TempleCalendar.RowsOf(Today.DayOfWeek));

        return result;
    }

    public void OnClickCell(DailyDungeonItem item)
    {
        if (item.CurrentData is { } row)
            OpenDialog(TempleCalendar.RowsOf(row.DayOfWeek));
    }
}

/// <summary>A temple for each weekday; today's is open.</summary>
public sealed class MainClassDailyDungeonPanel : DailyDungeonPanelBase
{
    public const int Cards = 7;

    public MainClassDailyDungeonPanel() : base(Cards, StringConstants.CLASS_TEMPLES)
    {
    }

    public PrepareClassDailyDungeonDialog PrepareClassDailyDungeonDialog { get; } = new();

    protected override PrepareDailyDungeonDialog PrepareDialog => PrepareClassDailyDungeonDialog;

    public WindowResult Open(bool isOpenPrepare) => OpenPanel(isOpenPrepare);

    protected override bool Shows(CustomDayOfWeek day) => !TempleCalendar.IsAttribute(day);
}

/// <summary>A temple for each element: its own on its weekday, and any one chosen on the others.</summary>
public sealed class MainAttributeDailyDungeonPanel : DailyDungeonPanelBase
{
    public const int Cards = 4;

    public MainAttributeDailyDungeonPanel() : base(Cards, StringConstants.ELEMENT_TEMPLES)
    {
    }

    public PrepareAttributeDailyDungeonDialog PrepareAttributeDailyDungeonDialog { get; } = new();

    protected override PrepareDailyDungeonDialog PrepareDialog => PrepareAttributeDailyDungeonDialog;

    public WindowResult Open(bool isOpenPrepare) => OpenPanel(false);

    protected override bool Shows(CustomDayOfWeek day) => TempleCalendar.IsAttribute(day);
}
