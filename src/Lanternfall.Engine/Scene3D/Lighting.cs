namespace Lanternfall.Engine.Scene3D;

/// <summary>The light that falls on every model.</summary>
public static class Lighting
{
    /// <summary>The way to the key light, as the camera sees it: from the right, so that advancing souls face it.</summary>
    public static readonly Vector3 KeyDirection = Vector3.Normalize(new(0.36f, 0.5f, -0.79f));

    static Lighting() => GameLoop.Resetting += () => AmbientTint = RimTint = Color.White;

    /// <summary>Multiplies the lit parts of models on the screen. Pictures drawn into textures keep white light.</summary>
    public static Color AmbientTint { get; set; } = Color.White;

    public static Color RimTint { get; set; } = Color.White;
}
