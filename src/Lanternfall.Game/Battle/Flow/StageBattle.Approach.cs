/*
 * Moves the living souls and the camera to the field of the coming wave. SendSoulsTo hands out
 * destinations first; CoApproach or CoStartInPlace then relies on them to carry along anyone who
 * cannot walk. The shared formation supplies the target places and must already stand on the new
 * field when they are read.
 */
namespace Lanternfall.Game.Battle;

internal sealed partial class StageBattle
{
    /// <summary>The share of the way to the next field that the camera covers in a second.</summary>
    private const float CameraPace = 0.3f;

    private static readonly Curve sCameraMovementCurve = new((0, 0), (1, 1, Ease.InOut));

    private void SendSoulsTo(int field)
    {
        BattleUtility.SetupFormation(Formation.Transform, isPlayer: true, field);
        var places = BattleUtility.SortSoulsForPosition(team.Souls);
        foreach (var (soul, place) in Souls.Zip(places))
            SendTo(soul, place);

        // The helper takes over the place of the soul it replaces only if that soul is dead;
        // otherwise it uses the friend's own place.
        if (Manager.FriendListener is { Controller: { } helper, DeadController: { } replaced })
            SendTo(helper, replaced.IsDead ? places[Souls.IndexOf(replaced)] : PlayerFormation.FriendPlace);
    }

    private void SendTo(SoulController soul, int place)
    {
        if (!soul.IsDead)
            soul.SetDestination(Formation.GetPlace(place).Position);
    }

    private IEnumerator CoApproach(int field)
    {
        var (from, to) = (Manager.CameraRig.Position, BattleUtility.SetupBoundPosition(field));
        // At a pace of 0.3 a second, the camera needs about 3.3 seconds for any distance.
        for (var progress = 0f; progress < 1; progress += CameraPace * Clock.DeltaTime)
        {
            Manager.CameraRig.Position = Vector3.Lerp(from, to, sCameraMovementCurve.Evaluate(progress));
            yield return null;
        }

        // The loop stops without evaluating progress 1, so the camera is set exactly on its goal
        // here.
        Manager.CameraRig.Position = to;
        // This must come before the wait below, which would otherwise hang on a soul that has a
        // destination but cannot move.
        Players.SoulControllers.ForEach(CarryIfImmobile);
        while (Players.Controllers.Exists(static soul => soul.TargetPosition is not null))
            yield return null;
    }

    private IEnumerator CoStartInPlace()
    {
        Souls.ForEach(CarryIfImmobile);
        yield return CoShowBattleStart();
    }

    /// <summary>The battle clock stands still between waves, so a stun would never wear off on the way.</summary>
    private static void CarryIfImmobile(SoulController soul)
    {
        var body = soul.GetActor();
        if (body.TargetPosition is not { } destination || (!body.IsStunned && body.MoveSpeed > 0))
            return;

        body.SetDestinationWithTeleport(destination);
        body.Stop();
    }
}
