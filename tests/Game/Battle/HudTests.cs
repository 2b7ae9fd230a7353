using Lanternfall.Engine.Graphics;
using Lanternfall.Engine.UI;

namespace Lanternfall.Game.Tests;

/// <summary>What the battle screen's widgets make of a fight.</summary>
public sealed class HudTests : FightTest
{
    /// <summary>
    /// What the journeys' check counts as shown, and as two marks touching rather than the air between letters.
    /// </summary>
    private const float Shown = 0.35f, AirOfLetters = 3;

    private readonly BattleHudCanvas mHud;

    public HudTests()
    {
        // The texts checked here are the English ones; the language before any save is read has a table of its own.
        LocalizationBase.Language = SupportedLanguage.EN;
        Scenes.Active.Add(new StaticResourceManager());
        Group.Listeners.Add(mHud = Scenes.Active.Add(new BattleHudCanvas()));
    }

    private static string[] TextsOf(Node node) =>
        [.. node.Object.FindAllInChildren<Label>().Where(label => label.IsVisible).Select(label => label.Text)];

    /// <summary>Souls first, then monsters, all of one name that the checks can find on the bars.</summary>
    private BattleControllerBase[] NamedCrowd(int souls, int monsters)
    {
        var (soul, monster) = (SoulRecord(), MonsterRow());
        Tables.Souls[soul.ProtoID].iName = monster.iName = StringConstants.BATTLE_DODGE;
        return
        [
            .. Enumerable.Range(0, souls).Select(_ => Idle(Join(soul))),
            .. Enumerable.Range(0, monsters).Select(_ => Idle(Join(monster))),
        ];
    }

    /// <summary>Where marks of two owners show on one another, more than the air between letters.</summary>
    private static IEnumerable<string> Meetings(List<(Node Owner, Rect Area)> marks, int frame) =>
        from a in marks.Index()
        from b in marks.Skip(a.Index + 1)
        where a.Item.Owner != b.Owner
        let overlap = a.Item.Area.Intersect(b.Area)
        where !overlap.IsEmpty && overlap.Width >= AirOfLetters && overlap.Height >= AirOfLetters
        select $"{a.Item.Owner.GetType().Name} at {a.Item.Area} and {b.Owner.GetType().Name} at {b.Area} meet in frame {frame}";

    private static void AssertApart(IReadOnlyList<Node> nodes, Vector2 least) => Assert.All(
        from a in nodes from b in nodes where a != b select Vector2.Abs(a.Position - b.Position),
        apart => Assert.True(apart.X >= least.X || apart.Y >= least.Y, $"Only {apart} apart"));

    [Theory]
    [InlineData(DamageInfo.Type.Attack, "dodged critical pierced", "Dodge", "Critical Dodged", nameof(BattleTheme.Dodge))]
    [InlineData(DamageInfo.Type.Attack, "dodged pierced", "Dodge", "Pierce Dodged", nameof(BattleTheme.Dodge))]
    [InlineData(DamageInfo.Type.Attack, "dodged immune", "Dodge", "Dodge", nameof(BattleTheme.Dodge))]
    [InlineData(DamageInfo.Type.Dot, "immune", "Dodge", "Immune", nameof(BattleTheme.Dodge))]
    [InlineData(DamageInfo.Type.Heal, "critical pierced", "Critical", "1,235", nameof(BattleTheme.Healing))]
    [InlineData(DamageInfo.Type.Attack, "", "Damage", "1,235", nameof(BattleTheme.PhysicalDamage))]
    [InlineData(DamageInfo.Type.Reflect, "magic pierced icon", "Damage", "1,235", nameof(BattleTheme.MagicDamage))]
    [InlineData(DamageInfo.Type.Attack, "magic critical", "Critical", "1,235", nameof(BattleTheme.MagicCritical))]
    public void AHitFloatsTheTextOfItsKind(DamageInfo.Type type, string traits, string drawer, string text, string color)
    {
        var kind = traits.Contains("magic") ? DamageType.MagicDamage : DamageType.PhysicsDamage;
        mHud.ShowText(Monster(), new(type, kind, 1234.6f,
            traits.Contains("critical"), traits.Contains("pierced"), traits.Contains("immune"), traits.Contains("dodged")));

        var shown = Assert.Single(Scenes.FindAll<BattleText>());
        Assert.Equal((drawer, text, traits.Contains("icon")), (shown.Parent!.Name, shown.Text.Text, shown.IconImage.Active));
        Assert.Equal((Color)typeof(BattleTheme).GetField(color)!.GetValue(null)!, shown.Text.BottomColor);
    }

    /// <summary>
    /// Where a small window keeps text to its least size, a floating text keeps to it all its life: a number born at
    /// six tenths of its size read as a speck under the melee of a duel.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("critical")]
    [InlineData("dodged")]
    public void AFloatingTextNeverShrinksUnderTheLeastTextOfASmallWindow(string traits)
    {
        (Application.ScreenSize, Label.LeastPixelSize) = (new(1024, 768), Theme.LeastTextPixels);
        Step();
        mHud.ShowText(Monster(), new(DamageInfo.Type.Attack, DamageType.PhysicsDamage, 76,
            traits.Contains("critical"), false, false, traits.Contains("dodged")));

        var shown = Assert.Single(Scenes.FindAll<BattleText>());
        for (var frame = 0; shown.Drawn && frame < 120; frame++)
        {
            var pixels = shown.Text.ShownFontSize * shown.Scale.Y * Canvas.ScaleFactor;
            Assert.True(pixels >= Theme.LeastTextPixels - 0.01f, $"\"{shown.Text.Text}\" at {pixels} px in frame {frame}");
            Step();
        }
    }

