using Lanternfall.Data;
using Lanternfall.Game.Lobby;
using Lanternfall.Game.UI;
using Lanternfall.Journeys.Social;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Benchmarks;

/// <summary>
/// A full panel that <c>panel-frame</c> and <c>panel-open</c> measure: how the player opens it from the lobby, and what
/// it still waits for once it is on top and eased in. A new panel takes one line in <see cref="All"/>.
/// </summary>
/// <param name="Open">The click, or the call of the screen that leads to it.</param>
/// <param name="IsLoaded">Its own pictures, such as a model, are in place.</param>
/// <param name="Prepare">What the account needs first, done before the click is timed.</param>
public sealed record BenchedPanel(
    string Name, Action<Driver> Open, Func<WindowBase, bool>? IsLoaded = null, Action<Driver>? Prepare = null)
{
    public static IReadOnlyList<BenchedPanel> All { get; } =
    [
        new("souls", game => game.Click(LOBBY_SOULS), _ => SoulCharacterViewer.Instance.HasModel),
        new("teams", _ => MainWindowLinker.Instance.TeamSettingPanel.Open(0, StageType.DUNGEON)),
        new("summon", game => game.Click(LOBBY_SUMMON)),
        new("story", game => game.Click(LOBBY_STORY)),
        new("world-map", game => game.Click(LOBBY_BATTLE)),
        new("profile", _ => MainRootPanel.OnClickProfileButton()),
        new("friends", game => game.Click(LOBBY_FRIENDS)),
        new("missions", game => game.Click(LOBBY_MISSIONS)),
        new("achievements", game => game.Click(LOBBY_ACHIEVEMENTS)),
        new("class-temples", _ => MainWindowLinker.Instance.ClassDailyDungeonPanel.Open(false)),
        new("raids", game => game.Click(LOBBY_RAID)),
        new("arena", game => game.RaiseAccount(ArenaLevel).Click(LOBBY_ARENA)),
        new("dispatch", game => game.RaiseAccount(ArenaLevel).Click(LOBBY_DISPATCH)),
        new("inventory", game => game.Click(LOBBY_INVENTORY)),
        new("store", game => game.Click(LOBBY_STORE)),
        new("clan", game => game.RaiseAccount(ArenaLevel).Click(LOBBY_CLAN)),
        new("clan-raid", _ => MainWindowLinker.Instance.ClanRaidPanel.Open(),
            panel => panel.Object.Find("BossPicture")?.Node is Lanternfall.Engine.UI.Image { Sprite: not null },
            game =>
            {
                if (!Game.Data.DataManager.UserData.HasClan)
                    game.RaiseAccount(ArenaLevel).JoinAnOpenClan();
            }),
        new("forge", game => game.Click(LOBBY_FORGE)),
    ];

    /// <summary>An account that both the arena and dispatch are open to.</summary>
    private const int ArenaLevel = 20;

    /// <summary>
    /// On top, with every card's picture and its own in place. Its ease-in and the pictures' fade are authored, and
    /// left out, as the scene load leaves out its dissolve.
    /// </summary>
    public bool IsComplete() =>
        WindowManager.Instance.Top is { WindowType: WindowBase.Type.Panel } panel and not MainRootPanel
        && Scenes.FindAll<SoulPortrait>().All(portrait => !portrait.IsVisible || portrait.Picture.Sprite is not null)
        && (IsLoaded?.Invoke(panel) ?? true);

    /// <summary>Shows the panel over the lobby, and waits until it is complete.</summary>
    public Driver OpenFrom(Driver game)
    {
        Open(game);
        return game.WaitUntil(IsComplete, what: $"the {Name} panel to be complete");
    }

    /// <summary>Without the help pages of first visits, which would cover the panels.</summary>
    public static Driver SkipFirstVisitHelp(Driver game)
    {
        var save = Game.App.GameInstance.TutorialSave;
        (save.IsOpenFirstSoulPanel, save.IsOpenFirstSoulTabEquip, save.IsOpenFirstSoulTabRune) = (false, false, false);
        save.IsOpenFirstDispatch = false;
        save.IsOpenFirstDismantle = false;
        save.IsOpenFirstMakeItem = false;
        return game;
    }
}
