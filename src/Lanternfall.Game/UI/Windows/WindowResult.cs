namespace Lanternfall.Game.UI;

/// <summary>What opening a window returns: a task that yields it goes on once the window has closed.</summary>
public class WindowResult : IWaitable
{
    public bool IsDone { get; private set; }

    /// <summary>The result of an opening that was refused before anything was shown.</summary>
    public static WindowResult Refused() => new() { IsDone = true };

    /// <inheritdoc cref="Refused()"/>
    public static WindowResult<T> Refused<T>(T answer)
    {
        var result = new WindowResult<T>();
        result.Done(answer);
        return result;
    }

    public void Done() => IsDone = true;
}

/// <summary>The result of a window that closes with an answer.</summary>
public sealed class WindowResult<T> : WindowResult
{
    public T Value { get; set; } = default!;

    public void Done(T result)
    {
        Value = result;
        Done();
    }
}
