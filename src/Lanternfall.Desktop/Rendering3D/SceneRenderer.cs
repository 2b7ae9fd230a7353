namespace Lanternfall.Desktop.Rendering3D;

/// <summary>Draws every camera's picture: first those that go into textures, then the one on the screen.</summary>
internal sealed class SceneRenderer
{
    /// <summary>Pictures for the interface are drawn this much larger, which smooths their edges.</summary>
    private const int TextureOversampling = 2;

    private readonly Dictionary<RenderTexture, Framebuffer> mTargets = [];
    private readonly MeshCache mMeshes = new();
    private readonly MapPass mMap;
    private readonly ModelPass mModels;
    private readonly ParticlePass mParticles = new();
    private readonly ShadowPass mShadows = new();
    private readonly Oversampler mOversampler = new();
    private readonly ParticleBatch mBatch = new();

    public SceneRenderer()
    {
        mMap = new(mMeshes);
        mModels = new(mMeshes);
    }

    public void Draw()
    {
        mMeshes.FreeIdle();
        FreeIdleTargets();

        Camera? shown = null;
        foreach (var camera in Camera.Running)
        {
            if (camera.Target is { IsDisposed: false } target)
                DrawInto(target, camera);
            else if (camera.Target is null && camera.CullingMask != 0 && camera.Depth >= (shown?.Depth ?? int.MinValue))
                shown = camera;
        }

        if (shown is null)
            mOversampler.Rest();
        else
            DrawOnScreen(shown);
    }

    private void DrawInto(RenderTexture target, Camera camera)
    {
        if (!mTargets.TryGetValue(target, out var framebuffer))
        {
            mTargets[target] = framebuffer = new(target.Size * TextureOversampling);
            TextureCache.Adopt(target, framebuffer.TextureId);
        }

        framebuffer.Use();
        Draw(new SceneView(camera, Color.White, Color.White), Color.Clear, map: null);
    }

    private void DrawOnScreen(Camera camera)
    {
        var map = MapInstance.Running.LastOrDefault(map => map.Object.IsIn(camera.CullingMask));
        mOversampler.Begin();
        Draw(new SceneView(camera, Lighting.AmbientTint, Lighting.RimTint), camera.Background, map);
        mOversampler.End();
    }

    private void Draw(in SceneView view, Color background, MapInstance? map)
    {
        RenderState.Clear(background);
        mBatch.Begin(view.Camera);
        if (map is not null)
        {
            mMap.Draw(view, map, mBatch);
            SoftwareDriver.StartDrawing();
        }

        foreach (var effect in ParticleEffect.Running)
        {
            if (effect.Object.IsIn(view.Camera.CullingMask))
                effect.Draw(mBatch);
        }

        RenderState.Translucent();
        mShadows.Draw(view);
        mParticles.Draw(view, mBatch.Atlas, mBatch.VerticesBehind);
        mModels.Draw(view);
        RenderState.Translucent();
        mParticles.Draw(view, mBatch.Atlas, mBatch.Vertices);
    }

    private void FreeIdleTargets()
    {
        foreach (var (target, framebuffer) in mTargets)
        {
            if (Camera.Running.Any(camera => camera.Target == target))
                continue;

            target.RendererData = null;
            framebuffer.Dispose();
            mTargets.Remove(target);
        }
    }
}
