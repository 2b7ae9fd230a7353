using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

/// <summary>
/// Lets the master or the deputy give the clan another emblem. It answers with the new emblem's sprite once the server
/// has taken it, and with none when the player closes it.
/// </summary>
public sealed partial class PopupClanChangeEmblem : WindowBase<Sprite?>
{
    private int mLastSelectedIcon;

    public override Type WindowType => Type.Popup;

    public WindowResult<Sprite?> Open()
    {
        var result = Show();
        mLastSelectedIcon = ClanRecord.Mine.EmblemID;
        mScrollView.ShowAll(id => id == mLastSelectedIcon);
        return result;
    }

    public void Close() => Hide(null);

    public override void OnBackButton() => Close();

    public void OnClickCell(ClanEmblemListCell cell)
    {
        mLastSelectedIcon = cell.CurrentIndex;
        mScrollView.UpdateSelection();
    }

    public void OnClickApply() => StartTask(CoApply(mLastSelectedIcon));

    /// <summary>The emblem sent is the one that the clan's record and the answer show, whatever was clicked before.</summary>
    private IEnumerator CoApply(int emblemId)
    {
        var request = NetworkManager.Instance.SendRequest<ClanChangeEmblemRequest, SimpleResponse>(new(emblemId));
        yield return request;
        if (!request.IsSucceeded || !request.Result.Result)
            yield break;

        ClanRecord.Mine.EmblemID = emblemId;
        Hide(ClanArt.Emblem(emblemId));
    }
}
