namespace Lanternfall.Game.Battle;

/// <summary>Bathes the fighters in a map's light. The light stays until another map brings its own.</summary>
public sealed class AmbientColorModifier(Color colorTint, Color rimTint) : Component
{
    protected override void OnFirstFrame() => (Lighting.AmbientTint, Lighting.RimTint) = (colorTint, rimTint);
}
