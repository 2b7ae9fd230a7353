using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

/// <summary>A new or rare soul takes the screen: as a shadow against the light, then in full.</summary>
/// <param name="covered">What lies beneath, which is not drawn while none of it can be seen.</param>
public sealed partial class SoulEntrance(Node covered) : Node
{
    /// <summary>A first summon can bring six new souls; only a legend may take its time.</summary>
    private const float OrdinarySpeed = 1.4f;

    /// <summary>Souls that come at the same moment take their turns.</summary>
    public IEnumerator CoPlay(SummonedCard card)
    {
        while (Active)
            yield return null;

        Introduce(DataManager.Souls[card.ProtoID], card);
        SetStage(card);
        Active = true;
        yield return Wait.Until(() => mAnimator.IsFinished);
        Active = false;
    }

    private void Introduce(SoulProto soul, SummonedCard card)
    {
        mBand.Color = Theme.Of(soul.Elemental);
        mFigure.Sprite = BundleManager.LoadFromAssetBundle<Sprite>(BundleNames.Illust_Stand, soul.sResourceName);
        mHeraldText.SetText(card.IsFiveStar ? CARDS_LEGEND_ANSWERS : CARDS_NEW_SOUL_ANSWERS);
        mNameText.SetText(soul.iName);
        mSpeechText.SetText(soul.Speech);
        mClassMark.Setup(soul.eClassType, soul.Elemental);
        mStars.SetCount(card.Grade);
    }

    /// <summary>A legend comes at dawn, under a sky of lanterns.</summary>
    private void SetStage(SummonedCard card)
    {
        mSky.EndColor = card.IsFiveStar ? Theme.Bad.Darker(0.45f) : Color.Lerp(Theme.Panel, card.Color, 0.25f);
        mLight.Tint = mSparks.Tint = mBurst.Tint = card.Color;
        mLanterns.Active = mCorona.Active = card.IsFiveStar;
        mBurst.Active = false;
        mAnimator.Speed = card.IsFiveStar ? 1 : OrdinarySpeed;
    }

    /// <summary>The first click hurries the shadow along, so that nobody skips a soul unseen.</summary>
    private void OnClickSkip()
    {
        var elapsed = mAnimator.NormalizedTime * Seconds;
        mAnimator.Advance(Math.Max(0, (elapsed < UnveilsAt ? UnveilsAt : LeavesAt) - elapsed));
    }
}