    [Fact]
    public void TextsStandStillInAPauseAndAreReusedLikeBars()
    {
        var (soul, first, _) = (Soul(), Monster(), Monster());
        Hit(soul, first);
        Clock.Scale = 0;
        StepSeconds(2);
        Assert.Contains("100", TextsOf(mHud));

        Clock.Scale = 1;
        first.ForceDead();
        StepSeconds(1.1f);
        Assert.DoesNotContain("100", TextsOf(mHud));

        Hit(soul, Monster());
        Assert.Single(Scenes.FindAll<BattleText>());
        Assert.Equal(3, Scenes.FindAll<BattleHud>().Count);
    }

    [Fact]
    public void BlowsThatLandTogetherCanEachBeReadAndNoneReadsZero()
    {
        var monster = Monster();
        foreach (var (amount, isCritical) in new[] { (120, false), (0.3f, false), (340, true), (56, false), (78, false) })
            mHud.ShowText(monster, new(DamageInfo.Type.Attack, default, amount, isCritical, false, false, false));

        StepSeconds(0.3f);
        var texts = Scenes.FindAll<BattleText>();
        Assert.Equal(["120", "340", "56", "78"], texts.Select(text => text.Text.Text).Order());
        AssertApart(texts, new(30, 24));

        // Side by side, two numbers keep a clear gap, so that "103 151" never reads as "103151".
        var inks = texts.Select(text => text.Text.ScreenRect).ToList();
        Assert.All(
            from a in inks.Index()
            from b in inks.Skip(a.Index + 1)
            select a.Item.Inset(new(-16, 0, -16, 0)).Intersect(b),
            overlap => Assert.True(overlap.IsEmpty, $"Numbers all but touch at {overlap}"));
    }

    /// <summary>Numbers in flight over a fighter push its first word well aside; the second is still the same fighter's.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BlowsDodgedTogetherFloatOneWordAndAnotherFightersItsOwn(bool underNumbers)
    {
        var (monster, other) = (Monster(), Monster(x: 4));
        for (var amount = 101; underNumbers && amount < 113; amount++)
            mHud.ShowText(monster, new(DamageInfo.Type.Attack, default, amount, false, false, false, false));
        foreach (var fighter in new[] { monster, monster, other })
            mHud.ShowText(fighter, new(DamageInfo.Type.Attack, default, 10, false, false, false, true));

        Assert.Equal(["Dodge", "Dodge"], Scenes.FindAll<BattleText>().Select(text => text.Text.Text).Where(text => text == "Dodge"));
    }

    /// <summary>Wherever a monster stands beside another, a long word over one keeps off the other's face.</summary>
    [Fact]
    public void AStatusWordKeepsOffANeighboursFace()
    {
        var effect = Effect("");
        effect.iName = StringConstants.LOBBY_BATTLE_HINT;
        // The bars come in the order of their owners.
        var (owner, neighbour) = (Monster(x: 0), Monster());
        var covered = new List<string>();
        for (var x = -1.5f; x <= 1.5f; x += 0.25f)
        {
            for (var z = -0.5f; z <= 0.5f; z += 0.5f)
            {
                neighbour.Transform.Position = new(x, 0, z);
                StepSeconds(1.2f);
                Cast(effect.ID, owner, duration: 0.5f);
                StepSeconds(0.3f);
                var face = Scenes.FindAll<BattleHud>()[1].HeadArea;
                covered.AddRange(
                    from word in Scenes.FindAll<BattleText>()
                    where word is { Drawn: true, Parent.Name: "Effect" }
                    let overlap = word.Text.ScreenRect.Intersect(face)
                    where !overlap.IsEmpty && overlap.Area > face.Area / 10
                    select $"({x}, {z}) {overlap.Size}");
            }
        }

        Assert.Empty(covered);
    }

    [Fact]
    public void TheBarsOfACrowdMoveOffOneAnother()
    {
        foreach (var soul in new[] { Soul(), Soul(), Soul() })
            soul.Transform.Position = Vector3.Zero;

        StepSeconds(1);
        AssertApart(Scenes.FindAll<BattleHud>(), new(78, 18));
    }

    /// <summary>
    /// Twenty monsters bunched on one soul: the bars that show lie on no other and stand within a few rows of their
    /// owners, never a wall of them; the soul's shows with its name, and the unhurt step back before the hurt.
    /// </summary>
    [Fact]
    public void AThickCrowdShowsNoWallOfBarsAndNoBarOnAnother()
    {
        var soul = Soul(x: 0);
        var brood = Enumerable.Range(0, 20).Select(i => Monster(x: 0.15f * (i % 5 - 2), z: 0.15f * (i / 5))).ToList();
        foreach (var monster in brood.Take(6))
            Hit(soul, monster);
        StepSeconds(1);

        var huds = Scenes.FindAll<BattleHud>();
        var shown = huds.Where(hud => !hud.IsTucked).ToList();
        Assert.Contains(shown, hud => hud.IsPlayer && !hud.IsCrowded);
        Assert.All(
            from a in shown from b in shown where a != b select a.AreaAt(a.Offset).Intersect(b.AreaAt(b.Offset)),
            overlap => Assert.True(overlap.IsEmpty, $"Bars overlap at {overlap}"));
        Assert.All(shown, hud => Assert.True(
            hud.Offset.Y < HudSpreader.Rows * hud.AreaAt(default).Height, $"a bar {hud.Offset.Y} over its owner"));
        Assert.All(shown.Where(hud => hud.Yield == 2), hud => Assert.Equal(0, hud.Nudge.Y));
        Assert.True(huds.Count(hud => hud.IsTucked) > 0, "no bar stepped back");
        // A hurt foe also steps back where its name finds no room, which says nothing of the unhurt elsewhere.
        Assert.True(!huds.Any(hud => hud is { Yield: 1, IsTucked: true, IsCrowded: false })
            || huds.Where(hud => hud.Yield == 2).All(hud => hud.IsTucked));
    }

