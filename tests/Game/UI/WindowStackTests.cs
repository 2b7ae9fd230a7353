/*
 * Drives the window manager through clicks, Escape presses and stepped frames, then checks which
 * windows take input, are drawn or stay enabled. Each test adds windows to a simulated screen,
 * opens them from bottom to top and compares counters and flags with the expected stack. Input can
 * be held back by a block registered with the manager or by a window's own lock count, and the
 * tests cover both and their overlap. Several effects show after frames have passed, so the steps
 * between an action and its check belong to the test.
 */
using Lanternfall.Engine.UI;

namespace Lanternfall.Game.Tests;

public sealed class WindowStackTests : InterfaceTest
{
    [Fact]
    public void OnlyTheTopWindowTakesClicksAndTheBackKey()
    {
        // Added before the panel but opened after it, so the sibling index check below depends on
        // the order of opening.
        var popup = AddPopup();
        var panel = AddPanel();
        // A click on a window not yet open must leave no trace: the totals further down count from
        // zero.
        Click(panel);
        panel.Open();
        var result = popup.Open();

        Click(panel);
        Assert.Equal((0, 1), (panel.Clicks, popup.Clicks));
        Assert.True(popup.Object.SiblingIndex > panel.Object.SiblingIndex);

        // Escape closes the popup alone and completes the task its Open returned; the next click
        // reaches the panel, taking its count from 0 to 1.
        Press(Key.Escape);
        Click(panel);
        Assert.True(result.IsDone);
        Assert.Equal((1, 1, 0, 1), (panel.Clicks, popup.Clicks, panel.Backs, popup.Backs));
    }

    [Fact]
    public void APanelHidesWhatIsBelowItWithoutSwitchingItOff()
    {
        // From bottom to top: panel, popup, panel, popup. The second panel covers the first two
        // windows, while the popup above it covers nothing.
        TestWindow[] windows = [AddPanel(), AddPopup(), AddPanel(), AddPopup()];
        Array.ForEach(windows, window => window.Open());
        Assert.Equal([false, false, true, true], windows.Select(window => window.IsCanvasActive));

        Settle();
        Assert.Equal([false, false, true, true], windows.Select(window => window.IsVisible));
        Assert.All(windows, window => Assert.True(window.Enabled));

        // The first press closes the upper popup, the second the panel under it, and that uncovers
        // the lower pair.
        Press(Key.Escape);
        Press(Key.Escape);
        Settle();
        Assert.Equal([true, true, false, false], windows.Select(window => window.IsVisible));
        Assert.Equal([1, 1], windows[..2].Select(window => window.Alpha));
    }

    [Fact]
    public void APopupThatTakesThePlaceOfThePopupBelowHidesItUntilItCloses()
    {
        var (panel, list, card) = (AddPanel(), AddPopup(), Screen.Add(new CardPopup()));
        panel.Open();
        list.Open();
        card.Open();
        var confirm = AddPopup();
        confirm.Open();
        Settle();
        // The card replaces the list directly below it but leaves the panel in view; the confirm
        // popup on top is an ordinary one, so the card stays visible.
        Assert.Equal([true, false, true, true], new WindowBase[] { panel, list, card, confirm }.Select(w => w.IsVisible));

        Press(Key.Escape);
        Press(Key.Escape);
        Settle();
        Assert.Equal([true, true, false], new WindowBase[] { panel, list, card }.Select(window => window.IsVisible));
        Assert.True(list.Enabled);
    }

    [Fact]
    public void PushingTwiceAndPoppingFromBelowAreRefused()
    {
        var (panel, popup) = (AddPanel(), AddPopup());
        var result = panel.Open();
        popup.Open();

        Assert.Same(result, panel.Open());
        // The panel lies under the popup, so its removal is refused with a warning and the stack
        // keeps both windows.
        panel.UntrackWindow();

        Assert.Equal([panel, popup], Windows.Windows);
        Assert.Equal(
            ["window is already tracked by manager  : TestWindow", "Untracked window requested removal : TestWindow"],
            Logged.Where(entry => entry.Type == LogType.Warning).Select(entry => entry.Text));
    }

    [Fact]
    public void BlockOwnersAreASetAndADestroyedOneIsDropped()
    {
        var panel = AddPanel();
        var (owner, doomed) = (new object(), Screen.Add(new Node()));
        panel.Open();
        Windows.RegisterBlockControl(owner);
        // A second registration by the same owner must not count, or the single release below
        // would leave the block in place.
        Windows.RegisterBlockControl(owner);
        Windows.RegisterBlockControl(doomed);

        // The other owner still holds the block here, so neither the click nor Escape may reach
        // the panel.
        Windows.ReleaseBlockControl(owner);
        Click(panel);
        Press(Key.Escape);
        Assert.Equal((0, 0), (panel.Clicks, panel.Backs));

        doomed.Object.Destroy();
        Step(2);
        Click(panel);
        Assert.Equal(1, panel.Clicks);
    }

