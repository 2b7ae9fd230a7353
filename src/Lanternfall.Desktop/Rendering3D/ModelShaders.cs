namespace Lanternfall.Desktop.Rendering3D;

/// <summary>The two programs that draw a model. All their lighting is done in the camera's space.</summary>
internal sealed class ModelShaders(bool dissolves)
{
    private static readonly string sSkinning = $$"""
        {{MeshCache.Attributes}}
        uniform vec4 joints[{{ModelAsset.MaxJoints * 3}}];
        uniform mat4 projection;
        out vec3 vRest;
        mat3x4 skinned()
        {
            int a = int(skin.x) * 3;
            int b = int(skin.y) * 3;
            return mat3x4(
                mix(joints[a], joints[b], skin.z),
                mix(joints[a + 1], joints[b + 1], skin.z),
                mix(joints[a + 2], joints[b + 2], skin.z));
        }
        """;

    private const string SurfaceVertex = """
        uniform vec4 tint;
        out vec3 vNormal;
        out vec4 vColor;
        void main()
        {
            mat3x4 toView = skinned();
            vRest = position;
            vNormal = normalize(vec4(normal, 0.0) * toView);
            vColor = vec4(color.rgb * tint.rgb, color.a);
            gl_Position = projection * vec4(vec4(position, 1.0) * toView, 1.0);
        }
        """;

    private const string SurfaceFragment = """
        const vec3 SHADE = vec3(0.78, 0.70, 0.83);
        const vec3 RIM_FROM = vec3(-0.75, 0.66, 0.0);
        const float RIM_STRENGTH = 0.38;
        uniform vec4 keyDirection, ambientTint, rimTint, flash;
        in vec3 vNormal;
        in vec4 vColor;
        void main()
        {
            vec3 n = normalize(vNormal);
            float lit = smoothstep(0.30, 0.38, dot(n, keyDirection.xyz));
            float rim = smoothstep(0.74, 0.82, dot(n, RIM_FROM) * 0.62 + (1.0 + n.z) * 0.38) * RIM_STRENGTH;
            vec3 shaded = vColor.rgb * mix(SHADE, vec3(1.0), lit) * ambientTint.rgb;
            shaded += rimTint.rgb * rim * (vColor.rgb * 0.5 + 0.4);
            finish(mix(vColor.rgb, shaded, vColor.a) + flash.rgb);
        }
        """;

    // The line is a shell pushed out across the view, of a width in the world that is held within a range of pixels.
    private const string OutlineVertex = """
        const float WIDTH = 0.024;
        const float SETBACK = 0.05;
        const vec3 INK = vec3(0.05, 0.03, 0.09);
        uniform vec2 widthPerDepth;
        out vec3 vColor;
        void main()
        {
            mat3x4 toView = skinned();
            vec3 seen = vec4(position, 1.0) * toView;
            vec2 across = normalize(vec4(outline + 1e-6, 0.0) * toView).xy;
            vec2 outward = across / max(length(across), 0.6) * length(outline);
            float width = clamp(WIDTH, widthPerDepth.x * seen.z, widthPerDepth.y * seen.z);
            seen += vec3(outward * width, 0.0) + normalize(seen) * SETBACK;
            vRest = position;
            vColor = INK + color.rgb * color.rgb * 0.2;
            gl_Position = projection * vec4(seen, 1.0);
        }
        """;

    private const string OutlineFragment = """
        in vec3 vColor;
        void main()
        {
            finish(vColor);
        }
        """;

    private const string Whole = """
        out vec4 result;
        void finish(vec3 color)
        {
            result = vec4(color, 1.0);
        }
        """;

    // A program of its own, because a shader that may discard cannot be skipped by an early depth test.
    private const string Dissolving = """
        const vec3 EMBER = vec3(1.0, 0.55, 0.15);
        const vec3 WHITE_HEAT = vec3(1.0, 0.95, 0.7);
        const float EDGE = 0.12;
        uniform float dissolve;
        in vec3 vRest;
        out vec4 result;
        void finish(vec3 color)
        {
            vec3 waves = sin(vRest * 9.0 + 1.7 * sin(vRest.yzx * 13.0));
            float left = (waves.x + waves.y + waves.z) / 6.0 + 0.5 + EDGE - dissolve * (1.0 + EDGE);
            if (left <= 0.0)
                discard;
            result = vec4(left < EDGE ? mix(WHITE_HEAT, EMBER, left / EDGE) : color, 1.0);
        }
        """;

    public ShaderProgram Surface { get; } = Link(SurfaceVertex, SurfaceFragment, dissolves);

    public ShaderProgram Outline { get; } = Link(OutlineVertex, OutlineFragment, dissolves);

    private static ShaderProgram Link(string vertex, string fragment, bool dissolves) => new(
        $"#version 330\n{sSkinning}\n{vertex}", $"#version 330\n{(dissolves ? Dissolving : Whole)}\n{fragment}");
}
