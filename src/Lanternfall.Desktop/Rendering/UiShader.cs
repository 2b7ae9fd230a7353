/*
 * Compiles and binds the program for a batch. A program is built from the shared vertex shader and
 * header plus a body for the effect, on first use, and then kept in static fields for later
 * frames. Use picks the program, makes it current and sets its uniforms, so it must run before the
 * batch's draw call.
 */
namespace Lanternfall.Desktop.Rendering;

/// <summary>
/// The shader of one interface effect. Each effect has a program of its own, since a software rasteriser pays for
/// every branch on every pixel. Colours are premultiplied throughout.
/// </summary>
internal sealed class UiShader
{
    /// <summary>
    /// Turns pixels into clip space with y upwards: on a screen 1280 wide, x = 640 lands at 0. A
    /// flip of 1 reads the picture from v = 1 - v.
    /// </summary>
    private const string VertexSource = """
        #version 330
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 color;
        uniform vec2 screen;
        uniform float flip;
        out vec2 at;
        out vec4 tint;
        void main()
        {
            at = vec2(uv.x, mix(uv.y, 1.0 - uv.y, flip));
            tint = color;
            gl_Position = vec4(position / screen * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// The area's xy is its lower left corner, in the same pixels as gl_FragCoord. In a square
    /// area, across is 0.45 / 1.45 = 0.31 at the bottom left and 1 / 1.45 = 0.69 at the top right.
    /// </summary>
    private const string FragmentHeader = """
        #version 330
        in vec2 at;
        in vec4 tint;
        uniform sampler2D picture;
        uniform float amount;
        uniform vec4 area;
        out vec4 result;

        const vec3 ember = vec3(1.0, 0.66, 0.22);

        // The pixel's place in the area, in heights of the area.
        vec2 place() { return (gl_FragCoord.xy - area.xy) / area.w; }

        // 0 at the area's top left corner and 1 at its bottom right, level along a slanted line.
        float across() { return (place().x + 0.45 * (1.0 - place().y)) / (area.z / area.w + 0.45); }

        float hash(vec2 cell)
        {
            vec2 mixed = fract(cell * vec2(0.3183, 0.3679) + 0.71) * 23.0;
            return fract(mixed.x * mixed.y * (mixed.x + mixed.y));
        }

        float noise(vec2 point)
        {
            vec2 cell = floor(point);
            vec2 blend = smoothstep(0.0, 1.0, point - cell);
            return mix(mix(hash(cell), hash(cell + vec2(1, 0)), blend.x),
                mix(hash(cell + vec2(0, 1)), hash(cell + vec2(1, 1)), blend.x), blend.y);
        }

        """;

    private const string Sample = "result = texture(picture, at) * tint;";

    /// <summary>
    /// The weights add up to 1, so no channel rises above alpha and the colour stays premultiplied.
    /// </summary>
    private const string Grey = "result.rgb = vec3(dot(result.rgb, vec3(0.299, 0.587, 0.114)));";

    /// <summary>
    /// The band reaches 0.16 to either side of its centre, which travels from -0.16 to 1.16, so
    /// nothing shines at amount 0 or 1. It adds at most three quarters of what is missing to alpha,
    /// which is white when premultiplied.
    /// </summary>
    private const string Shine = """
        float band = 1.0 - smoothstep(0.0, 0.16, abs(across() - mix(-0.16, 1.16, amount)));
        result.rgb += max(result.a - result.rgb, 0.0) * band * 0.75;
        """;

    /// <summary>
    /// Within the area, amount 0 hides the picture and 1 shows it whole. The grain lies between 0
    /// and 1, so at 1 the depth is at least 0.1, where every step is complete. Grain is lowest at
    /// the corners, so they tend to appear first and the centre last, behind an ember edge where
    /// depth is small.
    /// </summary>
    private const string Dissolve = """
        vec2 turned = mat2(0.8, 0.6, -0.6, 0.8) * place();
        float inward = 1.0 - length((gl_FragCoord.xy - area.xy) / area.zw - 0.5) * 1.41;
        float grain = 0.5 * inward + 0.32 * noise(turned * 6.0)
            + 0.13 * noise(place() * 19.0) + 0.05 * noise(turned * 53.0);
        float depth = amount * 1.1 - grain;
        result.rgb *= smoothstep(-0.02, 0.1, depth);
        result.rgb = mix(ember * result.a, result.rgb, smoothstep(0.004, 0.028, depth));
        result *= smoothstep(0.0, 0.006, depth);
        """;

    /// <summary>
    /// Uncovers from the bottom right in 14 slanted slats. At amount 1 the least depth is 1.5 - 1 -
    /// 0.45 = 0.05, above the 0.02 needed for full opacity; at 0 it is never positive.
    /// </summary>
    private const string Wipe = """
        float depth = amount * 1.5 - (1.0 - across()) - 0.45 * fract(across() * 14.0);
        result *= smoothstep(0.0, 0.02, depth);
        """;

    /// <summary>
    /// Indexed by the effect's number, so the values of EffectKind must run from 0 without gaps.
    /// </summary>
    private static readonly UiShader?[] sByEffect = new UiShader?[Enum.GetValues<EffectKind>().Length];
    private static UiShader? sSolid;

    private readonly ShaderProgram mProgram;
    private readonly int mScreen;
    private readonly int mFlip;
    private readonly int mAmount;
    private readonly int mArea;

    private UiShader(string body)
    {
        mProgram = new ShaderProgram(VertexSource, $"{FragmentHeader}void main() {{ {body} }}");
        // A body that leaves a uniform unused can lose it in compilation. Its location is then -1,
        // and setting it does nothing.
        mScreen = mProgram.Locate("screen");
        mFlip = mProgram.Locate("flip");
        mAmount = mProgram.Locate("amount");
        mArea = mProgram.Locate("area");
    }

    public static void Use(in DrawBatch batch)
    {
        var (kind, amount, area) = batch.Effect;
        // A plain white texture would only multiply the tint by 1, so this program skips the
        // sampling.
        var shader = kind == EffectKind.None && batch.Texture == Texture.White
            ? sSolid ??= new UiShader("result = tint;")
            : sByEffect[(int)kind] ??= new UiShader(Sample + BodyOf(kind));

        shader.mProgram.Use();
        ShaderProgram.Set(shader.mScreen, Application.ScreenSize);
        // Render textures hold their rows bottom up, so only they are flipped.
        ShaderProgram.Set(shader.mFlip, batch.Texture is RenderTexture ? 1 : 0);
        ShaderProgram.Set(shader.mAmount, amount);
        ShaderProgram.Set(shader.mArea, new Vector4(area.X, area.Y, area.Width, area.Height));
    }

    private static string BodyOf(EffectKind kind) => kind switch
    {
        EffectKind.Grey => Grey,
        EffectKind.Shine => Shine,
        EffectKind.Dissolve => Dissolve,
        EffectKind.Wipe => Wipe,
        _ => "",
    };
}
