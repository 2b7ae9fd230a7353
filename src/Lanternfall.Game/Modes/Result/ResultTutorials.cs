namespace Lanternfall.Game.Modes;

/// <summary>Which tutorials a battle's spoils call for.</summary>
public static class ResultTutorials
{
    private static TutorialSaveData Save => GameInstance.TutorialSave;

    /// <summary>In the order in which they are offered. Each is judged only when its turn comes.</summary>
    public static IEnumerable<TutorialType> DueAfter(BattleEndResponse.ApplyResult result)
    {
        if (result.RaidData is { ID: not 0 })
            yield return TutorialType.FirstFindRaidBoss;
        if (Save.GetFirstEquipItem && result.FirstGetEquipItem)
            yield return TutorialType.GetFirstEquipItem;
        if (Save.GetSameEquipmentItemType && result.FirstGetSameEquipItem)
            yield return TutorialType.GetSameEquipmentItemType;
        if (Save.GetFisrtExpToken && result.FirstGetExpToken)
            yield return TutorialType.GetFisrtExpToken;
        if (Save.GetFirstMagicPowder && result.FirstGetMagicPowder)
            yield return TutorialType.GetFirstMagicPowder;
        if (Save.GetFirstMagicStone && result.FirstGetMagicStone)
            yield return TutorialType.GetFirstMagicStone;
        if (Save.GetFirstClassToken && result.FirstGetClassToken)
            yield return TutorialType.GetFirstClassToken;
        if (Save.GetFirstSkillBook && result.FirstGetSkillBook)
            yield return TutorialType.GetFirstSkillBook;
    }

    /// <summary>Whoever declines a tutorial is spared the arrows that would have followed it.</summary>
    public static void Decline(TutorialType tutorial)
    {
        if (tutorial == TutorialType.GetFirstEquipItem)
            Save.GetFirstEquipItemArrow = false;
        else if (tutorial == TutorialType.GetFisrtExpToken)
            Save.GetFristExpTokenArrow = false;
    }
}
