namespace Lanternfall.Game.Battle;

/// <summary>One soul of the player's team: its face in an HP gauge, from which it can be dragged, and its two skills.</summary>
public sealed partial class BattleSoulSlot : Node
{
    // The gauge is a ring with a gap, so only this part of a full turn shows.
    private const float EmptyFill = 0.16f;
    private const float FillSpan = 0.68f;
    private const float LowFill = 0.3f;
    private const float MiddleFill = 0.6f;

    private bool mAutoOn;

    public SoulController? Controller { get; private set; }

    public void Setup(SoulController controller, bool isLeader)
    {
        var soul = controller.SoulData;
        Controller = controller;
        mLeaderMark.Active = isLeader;
        mFirstSkillSlot.Setup(soul.ActiveSkill_1, controller);
        mSecondSkillSlot.Setup(soul.ActiveSkill_2, controller);
        mMedallion.Setup(soul);
        mNameText.SetText(soul.Proto.iName);
        controller.OnStart += _ => mMedallion.IsDead = false;
        controller.OnDead += _ => mMedallion.IsDead = true;
        controller.AutoSkill = mAutoOn;
        mDragHandler.Setup(controller, controller.Battle);
        RefreshHp();
    }

    public void SetAutoMode(bool on)
    {
        mAutoOn = on;
        Controller?.AutoSkill = on;
    }

    protected override void OnUpdate() => RefreshHp();

    private void RefreshHp()
    {
        if (Controller is null)
            return;

        var fill = Controller.HpShare * FillSpan + EmptyFill;
        mSoulHpFillImage.FillAmount = fill;
        mWarningHp.Active = fill <= LowFill && !Controller.IsDead;
        mSoulHpFillImage.Color = fill switch
        {
            <= LowFill => BattleTheme.LowHp,
            <= MiddleFill => BattleTheme.MiddleHp,
            _ => BattleTheme.HighHp,
        };
    }
}
