/*
 * Compares the window properties of the linker, read by reflection, with the windows found in the
 * loaded scene. The lobby must be loaded first, since the search runs over live objects.
 */
using System.Reflection;
using Lanternfall.Game.Lobby;
using Lanternfall.Game.Social;

namespace Lanternfall.Game.Tests;

/// <summary>A window is listed in its scene and, if others open it, named in the linker: the two must agree.</summary>
public sealed class WindowRegistrationTests : LobbyTest
{
    [Fact]
    public void EveryWindowThatTheLinkerNamesIsListedOnceInTheScene()
    {
        LoadLobby();

        Assert.Empty(Unlisted());
        // Each duplicate becomes a message, so a failure names the window and its count.
        Assert.Empty(Scenes.FindAll<WindowBase>().GroupBy(window => window.GetType())
            .Where(windows => windows.Count() > 1)
            .Select(windows => $"{nameof(MainScene)} lists {windows.Key.Name} {windows.Count()} times"));
    }

    [Fact]
    public void AWindowThatTheSceneLacksIsNamed()
    {
        LoadLobby();
        // Removing one window shows that the check can fail, and with which words.
        Scenes.Find<MailBoxPopup>()!.Object.Destroy();
        Step();

        Assert.Equal(["MainWindowLinker.MailBoxPopup: MainScene does not list MailBoxPopup"], Unlisted());
    }

    /// <summary>
    /// Types must match exactly, so a window of a derived type does not stand in for the one named.
    /// </summary>
    private static IEnumerable<string> Unlisted() =>
        from property in typeof(MainWindowLinker).GetProperties(BindingFlags.Public | BindingFlags.Instance)
        where property.PropertyType.IsSubclassOf(typeof(WindowBase))
        where !Scenes.FindAll<WindowBase>().Any(window => window.GetType() == property.PropertyType)
        select $"{nameof(MainWindowLinker)}.{property.Name}: "
            + $"{nameof(MainScene)} does not list {property.PropertyType.Name}";
}
