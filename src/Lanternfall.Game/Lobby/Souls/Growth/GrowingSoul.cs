namespace Lanternfall.Game.Lobby;

/// <summary>The soul panel under a growth popup, which redraws what the soul has gained.</summary>
public static class GrowingSoul
{
    /// <summary>The panel while it is open; none when a popup was opened from elsewhere.</summary>
    public static MainSoulPanel? Panel =>
        MainWindowLinker.Instance.SoulPanel is { IsCanvasActive: true } panel ? panel : null;
}
