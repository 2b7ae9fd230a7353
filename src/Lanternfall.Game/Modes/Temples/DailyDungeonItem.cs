namespace Lanternfall.Game.Modes;

/// <summary>One temple on its panel: its picture, its day, and today's entries when it is open.</summary>
public sealed partial class DailyDungeonItem : Node
{
    private static ProtoGameSettings Settings => DataManager.GameSettings;

    private static DailyDungeonData Today => DataManager.UserData.DailyDungeon;

    public TempleProto? CurrentData { get; private set; }

    public bool IsOpen => mCurrentButton.Interactable;

    public void RefreshItems(TempleProto row)
    {
        CurrentData = row;
        mTitle.Text = StringTable.GetString(DataManager.Stages[row.StageID].Name);
        mDay.SetText(TempleCalendar.DayNameOf(row.DayOfWeek));
        mOwner.LoadImageOnce(mImage, BundleNames.Interface_BG, row.ResourcesName + "_b");

        OnDisableObjects(true);
        ShowCounts(Settings.DailyDungeonFreeTotalCount, Settings.DailyDungeonPayTotalCount);
        if (row.DayOfWeek == Today.DayOfWeek)
        {
            OnDisableObjects(false);
            ShowCounts(Today.FreeCount, Today.TotalCount - Today.FreeCount);
        }

        SetupAttribute();
    }

    /// <param name="isOn">True closes the card.</param>
    public void OnDisableObjects(bool isOn)
    {
        mCurrentButton.Interactable = !isOn;
        mObj_Effects.Active = !isOn;
        mObj_Disable.Active = isOn;
    }

    /// <summary>An element temple opens on its own weekday, or, on a day of choice, while none or it was chosen.</summary>
    public void SetupAttribute()
    {
        if (CurrentData is not { } row || !TempleCalendar.IsAttribute(row.DayOfWeek))
            return;

        var chosen = DataManager.UserData.DaliyDungeonAttrNum;
        if (TempleCalendar.IsOpen(row.DayOfWeek, Today.DayOfWeek, chosen))
            SetupDailyDungeonText();

        mChosen.Active = TempleCalendar.IsChoiceDay(Today.DayOfWeek) && chosen == TempleCalendar.AttributeNumberOf(row.DayOfWeek);
        // On a day of choice no element temple keeps to its weekday, so none shows it.
        mDayTag.Active = !TempleCalendar.IsChoiceDay(Today.DayOfWeek);
        // On a day of choice an element temple is only closed because another element was chosen, and says so.
        mClosedReason.SetText(TempleCalendar.IsChoiceDay(Today.DayOfWeek) && !IsOpen
            ? StringConstants.TEMPLE_OTHER_ELEMENT_CHOSEN
            : StringConstants.TEMPLE_CLOSED);
    }

    public void SetupDailyDungeonText()
    {
        OnDisableObjects(false);
        ShowCounts(Today.FreeAttrCount, Today.TotalAttrCount - Today.FreeAttrCount);
    }

    /// <summary>Entries left over the day's totals; a closed card shows each total over itself.</summary>
    private void ShowCounts(int free, int paid)
    {
        mFreeCount.Label.Text = $"{free}/{Settings.DailyDungeonFreeTotalCount}";
        mPayCount.Label.Text = $"{paid}/{Settings.DailyDungeonPayTotalCount}";
    }
}
