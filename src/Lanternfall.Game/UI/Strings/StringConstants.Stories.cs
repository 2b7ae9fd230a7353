namespace Lanternfall.Game.UI;

// The story list, the dialogue player and the advice after a defeat.
public static partial class StringConstants
{
    public const int STORY_SKIP = 950000;
    public const int STORY_AUTO = 950001;
    public const int STORY_WATCH = 950002;
    public const int STORY_EPISODE = 950003;
    public const int STORY_CHAPTER = 950004;
    public const int STORY_LOCKED = 950005;
    public const int STORY_FIRST_SEASON_NAME = 950006;

    /// <summary>The name of the prologue's second episode, after the opening battle.</summary>
    public const int STORY_PROLOGUE_END = 950007;
    public const int DEFEAT_TIP_TITLE = 950020;
    public const int DEFEAT_TIP_COMFORT = 950021;
    public const int DEFEAT_TIP_GO = 950022;
}
