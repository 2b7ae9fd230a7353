/*
 * Names the string ids of the world map, the preparation for a stage, the battle's result and the
 * sweep. They fill 942000 to 942038 without a hole, in order of number and not of subject, so a
 * subject's ids can stand in more than one place. Each value is a key into the string table and
 * has to match its entry there.
 */
namespace Lanternfall.Game.UI;

public static partial class StringConstants
{
    public const int WORLD_MAP = 942000;
    public const int CHAPTER_NUMBER = 942001;
    public const int CHAPTER_REWARD = 942002;
    public const int CHAPTER_REWARD_CLAIM = 942003;
    public const int FIRST_CLEAR = 942004;
    public const int REPEAT_BATTLE = 942005;
    public const int PREPARE_RECOMMENDED_POWER = 942006;
    public const int PREPARE_DROPS = 942007;
    public const int PREPARE_EDIT_TEAM = 942008;
    public const int PREPARE_ELEMENT_HINT = 942009;
    public const int PREPARE_HELPER = 942010;
    public const int PREPARE_HELPER_CHOOSE = 942011;
    public const int PREPARE_HELPER_HINT = 942012;
    public const int PREPARE_HELPER_NONE = 942013;
    public const int RESULT_VICTORY = 942014;
    public const int RESULT_DEFEAT = 942015;
    public const int RESULT_FIRST = 942016;
    public const int RESULT_NO_REWARDS = 942017;
    public const int RESULT_TO_LOBBY = 942018;
    public const int RESULT_TO_STAGE = 942019;
    public const int RESULT_TO_DUNGEONS = 942020;
    public const int RESULT_PLAY_AGAIN = 942021;
    public const int RESULT_NEXT_STAGE = 942022;
    public const int RESULT_NEW_CHAPTER = 942023;
    public const int SWEEP = 942024;
    public const int SWEEP_HINT = 942025;
    public const int SWEEP_BATTLE_POINTS = 942026;
    public const int SWEEP_TICKETS = 942027;
    public const int SWEEP_LEFT = 942028;
    /// <summary>
    /// A chapter's id in the middle of the sweep's, so the sweep's ids are not one closed range.
    /// </summary>
    public const int CHAPTER_LOCKED_REASON = 942029;
    /// <summary>
    /// One id for each thing a sweep can lack, so that the message can name tickets, battle points
    /// or sweeps.
    /// </summary>
    public const int SWEEP_SHORT_OF_TICKETS = 942030;
    public const int SWEEP_SHORT_OF_BATTLE_POINTS = 942031;
    public const int SWEEP_SHORT_OF_SWEEPS = 942032;
    public const int PREPARE_STRONG_MARK = 942033;
    public const int PREPARE_WEAK_MARK = 942034;
    /// <summary>
    /// This and the next two are narrower forms of RESULT_NO_REWARDS, 942017, each for its own
    /// reason; a change of wording concerns all four.
    /// </summary>
    public const int RESULT_NO_REWARDS_LOST = 942035;
    public const int RESULT_NO_REWARDS_FIRST_CLAIMED = 942036;
    public const int RESULT_NO_REWARDS_BY_CHANCE = 942037;
    public const int PREPARE_ACTIVE_BOOSTERS = 942038;
}
