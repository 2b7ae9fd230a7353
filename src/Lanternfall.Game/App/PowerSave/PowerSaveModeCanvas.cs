using System.Globalization;
using Lanternfall.Engine.Audio;

namespace Lanternfall.Game.App;

/// <summary>
/// The lock screen that covers and silences an idle game, which goes on running underneath. A long drag lifts it.
/// </summary>
public sealed partial class PowerSaveModeCanvas() : Canvas(CanvasOrder.PowerSave), IDragHandler
{
    /// <summary>A drag unlocks when its squared length exceeds this share of the squared screen height.</summary>
    private const float MoveRatioThreshold = 0.2f;

    private const float Never = -1;

    private bool mEnabled;
    private float mLastScreenTouchTime;
    private float mTimeSetting = 10;

    /// <summary>How long the player may be idle before the screen locks; saved by number.</summary>
    public enum Duration
    {
        Off,
        Min1,
        Min5,
    }

    public static PowerSaveModeCanvas Instance { get; private set; } = null!;

    public static bool IsEnabled => Instance.Exists() && Instance.mEnabled;

    public void SetDuration(Duration duration) => mTimeSetting = duration switch
    {
        Duration.Min1 => 60,
        Duration.Min5 => 300,
        _ => Never,
    };

    public void OnScreenTouched() => mLastScreenTouchTime = Clock.RealTime;

    public void OnBeginDrag(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var progress = UnlockProgress(pointer);
        mLockImageTransform.Scale = new(1 + Maths.Clamp01(progress));
        ShowLock(isOpen: progress > 1);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        mLockImageTransform.Scale = Vector2.One;
        if (mEnabled && UnlockProgress(pointer) > 1)
            SetLocked(false);
    }

    protected override void OnWake()
    {
        base.OnWake();
        Instance = this;
        Drawn = false;
        IsOpaque = true;
        OnScreenTouched();
    }

    protected override void OnUpdate()
    {
        if (!mEnabled && mTimeSetting > 0 && Clock.RealTime - mLastScreenTouchTime > mTimeSetting)
            SetLocked(true);

        if (mEnabled)
            mTimeText.Text = Clock.Calendar.GetLocalNow().ToString("h:mm tt", CultureInfo.InvariantCulture);
    }

    private static float UnlockProgress(PointerEvent pointer)
    {
        var height = (int)Application.ScreenSize.Y;
        return Vector2.DistanceSquared(pointer.PressPosition, pointer.Position) / (MoveRatioThreshold * (height * height));
    }

    private void SetLocked(bool isLocked)
    {
        Drawn = mEnabled = isLocked;
        if (isLocked)
            WindowManager.Instance.RegisterBlockControl(this);
        else
            WindowManager.Instance.ReleaseBlockControl(this);

        PowerSaveModeElement.RefreshAll();
        AudioSource.ListenerVolume = isLocked ? 0 : 1;
        ShowLock(isOpen: false);
    }
}
