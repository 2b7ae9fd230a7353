/*
 * Packs small effect and map recipes in a temporary folder, loads the bundles and checks the
 * assets, or the complaint that a bad recipe brings. Elements and Field are the common base: Pack
 * appends a test's own lines to them, runs both pack steps and hands back the packed content. A
 * test opens bundles only after Pack has returned, and mContent owns the folder until Dispose.
 */
using Lanternfall.Content;
using Lanternfall.Content.Effects;
using Lanternfall.Content.Maps;
using Lanternfall.Content.Tables;
using Lanternfall.Content.Tests;
using Lanternfall.Engine;
using Lanternfall.Engine.Scene3D;

namespace Lanternfall.Tests.Scene3D;

/// <summary>Effects and maps, from their recipes through the packer into the engine.</summary>
public sealed class SceneryTests : EngineTest
{
    /// <summary>
    /// The raw string ends in an empty line, so it closes with a newline and the text that Pack
    /// appends starts on a line of its own.
    /// </summary>
    private const string Elements = """
        part Fire
          paint main=#FF0000
          let bit=ember
        part Water
          paint main=#0000FF
          let bit=ember
        part Leaf
          use Water
        part Earth
          use Water
        part ember
          sprite glow count 2 life .5 size 1 2 0 color main

        """;

    private const string Field = """
        part prop-paints
          paint lamp=#FFD27A:glow
        part post
          block lamp 0,1,0 .3
        map Map_field
          ground wash #008000
          sky wash #000080
          prop post count 9 even band 6

        """;

    /// <summary>
    /// The shape glow serves the sprites and the lamp alike; 'cube' is refused because no group
    /// here has that id.
    /// </summary>
    private readonly TestContent mContent = new TestContent().Write(
        "effects/shapes.svg", """<svg xmlns="http://www.w3.org/2000/svg"><g id="glow"><circle r="9"/></g></svg>""");

    [Fact]
    public void AnElementalEffectIsMadeForEachElementWithItsOwnSettings()
    {
        var effects = Pack(effects: "effect Hit_\n  use bit count 7 delay .25").Bundle(EffectStep.Bundle);

        Assert.Equal(["Hit_Earth", "Hit_Fire", "Hit_Leaf", "Hit_Water"], effects.Names<EffectAsset>().Order());
        var fire = effects.Load<EffectAsset>("Hit_Fire")!;
        // Count 7 in the effect replaces ember's 2, and the duration is the delay of .25 plus the
        // life of .5.
        Assert.Equal((7, 0.75f), (fire.Emitters[0].Count, fire.Duration));
        Assert.Equal([1, 2, 0], fire.Emitters[0].Size);
        // The colour main is looked up in the paints of the element: #FF0000 gives (1, 0, 0) for
        // Fire, #0000FF gives (0, 0, 1) for Water.
        Assert.Equal([Vector3.UnitX], fire.Emitters[0].Color);
        Assert.Equal([Vector3.UnitZ], effects.Load<EffectAsset>("Hit_Water")!.Emitters[0].Color);
        Assert.NotNull(fire.Atlas);
    }

    [Fact]
    public void AMapRunsOnForEverWithHalosAndAFloorAndFreesItsPictures()
    {
        var map = Pack().Bundle(MapStep.Bundle).Load<MapAsset>("Map_field")!.Instantiate();
        var camera = SceneObject.Create("Camera").AddComponent<Camera>();
        // Stands ten periods along x, so the sections seen from there show that the map repeats.
        camera.Transform.SetLocalPose(new(10 * MapLayout.Period, 8, -17), Maths.Euler(24, 0, 0), Vector3.One);

        var visible = new List<(MapSection Section, float Shift)>();
        map.FindVisible(camera, visible);
        Assert.Equal(5, visible.Count);
        Assert.All(visible, seen => Assert.Single(seen.Section.Ambience.Emitters));
        Assert.True(Physics.Raycast(camera.ScreenToRay(new(640, 360)), out _, 100, Layers.Mask(Layers.Floor)));

        var ground = map.Scenery.Ground;
        map.Object.Destroy();
        // The ground is checked only after a step, so its release need not happen inside Destroy
        // itself.
        Step();
        Assert.True(ground.IsDisposed);
    }

    [Theory]
    [InlineData("effect Odd\n  sprite cube", "", "there is no shape 'cube'")]
    [InlineData("effect Odd\n  sprite glow speed 2", "", "'speed' is not a setting")]
    [InlineData("effect Odd\n  use loop\npart loop\n  use loop", "", "'loop' uses itself")]
    [InlineData("", "  prop tower", "field.recipe:9: there is no part 'tower'")]
    [InlineData("", "  ground carpet #FFFFFF", "'carpet' is not a kind of mark")]
    [InlineData("", "map Map_bare", "needs a prop in every 5 units")]
    public void AFaultInARecipeIsNamed(string effects, string maps, string expected) =>
        Assert.Contains(expected, Assert.Throws<ContentException>(() => Pack(effects, maps)).Message);

    [Fact]
    public void TheCheckFindsNamesThatDoNotResolve()
    {
        var packed = Pack(
            "effect Fx_Stun\n  sprite glow loop\neffect Fx_Burn\n  sprite glow", "map Map_raid\n  prop post count 9 even");
        // The shipped sheets ask for names such as Map_meadow and Revive, which this tiny content
        // lacks. Fx_Burn exists but does not loop, so it is still reported, while the looping
        // Fx_Stun is not.
        var sheets = new CheckedSheets(sheet => ShippedTables.Compiled.Sheets[sheet]);
        var (maps, effects) = (packed.Bundle(MapStep.Bundle), packed.Bundle(EffectStep.Bundle));
        var problems = string.Join('\n', SceneryCheck.Problems(sheets, maps, effects));

        Assert.Contains("there is no map Map_meadow", problems);
        Assert.Contains("Map_raid with places for a raid", problems);
        Assert.Contains("no looping effect Fx_Burn", problems);
        Assert.Contains("no effect Revive", problems);
        Assert.DoesNotContain("Fx_Stun", problems);
    }

    public override void Dispose()
    {
        mContent.Dispose();
        base.Dispose();
    }

    private PackedContent Pack(string effects = "", string maps = "")
    {
        mContent.Write("effects/all.recipe", Elements + effects).Write("maps/field.recipe", Field + maps);
        mContent.Pack(new EffectStep(), new MapStep());
        return mContent.Packed;
    }
}
