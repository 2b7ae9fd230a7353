namespace Lanternfall.Engine.UI;

/// <summary>
/// Labels that read as a set, such as the captions of a row of tabs, and so show one size: the smallest at which any
/// of them fits by itself. Members out of sight do not count.
/// </summary>
public sealed class FontSizeGroup
{
    private readonly Dictionary<Label, float> mSizesAlone = new(ReferenceEqualityComparer.Instance);

    internal void Add(Label label) => mSizesAlone[label] = float.MaxValue;

    internal void Remove(Label label) => mSizesAlone.Remove(label);

    /// <summary>Notes what a member would show by itself, and gives the size that the group shows.</summary>
    internal float Shared(Label label, float sizeAlone)
    {
        mSizesAlone[label] = sizeAlone;
        var shared = float.MaxValue;
        foreach (var (member, size) in mSizesAlone)
        {
            if (member == label || member.IsVisible)
                shared = Math.Min(shared, size);
        }

        return shared;
    }
}
