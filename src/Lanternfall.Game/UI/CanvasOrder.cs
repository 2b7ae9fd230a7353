namespace Lanternfall.Game.UI;

/// <summary>The sort orders of the game's canvases, back to front.</summary>
public static class CanvasOrder
{
    /// <summary>Bars and numbers that follow things in the 3D scene.</summary>
    public const int World = -100;

    public const int Windows = 0;
    public const int WebPage = 50;
    public const int Tutorial = 100;
    public const int Loading = 200;
    public const int Transition = 300;
    public const int MessageBox = 400;
    public const int ToolTip = 500;
    public const int Banner = 600;
    public const int Toast = 700;
    public const int ServerNotice = 750;
    public const int Blocker = 800;
    public const int PowerSave = 900;
    public const int Touch = 1000;
    public const int Console = 1100;
}
