namespace Lanternfall.Game.Battle;

/// <summary>Makes a combatant a story's puppet: it only swings, harmlessly, at the puppet it is set on.</summary>
public sealed class TutorialController : Component
{
    public BattleActor Actor { get; private set; } = null!;

    public void SetTarget(TutorialController? other) => Actor.SetTarget(other?.Actor);

    protected override void OnWake()
    {
        Actor = Object.GetComponent<BattleActor>() ?? throw new InvalidOperationException($"{this} has no body");
        Object.GetComponent<BattleControllerBase>()?.Remove();
    }

    protected override void OnUpdate()
    {
        if (Actor.TargetActor is not null && Actor.CanUseSkill)
            Actor.SetAnimation(AnimationHash.Attack);
    }
}
