namespace Lanternfall.Content.Models;

/// <summary>What makes a lathed solid more than a plain vase.</summary>
public sealed record LatheOptions
{
    /// <summary>Fixes the number of sides; by default it follows the size.</summary>
    public int? Sides { get; init; }

    /// <summary>Joins the profile's points with straight lines and hard edges instead of a curve.</summary>
    public bool IsSharp { get; init; }

    /// <summary>The azimuths between which it is turned; 0 is forward and 90 right.</summary>
    public (float From, float To) Arc { get; init; } = (0, 360);

    /// <summary>The number of folds, which deepen towards the profile's end.</summary>
    public int Pleats { get; init; }

    /// <summary>How far the folds stand out, as a share of the radius.</summary>
    public float PleatDepth { get; init; }

    /// <summary>How far each fold hangs below the hem in a point.</summary>
    public float HemDrop { get; init; }
}
