namespace Lanternfall.Data;

/// <summary>
/// Where this library reports. It is silent until its host listens, and may be called from any thread.
/// </summary>
public static class DataLog
{
    public static event Action<string>? InfoLogged;
    public static event Action<string>? WarningLogged;
    public static event Action<string>? ErrorLogged;
    public static event Action<Exception>? ExceptionLogged;

    internal static void Info(string message) => InfoLogged?.Invoke(message);

    internal static void Warning(string message) => WarningLogged?.Invoke(message);

    internal static void Error(string message) => ErrorLogged?.Invoke(message);

    internal static void Exception(Exception exception) => ExceptionLogged?.Invoke(exception);
}
