namespace Lanternfall.Game.Items;

/// <summary>One place on the table: a card that lies closed until it is turned, or nothing.</summary>
public sealed partial class GachaInfo(float width, Action<GachaInfo> onClick, FontSizeGroup runeNames) : Node
{
    public SummonedCard? Card { get; private set; }

    /// <summary>It holds a card that nobody has asked to turn yet.</summary>
    public bool IsClosed => Card is not null && mButton.Interactable;

    /// <summary>An unfilled place counts as revealed, since nothing is left to see in it.</summary>
    public bool IsRevealed => Card is null || mFace.Active;

    /// <summary>Lays a card face down, or with none clears the place.</summary>
    public void Setup(SummonedCard? card)
    {
        Card = card;
        Active = card is not null;
        mFace.Active = false;
        mSoulSlot.UnloadImage();
        foreach (var effect in Effects)
            effect.Active = false;

        mButton.Active = mButton.Interactable = true;
        mAnimator.SetTrigger(Resting);
        if (card is not null)
            mCardImage.Sprite = SummonArt.CardBack(card.Type, card.IsHigh);
    }

    public void ShowRestingEffect() => (Card is { IsHigh: true } ? mHighDefault : mLowDefault).Active = true;

    /// <summary>Takes no more clicks, because its turn is coming.</summary>
    public void Reserve() => mButton.Interactable = false;

    /// <summary>A five-star card keeps the player waiting and bursts at the end; any other bursts at once.</summary>
    public IEnumerator CoReveal(SoulEntrance entrance)
    {
        var card = Card!;
        Reserve();
        BringToFront();
        PrepareFace(card);
        if (!card.IsFiveStar)
            ShowOpeningEffect(card);

        mAnimator.SetTrigger(card.IsFiveStar ? HighTurn : LowTurn);
        yield return Wait.Until(() => mAnimator.IsFinished);
        if (card.HasEntrance)
            yield return entrance.CoPlay(card);

        if (card.IsFiveStar)
            ShowOpeningEffect(card);

        ShowFace(card);
    }

    /// <summary>Back among the others, a card's rays shine from behind its neighbours instead of over them.</summary>
    private void Settle()
    {
        if (Card is { IsFiveStar: true })
            SendToBack();
    }

    /// <summary>Draws the face while it is still hidden, so that its picture does not fade in after the turn.</summary>
    private void PrepareFace(SummonedCard card)
    {
        var isSoul = card.Type == CardType.Soul;
        mSoulFace.Active = isSoul;
        mRuneFace.Active = mFaceField.Active = !isSoul;
        if (isSoul)
        {
            mSoulSlot.SetupWithProto(DataManager.Souls[card.ProtoID], isIllust: true);
            mCardPieceText.Text = $"X {card.Pieces}";
            mNewMark.Active = card.IsNew;
        }
        else
        {
            var rune = (RuneItemProto)DataManager.Items[card.ProtoID];
            mRuneSlot.SetupProto(rune.ID, count: 1);
            mRuneNameText.SetText(rune.iName);
            ShowEffect(DescriptionStringHelper.BuildPropertyString(rune.MainProperty.Type, rune.MainProperty.Value));
        }
    }

    private void ShowOpeningEffect(SummonedCard card)
    {
        mFiveStarBG.Active = card.IsFiveStar;
        if (!mOpenings.TryGetValue(card.OpeningEffect, out var opening))
            return;

        opening.Effect.Active = true;
        CardSounds.Play(opening.Sound);
    }

    private void ShowFace(SummonedCard card)
    {
        mButton.Active = mLowDefault.Active = mHighDefault.Active = mCharge.Active = false;
        mFace.Active = true;
        mFaceHalo.Active = card.IsHigh;
        mFaceHalo.ShadowColor = mFaceField.Color = card.Color;
        mFaceFrame.Color = mFaceCrest.Color = card.Color.Lighter(0.2f);
        mAnimator.SetTrigger(Landing);
    }
}
