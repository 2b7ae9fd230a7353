namespace Lanternfall.Game.UI;

/// <summary>A small set, far from anything else in the scene, that is filmed into a texture for a screen.</summary>
public abstract class ModelViewer(RenderTexture picture) : Component
{
    /// <summary>Blank while the camera is off.</summary>
    public RenderTexture Picture => picture;

    protected Camera Camera { get; private set; } = null!;

    /// <summary>Moves the set to its place and adds its camera, switched off. Eye and target are local.</summary>
    protected void BuildSet(Vector3 position, Vector3 eye, Vector3 target, float fieldOfView)
    {
        Object.Layer = Layers.Viewer;
        Transform.Position = position;
        Camera = SceneObject.Create(nameof(Camera), Object).AddComponent(
            new Camera { FieldOfView = fieldOfView, CullingMask = Layers.Mask(Layers.Viewer), Target = picture });
        Camera.Transform.LocalPosition = eye;
        Camera.Transform.LookAt(position + target);
        Camera.Enabled = false;
    }

    protected override void OnDestroy() => picture.Dispose();
}
