namespace Lanternfall.Desktop.Rendering3D;

/// <summary>One camera's picture in the making: its matrices and its light.</summary>
internal readonly record struct SceneView(Camera Camera, Color AmbientTint, Color RimTint)
{
    public Matrix4x4 View { get; } = Camera.View;

    public Matrix4x4 Projection { get; } = Camera.Projection;

    public Matrix4x4 WorldToClip => View * Projection;
}
