using Lanternfall.Desktop.Launch;
using Lanternfall.Game.App;
using Lanternfall.Game.Data;
using Lanternfall.Game.Net;
using Lanternfall.Game.UI;
using Microsoft.Data.Sqlite;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys.Net;

/// <summary>
/// Two worlds, each a server with its own data, and one server list that names both. The player chooses a world at the
/// title, and each world keeps the account made on it: coming back to the first world finds the first account again.
/// </summary>
public sealed class WorldsJourney : Journey
{
    private const string Home = "Hearth";
    private const string Other = "Ember";

    public override void Play(Driver game)
    {
        var otherFolder = Directory.CreateTempSubdirectory("lanternfall-world-").FullName;
        var worlds = Path.Combine(game.DataFolder, "worlds.txt");
        try
        {
            using var other = LocalServer.StartAsync(new LaunchOptions
            {
                DataFolder = otherFolder,
                IsDevelopment = game.IsDevelopment,
                ServerSeed = game.Seed + 1,
            }).GetAwaiter().GetResult();

            // The home world serves the list, and is named in it once its address is known.
            File.WriteAllText(worlds, $"{Other} = {other.Address}\n");
            game.WorldsFile = worlds;
            game.StartServer();
            File.WriteAllText(worlds, $"# The worlds of this host\n{Home} = {game.ServerAddress}\n{Other} = {other.Address}\n");
            var (homePlayers, otherPlayers) = (Players(game.DataFolder), Players(otherFolder));

            game.StartGame();
            SignInTo(game, Other, other.Address, shot: "worlds");
            var first = (DataManager.UserData.ID, DataManager.UserData.UserName);
            game.CheckEqual((homePlayers, otherPlayers + 1), (Players(game.DataFolder), Players(otherFolder)))
                .AssertAccountMatchesServer();

            SignOut(game);
            SignInTo(game, Home, game.ServerAddress, shot: "home-world");
            game.CheckEqual((homePlayers + 1, otherPlayers + 1), (Players(game.DataFolder), Players(otherFolder)))
                .AssertAccountMatchesServer();

            SignOut(game);
            SignInTo(game, Other, other.Address, shot: "back-to-the-first");
            game.CheckEqual(first, (DataManager.UserData.ID, DataManager.UserData.UserName), "the first account")
                .CheckEqual((homePlayers + 1, otherPlayers + 1), (Players(game.DataFolder), Players(otherFolder)))
                .AssertAccountMatchesServer().QuitGame();
        }
        finally
        {
            Directory.Delete(otherFolder, recursive: true);
        }
    }

    /// <summary>Answers the title until it asks for a world, chooses this one, and goes on into the lobby.</summary>
    private static void SignInTo(Driver game, string world, string address, string shot)
    {
        // The agreement's toast fades on the real clock, which a busy machine runs ahead of the frames: the list is
        // opened once it has gone, as a player who reads the choice first would see it.
        game.AnswerTitleUntil(game.IsShown<ServerSelectPopup>).Wait(Theme.EaseSeconds * 2).Shot(shot)
            .WaitUntil(() => !ToastManager.Instance.Children.Single().Active, what: "the toast to go")
            .Click("Server").Wait(Theme.EaseSeconds * 2).Shot($"{shot}-open");
        game.Click(world).Wait(Theme.EaseSeconds).Click(TitleSteps.Text(CONFIRM)).SignIn().EnterLobby()
            .CheckEqual((world, address), (NetworkManager.ServerInfo?.Name, NetworkManager.ServerInfo?.GameServer));
    }

    private static void SignOut(Driver game) =>
        game.Click("Settings").Click(SETTING_TAB_ACCOUNT).Click(SETTING_LOG_OUT).ConfirmPopup()
            .WaitFor<TitleRootPanel>();

    /// <summary>Every account of the world, the simulated players' too.</summary>
    private static long Players(string dataFolder)
    {
        var database = Directory.GetFiles(dataFolder, "server.db", SearchOption.AllDirectories).Single();
        using var connection = new SqliteConnection($"Data Source={database};Pooling=False;Mode=ReadOnly");
        using var count = new SqliteCommand("SELECT count(*) FROM players", connection);
        connection.Open();
        return (long)count.ExecuteScalar()!;
    }
}
