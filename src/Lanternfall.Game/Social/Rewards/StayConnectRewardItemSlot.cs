using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

/// <summary>One step of the ladder: its gift, the play time it needs in all, and whether it is claimed or claimable.</summary>
public sealed class StayConnectRewardItemSlot : CanvasBehaviour
{
    private readonly ItemSlot mIcon = new(72);
    private readonly Label mNameText = Kit.Small().Colored(Theme.Text).Centered();
    private readonly Label mTimeText = Kit.Strong().Centered().OneLine();
    private readonly Image mGlow = Kit.Glow(Theme.Gold.WithAlpha(0.55f), 150).Pulsing();
    private readonly RewardStamp mCompletedMarker = new();
    private Node mCurrentMarker = null!;

    public UiAnimator Animator { get; private set; } = null!;

    public void Setup(ItemProto item, int count, int cumulativeSeconds)
    {
        mIcon.SetupProtoItem(item.ID, count);
        // The name below says the amount already.
        mIcon.SetCountVisible(false);
        // A no-break space: the count stays on the line of the name's last word.
        mNameText.Text = $"{StringTable.GetString(item.iName)}\u00A0{CountText.Times(NumberCulture.Whole(count))}";
        var minutes = (cumulativeSeconds + 59) / 60;
        mTimeText.Text = StringTable.GetStringFormatKey(MINUTES, "Minute", minutes);
    }

    public void SetRewardedMarker(bool isRewarded) => mCompletedMarker.Active = isRewarded;

    public void SetCurrentMarker(bool bEnable) => mCurrentMarker.Active = mGlow.Active = bEnable;

    protected override Node Build()
    {
        mCurrentMarker = new Box(Color.Clear) { Radius = Theme.Radius, RimWidth = 2, RimColor = Theme.Gold }
            .Floating()
            .Hidden();
        Animator = mCompletedMarker.Animator();
        return Kit.Card(
                mGlow.Floating().At(Anchor.Center),
                Column(gap: 4, mTimeText, mIcon.At(Anchor.Center), mNameText),
                mCurrentMarker,
                mCompletedMarker)
            .Padding(Theme.Gap)
            .Width(150)
            .With(Animator);
    }
}
