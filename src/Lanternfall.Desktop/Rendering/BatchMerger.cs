using System.Runtime.InteropServices;

namespace Lanternfall.Desktop.Rendering;

/// <summary>
/// Joins batches of one state wherever nothing drawn between them overlaps, so that a grid of slots takes one draw
/// call for each layer and not for each slot. A software rasteriser pays dearly for every change of state.
/// </summary>
internal sealed class BatchMerger
{
    private const int None = -1;

    private readonly List<Part> mParts = [];
    private readonly List<Group> mGroups = [];
    private readonly List<DrawBatch> mBatches = [];

    /// <summary>
    /// Writes three corners for each triangle of the list, and returns the batches that count in those.
    /// </summary>
    public ReadOnlySpan<DrawBatch> Merge(DrawList list, Span<UiVertex> corners)
    {
        mParts.Clear();
        mGroups.Clear();
        mBatches.Clear();
        foreach (ref readonly var batch in list.Batches)
            Add(batch, BoundsOf(list, batch));

        int count = 0;
        foreach (var group in mGroups)
        {
            int first = count;
            for (int part = group.FirstPart; part != None; part = mParts[part].Next)
                count += Copy(list, list.Batches[part], corners[count..]);
            mBatches.Add(group.State with { FirstIndex = first, IndexCount = count - first });
        }

        return CollectionsMarshal.AsSpan(mBatches);
    }

    private static Rect BoundsOf(DrawList list, in DrawBatch batch)
    {
        var vertices = list.Vertices;
        var (min, max) = (batch.Clip.Max, batch.Clip.Min);
        foreach (int index in list.Indices.Slice(batch.FirstIndex, batch.IndexCount))
        {
            min = Vector2.MinNative(min, vertices[index].Position);
            max = Vector2.MaxNative(max, vertices[index].Position);
        }

        return Rect.Between(min, max).Intersect(batch.Clip);
    }

    private static int Copy(DrawList list, in DrawBatch batch, Span<UiVertex> corners)
    {
        var vertices = list.Vertices;
        var indices = list.Indices.Slice(batch.FirstIndex, batch.IndexCount);
        for (int i = 0; i < indices.Length; i++)
            corners[i] = vertices[indices[i]];
        return indices.Length;
    }

    private void Add(in DrawBatch batch, Rect bounds)
    {
        int part = mParts.Count;
        mParts.Add(new Part(bounds, None));
        if (bounds.IsEmpty)
            return;

        var groups = CollectionsMarshal.AsSpan(mGroups);
        for (int i = groups.Length - 1; i >= 0; i--)
        {
            ref var group = ref groups[i];
            if (group.Takes(batch))
            {
                CollectionsMarshal.AsSpan(mParts)[group.LastPart].Next = part;
                group.LastPart = part;
                return;
            }

            if (Overlaps(group, bounds))
                break;
        }

        mGroups.Add(new Group(batch, part, part));
    }

    private bool Overlaps(in Group group, Rect bounds)
    {
        var parts = CollectionsMarshal.AsSpan(mParts);
        for (int part = group.FirstPart; part != None; part = parts[part].Next)
        {
            if (parts[part].Bounds.Overlaps(bounds))
                return true;
        }

        return false;
    }

    /// <summary>One of the list's batches, at the same index, chained to the next of its group.</summary>
    private record struct Part(Rect Bounds, int Next);

    private record struct Group(DrawBatch State, int FirstPart, int LastPart)
    {
        public readonly bool Takes(in DrawBatch batch) =>
            State.Texture == batch.Texture && State.Clip == batch.Clip && State.Effect == batch.Effect;
    }
}
