/*
 * Shows one of two contents in a single button: the friend's soul with its caption and skills, or
 * an invitation to choose one. Setup picks between them by whether there is a friend, then fills
 * the slots from the soul set as the friend's current one. A press anywhere on the card runs the
 * handler given to the constructor.
 */
namespace Lanternfall.Game.Modes;

/// <summary>The soul borrowed from a friend, with its skills, or an invitation to borrow one.</summary>
public sealed class PrepareBattleHelperFriendSlot(Action onClick) : Node
{
    private const float FaceSize = 80;
    private const float SkillSize = 52;

    private SoulSlot mSoulSlot = null!;
    private Node mDetails = null!;
    private Node mInvitation = null!;
    private SkillSlot mPassiveSlot = null!;
    private SkillSlot[] mActiveSlots = null!;
    private LentSoulCaption mCaption = null!;

    public void Setup(FriendData? data)
    {
        IsOnObjects(data is not null);
        mSoulSlot.Setup(data?.CurrentSoulData);
        // Without a friend the details are hidden, so the skills and caption may keep their last
        // content.
        if (data?.CurrentSoulData is not { } soul)
            return;

        // A passive id that is not in the table gives null, not an exception.
        mPassiveSlot.SetSkill(DataManager.Passives.GetValueOrDefault(soul.Proto.iPassive));
        mActiveSlots[0].SetSkill(soul.ActiveSkill_1);
        mActiveSlots[1].SetSkill(soul.ActiveSkill_2);
        mCaption.Setup(data, soul);
    }

    public void IsOnObjects(bool isOn)
    {
        mDetails.Active = isOn;
        mInvitation.Active = !isOn;
    }

    protected override Node Build()
    {
        // Setup fills indexes 0 and 1, so SkillCount must be at least two.
        mActiveSlots = Repeat(BaseSoulData.SkillCount, _ => new SkillSlot(SkillSize));
        mDetails = Row(gap: 12,
            mSoulSlot = new SoulSlot(FaceSize),
            mCaption = new LentSoulCaption().Grow(),
            Row(Theme.Gap, [mPassiveSlot = new(SkillSize), .. mActiveSlots]));
        mInvitation = Row(gap: 12,
            Kit.Well(Kit.Icon(Icons.Plus, 36).Pulsing()).Size(FaceSize),
            Column(gap: 0,
                Kit.Strong(StringConstants.PREPARE_HELPER_CHOOSE),
                Kit.Small(StringConstants.PREPARE_HELPER_HINT))
                .Justify(Align.Center).Grow(),
            Kit.Icon(Icons.Friends, 56));
        return Kit.CardButton(onClick, mDetails, mInvitation).Named("Helper");
    }
}