    /// <summary>
    /// Wherever one of the player's souls stands or lies fallen behind a soul or a monster, the bar of the one in front
    /// keeps off the face or the body of the one behind; and as the one behind sways on the spot, no bar leaps to and
    /// fro.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ABarKeepsOffASoulsFaceAndStaysPutAsItSways(bool foeInFront, bool hasFallen)
    {
        _ = foeInFront ? (BattleControllerBase)Monster(x: 0) : Soul(x: 0);
        var behind = Soul(x: 0);
        if (hasFallen)
            behind.ForceDead();
        var (faces, leaps) = (new List<string>(), new List<string>());
        for (var x = -1f; x <= 1; x += 0.25f)
        {
            // A fallen body lies lower than a face: it is under a bar in front from further back.
            for (var z = 0.25f; z <= (hasFallen ? 4 : 2); z += 0.25f)
            {
                behind.Transform.Position = new(x, 0, z);
                StepSeconds(0.3f);
                var huds = Scenes.FindAll<BattleHud>().Where(hud => hud.Active).ToList();
                faces.AddRange(
                    from bar in huds
                    from face in huds.Where(hud => hud != bar && hud.IsPlayer).Select(hud => hud.HeadArea)
                        .Concat(hasFallen ? [BattleHud.BodyLyingAt(behind)] : [])
                    let area = bar.AreaAt(bar.Offset)
                    let overlap = area.Intersect(face)
                    where !overlap.IsEmpty && overlap.Area > area.Area / 3
                    select $"({x}, {z}) {overlap.Width} x {overlap.Height}");

                // Stepping aside and back once is a choice; more is a flicker.
                var (places, moves) = (huds.Select(hud => hud.Nudge).ToList(), new int[huds.Count]);
                for (var frame = 0; frame < 12; frame++)
                {
                    behind.Transform.Position = new(x + (frame % 2 - 0.5f) * 0.06f, 0, z);
                    Step();
                    for (var i = 0; i < huds.Count; i++)
                        moves[i] += huds[i].Nudge == places[i] ? 0 : 1;
                    places = [.. huds.Select(hud => hud.Nudge)];
                }

                leaps.AddRange(moves.Where(count => count > 2).Select(count => $"({x}, {z}) {count} times"));
            }
        }

        Assert.True(faces.Count == 0, string.Join("\n", faces));
        Assert.True(leaps.Count == 0, string.Join(" ", leaps));
    }

    /// <summary>
    /// A crowd of souls and monsters that walk through one another, dash aside and take blows: in no frame does a bar
    /// or a name show over another's bar or name, where the screen draws them.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void NoFrameOfACrowdedFightDrawsABarOrANameOverAnothers(int seed)
    {
        var (dice, fighters) = (new Random(seed), NamedCrowd(souls: 3, monsters: 6));
        var spots = fighters.Select(_ => Spot()).ToArray();
        var collisions = new List<string>();
        for (var frame = 0; frame < 900; frame++)
        {
            foreach (var (index, fighter) in fighters.Index())
            {
                // Each sways about its spot, and now and then dashes to another.
                if (dice.Next(90) == 0)
                    spots[index] = Spot();
                var pace = frame * 0.02f * (index + 1);
                fighter.Transform.Position = new Vector3(spots[index].X + 0.3f * MathF.Sin(pace), 0, spots[index].Y + 0.2f * MathF.Cos(pace));
            }

            if (dice.Next(10) == 0)
                mHud.ShowText(fighters[dice.Next(fighters.Length)], new(
                    DamageInfo.Type.Attack, default, dice.Next(5, 40), false, false, false, false));
            if (dice.Next(40) == 0 && fighters[3 + dice.Next(6)] is var hurt)
                hurt.CurrentHp = Math.Max(1, hurt.CurrentHp - 0.1f * hurt.MaxHp);
            Step();

            var plates = (
                from hud in Scenes.FindAll<BattleHud>()
                where hud.Alpha >= Shown
                let name = hud.Object.FindAllInChildren<Label>().Single(label => label.Text == "Dodge")
                from plate in name.Alpha * hud.Alpha >= Shown
                    ? [hud.ScreenRect, name.LineRects().Single().Transformed(name.LocalToScreen)]
                    : new[] { hud.ScreenRect }
                select (Owner: (Node)hud, Area: plate)).ToList();
            collisions.AddRange(Meetings(plates, frame));
        }

        Assert.True(collisions.Count == 0, string.Join("\n", collisions.Take(10)));

        Vector2 Spot() => new(dice.NextSingle() * 3 - 1.5f, dice.NextSingle() * 2);
    }

