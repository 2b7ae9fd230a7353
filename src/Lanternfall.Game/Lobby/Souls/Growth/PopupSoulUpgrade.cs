namespace Lanternfall.Game.Lobby;

/// <summary>
/// Raises a soul's grade with its card pieces, showing what the next grade brings: a higher level cap and one more
/// rune place.
/// </summary>
public sealed partial class PopupSoulUpgrade : WindowBase
{
    private const float EffectSeconds = 2;
    private const string StarSound = Sounds.Reward;

    private BaseSoulData mSoulData = null!;

    public override Type WindowType => Type.Popup;

    /// <summary>The framed popup sets the panel below aside; its celebration lands on that panel in full colour.</summary>
    public override bool SetsAsideBelow => mObj_Contents.Active;

    public WindowResult Open(BaseSoulData data)
    {
        var result = Show();
        mSoulData = data;
        foreach (var effect in mObj_UnLockEffects)
            effect.Active = false;

        for (var card = 0; card < mTeamSoulSlot.Length; card++)
            mTeamSoulSlot[card].Setup(
                SoulLevels.At(data, Math.Min(data.Grade + card, BaseSoulData.MaxGrade), data.Level),
                illust: true,
                isDefaultGrade: true);
        mText_CurrentMaxLevel.Text = $"Lv.{SoulLevels.Cap(data)}";
        mText_NextMaxLevel.Text = $"Lv.{SoulLevels.CapAt(data.Grade + 1)}";

        var (owned, needed) = (data.CardPieceCount, data.GetNeededCardPiece());
        mText_CardPiece.Text = $"{InterfaceUtility.FormatCurrency(owned)}/{InterfaceUtility.FormatCurrency(needed)}";
        mText_CardPiece.Color = InterfaceUtility.SetColorByCondition(owned, needed);

        var openPlaces = OpenRunePlaces(data);
        mText_CurrentRuneSlotCount.Text = InterfaceUtility.FormatCurrency(openPlaces);
        mText_NextRuneSlotCount.Text = InterfaceUtility.FormatCurrency(openPlaces + 1);
        mButton_Upgrade.Interactable = owned >= needed && data.Grade < BaseSoulData.MaxGrade;
        return result;
    }

    public void OnClickUpgrade() => StartTask(CoUpgrade());

    public void Close() => Hide();

    public override void OnBackButton() => Close();

    /// <summary>The rune places, counted from 1, that lie below the soul's grade.</summary>
    public static int OpenRunePlaces(BaseSoulData soul) =>
        Enumerable.Range(1, soul.Runes.Length).Count(place => place < soul.Grade);

    protected override void OnWake()
    {
        base.OnWake();
        foreach (var star in mObj_AnimStar)
            star.Active = false;

        // Only the star just earned plays; those before it stand still beside it.
        foreach (var animator in mStarAnimators)
            animator.Enabled = false;
        mAnimator.Enabled = false;
    }

    private IEnumerator CoUpgrade()
    {
        var request = NetworkManager.Instance.SendRequest<SoulUpgradeRequest, SoulUpgradeResponse>(
            new(mSoulData.ProtoID));
        yield return request;
        if (!request.IsSucceeded || !request.Result.Result)
            yield break;

        request.Result.Apply();
        var panel = GrowingSoul.Panel;
        panel?.RefreshSoulSorting();

        // Held until the popup has closed, so that no back key closes it under this task.
        LockInput();
        try
        {
            mObj_Contents.Active = false;
            WindowManager.Instance.RefreshVisiblity();
            mHero.Setup(mSoulData, illust: true);
            mHeroLayer.Active = true;
            yield return this.StartUIAnimation(mAnimator, isLock: false);

            // The dim stays under the stars, which come to rest over the panel's gear: drawn on the bare panel, they
            // read as printed over its slots.
            for (var earned = 0; earned < mSoulData.Grade; earned++)
                mObj_AnimStar[earned].Active = true;
            SoundManager.Instance.PlayUISound(StarSound);
            panel?.StatTab.RefreshDatas();
            panel?.InfoTab.RefreshGrade();
            yield return this.StartUIAnimation(mStarAnimators[mSoulData.Grade - 1], isLock: false);

            mObj_UnLockEffects[mSoulData.LastOpenedRuneSlotIndex()].Active = true;
            panel?.InfoTab.RefreshItems();
            yield return Wait.Seconds(EffectSeconds);
            Close();
        }
        finally
        {
            UnlockInput();
            foreach (var star in mObj_AnimStar)
                star.Active = false;
            mHeroLayer.Active = false;
            mObj_Dim.Active = true;
            mObj_Contents.Active = true;
            WindowManager.Instance.RefreshVisiblity();
        }
    }
}
