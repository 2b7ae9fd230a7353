/*
 * Lays out the game options in two columns: sound and push notices on the left, picture and power
 * on the right. Most controls are made in field initialisers and only placed by Build; the sound
 * rows and the art-style tabs are made while Build runs. The roots kept in fields let whole groups
 * be reached as one node.
 */
using static Lanternfall.Game.App.SoundManager;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.App;

public sealed partial class GameSettingTabGame
{
    /// <summary>
    /// Filled by Volume during Build, with one pair for each group in OptionSaveData.Groups. Unlike
    /// the other controls, these are made without a callback.
    /// </summary>
    private readonly Dictionary<VolumnGroup, (Toggle Toggle, Slider Slider)> mSoundControls = [];
    /// <summary>
    /// C# lets a field initialiser name only static methods, so the handlers passed here and to the
    /// tab groups below must stay static.
    /// </summary>
    private readonly Toggle mRemotePushToggle = Kit.CheckBox(SETTING_PUSH_REMOTE, OnRemotePushToggle);
    private readonly Toggle mNoticePushToggle = Kit.CheckBox(SETTING_PUSH_NOTICE, OnNoticePushToggle);
    private readonly Toggle mNightPushToggle = Kit.CheckBox(SETTING_PUSH_NIGHT, OnNightPushToggle);
    private readonly Toggle mNoSleepTimeoutToggle = Kit.CheckBox(SETTING_KEEP_AWAKE, OnNoSleepToggle);
    private readonly Toggle mNoElementalEffectToggle = Kit.CheckBox(SETTING_IGNORE_ELEMENTS, OnNoelementalEffectToggle);

    /// <summary>
    /// The captions run in the order of OptionSaveData.QualityOption: low, mid, high. Keep the two
    /// in step.
    /// </summary>
    private readonly TabGroup mQualityTabGroup =
        Kit.Tabs(OnQualityChange, SETTING_QUALITY_LOW, SETTING_QUALITY_MID, SETTING_QUALITY_HIGH);

    private readonly TabGroup mPowerSaveModeTabGroup =
        Kit.Tabs(OnPowerSaveChange, SETTING_POWER_OFF, SETTING_POWER_1_MINUTE, SETTING_POWER_5_MINUTES);

    /// <summary>
    /// Made inside Build, where an instance handler is allowed too; null until then.
    /// </summary>
    private TabGroup mIllustStyleTabGroup = null!;
    private Node mPushOptionRoot = null!;
    /// <summary>
    /// Wraps the elemental-effect box alone, so hiding this root leaves the keep-awake box above it
    /// in place.
    /// </summary>
    private Node mTestAndDebugRoot = null!;

    protected override Node Build() => Row(Theme.Padding,
        Column(Theme.Padding,
            Group(SETTING_SOUND,
                Volume(VolumnGroup.Music, SETTING_SOUND_MUSIC),
                Volume(VolumnGroup.Effect, SETTING_SOUND_EFFECT),
                Volume(VolumnGroup.Battle, SETTING_SOUND_BATTLE)).Grow(),
            mPushOptionRoot = Group(SETTING_PUSH, mRemotePushToggle, mNoticePushToggle, mNightPushToggle).Grow()).Grow(),
        Column(Theme.Padding,
            Group(SETTING_PICTURE,
                Kit.Small(SETTING_ART_STYLE),
                mIllustStyleTabGroup = Kit.Tabs(OnIllustStyleChange, STYLE_TOON, STYLE_FANTASY),
                Kit.Small(SETTING_QUALITY),
                mQualityTabGroup),
            Group(SETTING_POWER,
                mPowerSaveModeTabGroup,
                Column(0, mNoSleepTimeoutToggle, mTestAndDebugRoot = Stack(mNoElementalEffectToggle))).Grow()).Grow());

    /// <summary>
    /// Makes one sound row and stores its controls under the group in the same statement, so a
    /// second row for a group would replace the first in the map. The slider of Music is named
    /// "MusicVolume".
    /// </summary>
    private LinearGroup Volume(VolumnGroup group, int name)
    {
        var (toggle, slider) = mSoundControls[group] = (Kit.CheckBox(name), Kit.Slider().Named($"{group}Volume"));
        return Row(Theme.Gap, toggle.Width(144), slider.Grow());
    }
}
