namespace Lanternfall.Game.Modes;

/// <summary>Asks how many times to clear a mastered stage without fighting, and has the server do it.</summary>
public sealed partial class PopupSweepCountSetting : WindowBase
{
    private int mStageProtoID;
    private int mItemCount = 1;

    public override Type WindowType => Type.Popup;

    private static UserData Account => DataManager.UserData;

    private static ItemData? Tickets => Account.Items.Values.FirstOrDefault(item => IsTicket(item.Proto));

    private StageProto Stage => DataManager.Stages[mStageProtoID];

    public WindowResult Open(int stageProtoID)
    {
        var result = Show();
        mStageProtoID = stageProtoID;
        mStageName.Text = Stage.NumberAndName;
        var ticket = DataManager.Items.Values.First(IsTicket);
        this.LoadImageAsync(mTicketPrice.Icon, ticket.BundleName, ticket.sIconName);
        ApplySweepCount(1);
        return result;
    }

    public void Close() => Hide();

    public void ApplySweepCount(int count)
    {
        var limits = Limits();
        mItemCount = limits.Clamp(count);
        mSweepButton.Interactable = limits.CanSweep;
        mShortageText.SetText(ShortageText(limits.Shortage)).Active = !limits.CanSweep;
        mCountField.Value = mItemCount;
        mSweepsLeftText.Text = limits.SweepsLeft.ToString();
        ShowPrice(mBattlePointPrice, limits.BattlePoints, limits.BattlePointCost * mItemCount);
        ShowPrice(mTicketPrice, limits.Tickets, limits.TicketCost * mItemCount);
    }

    public void OnClickSweep() => StartTask(CoWaitForSweep());

    public void OnClickGoToShop() => StartTask(CoWaitForShop());

    public override void OnBackButton() => Close();

    private static Caption ShortageText(SweepShortage shortage) => shortage switch
    {
        SweepShortage.SweepsUsedUp => StringConstants.SWEEP_SHORT_OF_SWEEPS,
        SweepShortage.Tickets => StringConstants.SWEEP_SHORT_OF_TICKETS,
        SweepShortage.BattlePoints => StringConstants.SWEEP_SHORT_OF_BATTLE_POINTS,
        _ => default,
    };

    private static bool IsTicket(ItemProto? item) =>
        item is ConsumableItemProto { SubType: ConsumableItemType.CLEARTICKET };

    private static void ShowPrice(Amount price, int held, int needed)
    {
        price.Label.SetText($"{InterfaceUtility.FormatCurrency(held)}/{InterfaceUtility.FormatCurrency(needed)}");
        price.Label.Color = InterfaceUtility.SetColorByCondition(held, needed);
    }

    private SweepLimits Limits()
    {
        var sweep = DataManager.Sweeps[mStageProtoID];
        return new(
            Account.BattlePoint.Current, Stage.BattlePoint,
            Tickets?.Count ?? 0, sweep.TicketCount,
            Stage.Progress!.SweepCount,
            Math.Min(sweep.SweepMaxCount, DataManager.GameSettings.MaxSweepCountPerTry));
    }

    /// <summary>Sweep tickets are sold among the store's supplies; the count is checked again on the way back.</summary>
    private IEnumerator CoWaitForShop()
    {
        yield return MainWindowLinker.Instance.StorePanel.Open(StoreDisplayAreaType.COUNSUMABLE);
        ApplySweepCount(mItemCount);
    }

    private IEnumerator CoWaitForSweep()
    {
        var count = mItemCount;
        var request = NetworkManager.Instance.SendRequest<AdventureSweepRequest, AdventureSweepResponse>(
            new(mStageProtoID, GameInstance.GameSave.StageTeamIndex + 1, count));
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        Close();
        MainWindowLinker.Instance.SweepResultPopup.Open(request.Result.Apply(), count, mStageProtoID);
        if (Tickets is { Count: <= 0 } spent)
            Account.RemoveItem(spent.ID);

        Stage.Progress!.SweepCount = request.Result.SweepCount;
    }
}