    /// <summary>
    /// Two teams that meet in the middle of a duel, swaying and trading blows several times a second: no number lies on
    /// another fighter's face before it fades, where it would hide who stands there and read as that fighter's (a fading
    /// one may graze a chin as the fighters sway under it), and no foe's bar that the crowd moved aside stands nearer a
    /// soul's head than its own. Numbers over the centre fighters had heaped into a blot that hid them.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void InADuelsMeleeNumbersKeepOffOtherFacesAndBarsKeepToTheirOwners(int seed)
    {
        // Each fighter's blows end in its own digit, which tells whose a number is.
        // A number lies on a face where a third of it does: less grazes the rim of a hat or a chin.
        const float shown = 0.35f, lies = 1 / 3f;
        var dice = new Random(seed);
        BattleControllerBase[] fighters =
            [.. Enumerable.Range(0, 5).Select(_ => Soul()), .. Enumerable.Range(0, 5).Select(_ => Monster())];
        // The front fighters meet in the middle, the others stand behind them, up and down the field.
        Vector2[] rows = [new(0.4f, 0), new(1.2f, 1.5f), new(1.2f, -1.5f), new(2, 0.7f), new(2.4f, -0.8f)];
        var spots = fighters.Select((_, index) => rows[index % 5] * new Vector2(index < 5 ? -1 : 1, 1)).ToArray();
        var faults = new List<string>();
        for (var frame = 0; frame < 600; frame++)
        {
            foreach (var (index, fighter) in fighters.Index())
            {
                var pace = frame * 0.015f * (index + 1);
                fighter.Transform.Position = new(spots[index].X + 0.25f * MathF.Sin(pace), 0, spots[index].Y + 0.2f * MathF.Cos(pace));
            }

            if (dice.Next(4) == 0 && dice.Next(fighters.Length) is var struck)
            {
                var amount = 10 * dice.Next(2, 99) + struck;
                mHud.ShowText(fighters[struck], new(DamageInfo.Type.Attack, default, amount, dice.Next(6) == 0, false, false, false));
            }

            Step();
            var huds = Scenes.FindAll<BattleHud>();
            faults.AddRange(
                from text in Scenes.FindAll<BattleText>()
                where text.Drawn && text.Alpha >= 1
                let owner = int.Parse(text.Text.Text) % 10
                from face in huds.Index()
                where face.Index != owner
                let overlap = text.Text.ScreenRect.Intersect(face.Item.HeadArea)
                where !overlap.IsEmpty && overlap.Area > lies * text.Text.ScreenRect.Area
                select $"'{text.Text.Text}' on fighter {face.Index}'s face in frame {frame}");
            faults.AddRange(
                from bar in huds.Index()
                where !bar.Item.IsPlayer && !bar.Item.IsTucked && bar.Item.Alpha >= shown
                let own = Vector2.Distance(bar.Item.Position, bar.Item.Home)
                from other in huds.Index()
                where other.Item.IsPlayer && Vector2.Distance(bar.Item.Position, other.Item.Home) < own - 1
                select $"foe {bar.Index}'s bar nearer soul {other.Index}'s head in frame {frame}");
        }

        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n" + string.Join("\n", faults.Take(12)));
    }

    /// <summary>
    /// Two souls in a tight pile of hurt monsters that sway on the spot and take blows several times a second: in no
    /// frame do two fighters' bars, badges, names or numbers show on one another; a foe's bar never shows without its
    /// name, which tells whose it is; and a bar that steps back does not blink in and out as the pile sways.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void InATightPileNoTwoLabelsMeetAndEveryFoesBarKeepsItsName(int seed)
    {
        var name = StringTable.GetString(StringConstants.BATTLE_DODGE);
        var (dice, fighters) = (new Random(seed), NamedCrowd(souls: 2, monsters: 10));
        foreach (var foe in fighters.Skip(2))
            foe.CurrentHp = foe.MaxHp * (0.3f + 0.6f * dice.NextSingle());
        var (faults, blinks) = (new List<string>(), 0);
        var comingBack = new HashSet<BattleHud>();
        for (var frame = 0; frame < 600; frame++)
        {
            foreach (var (index, fighter) in fighters.Index())
            {
                var pace = frame * 0.005f * (index + seed);
                fighter.Transform.Position = new(
                    0.3f * (index % 4 - 1.5f) + 0.12f * MathF.Sin(pace), 0, 0.25f * (index / 4) + 0.1f * MathF.Cos(pace));
            }

            if (dice.Next(6) == 0)
                mHud.ShowText(fighters[dice.Next(fighters.Length)], new(
                    DamageInfo.Type.Attack, default, dice.Next(20, 900), dice.Next(5) == 0, false, false, false));
            Step();

            var huds = Scenes.FindAll<BattleHud>();
            var labels = (
                from hud in huds
                where hud.Alpha >= Shown
                from label in hud.Object.FindAllInChildren<Label>()
                where label is { IsVisible: true, Text.Length: > 0 } && label.Alpha * hud.Alpha >= Shown
                from line in label.LineRects()
                select (Owner: (Node)hud, label.Text, Area: line.Transformed(label.LocalToScreen))).ToList();
            var marks = huds.Where(hud => hud.Alpha >= Shown).Select(hud => (Owner: (Node)hud, Area: hud.ScreenRect))
                .Concat(labels.Select(label => (label.Owner, label.Area)))
                .Concat(
                    from text in Scenes.FindAll<BattleText>()
                    where text.Drawn && text.Alpha >= 1
                    select (Owner: (Node)text, Area: text.Text.ScreenRect))
                .ToList();
            faults.AddRange(Meetings(marks, frame));
            faults.AddRange(
                from hud in huds
                where !hud.IsPlayer && hud.Alpha >= Shown && !labels.Exists(label => label.Owner == hud && label.Text == name)
                select $"a foe's bar at {hud.ScreenRect} shows without its name in frame {frame}");

            // A bar that came back and steps back again before it has Shown whole has blinked.
            foreach (var hud in huds)
            {
                if (hud.Alpha >= 1)
                    comingBack.Remove(hud);
                else if (hud.Alpha > 0)
                    comingBack.Add(hud);
                else if (comingBack.Remove(hud))
                    blinks++;

            }
        }

        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n" + string.Join("\n", faults.Take(12)));
        // Now and then the pile closes on a bar on its way back; one that came back whenever a room opened blinked
        // hundreds of times here.
        Assert.True(blinks < 10, $"bars blinked {blinks} times");
    }

