using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

/// <summary>The chat's window: public channel, clan and whispers. The lobby and the battle each have one.</summary>
public sealed partial class ChattingPopup : WindowBase
{
    private const string ChannelCommand = "/ch";
    private const string MessageSound = Sounds.Chat;

    private readonly ChattingHandler mChat = ChattingHandler.Instance;
    private TabType mCurrentTabType;

    public enum TabType
    {
        All,
        Clan,
        Whisper,
    }

    public override Type WindowType => Type.Popup;

    private TextField CurrentInputField => mCurrentTabType == TabType.Whisper ? mWhisperInputField : mCommonInputField;

    /// <summary>A whisper goes to the partner in the label, so without one there is nobody to send it to.</summary>
    private bool LacksPartner => mCurrentTabType == TabType.Whisper && mWhisperTargetNickname.Text.Length == 0;

    /// <summary>A whisper needs the connection; the channel's messages and its commands need a channel too.</summary>
    private bool IsOffline => !mChat.IsConnected || (mCurrentTabType != TabType.Whisper && mChat.ChannelNumber == 0);

    public void Open(TabType tab)
    {
        mTabGroup[(int)TabType.Clan].Active = DataManager.UserData.HasClan;
        Show();
        SwitchTo(tab);
    }

    public void Close() => Hide();

    public override void OnBackButton()
    {
        if (mWhisperTargetDialog.IsCanvasActive)
            mWhisperTargetDialog.Close();
        else if (mChannelDialog.IsCanvasActive)
            mChannelDialog.Close();
        else
            Close();
    }

    protected override void OnWake()
    {
        base.OnWake();
        mChat.OnChatMessage += OnChatMessage;
        mChat.OnJoinChannel += OnJoinChannel;
        mChat.OnDisconnectedServer += OnDisconnectedServer;
    }

    protected override void OnDestroy()
    {
        mChat.OnChatMessage -= OnChatMessage;
        mChat.OnJoinChannel -= OnJoinChannel;
        mChat.OnDisconnectedServer -= OnDisconnectedServer;
    }

    private void OnChatMessage(ChatPacket packet)
    {
        // Opening refreshes. Closed on the clan's tab, it would ask its way back into a channel that was just left.
        if (!Enabled)
            return;

        RefreshTab();
        if (IsCanvasActive && packet.MessageType == MessageType.Normal)
            SoundManager.Instance.PlayUISound(MessageSound);
    }

    private void OnJoinChannel(int channel)
    {
        Log.Info("ChattingPopup.OnJoinChannel " + channel);
        UpdateChannelName();
    }

    private void OnDisconnectedServer()
    {
        Log.Info("ChattingPopup.OnDisconnectedServer");
        UpdateChannelName();
    }

    private void SwitchTo(TabType tab)
    {
        mTabGroup.SelectTabWithoutCallback((int)tab);
        OnTabClicked((int)tab);
    }

    private void OnTabClicked(int index)
    {
        mCurrentTabType = (TabType)index;
        mChatWhisper.Active = mCurrentTabType == TabType.Whisper;
        mChatCommon.Active = !mChatWhisper.Active;
        RefreshSendButton();
        RefreshTab();
        CurrentInputField.Focus();
    }

    private void UpdateChannelName()
    {
        var isJoined = mChat is { IsConnected: true, ChannelNumber: not 0 };
        mChannelNameText.Text = isJoined
            ? StringTable.GetStringFormatKey(CHAT_CHANNEL_NAME, "CHANNEL", mChat.ChannelNumber)
            : StringTable.GetString(CHAT_CHANNEL_CONNECTING);
        mConnectionLight.Color = isJoined ? Theme.Good : Theme.Bad;
        mChangeChannelBtn.Active = mCurrentTabType == TabType.All;
        RefreshSendButton();
    }

    private void RefreshTab()
    {
        UpdateChannelName();
        var position = mScrollView.ScrollView.VerticalPosition;
        mScrollView.CellData = mCurrentTabType switch
        {
            TabType.Clan => HistoryOf(ChannelType.Clan),
            TabType.Whisper => HistoryOf(ChannelType.Whisper),
            _ => [.. mChat.ChatMessages],
        };
        mScrollView.SetNormalizedPosition(position);
    }

    /// <summary>Asks for a history that is missing. It arrives with a message, which refreshes the tab.</summary>
    private ChatPacket[] HistoryOf(ChannelType channel)
    {
        if (mChat.IsFetchedLastChat(channel))
            return [.. mChat.ChatMessagesByChannel[channel]];

        mChat.FetchLastChat(channel);
        return [];
    }

    /// <summary>
    /// Greyed while a whisper has nobody to go to, where the partner button beside it asks for one, and while the chat
    /// is offline, which the line over it says.
    /// </summary>
    private void RefreshSendButton()
    {
        mSendButton.Interactable = !LacksPartner && !IsOffline;
        mOfflineReason.Text = IsOffline ? StringTable.GetString(CHAT_OFFLINE) : "";
    }

    private void OnSendMessage()
    {
        var text = CurrentInputField.Text;
        CurrentInputField.Focus();
        // Offline, the line would be lost: it stays in the field until the chat is back.
        if (IsOffline)
            return;

        if (text.Split(' ') is [ChannelCommand, var number, ..] && int.TryParse(number, out var channel) && channel > 0)
        {
            CurrentInputField.Text = "";
            mChat.SendChannelJoin(channel);
            return;
        }

        // The line would go nowhere: it stays in the field until a partner is chosen, and the player is told so.
        if (LacksPartner && text.Length > 0)
        {
            ToastManager.Show(CHAT_CHOOSE_PARTNER_FIRST);
            return;
        }

        CurrentInputField.Text = "";
        if (mCurrentTabType == TabType.Whisper)
            mChat.SendWhisperMessage(mWhisperTargetNickname.Text, text);
        else
            mChat.SendChatMessage(mCurrentTabType == TabType.Clan ? ChannelType.Clan : ChannelType.Public, text);
    }

    private void OnClickChatSender(int index)
    {
        var message = mScrollView.CellData[index];
        if (message is not { Name: not "", Channel: ChannelType.Public or ChannelType.Clan or ChannelType.Whisper })
            return;

        SetWhisperTarget(message.Name);
        SwitchTo(TabType.Whisper);
    }

    private void SetWhisperTarget(string name)
    {
        mWhisperTargetNickname.Text = name;
        mSelectTargetAnnounceObj.Active = false;
        ToastManager.Withdraw(CHAT_CHOOSE_PARTNER_FIRST);
        RefreshSendButton();
        CurrentInputField.Focus();
    }

    private void OnClickSelectWhisperTarget() => mWhisperTargetDialog.Open();

    private void OnClickSelectChannel() => mChannelDialog.Open();

    private void OnChannelChosen(int channel)
    {
        mChat.SendChannelJoin(channel);
        CurrentInputField.Focus();
    }
}
