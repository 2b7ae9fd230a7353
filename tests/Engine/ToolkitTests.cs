/*
 * Checks the UI toolkit as a whole: layout, scaling to the window, clicks, scrolling, toggles,
 * animation and drawing effects. Show puts a node on a canvas and runs one frame; the test then
 * sends pointer input with Click or Drag, changes properties, or draws into a DrawList and looks
 * at its batches and vertices. Clicks and animation events are counted in mClicks, which starts at
 * zero for each test case because xUnit makes a new instance. Positions are in pixels from the
 * lower left corner, and at the default size of 1280 by 720 one layout unit is one pixel.
 */
using Lanternfall.Engine.Graphics;
using Lanternfall.Engine.UI;
using Lanternfall.Tests;
using static Lanternfall.Engine.UI.Compose;

namespace Lanternfall.Engine.Tests;

public sealed class ToolkitTests : EngineTest
{
    private int mClicks;

    [Fact]
    public void GroupsShareRoomFitTheirContentAndFollowChanges()
    {
        Node fixedPart = new Node().Size(100, 40), grown = new Node().Grow(), last = new Node().Size(60, 20);
        var row = Row(10, fixedPart, grown, last).Width(400);
        var column = Show(Column(8, row, new Node().Height(30)).Padding(5).At(Anchor.TopRight, -20, -20));

        // The width is 400 plus padding of 5 on both sides, and the height is 5 + 40 + 8 + 30 + 5
        // = 88. The right and upper edges stay 20 from the corner: 1280 - 20 - 410 = 850 and 720 -
        // 20 - 88 = 612.
        Assert.Equal(new Rect(850, 612, 410, 88), column.Bounds);
        // What is left of 400 after 100, 60 and two gaps of 10 is 220. The smaller last node is
        // centred in the height of 40.
        Assert.Equal(new Rect(110, 0, 220, 40), grown.Bounds);
        Assert.Equal(new Rect(340, 10, 60, 20), last.Bounds);

        // An inactive node gives up its gap as well as its room: 400 - 60 - 10 = 330. The row is
        // then only 20 high, which makes the column 68.
        fixedPart.Active = false;
        Assert.Equal(new Rect(0, 0, 330, 20), grown.Bounds);
        Assert.Equal(68, column.Size.Y);
    }

