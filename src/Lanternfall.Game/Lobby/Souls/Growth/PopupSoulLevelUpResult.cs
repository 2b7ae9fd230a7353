namespace Lanternfall.Game.Lobby;

/// <summary>
/// Shows the level that a soul had before its tokens, and the one that it has now, in the colours of the popup that
/// previewed them; the card names the soul.
/// </summary>
public sealed partial class PopupSoulLevelUpResult : WindowBase
{
    private const string FanfareSound = Sounds.LevelUp;

    public override Type WindowType => Type.Popup;

    public WindowResult Open(BaseSoulData soulData, int currentLevel)
    {
        var result = Show();
        mSoulSlot.Setup(soulData, StageType.NONE, onSelected: false, illust: false);
        mText_BeforeLevel.Text = $"Lv.{currentLevel}";
        mText_AfterLevel.Text = $"Lv.{soulData.Level}";
        this.StartUIAnimation(mAnimator, isLock: false);
        SoundManager.Instance.PlayUISound(FanfareSound);
        return result;
    }

    public void Close() => Hide();

    public override void OnBackButton() => Close();
}
