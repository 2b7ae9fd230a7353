/*
 * Stands one soul before a camera with a pure blue background and judges each setting by how many
 * pixels are not blue. The checks share the body and the camera and run in order: the looks are
 * put back at the end, but the layer chosen by the second check stays for the third, which then
 * sends the camera's view to a texture.
 */
using Lanternfall.Engine.Scene3D;
using SkiaSharp;

namespace Lanternfall.Journeys.Scenery;

/// <summary>Reads the window's pixels to see that cameras, layers and a model's looks do what they say.</summary>
public sealed class ScenePixelsJourney : Journey
{
    private static readonly SKColor sBackground = new(0, 0, 255);

    public override bool NeedsWindow => true;

    public override void Play(Driver game)
    {
        game.PackContent();
        using var props = new StageProps();
        var body = props.StandSoul(SceneObject.Create("Stand"), number: 0);
        body.CastsShadow = false;
        body.Transform.SetLocalPose(Vector3.UnitX, Maths.Euler(0, 180, 0), Vector3.One);
        var camera = SceneObject.Create("Camera").AddComponent(new Camera { Background = Color.Rgb(0x0000FF) });
        camera.Transform.Position = new(0, 1, -5);

        CheckLooks(game, body, camera.WorldToScreen(new(1, 1.3f, 0)));
        CheckLayers(game, body, camera);
        CheckTexture(game, camera);
    }

    /// <summary>
    /// Each share is measured against the untouched body, so that count has to come first. At a
    /// dissolve of 0.6 more than an eighth and less than seven eighths must remain; at 1, nothing.
    /// </summary>
    private static void CheckLooks(Driver game, ModelInstance body, Vector3 head)
    {
        var whole = Covered(game);
        game.Check(whole > 0, "the body shows");

        (body.Tint, body.Flash) = (Color.Black, Color.Rgb(0xFF0000));
        // Screen positions count up from the bottom and picture rows down from the top, hence the
        // subtraction.
        using (var picture = game.Picture())
            game.Check(picture.GetPixel((int)head.X, picture.Height - (int)head.Y) is { Red: 255, Green: < 60 });

        (body.Tint, body.Flash, body.Dissolve) = (Color.White, Color.Black, 0.6f);
        game.Snap("dissolving").Check(Covered(game) is var left && left > whole / 8 && left < whole * 7 / 8);
        body.Dissolve = 1;
        game.CheckEqual(0, Covered(game));
        body.Dissolve = 0;
    }

    /// <summary>
    /// With only the focus layer in the mask the body vanishes until it is moved to that layer too.
    /// </summary>
    private static void CheckLayers(Driver game, ModelInstance body, Camera camera)
    {
        camera.CullingMask = Layers.Mask(Layers.FocusCamera);
        game.CheckEqual(0, Covered(game));
        body.Object.SetLayerRecursively(Layers.FocusCamera);
        game.Check(Covered(game) > 0, "the body shows on the camera's layer");
    }

    private static void CheckTexture(Driver game, Camera camera)
    {
        // Counted while the camera still draws to the window. The box behind the image has the
        // camera's background colour, so whatever the canvas adds around the body would count as a
        // difference.
        var onScreen = Covered(game);
        camera.Target = new RenderTexture(1280, 720);
        Scenes.Active.Add(new Canvas(0, new Box(camera.Background), new Image(new Sprite(camera.Target))));
        game.Check(Math.Abs(Covered(game) - onScreen) < onScreen / 10, "the texture shows the body and nothing else");

        camera.Enabled = false;
        game.CheckEqual(0, Covered(game));
    }

    /// <summary>
    /// Alpha is forced to opaque before comparing, so only the colour decides.
    /// </summary>
    private static int Covered(Driver game)
    {
        using var picture = game.Picture();
        return picture.Pixels.Count(pixel => pixel.WithAlpha(255) != sBackground);
    }
}
