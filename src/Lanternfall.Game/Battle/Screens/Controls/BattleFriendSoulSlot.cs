/*
 * Shows the friend's soul as a medallion with a pulsing mark behind it while it fights. Setup
 * gives it its waiting look, and OnSpawn ties it to the controller, whose start and death events
 * then switch the look.
 */
namespace Lanternfall.Game.Battle;

/// <summary>The soul that a friend has lent: waiting, fighting or fallen.</summary>
public sealed class BattleFriendSoulSlot : Node
{
    private const float Diameter = 72;

    private SoulMedallion mMedallion = null!;
    private Node mActiveMark = null!;

    public void Setup(BaseSoulData data)
    {
        mMedallion.Setup(data);
        mActiveMark.Active = false;
    }

    public void OnSpawn(SoulController controller)
    {
        // The handlers stay attached to the controller, so call this once for each spawned soul.
        controller.OnStart += _ => ShowFighting(true);
        controller.OnDead += _ => ShowFighting(false);
        ShowFighting(true);
        mMedallion.Pop();
    }

    protected override Node Build() => Stack(
        mActiveMark = new Box(Theme.Good) { Radius = Diameter, ShadowSize = 16, ShadowColor = Theme.Good }
            .Margin(-3).Floating().Pulsing().Named("Fighting"),
        mMedallion = new SoulMedallion(Diameter),
        Kit.Text(StringConstants.BATTLE_FRIEND_SLOT, TextStyle.SmallOutlined).Colored(Theme.Good)
            .Floating().At(Anchor.Top, 0, 16));

    /// <summary>
    /// The mark and the fallen look are set together, so the two are never on at once.
    /// </summary>
    private void ShowFighting(bool isFighting)
    {
        mActiveMark.Active = isFighting;
        mMedallion.IsDead = !isFighting;
    }
}
