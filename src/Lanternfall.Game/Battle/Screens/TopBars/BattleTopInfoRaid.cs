/*
 * Shows a raid boss's state for the length of the battle. Setup finds the boss in the enemy group,
 * fills in its face and name, hands it to the skill bar and listens for its effects. From then on
 * HP and skills are read anew at each update, while effect icons change only when the boss raises
 * an event. Updates rely on the boss and group that Setup stores, so it has to come first.
 */
namespace Lanternfall.Game.Battle;

/// <summary>The top bar of raids: the boss's face, HP and effects, the countdown, and its cooling skills.</summary>
public sealed class BattleTopInfoRaid : BattleTopInfoBase
{
    private const int EffectPlaces = 10;

    private Image mEnemyFaceIcon = null!;
    private Label mEnemyNameText = null!;
    private HpGauge mGauge = null!;
    private EffectIconRow mEffects = null!;
    private RaidSkillBar mSkillBar = null!;
    private RaidBossController mBossController = null!;

    /// <summary>
    /// Only usable while the next battle is a raid: with none set, or one of another kind, it
    /// throws.
    /// </summary>
    public static RaidProto CurrentRaid => ((RaidBattleInfo)GameInstance.NextBattleInfo!).CurrentRaidData.Proto;

    protected override float? TimeLimit => BattleUtility.RAID_TIMEOUT;

    public override void Setup(BattleGroup group)
    {
        base.Setup(group);
        var enemies = group.GetGroup(isPlayer: false);
        // The boss may still be waiting to make its entrance, so the delayed controllers are
        // searched too. An enemy group without a raid boss makes First throw.
        mBossController = enemies.Controllers.Concat(enemies.DelayedControllers).OfType<RaidBossController>().First();
        mEnemyFaceIcon.Sprite = BundleManager.LoadFromAssetBundle<Sprite>(BundleNames.Raid, CurrentRaid.IconSprite);
        mEnemyNameText.SetText(mBossController.MonsterProto.iName);
        mSkillBar.Setup(mBossController);
        // Each call of Setup subscribes again, so it should run once for a boss, or every effect
        // would be added twice.
        mBossController.OnEffectAdd += (_, proto) => mEffects.Add(proto);
        mBossController.OnEffectRemove += (_, proto) => mEffects.Remove(proto);
        UpdateHp();
    }

    /// <summary>
    /// Reads the HP once more when the battle ends, so the last blow shows without waiting for
    /// another update.
    /// </summary>
    public override void OnEndBattle(int wave) => UpdateHp();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        UpdateHp();
    }

    /// <summary>
    /// The gauge is 680 wide and held to the right of a 760 block, so it starts 80 from the left,
    /// where the face stands.
    /// </summary>
    protected override Node Build() => Stack(
        Stack(
                mEnemyNameText = Kit.Outlined().OneLine().Size(480, 30).At(Anchor.TopLeft, 96, 0),
                BattleClock().At(Anchor.TopRight),
                mGauge = new HpGauge(BattleTheme.Enemy).Size(680, 30).At(Anchor.TopRight, 0, -30),
                mEffects = new EffectIconRow(EffectPlaces, size: 28).At(Anchor.TopLeft, 96, -64),
                FaceFrame(mEnemyFaceIcon = new Image()).At(Anchor.TopLeft))
            .Size(760, 92).At(Anchor.Top, 0, -Theme.Gap),
        mSkillBar = new RaidSkillBar().At(Anchor.TopRight, -Theme.Margin, -140));

    /// <summary>
    /// The order is the drawing order: the frame comes last, so that it covers the edges of the
    /// face.
    /// </summary>
    private static Node FaceFrame(Image face) => Stack(
        new Box(BattleTheme.BossBackdrop) { EndColor = Theme.Ink, Radius = Theme.Radius }.Margin(2),
        face.Margin(5),
        new Image(BattleTheme.SkillFrame)).Size(Theme.SlotSize);

    /// <summary>
    /// Moves the skill icons on as well as the HP, by the battle's own time, so it needs the Group
    /// that the base Setup stores.
    /// </summary>
    private void UpdateHp()
    {
        mGauge.Show(mBossController.CurrentHp, mBossController.MaxHp);
        mSkillBar.UpdateSkillIcons(Group.BattleTime);
    }
}
