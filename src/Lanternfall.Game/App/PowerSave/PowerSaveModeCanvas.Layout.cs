/*
 * Lays out the lock screen and draws the state of its lock. The time label and the lock image are
 * made with the object, while mLockImageTransform is set only by Build, so drag handling depends
 * on Build having run.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.App;

public sealed partial class PowerSaveModeCanvas
{
    private readonly Label mTimeText = Kit.Text(default, TextStyle.Display).Centered();
    private readonly Image mLockImage = Kit.Icon(size: 64);
    /// <summary>
    /// Holds the glow and the lock together, so a drag scales both as one.
    /// </summary>
    private Node mLockImageTransform = null!;

    protected override Node Build() => Stack(
        new Image(Icons.PowerSaveNight) { Fit = ImageFit.Cover, Focus = new(0.9f, 0.5f) }.Floating(),
        Column(Theme.Gap,
            Kit.Body(POWER_SAVE_TITLE).Colored(Theme.Quiet).Centered(),
            mTimeText,
            Kit.Divider().Width(320),
            mLockImageTransform = Stack(Kit.Glow(Theme.Amber.WithAlpha(0.25f), 180), mLockImage).Height(176),
            // The night's lamps stand where the hint falls on a narrower screen: it keeps to a capsule of its own.
            Kit.Pill(Kit.Body(POWER_SAVE_HINT).Colored(Theme.Quiet).Centered().Pulsing())).At(Anchor.Center, y: 56));

    /// <summary>
    /// Changes only the picture: a drag past the threshold shows the open lock, but the screen is
    /// released when the drag ends.
    /// </summary>
    private void ShowLock(bool isOpen)
    {
        mLockImage.Sprite = isOpen ? Icons.Unlock : Icons.Lock;
        mLockImage.Color = isOpen ? Color.White : Theme.Quiet;
    }
}
