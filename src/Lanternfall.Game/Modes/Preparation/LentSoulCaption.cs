namespace Lanternfall.Game.Modes;

/// <summary>A lent soul's name, over the flag and name of the friend who lends it.</summary>
public sealed class LentSoulCaption : Node
{
    private readonly Label mSoulName = Kit.Heading().OneLine();
    private readonly Image mNationIcon = Kit.Icon(size: 28);
    private readonly Label mUserName = Kit.Small().OneLine();

    public void Setup(FriendData friend, BaseSoulData soul)
    {
        mSoulName.SetText(soul.Proto.iName);
        mNationIcon.Sprite = StaticResourceManager.Instance.GetNationIcon(friend.NationId);
        mUserName.Text = friend.Name;
    }

    protected override Node Build() =>
        Column(gap: 0, mSoulName, Row(Theme.Gap, mNationIcon, mUserName)).Justify(Align.Center);
}
