/*
 * Holds the cast of one cut-scene and plays its elements in order. The panel calls
 * SetupBattleGroup, then Open, then RunStory; RemoveDatas hides puppets and effects at the end.
 * Steps refer to puppets by their place in the two lists, so the order of adding matters.
 */
using static Lanternfall.Data.BattleStoryElement;

namespace Lanternfall.Game.Battle;

/// <summary>Casts the puppets of a cut-scene, and runs its steps.</summary>
public sealed partial class BattleStoryFormation(BattleStoryData story) : Component
{
    private readonly List<TutorialController> mTutorialSoulController = [];
    private readonly List<TutorialController> mTutorialMonsterController = [];
    private readonly List<SceneObject> mEffect_List = [];
    private BattleStoryPanel mStoryPanel = null!;

    /// <summary>The battle that the scene belongs to.</summary>
    public BattleGroup? BattleGroup { get; private set; }

    public void SetupBattleGroup(BattleGroup battleGroup)
    {
        BattleGroup = battleGroup;
        // In test mode the souls come from SetupPreview instead, which also replaces the battle
        // group set here.
        if (!story.TestMode)
            mTutorialSoulController.AddRange(DataManager.GameSettings.InitialSouls.Select(CreatePuppetSoul));
    }

    public void Open(BattleStoryPanel storyPanel)
    {
        // The preview loads the proto data, so it goes before the monsters are looked up.
        if (story.TestMode)
            SetupPreview();

        foreach (var id in story.Monsters)
            mTutorialMonsterController.Add(MakePuppet(BattleUtility.LoadMonster(DataManager.Monsters[id], Pose.Origin)));

        mStoryPanel = storyPanel;
    }

    public TaskHandle RunStory() => StartTask(CoRunStory());

    /// <summary>
    /// The story and its steps are all tasks of this component, so this ends them together.
    /// </summary>
    public void OnSkip() => StopAllTasks();

    public void RemoveDatas()
    {
        foreach (var puppet in mTutorialSoulController.Concat(mTutorialMonsterController))
            puppet.Object.Active = false;

        mEffect_List.ForEach(effect => effect.Active = false);
    }

    private static TutorialController CreatePuppetSoul(int id)
    {
        var soul = BattleUtility.CreateEmptyBaseSoulData(DataManager.Souls[id]);
        // A puppet wears what the player's own soul wears. Without user data, or for a soul not
        // owned, it keeps what the empty data gave it.
        if (DataManager.HasUserData && DataManager.Souls[id].SoulData is { } owned)
            (soul.SoulData.Equipments, soul.SoulData.Runes) = (owned.Equipments, owned.Runes);

        return MakePuppet(soul);
    }

    private static TutorialController MakePuppet(BattleControllerBase combatant)
    {
        var puppet = combatant.Object.AddComponent<TutorialController>();
        puppet.Object.Active = false;
        return puppet;
    }

    /// <summary>As in a real battle, the team stays out of sight while its puppets play.</summary>
    private void SetupPreview()
    {
        DataManager.StaticLoadProtoData(includeLocked: false);
        BattleGroup = new();
        foreach (var id in story.TestSouls)
        {
            var soul = BattleUtility.CreateEmptyBaseSoulData(DataManager.Souls[id]);
            soul.SetBattleGroup(BattleGroup, isPlayer: true);
            soul.Object.Active = false;
            mTutorialSoulController.Add(CreatePuppetSoul(id));
        }
    }

    private IEnumerator CoRunStory()
    {
        Transform.Position = Vector3.Zero;
        yield return null;

        TaskHandle? latest = null;
        foreach (var element in story.Elements)
        {
            // A Single step waits for the latest step and then for itself; any other starts and
            // lets the loop go on. If A and B are not Single and C is, A and B start together and
            // C waits for B, the latest.
            var isAlone = element.Execute == ExecuteType.Single;
            if (isAlone && latest is { IsDone: false })
                yield return latest;

            latest = StartTask(CoStep(element));
            if (isAlone)
                yield return latest;
        }
    }
}
