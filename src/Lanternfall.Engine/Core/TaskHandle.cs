/*
 * Runs an iterator as a task that spans frames. Poll checks whether the current wait is over and
 * then calls Step, which advances the innermost iterator on a stack until something is yielded to
 * wait on. The task ends when the stack runs empty, when a routine throws or when Stop is called.
 */
namespace Lanternfall.Engine;

/// <summary>A running routine. A task that yields it goes on in the frame in which it finishes.</summary>
public sealed class TaskHandle : IWaitable
{
    /// <summary>Lets thirty steps of a thirtieth count as a second, despite rounding.</summary>
    private const double TimeTolerance = 1e-5;

    private readonly Component mOwner;
    private readonly Stack<IEnumerator> mRoutines = new(2);
    private List<TaskHandle>? mWaiters;
    private object? mAwaited;
    private double mDeadline;
    private long mLastStepFrame;
    private bool mIsStepping;

    internal TaskHandle(Component owner, IEnumerator routine)
    {
        mOwner = owner;
        mRoutines.Push(routine);
    }

    /// <summary>Finished, failed or stopped.</summary>
    public bool IsDone { get; private set; }

    internal bool AwaitsEndOfFrame => !IsDone && mAwaited == Wait.EndOfFrame;

    /// <summary>Ends the task and runs its finally blocks. One that stops itself runs on to its next wait.</summary>
    public void Stop()
    {
        if (IsDone)
            return;

        IsDone = true;
        mOwner.Forget(this);
        // A routine that stops itself is still executing, so Step unwinds it after it has
        // returned.
        if (!mIsStepping)
            Unwind();
    }

    internal void Poll()
    {
        // The frame check keeps a task that was started or resumed earlier in this frame from
        // stepping twice, so yielding null waits for the next frame.
        if (IsDone || mLastStepFrame == Clock.Frame)
            return;

        try
        {
            if (!IsWaitOver())
                return;
        }
        catch (Exception exception)
        {
            // A wait check that throws ends the task; the Step call below then returns at once.
            Log.Exception(exception);
            Stop();
        }

        Step();
    }

    internal void Step()
    {
        if (IsDone)
            return;

        mLastStepFrame = Clock.Frame;
        mAwaited = null;
        mIsStepping = true;
        try
        {
            RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            // The stepping flag is still set, so Stop only marks the task and the unwinding
            // happens below.
            Stop();
        }

        mIsStepping = false;
        if (IsDone)
        {
            Unwind();
        }
        else if (mRoutines.Count == 0)
        {
            Stop();
            // Only a normal finish resumes waiters directly. After a stop or failure they go on
            // when their own Poll sees IsDone.
            ResumeWaiters();
        }
    }

    private void RunToNextWait()
    {
        while (mRoutines.TryPeek(out var routine))
        {
            if (!routine.MoveNext())
            {
                mRoutines.Pop();
            }
            else if (routine.Current is IEnumerator nested)
            {
                // A nested routine starts in the same step, and its caller continues in the step
                // in which it ends, so nesting costs no frame.
                mRoutines.Push(nested);
            }
            else
            {
                Await(routine.Current);
                return;
            }
        }
    }

    private void Await(object? awaited)
    {
        mAwaited = awaited;
        // The deadline is fixed when the delay is yielded: at 2 with 0.5 seconds it is 2.49999.
        if (awaited is Wait.Delay delay)
            mDeadline = delay.Now + delay.Seconds - TimeTolerance;
        else if (awaited is TaskHandle task)
            (task.mWaiters ??= []).Add(this);
        else if (awaited is not (null or IWaitable or Task) && awaited != Wait.EndOfFrame)
            throw new InvalidOperationException($"A task cannot wait on a {awaited.GetType().Name}");
    }

    /// <summary>
    /// A Task that failed or was cancelled also counts as completed, and its exception is not
    /// rethrown here.
    /// </summary>
    private bool IsWaitOver() => mAwaited switch
    {
        null => true,
        Wait.Delay delay => delay.Now >= mDeadline,
        IWaitable waitable => waitable.IsDone,
        Task task => task.IsCompleted,
        _ => false,
    };

    private void ResumeWaiters()
    {
        foreach (var waiter in mWaiters ?? [])
        {
            // A waiter may have been stopped or moved on to another wait since it joined the list.
            if (waiter.mAwaited == this)
                waiter.Step();
        }

        mWaiters = null;
    }

    private void Unwind()
    {
        mAwaited = null;
        // Innermost first, so nested finally blocks run before their callers'. Each has its own
        // catch, so one failure does not skip the rest.
        while (mRoutines.TryPop(out var routine))
        {
            try
            {
                (routine as IDisposable)?.Dispose();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
