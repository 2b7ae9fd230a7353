namespace Lanternfall.Game.Items;

/// <summary>
/// A dim anvil in the workbench's spare room under a short list of materials; it stays away where the room is too
/// small to show it whole.
/// </summary>
public sealed class WorkbenchMark : Node
{
    private const float LargestSide = 176;
    private const float SmallestSide = 72;

    private readonly Image mAnvil = Kit.Vacancy(Icons.Forge, LargestSide).With(anvil => anvil.Width = anvil.Height = null);

    public WorkbenchMark() => Grow = 1;

    /// <summary>Whether the anvil shows, in the room that the layout gave.</summary>
    public bool IsShown => mAnvil.Drawn;

    /// <summary>Asks for no room of its own: it takes what the materials leave.</summary>
    protected override Vector2 MeasureContent(float availableWidth) => Vector2.Zero;

    protected override Node Build() => mAnvil.MaxSize(LargestSide, LargestSide).At(Anchor.Fill);

    protected override void OnResized() => mAnvil.Drawn = Math.Min(Size.X, Size.Y) >= SmallestSide;
}
