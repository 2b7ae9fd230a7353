/*
 * Builds the prepare dialog in two halves, the floor's title and details on one side, the team
 * above the start button on the other.
 */
namespace Lanternfall.Game.Modes;

public sealed partial class PrepareInfinityTowerDialog
{
    private readonly Label mTitle = Kit.Heading().OneLine();
    private readonly InfinityTowerDungeonInfo mDungeonInfo = new();
    private ModeTeamPanel mTeam = null!;
    private CostButton mStartButton = null!;

    protected override Node Build()
    {
        mStartButton = Kit.CostButton(StringConstants.BATTLE_START, OnClickBattleStart, Icons.BattlePoint).Large().Shining();
        // The team panel is handed the start button, so the button has to be created first.
        mTeam = new ModeTeamPanel(OnClickTeamSettingButton, asCards: true) { Start = mStartButton };
        return Row(Theme.Padding,
                Kit.Panel(Column(Theme.Gap, Row(Theme.Gap, Kit.Icon(Icons.Tower, 40), mTitle.Grow()), mDungeonInfo.Grow())
                    .Justify(Align.Stretch)).Padding(12).Grow(),
                Column(12, mTeam.Grow(), mStartButton.Height(64)).Grow())
            .MaxSize(width: 1400);
    }
}
