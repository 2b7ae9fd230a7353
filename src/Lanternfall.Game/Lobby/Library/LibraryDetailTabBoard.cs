using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Lobby;

/// <summary>
/// The players' ratings of a soul: the average, the comments in an order of the player's choice, votes on a chosen
/// comment, and a rating of one's own.
/// </summary>
public sealed partial class LibraryDetailTabBoard : LibraryDetailDialogBase
{
    private const float ToastSeconds = 1;

    private SoulProto mSoulProto = null!;
    private int mOrderIndex = 1;
    private AssessmentBoardData? mLastAssessmentData;
    private int mStarCount;
    private bool mIsPosting;
    private TaskHandle? mListTask;

    public override void Open(SoulProto proto)
    {
        base.Open(proto);
        mSoulProto = proto;
        Init();
    }

    /// <summary>Starts afresh: no comment chosen, nothing written, the first order.</summary>
    public void Init()
    {
        mLastAssessmentData = null;
        SetupStars(-1);
        OnClickStar(-1);
        mInputField_Assessment.Text = "";
        mTabGroup_Order.SelectTabWithoutCallback(0);
        mOrderIndex = 1;
        RefreshApplyButton();
        RefreshVoteButtons();
        mListTask?.Stop();
        mListTask = StartTask(CoLoadList());
    }

    /// <param name="index">From 0; -1 clears the rating being written.</param>
    public void OnClickStar(int index)
    {
        mStarCount = index + 1;
        foreach (var (star, image) in mObj_Star.Index())
            image.Sprite = star <= index ? Icons.Star : Icons.EmptyStar;
        RefreshApplyButton();
    }

    public void EndEmitInputAssessment(string str) => RefreshApplyButton();

    public void OnValueChangedListType(int index)
    {
        mOrderIndex = index + 1;
        mListTask?.Stop();
        mListTask = StartTask(CoLoadList());
    }

    /// <summary>A press while a rating is on its way is not a second rating.</summary>
    public void OnClickApply()
    {
        if (!mIsPosting)
            StartTask(CoPost());
    }

    public void OnClickCell(int index)
    {
        mLastAssessmentData = mScrollView.CellData[index];
        mScrollView.UpdateSelection();
        RefreshVoteButtons();
    }

    /// <summary>A vote goes to the comment chosen on this soul's board, and to none before one is chosen.</summary>
    public void OnClickRecommend(int type)
    {
        if (mLastAssessmentData is { } chosen)
            StartTask(CoRecommend(chosen.ID, type));
    }

    protected override void OnWake()
    {
        base.OnWake();
        mScrollView.IsSelectedFunc = row => row == mLastAssessmentData;
    }

    /// <summary>An average of 3.4 fills three stars, four tenths of the fourth, and none of the fifth.</summary>
    private void SetupStars(float fill)
    {
        foreach (var (index, star) in mProgress_Stars.Index())
            star.FillAmount = fill >= index + 1 ? 1 : fill - index;
    }

    /// <summary>The post waits for stars and words; while it does, the greyed button says which beside it.</summary>
    private void RefreshApplyButton()
    {
        var hasWords = mInputField_Assessment.Text.Trim() != "";
        mButton_Apply.Interactable = !mIsPosting && hasWords && mStarCount > 0;
        mButton_Apply.HoldBack(mPostReason, PostReason(mStarCount > 0, hasWords));
    }

    /// <summary>What a rating still lacks before it can be posted; none once it has stars and words.</summary>
    public static int? PostReason(bool hasStars, bool hasWords) => (hasStars, hasWords) switch
    {
        (false, false) => LIBRARY_BOARD_NEEDS_BOTH,
        (false, true) => LIBRARY_BOARD_NEEDS_STARS,
        (true, false) => LIBRARY_BOARD_NEEDS_WORDS,
        _ => null,
    };

    /// <summary>Until a rating is chosen, the greyed votes say what they wait for; the hint keeps its room after.</summary>
    private void RefreshVoteButtons()
    {
        mButton_Up.Interactable = mButton_Down.Interactable = mLastAssessmentData is not null;
        mVoteHint.Drawn = mLastAssessmentData is null;
    }

    private IEnumerator CoLoadList()
    {
        mScrollView.Active = mText_Empty.Active = false;
        var request = NetworkManager.Instance.SendRequest<AssessmentListRequest, AssessmentListResponse>(
            new(mSoulProto.ID, mOrderIndex), background: true);
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        mScrollView.CellData = request.Result.List_Data;
        mScrollView.Active = true;
        SetupStars(request.Result.AverageStar);
        mText_Empty.Active = mScrollView.CellData.Count == 0;
    }

    private IEnumerator CoPost()
    {
        mIsPosting = true;
        RefreshApplyButton();
        var request = NetworkManager.Instance.SendRequest<AssessmentCommentRequest, SimpleResponse>(
            new(mSoulProto.ID, Math.Max(1, mStarCount), mInputField_Assessment.Text), background: true);
        yield return request;
        mIsPosting = false;
        if (request.IsSucceeded && request.Result.Result)
            Init();
        else
            RefreshApplyButton();
    }

    private IEnumerator CoRecommend(int ratingId, int type)
    {
        var request = NetworkManager.Instance.SendRequest<AssessmentRecommendRequest, SimpleResponse>(
            new(ratingId, type), background: true);
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        if (!request.Result.Result)
        {
            ToastManager.Show(TOAST_BOARD_RE_OR_DE_FAIL, ToastSeconds);
            yield break;
        }

        Init();
        ToastManager.Show(type == AssessmentRecommendRequest.UpVote
            ? TOAST_BOARD_RECOMMEND_SUCCESS
            : TOAST_BOARD_DECOMMENDATION_SUCCESS, ToastSeconds);
    }
}
