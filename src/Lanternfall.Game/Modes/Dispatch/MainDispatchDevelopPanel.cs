using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Modes;

/// <summary>One card for each kind of mission at its level, and the gold that opens the next level.</summary>
public sealed class MainDispatchDevelopPanel : WindowBase
{
    private ReuseScroller<DispatchProto> mScrollView = null!;
    private DispatchProto? mProtoData;

    public override Type WindowType => Type.Panel;

    private static MainWindowLinker Windows => MainWindowLinker.Instance;

    public WindowResult Open()
    {
        var result = Show();
        Rebuild();
        return result;
    }

    public void Close() => Hide();

    public override void OnBackButton() => Close();

    /// <summary>Each kind at its level, one that has not been built at its first.</summary>
    public static List<DispatchProto> CardsOf(IEnumerable<DispatchProto> rows) =>
        [.. rows.Where(row => row.Level == Math.Max(1, DispatchRows.GetLevel(row.Type)))];

    public void OnClickUpgrade(DispatchProto row)
    {
        mProtoData = row;
        StartTask(CoUpgrade(row));
    }

    private void Rebuild() => mScrollView.CellData = CardsOf(DataManager.Dispatchs.Values);

    private IEnumerator CoUpgrade(DispatchProto row)
    {
        var level = DispatchRows.GetLevel(row.Type);
        var question = GlobalPopupManager.Instance.Ask(StringTable.GetStringFormatKey(
            level == 0 ? DISPATCH_INSTALL_DESC : DISPATCH_UPGRADE_DESC, "DisPatchName", StringTable.GetString(row.Name)));
        yield return question;
        if (!question.Value)
            yield break;

        var request = NetworkManager.Instance.SendRequest<DispatchUpgradeRequest, DispatchUpgradeResponse>(
            new(row.Type));
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        request.Result.Apply();
        yield return Windows.DispatchDevelopResultPopup.Open(row);
        DispatchRows.SetLevel(row.Type, request.Result.Level);
        Rebuild();
    }

    protected override Node Build() =>
        Kit.FullPanel(DISPATCH_DEVELOP_TITLE, Close,
            Kit.Well(mScrollView = new(CardsLayout, () => new DispatchDevelopListCell(this)))
                .Padding(2));

    /// <summary>The cards stand as tall as the panel lets them, so that a tall window leaves no empty band.</summary>
    private static ListLayout CardsLayout =>
        ListLayout.Strip(DispatchDevelopListCell.CardWidth, DispatchDevelopListCell.CardHeight) with
        {
            Fit = LineFit.Stretch,
        };
}
