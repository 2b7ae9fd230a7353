namespace Lanternfall.Content.Models;

/// <summary>What a solid has to do with the painting of faces.</summary>
public enum SolidRole
{
    Plain,

    /// <summary>Receives the decals that follow it.</summary>
    Canvas,

    /// <summary>A flat drawing that is laid on the canvas from the front.</summary>
    Decal,
}

/// <summary>A shape on its way into a figure.</summary>
/// <param name="Binding">The bones that carry it, where they are not those of the place it is put on.</param>
public sealed record Solid(Shape Shape, SolidRole Role = SolidRole.Plain, string? Binding = null)
{
    public Solid MirrorImage() => new(Shape.MirrorImage(), Role, Binding is null ? null : Sides.Swap(Binding));
}
