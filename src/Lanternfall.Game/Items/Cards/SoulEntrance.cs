namespace Lanternfall.Game.Items;

/// <summary>A rare soul takes the whole screen: first as a shadow against the light, then in full. A click ends it.</summary>
public sealed partial class SoulEntrance : Node
{
    /// <summary>Souls that come at the same moment take their turns.</summary>
    public IEnumerator CoPlay(SummonedCard card)
    {
        while (Active)
            yield return null;

        Introduce(DataManager.Souls[card.ProtoID], card);
        Active = true;
        yield return Wait.Until(() => mAnimator.IsFinished);
        Active = false;
    }

    private void Introduce(SoulProto soul, SummonedCard card)
    {
        var element = Theme.Of(soul.Elemental);
        mSky.EndColor = element.Darker(0.55f);
        mBand.Color = element.WithAlpha(0.4f);
        mBand.EndColor = element.WithAlpha(0.05f);
        mLight.Tint = mBurst.Tint = card.Color;
        mBurst.Active = false;
        mFigure.Sprite = BundleManager.LoadFromAssetBundle<Sprite>(BundleNames.Illust_Stand, soul.sResourceName);
        mHeraldText.SetText(card.IsFiveStar ? StringConstants.CARDS_LEGEND_ANSWERS : StringConstants.CARDS_NEW_SOUL_ANSWERS);
        mNameText.SetText(soul.iName);
        mSpeechText.SetText(soul.Speech);
        mClassMark.Setup(soul.eClassType, soul.Elemental);
        mStars.SetCount(card.Grade);
    }

    /// <summary>The first click hurries the shadow along, so that nobody skips a soul unseen.</summary>
    private void OnClickSkip()
    {
        var elapsed = mAnimator.NormalizedTime * Seconds;
        mAnimator.Advance(Math.Max(0, (elapsed < UnveilsAt ? UnveilsAt : LeavesAt) - elapsed));
    }
}
