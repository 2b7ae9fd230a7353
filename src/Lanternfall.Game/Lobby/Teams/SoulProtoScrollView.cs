namespace Lanternfall.Game.Lobby;

/// <summary>A strip of souls, owned or not.</summary>
public sealed class SoulProtoScrollView() : ReuseScroller<SoulProto>(
    ListLayout.Strip(SoulProtoListCell.Side, SoulProtoListCell.Side), () => new SoulProtoListCell());
