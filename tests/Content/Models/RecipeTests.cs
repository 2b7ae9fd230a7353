/*
 * Builds one small figure from recipe text and checks its motion, its mirroring, its error
 * messages and the text that decides on repacking. Build appends lines to Stick before it reads
 * the book, so a test can add a block or a mistake, while TextBehind takes a whole recipe text and
 * returns what the soul depends on.
 */
using Lanternfall.Content.Models;

namespace Lanternfall.Content.Tests;

/// <summary>The recipe language, on a stick figure.</summary>
public sealed class RecipeTests
{
    /// <summary>
    /// Bones are placed relative to their parents, so the shoulder is at 0.2,1,0 and the straight
    /// arm is 0.6 long. The blank line at the end matters: it ends the last line, so that indented
    /// text added by Build continues the soul's block.
    /// </summary>
    private const string Stick = """
        part rig
          let size=1 stance=ready glancer=Body glance=0
          paint main=#FF0000
          bone Body 0,1,0
          bone Arm_R under Body 0.2,0,0
          bone Forearm_R under Arm_R 0,-0.3,0
          bone Hand_R under Forearm_R 0,-0.3,0
          limb arm Hand_R

        part fist
          ball main 0 0.1

        pose ready
          Arm 90,-90,1

        clip punch
          0 stance
          0.5 linear Body.at 0,0,1 Arm 0,0,0.5 Hand 90,0,0 Travel 0,0,2 !hit
          1 stance

        part unused
          ball main 0 1

        soul Stick
          use rig
          on Hand_R mirror
          use fist main=#0000FF

        """;

    [Fact]
    public void MirroredPartsFollowTheirOwnSideThroughAClip()
    {
        var figure = Build("");
        var motion = new MotionReader(figure).ReadClip("punch");
        var struck = new Posture(figure.Skeleton, motion.At(0.5f));
        var fists = struck.Deform(figure.Shape);
        var leftHand = struck.ToModel(figure.Skeleton.Anchors["Hand_L"].Bone);

        // Halfway through, Body.at puts the shoulders at z 1 and the arm reaches 0.5 of its 0.6,
        // so the fists are centred at x ±0.2, y 1, z 1.3, each with a radius of 0.1. The Travel of
        // 2 is not part of the posture.
        AssertNear(new(-0.3f, 0.9f, 1.2f), fists.Bounds.Min);
        AssertNear(new(0.3f, 1.1f, 1.4f), fists.Bounds.Max);
        AssertNear(Vector3.UnitZ, Vector3.TransformNormal(Vector3.UnitY, leftHand));
        // The soul's blue for main replaces the rig's red, on both fists.
        Assert.All(fists.Vertices, vertex => Assert.Equal(Vector3.UnitZ, vertex.Color));
        Assert.Equal([(0.5f, "hit")], motion.Cues);
    }

    [Fact]
    public void ReturningToTheStanceKeepsTheGroundGained()
    {
        // The key at 1 names only the stance, which takes Body.at back to zero but leaves Travel
        // at the 2 that the key at 0.5 reached.
        var end = new MotionReader(Build("")).ReadClip("punch").At(1);

        Assert.Equal(Vector3.Zero, end["Body.at"]);
        Assert.Equal(new(0, 0, 2), end[Motion.Travel]);
    }

    /// <summary>
    /// The soul uses the part fist by name and reaches the pose through stance=ready. The text of
    /// the third case occurs only in the part unused, which the soul does not reach.
    /// </summary>
    [Theory]
    [InlineData("ball main 0 0.1", "ball main 0 0.2", true)]
    [InlineData("Arm 90,-90,1", "Arm 90,-80,1", true)]
    [InlineData("ball main 0 1", "ball main 0 2", false)]
    public void AFigureIsRepackedOnlyWhenABlockThatItReachesChanges(string before, string after, bool isRepacked) =>
        Assert.Equal(isRepacked, TextBehind(Stick) != TextBehind(Stick.Replace(before, after)));

    [Theory]
    [InlineData("  use hat", "has no part 'hat'")]
    [InlineData("  ball mian 0 1", "'mian' is not a colour")]
    [InlineData("  ball main 0,1 1", "should be 3 numbers")]
    [InlineData("  ball main 0 1 mirorr", "'mirorr' is not a modifier")]
    [InlineData("  ball main 0 1 bind Tail", "there is no bone 'Tail'")]
    [InlineData("  dot main 0,0 0.1", "does not lie wholly on a canvas")]
    [InlineData("part fist", "is already defined")]
    public void AMistakeIsReportedWithItsLine(string line, string message)
    {
        string report = Assert.Throws<ContentException>(() => Build(line)).Message;

        Assert.Contains(message, report);
        Assert.Matches(@"^stick\.recipe:\d+: ", report);
    }

    [Fact]
    public void AMisspeltChannelIsReported()
    {
        // Build has to succeed here: the wrong channel is found only when the pose is read.
        var reader = new MotionReader(Build("pose wave\n  Hnad_R 0,0,0"));

        Assert.Contains("'Hnad_R'", Assert.Throws<ContentException>(() => reader.ReadPose("wave")).Message);
    }

    private static Figure Build(string more)
    {
        var book = new RecipeBook([("stick.recipe", Stick + more)]);
        return FigureBuilder.Build(book, 3, book.Find("Stick")!);
    }

    private static string TextBehind(string recipes)
    {
        var book = new RecipeBook([("stick.recipe", recipes)]);
        return book.TextBehind(book.Find("Stick")!);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected} but found {actual}.");
}