    /// <summary>
    /// A window of 1024 by 768 has a scale of 1024 / 1280 = 0.8, and its height is 768 / 0.8 = 960
    /// units.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1.5f, 720)]
    [InlineData(1024, 768, 0.8f, 960)]
    public void TheCanvasScalesToTheWindowAndClicksFollow(float width, float height, float scale, float units)
    {
        Application.ScreenSize = new(width, height);
        var button = Show(new Button(() => mClicks++).Size(100).At(Anchor.TopRight));

        Assert.Equal(units, button.Canvas!.Size.Y, 0.01f);
        // The button reaches 100 units from the corner, so a click at 98 hits it and one at 102
        // misses, once both are scaled to pixels.
        Click(new Vector2(width, height) - new Vector2(98 * scale));
        Click(new Vector2(width, height) - new Vector2(102 * scale));
        Assert.Equal(1, mClicks);
    }

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("disabled", 0)]
    [InlineData("undrawn", 0)]
    [InlineData("closed", 0)]
    [InlineData("closed but ignored", 1)]
    [InlineData("masked", 0)]
    [InlineData("covered", 0)]
    [InlineData("covered by ornament", 1)]
    public void OnlyAReachableButtonIsClicked(string obstacle, int clicks)
    {
        // The button is 400 wide in a group of 100 at the centre. The click at x = 540 is outside
        // the group but on the button, so it counts unless the group clips.
        var button = new Button(() => mClicks++) { Interactable = obstacle != "disabled" }.Size(400);
        var group = Show(Stack(button).Size(100));
        group.Drawn = obstacle != "undrawn";
        group.AcceptsInput = !obstacle.StartsWith("closed");
        group.Clips = obstacle == "masked";
        button.IgnoresParentInput = obstacle == "closed but ignored";
        // The box covers the screen on a higher canvas in every row; only BlocksPointer decides
        // whether it stops the click.
        Scenes.Active.Add(new Canvas(1, new Box(Color.Black) { BlocksPointer = obstacle == "covered" }));

        Click(new(540, 360));
        Assert.Equal(clicks, mClicks);
    }

    /// <summary>
    /// A drag of 12 pixels still counts as a click and one of 120 does not, but the list moves and
    /// coasts on after both.
    /// </summary>
    [Theory]
    [InlineData(12, 1)]
    [InlineData(120, 0)]
    public void ADragOnAButtonScrollsItsListAndOnlyAShortOneClicks(float distance, int clicks)
    {
        var view = Show(ScrollView.Vertical(Stack(new Button(() => mClicks++)).Height(2000)).Size(300));

        Drag(new(640, 360), new(0, distance));
        Assert.Equal(clicks, mClicks);
        var released = view.Content.Position.Y;
        Step(5);
        Assert.True(released > 0 && view.Content.Position.Y > released, "The list should have moved, and coast on.");
    }

    [Fact]
    public void ScrollingSpringsBackAndTheWheelStopsAtTheEnd()
    {
        var view = Show(ScrollView.Vertical(new Node().Height(500)).Size(300));
        // Pulls the content down past its top, where the position is 1, so the value goes above 1
        // until the list springs back.
        Drag(new(640, 360), new(0, -100));
        Assert.True(view.VerticalPosition > 1);
        StepSeconds(1.5f);
        Assert.Equal(1, view.VerticalPosition);

        // The wheel turns the list under the pointer, so the pointer is placed first.
        Input.ReportPointer(new(640, 360));
        Input.ReportWheel(-10);
        StepSeconds(1);
        // Content of 500 in a view of 300 can move 200, however far the wheel is turned.
        Assert.Equal(200, view.Content.Position.Y, 0.01f);
    }

    [Fact]
    public void ADragAcrossAnInnerListMovesTheOuterOne()
    {
        var inner = ScrollView.Horizontal(new Node().Width(900));
        var outer = Show(ScrollView.Vertical(Stack(inner).Height(900)).Size(300));

        // The drag starts on the inner list but runs across its direction, so it must pass to the
        // outer list and leave the inner one untouched.
        Drag(new(640, 360), new(0, 80));
        Assert.True(outer.Content.Position.Y > 0 && inner.Content.Position == Vector2.Zero);
    }

    [Fact]
    public void TogglesNotifyAtOnceOnRealChangesAndAGroupKeepsOneOn()
    {
        var heard = new List<string>();
        var group = new ToggleGroup();
        var toggles = Repeat(2, index => new Toggle(isOn => heard.Add($"{index} {isOn}")) { Group = group }.Size(100));
        Show(Row(0, toggles));

        toggles[0].IsOn = true;
        // Setting the same value again is no change and must not be heard.
        toggles[0].IsOn = true;
        Click(toggles[1].ScreenRect.Center);
        // The group keeps one toggle on, so a click on the one that is on changes nothing. In the
        // switch before it, the old toggle was heard going off before the new one went on.
        Click(toggles[1].ScreenRect.Center);

        Assert.Equal(["0 True", "0 False", "1 True"], heard);
    }

    [Fact]
    public void AnAnimationIsSeenToEndBeforeItsSuccessorStartsEvenWhilePaused()
    {
        Node node = new(), mark = new();
        var clip = new UiClip("In", 0.1f).Alpha(node, (0, 0), (0.1f, 1)).Show(mark, from: 0.05f).Event(0.1f, () => mClicks++);
        var animator = new UiAnimator(clip.Then("Idle"), new UiClip("Idle", 1).Looping()) { UsesRealTime = true };
        Show(Stack(node, mark).With(animator));
        // Game time stands still from here on, so only real time can move the animator.
        Clock.Scale = 0;

        animator.SetTrigger("In");
        // The trigger applies the clip's first moment at once, before any frame runs.
        Assert.Equal((0, false), (node.Alpha, mark.Active));
        StepUntil(() => animator.IsFinished);
        // The finished clip is still the current state, with its last values reached exactly and
        // its event raised once. The successor takes over in the frames after, without raising the
        // event again.
        Assert.Equal(("In", 1f, true, 1), (animator.State, node.Alpha, mark.Active, mClicks));

        Step(2);
        Assert.Equal(("Idle", 1), (animator.State, mClicks));
    }

    /// <summary>
    /// A band of light crossing a part of what is greyed leaves it grey; a child kept out of it (a word on a gleaming
    /// tag) is drawn plain; elsewhere it plays.
    /// </summary>
    [Theory]
    [InlineData(true, false, EffectKind.Grey)]
    [InlineData(false, false, EffectKind.Shine)]
    [InlineData(false, true, EffectKind.None)]
    public void AShineOverWhatIsGreyedLeavesItGrey(bool greyed, bool keptOut, EffectKind drawn)
    {
        var word = new Box(Color.White) { KeepsOutOfShine = keptOut }.Size(50);
        var shining = new Box(Color.White) { Effect = EffectKind.Shine, EffectAmount = 0.5f }.Size(100);
        shining.Add(word);
        Show(Stack(shining).Size(200)).IsGrey = greyed;
        var list = new DrawList();
        Canvas.DrawAll(list);

        // The word is drawn after the box that holds it, so the last batch shows which effect
        // reached the word.
        Assert.Equal(drawn, list.Batches[^1].Effect.Kind);
    }

    /// <summary>A hairline in a window drawn smaller than its layout still covers a whole row of pixels.</summary>
    [Fact]
    public void AHairlineKeepsAWholePixelWhereTheWindowIsScaledDown()
    {
        // The scale is 0.8 here, so a height of 1 unit would cover just 0.8 of a pixel. It must be
        // widened to 1 and start on a whole pixel, or it would blur over two rows.
        Application.ScreenSize = new(1024, 768);
        Show(new Box(Color.White).Size(100, 1).At(Anchor.Center));
        var list = new DrawList();
        Canvas.DrawAll(list);

        var heights = list.Vertices.ToArray().Select(vertex => vertex.Position.Y).ToArray();
        Assert.Equal(1, heights.Max() - heights.Min(), 0.01f);
        Assert.Equal(MathF.Round(heights.Min()), heights.Min(), 0.01f);
    }

    /// <summary>
    /// Runs a frame before it returns, so the first click or drag meets a canvas that has already
    /// been through one.
    /// </summary>
    private static T Show<T>(T node) where T : Node
    {
        Scenes.Active.Add(new Canvas(0, node));
        Step();
        return node;
    }

    /// <summary>
    /// Presses at the start, then moves in four equal parts over frames and releases in a frame of
    /// its own. The first frame has no movement: for 120 the offsets are 0, 30, 60, 90 and 120.
    /// </summary>
    private static void Drag(Vector2 from, Vector2 by)
    {
        Input.ReportPointer(from);
        Input.ReportButton(true);
        for (var step = 0; step <= 4; step++)
        {
            Input.ReportPointer(from + by * step / 4);
            Step();
        }

        Input.ReportButton(false);
        Step();
    }
}
