using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

/// <summary>Redeems a pick-one ticket from the mail: candidates on the left, the chosen one on the right.</summary>
public abstract class ChoicePanel : WindowBase
{
    private const float ShowcaseWidth = 440;

    private PanelFrame mFrame = null!;
    private TextButton mChooseButton = null!;
    private ulong mMailID;

    public override Type WindowType => Type.Panel;

    public void Close() => Hide();

    public override void OnBackButton() => Close();

    protected WindowResult Show(MailData mail, Caption title, SummonStorePanel.TabType scenery)
    {
        mMailID = mail.ID;
        mFrame.Title.SetText(title);
        mFrame.Backdrop.Sprite = SummonArt.Backdrop(scenery);
        return Show();
    }

    /// <summary>Asks whether the player is sure, and then takes the choice out of the mail.</summary>
    protected void Choose(int protoID, string question) => StartTask(CoChoose(protoID, question));

    /// <summary>Shows what was received. The panel closes afterwards.</summary>
    protected abstract WindowResult ShowResult();

    protected void AllowChoosing(bool hasChoice) => mChooseButton.Interactable = hasChoice;

    protected virtual void OnRequestFailed() => Close();

    protected Node Frame(TabGroup? tabs, Node list, Node showcase, Action onChoose) =>
        mFrame = Kit.FullPanel(default, Close,
            Row(Theme.Margin,
                Kit.Panel(Column(gap: 12, tabs, Kit.Well(list).Grow())).Grow(),
                Column(gap: 12, showcase.Grow(), mChooseButton = Kit.MainButton(CHOICE_CONFIRM, onChoose).Large())
                    .Width(ShowcaseWidth)));

    /// <summary>The panel stays locked in the frames between one window and the next.</summary>
    private IEnumerator CoChoose(int protoID, string question)
    {
        LockInput();
        yield return CoAskAndReceive(protoID, question);
        UnlockInput();
    }

    private IEnumerator CoAskAndReceive(int protoID, string question)
    {
        var answer = GlobalPopupManager.Instance.Open(SUMMON, question, CONFIRM, CANCEL);
        yield return answer;
        if (!answer.Value)
            yield break;

        var request = NetworkManager.Instance.SendRequest<SelectReceiveMailRequest, SelectReceiveMailResponse>(
            new(mMailID, protoID));
        yield return request;
        if (!request.IsSucceeded)
        {
            OnRequestFailed();
            yield break;
        }

        yield return PopupSoulCollectComplete.CoOpenEach(request.Result.Apply());
        yield return ShowResult();
        Close();
    }
}
