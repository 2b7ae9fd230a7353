/*
 * Tests the animation data and models that the shipped recipes give, and the two checks that read
 * them. Maker builds a body from the shared sBook by its resource name. The fault tests change
 * such a body's data in place and look for fragments of the complaints from SkillClipCheck or
 * BodyCheck. The remaining tests compare the recipes with the combat tables, and one build of a
 * model with another.
 */
using Lanternfall.Content.Models;
using Lanternfall.Data;
using Lanternfall.Engine;
using Lanternfall.Engine.Scene3D;

namespace Lanternfall.Content.Tests;

/// <summary>The shipped bodies against the shipped tables, and the checks that guard the pair.</summary>
public sealed class BodyTests
{
    private static readonly RecipeBook sBook = RecipeBook.Read(new ContentFolder(ShippedTables.ContentRoot));

    /// <summary>Ways to spoil a soul's first skill, each with the complaint that it should draw.</summary>
    private static readonly Dictionary<string, (string Soul, Action<PlayableAnimationData> Spoil)> sFaults = new()
    {
        ["none of its actions"] = ("Soul_Maren", skill => skill.AnimationName = "Skil01"),
        ["needs a damaging hit"] = ("Soul_Pip", skill => Hits(skill, hit => hit.InvokeType = EventInvokeType.Skill)),
        ["runs its rules on an enemy"] =
            ("Soul_Gudrun", skill => Hits(skill, hit => hit.InvokeType = EventInvokeType.Damage)),
        ["runs its rules on allies"] =
            ("Soul_Liora", skill => Hits(skill, hit => hit.AreaTarget = AreaTargetType.Enemy)),
        ["to reach several targets"] = ("Soul_Brannock", skill => Hits(skill, hit => hit.HitBoxes = [])),
        ["more than once"] =
            ("Soul_Nettle", skill => Hits(skill, hit => hit.InvokeType = EventInvokeType.SkillAndDamage)),
        ["needs a summon event"] = ("Soul_Ondu", skill => skill.Events.RemoveAll(e => e.SpecialEvent is not null)),
        ["with 3 places"] = ("Soul_Vesper", skill => skill.Events
            .ForEach(e => e.SpecialEvent?.SummonTransform.RemoveRange(0, e.SpecialEvent.SummonTransform.Count - 2))),
    };

