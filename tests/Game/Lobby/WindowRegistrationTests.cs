using System.Reflection;
using Lanternfall.Game.Lobby;
using Lanternfall.Game.Social;

namespace Lanternfall.Game.Tests;

/// <summary>A window is listed in its scene and, if others open it, named in the linker: the two must agree.</summary>
public sealed class WindowRegistrationTests : LobbyTest
{
    [Fact]
    public void Every_window_that_the_linker_names_is_listed_once_in_the_scene()
    {
        LoadLobby();

        Assert.Empty(Unlisted());
        Assert.Empty(Scenes.FindAll<WindowBase>().GroupBy(window => window.GetType())
            .Where(windows => windows.Count() > 1)
            .Select(windows => $"{nameof(MainScene)} lists {windows.Key.Name} {windows.Count()} times"));
    }

    [Fact]
    public void A_window_that_the_scene_lacks_is_named()
    {
        LoadLobby();
        Scenes.Find<MailBoxPopup>()!.Object.Destroy();
        Step();

        Assert.Equal(["MainWindowLinker.MailBoxPopup: MainScene does not list MailBoxPopup"], Unlisted());
    }

    private static IEnumerable<string> Unlisted() =>
        from property in typeof(MainWindowLinker).GetProperties(BindingFlags.Public | BindingFlags.Instance)
        where property.PropertyType.IsSubclassOf(typeof(WindowBase))
        where !Scenes.FindAll<WindowBase>().Any(window => window.GetType() == property.PropertyType)
        select $"{nameof(MainWindowLinker)}.{property.Name}: "
            + $"{nameof(MainScene)} does not list {property.PropertyType.Name}";
}
