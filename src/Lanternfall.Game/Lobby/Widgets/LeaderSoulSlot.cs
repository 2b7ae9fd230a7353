namespace Lanternfall.Game.Lobby;

/// <summary>The soul that stands for another player. It has neither a tooltip nor an empty state.</summary>
public sealed class LeaderSoulSlot(float width = Theme.SlotSize, float? height = null) : Node
{
    private readonly SoulPortrait mPortrait = new(width, height ?? width);

    public void Setup(BaseSoulData soulData, bool illust = false) => mPortrait.Show(soulData, illust);

    protected override Node Build() => mPortrait;
}
