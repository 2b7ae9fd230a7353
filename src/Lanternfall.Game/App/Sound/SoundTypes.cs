namespace Lanternfall.Game.App;

/// <summary>The shared music; each piece is the built-in clip "Bgm_" and its name.</summary>
public enum BgmSoundType
{
    None,
    Title,
    Lobby,
    Loading,
    Battle,
    Arena,
    BattleVictory,
    BattleDefeat,
    Gacha,
}

/// <summary>The shared interface sounds; each is the built-in clip "Ui_" and its name.</summary>
public enum EffectSoundType
{
    None,
    Button,
    BackButton,
    CheckBox,
    WindowOpen,
    WindowClose,
    Equip,
    Rune,
}
