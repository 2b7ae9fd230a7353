namespace Lanternfall.Game.Net;

/// <summary>Puts web addresses together.</summary>
public static class Address
{
    /// <summary>Joins with one "/", unless the left part already ends with one.</summary>
    public static string Join(string? left, string right) =>
        left is [.., '/'] ? left + right : $"{left}/{right}";
}
