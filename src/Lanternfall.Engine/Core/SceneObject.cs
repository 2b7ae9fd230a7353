using Lanternfall.Engine.UI;

namespace Lanternfall.Engine;

/// <summary>
/// A member of the scene tree. A new one is detached and asleep, so that a whole subtree can be put together first;
/// it comes to life when it is added to a loaded scene or to a live parent.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<Component> mComponents = [];
    private readonly List<SceneObject> mChildren = [];
    private bool mActive = true;

    public SceneObject(string name)
    {
        Name = name;
        Transform = new(this);
    }

    public string Name { get; set; }

    /// <summary>The layer (0 to 31) by which cameras and casts select objects.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => mChildren;

    public IReadOnlyList<Component> Components => mComponents;

    /// <summary>The interface element that this object is, if it is one.</summary>
    public Node? Node { get; internal set; }

    public Scene? Scene => Root.RootOf;

    /// <summary>The object's own switch. Switching it off ends the tasks of everything below it.</summary>
    public bool Active
    {
        get => mActive;
        set
        {
            if (mActive == value)
                return;

            mActive = value;
            Node?.InvalidateLayout();
            Refresh();
        }
    }

    public bool IsActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.mChildren.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent.mChildren.Remove(this);
            Parent.mChildren.Insert(Math.Clamp(value, 0, Parent.mChildren.Count), this);
            Parent.Node?.InvalidateLayout();
        }
    }

    internal Scene? RootOf { get; set; }

    /// <summary>Makes a live object under <paramref name="parent"/>, or at the top of the active scene.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null)
    {
        var created = new SceneObject(name);
        if (parent is null)
            Scenes.Active.Add(created);
        else
            created.SetParent(parent);

        return created;
    }

    /// <summary>Adds a component; on a live object it wakes, and is enabled, before this returns.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        if (component.Object is not null)
            throw new InvalidOperationException($"{component} already has an object");

        component.Object = this;
        mComponents.Add(component);
        if (mIsLive)
        {
            component.Wake();
            component.RefreshRunning();
        }

        return component;
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves the object to the end of another's children, or with none to the top of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsInside(this))
            throw new InvalidOperationException($"'{Name}' cannot become its own descendant");

        var world = keepWorldPose ? Transform.LocalToWorld : default;
        var scene = Scene;
        Unlink();
        Parent = parent;
        if (parent is null)
            scene?.Link(this);
        else
            parent.mChildren.Add(this);

        Transform.Invalidate();
        if (keepWorldPose)
            Transform.SetWorldMatrix(world);

        Node?.InvalidateLayout();
        AnnounceParentChange();
        Refresh();
    }

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in mChildren)
            child.SetLayerRecursively(layer);
    }

    /// <summary>True for the object itself and for its descendants.</summary>
    public bool IsInside(SceneObject ancestor) => this == ancestor || (Parent?.IsInside(ancestor) ?? false);

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in mComponents)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest match on this object or above it.</summary>
    public T? FindInParents<T>() where T : class => GetComponent<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first match on this object or below it, depth first, active or not.</summary>
    public T? FindInChildren<T>() where T : class
    {
        var match = GetComponent<T>();
        for (var i = 0; match is null && i < mChildren.Count; i++)
            match = mChildren[i].FindInChildren<T>();

        return match;
    }

    /// <summary>Every match on this object or below it, depth first, active or not.</summary>
    public List<T> FindAllInChildren<T>(List<T>? matches = null) where T : class
    {
        matches ??= [];
        foreach (var component in mComponents)
        {
            if (component is T match)
                matches.Add(match);
        }

        foreach (var child in mChildren)
            child.FindAllInChildren(matches);

        return matches;
    }

    /// <summary>The first descendant of that name, depth first.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var child in mChildren)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } match)
                return match;
        }

        return null;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Unlink()
    {
        Parent?.mChildren.Remove(this);
        Parent?.Node?.InvalidateLayout();
        Parent = null;
        RootOf?.Unlink(this);
    }
}
