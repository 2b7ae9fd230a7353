namespace Lanternfall.Engine;

/// <summary>
/// Behaviour on a scene object. It wakes when it is first part of a loaded scene, whether or not it is active, and
/// runs while it is enabled and its object is active. An exception in a hook is logged and goes no further.
/// </summary>
public abstract class Component
{
    private bool mEnabled = true;
    private List<TaskHandle>? mTasks;

    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    public bool Enabled
    {
        get => mEnabled;
        set
        {
            mEnabled = value;
            RefreshRunning();
        }
    }

    /// <summary>Enabled, on an object that is active in a loaded scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsAwake { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HadFirstFrame { get; set; }

    internal Hooks Enlisted { get; set; }

    /// <summary>
    /// Runs the routine to its first wait now, and on from frame to frame (see <see cref="Wait"/>). It goes on while
    /// this component is disabled and ends with the object's deactivation; on an inactive object it never starts.
    /// </summary>
    public TaskHandle StartTask(IEnumerator routine)
    {
        var task = new TaskHandle(this, routine);
        if (IsDestroyed || !Object.IsActiveInHierarchy)
        {
            Log.Warning($"{routine.GetType().Name} was not started: '{Object.Name}' is inactive");
            task.Stop();
            return task;
        }

        (mTasks ??= []).Add(task);
        TaskRunner.Start(task);
        return task;
    }

    public void StopAllTasks()
    {
        if (mTasks is not { Count: > 0 })
            return;

        foreach (var task in mTasks.ToArray())
            task.Stop();
    }

    /// <summary>Takes this component off its object at the frame's end. To destroy the object, call its own.</summary>
    public void Remove() => SceneObject.RemoveLater(this);

    public override string ToString() => $"{GetType().Name} '{Object?.Name}'";

    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnUpdate() { }

    /// <summary>Every frame, after the tasks and before the late updates.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The object, or one of its ancestors, was given another parent after this component woke.</summary>
    protected virtual void OnParentChanged() { }

    internal void Forget(TaskHandle task) => mTasks?.Remove(task);

    internal void Wake()
    {
        if (IsAwake || IsDestroyed)
            return;

        IsAwake = true;
        Invoke(Hooks.Wake);
    }

    internal void RefreshRunning()
    {
        var shouldRun = IsAwake && !IsDestroyed && mEnabled && Object.IsActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            FramePhase.Enlist(this);

        Invoke(shouldRun ? Hooks.Enable : Hooks.Disable);
    }

    internal void Dispose()
    {
        if (IsDestroyed)
            return;

        Enabled = false;
        IsDestroyed = true;
        StopAllTasks();
        if (IsAwake)
            Invoke(Hooks.Destroy);
    }

    internal void Invoke(Hooks hook)
    {
        try
        {
            Action<Component> call = hook switch
            {
                Hooks.Update => static self => self.OnUpdate(),
                Hooks.Animate => static self => self.OnAnimate(),
                Hooks.LateUpdate => static self => self.OnLateUpdate(),
                Hooks.Wake => static self => self.OnWake(),
                Hooks.Enable => static self => self.OnEnable(),
                Hooks.FirstFrame => static self => self.OnFirstFrame(),
                Hooks.Disable => static self => self.OnDisable(),
                Hooks.Destroy => static self => self.OnDestroy(),
                _ => static self => self.OnParentChanged(),
            };
            call(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
