/*
 * These tests pin down when the engine calls component hooks, builds scenes and destroys objects.
 * A Probe writes each hook it receives into the shared trace, and Take returns the trace and
 * empties it, so each assertion covers only what happened since the last one. Frames advance only
 * when a test steps them, which separates what happens at once from what waits for a frame.
 */
using Lanternfall.Tests;

namespace Lanternfall.Engine.Tests;

public sealed class LifeCycleTests : EngineTest
{
    private readonly List<string> mTrace = [];

    [Fact]
    public void HooksRunInFrameOrderAndDestructionWaitsForTheFramesEnd()
    {
        var probe = SceneObject.Create("a").AddComponent(new Probe(mTrace));
        Assert.Equal("a wake, a enable", Take());

        // The task yields once before it writes, so its entry shows where in the frame a waiting
        // task resumes: after update and before animate.
        probe.StartTask(NoteNextFrame());
        probe.Object.Destroy();
        // Destroy only marks the object. It still gets a full frame, drawing included, before its
        // last hooks run.
        Assert.True(probe.Exists());

        GameLoop.Step(FrameTime, draw: () => mTrace.Add("draw"));
        Assert.Equal("a first, a update, task, a animate, a late, draw, a disable, a destroy", Take());
        Assert.False(probe.Exists() || probe.Object.Exists());
    }

    [Fact]
    public void TheTwoSwitchesAreSeparateAndTheFirstFrameComesOnce()
    {
        var parent = SceneObject.Create("parent");
        var probe = SceneObject.Create("a", parent).AddComponent(new Probe(mTrace));
        // This frame uses up wake, enable and first, so that "first" would show below if it came
        // twice.
        Step();
        Take();

        parent.Active = false;
        probe.Enabled = false;
        // The parent is active again but the probe's own switch is off, so no enable follows and
        // the trace holds a single disable.
        parent.Active = true;
        Step();
        Assert.Equal("a disable", Take());

        // Each switch calls its hook at once, so all three changes appear, not just the final
        // state.
        probe.Enabled = true;
        probe.Enabled = false;
        probe.Enabled = true;
        Step();
        Assert.Equal("a enable, a disable, a enable, a update, a animate, a late", Take());
    }

    [Fact]
    public void ASceneWakesWholeHiddenObjectsTooBeforeAnythingIsEnabled()
    {
        Scenes.Load("Next", LoadMode.Single, scene =>
        {
            scene.Add(new SceneObject("a")).AddComponent(new Probe(mTrace));
            scene.Add(new SceneObject("b") { Active = false }).AddComponent(new Probe(mTrace));
        });
        // Load only queues the scene; its objects are built and woken in the next step.
        Assert.Equal("", Take());

        Step();
        // Both objects wake before the first enable. The inactive one wakes too but is not
        // enabled.
        Assert.Equal("a wake, b wake, a enable", Take());
    }

    [Fact]
    public void ASingleLoadSparesOnlyPersistentObjectsAndAbandonsPendingLoads()
    {
        var kept = SceneObject.Create("kept");
        var dropped = SceneObject.Create("dropped");
        Scenes.MakePersistent(kept);
        var isPrepared = false;
        // The additive scene is held back until the wait given here is over, however many frames
        // pass.
        var map = Scenes.Load(
            "Map", LoadMode.Additive, scene => scene.Add(new SceneObject("tree")), Wait.Until(() => isPrepared));
        Step(2);
        Assert.False(map.IsDone);

        isPrepared = true;
        Step();
        var tree = Assert.Single(map.Scene.Roots);
        Assert.True(map.IsDone && dropped.Exists());

        // The single load that follows drops this pending one, so its build callback must not run.
        Scenes.Load("Late", LoadMode.Additive, _ => Assert.Fail("An abandoned scene was built."));
        Scenes.Load("Next", LoadMode.Single, _ => { });
        Step();
        Assert.Equal((true, false, false), (kept.Exists(), dropped.Exists(), tree.Exists()));
        Assert.Equal(["Persistent", "Next"], Scenes.Loaded.Select(scene => scene.Name));
    }

    [Fact]
    public void WorldPosesFollowParentsAndSurviveReparenting()
    {
        var parent = SceneObject.Create("parent");
        var child = SceneObject.Create("child", parent);
        child.Transform.LocalPosition = Vector3.UnitZ;
        Assert.Equal(Vector3.UnitZ, child.Transform.Position);

        // The child's local (0, 0, 1) is doubled to (0, 0, 2), turned towards X to (2, 0, 0) and
        // moved by (0, 1, 0), which gives (2, 1, 0).
        parent.Transform.SetLocalPose(new(0, 1, 0), Maths.LookRotation(Vector3.UnitX), new(2));
        child.SetParent(null, keepWorldPose: true);

        Assert.True(Vector3.Distance(new(2, 1, 0), child.Transform.LocalPosition) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.UnitX, child.Transform.Forward) < 1e-4f);
    }

    private IEnumerator NoteNextFrame()
    {
        yield return null;
        mTrace.Add("task");
    }

    private string Take()
    {
        var text = string.Join(", ", mTrace);
        mTrace.Clear();
        return text;
    }

    private sealed class Probe(List<string> trace) : Component
    {
        protected override void OnWake() => Note("wake");

        protected override void OnEnable() => Note("enable");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnUpdate() => Note("update");

        protected override void OnAnimate() => Note("animate");

        protected override void OnLateUpdate() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string hook) => trace.Add($"{Object.Name} {hook}");
    }
}
