using System.Diagnostics.CodeAnalysis;

namespace Lanternfall.Server;

/// <summary>Ends a request with a named error and undoes whatever it had changed.</summary>
public sealed class Refusal(GameError error) : Exception($"{error}")
{
    public GameError Error => error;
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
