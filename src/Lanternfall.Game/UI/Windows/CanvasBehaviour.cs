namespace Lanternfall.Game.UI;

/// <summary>
/// A node of the enable tree: it is enabled only while it and every such node above it wish to be, so hiding a window
/// switches off the per-frame work of everything inside. The tree is read straight from the scene hierarchy.
/// </summary>
public class CanvasBehaviour(params ReadOnlySpan<Node?> children) : Node(children)
{
    private readonly List<SubCanvasBehaviour> mSubBehaviours = [];

    /// <summary>The node's own wish. Writing it refreshes nothing; <see cref="SetEnabled"/> does.</summary>
    public bool EnabledSelf { get; set; } = true;

    /// <summary>A refresh that starts here takes the ancestors for enabled. One from above still counts.</summary>
    public bool IgnoreParent
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            RefreshEnable();
        }
    }

    private CanvasBehaviour? Owner => Object.Parent?.FindInParents<CanvasBehaviour>();

    public void SetEnabled(bool enable)
    {
        EnabledSelf = enable;
        RefreshEnable();
    }

    public void RefreshEnable() => RefreshEnabledRecursive(IgnoreParent || GetParentEnableRecursive());

    public void RegisterSubBehaviour(SubCanvasBehaviour behaviour)
    {
        mSubBehaviours.Add(behaviour);
        behaviour.Enabled = Enabled;
    }

    protected override void OnWake() => RefreshEnable();

    protected override void OnParentChanged() => RefreshEnable();

    protected virtual void OnSetEnabled(bool enable)
    {
        foreach (var behaviour in mSubBehaviours)
            behaviour.Enabled = enable;
        Enabled = enable;
    }

    private static void RefreshBelow(SceneObject parent, bool isEnabled)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (child.Node is not CanvasBehaviour node)
                RefreshBelow(child, isEnabled);
            else if (node.IsAwake)
                node.RefreshEnabledRecursive(isEnabled);
        }
    }

    private bool GetParentEnableRecursive() =>
        Owner is not { } owner || (owner.EnabledSelf && owner.GetParentEnableRecursive());

    private void RefreshEnabledRecursive(bool parentEnabled)
    {
        OnSetEnabled(parentEnabled && EnabledSelf);
        RefreshBelow(Object, parentEnabled && EnabledSelf);
    }
}
