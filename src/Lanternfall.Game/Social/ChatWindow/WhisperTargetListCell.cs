/*
 * Shows one whisper partner per row. Cells are reused for other partners, so UpdateContent has to
 * set every changing part again, the picture included. A click goes through InvokeCellClick to the
 * callback that the scroll view was given.
 */
namespace Lanternfall.Game.Social;

/// <summary>The list of whisper partners.</summary>
public sealed class WhisperTargetScrollView(Action<int> onCellClick)
    : ReuseScroller<WhisperTarget>(ListLayout.Rows(80), () => new WhisperTargetListCell(), onCellClick);

/// <summary>A whisper partner: face, name, level, nation, and when they last played.</summary>
public sealed class WhisperTargetListCell : ReuseCell<WhisperTarget>
{
    /// <summary>
    /// Leaves 16 of the row's height of 80 free around the face.
    /// </summary>
    private const float FaceSize = 64;

    private readonly Image mLeaderImage = new();
    private readonly Image mNationFlag = Kit.Icon(size: 28);
    private readonly Label mUserName = Kit.Strong().OneLine();
    private readonly Label mUserLevel = Kit.Small().Colored(Theme.Gold);
    private readonly Label mUserStatus = Kit.Small();

    public override void UpdateContent(WhisperTarget target)
    {
        mUserName.Text = target.Name;
        mUserLevel.Text = $"Lv.{target.Level}";
        mNationFlag.Sprite = StaticResourceManager.Instance.GetNationIcon(target.NationID);
        mUserStatus.Text = InterfaceUtility.LastLoginTime(target.LastUpdate);

        // The entry under CharacterType.ALL supplies the face. Without one the ID is 0, and an ID
        // that the soul table lacks gets the plain user icon, which also replaces the face of the
        // cell's previous partner.
        var leaderID = target.SoulData.GetValueOrDefault(CharacterType.ALL)?.ProtoID ?? 0;
        if (DataManager.Souls.TryGetValue(leaderID, out var leader))
            this.LoadImageOnce(mLeaderImage, BundleNames.Face_Box, leader.sResourceName);
        else
            mLeaderImage.ShowSprite(Icons.User);
    }

    protected override Node Build() =>
        Kit.CardButton(InvokeCellClick,
            Row(Theme.Padding,
                Kit.Well(mLeaderImage).Padding(2).Size(FaceSize),
                Column(gap: 0, mUserName, Row(Theme.Gap, mNationFlag, mUserLevel)).Justify(Align.Center).Grow(),
                Row(gap: 4, Kit.Icon(Icons.Clock, 22), mUserStatus)));
}
