/*
 * Draws the visible sections of a map, then the ground, then the sky, relying on the depth test to
 * reject what nearer things already cover. Both programs share one vertex shader and differ in how
 * they colour a pixel. For each draw, Use sets the placement and fog, and MeshCache draws the
 * mesh. Glow and motes are only collected in the caller's batch, not drawn here.
 */
namespace Lanternfall.Desktop.Rendering3D;

/// <summary>
/// Draws a map from front to back, so that no pixel is shaded twice. Its lamps and shadows are baked in.
/// </summary>
internal sealed class MapPass(MeshCache meshes)
{
    /// <summary>The share of the sky picture by which it slides for each unit that the camera travels.</summary>
    private const float SkyDrift = 0.004f;

    /// <summary>
    /// Fog grows with gl_Position.w, the distance ahead: from 20 to 60, a vertex at 40 gets half
    /// the fog's strength. The range must not be empty, as it is a divisor. Colour alpha weighs
    /// haze and shade: at 0 a vertex takes a quarter of the haze and no shade, at 1 all of both.
    /// Pictures carry their texture coordinates in normal.xy.
    /// </summary>
    private const string VertexShader = $$"""
        #version 330
        {{MeshCache.Attributes}}
        uniform mat4 toClip;
        uniform vec4 fogColor;
        uniform vec2 fogRange;
        uniform float slide;
        uniform vec4 sunDirection, shade;
        out vec2 vUv;
        out vec3 vLit, vShaded;
        out float vSun;
        out float vFog;
        void main()
        {
            gl_Position = toClip * vec4(position, 1.0);
            vFog = clamp((gl_Position.w - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0) * fogColor.a;
            vUv = normal.xy + vec2(slide, 0.0);
            vSun = dot(normal, sunDirection.xyz) * 10.0 - 2.0;
            float haze = vFog * mix(0.25, 1.0, color.a);
            vLit = mix(color.rgb, fogColor.rgb, haze);
            vShaded = mix(color.rgb * mix(vec3(1.0), shade.rgb, color.a), fogColor.rgb, haze);
        }
        """;

    /// <summary>
    /// The vertex shader leaves vSun unclamped, so the border of light stays narrow inside large
    /// triangles. It runs from shaded at a dot product of 0.2 to lit at 0.3.
    /// </summary>
    private const string SceneryShader = """
        #version 330
        in vec3 vLit, vShaded;
        in float vSun;
        out vec4 result;
        void main()
        {
            result = vec4(mix(vShaded, vLit, clamp(vSun, 0.0, 1.0)), 1.0);
        }
        """;

    private const string PictureShader = """
        #version 330
        uniform sampler2D picture;
        uniform vec4 fogColor;
        in vec2 vUv;
        in float vFog;
        out vec4 result;
        void main()
        {
            result = vec4(mix(texture(picture, vUv).rgb, fogColor.rgb, vFog), 1.0);
        }
        """;

    private readonly ShaderProgram mScenery = new(VertexShader, SceneryShader);
    private readonly ShaderProgram mPicture = new(VertexShader, PictureShader);
    private readonly List<(MapSection Section, float Shift)> mVisible = [];

    /// <summary>Draws the solid parts, and adds the glow and motes to the batch.</summary>
    public void Draw(in SceneView view, MapInstance map, ParticleBatch batch)
    {
        RenderState.Solid();
        var fog = map.Asset.Fog;
        mScenery.Use();
        // Set once, since a program keeps its uniforms while the sections change only placement
        // and fog.
        mScenery.Set("sunDirection", MapLayout.SunDirection.AsVector4());
        mScenery.Set("shade", map.Asset.Shade.ToVector());
        map.FindVisible(view.Camera, mVisible);
        foreach (var (section, shift) in mVisible)
        {
            Use(mScenery, view, Vector3.UnitX * shift, fog);
            meshes.DrawSurface(section.Scenery);
            map.DrawAmbience(section, shift, batch);
        }

        var eye = view.Camera.Transform.Position;
        // Moves the ground by whole periods, so its pattern stays put while it follows the camera:
        // at 2.6 periods it is centred on 3.
        Use(mPicture, view, Vector3.UnitX * MathF.Round(eye.X / MapLayout.Period) * MapLayout.Period, fog);
        DrawPicture(MapSurfaces.Ground, map.Scenery.Ground, slide: 0);
        // Without strength the shader's fog is 0 at any distance, so the sky keeps its own
        // colours.
        Use(mPicture, view, MapSurfaces.SkyCenter(eye), fog with { Strength = 0 });
        // At 0.004 a unit, the sky slides by one whole picture every 250 units.
        DrawPicture(MapSurfaces.Sky, map.Scenery.Sky, eye.X * SkyDrift);
    }

    private static void Use(ShaderProgram program, in SceneView view, Vector3 origin, Fog fog)
    {
        program.Use();
        // Vectors are rows here, so the mesh is moved to its origin first and then projected.
        program.Set("toClip", Matrix4x4.CreateTranslation(origin) * view.WorldToClip);
        program.Set("fogColor", new Vector4(fog.Color, fog.Strength));
        program.Set("fogRange", new Vector2(fog.Start, fog.End));
    }

    private void DrawPicture(Mesh surface, Texture picture, float slide)
    {
        // Must come before IdOf, which passes the wrap mode to the driver. The slide takes
        // coordinates past 1, where a clamped picture would smear its edge.
        picture.Repeats = true;
        Rlgl.EnableTexture(TextureCache.IdOf(picture));
        mPicture.Set("slide", slide);
        meshes.DrawSurface(surface);
    }
}
