namespace Lanternfall.Game.Battle;

/// <summary>Receives the camera events of clips.</summary>
public sealed class CameraShaker : SceneService<CameraShaker>
{
    /// <summary>Has no effect: the battle camera holds steady whatever a clip asks for.</summary>
    public void Shake(Vector3 amount, float duration) { }
}
