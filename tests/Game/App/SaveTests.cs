/*
 * Pins down how the save records reach Preferences: each field is stored as JSON text under a key
 * made of its record's name and its own. The tests cover the exact keys and defaults, writing at
 * the end of a frame, loading of damaged values and the encrypted login. Most work on Preferences
 * directly through Save and Load, while the frame test boots a game and reads the file from disk.
 * Preferences and GameConfig are static, so tests that redirect them put them back. A failure here
 * usually means that data already on players' devices would no longer load.
 */
using Lanternfall.Game.App;
using Lanternfall.Game.Net;
using Lanternfall.Tests;
using Newtonsoft.Json.Linq;
using static Lanternfall.Game.App.SoundManager;

namespace Lanternfall.Game.Tests;

public sealed class SaveTests : EngineTest
{
    /// <summary>
    /// The login is kept under the name of its encrypted text field, not under LastLoginData.
    /// </summary>
    private const string LoginKey = "GameSaveData_mEncryptedLoginDataJson";

    [Fact]
    public void FieldsAreStoredAsJsonUnderTheirOwnKeys()
    {
        Assert.False(OptionSaveData.HasSavedData());
        OptionSaveData.Save(new());
        GameSaveData.Save(new() { NewlyAddedSoul = [7], LastInitUserTime = new(2030, 1, 2, 3, 4, 5, DateTimeKind.Utc) });

        Assert.True(OptionSaveData.HasSavedData());
        // Enum values used as dictionary keys are stored by name, whereas a field that holds an
        // enum is stored as its number, as the language 4 below shows.
        Assert.Equal("""{"Battle":1.0,"Effect":1.0,"Music":1.0}""", Preferences.Get("OptionSaveData_SoundVolumnes"));
        Assert.Equal("4", Preferences.Get("OptionSaveData_SelectedLanguage"));
        Assert.Equal("1", Preferences.Get("GameSaveData_SoulSortOrder"));
        Assert.Equal("0", Preferences.Get("GameSaveData_SoulCharacterTypeOrder"));
        Assert.Equal("[7]", Preferences.Get("GameSaveData_NewlyAddedSoul"));
        // The quotes belong to the stored text, because each value is a JSON document of its own,
        // and the Z keeps the time in UTC.
        Assert.Equal("\"2030-01-02T03:04:05Z\"", Preferences.Get("GameSaveData_LastInitUserTime"));
        Assert.Equal("\"\"", Preferences.Get(LoginKey));
    }

