/*
 * Sends the engine the pointer, the buttons and the wheel, once per poll of the window. On X the
 * primary button comes from a queue of overheard events, elsewhere from comparing its polled state
 * with the last one reported. The stored position and button state hold what was last sent, so
 * that only changes go out.
 */
namespace Lanternfall.Desktop.Platform;

/// <summary>Reports the window's mouse to the engine.</summary>
internal sealed class MouseFeed
{
    /// <summary>
    /// Looks for the current X display, so the window must be open before this object is made.
    /// </summary>
    private readonly bool mHearsEveryClick = X11Buttons.Listen();
    private Vector2 mPosition;
    private bool mIsHeld;

    // On a dense display the library would scale positions down to points; the engine works in pixels.
    public MouseFeed() => Raylib.SetMouseScale(1, 1);

    public void Report()
    {
        while (X11Buttons.Events.TryDequeue(out var button))
        {
            // The move goes first, so that the engine has the pointer at the click's own place
            // when the button changes.
            MoveTo(button.Position);
            SetHeld(button.IsDown);
        }

        MoveTo(Raylib.GetMousePosition());
        if (!mHearsEveryClick)
            SetHeld(Raylib.IsMouseButtonDown(MouseButton.Left));
        if (Raylib.GetMouseWheelMove() is var notches and not 0)
            Input.ReportWheel(notches);

        ReportAsKey(MouseButton.Right, Key.RightButton);
        ReportAsKey(MouseButton.Middle, Key.MiddleButton);
    }

    private static void ReportAsKey(MouseButton button, Key key)
    {
        if (Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button))
            Input.ReportKey(key, Raylib.IsMouseButtonDown(button));
    }

    private void MoveTo(Vector2 position)
    {
        if (position == mPosition)
            return;

        mPosition = position;
        // Half a pixel is added to aim at the pixel's centre, and Y is turned to count from the
        // bottom. On a Mac with scale 2 and a screen 720 high, (100, 50) becomes (200.5, 100.5)
        // and is reported as (200.5, 619.5).
        var pixel = (OperatingSystem.IsMacOS() ? position * Raylib.GetWindowScaleDPI() : position) + new Vector2(0.5f);
        Input.ReportPointer(pixel with { Y = Application.ScreenSize.Y - pixel.Y });
    }

    private void SetHeld(bool isHeld)
    {
        if (isHeld != mIsHeld)
            Input.ReportButton(isHeld);
        mIsHeld = isHeld;
    }
}
