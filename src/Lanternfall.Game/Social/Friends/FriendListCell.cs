namespace Lanternfall.Game.Social;

/// <summary>
/// A player on one of the friends screen's lists: leader soul, name, flag, clan, arena tier and last visit, with the
/// buttons of the list it is on. The cell goes by the player's name, which is unique.
/// </summary>
public sealed partial class FriendListCell(FriendListCell.Actions actions) : ReuseCell<FriendData>
{
    /// <summary>What the buttons of a cell do, each given the cell.</summary>
    public sealed record Actions(
        Action<FriendListCell> SendPoint,
        Action<FriendListCell> Delete,
        Action<FriendListCell> Accept,
        Action<FriendListCell> Reject,
        Action<FriendListCell> Cancel,
        Action<FriendListCell> Request);

    public FriendData CurrentData { get; private set; } = new();

    public override void UpdateContent(FriendData data)
    {
        CurrentData = data;
        Name = data.Name;
        if (data.SoulData.GetValueOrDefault(CharacterType.ALL) is { } leader)
            mLeaderSoul.Setup(leader);
        mText_UserName.Text = $"Lv.{data.Level} {data.Name}";
        mImage_NationId.Sprite = StaticResourceManager.Instance.GetNationIcon(data.NationId);
        mText_ClanName.Text = data.ClanName;
        var grade = InterfaceUtility.GetArenaGrade(data.Grade);
        InterfaceUtility.SetArenaGradeInfo(
            grade, InterfaceUtility.GetArenaGradeLevel(data.Grade), mImage_GradeIcon, mText_GradeLevel, mText_GradeName);
        OnOffButtonInteractable(data.SendPoint == FriendSendPointType.None);
        mText_LastPlay.Text = InterfaceUtility.LastLoginTime(data.LastPlayTime);
        foreach (var (type, group) in mObj_BtnType.Index())
            group.Active = type == (int)data.Type;
    }

    public override void OnSelectionUpdate(bool selected) => mObj_Selected.Active = selected;

    /// <summary>A greyed send says that the points have gone.</summary>
    public void OnOffButtonInteractable(bool isOn)
    {
        mButton_Send.Interactable = isOn;
        mButton_Send.Label.SetText(isOn ? StringConstants.FRIEND_SEND_POINT : StringConstants.FRIEND_POINT_SENT);
    }
}
