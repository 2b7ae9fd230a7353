namespace Lanternfall.Journeys;

// A target is an object's name or a label's whole text. "Shop/Buy" is a "Buy" somewhere inside a "Shop".
public sealed partial class Driver
{
    private const int DragFrames = 8;

    /// <summary>Waits until a click would reach the target and it has stopped moving, then clicks it.</summary>
    /// <param name="index">Which of several that can be clicked, in reading order.</param>
    public Driver Click(string target, int index = 0) => ClickAt(Aim(target, index));

    public Driver Click(Node target) => ClickAt(Aim(target));

    /// <param name="position">Window pixels from the bottom left.</param>
    public Driver ClickAt(Vector2 position) => PressAt(position).Release();

    /// <summary>Clicks the middle of the window, as one does to skip or go on.</summary>
    public Driver ClickAnywhere() => ClickAt(Application.ScreenSize / 2);

    /// <summary>Whether a click would reach the target right now.</summary>
    public bool CanClick(string target) => Screen.Clickable(target).Any();

    public Driver Hover(string target) => MoveTo(Aim(target));

    /// <summary>Presses the button on the target and keeps it down until <see cref="Release"/>.</summary>
    public Driver Hold(string target) => PressAt(Aim(target));

    public Driver MoveTo(Vector2 position)
    {
        Input.ReportPointer(position);
        return Deliver();
    }

    public Driver PressAt(Vector2 position)
    {
        MoveTo(position);
        Input.ReportButton(isDown: true);
        return Deliver();
    }

    public Driver Release()
    {
        Input.ReportButton(isDown: false);
        return Deliver();
    }

    /// <param name="by">Window pixels, y up.</param>
    public Driver Drag(string target, Vector2 by)
    {
        var start = Aim(target);
        return Drag(start, start + by);
    }

    public Driver Drag(string target, string onto) => Drag(Aim(target), Aim(onto));

    public Driver Drag(Vector2 from, Vector2 to)
    {
        PressAt(from);
        for (int frame = 1; frame <= DragFrames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / DragFrames));
        return Release();
    }

    /// <param name="notches">Negative scrolls down a list.</param>
    public Driver Wheel(string target, float notches)
    {
        Hover(target);
        Input.ReportWheel(notches);
        return Deliver();
    }

    /// <summary>Types into the field that has the focus.</summary>
    public Driver Type(string text)
    {
        Input.ReportText(text);
        return Deliver();
    }

    /// <summary>Clicks a text field and replaces what it holds.</summary>
    public Driver Fill(string field, string text) => Click(field).Press(Key.Control, Key.A).Press(Key.Delete).Type(text);

    /// <summary>Presses the keys in turn, then lets them all go.</summary>
    public Driver Press(params Key[] chord)
    {
        foreach (var key in chord)
            Input.ReportKey(key, isDown: true);
        foreach (var key in chord)
            Input.ReportKey(key, isDown: false);
        return Deliver();
    }

    /// <summary>A point at which a click reaches the target, once there is one that holds still.</summary>
    public Vector2 Aim(string target, int index = 0) =>
        Aim(() => Screen.Clickable(target).Cast<Vector2?>().ElementAtOrDefault(index), $"'{target}'");

    public Vector2 Aim(Node target) => Aim(() => Screen.PointOn(target), target.Object.ToString());

    private Vector2 Aim(Func<Vector2?> findPoint, string name)
    {
        // Something that bobs or pulses for ever is clicked on the move.
        const int MaxFramesOnTheMove = 20;
        Vector2? point = null;
        int framesOnTheMove = 0;
        WaitUntil(HoldsStill, what: $"{name} to be clickable");
        return point!.Value;

        bool HoldsStill()
        {
            var previous = point;
            point = findPoint();
            return point is { } now && previous is { } before
                && (Vector2.Distance(now, before) < 1 || ++framesOnTheMove > MaxFramesOnTheMove);
        }
    }

    private Driver Deliver()
    {
        while (Input.HasPendingEvents)
            Step();
        return this;
    }
}
