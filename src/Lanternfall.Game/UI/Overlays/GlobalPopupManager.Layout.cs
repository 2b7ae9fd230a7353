namespace Lanternfall.Game.UI;

public sealed partial class GlobalPopupManager
{
    private PopupFrame mFrame = null!;
    private Label mContentsText = null!;
    private RewardScrollView mScrollView = null!;
    private TextButton mYesButton = null!;
    private TextButton mNoButton = null!;
    private CostButton mPriceButton = null!;
    private Node mTitleEffect = null!;

    protected override Node Build() =>
        mFrame = Kit.Popup(default, onClose: null,
            Column(gap: 12,
                mTitleEffect = Kit.TitleSparks(),
                mContentsText = Kit.Body().Centered().MinSize(height: 72).MaxSize(height: 300),
                mScrollView = new RewardScrollView(RewardScrollView.CenteredStrip),
                Kit.Divider(),
                Kit.Buttons(
                    mNoButton = Kit.Button("", OnNoButton).Named("No"),
                    mYesButton = Kit.MainButton("", OnYesButton).Named("Yes"),
                    mPriceButton = Kit.CostButton("", OnYesButton).Named("Price")))
            .Width(560));
}
