namespace Lanternfall.Game.UI;

/// <summary>
/// One currency of the currency bar. It is told its values every frame, and writes only those that changed.
/// </summary>
public sealed class CurrencyCounter : Surface
{
    private const float ChargeButtonSize = 30;

    private readonly Label mAmountText = Kit.Strong().OneLine().Aligned(TextAlignment.Right);
    private readonly Label mRefillText = Kit.Text("", TextStyle.Tiny).Colored(Theme.Good).OneLine();
    private readonly ProgressBar mRefillBar = Kit.ProgressBar(Theme.Good, height: 7);
    private readonly Node mRefill;
    /// <summary>What the text shows, in which language's digits: a language chosen since writes it again.</summary>
    private (int Amount, int? Limit, SupportedLanguage Language)? mShownAmount;
    private int mShownSeconds = -1;

    public CurrencyCounter(Sprite? icon, Action? onCharge) : base(Skin.Pill)
    {
        var charge = onCharge is null ? null : Kit.IconButton(Icons.Plus, onCharge, ChargeButtonSize).Named("Charge");
        Add(Row(Theme.Gap, mAmountText.Grow(), charge));
        Add(Kit.Icon(icon, 42).Floating().At(Anchor.Left, x: -8));
        mRefill = Add(Row(6, mRefillBar.Grow(), mRefillText)
            .Padding(new(32, 0, 12, 0))
            .Height(18)
            .Floating()
            .At(Anchor.BottomEdge, y: -16)
            .Hidden());
        this.Padding(new(36, 0, charge is null ? Theme.Padding : 3, 0)).Height(36).MinSize(charge is null ? 104 : 136);
    }

    public void ShowAmount(int amount, int? limit = null, bool isGrouped = true)
    {
        var shown = (amount, limit, LocalizationBase.Language);
        if (mShownAmount == shown)
            return;

        mShownAmount = shown;
        mAmountText.Text = Written(amount) + (limit is { } most ? $"/{Written(most)}" : "");

        string Written(int number) => isGrouped ? InterfaceUtility.FormatCurrency(number) : number.ToString("D");
    }

    /// <summary>
    /// Counts down to the next unit, exactly while the counter is not full; points without an interval return only by
    /// what replies say, and have nothing to count down to.
    /// </summary>
    public void ShowRefill(IntervalPoint points)
    {
        var isRefilling = !points.IsFull && points.Internval > 0;
        mRefill.Active = isRefilling;
        if (!isRefilling)
            return;

        mRefillBar.SetFillAmount(1 - points.RemainTimeSec / points.Internval);
        if (mShownSeconds == (int)points.RemainTimeSec)
            return;

        mShownSeconds = (int)points.RemainTimeSec;
        mRefillText.Text = InterfaceUtility.FormatTimeSpan(mShownSeconds);
    }
}
