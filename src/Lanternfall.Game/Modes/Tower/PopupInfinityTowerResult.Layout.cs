/*
 * Builds the popup that closes a tower battle, with a victory column and a defeat column laid in
 * the same place. Open switches both off together with the two buttons, and CoEnd switches on what
 * fits once the server has answered. The texts that depend on the battle are filled in at that
 * point, through the labels kept here as fields.
 */
namespace Lanternfall.Game.Modes;

public sealed partial class PopupInfinityTowerResult
{
    private const float RewardSize = 80;

    private readonly Label mClearedFloor = Kit.Title().OneLine().Centered();
    private readonly Label mClearTime = Kit.Heading().OneLine();
    private readonly ItemSlot mRewardSlot = new(RewardSize);
    private readonly Label mRewardName = Kit.Strong().OneLine();
    private readonly Label mFailClearedFloor = Kit.Heading().OneLine();
    private readonly Label mFailChallengeFloor = Kit.Heading().OneLine();
    private Node mRewardRoot = null!;
    private Node mSuccess = null!;
    private Node mFailure = null!;
    private TextButton mLeaveButton = null!;
    private TextButton mNextButton = null!;

    protected override Node Build()
    {
        // Kept in a field because ShowClear pops the whole reward block once its slot and name are
        // filled.
        mRewardRoot = Kit.Well(Row(12, mRewardSlot, Column(0, Kit.Small(StringConstants.FIRST_CLEAR).Colored(Theme.Gold), mRewardName)))
            .Padding(12);
        mSuccess = Column(Theme.Padding,
            Stack(Kit.Rays(Theme.Gold.WithAlpha(0.4f), 260).Floating().At(Anchor.Center),
                Column(Theme.Gap, Kit.Title(StringConstants.TOWER_CLEARED).Colored(Theme.Gold).Centered(), mClearedFloor)),
            Kit.StatRow(StringConstants.TOWER_CLEAR_TIME, mClearTime),
            mRewardRoot);
        mFailure = Column(Theme.Padding,
            Kit.Title(StringConstants.TOWER_DEFEATED).Colored(Theme.Bad).Centered(),
            Kit.StatRow(StringConstants.TOWER_REACHED, mFailClearedFloor),
            Kit.StatRow(StringConstants.TOWER_CHALLENGED, mFailChallengeFloor));
        mLeaveButton = Kit.Button(StringConstants.BACK_TO_LOBBY, OnClickLeave, Icons.Home).Named("Leave");
        // This label is a starting value: ShowClear and CoShowDefeat each set their own, as the
        // same button serves both endings.
        mNextButton = Kit.MainButton(StringConstants.TOWER_NEXT_FLOOR, OnClickNextFloor, Icons.Tower).Named("NextFloor");
        return Kit.Popup(StringConstants.TOWER, onClose: null,
            Column(Theme.Margin, Stack(mSuccess, mFailure), Kit.Buttons(mLeaveButton, mNextButton)).Width(560));
    }
}
