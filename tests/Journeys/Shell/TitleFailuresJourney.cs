/*
 * Puts a relay between the game and its server, has it refuse or alter chosen replies, and checks
 * that each failure shows its message and that the game gets in again afterwards. Play shares the
 * driver and the relay with the steps through two fields. Expect answers the title's prompts until
 * a retry is offered and checks the message, while Recover mends the relay, retries and signs in.
 * The first step starts the game and the later ones restart or quit the one left running, so their
 * order counts. The last two damage the saved preferences and the auth token instead of the
 * traffic.
 */
using System.IO.Compression;
using System.Text;
using Lanternfall.Game.App;
using Lanternfall.Game.Data;
using Lanternfall.Game.Net;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;
using static Lanternfall.Journeys.TitleSteps;

namespace Lanternfall.Journeys;

/// <summary>Each thing that can go wrong on the way in ends in its message, and the game recovers once it is mended.</summary>
public sealed class TitleFailuresJourney : Journey
{
    /// <summary>
    /// Begins with a slash to match the end of a request's path; Tables[1..] cuts it off where the
    /// bare bundle name is needed.
    /// </summary>
    private const string Tables = "/" + BundleNames.Proto;
    private const string Manifest = "/Patch/Android/Android";

    /// <summary>Each outage, its message, and the request with which its retry begins again.</summary>
    private static readonly (string Path, int Message, string RetriedFrom)[] sOutages =
    [
        ("/serverlist.json", SERVER_LIST_FAIL_DESCRIPTION, "/serverlist.json"),
        ("/lib/server_mode", SERVER_STATUS_FAIL_DESCRIPTION, "/serverlist.json"),
        (".manifest", PATCH_FILE_FAILED, ".manifest"),
        (Manifest, PATCH_FILE_FAILED, ".manifest"),
        (Tables, PATCH_FILE_FAILED, ".manifest"),
        ("/user/checkAccount", SERVER_LOGIN_FAIL_DESCRIPTION, "/user/checkAccount"),
        ("/user/login", SERVER_LOGIN_FAIL_DESCRIPTION, "/user/checkAccount"),
    ];

    private Driver mGame = null!;
    private FaultyRelay mRelay = null!;

    public override void Play(Driver game)
    {
        using var relay = new FaultyRelay(game);
        (mGame, mRelay) = (game, relay);

        // An outage is to be expected now and then: it is no error of the game's.
        SurviveAnOutageAtEachStep();
        game.AllowError("");
        SurviveAFailedVersionCheckAndAccountLoad();
        SurviveAVersionWithoutServers();
        SurviveSpoiltBundles();
        SurviveABrokenTable();
        SurviveACorruptSave();
        SurviveAnExpiredToken();
    }

    /// <summary>
    /// Each turn lets the game past the request that failed before and stops it at the next, so
    /// sOutages must keep the order in which the game makes its requests.
    /// </summary>
    private void SurviveAnOutageAtEachStep()
    {
        // Everything is refused until the loop sets the first outage, so the game cannot slip past
        // the server list in between.
        mRelay.Refuses = _ => true;
        mGame.StartGame();
        string? retriedFrom = null;
        foreach (var (path, message, retry) in sOutages)
        {
            // Matching the end keeps two rows apart: a path ending in Android.manifest is caught
            // by ".manifest" but not by Manifest, which has no extension.
            mRelay.Refuses = requested => requested.EndsWith(path) || requested.Contains("_Terms");
            // Cleared before the click on retry, so that the first path seen is the one with which
            // the retry begins.
            mRelay.Seen.Clear();
            if (retriedFrom is not null)
                mGame.Click(RETRY).WaitUntilGone<GlobalPopupManager>();

            Expect(message);
            // This still holds the previous row's value, as the retry answers the previous
            // failure: in the turn of /lib/server_mode it is "/serverlist.json".
            if (retriedFrom is not null)
                mGame.Check(mRelay.Seen.First().EndsWith(retriedFrom), $"the retry begins with {retriedFrom}");

            retriedFrom = retry;
        }

        // The failed login's slot reports once its box is closed, and the next pass signs in without asking again.
        using var reports = new TitleReports();
        mRelay.Seen.Clear();
        Recover();
        mGame.CheckEqual($"Bootstrap_9_Login, {TitleReports.Pass}", reports.Take());
        // After a failed login the retry goes back to the account check only; the server list, the
        // server's status and the patch must not be asked for again.
        mGame.Check(mRelay.Seen.Any(seen => seen.EndsWith("/user/checkAccount")))
            .Check(!mRelay.Seen.Any(seen => seen.EndsWith(".json") || seen.Contains("/lib/") || seen.Contains("/Patch/")));
    }

