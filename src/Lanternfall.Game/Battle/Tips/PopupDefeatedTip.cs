namespace Lanternfall.Game.Battle;

/// <summary>Gives four pieces of advice after a defeat. Its answer is whether the player followed one.</summary>
public sealed partial class PopupDefeatedTip : WindowBase<bool>
{
    private List<DefeatedTip> mList_Tip = [];
    private WindowResult<bool> mResult = new();

    public override Type WindowType => Type.Popup;

    private static BattleInfoBase Battle => GameInstance.NextBattleInfo!;

    public WindowResult<bool> Open()
    {
        mResult = Show();
        SetTip();
        return mResult;
    }

    /// <summary>The popup stays up, so that nothing goes on behind it while the scene changes.</summary>
    public void OnClickQuickLink(int index)
    {
        mResult.Value = true;
        Battle.DefeatedTipType = mList_Tip[index];
        BattleMode.ReturnToLobby();
    }

    public override void OnBackButton() => Close();

    public void Close()
    {
        mList_Tip.Clear();
        Hide(mResult.Value);
    }

    private void SetTip()
    {
        mList_Tip = new DefeatAdvice(Battle, BattleManager.Current.FriendListener.IsSpawned).ChooseTips();
        foreach (var (index, tip) in mList_Tip.Index())
        {
            mText_Desc[index].SetText(StringConstants.DEFEAT_TIP_NAMES[tip]);
            mIcons[index].Sprite = IconOf(tip);
            mLinks[index].Active = MainWindowLinker.HasHelpLink(tip);
        }

        this.LoadImageOnce(mGuide, BundleNames.Illust_Stand, GuidePicture);
    }
}
