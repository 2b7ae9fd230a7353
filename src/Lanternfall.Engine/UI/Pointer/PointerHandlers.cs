namespace Lanternfall.Engine.UI;

/// <summary>What the pointer is doing. Positions are window pixels from the bottom left.</summary>
/// <param name="Delta">The movement since the previous frame.</param>
/// <param name="PressPosition">Where the button went down.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>A node, or a component on a node's object, that the pointer can hit. Disabled ones hear nothing new.</summary>
public interface IPointerHandler;

/// <summary>Hears the pointer come over, and leave, its node or anything in it.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears every press on its node or on anything in it, and the release wherever that happens.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPress(PointerEvent pointer);

    void OnRelease(PointerEvent pointer);
}

/// <summary>The nearest one above the pressed node hears a release over it that ends no real drag.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnClick(PointerEvent pointer);
}

/// <summary>
/// The nearest one above the pressed node that wants the drag gets it, so a drag on a button scrolls its list.
/// </summary>
public interface IDragHandler : IPointerHandler
{
    /// <returns>False to pass the drag on to the next handler up.</returns>
    bool WantsDrag(PointerEvent pointer) => true;

    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

/// <summary>The nearest one above the node under the pointer hears the wheel.</summary>
public interface IWheelHandler : IPointerHandler
{
    void OnWheel(float notches);
}