    private void SurviveAFailedVersionCheckAndAccountLoad()
    {
        mRelay.Alters = (path, body) => path == "/lib/check_version" ? Reply("""{"version_status":"DENY"}""") : body;
        mGame.RestartGame();
        Expect(CLIENT_VERSION_MISMATCH_DESCRIPTION);
        Recover();

        // The login itself succeeds here and only the loading of the account fails, which must
        // show the login message and leave no user data behind.
        mRelay.Alters = (path, body) =>
            path == "/user/load" ? Reply("""{"error":{"name":"InvalidParameter","message":""}}""") : body;
        mGame.RestartGame();
        Expect(SERVER_LOGIN_FAIL_DESCRIPTION);
        mGame.Check(!DataManager.HasUserData);
        Recover();
    }

    /// <summary>A directory that offers this version no server sends the player to the store, then asks again.</summary>
    private void SurviveAVersionWithoutServers()
    {
        // The quotes make the replacement hit whole values only: "1.2" in quotes does not match
        // inside "1.2.3".
        var version = $"\"{GameInstance.BuildVersion}\"";
        mRelay.Alters = (path, body) => path.EndsWith("serverlist.json")
            ? Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(body).Replace(version, "\"0.0.1\""))
            : body;
        mGame.System.OpenedAddresses.Clear();
        // Expect cannot serve here, as it waits for a retry button and this box must offer none.
        mGame.RestartGame().AnswerTitleUntil(() => mGame.Sees(Text(CLIENT_VERSION_MISMATCH_DESCRIPTION).Replace('\n', ' ')))
            .Check(mGame.CanClick(Text(CONFIRM)) && !mGame.CanClick(Text(RETRY)), "the box offers only to confirm");

