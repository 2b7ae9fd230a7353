/*
 * These tests step particle effects through time and inspect the vertices they draw, four for each
 * particle. Create builds an effect from one emitter, and Draw collects its vertices in a fresh
 * batch.
 */
using Lanternfall.Engine;
using Lanternfall.Engine.Scene3D;

namespace Lanternfall.Tests.Scene3D;

public sealed class ParticleEffectTests : EngineTest
{
    [Fact]
    public void AOneShotFollowsTheScaledClockAndStartsOverWhenShownAgain()
    {
        var effect = Create(new() { Count = 4, Delay = 0.2f, Over = 0.4f, Life = new(0.5f) });
        Assert.Empty(Draw(effect));

        // Four births spread over 0.4 seconds after a delay of 0.2 fall at 0.2, 0.3, 0.4 and 0.5,
        // so two particles exist at 0.33. The five seconds at scale 0 add nothing.
        StepSeconds(0.33f);
        Clock.Scale = 0;
        StepSeconds(5);
        Assert.Equal(2 * 4, Draw(effect).Length);

        Clock.Scale = 1;
        // This passes 1.1 seconds, when the last life must be over: 0.2 + 0.4 + 0.5.
        StepSeconds(1);
        Assert.False(effect.IsPlaying);

        effect.Object.Active = false;
        effect.Object.Active = true;
        Assert.True(effect.IsPlaying);
    }

    [Fact]
    public void DetachedParticlesStayWhereTheyWereBorn()
    {
        // With size 0 the corners fall on the particle's centre, so a corner's position is the
        // particle's.
        var effect = Create(new() { Detach = true, Size = [0] });
        effect.Transform.Position = new(1, 2, 3);
        Draw(effect);
        Step();
        effect.Transform.Position = new(9, 2, 3);

        Assert.Equal(new(1, 2, 3), Draw(effect)[0].Position);
    }

    [Fact]
    public void EveryStyleLoopsWithFiniteCornersAndLeavesTheGamesDiceAlone()
    {
        Rng.Source = new(7);
        foreach (var style in Enum.GetValues<ParticleStyle>())
        {
            var effect = Create(new() { Style = style, Count = 3, Loop = true, Over = 1, Ring = new(0, 1) });
            effect.Seek(1000);
            var corners = Draw(effect);

            Assert.NotEmpty(corners);
            Assert.All(corners, corner => Assert.True(float.IsFinite(corner.Position.Length()), $"{style}"));
        }

        // The first number of seed 7 must still be unused, so the effects drew none from the
        // game's source.
        Assert.Equal(new Random(7).Next(), Rng.Source.Next());
    }

    [Fact]
    public void ParticlesBehindTheModelsAreKeptApart()
    {
        var batch = new ParticleBatch();
        batch.Begin(SceneObject.Create("Camera").AddComponent<Camera>());
        new EffectAsset("Test", [new() { Count = 2, Behind = true }, new()], () => null).Instantiate().Draw(batch);

        Assert.Equal((2 * 4, 4), (batch.VerticesBehind.Length, batch.Vertices.Length));
    }

    private static ParticleEffect Create(Emitter emitter) => new EffectAsset("Test", [emitter], () => null).Instantiate();

    private static ParticleVertex[] Draw(ParticleEffect effect)
    {
        var batch = new ParticleBatch();
        batch.Begin(SceneObject.Create("Camera").AddComponent<Camera>());
        effect.Draw(batch);
        return batch.Vertices.ToArray();
    }
}
