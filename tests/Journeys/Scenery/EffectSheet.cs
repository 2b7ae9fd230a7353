using Lanternfall.Engine.Scene3D;
using static Lanternfall.Engine.UI.Compose;

namespace Lanternfall.Journeys.Scenery;

/// <summary>A page of effects, each at its height of play around a soul, seen by a camera of its own.</summary>
internal sealed class EffectSheet(EffectAsset[] effects, StageProps props) : Canvas
{
    public const int Capacity = Columns * Rows;

    /// <summary>How long the page must be drawn for projectiles to grow their trails.</summary>
    public const float FlightSeconds = 0.2f;

    private const int Columns = 4, Rows = 3;

    protected override Node Build() =>
        Stack(new Box(Color.Black), Column(2, [.. Enumerable.Range(0, Rows).Select(BuildRow)]));

    private Node BuildRow(int row) => Row(2, [.. Enumerable.Range(row * Columns, Columns).Select(BuildCell)]).Grow();

    private Node BuildCell(int index)
    {
        if (index >= effects.Length)
            return Stack().Grow();

        var booth = new EffectBooth(effects[index], index, props);
        return Stack(
            new Box(Color.Rgb(0x45506E)) { EndColor = Color.Rgb(0x6E7A66) },
            new Image(new Sprite(booth.Picture)).Floating(),
            new Label(effects[index].Name) { FontSize = 16, OutlineWidth = 1.5f }.At(Anchor.Bottom).Floating())
            .With(booth).Grow();
    }
}
