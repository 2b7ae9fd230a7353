namespace Lanternfall.Game.Lobby;

/// <summary>Shows the level that a soul had before its tokens, and the one that it has now.</summary>
public sealed partial class PopupSoulLevelUpResult : WindowBase
{
    private const string FanfareSound = Sounds.LevelUp;

    public override Type WindowType => Type.Popup;

    public WindowResult Open(BaseSoulData soulData, int currentLevel)
    {
        var result = Show();
        mSoulSlot.Setup(soulData, StageType.NONE, onSelected: false, illust: false);
        mText_SoulName.SetText(soulData.Proto.iName);
        mText_BeforeLevel.Text = $"Lv.{currentLevel}";
        mText_AfterLevel.Text = $"Lv.{soulData.Level}";
        this.StartUIAnimation(mAnimator, isLock: false);
        SoundManager.Instance.PlayUISound(FanfareSound);
        return result;
    }

    public void Close() => Hide();

    public override void OnBackButton() => Close();
}
