/*
 * Runs fights frame by frame and checks where bodies end up and what the events inside an action
 * clip do to the fighters. A test places souls and monsters, gives an order through SetDestination
 * or plays a clip through Perform, then lets the clock run with Step, StepSeconds or TimeUntil
 * before it reads positions and hit points. Fighters begin with 1000 hit points and a full blow
 * takes 100, so the remainder tells how many events landed. Nothing moves between steps, so a
 * check made before the clock has run sees the old state.
 */
using Lanternfall.Engine.Scene3D;

namespace Lanternfall.Game.Tests;

/// <summary>Walking, pushing, and what the events of a clip do.</summary>
public sealed class BodyTests : FightTest
{
    [Fact]
    public void ABodyRunsIntoRangeAndRestsBeforeItFollowsAgain()
    {
        // The bodies start 10 units apart. At 4 units a second, two seconds cover 8 of them, so
        // range 1 is reached about 2 units from centre to centre.
        var (soul, monster) = (Idle(Join(SoulRecord(), x: -6)), Monster(x: 4));
        var body = soul.GetActor();
        body.MoveSpeed = 4;

        Step(2);
        Assert.True(body.Animator.BaseLayer.IsPlaying(AnimationNames.Run));
        Assert.Equal(2, TimeUntil(() => body.IsInRange(1)), 0.1);

        Step();
        // Stepping out of reach does not restart the run at once: the body rests for half a second
        // first.
        monster.Transform.Position += Vector3.UnitX;
        Assert.Equal(0.5, TimeUntil(() => body.Animator.BaseLayer.IsPlaying(AnimationNames.Run)), 0.05);
    }

    [Fact]
    public void AnOrderWaitsOutAStunAndStopsAtTheEdgeOfTheField()
    {
        var soul = Join(SoulRecord());
        Cast(Effect("118").ID, soul, duration: 1);
        // The goal lies beyond the field, whose edge is at z 5. The order is given during the stun
        // and must be kept, not dropped, until the stun runs out after one second.
        soul.SetDestination(new(-1, 0, 9));

        StepSeconds(0.9f);
        AssertNear(new(-1, 0, 0), soul.Transform.Position);
        StepSeconds(3);
        AssertNear(new(-1, 0, 5), soul.Transform.Position);
    }

    [Fact]
    public void LongFramesDoNotStepOverADestination()
    {
        var soul = Join(SoulRecord());
        // The goal is no multiple of the long step, so a body that moved by whole steps would pass
        // it, turn back and never clear TargetPosition.
        soul.SetDestination(new(0.08f, 0, 0));
        Clock.Scale = 1.8f;

        for (var frame = 0; frame < 5; frame++)
            GameLoop.Step(Clock.MaxStep);

        Assert.Null(soul.TargetPosition);
    }

    /// <summary>
    /// Bodies part until they are 1 unit apart. From 0 and 0.4 each gives way by 0.3, but a body
    /// busy with an action stands still and the other moves the whole 0.6.
    /// </summary>
    [Theory]
    [InlineData(0.4f, null, -0.3f, 0.7f)]
    [InlineData(0.4f, "Opener", 0, 1)]
    public void OverlappingBodiesPart(float x, string? action, float firstEnd, float secondEnd)
    {
        var (first, second) = (Soul(x: 0), Soul(x: x));
        first.GetActor().SetAnimation(AnimationHash.Of(action), speed: 0.1f);

        StepSeconds(2);

        AssertNear(new(firstEnd, 0, 0), first.Transform.Position);
        AssertNear(new(secondEnd, 0, 0), second.Transform.Position);
    }

    [Fact]
    public void BodiesOnTheSameSpotPartSideways()
    {
        var (first, second) = (Soul(x: 0), Soul(x: 0));

        StepSeconds(2);

        // With no direction between them the bodies part along z. Either may take either side,
        // hence the absolute difference.
        AssertNear(new(0, 0, 1), Vector3.Abs(first.Transform.Position - second.Transform.Position));
    }

    /// <summary>
    /// The reach ends about 2 units from centre to centre: a blow at 1.9 lands for 100 and one at
    /// 2.1 misses.
    /// </summary>
    [Theory]
    [InlineData(1.9f, 900)]
    [InlineData(2.1f, 1000)]
    public void ABlowHasOneUnitOfSlack(float x, float hp)
    {
        var (soul, monster) = (Soul(), Monster(x: x));

        Perform(soul, Skill());

        Assert.Equal(hp, monster.CurrentHp, Tolerance);
    }

    [Fact]
    public void TheDamagingEventsOfAClipShareItsDamage()
    {
        var (soul, monster) = (Soul(), Monster());
        var amounts = new List<float>();
        monster.OnHit += (_, result) => amounts.Add(MathF.Round(result.Amount));

        Perform(soul, Skill(track: "Combo"));

        Assert.Equal([50, 50], amounts);
    }

