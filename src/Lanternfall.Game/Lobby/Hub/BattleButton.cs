namespace Lanternfall.Game.Lobby;

/// <summary>The lobby's main action, larger than any button of the kit.</summary>
public sealed class BattleButton : ScrollButton
{
    public BattleButton(Action onClick) : base(onClick)
    {
        var caption = Kit.Text(StringConstants.LOBBY_BATTLE, TextStyle.Title with { ShadowDrop = 0 }).Colored(Theme.Umber);
        Feedback.HoverScale = 1.03f;
        Face.Add(new Image(LobbyArt.BattlePlate).Floating().Margin(-Theme.Gap).Shining());
        Face.Add(Row(Theme.Gap,
                Kit.Icon(Icons.Battle, 104).Bobbing(4),
                Column(gap: -4,
                        caption.OneLine(),
                        Kit.Text(StringConstants.LOBBY_BATTLE_HINT, TextStyle.SmallStrong).Colored(Theme.Umber).OneLine())
                    .Justify(Align.Center)
                    .Grow())
            .Padding(new(12, 0, Theme.Padding, Theme.Gap)));
        Height = 104;
    }
}
