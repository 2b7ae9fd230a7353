/*
 * Hands log entries to the listeners of Message. Entries written on the main thread are raised at
 * once, while others wait in a queue until GameLoop.Step calls Deliver early in a frame. A queued
 * entry can therefore be heard after main-thread entries written later than it.
 */
using System.Collections.Concurrent;

namespace Lanternfall.Engine;

public enum LogType
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogType Type, string Text, string StackTrace)
{
    public bool IsFailure => Type is LogType.Error or LogType.Exception;

    public override string ToString() => StackTrace.Length == 0 ? $"[{Type}] {Text}" : $"[{Type}] {Text}\n{StackTrace}";
}

/// <summary>The engine log. Any thread may write; listeners always hear it on the main thread.</summary>
public static class Log
{
    private static readonly ConcurrentQueue<LogEntry> sFromOtherThreads = new();

    public static event Action<LogEntry>? Message;

    public static void Info(string text) => Write(new(LogType.Info, text, ""));

    public static void Warning(string text) => Write(new(LogType.Warning, text, ""));

    /// <summary>
    /// The stack is captured here because delivery may happen later, from another stack.
    /// </summary>
    public static void Error(string text) => Write(new(LogType.Error, text, Environment.StackTrace));

    /// <summary>
    /// The full exception text goes into StackTrace, since it includes inner exceptions that the
    /// short text omits.
    /// </summary>
    public static void Exception(Exception exception) =>
        Write(new(LogType.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()));

    internal static void Deliver()
    {
        while (sFromOtherThreads.TryDequeue(out var entry))
            Message?.Invoke(entry);
    }

    internal static void DropUndelivered() => sFromOtherThreads.Clear();

    private static void Write(LogEntry entry)
    {
        if (GameLoop.IsMainThread)
            Message?.Invoke(entry);
        else
            sFromOtherThreads.Enqueue(entry);
    }
}
