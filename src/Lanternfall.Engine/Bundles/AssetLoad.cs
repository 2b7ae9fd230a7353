namespace Lanternfall.Engine;

/// <summary>An asset on its way: a task yields it, then reads <see cref="Asset"/>.</summary>
public sealed class AssetLoad<T>(Task<T?> decoding) : IWaitable where T : class
{
    public bool IsDone => decoding.IsCompleted;

    public float Progress => IsDone ? 1 : 0;

    /// <summary>Null until the load is done, and when there is no such asset. Throws what the decoder threw.</summary>
    public T? Asset => IsDone ? decoding.GetAwaiter().GetResult() : null;
}
