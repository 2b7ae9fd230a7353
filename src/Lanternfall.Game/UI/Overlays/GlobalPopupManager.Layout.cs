namespace Lanternfall.Game.UI;

public sealed partial class GlobalPopupManager
{
    private const float BodyWidth = 560;
    private const float WidestBody = 860;

    private PopupFrame mFrame = null!;
    private Node mBody = null!;
    private Label mContentsText = null!;
    private RewardScrollView mScrollView = null!;

    /// <summary>The rewards with their names under them, for a line that holds boosters, which look alike.</summary>
    private RewardScrollView mNamedScrollView = null!;
    private TextButton mYesButton = null!;
    private TextButton mNoButton = null!;
    private CostButton mPriceButton = null!;
    private Node mTitleEffect = null!;

    protected override Node Build() =>
        mFrame = Kit.Popup(default, onClose: null,
            mBody = Column(gap: 12,
                mTitleEffect = Kit.TitleSparks(),
                mContentsText = Kit.Body().Centered().MinSize(height: 72).MaxSize(height: 300),
                mScrollView = new RewardScrollView(RewardScrollView.CenteredStrip),
                mNamedScrollView = NamedRewards(),
                Kit.Divider(),
                Kit.Buttons(
                    mNoButton = Kit.Button("", OnNoButton).Named("No"),
                    mYesButton = Kit.MainButton("", OnYesButton).Named("Yes"),
                    mPriceButton = Kit.CostButton("", OnYesButton).Named("Price")))
            .Width(BodyWidth));

    private static RewardScrollView NamedRewards()
    {
        var names = new FontSizeGroup();
        return new(RewardScrollView.NamedStrip,
            makeCell: () => new RewardListCell(showsName: true, nameSizes: names));
    }

    /// <summary>
    /// The message widens for a line of rewards longer than its text, so that every reward shows without scrolling;
    /// only a line longer than the window allows still scrolls.
    /// </summary>
    private void FitBodyTo(int rewards, ListLayout strip) =>
        mBody.Width = Math.Clamp(LineLength(rewards, strip), BodyWidth, WidestBody);

    /// <summary>Whether a line of so many rewards with their names shows whole in the widest message.</summary>
    private static bool FitsNamed(int rewards) => LineLength(rewards, RewardScrollView.NamedStrip) <= WidestBody;

    private static float LineLength(int rewards, ListLayout strip)
    {
        strip = strip.ForTextSize();
        return strip.ContentPadding.Size.X + rewards * strip.Pitch.X - strip.Spacing.X;
    }
}
