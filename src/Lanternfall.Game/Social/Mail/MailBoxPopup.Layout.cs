using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

public sealed partial class MailBoxPopup
{
    private readonly Label mMailCountText = Kit.Strong();
    private readonly Label mText_IneventoryCount = Kit.Strong();
    private readonly Label mHintText = Kit.Small();
    private readonly EmptyNote mText_Empty = Kit.EmptyNote(MAIL_EMPTY);
    private TabGroup mMailTypeTabGroup = null!;
    private MailScrollView mScrollView = null!;
    private Node mCounts = null!;
    private TextButton mObj_ReceiveAll = null!;

    protected override Node Build() =>
        Kit.Popup(MAIL_TITLE, Close,
            Row(Theme.Padding,
                    Stack(new PostOwlScene(), Counts().At(Anchor.BottomEdge).Margin(Theme.Gap))
                        .Width(PostOwlScene.Breadth),
                    Column(gap: 12,
                            mMailTypeTabGroup = Kit.Tabs(OnChangeTypeButton,
                            [
                                new Tab(MAIL_TAB_TICKETS, Icons.Summon),
                                new Tab(MAIL_TAB_CURRENCIES, Icons.Gold),
                                new Tab(MAIL_TAB_ITEMS, Icons.Chest),
                                new Tab(MAIL_TAB_LOG, Icons.Clock),
                            ]),
                            Kit.Well(mScrollView = new(OnCellClicked), mText_Empty).Padding(2).Grow(),
                            Footer())
                        .Grow())
                .Size(1080, 520));

    private static Node CountRow(Sprite? icon, int nameID, Label value) =>
        Row(Theme.Gap, Kit.Icon(icon, 28), Kit.Small(nameID).Grow(), value);

    private Node Counts() =>
        mCounts = Kit.Panel(
                Column(gap: 4,
                    CountRow(Icons.Mail, MAIL_COUNT, mMailCountText),
                    CountRow(Icons.Inventory, LOBBY_INVENTORY, mText_IneventoryCount)))
            .Padding((12, Theme.Gap));

    private Node Footer() =>
        Row(12,
                Kit.IconButton(Icons.Refresh, OnRefreshMailButton, Theme.ControlHeight).Named("Refresh"),
                mHintText.Grow(),
                mObj_ReceiveAll = Kit.MainButton(MAIL_COLLECT_ALL, OnReceiveAllButton, Icons.Gift)
                    .Width(232)
                    .Named("CollectAll")
                    .Hidden())
            .Height(Theme.ButtonHeight);

    private Badge NewMailMark(MailTab tab) => mMailTypeTabGroup[(int)tab].Badge;

    private void ExplainPage(MailTab tab)
    {
        mText_Empty.Label.SetText(tab == MailTab.Log ? MAIL_LOG_EMPTY : MAIL_EMPTY);
        // Beside a shown Collect All, the hint says why it is greyed (no mail, or only tickets, which it leaves, and
        // where to open them), or on the log what it would take.
        var offersAll = mObj_ReceiveAll.Active;
        mHintText.SetText(tab switch
        {
            MailTab.Tickets => MAIL_HINT_TICKETS,
            _ when offersAll && !mObj_ReceiveAll.Interactable => mLoadedMails.Count > 0
                ? MAIL_HINT_ONLY_TICKETS_LEFT
                : TOAST_MAIL_REWARD_DESCRIPTION_NOMAIL,
            MailTab.Log => offersAll ? MAIL_HINT_COLLECT_ALL_FROM_LOG : MAIL_HINT_LOG,
            _ => MAIL_HINT_EXPIRY,
        });
    }
}
