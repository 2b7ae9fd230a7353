/*
 * Runs once through Dispatch for a frame's input: it finds the node under the pointer, updates
 * hover, then handles press or drag, release and wheel. Handlers are components, looked up from
 * the hit node through its parents. Hover, press and release go to all running handlers on that
 * path, while click, drag and wheel go to the nearest one. Static fields carry a press from one
 * dispatch to the next, until Release or Reset ends it.
 */
namespace Lanternfall.Engine.UI;

/// <summary>Turns the frame's mouse state into hover, press, click, drag and wheel calls on the nodes under it.</summary>
public static class Pointer
{
    /// <summary>Interface units of travel after which a press becomes a drag.</summary>
    public const float DragThreshold = 8;

    /// <summary>A drag that has travelled less than this, in interface units, still ends in a click.</summary>
    public const float ClickTolerance = 16;

    /// <summary>
    /// Handlers that have been told of an enter and not yet of an exit.
    /// </summary>
    private static readonly List<IHoverHandler> sHovered = [];
    private static readonly List<IHoverHandler> sNowHovered = [];
    private static readonly List<IPressHandler> sPressed = [];
    private static PointerEvent sEvent;
    private static Node? sPressedNode;
    private static IDragHandler? sDragged;
    /// <summary>
    /// The length of the path since the press, not the distance from it, so moving to and fro adds
    /// up.
    /// </summary>
    private static float sTravel;

    /// <summary>Raised at each press, before any handler hears it, with the node hit if there is one.</summary>
    public static event Action<Node?>? Pressed;

    /// <summary>The node under the pointer.</summary>
    public static Node? Over { get; private set; }

    /// <summary>The handler that the held press will click if it ends well.</summary>
    public static IClickHandler? ClickTarget { get; private set; }

    public static bool IsDragging => sDragged is not null;

    /// <summary>The handler that a click at a place in window pixels would reach.</summary>
    public static IClickHandler? ClickTargetAt(Vector2 pixels) => Nearest<IClickHandler>(Canvas.NodeAt(pixels));

    internal static void Dispatch()
    {
        // The delta is taken against the position stored by the previous dispatch, which this same
        // statement replaces.
        sEvent = sEvent with { Position = Input.PointerPosition, Delta = Input.PointerPosition - sEvent.Position };
        try
        {
            Over = Canvas.NodeAt(sEvent.Position);
            UpdateHover();
            if (Input.IsPointerDown)
                Press();
            else if (sPressedNode is not null && sEvent.Delta != Vector2.Zero)
                Drag();

            // Tested apart from the press, so a press and release within one frame still make a
            // click.
            if (Input.IsPointerUp)
                Release();

            if (Input.Wheel != 0)
                Nearest<IWheelHandler>(Over)?.OnWheel(Input.Wheel);
        }
        catch (Exception exception)
        {
            // An exception from a handler ends this dispatch, and the steps after it are skipped
            // for the frame.
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// Drops hover and press without calling exit, release or end of drag on the handlers.
    /// </summary>
    internal static void Reset()
    {
        sHovered.Clear();
        sPressed.Clear();
        (Over, sPressedNode, sDragged, ClickTarget) = (null, null, null, null);
    }

    private static void UpdateHover()
    {
        Collect(Over, sNowHovered);
        // Backwards, so that removing an entry does not shift those still to be visited.
        for (var i = sHovered.Count - 1; i >= 0; i--)
        {
            var handler = sHovered[i];
            if (sNowHovered.Contains(handler))
                continue;

            sHovered.RemoveAt(i);
            if (Exists(handler))
                handler.OnPointerExit(sEvent);
        }

        foreach (var handler in sNowHovered)
        {
            if (sHovered.Contains(handler))
                continue;

            sHovered.Add(handler);
            handler.OnPointerEnter(sEvent);
        }
    }

    private static void Press()
    {
        sEvent = sEvent with { PressPosition = sEvent.Position };
        sPressedNode = Over;
        sTravel = 0;
        // Set before the event is raised, so that its listeners can already read the click target.
        ClickTarget = Nearest<IClickHandler>(Over);
        Pressed?.Invoke(Over);
        Collect(Over, sPressed);
        foreach (var handler in sPressed)
            handler.OnPress(sEvent);
    }

    private static void Drag()
    {
        // Pixels become interface units: at a scale factor of 2, 16 pixels count as 8.
        sTravel += sEvent.Delta.Length() / Canvas.ScaleFactor;
        if (sDragged is null && sTravel >= DragThreshold && sPressedNode is { CanTakeInput: true })
        {
            // Asked again at each movement past the threshold until some handler wants the drag.
            sDragged = Nearest<IDragHandler>(sPressedNode, static handler => handler.WantsDrag(sEvent));
            sDragged?.OnBeginDrag(sEvent);
        }

        if (sDragged is not Component { IsRunning: true })
            return;

        // After 10 units of travel a drag is under way but the click survives; from 16 on it is
        // lost. Without a running drag handler this is not reached, and distance alone cancels
        // nothing.
        if (sTravel >= ClickTolerance)
            ClickTarget = null;

        sDragged.OnDrag(sEvent);
    }

    private static void Release()
    {
        // Cleared before any handler is called, so that one which throws or reads IsDragging finds
        // the press already over.
        var (clicked, dragged) = (ClickTarget, sDragged);
        (ClickTarget, sDragged, sPressedNode) = (null, null, null);
        foreach (var handler in sPressed)
        {
            if (Exists(handler))
                handler.OnRelease(sEvent);
        }

        sPressed.Clear();
        // The click counts only if the pointer is released over the same handler that it was
        // pressed on.
        if (clicked is not null && clicked == Nearest<IClickHandler>(Over))
            clicked.OnClick(sEvent);

        if (dragged is not null && Exists(dragged))
            dragged.OnEndDrag(sEvent);
    }

    private static bool Exists(IPointerHandler handler) => (handler as Component).Exists();

    private static T? Nearest<T>(Node? node, Func<T, bool>? accepts = null) where T : class, IPointerHandler
    {
        for (; node is not null; node = node.Parent)
        {
            var components = node.Object.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T handler && components[i].IsRunning && (accepts?.Invoke(handler) ?? true))
                    return handler;
            }
        }

        return null;
    }

    /// <summary>
    /// Fills the list afresh, from the node itself outwards to its root.
    /// </summary>
    private static void Collect<T>(Node? node, List<T> handlers) where T : class, IPointerHandler
    {
        handlers.Clear();
        for (; node is not null; node = node.Parent)
        {
            var components = node.Object.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T handler && components[i].IsRunning)
                    handlers.Add(handler);
            }
        }
    }
}
