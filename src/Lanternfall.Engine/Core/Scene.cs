namespace Lanternfall.Engine;

/// <summary>A named set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> mRoots = [];

    internal Scene(string name, bool isLoaded = false)
    {
        Name = name;
        IsLoaded = isLoaded;
    }

    public string Name { get; }

    public bool IsLoaded { get; private set; }

    public IReadOnlyList<SceneObject> Roots => mRoots;

    /// <summary>Makes the object a root of this scene.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.Unlink();
        Link(root);
        root.Transform.Invalidate();
        root.Refresh();
        return root;
    }

    /// <summary>Adds the component's object, or a new object named after it when it has none yet.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Object is null)
            new SceneObject(typeof(T).Name).AddComponent(component);

        Add(component.Object!);
        return component;
    }

    internal void Link(SceneObject root)
    {
        root.RootOf = this;
        mRoots.Add(root);
    }

    internal void Unlink(SceneObject root)
    {
        root.RootOf = null;
        mRoots.Remove(root);
    }

    /// <summary>The whole scene wakes before any of it is enabled.</summary>
    internal void Open()
    {
        IsLoaded = true;
        var roots = mRoots.ToArray();
        Array.ForEach(roots, root => root.RefreshFlags());
        Array.ForEach(roots, root => root.WakeTree());
        Array.ForEach(roots, root => root.RefreshComponents());
    }

    internal void Close()
    {
        while (mRoots.Count > 0)
            mRoots[0].DestroyNow();

        IsLoaded = false;
    }
}
