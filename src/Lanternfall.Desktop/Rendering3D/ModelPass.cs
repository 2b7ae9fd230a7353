namespace Lanternfall.Desktop.Rendering3D;

/// <summary>Draws the models: toon-shaded surfaces first, then their outlines as inside-out shells.</summary>
internal sealed class ModelPass(MeshCache meshes)
{
    /// <summary>The narrowest and the widest outline, as shares of the picture's height.</summary>
    private static readonly Vector2 sOutlineRange = new(1.9f / 720, 3.2f / 720);

    private readonly ModelShaders mWhole = new(dissolves: false);
    private readonly ModelShaders mDissolving = new(dissolves: true);
    private readonly Matrix4x4[] mJoints = new Matrix4x4[ModelAsset.MaxJoints];
    private readonly Vector4[] mJointColumns = new Vector4[ModelAsset.MaxJoints * 3];

    public void Draw(in SceneView view)
    {
        Prepare(mWhole, view);
        Prepare(mDissolving, view);
        DrawAll(view, outlines: false);
        DrawAll(view, outlines: true);
    }

    private static void Prepare(ModelShaders shaders, in SceneView view)
    {
        shaders.Surface.Use();
        shaders.Surface.Set("projection", view.Projection);
        shaders.Surface.Set("keyDirection", Lighting.KeyDirection.AsVector4());
        shaders.Surface.Set("ambientTint", view.AmbientTint.ToVector());
        shaders.Surface.Set("rimTint", view.RimTint.ToVector());

        shaders.Outline.Use();
        shaders.Outline.Set("projection", view.Projection);
        shaders.Outline.Set("widthPerDepth", sOutlineRange * 2 * view.Camera.Spread.Y);
    }

    private void DrawAll(in SceneView view, bool outlines)
    {
        foreach (var model in ModelInstance.Running)
        {
            var look = model.Bearer;
            if (look.Dissolve >= 1)
                continue;

            RenderState.Solid(insideOut: outlines != look.IsMirrored);
            var shaders = look.Dissolve > 0 ? mDissolving : mWhole;
            foreach (var part in model.Parts)
            {
                if (!part.Object.IsActiveInHierarchy || !part.Object.IsIn(view.Camera.CullingMask))
                    continue;

                Use(outlines ? shaders.Outline : shaders.Surface, look, JointColumns(part, view.View));
                if (outlines)
                    meshes.DrawOutlined(part.Mesh);
                else
                    meshes.DrawSurface(part.Mesh);
            }
        }
    }

    private static void Use(ShaderProgram program, ModelInstance look, ReadOnlySpan<Vector4> joints)
    {
        program.Use();
        program.Set("joints", joints);
        program.Set("tint", look.Tint.ToVector());
        program.Set("flash", look.Flash.ToVector());
        program.Set("dissolve", look.Dissolve);
    }

    /// <summary>The three columns of each joint's matrix from the mesh to the camera's space.</summary>
    private ReadOnlySpan<Vector4> JointColumns(ModelPart part, in Matrix4x4 view)
    {
        var count = part.GetJointMatrices(mJoints);
        for (var joint = 0; joint < count; joint++)
        {
            var columns = Matrix4x4.Transpose(mJoints[joint] * view);
            mJointColumns[joint * 3] = columns.X;
            mJointColumns[joint * 3 + 1] = columns.Y;
            mJointColumns[joint * 3 + 2] = columns.Z;
        }

        return mJointColumns.AsSpan(0, count * 3);
    }
}
