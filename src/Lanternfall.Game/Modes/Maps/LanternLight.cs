namespace Lanternfall.Game.Modes;

/// <summary>The flame and beams of a great lantern, to lay over its dark glass in a drawing.</summary>
public sealed class LanternLight(float size) : Node
{
    protected override Node Build() =>
        Stack(
            Kit.Rays(Theme.Gold.WithAlpha(0.5f), size * 1.3f),
            Kit.Glow(Theme.Amber, size).Pulsing(0.75f),
            Kit.Glow(Theme.PaleGold, size / 3.5f));
}
