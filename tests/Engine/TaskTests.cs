/*
 * Checks when the engine's tasks, which are enumerators started on a component, take their steps,
 * wait and end. The constructor puts an Owner on an object with a parent; the tests start routines
 * on it, run frames with Step, and look at IsDone or at the trace. Ticks writes to that trace in
 * each step and once more when it is closed, while Yield makes a routine out of a plain list of
 * waits. StartTask runs a routine up to its first wait before it returns, so the frame counts here
 * begin after that step.
 */
using Lanternfall.Tests;

namespace Lanternfall.Engine.Tests;

public sealed class TaskTests : EngineTest
{
    private readonly List<string> mTrace = [];
    private readonly Owner mOwner;

    public TaskTests() => mOwner = SceneObject.Create("Owner", SceneObject.Create("Parent")).AddComponent<Owner>();

    [Fact]
    public void FirstStepRunsInsideTheStartAndTheNextInTheNextFrame()
    {
        // Starting the task from within an update shows that the frame which starts it doesn't
        // step it a second time: one tick after the first frame, two after the second.
        mOwner.OnNextUpdate = () => mOwner.StartTask(Ticks());
        Step();
        Assert.Equal(["tick"], mTrace);

        Step();
        Assert.Equal(["tick", "tick"], mTrace);
    }

    [Theory]
    [InlineData(false, 1, 30)]
    [InlineData(false, 2, 15)]
    [InlineData(true, 0, 30)]
    public void DelaysFollowTheirClockAndCanBeReused(bool isReal, float scale, int frames)
    {
        // One second takes 30 frames at scale 1 and 15 at scale 2, while a real second takes 30
        // even at scale 0. The same wait object is yielded twice, so it must count afresh: the
        // task ends in frame 2 * frames and not one earlier.
        Clock.Scale = scale;
        var second = isReal ? Wait.RealSeconds(1) : Wait.Seconds(1);
        var task = mOwner.StartTask(Yield(second, second));

        Step(2 * frames - 1);
        Assert.False(task.IsDone);
        Step();
        Assert.True(task.IsDone);
    }

    [Fact]
    public void NestedRoutinesAndAwaitedTasksHandOverWithoutLosingAFrame()
    {
        // The empty routine costs no frame, and the other two waits cost one each. In the first
        // frame the nested routine ends and the inner task starts, already waiting; in the second
        // both the inner task and the outer one end.
        IEnumerator Outer()
        {
            yield return Yield();
            yield return Yield([null]);
            yield return mOwner.StartTask(Yield([null]));
        }

        var task = mOwner.StartTask(Outer());
        Step();
        Assert.False(task.IsDone);
        Step();
        Assert.True(task.IsDone);
    }

    [Fact]
    public void WhatIsAlreadyDoneStillCostsOneFrameAndEndOfFrameFollowsDrawing()
    {
        // The first frame passes the condition, and the second passes the completed task and
        // reaches the end-of-frame wait. That wait ends within the same frame but after the draw
        // callback, which must still see the task running.
        var task = mOwner.StartTask(Yield(Wait.Until(() => true), Task.CompletedTask, Wait.EndOfFrame));
        Step();
        GameLoop.Step(FrameTime, draw: () => Assert.False(task.IsDone));
        Assert.True(task.IsDone);
    }

    [Theory]
    [InlineData("disable", false)]
    [InlineData("deactivate", true)]
    [InlineData("deactivate parent", true)]
    [InlineData("destroy", true)]
    [InlineData("change scene", true)]
    public void TasksOutliveDisablingButNotTheirObject(string change, bool ends)
    {
        // Ticks runs nested in another routine, so its "finally" shows that ending a task closes
        // the inner routines too. The waiter lives in the persistent scene, where a scene change
        // leaves it running to see the task end.
        var task = mOwner.StartTask(Yield(Ticks()));
        var waiter = Scenes.Persistent.Add(new Owner()).StartTask(Yield(task));
        Action apply = change switch
        {
            "disable" => () => mOwner.Enabled = false,
            "deactivate" => () => mOwner.Object.Active = false,
            "deactivate parent" => () => mOwner.Object.Parent!.Active = false,
            "destroy" => mOwner.Object.Destroy,
            _ => () => Scenes.Load("Next", LoadMode.Single, _ => { }),
        };

        apply();
        Step(2);

        Assert.Equal(ends, mTrace[^1] == "finally");
        Assert.Equal(ends, waiter.IsDone);
    }

    [Fact]
    public void ATaskThatStopsItselfRunsOnToItsNextWait()
    {
        IEnumerator Routine()
        {
            yield return null;
            // The task stops itself while it is running, so it carries on: it starts a successor
            // and enters Ticks, which adds one "tick". At that wait it is closed, hence "finally",
            // and the line after the wait is never reached.
            mOwner.StopAllTasks();
            var successor = mOwner.StartTask(Yield([null]));
            yield return Ticks();
            mTrace.Add($"went on beside {successor}");
        }

        mOwner.StartTask(Routine());
        Step(3);
        Assert.Equal(["tick", "finally"], mTrace);
    }

    [Fact]
    public void AnExceptionEndsItsOwnTaskOnly()
    {
        var failing = mOwner.StartTask(Yield(Wait.Until(() => throw new InvalidOperationException("broken"))));
        var confused = mOwner.StartTask(Yield(5));
        // A healthy neighbour: one tick at the start and one in each of the two frames make three,
        // in spite of the two failures beside it.
        mOwner.StartTask(Ticks());
        Step(2);

        Assert.True(failing.IsDone && confused.IsDone);
        Assert.Equal(3, mTrace.Count);
        ExpectError("broken");
        ExpectError("cannot wait");
    }

    [Fact]
    public void AnotherThreadsLogArrivesOnTheMainThread()
    {
        var thread = new Thread(() => Log.Info("from afar"));
        thread.Start();
        // Without the join, the log could be empty just because the thread had not run yet.
        thread.Join();
        Assert.Empty(Logged);

        Step();
        Assert.Equal("from afar", Assert.Single(Logged).Text);
    }

    /// <summary>
    /// A single null wait has to be written Yield([null]), since Yield(null) would pass a null
    /// array and Select would throw.
    /// </summary>
    private static IEnumerator Yield(params object?[] waits) => waits.Select(wait => wait).GetEnumerator();

    /// <summary>
    /// Ticks once per frame without end. The finally block runs when the enumerator is disposed,
    /// provided that it has taken its first step.
    /// </summary>
    private IEnumerator Ticks()
    {
        try
        {
            while (true)
            {
                mTrace.Add("tick");
                yield return null;
            }
        }
        finally
        {
            mTrace.Add("finally");
        }
    }

    private sealed class Owner : Component
    {
        public Action? OnNextUpdate;

        /// <summary>
        /// The action is taken out before it is called, so it runs once, and one that it sets
        /// itself stays for the next update.
        /// </summary>
        protected override void OnUpdate() => Interlocked.Exchange(ref OnNextUpdate, null)?.Invoke();
    }
}
