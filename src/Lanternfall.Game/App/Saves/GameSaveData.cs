using System.Security.Cryptography;

namespace Lanternfall.Game.App;

/// <summary>What this device remembers of play: the last login, sort orders, chosen teams and switches.</summary>
[SaveGamePrefix("Game")]
public sealed class GameSaveData : SaveData<GameSaveData>
{
    [SaveGameField] public bool AgreementShown;
    [SaveGameField] private string mEncryptedLoginDataJson = "";

    /// <summary>The last successful login, saved in encrypted form; none after a logout.</summary>
    public LoginInfo? LastLoginData;

    [SaveGameField] public string CachedDeviceID = "";
    [SaveGameField] public int LastPlayedStageID;
    [SaveGameField] public bool SoulPanelIllustView;
    [SaveGameField] public bool RepeatBattle;
    [SaveGameField] public bool AutoSkill;
    [SaveGameField] public bool FastMode;
    [SaveGameField] public bool ShowSpecialAccessReward = true;
    [SaveGameField] public bool ShowDailyReward = true;
    [SaveGameField] public bool AutoStoryMode;

    [SaveGameField] public SortOrder SoulSortOrder = SortOrder.Descending;
    [SaveGameField] public SoulScrollView.SoulSortSubOrder SoulSortSubOrder;
    [SaveGameField] public CharacterType SoulCharacterTypeOrder = CharacterType.ALL;

    /// <summary>Souls obtained but not yet looked at.</summary>
    [SaveGameField] public HashSet<int> NewlyAddedSoul = [];

    [SaveGameField] public bool IgnoreElementalEffect;

    /// <summary>
    /// The five teams as the team panel is editing them, kept as each change is made and cleared once they have been
    /// sent, so that an edit that the game did not live to send is there again when the panel next opens.
    /// </summary>
    [SaveGameField] public string UnsentTeams = "";

    [SaveGameField] public int StageTeamIndex;
    [SaveGameField] public int ArenaTeamIndex;
    [SaveGameField] public int FriendRaidTeamIndex;
    [SaveGameField] public int DailyDungeonTeamIndex;
    [SaveGameField] public int InfinityTowerTeamIndex;
    [SaveGameField] public int ClanRaidTeamIndex;
    [SaveGameField] public int PracticeTeamIndex;

    [SaveGameField] public SortOrder InventoryEquipSortOrder = SortOrder.Descending;
    [SaveGameField] public SortOrder InventoryEtcSortOrder = SortOrder.Descending;
    [SaveGameField] public ItemSortOrder InventoryEquipItemSort;
    [SaveGameField] public ItemSortOrder InventoryEtcItemSort;

    [SaveGameField] public int LastDailyAttendRewarded;
    [SaveGameField] public int LastSpecialAttendReward;
    [SaveGameField] public int LastPlayTimeInSecs;
    [SaveGameField] public DateTime LastForegroundTime;

    /// <summary>The daily refresh instant of the last account load.</summary>
    [SaveGameField] public DateTime LastInitUserTime;

    [SaveGameField] public bool IsOpenMainTab;

    /// <summary>Forgets the login, and what was noted of that account's progress. The player's habits stay.</summary>
    public void ForgetAccount()
    {
        LastLoginData = null;
        NewlyAddedSoul.Clear();
        LastPlayedStageID = LastDailyAttendRewarded = LastSpecialAttendReward = LastPlayTimeInSecs = 0;
    }

    protected internal override void OnAfterLoad()
    {
        if (mEncryptedLoginDataJson.Length == 0)
            return;

        try
        {
            var json = AESEncryption.Decrypt(mEncryptedLoginDataJson, GameConfig.Current.KeyText);
            LastLoginData = (LoginInfo?)FromJson(json, typeof(LoginInfo));
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException or JsonException)
        {
            Log.Warning($"The stored login cannot be read ({exception.GetType().Name}) and is forgotten");
        }
    }

    protected internal override long UnsavedFingerprint =>
        LastLoginData is { } login ? HashCode.Combine(login.Type, login.ServerName, login.UserID) : 0;

    protected internal override void OnBeforeSave() => mEncryptedLoginDataJson =
        LastLoginData is null ? "" : AESEncryption.Encrypt(ToJson(LastLoginData), GameConfig.Current.KeyText);
}
