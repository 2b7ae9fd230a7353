/*
 * Wakes, enables and destroys subtrees of the scene. Refresh recomputes the flags of the whole
 * subtree first, then wakes it if it has just become live, then updates which components run;
 * later passes rely on the flags. Destroy and RemoveLater only queue, and FlushDestroyed does the
 * work at the frame's end, while DestroyNow acts at once.
 */
namespace Lanternfall.Engine;

public sealed partial class SceneObject
{
    private static readonly Queue<SceneObject> sDoomedObjects = new();
    private static readonly Queue<Component> sDoomedComponents = new();

    private bool mIsLive;

    /// <summary>Destroys the object and everything below it at the frame's end.</summary>
    public void Destroy() => sDoomedObjects.Enqueue(this);

    internal static void RemoveLater(Component component) => sDoomedComponents.Enqueue(component);

    internal static void FlushDestroyed()
    {
        // Loops until both queues are empty, so whatever is queued during destruction also goes in
        // this flush.
        while (sDoomedObjects.Count + sDoomedComponents.Count > 0)
        {
            if (sDoomedObjects.TryDequeue(out var doomed))
                doomed.DestroyNow();

            if (sDoomedComponents.TryDequeue(out var component))
            {
                component.Dispose();
                component.Object.mComponents.Remove(component);
            }
        }
    }

    internal void DestroyNow()
    {
        // An object queued twice, or already destroyed with its parent, ends here.
        if (IsDestroyed)
            return;

        // Switching off comes first, so components stop while the subtree is intact. Unlinking
        // comes last, and Scene.Close needs it to shrink its root list.
        Active = false;
        DisposeTree();
        Unlink();
    }

    /// <summary>Brings the subtree in line with its place in the world. All of it wakes before any is enabled.</summary>
    internal void Refresh()
    {
        var wasLive = mIsLive;
        RefreshFlags();
        // Moving between two live parents does not wake the subtree again.
        if (mIsLive && !wasLive)
            WakeTree();

        RefreshComponents();
    }

    internal void RefreshFlags()
    {
        // Parents must be computed before children, which read their flags. A switched-off object
        // in a loaded scene is live but not active.
        mIsLive = !IsDestroyed && (Parent?.mIsLive ?? RootOf?.IsLoaded ?? false);
        IsActiveInHierarchy = mIsLive && mActive && (Parent?.IsActiveInHierarchy ?? true);
        foreach (var child in mChildren)
            child.RefreshFlags();
    }

    internal void WakeTree() => Visit(static component => component.Wake());

    internal void RefreshComponents() => Visit(static component =>
    {
        component.RefreshRunning();
        if (!component.Object.IsActiveInHierarchy)
            component.StopAllTasks();
    });

    private void AnnounceParentChange()
    {
        // SetParent calls this before Refresh, so the flag is still the old one: attaching a
        // detached subtree announces nothing.
        if (!mIsLive)
            return;

        Visit(static component =>
        {
            if (component.IsAwake)
                component.Invoke(Hooks.ParentChanged);
        });
    }

    private void DisposeTree()
    {
        // Everything is disposed before anything is marked, so Exists still holds for these
        // objects meanwhile.
        Visit(static component => component.Dispose());
        MarkDestroyed();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        mIsLive = false;
        foreach (var child in mChildren)
            child.MarkDestroyed();
    }

    /// <summary>Parents first. Hooks may add, move and reorder objects meanwhile, hence the copy of the children.</summary>
    private void Visit(Action<Component> visit)
    {
        // Indexing tolerates components added during a visit and visits them too.
        for (var i = 0; i < mComponents.Count; i++)
            visit(mComponents[i]);

        var count = mChildren.Count;
        if (count == 0)
            return;

        var pool = System.Buffers.ArrayPool<SceneObject>.Shared;
        var children = pool.Rent(count);
        mChildren.CopyTo(children);
        // The rented array may be longer than asked for, so count bounds the loop.
        for (var i = 0; i < count; i++)
            children[i].Visit(visit);

        pool.Return(children, clearArray: true);
    }
}