    [Fact]
    public void NamesShowApartAndOnlyOneOfTwoThatWouldMeetStays()
    {
        var row = MonsterRow();
        row.iName = StringConstants.BATTLE_DODGE;
        var (left, right) = (Idle(Join(row, x: -6)), Idle(Join(row, x: 6)));
        StepSeconds(1);
        Assert.Equal(2, ShownNames());

        right.Transform.Position = left.Transform.Position;
        StepSeconds(1);
        Assert.Equal(1, ShownNames());

        static int ShownNames() => Scenes.FindAll<BattleHud>()
            .SelectMany(hud => hud.Object.FindAllInChildren<Label>())
            .Count(label => label is { IsVisible: true, Alpha: > 0.5f, Text: "Dodge" });
    }

    /// <summary>Wherever two foes stand side by side, their names show a space apart or one of them stands back.</summary>
    [Fact]
    public void NamesSideBySideKeepASpaceBetween()
    {
        const float space = 6;
        var row = MonsterRow();
        row.iName = StringConstants.LOBBY_BATTLE_HINT;
        var (left, right) = (Idle(Join(row, x: 0)), Idle(Join(row, x: 2)));
        var touching = new List<string>();
        for (var x = 0.3f; x <= 2.5f; x += 0.05f)
        {
            right.Transform.Position = left.Transform.Position + new Vector3(x, 0, 0);
            StepSeconds(0.5f);
            var names = (
                from hud in Scenes.FindAll<BattleHud>()
                from label in hud.Object.FindAllInChildren<Label>()
                where label is { IsVisible: true, Alpha: > 0.5f } && label.Text == StringTable.GetString(row.iName) && hud.Alpha > 0.5f
                select label.LineRects().Single().Transformed(label.LocalToScreen)).ToList();
            if (names.Count == 2 && !names[0].Inset(new(-space, 0, -space, 0)).Intersect(names[1]).IsEmpty)
                touching.Add($"{x}: {names[0]} {names[1]}");
        }

        Assert.Empty(touching);
    }

    /// <summary>However the monsters bunch around them, the player's own souls keep their names.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void InACrowdThePlayersOwnSoulsKeepTheirNames(int seed)
    {
        var (soul, monster) = (SoulRecord(), MonsterRow());
        Tables.Souls[soul.ProtoID].iName = monster.iName = StringConstants.BATTLE_DODGE;
        BattleControllerBase[] fighters =
            [Idle(Join(soul)), Idle(Join(soul)), .. Enumerable.Range(0, 4).Select(_ => Idle(Join(monster)))];
        var hidden = new List<string>();
        for (var frame = 0; frame < 600; frame++)
        {
            foreach (var (index, fighter) in fighters.Index())
            {
                var pace = frame * 0.004f * (index + seed);
                fighter.Transform.Position = new(0.5f * MathF.Sin(pace + index), 0, 0.5f * MathF.Cos(1.3f * pace + index));
            }

            if (frame % 5 == 0)
                mHud.ShowText(fighters[frame / 5 % fighters.Length], new(
                    DamageInfo.Type.Attack, default, 50 + frame, frame % 40 == 0, false, false, false));
            Step();
            hidden.AddRange(
                from hud in Scenes.FindAll<BattleHud>()
                where hud.IsPlayer && hud.IsCrowded
                select $"a soul's name hidden in frame {frame}");
        }

        Assert.Empty(hidden);
    }

    [Fact]
    public void InACrowdNoNumberLiesOnABarOrOnAnotherNumber()
    {
        var crowd = Enumerable.Range(0, 6).Select(_ => Monster()).ToList();
        foreach (var monster in crowd)
            monster.Transform.Position = Vector3.Zero;
        StepSeconds(1);

        foreach (var (monster, index) in crowd.Select((monster, index) => (monster, index)))
        {
            foreach (var amount in new[] { 80, 82, 1249 })
            {
                var blow = new DamageResult(DamageInfo.Type.Attack, default, amount + index, amount > 1000, false, false, false);
                mHud.ShowText(monster, blow);
            }
        }

        StepSeconds(0.3f);
        var numbers = Scenes.FindAll<BattleText>().Select(text => text.Text.ScreenRect).ToList();
        var bars = Scenes.FindAll<BattleHud>().Select(hud => hud.ScreenRect).ToList();
        Assert.All(
            from number in numbers.Select((area, index) => (area, index))
            from other in numbers.Skip(number.index + 1).Concat(bars)
            select number.area.Intersect(other),
            overlap => Assert.True(overlap.IsEmpty, $"Texts overlap at {overlap}"));
    }

