namespace Lanternfall.Engine.UI;

/// <summary>The nodes that a node lays out and draws, back to front; enumerating them allocates nothing.</summary>
public struct ChildNodes(IReadOnlyList<SceneObject> objects) : IEnumerable<Node>
{
    private int mIndex = -1;

    public readonly Node Current => objects[mIndex].Node!;

    public bool MoveNext()
    {
        while (++mIndex < objects.Count)
        {
            if (objects[mIndex].Node is not (null or Canvas))
                return true;
        }

        return false;
    }

    public readonly ChildNodes GetEnumerator() => this;

    readonly IEnumerator<Node> IEnumerable<Node>.GetEnumerator()
    {
        foreach (var child in this)
            yield return child;
    }

    readonly IEnumerator IEnumerable.GetEnumerator() => ((IEnumerable<Node>)this).GetEnumerator();
}