    /// <summary>Every stored key with its default, in the order written: a renamed field would lose what it held.</summary>
    [Fact]
    public void AFreshDeviceStoresEveryKeyWithItsDefault()
    {
        var file = Path.Combine(Directory.CreateTempSubdirectory("lanternfall-").FullName, "preferences.json");
        // From here Preferences writes to a real file, and Flush must run before that file is
        // read.
        Preferences.Open(file);
        GameSaveData.Save(new());
        OptionSaveData.Save(new());
        TutorialSaveData.Save(new());
        Preferences.Flush();

        // Parsing the file removes its outer quoting and leaves each value's own JSON text, so an
        // empty string still shows as two quotes. Properties come in file order, which makes the
        // comparison check the order too.
        var stored = JObject.Parse(File.ReadAllText(file)).Properties().Select(key => $"{key.Name} {key.Value}");
        // Cleaning up before the assertion means that a mismatch leaves neither the folder nor an
        // open preferences file behind.
        Directory.Delete(Path.GetDirectoryName(file)!, recursive: true);
        Preferences.Open(null);

        // These spellings are the stored keys themselves. Changing one here and in the record
        // would drop the flag that a device already holds.
        string[] tutorials =
        [
            "FirstLogin", "GetFirstEquipItem", "GetFirstEquipItemArrow", "FirstCluster", "GetSameEquipmentItemType",
            "GetFisrtExpToken", "GetFristExpTokenArrow", "OpenArena", "OpenInfinityTower", "FirstFindRaidBoss",
            "OpenClan", "GetFirstMagicPowder", "GetFirstMagicStone", "GetFirstClassToken", "GetFirstSkillBook",
            "OpenDailyDungeon", "IsOpenFirstSoulPanel", "IsOpenFirstSoulTabEquip", "IsOpenFirstMakeItem",
            "IsOpenFirstDismantle", "IsOpenFirstDispatch", "IsOpenFirstLibrary", "IsOpenFirstDailyDungeon",
            "IsOpenFirstInfinityTower", "IsOpenFirstSoulTabRune", "IsOpenFirstChaptermap",
        ];
        // The sequence follows the three Save calls above: game, options, then tutorials, each of
        // which starts out true. A new field needs its line at the place where it is written.
        var expected = """
            GameSaveData_AgreementShown false
            GameSaveData_mEncryptedLoginDataJson ""
            GameSaveData_CachedDeviceID ""
            GameSaveData_LastPlayedStageID 0
            GameSaveData_SoulPanelIllustView false
            GameSaveData_RepeatBattle false
            GameSaveData_AutoSkill false
            GameSaveData_FastMode false
            GameSaveData_ShowSpecialAccessReward true
            GameSaveData_ShowDailyReward true
            GameSaveData_AutoStoryMode false
            GameSaveData_SoulSortOrder 1
            GameSaveData_SoulSortSubOrder 0
            GameSaveData_SoulCharacterTypeOrder 0
            GameSaveData_NewlyAddedSoul []
            GameSaveData_IgnoreElementalEffect false
            GameSaveData_UnsentTeams ""
            GameSaveData_StageTeamIndex 0
            GameSaveData_ArenaTeamIndex 0
            GameSaveData_FriendRaidTeamIndex 0
            GameSaveData_DailyDungeonTeamIndex 0
            GameSaveData_InfinityTowerTeamIndex 0
            GameSaveData_ClanRaidTeamIndex 0
            GameSaveData_PracticeTeamIndex 0
            GameSaveData_InventoryEquipSortOrder 1
            GameSaveData_InventoryEtcSortOrder 1
            GameSaveData_InventoryEquipItemSort 0
            GameSaveData_InventoryEtcItemSort 0
            GameSaveData_LastDailyAttendRewarded 0
            GameSaveData_LastSpecialAttendReward 0
            GameSaveData_LastPlayTimeInSecs 0
            GameSaveData_LastForegroundTime "0001-01-01T00:00:00Z"
            GameSaveData_LastInitUserTime "0001-01-01T00:00:00Z"
            GameSaveData_IsOpenMainTab false
            OptionSaveData_IsIllustStyleSelected false
            OptionSaveData_IsToonIllust true
            OptionSaveData_PushPlayerID ""
            OptionSaveData_IsInitialized false
            OptionSaveData_SelectedLanguage 4
            OptionSaveData_NoSleepTimeout true
            OptionSaveData_QualityLevel 2
            OptionSaveData_RemotePushEnabled true
            OptionSaveData_NoticePushEnabled true
            OptionSaveData_NightPushEnabled true
            OptionSaveData_IsDebuggingString false
            OptionSaveData_PowerSaveMode 2
            OptionSaveData_SoundVolumnes {"Battle":1.0,"Effect":1.0,"Music":1.0}
            OptionSaveData_SoundToggles {"Battle":true,"Effect":true,"Music":true}
            """.Split('\n').Concat(tutorials.Select(name => $"TutorialSaveData_{name} true"));
        Assert.Equal(expected, stored);
    }

    /// <summary>What a kill in the next frame finds on disk: every kind of change to every record.</summary>
    [Fact]
    public void EveryChangeIsWrittenAtTheEndOfItsFrame()
    {
        var folder = Directory.CreateTempSubdirectory("lanternfall-").FullName;
        GameBoot.StartStandAlone(new() { DataFolder = folder });
        // Lets the first frame end before any change, so that what the start itself writes is not
        // mistaken for the first one.
        Step();
        (string Key, Action Change)[] changes =
        [
            ("GameSaveData_RepeatBattle", () => GameInstance.GameSave.RepeatBattle = true),
            ("GameSaveData_NewlyAddedSoul", () => GameInstance.GameSave.NewlyAddedSoul.Add(7)),
            ("GameSaveData_LastInitUserTime", () => GameInstance.GameSave.LastInitUserTime = DateTime.UnixEpoch),
            (LoginKey, () => GameInstance.GameSave.LastLoginData = new() { UserID = "7" }),
            ("OptionSaveData_SoundVolumnes", () => GameInstance.OptionSave.SoundVolumnes[VolumnGroup.Music] = 0.5f),
            ("TutorialSaveData_OpenArena", () => GameInstance.TutorialSave.OpenArena = false),
        ];

        // The cases go beyond plain setters: adding to a list and assigning into a dictionary
        // change a record without setting any of its properties, and must be noticed all the same.
        foreach (var (key, change) in changes)
        {
            // Read before the change, since the proof is that the text on disk differs afterwards.
            var before = Stored(key);
            change();
            Step();
            // Waits in real time for up to ten seconds but steps no further frame, so the write
            // has to come from the single Step above. The key is the message when it does not.
            Assert.True(SpinWait.SpinUntil(() => Stored(key) != before, TimeSpan.FromSeconds(10)), key);
        }

        // The game and the preferences file are let go before their folder is deleted.
        GameLoop.Reset();
        Preferences.Open(null);
        Directory.Delete(folder, recursive: true);

        string? Stored(string key)
        {
            var file = Path.Combine(folder, GameBoot.PreferencesFile);
            // Null stands for both a missing file and a missing key, so the first appearance of a
            // value counts as a change.
            return File.Exists(file) ? (string?)JObject.Parse(File.ReadAllText(file))[key] : null;
        }
    }