    /// <summary>Fighters who walk under numbers in flight take their bars and badges aside at once.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NoNumberLiesOnABarWhileTheFightersMove(int seed)
    {
        const float airOfLetters = 3;
        var dice = new Random(seed);
        BattleControllerBase[] fighters = [Soul(), Soul(), Monster(), Monster(), Monster()];
        var collisions = new List<string>();
        for (var frame = 0; frame < 1500; frame++)
        {
            foreach (var (index, fighter) in fighters.Index())
            {
                var (pace, side) = (frame * 0.01f * (index + 1), index < 2 ? -1 : 1);
                fighter.Transform.Position = new(1.5f * MathF.Sin(pace) + side, 0, MathF.Cos(1.3f * pace));
            }

            if (dice.Next(6) == 0)
                mHud.ShowText(fighters[dice.Next(fighters.Length)], new(
                    DamageInfo.Type.Attack, default, dice.Next(50, 200), dice.Next(8) == 0, false, false, false));
            Step();

            var bars = Scenes.FindAll<BattleHud>().Where(hud => !hud.IsTucked).Select(hud => hud.ScreenRect).ToList();
            collisions.AddRange(
                from text in Scenes.FindAll<BattleText>()
                where text.Drawn && text.Alpha > 0.35f
                let ink = text.Text.LineRects().Single().Transformed(text.Text.LocalToScreen)
                from bar in bars
                let overlap = ink.Intersect(bar)
                where !overlap.IsEmpty && overlap.Width >= airOfLetters && overlap.Height >= airOfLetters
                select $"'{text.Text.Text}' on a bar at {overlap.Min} in frame {frame}");
        }

        Assert.Empty(collisions);
    }

    /// <summary>
    /// A name of two words, as the longer languages have them ("Соломенное чучело", "Dikenli Yaban Domuzu"), runs past
    /// its short bar and reads at its own width, unsqueezed; so does a boss's where a small window's text is larger, as
    /// "Старый Чертополох" was squeezed thin inside its aura.
    /// </summary>
    [Theory]
    [InlineData(SupportedLanguage.RU, "Зажги фонари снова", false, 1280, 720)]
    [InlineData(SupportedLanguage.TU, "Fenerleri yeniden yak", false, 1280, 720)]
    [InlineData(SupportedLanguage.RU, "Зажги фонари снова", true, 1024, 768)]
    public void ATwoWordNameReadsAtItsOwnWidth(SupportedLanguage language, string name, bool isBoss, int width, int height)
    {
        (Application.ScreenSize, LocalizationBase.Language, Label.LeastPixelSize) = (new(width, height), language, Theme.LeastTextPixels);
        var row = MonsterRow();
        row.iName = StringConstants.LOBBY_BATTLE_HINT;
        if (isBoss)
            row.eJobType = CharacterType.Boss;
        Join(row);
        Step();

        var hud = Scenes.FindAll<BattleHud>().Single();
        var label = hud.Object.FindAllInChildren<Label>().Single(label => label.Text == name);
        Assert.Equal(1, label.Scale.X);
        Assert.True(label.Measure().X > hud.Width!.Value, $"{name} fits its bar anyway");
    }

    /// <summary>
    /// A level stands on its element's shape, not only within the picture's square: the shape leaves a margin, and a
    /// level of three figures ran over the drop's rim onto the bar.
    /// </summary>
    [Theory]
    [InlineData(2, ElementalType.Fire)]
    [InlineData(200, ElementalType.Fire)]
    [InlineData(200, ElementalType.Earth)]
    [InlineData(200, ElementalType.Leaf)]
    [InlineData(200, ElementalType.Water)]
    [InlineData(200, ElementalType.None)]
    public void ALevelStaysWithinItsBadge(int level, ElementalType element)
    {
        var row = MonsterRow();
        (row.iLevel, row.Elemental) = (level, element);
        Join(row);
        Step();

        var badge = Scenes.FindAll<BattleHud>().Single().Object.FindAllInChildren<Image>()
            .First(image => image.Object.FindInChildren<Label>() is not null);
        var text = badge.Object.FindInChildren<Label>()!;
        var ink = text.LineRects().Single().Transformed(text.LocalToScreen);
        Assert.Equal($"{level}", text.Text);
        var room = badge.ScreenRect;
        Assert.True(ink.X >= room.X && ink.Right <= room.Right, $"{ink} spills out of {room}");

        // The shape's own colour, not its dark outline, reaches two units past either end of the level, along its
        // middle: the figures stand clear of the rim.
        var middle = (ink.Y + ink.Height / 2 - room.Y) / room.Height;
        Assert.True(OnTheFill(ink.X - 2) && OnTheFill(ink.Right + 2), $"{ink} runs onto the outline in {room}");
        Assert.True(text.Scale.X >= 0.75f, $"{level} is squeezed to {text.Scale.X}");

        bool OnTheFill(float x)
        {
            var (sprite, pixels) = (badge.Sprite!, badge.Sprite!.Texture.Pixels!);
            var uv = sprite.UvAt(new((x - room.X) / room.Width, middle));
            var (width, height) = (sprite.Texture.Width, sprite.Texture.Height);
            var at = (Math.Clamp((int)(uv.Y * height), 0, height - 1) * width + Math.Clamp((int)(uv.X * width), 0, width - 1)) * 4;
            return pixels[at + 3] > 128 && Math.Max(pixels[at], Math.Max(pixels[at + 1], pixels[at + 2])) > 80;
        }
    }

