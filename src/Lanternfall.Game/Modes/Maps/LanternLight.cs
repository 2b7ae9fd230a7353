namespace Lanternfall.Game.Modes;

/// <summary>The flame and beams of a great lantern, to lay over its dark glass in a drawing.</summary>
public sealed class LanternLight(float size) : Node
{
    protected override Node Build() =>
        Stack(
            Kit.Rays(Theme.Amber.WithAlpha(0.2f), size * 1.3f),
            Kit.Glow(Theme.Amber.WithAlpha(0.4f), size * 0.8f).Pulsing(0.7f),
            Kit.Glow(Theme.Gold, size / 4),
            Kit.Icon(Icons.Flame, size / 9).Floating().At(Anchor.Center));
}
