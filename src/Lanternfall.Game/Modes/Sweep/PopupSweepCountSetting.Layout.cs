namespace Lanternfall.Game.Modes;

public sealed partial class PopupSweepCountSetting
{
    private Label mStageName = null!;
    private CountField mCountField = null!;
    private Amount mBattlePointPrice = null!;
    private Amount mTicketPrice = null!;
    private Label mSweepsLeftText = null!;
    private TextButton mSweepButton = null!;
    private Label mShortageText = null!;

    protected override Node Build() =>
        Kit.Popup(StringConstants.SWEEP, Close,
            Column(Theme.Padding,
                    Heading(),
                    mCountField = new(ApplySweepCount),
                    Kit.Well(Prices()).Padding(Theme.Padding),
                    mShortageText = Kit.Shortfall().Named("SweepShortage"),
                    Kit.Buttons(
                        Kit.Button(StringConstants.CANCEL, Close),
                        mSweepButton = Kit.MainButton(StringConstants.SWEEP, OnClickSweep).Named("ConfirmSweep")))
                .Width(520));

    private Node Heading() =>
        Row(Theme.Padding,
            Stack(Kit.Glow(Theme.Amber.WithAlpha(0.5f), 150), Kit.Icon(Icons.Sweep, 72)),
            Column(gap: 0, mStageName = Kit.Heading().OneLine(), Kit.Small(StringConstants.SWEEP_HINT)).Grow());

    private Node Prices() =>
        Column(Theme.Gap,
            Kit.StatRow(StringConstants.SWEEP_BATTLE_POINTS, mBattlePointPrice = Kit.Amount(Icons.BattlePoint)),
            Kit.StatRow(StringConstants.SWEEP_TICKETS, Row(Theme.Gap,
                mTicketPrice = Kit.Amount(),
                Kit.IconButton(Icons.Store, OnClickGoToShop, Theme.ControlHeight).Named("TicketShop"))),
            Kit.StatRow(StringConstants.SWEEP_LEFT, mSweepsLeftText = Kit.Strong()));
}
