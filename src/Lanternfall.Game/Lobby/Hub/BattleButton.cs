namespace Lanternfall.Game.Lobby;

/// <summary>The lobby's main action, larger than any button of the kit.</summary>
public sealed class BattleButton : ScrollButton
{
    /// <summary>Keeps the texts clear of the lantern tower at the plate's right end.</summary>
    private const float TowerWidth = 48;

    /// <summary>For a hint that a small window's larger text puts on two lines.</summary>
    private const float HintLineSpacing = 1.05f;

    public BattleButton(Action onClick) : base(onClick)
    {
        Feedback.HoverScale = 1.03f;
        Face.Add(new Image(LobbyArt.BattlePlate).Floating().Margin(-Theme.Gap).Shining());
        Face.Add(Row(Theme.Gap,
                Kit.Icon(Icons.Battle, 104).Bobbing(4),
                Column(gap: -4,
                        Engraved(StringConstants.LOBBY_BATTLE, TextStyle.Title),
                        Engraved(StringConstants.LOBBY_BATTLE_HINT, TextStyle.SmallStrong)
                            .With(hint => (hint.WrapsAtFloor, hint.LineSpacing) = (true, HintLineSpacing)))
                    .Justify(Align.Center)
                    .Grow())
            .Padding(new(12, 0, TowerWidth, Theme.Gap)));
        Height = 104;
    }

    private static Label Engraved(int textId, TextStyle style) =>
        Kit.Text(textId, style with { ShadowDrop = 0 }).Colored(Theme.Umber).OneLine();
}
