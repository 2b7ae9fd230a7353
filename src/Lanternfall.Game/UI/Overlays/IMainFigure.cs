namespace Lanternfall.Game.UI;

/// <summary>
/// The main figure of a screen, such as the soul that stands in the lobby: a passing message keeps off it wherever
/// another place is free.
/// </summary>
public interface IMainFigure
{
    /// <summary>Where the figure stands on screen.</summary>
    Rect FigureArea { get; }
}

/// <summary>A picture that is a screen's main figure, such as a soul filmed for the screen.</summary>
public sealed class FigurePicture() : Image, IMainFigure
{
    public Rect FigureArea => ScreenRect;
}

/// <summary>Art of several parts that is, as one, a screen's main figure, such as two clans' crests facing each other.</summary>
public sealed class FigureGroup(Node figure) : Node(figure), IMainFigure
{
    public Rect FigureArea => ScreenRect;
}
