/*
 * Builds the mailbox window and words its notes. Build makes the tabs, the list, the counts panel
 * and the footer, and assigns several fields on the way, so those are null until it has run. The
 * loading code then hides, shows and fills these controls. ExplainPage sets the empty note, the
 * emblem and the hint for a tab, and reads the state of Collect All to do so.
 */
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

    /// <summary>The tab's emblem, faint, which closes a short list in the room under its note.</summary>
    private readonly Image mCrest = Kit.Icon(size: CrestSize).With(crest => crest.Alpha = 0.7f);

    private const float CrestSize = 112;

    /// <summary>Each tab's icon, by the tab's number.</summary>
    private static readonly Sprite?[] sTabIcons = [Icons.Summon, Icons.Gold, Icons.Chest, Icons.Clock];
    /// <summary>
    /// Kept so that CoLoadMail can hide the panel during a load and show it again once either
    /// request has succeeded.
    /// </summary>
    private Node mCounts = null!;
    private TextButton mObj_ReceiveAll = null!;

    protected override Node Build()
    {
        // The tabs must stand in the order of MailTab: OnChangeTypeButton casts the clicked index
        // to it, and NewMailMark finds a tab by its value.
        var popup = Kit.Popup(MAIL_TITLE, Close,
            Row(Theme.Padding,
                    Stack(new PostOwlScene(), Counts().At(Anchor.BottomEdge).Margin(Theme.Gap))
                        .Width(PostOwlScene.Breadth),
                    Column(gap: 12,
                            mMailTypeTabGroup = Kit.Tabs(OnChangeTypeButton,
                            [
                                new Tab(MAIL_TAB_TICKETS, sTabIcons[(int)MailTab.Tickets]),
                                new Tab(MAIL_TAB_CURRENCIES, sTabIcons[(int)MailTab.Currencies]),
                                new Tab(MAIL_TAB_ITEMS, sTabIcons[(int)MailTab.Items]),
                                new Tab(MAIL_TAB_LOG, sTabIcons[(int)MailTab.Log]),
                            ]),
                            Kit.Well(mScrollView = new(OnCellClicked), mText_Empty).Padding(2).Grow(),
                            Footer())
                        .Grow())
                .Size(1080, 520));
        mScrollView.SetEndText(MAIL_LIST_END);
        // The backlight and the stack are twice the emblem's size, 2 * 112 = 224, with the emblem
        // at their centre. ExplainPage changes only its sprite, so one image serves all four tabs.
        mScrollView.SetEndArt(Stack(Kit.Backlight(CrestSize * 2), mCrest.At(Anchor.Center)).Size(CrestSize * 2).Named("Crest"));
        return popup;
    }

    private static Node CountRow(Sprite? icon, int nameID, Label value) =>
        Row(Theme.Gap, Kit.Icon(icon, 28), Kit.Small(nameID).Grow(), value);

    private Node Counts() =>
        mCounts = Kit.Panel(
                Column(gap: 4,
                    CountRow(Icons.Mail, MAIL_COUNT, mMailCountText),
                    CountRow(Icons.Inventory, LOBBY_INVENTORY, mText_IneventoryCount)))
            .Padding((12, Theme.Gap));

    /// <summary>
    /// Collect All starts hidden, and FillList decides on each waiting-mail tab whether to show it.
    /// </summary>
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

    /// <summary>
    /// Call this after Collect All has its Active and Interactable values, as FillList does, or the
    /// hint describes the previous state.
    /// </summary>
    private void ExplainPage(MailTab tab)
    {
        mText_Empty.Label.SetText(tab == MailTab.Log ? MAIL_LOG_EMPTY : MAIL_EMPTY);
        mCrest.Sprite = sTabIcons[(int)tab];
        // Beside a shown Collect All, the hint says why it is greyed (no mail, or only tickets, which it leaves, and
        // where to open them), or on the log what it would take.
        var offersAll = mObj_ReceiveAll.Active;
        // The order of the arms matters. The greyed case stands before the log, so a log page with
        // a greyed button explains the button first. With three tickets waiting and nothing else,
        // Currencies shows the button greyed and the count is 3, so the hint says that only
        // tickets are left.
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
