using System.Diagnostics.CodeAnalysis;

namespace Lanternfall.Engine;

/// <summary>The test for presence: a destroyed object or component counts as absent, like none at all.</summary>
public static class Lifetime
{
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };
}
