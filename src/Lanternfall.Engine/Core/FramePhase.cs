/*
 * Calls the per-frame hooks that component types override, with one static phase for each hook.
 * Enlist adds a component to the phases its type needs and may queue it for its first-frame hook.
 * Run empties that shared queue, calls its own hook, then drops stopped components; Enlisted
 * records which phases list a component.
 */
using System.Reflection;

namespace Lanternfall.Engine;

/// <summary>One per-frame hook and the running components that override it, in the order they were enabled.</summary>
internal sealed class FramePhase(Hooks hook)
{
    public static readonly FramePhase Update = new(Hooks.Update);
    public static readonly FramePhase Animate = new(Hooks.Animate);
    public static readonly FramePhase LateUpdate = new(Hooks.LateUpdate);

    private static readonly Dictionary<Type, Hooks> sHooksByType = [];
    private static readonly Queue<Component> sAwaitingFirstFrame = new();

    private readonly List<Component> mComponents = [];

    public static void Enlist(Component component)
    {
        var hooks = HooksOf(component.GetType());
        // Without a first-frame hook the flag is set at once, because Run skips components that
        // lack it.
        if (hooks.HasFlag(Hooks.FirstFrame) && !component.HadFirstFrame)
            sAwaitingFirstFrame.Enqueue(component);
        else
            component.HadFirstFrame = true;

        Update.Add(component, hooks);
        Animate.Add(component, hooks);
        LateUpdate.Add(component, hooks);
    }

    public static void Reset()
    {
        sAwaitingFirstFrame.Clear();
        Update.mComponents.Clear();
        Animate.mComponents.Clear();
        LateUpdate.mComponents.Clear();
    }

    public void Run()
    {
        RunFirstFrames();
        // The count is fixed first, so a component enlisted by an Update hook gets its first frame
        // before Animate, but its first Update next frame.
        for (int i = 0, count = mComponents.Count; i < count; i++)
        {
            var component = mComponents[i];
            if (component.IsRunning && component.HadFirstFrame)
                component.Invoke(hook);
        }

        DropStopped();
    }

    private static void RunFirstFrames()
    {
        while (sAwaitingFirstFrame.TryDequeue(out var component))
        {
            // Stopping and restarting can queue a component twice; the flag makes the second entry
            // harmless.
            if (!component.IsRunning || component.HadFirstFrame)
                continue;

            component.HadFirstFrame = true;
            component.Invoke(Hooks.FirstFrame);
        }
    }

    private static Hooks HooksOf(Type type)
    {
        if (sHooksByType.TryGetValue(type, out var hooks))
            return hooks;

        foreach (var each in (Hooks[])[Hooks.FirstFrame, Hooks.Update, Hooks.Animate, Hooks.LateUpdate])
        {
            // Hooks.Update looks up "OnUpdate", so enum and method names must match. A method
            // still declared by Component is not overridden.
            var method = type.GetMethod($"On{each}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method!.DeclaringType != typeof(Component))
                hooks |= each;
        }

        return sHooksByType[type] = hooks;
    }

    private void Add(Component component, Hooks overridden)
    {
        // For Update (8), overridden 40 and Enlisted 0 give 8, so it is added; once Enlisted is 8
        // the result is 0.
        if ((overridden & ~component.Enlisted & hook) == 0)
            return;

        component.Enlisted |= hook;
        mComponents.Add(component);
    }

    private void DropStopped()
    {
        // Compacts in place, keeping order: A, stopped B, C becomes A, C and a surplus tail.
        // Clearing the bit lets B be added again.
        var kept = 0;
        for (var i = 0; i < mComponents.Count; i++)
        {
            if (mComponents[i].IsRunning)
                mComponents[kept++] = mComponents[i];
            else
                mComponents[i].Enlisted &= ~hook;
        }

        mComponents.RemoveRange(kept, mComponents.Count - kept);
    }
}

[Flags]
internal enum Hooks
{
    Wake = 1,
    Enable = 2,
    FirstFrame = 4,
    Update = 8,
    Animate = 16,
    LateUpdate = 32,
    Disable = 64,
    Destroy = 128,
    ParentChanged = 256,
}
