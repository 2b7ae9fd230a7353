namespace Lanternfall.Engine.UI;

/// <summary>
/// An element of the interface: a rectangle with a scene object of its own. A plain node lays its children over one
/// another, each by its anchors. Its coordinates run from (0, 0) at its bottom left to <see cref="Size"/>.
/// </summary>
public partial class Node : Component
{
    /// <param name="children">Added in order, back to front, after what <see cref="Build"/> gives. Nulls are skipped.</param>
    public Node(params ReadOnlySpan<Node?> children)
    {
        new SceneObject(GetType().Name) { Node = this }.AddComponent(this);
        foreach (var child in (ReadOnlySpan<Node?>)[Build(), .. children])
        {
            if (child is not null)
                Add(child);
        }
    }

    public string Name
    {
        get => Object.Name;
        set => Object.Name = value;
    }

    /// <summary>The object's switch: an inactive node is not drawn, takes no room in a group and runs nothing.</summary>
    public bool Active
    {
        get => Object.Active;
        set => Object.Active = value;
    }

    /// <summary>Off, the node and all in it are neither drawn nor hit, but keep their room and go on running.</summary>
    public bool Drawn { get; set; } = true;

    /// <summary>Active and drawn, as are all of its ancestors.</summary>
    public bool IsVisible => Object.IsActiveInHierarchy && Drawn && (Parent?.IsVisible ?? true);

    public Node? Parent => this is Canvas ? null : Object.Parent?.Node;

    public Canvas? Canvas => this as Canvas ?? Parent?.Canvas;

    public ChildNodes Children => new(Object.Children);

    public T Add<T>(T child) where T : Node
    {
        child.Object.SetParent(Object);
        return child;
    }

    /// <summary>Hides the children at once and destroys them at the frame's end.</summary>
    public void DestroyChildren()
    {
        foreach (var child in Children)
        {
            child.Active = false;
            child.Object.Destroy();
        }
    }

    public void BringToFront() => Object.SiblingIndex = int.MaxValue;

    public void SendToBack() => Object.SiblingIndex = 0;

    /// <summary>
    /// Makes this node's content. It runs inside the base constructor: field initialisers and primary constructor
    /// parameters are ready by then, but the body of a subclass's constructor has not run.
    /// </summary>
    protected virtual Node? Build() => null;
}
