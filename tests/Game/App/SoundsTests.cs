/*
 * Checks that each music and effect type except None gets a non-null clip from Sounds.Of, unique
 * within its enum; a music clip and an effect are not compared.
 */
namespace Lanternfall.Game.Tests;

public sealed class SoundsTests
{
    [Fact]
    public void EverySharedSoundHasAClipOfItsOwn()
    {
        var music = Enum.GetValues<BgmSoundType>().Where(type => type != BgmSoundType.None).Select(Sounds.Of).ToList();
        var effects = Enum.GetValues<EffectSoundType>().Where(type => type != EffectSoundType.None).Select(Sounds.Of).ToList();

        Assert.All(music.Concat(effects), Assert.NotNull);
        Assert.Distinct(music);
        Assert.Distinct(effects);
        Assert.Null(Sounds.Of(BgmSoundType.None));
    }
}
