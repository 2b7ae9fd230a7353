namespace Lanternfall.Game.Lobby;

/// <summary>A soul as it is first summoned, grey and padlocked while the account lacks it.</summary>
public sealed class SoulProtoListCell : ReuseCell<SoulProto>
{
    public const float Side = 76;

    private readonly SoulSlot mSlot = new(Side);
    private readonly Node mHaveNotMark = Kit.Icon(Icons.Lock, 26).At(Anchor.TopRight, 2, 2);

    public override void UpdateContent(SoulProto soulData)
    {
        var isLacking = DataManager.UserData.AvailableSouls.GetValueOrDefault(soulData.ID) is { HasSoul: false };
        mSlot.Setup(soulData);
        mSlot.IsGrey = isLacking;
        mSlot.Alpha = isLacking ? 0.7f : 1;
        mHaveNotMark.Active = isLacking;
    }

    protected override Node Build() => Stack(mSlot, mHaveNotMark);
}