    [Fact]
    public void ANegativeLockCountStopsThePointerButNotTheBackKey()
    {
        var panel = AddPanel();
        panel.Open();
        // No lock came before this call, so the count falls below zero.
        panel.UnlockInput();

        Click(panel);
        Press(Key.Escape);

        Assert.Equal((0, 1), (panel.Clicks, panel.Backs));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnimationsGiveBackBlockAndLockHoweverTheyEnd(bool isCutShort)
    {
        var panel = AddPanel();
        var banner = Screen.Add(new Node().With(new UiAnimator(new UiClip("In", 1))));
        var reveal = panel.Object.AddComponent(UiAnimator.Playing(new("Reveal", 1)));
        panel.Open();
        banner.PlayUIAnimation("In", blockUI: true);
        panel.StartUIAnimation(reveal, isLock: true);
        StepSeconds(0.5f);
        // Halfway through the one-second clips, the banner holds the manager's block and the
        // reveal holds the panel's lock. Either would stop the click at the end, so that one click
        // proves both were given back.
        Assert.True(Windows.IsBlocked && panel.IsLocked);

        if (isCutShort)
        {
            banner.Active = false;
            panel.StopAllTasks();
        }
        else
        {
            // 0.5 + 0.6 = 1.1 seconds, just past the end of both clips.
            StepSeconds(0.6f);
        }

        Click(panel);
        Assert.Equal(1, panel.Clicks);
    }

    [Fact]
    public void ASceneChangeEmptiesTheStackAndPushesTheRootOnceItIsReady()
    {
        var old = AddPanel();
        old.Open();
        Windows.StartSceneChange();
        Click(old);
        var root = Screen.Add(new TestRoot { IsSetUp = false });
        var handOver = Windows.EndSceneChange();
        // While the root is not set up it is visible but locked, and the stack stays empty however
        // many frames pass.
        Step(3);
        Assert.Equal((0, true, true, null), (old.Clicks, root.IsVisible, root.IsLocked, Windows.Top));

        root.IsSetUp = true;
        Step();
        Assert.True(handOver.IsDone && root.CanTakeInput);
        Assert.Equal([root], Windows.Windows);
    }

    [Fact]
    public void HidingAWindowSwitchesOffEverythingInItAndShowingItOnlyWhatWishesToBeOn()
    {
        var panel = AddPanel();
        var ornament = new Node();
        // The null entry precedes the ornament, so a follower that failed on it would leave the
        // ornament out of step with the widget.
        var widget = new CanvasBehaviour(ornament)
            .With(new CanvasBehaviourActiveFollower { FollowedObjects = [null, ornament.Object] });
        var (shown, hidden) = (panel.Add(new SimpleDialog(Compose.Stack(widget))), panel.Add(new SimpleDialog()));
        shown.Open();
        Assert.False(widget.Enabled || ornament.Active);

        panel.Open();
        Assert.Equal((true, true, false), (widget.Enabled, ornament.Active, hidden.Enabled));

        hidden.Add(widget);
        Assert.False(widget.Enabled);

        shown.Add(widget);
        Press(Key.Escape);
        Assert.False(shown.Enabled || widget.Enabled || ornament.Active);
    }

    [Fact]
    public void ADialogUnlockedDuringABlockTakesInputAfterwards()
    {
        var clicks = 0;
        var panel = AddPanel();
        var dialog = panel.Add(new SimpleDialog(new Button(() => clicks++)));
        panel.Open();
        dialog.Open();
        dialog.LockInput();
        Click(dialog);

        Windows.RegisterBlockControl(this);
        // The unlock happens under the block and must still count, so that releasing the block is
        // enough for the last click to land.
        dialog.UnlockInput();
        Click(dialog);
        Assert.Equal(0, clicks);

        Windows.ReleaseBlockControl(this);
        Click(dialog);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Both rows fit a 1280 by 720 reference by the larger ratio. For 2400 by 1080 that is 2400 /
    /// 1280 = 1.875, and 1080 / 1.875 = 576; for 1440 by 1080 it is 1080 / 720 = 1.5, and 1440 /
    /// 1.5 = 960.
    /// </summary>
    [Theory]
    [InlineData(2400, 1280, 576)]
    [InlineData(1440, 960, 720)]
    public void TheScalerSpansTheScreenAtTheReferenceSize(int screenWidth, float width, float height)
    {
        var node = Screen.Add(new Node().With(new SubCanvasExpendScaler()));
        Application.ScreenSize = new(screenWidth, 1080);
        Step();

        Assert.Equal(new Vector2(width, height), node.Size);
        Assert.Equal(screenWidth, node.ScreenRect.Width, tolerance: 0.01);
    }

    /// <summary>
    /// A popup that hides the popup below it, closing on Escape as the stack test needs.
    /// </summary>
    private sealed class CardPopup : WindowBase
    {
        public override Type WindowType => Type.Popup;

        public override bool TakesPlaceOfPopupBelow => true;

        public void Open() => Show();

        public override void OnBackButton() => Hide();

        protected override Node Build() => new Button(() => { });
    }
}
