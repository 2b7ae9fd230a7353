/*
 * Shows the reward of a choice in a popup with one confirm button. Each subclass keeps its own
 * slot, hands it to Frame when the window is built, and fills it in Open before calling Present.
 * Present shows the window, sets the name and plays the effects, then returns the result that the
 * caller can wait on until the popup is done.
 */
namespace Lanternfall.Game.Items;

/// <summary>Holds up what a pick-one ticket gave.</summary>
public abstract class ChoiceResultPopup : WindowBase
{
    private const string RewardSound = Sounds.Reward;

    private readonly UiParticles mBurst = Kit.Burst(Theme.Gold, count: 32, reach: 220);
    private readonly Label mNameText = Kit.Title().Centered();
    private Node mReward = null!;

    public override Type WindowType => Type.Popup;

    public void Close() => Hide();

    public override void OnBackButton() => Close();

    /// <summary>
    /// Relies on mReward, which Frame sets, so a subclass must build its content through Frame. The
    /// window is shown before the pop and the burst start, so that they play on a visible popup.
    /// </summary>
    protected WindowResult Present(Caption name)
    {
        var result = Show();
        mNameText.SetText(name);
        mReward.Pop();
        mBurst.Play();
        SoundManager.Instance.PlayUISound(RewardSound);
        return result;
    }

    /// <summary>
    /// The title bar gets no close action; the confirm button and the back button both lead to
    /// Close. The reward is kept in mReward for Present to animate, and details may be null when
    /// the name says enough.
    /// </summary>
    protected Node Frame(Caption title, Node reward, Node? details = null) =>
        Kit.Popup(title, onClose: null,
            Column(Theme.Gap,
                    Stack(Kit.Rays(Theme.Gold, 380), mBurst, mReward = reward.At(Anchor.Center)).Height(216),
                    mNameText,
                    details,
                    Kit.Divider(),
                    Kit.Buttons(Kit.MainButton(StringConstants.CONFIRM, Close)))
                .Width(440));
}

/// <inheritdoc/>
public sealed class PopupRuneChoiceResult : ChoiceResultPopup
{
    private readonly ItemSlot mItemSlot = new(144);
    private readonly Label mDescText = Kit.Strong().Colored(Theme.Good).Centered();

    /// <summary>
    /// The slot and the description are filled before Present shows the window, so no earlier
    /// reward is seen in it.
    /// </summary>
    public WindowResult Open(Caption name, Caption description, ItemRepresentation item)
    {
        mDescText.SetText(description);
        mItemSlot.Setup(item);
        return Present(name);
    }

    protected override Node Build() => Frame(StringConstants.CHOICE_RUNE_RECEIVED, mItemSlot, mDescText);
}

/// <inheritdoc/>
public sealed class PopupSoulChoiceResult : ChoiceResultPopup
{
    private readonly TeamSoulSlot mSoulSlot = new(new(160, 160));

    /// <summary>
    /// Name and picture both come from soulData, so the caller passes no caption; the slot is set
    /// up with isIllust off.
    /// </summary>
    public WindowResult Open(SoulProto soulData)
    {
        mSoulSlot.SetupWithProto(soulData, isIllust: false);
        return Present(soulData.iName);
    }

    protected override Node Build() => Frame(StringConstants.CHOICE_SOUL_RECEIVED, mSoulSlot);
}
