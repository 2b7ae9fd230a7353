using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

/// <summary>A new or rare soul takes the screen: as a shadow against the light, then in full.</summary>
/// <param name="covered">What lies beneath, which is not drawn while none of it can be seen.</param>
public sealed partial class SoulEntrance(Node covered) : Node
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
        mSky.EndColor = Color.Lerp(Theme.Panel, element, 0.2f);
        mBand.Color = element;
        mLight.Tint = mSparks.Tint = mBurst.Tint = card.Color;
        mBurst.Active = false;
        mFigure.Sprite = BundleManager.LoadFromAssetBundle<Sprite>(BundleNames.Illust_Stand, soul.sResourceName);
        mHeraldText.SetText(card.IsFiveStar ? CARDS_LEGEND_ANSWERS : CARDS_NEW_SOUL_ANSWERS);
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
