/*
 * Gathers the fighters, weapons and pictures that the tables name and looks each up in its bundle.
 * A fighter is followed further: its model and body data are loaded, BodyCheck compares the two,
 * and SkillClipCheck compares every level of its skills with the same body data. The override
 * loads the tables first and gives a single problem if it cannot; the static overload takes tables
 * that are already loaded.
 */
using Lanternfall.Content.Models;
using Lanternfall.Content.Portraits;
using Lanternfall.Content.Tables;
using Lanternfall.Engine.Graphics;
using Lanternfall.Engine.Scene3D;

namespace Lanternfall.Content;

/// <summary>Follows every name in the tables to its model, weapon or picture, and every skill to its clip.</summary>
public sealed class CastCheck : ContentCheck
{
    private const string GlowSuffix = "_Glow";
    private const string GuidePicture = "GuideCharacter";
    /// <summary>
    /// Stands for a story line without a picture, whether the table writes it or the path is null.
    /// </summary>
    private const string NoPicture = "0";

    public override IEnumerable<string> Problems(PackedContent packed) => TableStep.TryLoad(packed) is { } tables
        ? Problems(tables, packed)
        : ["The cast cannot be checked until the tables load."];

    /// <summary>
    /// Rows that share a bundle and a resource are merged: a body used by three monsters is checked
    /// once, against the skills of all three.
    /// </summary>
    public static IEnumerable<string> Problems(GameTables tables, PackedContent packed) =>
    [
        .. Fighters(tables).GroupBy(fighter => (fighter.Bundle, fighter.Resource), fighter => fighter.Skills)
            .SelectMany(rows => FighterProblems(
                rows.Key.Bundle, rows.Key.Resource, rows.SelectMany(ids => ids), tables, packed)),
        .. WeaponNames(tables).Distinct().SelectMany(name => Expect<ModelAsset>(packed, ModelStep.Weapons, name)),
        .. Pictures(tables).Distinct().SelectMany(picture => Expect<Texture>(packed, picture.Bundle, picture.Name)),
    ];

    /// <summary>
    /// A raid's skills are listed under its monster's resource, so the grouping joins them to the
    /// monster's own. A raid whose monster is not in the table is left out, because the lookup that
    /// follows would throw.
    /// </summary>
    private static IEnumerable<(string Bundle, string Resource, int[] Skills)> Fighters(GameTables tables) =>
    [
        .. tables.Souls.Values.Select(soul =>
            (ModelStep.Souls, soul.sResourceName, (int[])[.. soul.DefaultAttackIds, soul.iSkillID01, soul.iSkillID02])),
        .. tables.Monsters.Values.Select(monster =>
            (ModelStep.Monsters, monster.sResourceName, (int[])[.. monster.DefaultAttackIds, .. monster.Skills])),
        .. tables.Raids.Values.Where(raid => tables.Monsters.ContainsKey(raid.MonsterProtoId)).Select(raid =>
            (ModelStep.Monsters, tables.Monsters[raid.MonsterProtoId].sResourceName, raid.Skills)),
    ];

    private static IEnumerable<string> FighterProblems(
        string bundle, string resource, IEnumerable<int> skills, GameTables tables, PackedContent packed)
    {
        // Model and body data share one name. If either is absent there is nothing to compare, so
        // the fighter's check ends with this problem.
        if (packed.Bundle(bundle).Load<ModelAsset>(resource) is not { } model
            || packed.Bundle(bundle).Load<BodyData>(resource) is not { } body)
            return [$"Bundle {bundle} lacks the model or the body data of {resource}."];

        // Several monster rows may use one resource; a single raid boss among them holds the body
        // to a raid boss's rules.
        bool isRaidBoss = tables.Monsters.Values
            .Any(row => row.sResourceName == resource && row.eJobType == CharacterType.RaidBoss);
        var problems = new BodyCheck(model, body, packed.Bundle(BodyCheck.EffectBundle))
            .Problems(isSoul: bundle == ModelStep.Souls, isRaidBoss)
            .Concat(AllLevels(skills, tables).SelectMany(skill => SkillClipCheck.Problems(skill, body)));
        // Skills that play the same clip can give the same phrase, so repeats are dropped before
        // the resource's name is added.
        return problems.Distinct().Select(problem => $"{resource}: {problem}.");
    }

    /// <summary>
    /// Follows each skill's upgrades until an id is unknown or already seen. The set is shared by
    /// all starting ids, so no skill is yielded twice and a ring ends: 10, 11, 10 stops at the
    /// second 10.
    /// </summary>
    private static IEnumerable<SkillProto> AllLevels(IEnumerable<int> ids, GameTables tables)
    {
        var seen = new HashSet<int>();
        foreach (int first in ids)
        {
            for (int id = first; seen.Add(id) && tables.Skills.TryGetValue(id, out var skill); id = skill.iUpgradeID)
                yield return skill;
        }
    }

    /// <summary>
    /// Each weapon item asks for two models, such as Sword and Sword_Glow, but a soul's default
    /// weapon only for the plain one. An item with a null prefab name is still looked up, as an
    /// empty name and "_Glow".
    /// </summary>
    private static IEnumerable<string> WeaponNames(GameTables tables) => tables.Items.Values
        .OfType<EquipmentItemProto>()
        .Where(item => item.eSubType == EquipmentItemType.WEAPON)
        .SelectMany(item => new[] { item.sPrefabName ?? "", item.sPrefabName + GlowSuffix })
        .Concat(tables.Souls.Values.Select(soul => soul.DefaultWeaponName));

    private static IEnumerable<(string Bundle, string Name)> Pictures(GameTables tables)
    {
        var speakers = tables.Stories.Dictionary.Values
            .Select(line => line.ResourcePath ?? NoPicture).Except([NoPicture]);
        var sitters = tables.Souls.Values.Select(soul => soul.sResourceName).Concat(speakers).Append(GuidePicture);
        var raidPictures = tables.Raids.Values.SelectMany(raid =>
            new[] { raid.IconSprite, raid.IllustTexture, raid.ListCellSprite, raid.TransparentIllust });
        // Days count from 1, so a list of seven souls asks for pictures 1 to 7.
        var welcome = Enumerable.Range(1, WelcomeWeekArt.DaySouls.Count).Select(WelcomeWeekArt.PictureOf);
        // A sitter must be in every styled bundle and a welcome picture in every welcome bundle,
        // while raid pictures have just one. Two styled bundles and ten sitters make twenty
        // lookups.
        return sitters.SelectMany(name => PortraitStep.StyledBundles.Select(bundle => (bundle, name)))
            .Concat(raidPictures.Select(name => (PortraitStep.RaidBundle, name)))
            .Concat(welcome.SelectMany(name => PortraitStep.WelcomeBundles.Select(bundle => (bundle, name))));
    }

    private static IEnumerable<string> Expect<T>(PackedContent packed, string bundle, string name) where T : class =>
        packed.Bundle(bundle).Contains<T>(name) ? [] : [$"Bundle {bundle} lacks \"{name}\", which the tables name."];
}
