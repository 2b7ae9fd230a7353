namespace Lanternfall.Game.App;

/// <summary>
/// Every clip that the game's code asks for by name, so that none is misspelt or missing. The content check fails
/// on a name here that no bundle holds, and on a clip that code names anywhere else.
/// </summary>
public static class Sounds
{
    // Music
    public const string TitleMusic = "Bgm_Title";
    public const string LobbyMusic = "Bgm_Lobby";
    public const string LoadingMusic = "Bgm_Loading";
    public const string BattleMusic = "Bgm_Battle";
    public const string ArenaMusic = "Bgm_Arena";
    public const string VictoryMusic = "Bgm_BattleVictory";
    public const string DefeatMusic = "Bgm_BattleDefeat";
    public const string SummonMusic = "Bgm_Gacha";
    public const string OpeningMusic = "Bgm_opening";

    // Controls and windows
    public const string Button = "Ui_Button";
    public const string BackButton = "Ui_BackButton";
    public const string CheckBox = "Ui_CheckBox";
    public const string WindowOpen = "Ui_WindowOpen";
    public const string WindowClose = "Ui_WindowClose";
    public const string Toast = "Ui_Toast";
    public const string Typing = "Ui_Text";

    // Rewards and progress
    public const string Equip = "Ui_Equip";
    public const string Rune = "Ui_Rune";
    public const string Reward = "Ui_Reward";
    public const string Chest = "Ui_Chest";
    public const string Star = "Ui_Star";
    public const string Tick = "Ui_Tick";
    public const string LevelUp = "Ui_LevelUp";
    public const string Kindle = "Ui_Kindle";
    public const string Place = "Ui_Place";
    public const string Mail = "Ui_Mail";
    public const string Chat = "Ui_Chat";

    // Battles
    public const string StartGame = "Ui_Start";
    public const string BattleStart = "Ui_BattleStart";
    public const string Warning = "Ui_Warning";
    public const string SkillReady = "Ui_SkillReady";
    public const string Whoosh = "Ui_Whoosh";

    // Summoning
    public const string SummonCharge = "Ui_SummonCharge";
    public const string CardDeal = "Ui_CardDeal";
    public const string CardFlip = "Ui_CardFlip";
    public const string RevealRare = "Ui_RevealRare";
    public const string RevealEpic = "Ui_RevealEpic";
    public const string RevealLegend = "Ui_RevealLegend";

    /// <summary>The shared piece; none for silence.</summary>
    public static string? Of(BgmSoundType type) => type switch
    {
        BgmSoundType.None => null,
        BgmSoundType.Title => TitleMusic,
        BgmSoundType.Lobby => LobbyMusic,
        BgmSoundType.Loading => LoadingMusic,
        BgmSoundType.Battle => BattleMusic,
        BgmSoundType.Arena => ArenaMusic,
        BgmSoundType.BattleVictory => VictoryMusic,
        BgmSoundType.BattleDefeat => DefeatMusic,
        BgmSoundType.Gacha => SummonMusic,
        _ => null,
    };

    /// <summary>The shared interface sound; none for silence.</summary>
    public static string? Of(EffectSoundType type) => type switch
    {
        EffectSoundType.None => null,
        EffectSoundType.Button => Button,
        EffectSoundType.BackButton => BackButton,
        EffectSoundType.CheckBox => CheckBox,
        EffectSoundType.WindowOpen => WindowOpen,
        EffectSoundType.WindowClose => WindowClose,
        EffectSoundType.Equip => Equip,
        EffectSoundType.Rune => Rune,
        _ => null,
    };
}
