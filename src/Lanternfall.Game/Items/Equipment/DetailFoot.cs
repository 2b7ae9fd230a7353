namespace Lanternfall.Game.Items;

/// <summary>
/// A soul tab's list of items with the detail dialogs floating at its foot. The list's well ends above the dialogs on
/// show, so that its empty places and closing note stand in sight and no bare band lies hidden under a dialog; it
/// keeps the room of a line of slots, over which dialogs taller than the tab still lie.
/// </summary>
public sealed class DetailFoot : Node
{
    private readonly Node mWell;
    private readonly DialogBase mCompared;
    private readonly DialogBase[] mDetails;

    /// <param name="content">The tab's heading and its list's well, in a column that fills the foot's room.</param>
    public DetailFoot(Node content, Node well, DialogBase compared, DialogBase worn, DialogBase chosen)
        : base(content, DetailActions.DialogStack(compared, worn, chosen))
    {
        mWell = well;
        mCompared = compared;
        mDetails = [worn, chosen];
    }

    /// <summary>The height that the dialogs on show take at the foot, with the gap above them.</summary>
    public float DialogsHeight
    {
        get
        {
            var detail = mDetails.Where(dialog => dialog.IsCanvasActive).Select(dialog => dialog.Size.Y)
                .DefaultIfEmpty(0).Max();
            var compared = mCompared.IsCanvasActive ? mCompared.Size.Y + Theme.Gap : 0;
            var height = detail + compared;
            return height > 0 ? height + Theme.Gap : 0;
        }
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        var room = mWell.Size.Y + mWell.Margin.Bottom;
        var bottom = Math.Clamp(DialogsHeight, 0, Math.Max(0, room - Theme.SlotSize - 2 * Theme.Gap));
        mWell.Margin = new Insets(Bottom: MathF.Floor(bottom));
    }
}