    [Fact]
    public void ABadFieldKeepsItsDefaultAndTheRestLoads()
    {
        // One kind of damage per field: a wrong type, a null for a list, a number outside its
        // enum, and dictionaries that lack some groups. The arena index is valid and shows that
        // its neighbours do not spoil it.
        Preferences.Set("GameSaveData_StageTeamIndex", "true");
        Preferences.Set("GameSaveData_ArenaTeamIndex", "3");
        Preferences.Set("GameSaveData_NewlyAddedSoul", "null");
        Preferences.Set("OptionSaveData_QualityLevel", "7");
        Preferences.Set("OptionSaveData_SoundVolumnes", """{"Music":0.25}""");
        Preferences.Set("OptionSaveData_SoundToggles", """{"Battle":false}""");

        var (game, options) = (GameSaveData.Load(), OptionSaveData.Load());

        // The bad index falls back to 0, the good one loads as 3, and the list is empty rather
        // than null.
        Assert.Equal((0, 3, 0), (game.StageTeamIndex, game.ArenaTeamIndex, game.NewlyAddedSoul.Count));
        // Music takes the stored 0.25, Effect is missing from both dictionaries and keeps its full
        // volume, and Battle is 0 because its toggle is off although its volume is still 1.
        Assert.Equal([0.25f, 1, 0], Enum.GetValues<VolumnGroup>().Select(options.VolumeOf));
        Assert.Equal(OptionSaveData.QualityOption.High, options.QualityLevel);
        // The mistyped index and the unknown quality level must each be logged, not swallowed.
        ExpectError("JsonReaderException");
        ExpectError("7 is no QualityOption");
    }

    [Fact]
    public void TheLoginIsStoredInItsCipher()
    {
        var login = new LoginInfo { Type = LoginPlatformType.GameCenter, ServerName = "S", UserID = "u" };
        GameSaveData.Save(new() { LastLoginData = login });
        // Comparing with a fixed text pins the cipher, its key and the JSON layout of the login at
        // once; a change to any of them would make stored logins unreadable.
        Assert.Equal("\"sG9w88C20LD6Q7AKxTWmRUMcvR0d1/D0BT9NsxI+cDZGERLR7uGVnl7b8n0avQL7\"", Preferences.Get(LoginKey));
        Assert.Equal("u", GameSaveData.Load().LastLoginData!.UserID);
    }

    /// <summary>
    /// In turn: an unknown platform is skipped but the server name survives; text read under
    /// another key is lost; the same text under the matching key loads; empty JSON gives no login;
    /// and null selects text that is not even Base64.
    /// </summary>
    [Theory]
    [InlineData("""{"platform":"martian","serverName":"S"}""", "KiteMoor", "KiteMoor", "S")]
    [InlineData("""{"serverName":"S"}""", "AnotherKey", "KiteMoor", null)]
    [InlineData("""{"serverName":"S"}""", "AnotherKey", "AnotherKey", "S")]
    [InlineData("", "KiteMoor", "KiteMoor", null)]
    [InlineData(null, "KiteMoor", "KiteMoor", null)]
    public void AnUnreadableLoginIsForgottenAndAnUnreadableMemberSkipped(
        string? json, string storedUnder, string readUnder, string? server)
    {
        var stored = json is null ? "not Base64!" : AESEncryption.Encrypt(json, storedUnder);
        // The added quotes make the cipher text a JSON string, the form in which the field is
        // stored.
        Preferences.Set(LoginKey, $"\"{stored}\"");
        // Has to be in place before Load, which decrypts with the current key text.
        GameConfig.Current = new() { KeyText = readUnder };
        try
        {
            Assert.Equal(server, GameSaveData.Load().LastLoginData?.ServerName);
        }
        finally
        {
            // The configuration is static and would otherwise carry the other key into later
            // tests.
            GameConfig.Current = new();
        }
    }
}
