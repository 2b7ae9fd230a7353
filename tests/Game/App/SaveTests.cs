using Lanternfall.Game.App;
using Lanternfall.Game.Net;
using Lanternfall.Tests;
using static Lanternfall.Game.App.SoundManager;

namespace Lanternfall.Game.Tests;

public sealed class SaveTests : EngineTest
{
    private const string LoginKey = "GameSaveData_mEncryptedLoginDataJson";

    [Fact]
    public void FieldsAreStoredAsJsonUnderTheirOwnKeys()
    {
        Assert.False(OptionSaveData.HasSavedData());
        OptionSaveData.Save(new());
        GameSaveData.Save(new() { NewlyAddedSoul = [7], LastInitUserTime = new(2030, 1, 2, 3, 4, 5, DateTimeKind.Utc) });

        Assert.True(OptionSaveData.HasSavedData());
        Assert.Equal("""{"Battle":1.0,"Effect":1.0,"Music":1.0}""", Preferences.Get("OptionSaveData_SoundVolumnes"));
        Assert.Equal("4", Preferences.Get("OptionSaveData_SelectedLanguage"));
        Assert.Equal("1", Preferences.Get("GameSaveData_SoulSortOrder"));
        Assert.Equal("0", Preferences.Get("GameSaveData_SoulCharacterTypeOrder"));
        Assert.Equal("[7]", Preferences.Get("GameSaveData_NewlyAddedSoul"));
        Assert.Equal("\"2030-01-02T03:04:05Z\"", Preferences.Get("GameSaveData_LastInitUserTime"));
        Assert.Equal("\"\"", Preferences.Get(LoginKey));
    }

    [Fact]
    public void ABadFieldKeepsItsDefaultAndTheRestLoads()
    {
        Preferences.Set("GameSaveData_StageTeamIndex", "true");
        Preferences.Set("GameSaveData_ArenaTeamIndex", "3");
        Preferences.Set("GameSaveData_NewlyAddedSoul", "null");
        Preferences.Set("OptionSaveData_QualityLevel", "7");
        Preferences.Set("OptionSaveData_SoundVolumnes", """{"Music":0.25}""");
        Preferences.Set("OptionSaveData_SoundToggles", """{"Battle":false}""");

        var (game, options) = (GameSaveData.Load(), OptionSaveData.Load());

        Assert.Equal((0, 3, 0), (game.StageTeamIndex, game.ArenaTeamIndex, game.NewlyAddedSoul.Count));
        Assert.Equal([0.25f, 1, 0], Enum.GetValues<VolumnGroup>().Select(options.VolumeOf));
        Assert.Equal(OptionSaveData.QualityOption.High, options.QualityLevel);
        ExpectError("JsonReaderException");
        ExpectError("7 is no QualityOption");
    }

    [Fact]
    public void TheLoginIsStoredInItsCipher()
    {
        var login = new LoginInfo { Type = LoginPlatformType.GameCenter, ServerName = "S", UserID = "u" };
        GameSaveData.Save(new() { LastLoginData = login });
        Assert.Equal("\"sG9w88C20LD6Q7AKxTWmRUMcvR0d1/D0BT9NsxI+cDZGERLR7uGVnl7b8n0avQL7\"", Preferences.Get(LoginKey));
        Assert.Equal("u", GameSaveData.Load().LastLoginData!.UserID);
    }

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
        Preferences.Set(LoginKey, $"\"{stored}\"");
        GameConfig.Current = new() { KeyText = readUnder };
        try
        {
            Assert.Equal(server, GameSaveData.Load().LastLoginData?.ServerName);
        }
        finally
        {
            GameConfig.Current = new();
        }
    }
}