        // Mended before the click, because confirming makes the game ask for the directory again.
        mRelay.Mend();
        mGame.Click(CONFIRM).WaitUntil(() => mGame.System.OpenedAddresses.Count > 0)
            .CheckEqual("support.html", mGame.System.OpenedAddresses.Single().Segments[^1])
            .SignIn();
    }

    private void SurviveSpoiltBundles()
    {
        var cached = Directory.GetFiles(Path.Combine(GameConfig.Current.BundleCacheFolder, BundleNames.Proto)).Single();
        // The game is quit before its cached file is changed, so that the spoilt copy is met on
        // the next start.
        mGame.QuitGame();
        File.AppendAllText(cached, "tampered");
        mGame.StartGame();
        Expect(PATCH_FILE_FAILED);

        mRelay.Alters = (path, body) => path.EndsWith(Tables) ? body[..(body.Length / 2)] : body;
        // The old box must be gone first. The same message comes several times in a row, and
        // Expect would otherwise be satisfied by the box already on screen.
        mGame.Click(RETRY).WaitUntilGone<GlobalPopupManager>();
        Expect(PATCH_FILE_FAILED);
        mGame.Check(!File.Exists(cached), "a truncated download stays out of the cache");

        // The names as the manifest's JSON holds them: a backslash is written twice there.
        foreach (var name in (string[])["../escaped", "%2e%2e/escaped", "/tmp/escaped", @"up\\escaped", "c:escaped"])
        {
            // Renames the tables' bundle in the manifest to a path that would lead out of the
            // cache folder. The name must be refused before any download, hence the check that no
            // request contains it.
            mRelay.Alters = (path, body) => path.EndsWith(Manifest) ? Edit(body, "Manifest", Tables[1..], name) : body;
            mGame.Click(RETRY).WaitUntilGone<GlobalPopupManager>();
            Expect(PATCH_FILE_FAILED);
            mGame.Check(!mRelay.Seen.Any(seen => seen.Contains("escaped")));
        }

        // A sound bundle sent in the manifest's place: it opens well but holds no manifest.
        var tables = File.ReadAllBytes(ContentLayout.BundlePath(ContentLayout.Packed, BundleNames.Proto));
        mRelay.Alters = (path, body) => path.EndsWith(Manifest) ? tables : body;
        mGame.Click(RETRY).WaitUntilGone<GlobalPopupManager>();
        Expect(PATCH_FILE_FAILED);

        // The tables are no longer cached, but a download whose size is not told counts as nothing to ask about.
        mRelay.Mend();
        mRelay.HidesLengths = true;
        mGame.Click(RETRY).WaitFor(TITLE_TOUCH_THE_SCREEN).Check(File.Exists(cached), "the tables came again");
        mRelay.Mend();
    }

    private void SurviveABrokenTable()
    {
        var sound = File.ReadAllBytes(ContentLayout.BundlePath(ContentLayout.Packed, BundleNames.Proto));
        var broken = Edit(sound, "character", ",", ";");
        // The manifest is given the broken bundle's hash, so the download passes for the right one
        // and the failure has to come from reading the table.
        mRelay.Alters = (path, body) =>
            path.EndsWith(Tables) ? broken
            : path.EndsWith(Manifest) ? Edit(body, "Manifest", BundleManifest.HashOf(sound), BundleManifest.HashOf(broken))
            : body;
        mGame.RestartGame();
        Expect(PATCH_FILE_FAILED);
        Recover();
    }

    private void SurviveACorruptSave()
    {
        var account = DataManager.UserData.ID;
        // Quit first, so that the running game cannot write its own preferences over the spoilt
        // ones; Flush then puts them on disk before the next start.
        mGame.QuitGame();
        Preferences.Open(Path.Combine(mGame.DataFolder, "preferences.json"));
        Preferences.Set("GameSaveData_mEncryptedLoginDataJson", "\"bm90IGEgbG9naW4=\"");
        Preferences.Set("OptionSaveData_SoundVolumnes", "null");
        Preferences.Flush();

        // With the saved login unusable the game must ask how to sign in, and signing in must
        // still lead to the same account.
        mGame.StartGame().WaitFor<LoginTypeSelectPopup>().SignIn().CheckEqual(account, DataManager.UserData.ID);
    }

    private void SurviveAnExpiredToken()
    {
        // Only the game's copy of the token changes, so the next fetch is refused as if the
        // session had run out.
        NetworkManager.SetAuthToken("no longer valid");
        DataManager.Instance.FetchUserDataFromServer();
        mGame.WaitFor<GlobalPopupManager>()
            .WaitUntil(() => !mGame.Sees(Text(TITLE_TOUCH_THE_SCREEN)), seconds: 1, what: "the prompt to make way")
            .Shot("expired").Click("Yes").WaitFor<LogoCanvas>().Step(2);
        mGame.Check(!DataManager.HasUserData).SignIn().AssertAccountMatchesServer();
    }

    private void Expect(int message) =>
        mGame.AnswerTitleUntil(() => mGame.CanClick(Text(RETRY)))
            .Check(mGame.Sees(Text(message).Replace('\n', ' ')), $"it says '{Text(message)}'");

    private void Recover()
    {
        mRelay.Mend();
        mGame.Click(RETRY).SignIn();
    }

    /// <summary>
    /// Builds a body of six zeros followed by the JSON's UTF-8 bytes in Base64: {} becomes
    /// 000000e30=.
    /// </summary>
    private static byte[] Reply(string json) =>
        Encoding.ASCII.GetBytes("000000" + Convert.ToBase64String(Encoding.UTF8.GetBytes(json)));

    /// <summary>Replaces text in the one file of a bundle whose name ends so.</summary>
    private static byte[] Edit(byte[] bundle, string asset, string text, string replacement)
    {
        // Written into an empty stream because one built directly on the array could not grow when
        // the edited archive is longer.
        using var stream = new MemoryStream();
        stream.Write(bundle);
        // Disposing the archive is what writes the changes to the stream, so this block must end
        // before ToArray.
        using (var archive = new ZipArchive(stream, ZipArchiveMode.Update, leaveOpen: true))
        {
            using var file = archive.Entries.First(entry => Path.ChangeExtension(entry.Name, null).EndsWith(asset)).Open();
            var edited = new StreamReader(file).ReadToEnd().Replace(text, replacement);
            // Drops the old text, or the edited text would be written after it, where reading left
            // the position.
            file.SetLength(0);
            file.Write(Encoding.UTF8.GetBytes(edited));
        }

        return stream.ToArray();
    }
}
