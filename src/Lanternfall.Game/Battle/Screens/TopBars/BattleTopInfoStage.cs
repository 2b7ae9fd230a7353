/*
 * Shows the stage, clock and progress of a battle fought in waves or as a defence. Setup comes
 * first, as it stores the group, and SetAdditionalInfo then picks the mode, which decides the
 * bubble shown and whether the clock counts down. In wave battles OnEndBattle moves the mark on
 * after each win. The stage's type also decides which marks, name and switches appear.
 */
namespace Lanternfall.Game.Battle;

/// <summary>The top bar of battles in waves: the stage's name, the clock, and the wave marks or kills.</summary>
public sealed class BattleTopInfoStage : BattleTopInfoBase
{
    private Node mStageMarkRoot = null!;
    private Image mStageIcon = null!;
    private Node mTowerIcon = null!;
    private Label mStageName = null!;
    private Label mStageDifficultyText = null!;
    private BattleSwitch mRepeatBattleToggle = null!;
    private WaveBubble mWaveBubble = null!;
    private DefenceBubble mDefenceBubble = null!;
    private int mMaxWaveCount;
    /// <summary>
    /// False until SetAdditionalInfo runs, so the clock counts up until then.
    /// </summary>
    private bool mIsDefenceMode;

    /// <summary>Holds the repeat switch; the screen decides whether this battle may be automated at all.</summary>
    public Node AutoBattleControls { get; private set; } = null!;

    protected override float? TimeLimit => mIsDefenceMode ? BattleUtility.DEFENCE_TIMEOUT : null;

    public override void Setup(BattleGroup group)
    {
        base.Setup(group);
        // The switch saves its state to GameSave when used; reading it back here carries the
        // player's choice from battle to battle.
        mRepeatBattleToggle.IsOn = GameInstance.GameSave.RepeatBattle;
    }

    /// <summary>
    /// Call after Setup, since the defence bubble and the clock need Group. In a defence the list
    /// must hold at least one formation, and the first must be a DefenceFormation.
    /// </summary>
    public void SetAdditionalInfo(StageProto proto, List<BattleFormationBase> formations)
    {
        ShowStageMarks(proto);
        mIsDefenceMode = proto.StageType == StageType.DEFENCE;
        mMaxWaveCount = formations.Count;
        mDefenceBubble.Active = mIsDefenceMode;
        mWaveBubble.Active = !mIsDefenceMode;
        if (mIsDefenceMode)
            mDefenceBubble.Setup((DefenceFormation)formations[0], Group);
        else
            mWaveBubble.Setup(mMaxWaveCount, includeBoss: proto.StageType == StageType.BOSS);

        // Setup drew the clock before the mode was known. A defence at time 0 would read 00:00
        // until the next update, where it should show the full limit.
        RefreshClock();
    }

    public override void OnEndBattle(int wave)
    {
        // Survivors alone don't make a win: a battle that was ended by force doesn't move the
        // mark.
        var isWon = Group.GetGroup(isPlayer: true).HasRemainder && !Group.ForceEnded;
        // Waves count from 0. Of three, the ends of waves 0 and 1 mark 1 and 2; after wave 2, 3 <
        // 3 fails and the last mark stays.
        if (!mIsDefenceMode && isWon && wave + 1 < mMaxWaveCount)
            mWaveBubble.SetWaveMark(wave + 1);
    }

    /// <summary>
    /// Both bubbles share the row, and SetAdditionalInfo leaves just one active. The repeat switch
    /// lies under the mark root, so hiding the root hides it too.
    /// </summary>
    protected override Node Build() => Stack(
        mStageMarkRoot = Stack(StagePlate(), AutoBattleControls = Stack(RepeatSwitch())),
        new Surface(BattleTheme.TopPlate, Row(Theme.Padding, mWaveBubble = new(), mDefenceBubble = new(), BattleClock()))
            .Padding((40, 0)).Height(60).At(Anchor.Top));

    /// <summary>
    /// Chapter 3, stage 7 of a dungeon or boss stage gives "3-7" before the name. A tower's name is
    /// a format that takes the stage as its FLOOR, and other types show the name alone.
    /// </summary>
    private static string NameOf(StageProto proto) => proto.StageType switch
    {
        StageType.DUNGEON or StageType.BOSS => $"{proto.Chapter}-{proto.Stage} {StringTable.GetString(proto.Name)}",
        StageType.INFINITY => StringTable.GetStringFormatKey(proto.Name, "FLOOR", proto.Stage),
        _ => StringTable.GetString(proto.Name),
    };

    private void ShowStageMarks(StageProto proto)
    {
        // Story battles show no marks, so the root is switched off and the nodes in it are left as
        // they are.
        mStageMarkRoot.Active = proto.StageType != StageType.STORY;
        if (!mStageMarkRoot.Active)
            return;

        var isTower = proto.StageType == StageType.INFINITY;
        mTowerIcon.Active = isTower;
        mStageIcon.Active = mStageDifficultyText.Active = !isTower;
        // Other types never offer the repeat switch, whatever is set on AutoBattleControls around
        // it.
        mRepeatBattleToggle.Active = proto.StageType is StageType.DUNGEON or StageType.BOSS;
        mStageName.Text = NameOf(proto);
        if (isTower)
            return;

        // Reached only for stages outside the tower, whose icon and caption are visible.
        // Difficulty indexes both tables directly, so each needs an entry for every value in use.
        mStageIcon.Sprite = StaticResourceManager.Instance.DifficultySprites[proto.Difficulty];
        mStageDifficultyText.SetText(StringConstants.STAGE_DIFFICULTIES[proto.Difficulty]);
    }

    private Node StagePlate() => new Surface(BattleTheme.SidePlate,
            Row(Theme.Gap,
                mStageIcon = Kit.Icon(size: 44),
                mTowerIcon = Kit.Icon(Icons.Tower, 44),
                Column(-4,
                        mStageName = Kit.Strong().OneLine(),
                        mStageDifficultyText = Kit.Text("", TextStyle.SmallStrong).Colored(Theme.Gold))
                    .Justify(Align.Center).MaxSize(300)))
        .Padding(new(Theme.Padding, 0, 72, 0)).Height(56).At(Anchor.TopLeft, 0, -10);

    /// <summary>A margin in, so that its caption, which is wider than the switch, keeps off the screen's edge.</summary>
    private Node RepeatSwitch() => mRepeatBattleToggle =
        new BattleSwitch(
            Icons.Repeat, StringConstants.BATTLE_SWITCH_REPEAT, isOn => GameInstance.GameSave.RepeatBattle = isOn)
            .At(Anchor.TopLeft, Theme.Margin, -80);
}
