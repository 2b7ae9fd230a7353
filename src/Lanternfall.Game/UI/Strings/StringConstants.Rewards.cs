namespace Lanternfall.Game.UI;

// Attendance, the first week's gifts and the rewards for staying.
public static partial class StringConstants
{
    public const int ATTENDANCE_HINT = 972000;
    public const int REWARD_SKIP_TODAY = 972001;
    public const int SPECIAL_CONNECT_TITLE = 972002;
    public const int SPECIAL_CONNECT_HINT = 972003;
    public const int STAY_CONNECT_TITLE = 972004;
    public const int STAY_CONNECT_HINT = 972005;
    public const int STAY_CONNECT_RECEIVE = 972006;
}