    [Fact]
    public void IconsFollowTheEffectsThatHaveOne()
    {
        var row = mHud.Add(new EffectIconRow(places: 2, size: 20));
        var (plain, burn) = (new BattleEffectProto(), new BattleEffectProto { IconName = "burn" });
        Array.ForEach([plain, burn, burn, burn], row.Add);
        Assert.Equal(2, Icons());

        Array.ForEach([burn, burn], row.Remove);
        Assert.Equal(1, Icons());
        Assert.Contains(Logged, entry => entry.Text.Contains("burn"));

        int Icons() => row.Object.FindAllInChildren<Image>().Count(icon => icon.Active);
    }

    /// <summary>
    /// Wherever a monster stands beside one that speaks, the line of speech stands over no bar and no name, the
    /// speaker's own among them, and no name shows under it.
    /// </summary>
    [Fact]
    public void NoBarAndNoNameLiesUnderALineOfSpeech()
    {
        var row = MonsterRow();
        row.iName = StringConstants.BATTLE_DODGE;
        var (speaker, neighbour) = (Idle(Join(row, x: 0)), Idle(Join(row)));
        var voice = speaker.GetActor();
        voice.SetFireEvents(false);
        var under = new List<string>();
        for (var x = -1f; x <= 3; x += 0.25f)
        {
            for (var z = 0f; z <= 3; z += 0.25f)
            {
                neighbour.Transform.Position = new(x, 0, z);
                voice.EventPlayer.ShowSpeach(StringConstants.BATTLE_DODGE, isShout: false);
                StepSeconds(0.3f);
                var bars = Scenes.FindAll<BattleHud>();
                under.AddRange(
                    from name in bars
                    where !name.IsCrowded
                    from speech in bars
                    where speech != name && name.NameAreaAt(name.Offset).Overlaps(speech.SpeechArea)
                    select $"({x}, {z})");
                under.AddRange(
                    from plate in bars
                    from speech in bars
                    where plate.AreaAt(plate.Offset).Overlaps(speech.SpeechArea)
                        || plate.NameAreaAt(plate.Offset).Overlaps(speech.SpeechArea)
                    select $"({x}, {z}) {plate.AreaAt(plate.Offset)} {speech.SpeechArea}");
            }
        }

        Assert.Empty(under);
    }

    [Fact]
    public void ANewLineOfSpeechRestartsTheBubblesTime()
    {
        var body = Soul().GetActor();
        var voice = body.EventPlayer;
        body.SetFireEvents(false);
        voice.ShowSpeach(StringConstants.BATTLE_DODGE, isShout: false);
        StepSeconds(2);
        voice.ShowSpeach(StringConstants.BATTLE_IMMUNE, isShout: true);
        StepSeconds(2);
        Assert.Contains("Immune", TextsOf(mHud));

        StepSeconds(1.1f);
        Assert.DoesNotContain("Immune", TextsOf(mHud));
    }

    [Fact]
    public void SpeechNearTheTopOrASideStaysClearOfTheControls()
    {
        var (high, aside) = (Soul(), Monster(x: 8.5f));
        var (field, body) = (Application.ScreenSize / Canvas.ScaleFactor, high.GetActor().Data);
        for (Step(); Scenes.FindAll<BattleHud>().Max(hud => hud.Home.Y) < field.Y - Theme.HeaderHeight - 20; Step())
            body.HudHeight += 0.1f;

        foreach (var speaker in new BattleControllerBase[] { high, aside })
            speaker.GetActor().EventPlayer.ShowSpeach(StringConstants.BATTLE_DODGE, isShout: false);
        StepSeconds(0.2f);

        foreach (var bubble in Scenes.FindAll<BattleHud>().Select(hud => hud.Object.Find("Speech")!.Node!))
        {
            var area = bubble.ScreenRect.Transformed(Matrix3x2.CreateScale(1 / Canvas.ScaleFactor));
            Assert.True(area.Top <= field.Y - Theme.HeaderHeight, $"{area} covers the top");
            Assert.True(area.X >= 0 && area.Right <= field.X, $"{area} runs off the side");
        }
    }

    [Theory]
    [InlineData(650, nameof(BattleTheme.HighHp), false)]
    [InlineData(645, nameof(BattleTheme.MiddleHp), false)]
    [InlineData(210, nameof(BattleTheme.MiddleHp), false)]
    [InlineData(205, nameof(BattleTheme.LowHp), true)]
    [InlineData(0, nameof(BattleTheme.LowHp), false)]
    public void TheGaugeChangesColourByItsFill(float hp, string color, bool warns)
    {
        var (slot, soul) = (mHud.Add(new BattleSoulSlot()), Soul());
        soul.CurrentHp = hp;
        slot.Setup(soul, isLeader: false);

        var gauge = (Image)slot.Object.Find("Hp")!.Node!;
        Assert.Equal((Color)typeof(BattleTheme).GetField(color)!.GetValue(null)!, gauge.Color);
        Assert.Equal(warns, slot.Object.Find("Warning")!.Active);
    }

    [Fact]
    public void ASkillButtonQueuesItsSkillAndShinesOnceWhenTheSkillIsReady()
    {
        var soul = Soul();
        Scenes.Active.Add(new SoundManager());
        var (skill, other) = (soul.SoulData.ActiveSkill_1, soul.SoulData.ActiveSkill_2);
        var (first, second) = (mHud.Add(new BattleSkillSlot()), mHud.Add(new BattleSkillSlot()));
        first.Setup(skill, soul);
        second.Setup(other, soul);
        soul.AutoSkill = false;
        soul.Cooldowns.UseSkill(skill.ID, 0.5f);

        first.OnClick(default);
        Assert.Equal(skill, soul.NextSkill);
        second.OnClick(default);
        Assert.Equal(other, soul.NextSkill);
        second.OnClick(default);
        Assert.Null(soul.NextSkill);

        var (swells, wasSwollen) = (0, false);
        for (var frame = 0; frame < 2 / FrameTime; frame++, Step())
        {
            var isSwollen = PictureOf(first).Scale.X > 1.05f;
            swells += isSwollen && !wasSwollen ? 1 : 0;
            wasSwollen = isSwollen;
        }

        Assert.Equal((1, false), (swells, wasSwollen));
        soul.ForceDead();
        Step();
        Assert.Contains(first.Object.FindAllInChildren<Image>(), icon => icon.IsGrey);

        static Node PictureOf(BattleSkillSlot slot) =>
            slot.Object.FindAllInChildren<Image>().First(image => image.Sprite == BattleTheme.SkillFrame).Parent!;
    }

