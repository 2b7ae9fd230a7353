namespace Lanternfall.Game.UI;

/// <summary>
/// A cell of a recycling list. The list gives it its size and place, and binds it to one element after another.
/// </summary>
public abstract class ReuseCell : Node
{
    /// <summary>Raised with <see cref="DataIndex"/>.</summary>
    public event Action<int>? OnCellClick;

    /// <summary>The place in the list, counting the empty places before the first element.</summary>
    public int PositionIndex { get; internal set; } = -1;

    /// <summary>The index of the element.</summary>
    public int DataIndex { get; internal set; } = -1;

    /// <summary>The action to give the cell's button.</summary>
    public void InvokeCellClick() => OnCellClick?.Invoke(DataIndex);

    public virtual void OnSelectionUpdate(bool selected) { }
}

/// <summary>Shows one element at a time.</summary>
public interface IReuseCell<in T>
{
    void UpdateContent(T item);
}

/// <inheritdoc cref="ReuseCell"/>
public abstract class ReuseCell<T> : ReuseCell, IReuseCell<T>
{
    public abstract void UpdateContent(T item);
}
