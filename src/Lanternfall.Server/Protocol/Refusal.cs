using System.Diagnostics.CodeAnalysis;

namespace Lanternfall.Server;

/// <summary>
/// Ends a request with a named error and undoes whatever it had changed. <paramref name="state"/> goes with the error,
/// for what the client must learn from the refusal itself, such as the balance that could not pay.
/// </summary>
public sealed class Refusal(GameError error, object? state = null) : Exception($"{error}")
{
    public GameError Error => error;

    public object? State => state;
}

/// <summary>The checks of a handler.</summary>
public static class Refuse
{
    public static void Unless([DoesNotReturnIf(false)] bool condition, GameError error)
    {
        if (!condition)
            throw new Refusal(error);
    }

    public static void If([DoesNotReturnIf(true)] bool condition, GameError error) => Unless(!condition, error);

    public static T OrRefuse<T>(this T? value, GameError error) where T : class => value ?? throw new Refusal(error);
}
