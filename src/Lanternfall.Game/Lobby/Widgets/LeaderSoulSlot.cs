namespace Lanternfall.Game.Lobby;

/// <summary>
/// The soul that stands for another player. It has neither a tooltip nor an empty state. Its level stands in its top
/// corner, off the face and apart from the player's own level that the row says beside it.
/// </summary>
public sealed class LeaderSoulSlot(float width = Theme.SlotSize, float? height = null) : Node
{
    private readonly SoulPortrait mPortrait = new(width, height ?? width, levelInCorner: true);

    public void Setup(BaseSoulData soulData, bool illust = false) => mPortrait.Show(soulData, illust);

    protected override Node Build() => mPortrait;
}
