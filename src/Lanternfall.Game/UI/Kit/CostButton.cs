namespace Lanternfall.Game.UI;

/// <summary>A button that shows its price beside its caption.</summary>
public sealed class CostButton : TextButton
{
    public CostButton(ButtonStyle style, Caption text, Action onClick, Sprite? currency) : base(style, text, onClick)
    {
        Cost = Kit.Amount(currency);
        Cost.Label.KeepsOutOfShine = true;
        Content.Gap = 12;
        Content.Add(Kit.Pill(Cost).Padding(new(6, 0, 14, 0)).Height(34));
    }

    public Amount Cost { get; }

    /// <summary>A price that the player cannot pay shows in red.</summary>
    public void SetCost(int price, bool isAffordable = true)
    {
        Cost.Set(price);
        Cost.Label.Color = isAffordable ? Theme.Text : Theme.Bad;
    }
}
