using Lanternfall.Engine.UI;

namespace Lanternfall.Game.Tests;

public sealed class WindowStackTests : InterfaceTest
{
    [Fact]
    public void Only_the_top_window_takes_clicks_and_the_back_key()
    {
        var popup = AddPopup();
        var panel = AddPanel();
        Click(panel);
        panel.Open();
        var result = popup.Open();

        Click(panel);
        Assert.Equal((0, 1), (panel.Clicks, popup.Clicks));
        Assert.True(popup.Object.SiblingIndex > panel.Object.SiblingIndex);

        Press(Key.Escape);
        Click(panel);
        Assert.True(result.IsDone);
        Assert.Equal((1, 1, 0, 1), (panel.Clicks, popup.Clicks, panel.Backs, popup.Backs));
    }

    [Fact]
    public void A_panel_hides_what_is_below_it_without_switching_it_off()
    {
        TestWindow[] windows = [AddPanel(), AddPopup(), AddPanel(), AddPopup()];
        Array.ForEach(windows, window => window.Open());
        Assert.Equal([false, false, true, true], windows.Select(window => window.IsCanvasActive));

        Settle();
        Assert.Equal([false, false, true, true], windows.Select(window => window.IsVisible));
        Assert.All(windows, window => Assert.True(window.Enabled));

        Press(Key.Escape);
        Press(Key.Escape);
        Settle();
        Assert.Equal([true, true, false, false], windows.Select(window => window.IsVisible));
        Assert.Equal([1, 1], windows[..2].Select(window => window.Alpha));
    }

    [Fact]
    public void A_popup_that_takes_the_place_of_the_popup_below_hides_it_until_it_closes()
    {
        var (panel, list, card) = (AddPanel(), AddPopup(), Screen.Add(new CardPopup()));
        panel.Open();
        list.Open();
        card.Open();
        var confirm = AddPopup();
        confirm.Open();
        Settle();
        Assert.Equal([true, false, true, true], new WindowBase[] { panel, list, card, confirm }.Select(w => w.IsVisible));

        Press(Key.Escape);
        Press(Key.Escape);
        Settle();
        Assert.Equal([true, true, false], new WindowBase[] { panel, list, card }.Select(window => window.IsVisible));
        Assert.True(list.Enabled);
    }

    [Fact]
    public void Pushing_twice_and_popping_from_below_are_refused()
    {
        var (panel, popup) = (AddPanel(), AddPopup());
        var result = panel.Open();
        popup.Open();

        Assert.Same(result, panel.Open());
        panel.UntrackWindow();

        Assert.Equal([panel, popup], Windows.Windows);
        Assert.Equal(
            ["window is already tracked by manager  : TestWindow", "Untracked window requested removal : TestWindow"],
            Logged.Where(entry => entry.Type == LogType.Warning).Select(entry => entry.Text));
    }

    [Fact]
    public void Block_owners_are_a_set_and_a_destroyed_one_is_dropped()
    {
        var panel = AddPanel();
        var (owner, doomed) = (new object(), Screen.Add(new Node()));
        panel.Open();
        Windows.RegisterBlockControl(owner);
        Windows.RegisterBlockControl(owner);
        Windows.RegisterBlockControl(doomed);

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
    public void A_negative_lock_count_stops_the_pointer_but_not_the_back_key()
    {
        var panel = AddPanel();
        panel.Open();
        panel.UnlockInput();

        Click(panel);
        Press(Key.Escape);

        Assert.Equal((0, 1), (panel.Clicks, panel.Backs));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Animations_give_back_block_and_lock_however_they_end(bool isCutShort)
    {
        var panel = AddPanel();
        var banner = Screen.Add(new Node().With(new UiAnimator(new UiClip("In", 1))));
        var reveal = panel.Object.AddComponent(UiAnimator.Playing(new("Reveal", 1)));
        panel.Open();
        banner.PlayUIAnimation("In", blockUI: true);
        panel.StartUIAnimation(reveal, isLock: true);
        StepSeconds(0.5f);
        Assert.True(Windows.IsBlocked && panel.IsLocked);

        if (isCutShort)
        {
            banner.Active = false;
            panel.StopAllTasks();
        }
        else
        {
            StepSeconds(0.6f);
        }

        Click(panel);
        Assert.Equal(1, panel.Clicks);
    }

    [Fact]
    public void A_scene_change_empties_the_stack_and_pushes_the_root_once_it_is_ready()
    {
        var old = AddPanel();
        old.Open();
        Windows.StartSceneChange();
        Click(old);
        var root = Screen.Add(new TestRoot { IsSetUp = false });
        var handOver = Windows.EndSceneChange();
        Step(3);
        Assert.Equal((0, true, true, null), (old.Clicks, root.IsVisible, root.IsLocked, Windows.Top));

        root.IsSetUp = true;
        Step();
        Assert.True(handOver.IsDone && root.CanTakeInput);
        Assert.Equal([root], Windows.Windows);
    }

    [Fact]
    public void Hiding_a_window_switches_off_everything_in_it_and_showing_it_only_what_wishes_to_be_on()
    {
        var panel = AddPanel();
        var ornament = new Node();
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
    public void A_dialog_unlocked_during_a_block_takes_input_afterwards()
    {
        var clicks = 0;
        var panel = AddPanel();
        var dialog = panel.Add(new SimpleDialog(new Button(() => clicks++)));
        panel.Open();
        dialog.Open();
        dialog.LockInput();
        Click(dialog);

        Windows.RegisterBlockControl(this);
        dialog.UnlockInput();
        Click(dialog);
        Assert.Equal(0, clicks);

        Windows.ReleaseBlockControl(this);
        Click(dialog);
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(2400, 1280, 576)]
    [InlineData(1440, 960, 720)]
    public void The_scaler_spans_the_screen_at_the_reference_size(int screenWidth, float width, float height)
    {
        var node = Screen.Add(new Node().With(new SubCanvasExpendScaler()));
        Application.ScreenSize = new(screenWidth, 1080);
        Step();

        Assert.Equal(new Vector2(width, height), node.Size);
        Assert.Equal(screenWidth, node.ScreenRect.Width, tolerance: 0.01);
    }

    private sealed class CardPopup : WindowBase
    {
        public override Type WindowType => Type.Popup;

        public override bool TakesPlaceOfPopupBelow => true;

        public void Open() => Show();

        public override void OnBackButton() => Hide();

        protected override Node Build() => new Button(() => { });
    }
}
