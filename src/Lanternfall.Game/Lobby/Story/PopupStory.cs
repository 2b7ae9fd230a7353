namespace Lanternfall.Game.Lobby;

/// <summary>Plays a scene of dialogue, typing it out line by line. Its answer is whether the player skipped.</summary>
public sealed partial class PopupStory : WindowBase<bool>
{
    /// <summary>The scenes before and after the opening battle.</summary>
    public const int PrologueGroup = 1, PrologueEndGroup = 2;

    private const string HiddenStart = "<color=#ffffff00>";
    private const string HiddenEnd = "</color>";
    private const string TypingSound = Sounds.Typing;

    private static readonly Wait.Delay sCharacterTime = Wait.Seconds(0.08f);
    private static readonly Wait.Delay sAutoCharacterTime = Wait.Seconds(0.04f);
    private static readonly Wait.Delay sAutoPause = Wait.Seconds(1);

    private bool mIsAutoConversation;
    private string mContents = "";
    private int mCurrentLength;
    private bool mIsClicked;

    /// <summary>The player of the current scene.</summary>
    public static PopupStory Instance { get; private set; } = null!;

    public override Type WindowType => Type.Popup;

    public WindowResult<bool> Open(int groupID)
    {
        if (DataManager.Stories.GetStoryListWithGroupID(groupID) is not [var first, ..] lines)
        {
            Log.Error($"Story group {groupID} has no lines");
            return WindowResult.Refused(false);
        }

        var result = Show();
        this.LoadImageAsync(mRaw_BG, BundleNames.Story, first.BackgroundName);
        mToggle_Auto.IsOn = GameInstance.GameSave.AutoStoryMode;
        StartTask(CoConversation(lines));
        return result;
    }

    /// <summary>Completes the line that is being typed, or else asks for the next.</summary>
    public void OnClickFinished()
    {
        mToggle_Auto.IsOn = false;
        if (mCurrentLength < mContents.Length)
        {
            mCurrentLength = mContents.Length;
            mText_Contents.Text = mContents;
        }
        else
        {
            mIsClicked = true;
        }
    }

    public void OnClickSkip()
    {
        StopAllTasks();
        Hide(true);
    }

    public void OnValueChangedAuto(bool isOn)
    {
        mIsAutoConversation = isOn;
        GameInstance.GameSave.AutoStoryMode = isOn;
    }

    /// <summary>The back key cannot leave a dialogue.</summary>
    public override void OnBackButton() { }

    public void Close() => Hide(false);

    protected override void OnWake()
    {
        base.OnWake();
        Instance = this;
    }

    /// <summary>A banner waits until the scene ends: across the picture it would hide a face or a line.</summary>
    protected override void OnEnable() => GlobalSlidingCanvas.Instance.Hold(this, true);

    protected override void OnDisable() => GlobalSlidingCanvas.Instance.Hold(this, false);

    private IEnumerator CoConversation(List<StoryProto> lines)
    {
        foreach (var line in lines)
        {
            mIsClicked = false;
            ShowSpeaker(line);
            yield return CoType(StringTable.GetString(line.Content));
            yield return CoWaitForNextLine();
        }

        Close();
    }

    private void ShowSpeaker(StoryProto line)
    {
        if (!line.HasIllustration)
            mRaw_Left.Active = mRaw_Right.Active = false;
        else if (line.Position == StoryPositionType.Left)
            ShowIllustration(line, mRaw_Left, hidden: mRaw_Right);
        else if (line.Position == StoryPositionType.Right)
            ShowIllustration(line, mRaw_Right, hidden: mRaw_Left);

        ShowName(line.Name == 0 ? "" : StringTable.GetString(line.Name), isOnRight: mRaw_Right.Active);
    }

    private void ShowIllustration(StoryProto line, Image picture, Image hidden)
    {
        hidden.Active = false;
        picture.Active = true;
        picture.Scale = new(line.IsReverse ? -1 : 1, 1);
        picture.Object.GetComponent<UiAnimator>()!.Restart();
        this.LoadImageOnce(picture, BundleNames.Illust_Stand, line.ResourcePath!);
    }

    /// <summary>The untyped tail is there but transparent, so that no word jumps to the next row as it grows.</summary>
    private IEnumerator CoType(string text)
    {
        mContents = text;
        mNextMark.Active = false;
        for (mCurrentLength = 0; mCurrentLength <= text.Length; mCurrentLength++)
        {
            mText_Contents.Text = text.Insert(mCurrentLength, HiddenStart) + HiddenEnd;
            if (mCurrentLength > 0 && char.IsLetterOrDigit(text[mCurrentLength - 1]))
                SoundManager.Instance.PlayUISound(TypingSound);

            yield return mIsAutoConversation ? sAutoCharacterTime : sCharacterTime;
        }

        mNextMark.Active = true;
    }

    private IEnumerator CoWaitForNextLine()
    {
        while (!mIsClicked && !mIsAutoConversation)
            yield return null;

        if (!mIsClicked)
            yield return sAutoPause;
    }
}
