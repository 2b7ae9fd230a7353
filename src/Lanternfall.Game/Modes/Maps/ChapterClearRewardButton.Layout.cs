/*
 * Lays out the chapter reward as one panel: a chest with rays and embers behind it, the title with
 * the gem amount over a progress bar, and the claim button. Setup later fills these controls.
 */
namespace Lanternfall.Game.Modes;

public sealed partial class ChapterClearRewardButton
{
    private Amount mGems = null!;
    private ProgressBar mProgress = null!;
    private TextButton mClaimButton = null!;
    private Node mParticles = null!;

    protected override Node Build()
    {
        // Stays hidden until Setup has found that the reward is not yet claimed.
        this.Hidden();
        // Kept in a field so that Setup can light it together with the claim button.
        mParticles = Stack(Kit.Rays(Theme.Amber, 130), Kit.Embers(rate: 6)).Floating();
        var title = Kit.Text(StringConstants.CHAPTER_REWARD, TextStyle.SmallStrong).Colored(Theme.Gold).OneLine()
            .With(caption => caption.WrapsAtFloor = true);
        var progress = Column(gap: 2,
            Row(Theme.Gap, title.Grow(), mGems = Kit.Amount(Icons.Gem)),
            mProgress = Kit.ProgressBar());
        return Kit.Panel(Row(gap: 12,
                Stack(mParticles, Kit.Icon(Icons.Chest, 64)),
                progress.Justify(Align.Center).Width(216),
                mClaimButton = Kit.MainButton(StringConstants.CHAPTER_REWARD_CLAIM, Claim).Shining().MinSize(120)))
            .Padding((12, 6));
    }
}