    public static TheoryData<string> Complaints => [.. sFaults.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void ASkillThatWouldDoNothingIsReported(string complaint)
    {
        var (name, spoil) = sFaults[complaint];
        var tables = ShippedTables.Loaded;
        var skill = tables.Skills[tables.Souls.Values.Single(soul => soul.sResourceName == name).iSkillID01];
        var body = Maker(name).MakeData();
        // The untouched body has to pass first, so that the complaint below can come only from the
        // spoiling.
        Assert.Empty(SkillClipCheck.Problems(skill, body));

        // The skill's own animation is found by its track name. Vesper's case, for example,
        // removes all but the last two summon places, which must draw the complaint about 3
        // places.
        spoil(body.DefaultDatas.Single(animation => animation.Clip == skill.AnimationTrackName));

        Assert.Contains(SkillClipCheck.Problems(skill, body), problem => problem.Contains(complaint));
    }

    [Fact]
    public void NamesThatABodyCannotResolveAreReported()
    {
        var maker = Maker("Mon_DuskMoth");
        var (model, body) = (ModelAsset.FromGlb("Moth", maker.MakeModel()), maker.MakeData());
        var attack = body.DefaultDatas.Single(animation => animation.Clip == AnimationNames.Attack);
        var shot = attack.Events.Single(animationEvent => animationEvent.ProjectileEvent is not null);
        (shot.Time, shot.ProjectileEvent!.BoneTransform) = (9, "Mouth");
        shot.ProjectileEvent.HitBoxes.Add(HitBoxData.Sector(2, degree: 0));
        // Renaming one clip draws two complaints: nothing plays as Death any more, and the model
        // has no clip called Dead.
        body.DefaultDatas.Single(animation => animation.Clip == AnimationNames.Death).Clip = "Dead";
        body.DefaultDatas.RemoveAll(animation => animation.Clip == AnimationNames.Knockback);
        using var noEffects = Bundle.Open("none", BundleArchive.Zip([]));

        var check = new BodyCheck(model, body, noEffects);
        // A monster's body is judged as both a soul and a raid boss, which brings in the demands
        // for a weapon socket and a camera.
        string report = string.Join('\n', check.Problems(isSoul: true, isRaidBoss: true));

        string[] complaints =
        [
            "no animation \"Death\"", "no clip \"Dead\"", "no node \"Mouth\"", "no effect \"Bolt_Leaf\"",
            "no sound \"Shot_Leaf\"", "after the clip's end", "no socket", "needs its camera",
            "no animation \"Knockback\"", "a Sector hit shape reaches nobody",
        ];
        Assert.All(complaints, complaint => Assert.Contains(complaint, report));
    }

    /// <summary>Weapons go only onto the body's direct children, and stay in the hand only if the socket follows it.</summary>
    [Theory]
    [InlineData(null, "Hand_R", true)]
    [InlineData("Hand_R", null, false)]
    [InlineData(null, null, false)]
    public void AWeaponSocketSitsAtTheTopAndFollowsAHand(string? parent, string? follows, bool holds)
    {
        // A null parent puts the node at the top of the model. The second case fails because the
        // socket hangs under the hand, the third because it follows nothing.
        var model = ModelAsset.FromGlb("Socket", new GlbWriter()
            .AddNode("Hand_R").AddNode("Weapon_prop", parent, follows: follows).ToBytes());
        using var noEffects = Bundle.Open("none", BundleArchive.Zip([]));

        var problems = new BodyCheck(model, Maker("Soul_Maren").MakeData(), noEffects)
            .Problems(isSoul: true, isRaidBoss: false);

        // So bare a model may draw other complaints too, so only those that mention the socket
        // count.
        Assert.Equal(!holds, problems.Any(problem => problem.Contains("socket")));
    }

    [Fact]
    public void RecipesAndTablesAgreeOnElementsAndDeliveries()
    {
        var tables = ShippedTables.Loaded;
        var deliveries = CsvUtility.ParseCsvToList(ShippedTables.Compiled.Sheets["skill"])
            .ToDictionary(row => int.Parse(row["ID"]), row => row["delivery"]);
        var souls = tables.Souls.Values
            .Select(soul => (Row: (CombatantProto)soul, Skills: new[] { soul.iSkillID01, soul.iSkillID02 }));
        var monsters = tables.Monsters.Values.Select(monster => (Row: (CombatantProto)monster, monster.Skills));
        // Rows that share a resource name share a recipe, and the first of them stands for the
        // rest.
        foreach (var (row, skills) in souls.Concat(monsters).DistinctBy(fighter => fighter.Row.sResourceName))
        {
            var figure = FigureBuilder.Build(sBook, 1, sBook.Find(row.sResourceName)!);
            // The name is on both sides only so that a failure tells which figure is wrong.
            Assert.Equal((figure.Name, row.Elemental), (figure.Name, figure.Choice<ElementalType>("element")));
            // An id of 0 marks an empty slot, so it is skipped before the lookup in deliveries,
            // which would throw for an unknown id.
            foreach (int id in skills.Concat(row.DefaultAttackIds).Where(id => id != 0))
            {
                string track = tables.Skills[id].AnimationTrackName;
                // A recipe states a skill's delivery under the name of its animation track, which
                // is how the two sides are matched.
                Assert.Equal((figure.Name, deliveries[id]), (figure.Name, figure.Text(track)));
            }
        }
    }

    /// <summary>
    /// Two separate makers have to give equal bytes, so nothing in the build may depend on the
    /// clock, chance or an unstable order.
    /// </summary>
    [Fact]
    public void AModelIsTheSameEveryTime() =>
        Assert.Equal(Maker("Soul_Wren").MakeModel(), Maker("Soul_Wren").MakeModel());

    private static BodyMaker Maker(string name) => new(ModelStep.BuildForGame(sBook, sBook.Find(name)!));

    /// <summary>
    /// Events without a hit give null, which OfType drops; change then edits the remaining hits in
    /// place.
    /// </summary>
    private static void Hits(PlayableAnimationData animation, Action<HitEventData> change) => animation.Events
        .Select(animationEvent => animationEvent.GetHit()).OfType<HitEventData>().ToList().ForEach(change);
}
