namespace Lanternfall.Game.Data;

/// <summary>A model that is being loaded. The loader sets the asset, then marks it done.</summary>
public sealed class BattleLoadResult<T> : IWaitable
{
    public bool IsDone { get; set; }
    public T? Asset { get; set; }
}
