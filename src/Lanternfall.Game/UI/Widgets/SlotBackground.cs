namespace Lanternfall.Game.UI;

/// <summary>
/// An empty socket for a soul, item or rune, with a selection mark and a plus that invites filling it.
/// </summary>
public sealed class SlotBackground : Surface
{
    private readonly Node mSelectMark = Kit.SelectionMark();
    private readonly Node mPlusMark = Kit.Icon(Icons.Plus, 36).Pulsing().Hidden();

    /// <param name="content">What sits in the socket, between the two marks.</param>
    public SlotBackground(Node? content = null) : base(Skin.Well)
    {
        Add(Stack(mPlusMark, content, mSelectMark));
        MinSize = new(Theme.SlotSize / 2);
    }

    public bool IsSelected => mSelectMark.Active;

    public bool IsPlusMark => mPlusMark.Active;

    public void ShowSelectedMark(bool show) => mSelectMark.Active = show;

    public void ShowPlusMark(bool show) => mPlusMark.Active = show;
}
