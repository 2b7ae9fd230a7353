using System.Runtime.InteropServices;

namespace Lanternfall.Desktop.Rendering3D;

/// <summary>Lays a soft round shadow on the ground under each body.</summary>
internal sealed class ShadowPass
{
    private const int QuadsPerCall = 64;
    private const float Clearance = 0.015f;
    private const float Opacity = 0.42f;

    /// <summary>A shadow's radius is the mean of these shares of its body's half width and half height.</summary>
    private const float WidthShare = 2.1f, HeightShare = 0.6f;

    private const string FragmentShader = """
        #version 330
        in vec3 vUv;
        in vec4 vColor;
        out vec4 result;
        void main()
        {
            result = vColor * (1.0 - smoothstep(0.2, 1.0, dot(vUv.xy, vUv.xy)));
        }
        """;

    private static readonly Vector4 sColor = new(0.04f, 0.03f, 0.12f, 1);
    private static readonly Vector2[] sCorners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    private readonly ShaderProgram mProgram = new(QuadStream.VertexShader, FragmentShader);
    private readonly QuadStream mQuads = new(QuadsPerCall);
    private readonly List<ParticleVertex> mVertices = [];

    public void Draw(in SceneView view)
    {
        mVertices.Clear();
        foreach (var model in ModelInstance.Running)
        {
            if (model.CastsShadow && model.Object.IsIn(view.Camera.CullingMask))
                Add(model);
        }

        mProgram.Use();
        mProgram.Set("worldToClip", view.WorldToClip);
        mQuads.Draw(CollectionsMarshal.AsSpan(mVertices));
    }

    private void Add(ModelInstance model)
    {
        var extents = model.Asset.Bounds.Extents * model.Transform.WorldScale;
        var radius = (Math.Min(extents.X, extents.Z) * WidthShare + extents.Y * HeightShare) / 2;
        var center = model.Transform.Position + Vector3.UnitY * Clearance;
        var color = sColor * Opacity * (1 - model.Dissolve);
        foreach (var corner in sCorners)
            mVertices.Add(new(center + new Vector3(corner.X, 0, corner.Y) * radius, new(corner, 0), color));
    }
}
