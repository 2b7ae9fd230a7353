/*
 * Turns animation names into the int keys under which BlendLayerPlayable finds its clips, by
 * 32-bit FNV-1a taken over whole chars instead of bytes.
 */
namespace Lanternfall.Game.Battle;

/// <summary>The numbers by which the layers know their animations.</summary>
public static class AnimationHash
{
    public const int None = 0;

    private const uint FnvOffset = 2166136261;
    private const uint FnvPrime = 16777619;

    public static readonly int Stand = Of(AnimationNames.Stand);
    public static readonly int Run = Of(AnimationNames.Run);
    public static readonly int Damage = Of(AnimationNames.Damage);
    public static readonly int Attack = Of(AnimationNames.Attack);
    public static readonly int Knockback = Of(AnimationNames.Knockback);
    public static readonly int Death = Of(AnimationNames.Death);

    public static int Of(string? name)
    {
        // A record without a next animation thus gets None.
        if (string.IsNullOrEmpty(name))
            return None;

        // The product wraps at 32 bits, and the final cast may give a negative number.
        var hash = FnvOffset;
        foreach (var letter in name)
            hash = (hash ^ letter) * FnvPrime;

        return (int)hash;
    }
}