    /// <summary>
    /// A limit of 0 hits nobody; it does not mean unlimited. With room for 9, Nova hurts all five
    /// others, including the soul on the user's own side, while Blast reaches only two.
    /// </summary>
    [Theory]
    [InlineData("Nova", 3, 3)]
    [InlineData("Nova", 9, 5)]
    [InlineData("Nova", 0, 0)]
    [InlineData("Blast", 9, 2)]
    public void AnAreaHitsUpToItsLimitAndNeverItsUser(string track, int limit, int hurt)
    {
        BattleControllerBase[] all =
            [Soul(), Soul(x: -4), Monster(x: 3), Monster(x: 4.2f), Monster(x: 6), Monster(z: 4.5f)];
        var skill = Skill(track: track);
        skill.MaxTargetCount = limit;
        // A fixed seed makes the run repeatable.
        Rng.Source = new(1);

        Perform(all[0], skill);

        Assert.Equal((1000, hurt), (all[0].CurrentHp, all.Count(each => each.CurrentHp < 1000)));
    }

    [Fact]
    public void AProjectileHomesAndItsDamageLandsWithIt()
    {
        var (soul, monster) = (Soul(x: -4), Monster(x: 4));
        Perform(soul, Skill(track: "Shot"));
        var bolt = soul.Object.FindInChildren<ParticleEffect>()!;
        // The target moves after the launch, so the bolt has to follow it for about 8.5 units
        // instead of the 8 it started with.
        monster.Transform.Position = new(4, 0, 3);

        Assert.Equal(1.5, TimeUntil(() => monster.CurrentHp < 1000), 0.1);
        Step();
        Assert.False(bolt.IsRunning);
    }

    /// <summary>
    /// Behind a target at 3 is 4. Behind one at 7 would be 8, past the edge of the field at 7.5, so
    /// the soul lands in front of it at 6.
    /// </summary>
    [Theory]
    [InlineData(3, 4)]
    [InlineData(7, 6)]
    public void ATeleportLandsBehindTheTargetIfThereIsRoom(float targetX, float landing)
    {
        var (soul, monster) = (Soul(), Monster(x: targetX));

        Perform(soul, Skill(track: "Blink"));
        StepSeconds(1);

        AssertNear(new(landing, 0, 0), soul.Transform.Position);
        // One unit along the soul's forward axis must be the target, which checks both the
        // distance and the facing.
        AssertNear(monster.Transform.Position, soul.Transform.Position + soul.Transform.Forward, 0.05f);
    }

    /// <summary>
    /// The first blow of 50 either kills the soul or stuns it, so the later events of the same clip
    /// must not fire and 950 remains. Only the death brings a shout.
    /// </summary>
    [Theory]
    [InlineData("", "202:100", true)]
    [InlineData("213:1/1/STUN/5", "", false)]
    public void AClipBrokenOffInsideItsOwnEventFiresNoMore(string own, string other, bool dies)
    {
        var (soul, monster) = (Soul(own.Replace("STUN", $"{Effect("118").ID}")), Monster(other));
        // Keeps the side populated when the first soul dies.
        Soul(x: -5);
        var lastWords = 0;
        soul.GetActor().EventPlayer.OnSpeech += (_, isShout) => lastWords += isShout ? 1 : 0;

        Perform(soul, Skill(track: "Flurry"));
        StepSeconds(2);

        Assert.Equal(950, monster.CurrentHp, Tolerance);
        Assert.Equal(dies ? 1 : 0, lastWords);
    }

    [Fact]
    public void ADeadMonsterDissolvesAndComesBackWhole()
    {
        var monster = Monster();
        var model = monster.GetActor().Model;
        monster.ForceDead();

        StepSeconds(3.5f);
        Assert.Equal((0.5, false), (Math.Round(model.Dissolve, 1), model.CastsShadow));
        TimeUntil(() => !monster.Object.Active);

        // The pool hands out the same instance again once its object is inactive, so whatever the
        // death changed on the model has to be reset on loading.
        Assert.Same(monster, MonsterPool.Current.LoadMonster(monster.MonsterProto, Pose.Origin));
        Assert.Equal((0, true, true), (model.Dissolve, model.CastsShadow, monster.IsReadyForBattle()));
    }

    [Fact]
    public void PuppetsSwingAtEachOtherWithoutHarm()
    {
        var attacker = BattleUtility.CreateEmptyBaseSoulData(SoulRecord().Proto).Object.AddComponent<TutorialController>();
        var victim = BattleUtility.LoadMonster(MonsterRow(), At(20)).Object.AddComponent<TutorialController>();

        attacker.SetTarget(victim);
        TimeUntil(() => victim.Actor.Animator.BaseLayer.IsPlaying(AnimationNames.Damage));

        // The puppets have no battle controller behind their actors. The swing still plays the
        // damage animation and the flash, but there is nothing that could lose hit points.
        Assert.Null(attacker.Actor.Controller);
        Assert.NotEqual(Engine.Graphics.Color.Black, victim.Actor.Model.Flash);
    }
}
