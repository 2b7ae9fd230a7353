/*
 * Checks the packing of SVG drawings from source to loaded asset. Each test writes small drawings
 * into a TestContent, packs them with an ArtStep and loads the result from the bundle named after
 * the folder under art. Flat colours and partly painted areas make the expected pixels and opacity
 * easy to tell.
 */
using Lanternfall.Engine.Graphics;

namespace Lanternfall.Content.Tests;

public sealed class ArtTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no case sees another's drawings.
    /// </summary>
    private readonly TestContent mContent = new();

    public void Dispose() => mContent.Dispose();

    [Fact]
    public void ADrawingBecomesASpriteOfItsSizeWithItsBorder()
    {
        var frame =
            Svg("""<rect width="20" height="10" fill="#f00"/>""", """width="40" height="20" data-border="1 2 3 4" """);
        mContent.Write("art/kit/panels/Frame.svg", frame).Pack(new ArtStep());
        var bundle = mContent.Packed.Bundle("kit");

        var sprite = bundle.Load<Sprite>("Frame")!;

        Assert.Equal(new Vector2(40, 20), sprite.Size);
        Assert.Equal(new Insets(Left: 1, Bottom: 2, Right: 3, Top: 4), sprite.Border);
        // The texture has 1.5 times the drawing's width and height, while the sprite keeps the
        // drawn size of 40 by 20.
        Assert.Equal((60, 30), (sprite.Texture.Width, sprite.Texture.Height));
        Assert.Equal([255, 0, 0, 255], sprite.Texture.Pixels![..4]);
        // The rectangle covers only a quarter of the drawing, from the corner where the pixels
        // begin, so the far corner is clear.
        Assert.Equal(0, sprite.Texture.AlphaAt(Vector2.One));
        Assert.Same(sprite.Texture, bundle.Load<Texture>("Frame"));
        Assert.Null(bundle.Load<Sprite>("Absent"));
        Assert.Null(bundle.Load<Engine.TextAsset>("Frame"));

        // Unloading disposes the texture, so it has to follow all the checks that read it.
        bundle.Unload();
        Assert.True(sprite.Texture.IsDisposed);
    }

    [Fact]
    public void VariantsTintOneIncludedPart()
    {
        // Blue sets no main and falls back to $sky, which the palette makes #00f. Green overrides
        // main with #0f0. Either way the colour reaches the shared square as paint.
        mContent
            .Write("art/_palette.svg", Svg("""<defaults sky="#00f"/>"""))
            .Write("art/_parts/square.svg", Svg("""<rect width="8" height="8" fill="$paint"/>"""))
            .Write("art/gems/Gem.svg", Svg("""
                <defaults main="$sky"/><variant name="Blue"/><variant name="Green" main="#0f0"/>
                <include href="/_parts/square.svg" paint="$main"/>
                """))
            .Pack(new ArtStep());
        var bundle = mContent.Packed.Bundle("gems");

        Assert.Equal(["Blue", "Green"], bundle.Names<Sprite>());
        Assert.Equal([0, 0, 255, 255], bundle.Load<Texture>("Blue")!.Pixels![..4]);
        Assert.Equal([0, 255, 0, 255], bundle.Load<Texture>("Green")!.Pixels![..4]);
    }

    /// <summary>
    /// The sky is 1280 wide, so a width of 640 leaves the right half clear and the picture must not
    /// count as opaque.
    /// </summary>
    [Theory]
    [InlineData(1280, true)]
    [InlineData(640, false)]
    public void ALargePictureKeepsItsOpacity(int paintedWidth, bool isOpaque)
    {
        var sky = Svg($"""<rect width="{paintedWidth}" height="720" fill="#345"/>""", """viewBox="0 0 1280 720" """);
        mContent.Write("art/skies/Sky.svg", sky).Pack(new ArtStep());

        var load = mContent.Packed.Bundle("skies").LoadAsync<Texture>("Sky");
        SpinWait.SpinUntil(() => load.IsDone);

        // The width grows by the same 1.5 as for a small drawing: 1280 becomes 1920.
        Assert.Equal((1920, isOpaque), (load.Asset!.Width, load.Asset.IsOpaque));
        Assert.Equal(isOpaque ? 1 : 0, load.Asset.AlphaAt(Vector2.One));
    }

    /// <summary>
    /// In turn: an undefined variable, a missing include, a drawing that includes itself, and an
    /// unclosed element, where the message must name the file.
    /// </summary>
    [Theory]
    [InlineData("""<rect fill="$unknown"/>""", "$unknown")]
    [InlineData("""<include href="_absent.svg"/>""", "_absent.svg")]
    [InlineData("""<include href="Bad.svg"/>""", "includes itself")]
    [InlineData("<g>", "Bad.svg")]
    public void AFaultyDrawingIsExplained(string body, string explanation)
    {
        mContent.Write("art/kit/Bad.svg", Svg(body));

        Assert.Contains(explanation, Assert.Throws<ContentException>(() => mContent.Pack(new ArtStep())).Message);
    }

    /// <summary>
    /// The attributes end in a space because a raw string cannot have a quote right before its
    /// closing quotes.
    /// </summary>
    private static string Svg(string body, string attributes = """width="8" height="8" """) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" {attributes}>{body}</svg>""";
}
