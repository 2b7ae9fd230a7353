/*
 * Checks the power-save lock, which comes on after a set time without input, silences the game and
 * rests registered components until a long drag lifts it. Tests feed raw input through Input or
 * the inherited helpers and step simulated seconds. PowerSaveModeCanvas is reached through a
 * static instance, so the constructor sets its duration to one minute before each test.
 */
using Lanternfall.Engine.Audio;
using Lanternfall.Engine.UI;

namespace Lanternfall.Game.Tests;

public sealed class PowerSaveTests : InterfaceTest
{
    public PowerSaveTests() => PowerSaveModeCanvas.Instance.SetDuration(PowerSaveModeCanvas.Duration.Min1);

    [Theory]
    [InlineData("key")]
    [InlineData("wheel")]
    [InlineData("button")]
    public void AnyInputPutsOffTheLock(string input)
    {
        // 50 s idle and 59 s after the input make 109 s, which would lock if the input had not
        // restarted the minute; two more seconds pass 60 and do lock.
        StepSeconds(50);
        if (input == "key")
            Press(Key.A);
        else if (input == "wheel")
            Input.ReportWheel(1);
        else
            Click(Vector2.One);

        StepSeconds(59);
        Assert.False(PowerSaveModeCanvas.IsEnabled);
        StepSeconds(2);
        Assert.True(PowerSaveModeCanvas.IsEnabled);
    }

    [Fact]
    public void AHeldButtonKeepsTheScreenAwake()
    {
        // The button stays down without moving or sending further events, and that alone has to
        // count as input for two minutes.
        Input.ReportPointer(Vector2.One);
        Input.ReportButton(true);
        StepSeconds(120);
        Assert.False(PowerSaveModeCanvas.IsEnabled);
        Release();
    }

    [Fact]
    public void TheLockRestsEverythingUntilALongDrag()
    {
        var window = AddPanel();
        window.Open();
        StepSeconds(61);

        List<bool> changes = [];
        // The audio source merely serves as a component whose Enabled flag the element can switch.
        var worker = window.Object.AddComponent<AudioSource>();
        window.Object.AddComponent(new PowerSaveModeElement(changes.Add, worker));
        // Under the lock neither input gets through: Escape does not reach the window, so Backs
        // stays 0, and a drag of 320 pixels is too short to wake the screen.
        Press(Key.Escape);
        Drag(320);
        Assert.Equal((true, false, 0f, 0),
            (PowerSaveModeCanvas.IsEnabled, worker.Enabled, AudioSource.ListenerVolume, window.Backs));

        // Four pixels more pass the threshold. The drag that wakes the screen must not also count
        // as a click on the window below.
        Drag(324);
        Assert.Equal((false, true, 1f, 0),
            (PowerSaveModeCanvas.IsEnabled, worker.Enabled, AudioSource.ListenerVolume, window.Clicks));
        // The element was added when the lock was already on, and still has to report true before
        // the false of waking.
        Assert.Equal([true, false], changes);
        Assert.True(window.CanTakeInput);
    }

    /// <summary>The night's lamps stand where the hint falls on a narrower screen; it reads on a capsule of its own.</summary>
    [Fact]
    public void TheWakeHintStandsOnItsOwnCapsule()
    {
        StepSeconds(61);
        Assert.True(PowerSaveModeCanvas.IsEnabled);

        var hint = PowerSaveModeCanvas.Instance.Object.FindAllInChildren<Label>()
            .Single(label => label.IsVisible && label.Text == StringTable.GetString(StringConstants.POWER_SAVE_HINT));
        var capsule = Assert.IsType<Surface>(hint.Parent);
        Assert.Equal(Skin.Pill.Sprite, capsule.Background.Sprite);
        // The intersection equals the hint's rectangle only when the hint lies wholly inside the
        // capsule.
        Assert.Equal(hint.ScreenRect, capsule.ScreenRect.Intersect(hint.ScreenRect));
    }

    [Fact]
    public void OffNeverLocks()
    {
        // Replaces the minute set in the constructor, so 301 idle seconds must pass without a
        // lock.
        PowerSaveModeCanvas.Instance.SetDuration(PowerSaveModeCanvas.Duration.Off);
        StepSeconds(301);
        Assert.False(PowerSaveModeCanvas.IsEnabled);
    }

    /// <summary>
    /// Press and move are reported in separate frames, so the lock sees a start point at x = 100
    /// and then a distance of the given pixels.
    /// </summary>
    private static void Drag(float pixels)
    {
        Input.ReportPointer(new(100, 100));
        Input.ReportButton(true);
        Step();
        Input.ReportPointer(new(100 + pixels, 100));
        Step();
        Release();
    }
}
