/*
 * Holds the options as saved fields, which SaveData loads and stores one key at a time, so the
 * initial values here stand wherever nothing readable is stored. Groups fixes which sound groups
 * exist, and both sound maps are built from it. OnAfterLoad then restores the rule that VolumeOf
 * needs: an entry in both maps for each group.
 */
using static Lanternfall.Game.App.SoundManager;

namespace Lanternfall.Game.App;

/// <summary>The player's options.</summary>
[SaveGamePrefix("Option")]
public sealed class OptionSaveData : SaveData<OptionSaveData>
{
    [SaveGameField] public bool IsIllustStyleSelected;
    [SaveGameField] public bool IsToonIllust = true;
    [SaveGameField] public string PushPlayerID = "";

    /// <summary>The first language has been taken from the system.</summary>
    [SaveGameField] public bool IsInitialized;

    [SaveGameField] public SupportedLanguage SelectedLanguage = SupportedLanguage.EN;
    [SaveGameField] public bool NoSleepTimeout = true;
    [SaveGameField] public QualityOption QualityLevel = QualityOption.High;
    [SaveGameField] public bool RemotePushEnabled = true;
    [SaveGameField] public bool NoticePushEnabled = true;
    [SaveGameField] public bool NightPushEnabled = true;
    [SaveGameField] public bool IsDebuggingString;
    [SaveGameField] public PowerSaveModeCanvas.Duration PowerSaveMode = PowerSaveModeCanvas.Duration.Min5;
    [SaveGameField] public Dictionary<VolumnGroup, float> SoundVolumnes = Groups.ToDictionary(group => group, _ => 1f);
    [SaveGameField] public Dictionary<VolumnGroup, bool> SoundToggles = Groups.ToDictionary(group => group, _ => true);

    /// <summary>
    /// SaveData.Read refuses a stored value outside these members, which leaves QualityLevel at
    /// High.
    /// </summary>
    public enum QualityOption
    {
        Low,
        Mid,
        High,
    }

    /// <summary>The volume groups in their stored order.</summary>
    public static IReadOnlyList<VolumnGroup> Groups { get; } = [VolumnGroup.Battle, VolumnGroup.Effect, VolumnGroup.Music];

    /// <summary>The level at which the group plays: 0 while it is switched off.</summary>
    public float VolumeOf(VolumnGroup group) => SoundToggles[group] ? SoundVolumnes[group] : 0;

    protected internal override void OnAfterLoad()
    {
        foreach (var group in Groups)
        {
            // A loaded map replaces the default one whole, so a group it lacks would make VolumeOf
            // throw. TryAdd fills the gap and leaves stored levels alone.
            SoundVolumnes.TryAdd(group, 1);
            SoundToggles.TryAdd(group, true);
        }
    }
}
