/*
 * Draws one active skill of a soul and lets the player queue it. Setup gives it the skill and its
 * controller; from then on OnUpdate reads the controller each frame and derives the glow, shade,
 * countdown and queue mark from it, so no events are needed. A press only changes the controller's
 * NextSkill, and the mark follows at the next update. The end of a cool-down is found by comparing
 * with the state kept from earlier frames.
 */
namespace Lanternfall.Game.Battle;

/// <summary>The button of one active skill. It glows while the skill is ready, and a press queues or unqueues it.</summary>
public sealed class BattleSkillSlot : Button, IToolTipSkill
{
    private const float Side = 62;
    private const float ShineSeconds = 0.5f;
    private const float ReadySwell = 0.2f;
    private const float WaitingShade = 0.42f;

    private Image mSkillIconImage = null!;
    private Image mCooldownDimImage = null!;
    private Image mFrame = null!;
    private NumberLabel mSecondsLeft = null!;
    private Node mReadyGlow = null!;
    private Node mScheduledObject = null!;
    private UiAnimator mShinyEffect = null!;
    private SoulController mController = null!;
    /// <summary>
    /// Null until Setup; the slot then offers no tooltip and skips its updates.
    /// </summary>
    private SkillProto? mProto;
    private bool mWasInCooldown;

    public bool IsActiveSkill => mProto is not null;

    public void Setup(SkillProto skillProto, SoulController controller)
    {
        mProto = skillProto;
        mController = controller;
        mSkillIconImage.Sprite = BundleManager.LoadFromAssetBundle<Sprite>(BundleNames.Icon_Skill, skillProto.sSkillIcon);
    }

    public SkillProto? GetActiveSkillProto() => mProto;

    public PassiveProto? GetPassiveSkillProto() => null;

    public bool IsTootipAvailable() => mProto is not null;

    public Control GetSelectableToDisable() => this;

    /// <summary>
    /// Pressing the queued skill clears the queue; pressing any other puts it in place of the one
    /// queued before.
    /// </summary>
    protected override void OnClicked() => mController.SetNextSkill(mController.NextSkill == mProto ? null : mProto);

    protected override void OnUpdate()
    {
        if (mProto is null || mController.CurrentBattleGroup is not { } group)
            return;

        var isAlive = !mController.IsDead;
        // The lookup comes first so that cooldown is assigned on every path. A dead soul never
        // counts as cooling, which hides its countdown and cover.
        var isCooling = mController.Cooldowns.TryGetCooldown(mProto.ID, out var cooldown) && isAlive;
        mSkillIconImage.IsGrey = !isAlive;
        mScheduledObject.Drawn = isAlive && mController.NextSkill == mProto;
        // Ready means alive and not cooling; icon and frame take their brightness from this same
        // flag.
        mReadyGlow.Drawn = isAlive && !isCooling;
        mSkillIconImage.Color = mReadyGlow.Drawn ? Color.White : Color.White.Darker(WaitingShade);
        mFrame.Color = mReadyGlow.Drawn ? Color.White : Theme.Raised.Lighter(0.25f);
        mCooldownDimImage.FillAmount = isCooling ? cooldown.ShareLeftAt(group.BattleTime) : 0;
        mSecondsLeft.Drawn = isCooling;
        // Rounded up: with an end time of 12.3 and a battle time of 10 it shows 3, and it reaches
        // 0 only when no time is left. The ready signal fires only on the first living frame after
        // a cool-down.
        if (isCooling)
            mSecondsLeft.Value = (int)MathF.Ceiling(cooldown.EndTime - group.BattleTime);
        else if (mWasInCooldown && isAlive)
            AnnounceReady();

        // A fallen soul's skill keeps what it was doing, so a soul revived after its cool-down ran out still shines.
        if (isAlive)
            mWasInCooldown = isCooling;
    }

    protected override Node Build()
    {
        // The picture is a stack of its own so that the shine and swell move icon, cover and frame
        // together, but leave the glow, the number and the queue mark alone.
        var picture = Stack(
            mSkillIconImage = new Image().Margin(3),
            mCooldownDimImage = new Image(BattleTheme.SkillCover)
            {
                Color = Theme.Ink.WithAlpha(0.66f),
                FillOrigin = FillOrigin.Anticlockwise,
                FillAmount = 0,
            }.Margin(2),
            mFrame = new Image(BattleTheme.SkillFrame)).With(node => node.Effect = EffectKind.Shine);
        var face = Stack(
            mReadyGlow = new Image(BattleTheme.SkillGlow) { Color = Theme.Gold }.Margin(-14).Pulsing(lowestAlpha: 0.5f)
                .Overlaying(),
            picture,
            mSecondsLeft = new NumberLabel(TextStyle.LargeOutlined).Size(Side),
            mScheduledObject = QueuedMark());
        // The picture jumps to 1.2 times its size and settles back within 0.25 seconds, while the
        // shine takes the full 0.5. Real time keeps this the same at any battle speed.
        mShinyEffect = new(new UiClip(nameof(EffectKind.Shine), ShineSeconds)
            .EffectAmount(picture, (0, 0), (ShineSeconds, 1, Ease.Linear))
            .Scale(picture, (0, 1 + ReadySwell), (ShineSeconds / 2, 1, Ease.Out)))
        { UsesRealTime = true };
        this.Size(Side).With(mShinyEffect).With(new ControlFeedback(face) { GreysWhenDisabled = false })
            .With(new ButtonSound()).WithToolTip(ToolTipPress.Long);
        return face;
    }

    private static Node QueuedMark() => Stack(
        new Box(Color.Clear) { Radius = 13, RimWidth = 4, RimColor = Theme.Good, ShadowSize = 8, ShadowColor = Theme.Good },
        Kit.Icon(Icons.Check, 30).At(Anchor.TopRight, 8, 2).Bobbing(3)).Named("Queued").Overlaying();

    /// <summary>Only a player who casts by hand needs to hear of it.</summary>
    private void AnnounceReady()
    {
        mShinyEffect.SetTrigger(nameof(EffectKind.Shine));
        if (!mController.AutoSkill)
            SoundManager.Instance.PlayUISound(Sounds.SkillReady);
    }
}
