using Lanternfall.Data;
using Lanternfall.Engine.Graphics;
using Lanternfall.Engine.Scene3D;
using Lanternfall.Engine.UI;
using Lanternfall.Game.App;

namespace Lanternfall.Benchmarks;

/// <summary>
/// The floor under the frame budgets: the same window, renderer and size drawing a fixed scene of 77,000 toon-shaded
/// triangles and 200 blended quads, with no game logic. The battle and the lobby are also told as multiples of it.
/// </summary>
public sealed class BareFrameBenchmark : Benchmark
{
    public const int Triangles = 77_000;
    public const int Quads = 200;

    private const int WarmUpFrames = 60;
    private const int Frames = 600;
    private const int Columns = 8;
    private const float Spacing = 2f;
    private const float QuadSize = 48;

    /// <summary>It has no budget of its own: the battle's and the lobby's are told as multiples of it.</summary>
    public override double Budget => double.PositiveInfinity;

    public override string Unit => "ms";

    public override double Measure()
    {
        using var game = new Driver(new());
        game.PackContent();
        GameBoot.StartStandAlone(new());
        game.Step();
        BuildScene();
        FrameTimes(game, WarmUpFrames);
        return Percentile(FrameTimes(game, Frames), 99);
    }

    /// <summary>Souls of the shipped content in rows, until they hold the triangles, under the quads.</summary>
    private static void BuildScene()
    {
        var place = Scenes.Active.Add(new SceneObject("ReferenceScene"));
        ModelAsset[] models =
            [.. BundleManager.LoadAllFromAssetBundle<ModelAsset>(BundleNames.Soul).OrderBy(model => model.Name)];
        var triangles = 0;
        for (var count = 0; triangles < Triangles; count++)
        {
            var model = models[count % models.Length];
            var figure = model.Instantiate(SceneObject.Create(model.Name, place));
            var (column, row) = (count % Columns, count / Columns);
            figure.Transform.LocalPosition = new((column - Columns / 2f) * Spacing, 0, row * Spacing);
            figure.Transform.LocalRotation = Maths.Euler(0, 180, 0);
            if (model.FindClip(AnimationNames.Stand) is { } clip)
                figure.AddLayer([clip]).SetWeight(0, 1);
            triangles += model.Meshes.Sum(part => part.Mesh.Indices.Length / 3);
        }

        var camera = SceneObject.Create("Camera", place).AddComponent(new Camera()).Transform;
        // As far as the battle's camera, so that the souls stand about as tall as there.
        camera.LocalPosition = new(0, 12, -24);
        camera.LocalRotation = Maths.Euler(22, 0, 0);
        Scenes.Active.Add(new Canvas(0, [.. Enumerable.Range(0, Quads).Select(Quad)]));
    }

    private static Node Quad(int index)
    {
        var (column, row) = (index % 20, index / 20);
        var color = Color.Rgb(0xFFC857).WithAlpha(0.35f);
        return new Image(UiParticles.SoftDot) { Color = color }
            .Size(QuadSize)
            .At(Anchor.BottomLeft, 32 + column * 61, 24 + row * 68);
    }
}
