/*
 * Gives inventory pages their opening and closing, which by default only switch the canvas on and
 * off.
 */
namespace Lanternfall.Game.Items;

/// <summary>A page of the inventory panel.</summary>
public abstract class InventoryTabBase : DialogBase
{
    public virtual void Open() => SetActiveCanvas(true);

    /// <summary>
    /// The overloads with an argument ignore it and call the plain Open, so a page that needs the
    /// argument must override them, as InventoryTabItems does for the callback.
    /// </summary>
    public virtual void Open(ItemData item) => Open();

    public virtual void Open(Action callBack) => Open();

    public virtual void Close() => SetActiveCanvas(false);
}
