namespace Lanternfall.Game.Lobby;

/// <summary>The keepers' terrace at dusk.</summary>
public sealed class LobbyScenery : Node
{
    protected override Node Build() => Stack(new Image(Icons.Backdrop) { Fit = ImageFit.Cover }.Floating(), Kit.Embers());
}
