/*
 * Lays out the chat window: tabs and channel plate at the side, then the message list, the offline
 * line and the input row. Build also fills the fields through which the rest of the class shows,
 * hides and colours these nodes, so none of those that start as null may be used before it has
 * run. Channels and whispers have an input box each, and the current tab decides which one is
 * shown. Clicks and submitted text go to the class's handlers.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

public sealed partial class ChattingPopup
{
    /// <summary>As much as a row of the list can show in any script.</summary>
    private const int LongestMessage = 120;

    /// <summary>
    /// The column beside it grows into what is left of the popup's 1080, so widening this narrows
    /// the messages.
    /// </summary>
    private const float SideWidth = 224;

    /// <summary>At the text floor, wide enough for the channel plate to say whole that it is connecting.</summary>
    private const float SideWidthAtTextFloor = 256;

    private readonly Label mChannelNameText = Kit.Strong().OneLine();
    private readonly Image mConnectionLight = Kit.Icon(Icons.Circle, 14);
    /// <summary>
    /// Holds the whisper's recipient as well as showing it: sending reads the name from this text,
    /// and an empty text means that no partner is chosen.
    /// </summary>
    private readonly Label mWhisperTargetNickname = Kit.Strong().Colored(Theme.Water).OneLine();
    /// <summary>Keeps its line while the chat is online, so that the list does not lose its foot when it goes down.</summary>
    private readonly Label mOfflineReason = Kit.Reason().Named("Offline").With(reason => reason.Active = true);
    /// <summary>
    /// Lies in one stack with the nickname, and is hidden as soon as a partner is set so that the
    /// two do not overlap.
    /// </summary>
    private readonly Label mSelectTargetAnnounceObj =
        Kit.Small(CHAT_PICK_PARTNER).Colored(Theme.Gold).Balanced().Pulsing(0.6f);
    private TabGroup mTabGroup = null!;
    private ChattingScrollView mScrollView = null!;
    private Node mChatCommon = null!;
    private Node mChatWhisper = null!;
    private TextField mCommonInputField = null!;
    private TextField mWhisperInputField = null!;
    private Node mChangeChannelBtn = null!;
    private TextButton mSendButton = null!;
    private WhisperTargetDialog mWhisperTargetDialog = null!;
    private ChannelNumberDialog mChannelDialog = null!;

    protected override Node Build()
    {
        // The dialogs are returned in a stack of their own, outside the popup's box, so its size
        // does not confine them.
        Add(Kit.Popup(CHAT_TITLE, Close,
            Row(Theme.Padding,
                    Side().AtTextFloor((side, atFloor) => side.Width = atFloor ? SideWidthAtTextFloor : SideWidth),
                    Column(gap: 12, MessageList().Grow(), mOfflineReason, InputRow()).Grow())
                .Size(1080, 520)));
        return Stack(mWhisperTargetDialog = new(SetWhisperTarget), mChannelDialog = new(OnChannelChosen));
    }

    /// <summary>
    /// The tabs must stand in the order of TabType, because a clicked tab's index is cast to it: 0
    /// is All, 1 Clan, 2 Whisper. The spacer pushes the channel plate to the foot.
    /// </summary>
    private Node Side() =>
        Stack(
            new CampfireScene(),
            Column(Theme.Gap,
                    mTabGroup = Kit.SideTabs(OnTabClicked,
                        new Tab(CHAT_TAB_ALL, Icons.Globe),
                        new Tab(CHAT_TAB_CLAN, Icons.Clan),
                        new Tab(CHAT_TAB_WHISPER, Icons.Friends)),
                    Spacer(),
                    ChannelPlate())
                .Padding(Theme.Gap));

    private Node ChannelPlate() =>
        Kit.Panel(Row(Theme.Gap,
                mConnectionLight,
                mChannelNameText.Grow(),
                mChangeChannelBtn = Kit.IconButton(Icons.Swap, OnClickSelectChannel, 40).Named("ChangeChannel")))
            .Padding(new(12, 0, Theme.Gap, 0))
            .Height(Theme.ButtonHeight);

    private Node MessageList() => Kit.Well(mScrollView = new(OnClickChatSender)).Padding(2);

    /// <summary>
    /// Both inputs grow, but only one is active at a time, so it gets all the room beside the send
    /// button.
    /// </summary>
    private Node InputRow() =>
        Row(12,
                mChatCommon = InputBox(CHAT_INPUT_HINT, out mCommonInputField).Grow(),
                mChatWhisper = WhisperInput().Grow(),
                mSendButton = Kit.MainButton(CHAT_SEND, OnSendMessage, Icons.Send))
            .Height(Theme.ButtonHeight);

    private Node WhisperInput() => Row(12, PartnerButton(), InputBox(CHAT_WHISPER_HINT, out mWhisperInputField).Grow());

    private Node PartnerButton() =>
        Kit.CardButton(OnClickSelectWhisperTarget,
                Row(Theme.Gap, Stack(mSelectTargetAnnounceObj, mWhisperTargetNickname).Grow(), Kit.Icon(Icons.Up, 20)))
            .Size(208, 52)
            .Named("Partner");

    /// <summary>
    /// Hands out the field for its text and returns the box for the layout. Submitting skips the
    /// send button and its greyed state, so OnSendMessage has to check for itself whether it can
    /// send.
    /// </summary>
    private TextBox InputBox(int hintID, out TextField field)
    {
        var box = Kit.TextBox(hintID, LongestMessage);
        field = box.Field.Named("Message");
        field.Submitted += _ => OnSendMessage();
        return box;
    }
}
