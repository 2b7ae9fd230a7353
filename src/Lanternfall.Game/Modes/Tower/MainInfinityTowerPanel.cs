namespace Lanternfall.Game.Modes;

/// <summary>The endless tower: its column of floors, the floor chosen, and the dialog that prepares its battle.</summary>
public sealed partial class MainInfinityTowerPanel : PreparingPanel
{
    /// <summary>The focus moves over a quarter of a second.</summary>
    private const float FocusSpeed = 4;

    private StageProto? mLastSelectedData;

    private static ProtoGameSettings Settings => DataManager.GameSettings;

    private static int MaxFloor => DataManager.UserData.MaxFloor;

    public WindowResult Open() => OpenPanel();

    public WindowResult OpenPanel()
    {
        if (DataManager.UserData.AccountLevel < Settings.ContentsUnlockLevel_InfinityTower)
        {
            InterfaceUtility.ShowContentUnlockAccountLevelPopup(
                StringConstants.MAIN_CONTENTSLOCK_INFINITY, Settings.ContentsUnlockLevel_InfinityTower);
            return WindowResult.Refused();
        }

        var result = ShowPanel();
        if (GameInstance.TutorialSave.IsOpenFirstInfinityTower)
        {
            GameInstance.TutorialSave.IsOpenFirstInfinityTower = false;
            PopupHelpTutorial.Instance.Open(HelpTutorialType.FirstOpenInfinityTower);
        }

        mFloors.CellData = [.. InfinityTower.InfinityStages.Values];
        mLastSelectedData = InfinityTower.FloorToShow(MaxFloor);
        mTab.Open(mLastSelectedData);
        StartTask(CoFocusCurrentFloor());
        mFloors.UpdateSelection();
        return result;
    }

    public void OnClickCell(int index)
    {
        mLastSelectedData = mFloors.CellData[index];
        mFloors.UpdateSelection();
        mTab.RefreshItems(mLastSelectedData);
    }

    public void OnClickOpenPrepare()
    {
        if (mLastSelectedData is not { } floor)
            return;

        HideBody();
        PrepareDialog.Open(floor);
    }

    /// <summary>
    /// Glides from two floors below the one to challenge up to it. A descending list counts its places up from the
    /// bottom piece, where the scroll position starts.
    /// </summary>
    private IEnumerator CoFocusCurrentFloor()
    {
        // The list measures its view once it has been laid out.
        yield return null;
        var start = PositionOfFloorIndex(MaxFloor - 2);
        var target = Math.Clamp(PositionOfFloorIndex(MaxFloor), 0, 1);
        LockInput();
        try
        {
            for (var t = 0f; t <= 1; t += FocusSpeed * Clock.DeltaTime)
            {
                mFloors.SetNormalizedPosition(start + Ease.Out.Apply(t) * (target - start));
                yield return null;
            }

            mFloors.SetNormalizedPosition(target);
        }
        finally
        {
            UnlockInput();
        }
    }

    /// <summary>The list's share counts from its top, and the scroll position from its bottom.</summary>
    private float PositionOfFloorIndex(int fromBottom) => mFloors.GetNormalizedPosition(fromBottom);
}
