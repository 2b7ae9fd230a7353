using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Modes;

/// <summary>
/// The step that a development has just taken: the level before, and the level it opened. The popup is as wide as the
/// floors that it shows, so that a first floor alone does not stand in a wide empty frame. A line over them says what
/// the step did: that souls can now be sent to the floor it opened.
/// </summary>
public sealed class PopupDispatchDevelopResult : WindowBase
{
    private readonly FloorFinds mCurrentFloor = new();
    private readonly FloorFinds mNextFloor = new();
    private readonly Image mObj_Arrow = Kit.Icon(Icons.Right, 48);
    private readonly Label mOpened = Kit.Strong().Colored(Theme.Good).Centered().Balanced();

    private const float FloorWidth = 360;

    public override Type WindowType => Type.Popup;

    /// <summary>Opened before the new level is stored, so the account's level is still the one before.</summary>
    public WindowResult Open(DispatchProto row)
    {
        var result = Show();
        var level = DispatchRows.GetLevel(row.Type);
        var description = StringTable.GetString(DispatchDevelopListCell.DescriptionOf(row.Type));
        mCurrentFloor.Active = mObj_Arrow.Active = level != 0;
        if (level != 0)
            mCurrentFloor.Show(description, row);
        SetTitle(mCurrentFloor.Title, row.Type, level);
        SetTitle(mNextFloor.Title, row.Type, level + 1);
        var next = DataManager.Dispatchs.Values.SingleOrDefault(other => other.Type == row.Type && other.Level == level + 1);
        if (next is not null)
            mNextFloor.Show(description, next);
        mOpened.Text = StringTable.GetString(DISPATCH_FLOOR_OPENED).Replace("[#Floor]", mNextFloor.Title.Text);
        mNextFloor.Pop();
        return result;
    }

    public void Close() => Hide();

    public override void OnBackButton() => Close();

    private static void SetTitle(Label title, DispatchType type, int level)
    {
        title.Active = true;
        if (level == 0)
            title.SetText(DISPATCH_NONE_INSTALL);
        else if (DispatchRows.TitleOf(type, level) is { } text)
            title.Text = text;
    }

    protected override Node Build() =>
        Kit.Popup(DISPATCH_DEVELOP_TITLE, Close,
            Column(Theme.Padding,
                    Row(0, mOpened.Width(FloorWidth).Named("DevelopOpened")).Justify(Align.Center),
                    Row(Theme.Padding, mCurrentFloor.Width(FloorWidth), mObj_Arrow, mNextFloor.Width(FloorWidth))
                        .Justify(Align.Center),
                    Kit.Buttons(Kit.MainButton(CONFIRM, Close).Named("DevelopOk")))
                .Named("DevelopSteps"));
}
