namespace Lanternfall.Game.App;

public partial class PowerSaveModeCanvas
{
    /// <summary>How long the player may be idle before the screen locks; saved by number.</summary>
    public enum Duration
    {
        Off,
        Min1,
        Min5,
    }
}
