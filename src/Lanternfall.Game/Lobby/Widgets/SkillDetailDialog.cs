namespace Lanternfall.Game.Lobby;

/// <summary>Two lines on what a skill's next level asks of its soul. The page that shows it writes them.</summary>
public sealed class SkillDetailDialog : DialogBase
{
    public Label NeededSoulLevelText { get; } = Kit.Body();

    public Label NextAvailableLevelText { get; } = Kit.Small();

    protected override Node Build() => Kit.Card(Column(Theme.Gap, NeededSoulLevelText, NextAvailableLevelText));
}
