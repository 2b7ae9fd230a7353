/*
 * Holds the ids of the profile screen's texts and the captions of its soul list's sort keys. The
 * sort ids are borrowed from other ranges and follow no step: position 0 gives 941100, position 1
 * gives 941102 and position 3 gives 40, so they have to be listed one by one.
 */
namespace Lanternfall.Game.UI;

// The player's profile.
public static partial class StringConstants
{
    public const int PROFILE = 949000;
    public const int PROFILE_SOULS_OWNED = 949001;
    public const int PROFILE_REPRESENTATIVES = 949002;
    public const int PROFILE_REPRESENTATIVES_HINT = 949003;
    public const int PROFILE_CHOOSE = 949004;
    public const int PROFILE_AUTO = 949005;
    public const int PROFILE_DONE = 949006;
    public const int PROFILE_NO_SOULS = 949007;
    public const int PROFILE_ACCOUNT = 949008;
    public const int PROFILE_LIST_NOTE = 949009;
    public const int PROFILE_PLACE_VACANT = 949010;

    /// <summary>The keys of the profile's soul list: newest, grade, level and health.</summary>
    public static readonly IReadOnlyList<int> PROFILE_SORT_NAMES = [941100, 941102, 941103, 40];
}
