namespace Lanternfall.Game.Battle;

/// <summary>Keeps a friend's soul in reserve, and brings it in where the first of the player's souls falls.</summary>
public sealed class BattleFriendListener : Component, IBattleGroupReceiver
{
    private IBattleScreen? mScreen;

    /// <summary>The friend's soul, hidden until it joins; none when no friend came along.</summary>
    public SoulController? Controller { get; private set; }

    /// <summary>The soul whose death let the friend in.</summary>
    public SoulController? DeadController { get; private set; }

    public bool IsSpawned => DeadController is not null;

    public void Setup(
        BattleGroup group, LeaderSkillProto? leaderSkill, FriendSoulData? data, IBattleScreen screen, StageType stageType)
    {
        mScreen = screen;
        if (data?.SoulData is null)
            return;

        group.Listeners.Add(this);
        Controller = BattleUtility.LoadSoul(null, data.SoulData, Pose.Origin, leaderSkill, stageType, data.Items);
        Controller.Object.Active = false;
    }

    public void OnControllerRemove(BattleControllerBase controller, bool isPlayer)
    {
        if (IsSpawned || !isPlayer || controller is not SoulController fallen || Controller is not { } friend)
            return;

        DeadController = fallen;
        Pose.Of(fallen.Transform).ApplyTo(friend.Transform);
        friend.Object.Active = true;
        friend.AutoSkill = true;
        friend.SetBattleGroup(fallen.Battle, isPlayer: true);
        mScreen?.OnFriendSoulSpawned(friend);
        friend.GetActor().ShowFriendAppearEffect();
    }
}
