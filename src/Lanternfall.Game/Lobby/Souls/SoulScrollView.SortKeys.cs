namespace Lanternfall.Game.Lobby;

public partial class SoulScrollView
{
    /// <summary>The key by which the owned souls are sorted; saved by number.</summary>
    public enum SoulSortSubOrder
    {
        GetTime,
        EventBonus,
        Grade,
        Level,
        Health,
        Water,
        Fire,
        Leaf,
        Earth,
    }
}
