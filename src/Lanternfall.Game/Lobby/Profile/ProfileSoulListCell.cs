namespace Lanternfall.Game.Lobby;

/// <summary>
/// An owned soul in the profile's list: its card framed and starred as it was summoned, at its own level, and a crown
/// while it represents the account or a class. A short list grows its cards to fill its room.
/// </summary>
public sealed class ProfileSoulListCell : ReuseCell<BaseSoulData>
{
    public const float Side = 104;

    /// <summary>How far the cards of a short list grow to fill its room.</summary>
    public const float LargestZoom = 1.5f;

    private readonly SoulPortrait mPortrait = new(Side - Theme.Gap, Side - Theme.Gap);
    private readonly Node mSetting = Stack(Kit.Glow(Theme.Gold, 48), Kit.Icon(Icons.Crown, 28)).Hidden();
    private BaseSoulData? mSoulData;

    public override void UpdateContent(BaseSoulData soulData)
    {
        mSoulData = soulData;
        Name = soulData.Proto.sResourceName;
        // The list may have grown the cell to fill its room; the card takes its width.
        var side = (Width ?? Side) - Theme.Gap;
        mPortrait.Size(side, side);
        mPortrait.Show(soulData, illust: false, grade: soulData.Proto.iDefaultGrade);
        ShowSettingMark();
    }

    public override void OnSelectionUpdate(bool selected) => ShowSettingMark();

    protected override Node Build() =>
        Kit.Pressable(InvokeCellClick, Stack(mPortrait, mSetting.At(Anchor.TopRight, 6, 6)));

    private void ShowSettingMark() => mSetting.Active = mSoulData is not null &&
        DataManager.UserData.LeaderSoulInfos.Values.Any(entry => entry.ProtoID == mSoulData.ProtoID);
}
