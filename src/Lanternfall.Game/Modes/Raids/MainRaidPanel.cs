/*
 * Runs the raid list: opening clears the selection, turns the enter button off and sends two
 * requests side by side, one for the points and one for the raids. The reply with the raids fills
 * the list, selects its first entry and turns the button on. A click in the list moves the
 * selection, and the button hands the selected raid to the preparation dialog, which takes the
 * body's place.
 */
namespace Lanternfall.Game.Modes;

/// <summary>
/// The raid bosses that the player can join, the player's own first, with the season's rank, points and bonus souls.
/// </summary>
public sealed partial class MainRaidPanel : PreparingPanel
{
    private RaidData? mLastSelectedData;

    public WindowResult Open() => OpenPanel();

    public WindowResult OpenPanel()
    {
        var result = ShowPanel();
        mLastSelectedData = null;
        SetEnterable(false);
        StartTask(CoWaitForPoints());
        StartTask(CoWaitForRaids());
        return result;
    }

    public override void Close()
    {
        SetEnterable(false);
        base.Close();
    }

    public void OnClickCell(int index)
    {
        mLastSelectedData = mBossList.CellData[index];
        mBossList.UpdateSelection();
        SetEnterable(true);
    }

    public void OnClickJoin()
    {
        if (mLastSelectedData is not { } raid)
            return;

        HideBody();
        PrepareDialog.Open(raid);
    }

    private void SetEnterable(bool isOn)
    {
        mButton_EnterRaid.Interactable = isOn;
        mEnterEffect.Active = isOn;
        // The reason needs both a disabled button and the empty note on show, so a caller that
        // changes the note must do so before calling this.
        mEnterReason.Active = !isOn && mEmptyText.Active;
    }

    private IEnumerator CoWaitForPoints()
    {
        var request = NetworkManager.Instance.SendRequest<FriendRaidPointInfoRequest, FriendRaidPointInfoResponse>(
            new(), background: true);
        yield return request;
        if (request.IsSucceeded)
            request.Result.Apply();
    }

    private IEnumerator CoWaitForRaids()
    {
        mEmptyText.Active = mBossList.Active = false;
        var request = NetworkManager.Instance.SendRequest<FriendRaidListRequest, FriendRaidListResponse>(
            new(), background: true);
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        var reply = request.Result;
        mTab.Open(reply.MyRank);
        mBossList.Active = true;
        // The player's own raids come before the others', so the first entry, selected below, is
        // one of the player's own if there is any.
        mBossList.CellData = [.. reply.Dic_MyRaidInfo.Values, .. reply.Dic_OtherRaidInfo.Values];
        if (mBossList.CellData.Count > 0)
        {
            mLastSelectedData = mBossList.CellData[0];
            SetEnterable(true);
        }

        mEmptyText.Active = mBossList.CellData.Count == 0;
        SetEnterable(mBossList.CellData.Count > 0);
        mBossList.UpdateSelection();
    }
}
