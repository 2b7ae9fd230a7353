/*
 * Shows a new soul with a fanfare and an entrance animation, and ends its result when the player
 * confirms or goes back. One shared window, reached through Instance, serves all callers, so a
 * second Open would overwrite the soul on show. Instance is null until the window has woken.
 */
namespace Lanternfall.Game.Lobby;

/// <summary>Presents one newly obtained soul. Wait for its result before opening it for the next.</summary>
public sealed partial class PopupSoulCollectComplete : WindowBase
{
    private const string FanfareSound = Sounds.Reward;

    public static PopupSoulCollectComplete Instance { get; private set; } = null!;

    public override Type WindowType => Type.Popup;

    /// <summary>Presents the souls one after another.</summary>
    public static IEnumerator CoOpenEach(IEnumerable<BaseSoulData> souls)
    {
        // Yielding the window's result holds the loop until Close hides it, so the next soul waits
        // for the player. An empty sequence opens nothing.
        foreach (var soul in souls)
            yield return Instance.Open(soul);
    }

    public WindowResult Open(BaseSoulData soulData)
    {
        var result = Show();
        mSoulSlot.Setup(soulData, illust: true);
        Introduce(soulData);
        this.StartUIAnimation(mAnimator, isLock: false);
        SoundManager.Instance.PlayUISound(FanfareSound);
        return result;
    }

    public void Close()
    {
        Hide();
        mSoulSlot.UnloadImage();
    }

    public override void OnBackButton() => Close();

    protected override void OnWake()
    {
        base.OnWake();
        Instance = this;
    }

    private void Introduce(BaseSoulData soul)
    {
        var proto = soul.Proto;
        mNameText.SetText(proto.iName);
        mElementIcon.Sprite = StaticResourceManager.Instance.AttributeSprites[proto.Elemental];
        mElementText.SetText(StringConstants.ELEMENTAL_NAMES[proto.Elemental]).Colored(Theme.Of(proto.Elemental));
        mClassIcon.Sprite = StaticResourceManager.Instance.ClassIcons[proto.eClassType];
        mClassText.SetText(StringConstants.CLASS_NAMES[proto.eClassType]);
        mFirstSkill.Slot.SetSkill(soul.ActiveSkill_1);
        mSecondSkill.Slot.SetSkill(soul.ActiveSkill_2);
        // Grades count from 1 and the theme's colours from 0, so grade 1 takes colour 0.
        mRays.Color = Theme.Grade(soul.Grade - 1).WithAlpha(0.8f);
    }
}
