namespace Lanternfall.Game.Modes;

/// <summary>
/// What a short list of raid bosses says in the room that its rows leave under them: with the lantern, where its
/// bosses come from and how to find more, where that fits, or the same as a quiet line where only that fits. A list
/// of two bosses at 1024 x 768 once left the lower half of its panel bare under a line of small print.
/// </summary>
public sealed class RaidListFoot(ReuseScroller<RaidData> list) : Node
{
    private const float LineHeight = 64;

    private readonly EmptyNote mNote = Kit.EmptyNote(StringConstants.RAID_LIST_NOTE);
    private readonly Label mLine =
        Kit.Small(StringConstants.RAID_LIST_NOTE).Colored(Theme.Quiet).Centered().Named("RaidListLine");

    /// <summary>The note with the lantern, for a test to find.</summary>
    public Node Note => mNote;

    protected override Node Build() => Stack(mNote.Named("RaidListNote"), mLine.At(Anchor.TopEdge).Height(LineHeight));

    protected override void OnUpdate()
    {
        var room = MathF.Floor(Math.Max(0, list.Size.Y - (list.ScrollView.Content.Height ?? list.Size.Y)));
        if (Height != room)
            Height = room;

        var shows = list.IsVisible && list.CellData.Count > 0;
        mNote.Active = shows && mNote.Measure(list.Size.X).Y <= room;
        mLine.Active = shows && !mNote.Active && room >= LineHeight;
    }
}
