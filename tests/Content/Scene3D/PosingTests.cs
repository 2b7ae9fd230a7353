/*
 * Writes one small skinned model as GLB bytes, loads it through ModelAsset and checks the poses
 * that the engine gives it. The constructor makes the instance with two layers over the same
 * clips: mBase below and mAction above. Play sets a clip's weight and time on a layer and runs one
 * Step, after which the tests read bones, joint matrices or root motion.
 */
using Lanternfall.Content.Models;
using Lanternfall.Engine;
using Lanternfall.Engine.Scene3D;

namespace Lanternfall.Tests.Scene3D;

/// <summary>Models written by the packer, then read and posed by the engine.</summary>
public sealed class PosingTests : EngineTest
{
    /// <summary>
    /// Places in the clips array that the constructor gives to both layers, so the two must stay in
    /// step.
    /// </summary>
    private const int Rise = 0, Swing = 1;

    private readonly ModelInstance mBody;
    private readonly ClipMixer mBase;
    private readonly ClipMixer mAction;

    public PosingTests()
    {
        // The box is centred on the Hand's rest place, 0,1,1, and bound wholly to joint 1, which
        // is Hand in the mesh's joint list.
        var box = Sculptor.Box(Vector3.One).Move(0, 1, 1).Bind(_ => SkinWeights.Rigid(1));
        var model = ModelAsset.FromGlb("Figure", new GlbWriter()
            .AddNode(ModelAsset.RootMotionNode)
            .AddNode("Arm", position: Vector3.UnitY)
            .AddNode("Hand", "Arm", Vector3.UnitZ)
            .AddNode("Prop", follows: "Hand")
            .AddMesh("Skin", box, ["Arm", "Hand"])
            .AddClip("Rise", 1, loops: true, [new("Arm", [Vector3.UnitY, new(0, 3, 0), Vector3.UnitY], null, null)])
            .AddClip("Swing", 1, loops: false,
            [
                new("Arm", null, [Quaternion.Identity, Maths.Euler(0, 90, 0)], null),
                new(ModelAsset.RootMotionNode, [Vector3.Zero, new(0, 0, 2)], null, null),
            ])
            .ToBytes());
        AnimationClip?[] clips = [model.FindClip("Rise"), model.FindClip("Swing"), null];
        mBody = model.Instantiate();
        mBase = mBody.AddLayer(clips);
        mAction = mBody.AddLayer(clips);
    }

    [Fact]
    public void LoopsWrapOtherClipsHoldAndTheSkinFollows()
    {
        // Rise lasts 1 and loops, so 2.25 is read as 0.25, halfway from height 1 to height 3.
        Play(mBase, Rise, 2.25f);
        AssertNear(new(0, 2, 1), mBody.FindBone("Hand")!.Position);

        // Swing does not loop, so time 5 holds its last key, a quarter turn that takes the hand
        // from z to x. It moves no arm, so the upper layer also brings the height back from 2 to
        // 1.
        Play(mAction, Swing, 5);
        AssertNear(new(1, 1, 0), mBody.FindBone("Hand")!.Position);

        var joints = new Matrix4x4[ModelAsset.MaxJoints];
        Assert.Equal(2, mBody.Parts[0].GetJointMatrices(joints));
        AssertNear(new(1, 1, 0), Vector3.Transform(new(0, 1, 1), joints[1]));
    }

    [Fact]
    public void AnUpperLayerOverridesByItsWeightAndSocketsStayInTheHand()
    {
        mBody.Transform.SetLocalPose(new(5, 0, 0), Quaternion.Identity, new(2));
        mAction.Weight = 0.5f;
        Play(mBase, Rise, 0.5f);
        Play(mAction, Swing, 1, weight: 0.5f);

        // Swing is alone in its layer, so its own 0.5 counts in full and only the layer's 0.5
        // blends. That gives a turn of 45 degrees and a height of 2, between 3 and 1; the body's
        // scale of 2 and its place at x 5 come on top.
        AssertNear(new(5 + MathF.Sqrt(2), 4, MathF.Sqrt(2)), mBody.FindBone("Hand")!.Position);
        AssertNear(mBody.FindBone("Hand")!.Position, mBody.FindBone("Prop")!.Position);
        Assert.Same(mBody.Transform, mBody.FindBone("Prop")!.Parent);
    }

    [Fact]
    public void AMirroredModelSwapsSidesWithItsSocketsInEveryFrame()
    {
        mBody.IsMirrored = true;
        // A second frame shows that the flip is made afresh and does not undo or add to the one
        // before.
        for (var frame = 0; frame < 2; frame++)
        {
            Play(mAction, Swing, 1);
            AssertNear(new(-1, 1, 0), mBody.FindBone("Hand")!.Position);
            // Unmirrored, the quarter turn takes 1,0,1 to 1,0,-1, and the hand's place makes it
            // 2,1,-1; the mirror then negates x.
            AssertNear(new(-2, 1, -1), Vector3.Transform(new(1, 0, 1), mBody.FindBone("Prop")!.LocalToWorld));
        }

        mBody.IsMirrored = false;
        AssertNear(new(1, 1, 0), mBody.FindBone("Hand")!.Position);
    }

    [Fact]
    public void RootMotionIsTheLastStepsTravelAndARestartGivesNone()
    {
        Play(mAction, Swing, 0.25f);
        AssertNear(Vector3.Zero, mBody.RootMotion);

        Play(mAction, Swing, 0.75f);
        // Swing travels 2 in a time of 1, so the step from 0.25 to 0.75 covers 1. The root node
        // itself stays at the origin, or the travel would count twice.
        AssertNear(Vector3.UnitZ, mBody.RootMotion);
        AssertNear(Vector3.Zero, mBody.FindBone(ModelAsset.RootMotionNode)!.Position);

        Step();
        AssertNear(Vector3.Zero, mBody.RootMotion);
        // Going back from 0.75 to 0 is a restart and must not report a travel of -1.5.
        Play(mAction, Swing, 0);
        AssertNear(Vector3.Zero, mBody.RootMotion);
    }

    [Fact]
    public void OutlinesLeaveAHardCornerInOneDirection()
    {
        // Each outline points from the box's centre through its corner, so the vertices that share
        // a corner move together and the outline does not split at the edges.
        foreach (var vertex in mBody.Parts[0].Mesh.Vertices)
            AssertNear((vertex.Position - new Vector3(0, 1, 1)).Normalized(), vertex.Outline);
    }

    [Fact]
    public void PosingAllocatesNothing()
    {
        // Both layers are posed once before the measurement, so that the cost of a first use is
        // not counted.
        Play(mBase, Rise, 0.1f);
        Play(mAction, Swing, 0.1f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        mBody.Pose();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static void Play(ClipMixer layer, int clip, float time, float weight = 1)
    {
        layer.SetWeight(clip, weight);
        layer.SetTime(clip, time);
        Step();
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.002f, $"Expected {expected}, not {actual}");
}