    /// <summary>The lent soul bears in battle the name that the stage screen gives it when it is chosen.</summary>
    [Theory]
    [InlineData(SupportedLanguage.EN), InlineData(SupportedLanguage.KR), InlineData(SupportedLanguage.RU)]
    [InlineData(SupportedLanguage.TH), InlineData(SupportedLanguage.TU), InlineData(SupportedLanguage.VT)]
    public void TheLentSoulIsCalledAHelperAsOnTheStageScreen(SupportedLanguage language)
    {
        LocalizationBase.Language = language;
        var slot = mHud.Add(new BattleFriendSoulSlot());
        slot.Setup(Soul().SoulData);
        Assert.Contains(StringTable.GetString(StringConstants.PREPARE_HELPER), TextsOf(slot));
    }

    [Fact]
    public void ARevivedFriendIsShownFightingAgain()
    {
        var (slot, friend, _) = (mHud.Add(new BattleFriendSoulSlot()), Soul(), Soul());
        var mark = slot.Object.Find("Fighting")!;
        slot.Setup(friend.SoulData);
        slot.OnSpawn(friend);
        friend.ForceDead();
        Assert.False(mark.Active);

        friend.Revive(1, Pose.Origin);
        TimeUntil(() => mark.Active, limitSeconds: 3);
    }

    [Fact]
    public void TheDefenceCounterCountsMonstersButNoSouls()
    {
        var bubble = mHud.Add(new DefenceBubble());
        bubble.Setup(new(new() { TotalWaveCount = 10, MonsterPerWave = 10 }), Group);
        BattleControllerBase[] fighters = [Soul(), Monster(), Soul(), Monster()];
        fighters[0].ForceDead();
        fighters[1].ForceDead();
        Assert.Equal(["1/100"], TextsOf(bubble));
    }

    [Fact]
    public void ADuelsTotalsCountThoseStillEntering()
    {
        var (bar, _) = (mHud.Add(new BattleTopInfoArena().Hidden()), Soul());
        var entrant = Idle(Join(MonsterRow(body: TestBundles.Entrant)));
        Assert.Contains(entrant, Group.GetGroup(isPlayer: false).DelayedControllers);

        bar.Setup(Group);
        entrant.CurrentHp = 250;
        StepSeconds(2.5f);
        Assert.Equal([1, 0.25f], Scenes.FindAll<HpGauge>().Select(gauge => gauge.FillAmount));
        Assert.Contains("04:57", TextsOf(bar));
    }

    [Theory]
    [InlineData(StageType.DUNGEON, "1-3 Dodge|Easy|Repeat|00:00", "", 0)]
    [InlineData(StageType.BOSS, "1-3 Dodge|Easy|Repeat", "", 1)]
    [InlineData(StageType.DAILY, "Dodge|Easy", "1-3 Dodge|Repeat", 0)]
    [InlineData(StageType.INFINITY, "Floor 12", "Floor [#FLOOR]|Easy|Repeat", 0)]
    [InlineData(StageType.DEFENCE, "Dodge|Easy|05:00|0/100", "Repeat", 0)]
    [InlineData(StageType.STORY, "00:00", "Dodge|Easy|Repeat", 0)]
    public void TheStageBarNamesTheStageByItsMode(StageType type, string shown, string hidden, int bossMarks)
    {
        var bar = mHud.Add(new BattleTopInfoStage().Hidden());
        var name = type == StageType.INFINITY ? 719 : StringConstants.BATTLE_DODGE;
        var proto = new StageProto
        {
            StageType = type,
            Chapter = 1,
            Stage = type == StageType.INFINITY ? 12 : 3,
            Name = name,
            Difficulty = StageDifficulty.Easy,
        };
        GameInstance.GameSave = new() { RepeatBattle = true };
        bar.Setup(Group);
        var wave = new DefenceData { TotalWaveCount = 10, MonsterPerWave = 10 };
        bar.SetAdditionalInfo(proto, [new DefenceFormation(wave), new DefenceFormation(wave), new DefenceFormation(wave)]);
        Step();

        var texts = TextsOf(bar);
        Assert.All(shown.Split('|'), text => Assert.Contains(text, texts));
        Assert.All(hidden.Split('|', StringSplitOptions.RemoveEmptyEntries), text => Assert.DoesNotContain(text, texts));
        Assert.Equal(bossMarks, bar.Object.FindAllInChildren<Image>().Count(mark => mark.Sprite == BattleTheme.BossWave));
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("2", false)]
    [InlineData("KR", false)]
    [InlineData(null, false)]
    public void OnlyAKnownNationHasAFlag(string? nation, bool hasFlag) =>
        Assert.Equal(hasFlag, StaticResourceManager.Instance.GetNationIcon(nation) is not null);
}
