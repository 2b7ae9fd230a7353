using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.App;

/// <summary>
/// The guide asks, once for each topic, whether to go and try something new; or an arrow points at the control for it.
/// It belongs in a canvas of its own at <see cref="CanvasOrder.Tutorial"/>.
/// </summary>
public sealed partial class PopupTutorial : WindowBase<bool>
{
    private Action<bool>? mOnCompleteCallback;
    private WindowResult<bool>? mDialogResult;

    public static PopupTutorial Instance { get; private set; } = null!;

    public override Type WindowType => Type.Popup;

    public override bool SetsAsideBelow => true;

    /// <summary>Whether a topic's yes leads anywhere. One that does not is not offered, and stays pending.</summary>
    public static bool CanGotoPanel(TutorialType type) => RouteOf(type) is not null;

    /// <summary>Shows what is still pending of a topic. Unless that is a question, the answer is "no" at once.</summary>
    /// <param name="target">What the arrow points at, for the topics that have one.</param>
    public WindowResult<bool> OpenTutorial(TutorialType type, Node? target = null, Action<bool>? action = null)
    {
        if (TakeQuestion(type, GameInstance.TutorialSave) is { } question)
            return Open(question, action);

        if (target is not null && TakeArrow(type, GameInstance.TutorialSave))
            ShowArrow(target);
        return WindowResult.Refused(false);
    }

    /// <summary>A question that is already open gives way, and whoever waits for it gets "no".</summary>
    public WindowResult<bool> Open(int stringId, Action<bool>? action = null)
    {
        if (mDialogResult is null)
            Show();
        else
            mDialogResult.Done(false);

        mImage_Arrow.Active = false;
        mText_Contents.SetText(stringId);
        mGuideCharacter.Sprite = TutorialArt.Guide(BundleNames.Illust_Stand);
        mOnCompleteCallback = action;
        return mDialogResult = new();
    }

    public void ShowArrow(Node target) => mImage_Arrow.PointAt(target);

    public void Close(bool result)
    {
        var (dialogResult, callback) = (mDialogResult, mOnCompleteCallback);
        (mDialogResult, mOnCompleteCallback) = (null, null);
        Hide(result);
        dialogResult?.Done(result);
        callback?.Invoke(result);
    }

    /// <summary>Opens the lobby's screen that a topic is about.</summary>
    public void GotoPanel(TutorialType type) => RouteOf(type)?.Invoke();

    public override void OnAfterAdd() => PlayOpenSound();

    public override void OnBackButton() => Close(false);

    protected override void OnWake()
    {
        base.OnWake();
        Instance = this;
    }

    /// <summary>The soul topics lead to a page of the soul panel; the others to their screen.</summary>
    private static Action? RouteOf(TutorialType type) => type switch
    {
        TutorialType.GetFirstEquipItem => () => SoulPanel.OpenWithTab((int)MainSoulPanel.TabType.Equipment),
        TutorialType.GetFisrtExpToken => () => SoulPanel.OpenWithTab((int)MainSoulPanel.TabType.Stats),
        TutorialType.GetFirstClassToken or TutorialType.GetFirstSkillBook =>
            () => SoulPanel.OpenWithTab((int)MainSoulPanel.TabType.Skill),
        TutorialType.GetFirstMagicStone => () => SoulPanel.OpenWithEnchantPopup(),
        TutorialType.GetSameEquipmentItemType => () => SoulPanel.OpenWithOptionChangePopup(),
        TutorialType.GetFirstMagicPowder => () => MainWindowLinker.Instance.MakeItemPanel.OpenTutorial(),
        _ when MainWindowLinker.CanGoto(PanelOf(type)) => () => MainWindowLinker.Goto(PanelOf(type)),
        _ => null,
    };

    private static MainSoulPanel SoulPanel => MainWindowLinker.Instance.SoulPanel;

    private static MainPanelType PanelOf(TutorialType type) => type switch
    {
        TutorialType.OpenArena => MainPanelType.Arena,
        TutorialType.OpenInfinityTower => MainPanelType.EndlessTower,
        TutorialType.FirstFindRaidBoss => MainPanelType.FriendRaid,
        TutorialType.OpenClan => MainPanelType.Clan,
        TutorialType.OpenDailyDungeon => MainPanelType.DailyTemple,
        _ => MainPanelType.None,
    };

    private static int? TakeQuestion(TutorialType type, TutorialSaveData save) => type switch
    {
        TutorialType.GetFirstEquipItem when Take(ref save.GetFirstEquipItem) => TUTORIAL_GET_EQUIPMENT,
        TutorialType.GetSameEquipmentItemType when Take(ref save.GetSameEquipmentItemType) =>
            TUTORIAL_GET_SAME_ITEM_TYPE,
        TutorialType.GetFisrtExpToken when Take(ref save.GetFisrtExpToken) => TUTORIAL_EXP_TOKEN,
        TutorialType.OpenArena when Take(ref save.OpenArena) => TUTORIAL_ARENA_OPEN,
        TutorialType.OpenInfinityTower when Take(ref save.OpenInfinityTower) => TUTORIAL_INFINITY_TOWER_OPEN,
        TutorialType.FirstFindRaidBoss when Take(ref save.FirstFindRaidBoss) => TUTORIAL_FIND_RAID_BOSS,
        TutorialType.OpenClan when Take(ref save.OpenClan) => TUTORIAL_CLAN_OPEN,
        TutorialType.GetFirstMagicPowder when Take(ref save.GetFirstMagicPowder) => TUTORIAL_GET_MAGIC_POWDER,
        TutorialType.GetFirstMagicStone when Take(ref save.GetFirstMagicStone) => TUTORIAL_MAGIC_STONE,
        TutorialType.OpenDailyDungeon when Take(ref save.OpenDailyDungeon) => TUTORIAL_DAILYDUNGEON_OPEN,
        TutorialType.GetFirstClassToken when Take(ref save.GetFirstClassToken) => TUTORIAL_GET_FIRST_CLASS_TOKEN,
        TutorialType.GetFirstSkillBook when Take(ref save.GetFirstSkillBook) => TUTORIAL_GET_FIRST_SKILLBOOK,
        _ => null,
    };

    private static bool TakeArrow(TutorialType type, TutorialSaveData save) => type switch
    {
        TutorialType.FirstLogin => Take(ref save.FirstLogin),
        TutorialType.GetFirstEquipItem => Take(ref save.GetFirstEquipItemArrow),
        TutorialType.GetFisrtExpToken => Take(ref save.GetFristExpTokenArrow),
        _ => false,
    };

    /// <summary>Clears a flag, and tells whether it was still pending.</summary>
    private static bool Take(ref bool isPending)
    {
        var wasPending = isPending;
        isPending = false;
        return wasPending;
    }

    private void OnClickYes() => Close(true);

    private void OnClickNo() => Close(false);
}
