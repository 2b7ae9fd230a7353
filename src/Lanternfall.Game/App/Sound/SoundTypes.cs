namespace Lanternfall.Game.App;

/// <summary>The shared music, whose clips <see cref="Sounds.Of(BgmSoundType)"/> names.</summary>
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

/// <summary>The shared interface sounds, whose clips <see cref="Sounds.Of(EffectSoundType)"/> names.</summary>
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
