/*
 * Checks which four tips a player gets after a defeat, and in which order. The constructor loads a
 * small set of tables and empties the bag, so that no advice about improving the account applies;
 * each case then changes the account in one way and looks at the first tip. Helpers such as Give
 * and Wear alter the shared Account, so they work only after the constructor has run.
 */
using Lanternfall.Data.Tests;
using static Lanternfall.Data.DefeatedTip;

namespace Lanternfall.Game.Tests;

/// <summary>The account starts with one soul, a knight, and with nothing that could help it.</summary>
public sealed class DefeatAdviceTests : MirrorTest
{
    private const int Weapon = 10, Rune = 20, Token = 30, Material = 31;

    /// <summary>
    /// Cases expecting GET_NEW_SOUL are those where the change must not help. Stacks are not added
    /// up: a level needs 100 experience and a token gives 10, so two stacks of 9 fall short. With
    /// books, the last stack decides, which is why the same two stacks appear in both orders. The
    /// tuple assignments let one expression make two calls, from left to right.
    /// </summary>
    private static readonly Dictionary<string, (Action Prepare, DefeatedTip First)> sCases = new()
    {
        ["a soul on the bench"] = (() => Account.AvailableSouls[2].Grade = 4, JOIN_BATTLE_SOUL),
        ["pieces to promote"] = (() => Account.OwnedCardPieces[1] = 20, UPGRADE_SOUL),
        ["a spare rune"] = (() => Give(Rune), WEAR_RUNE),
        ["a spare rune but no room"] = (() => Knight.Runes[0] = Give(Rune).ID, GET_NEW_SOUL),
        ["a spare sword"] = (() => Give(Weapon), WEAR_EQUIP),
        ["another class's weapon"] = (() => WeaponRow(Give(Weapon)).eClassType = CharacterType.Archer, GET_NEW_SOUL),
        ["too heavy a sword"] = (() => WeaponRow(Give(Weapon)).MinEquipLevel = 2, GET_NEW_SOUL),
        ["gold for a skill"] = (() => Account.Gold = 1000, ENCHANT_SOUL_SKILL),
        ["gold for a skill at its top"] = (() => (Account.Gold, Knight.ActiveSkill_1.iLevel) = (1000, 2), GET_NEW_SOUL),
        ["books, the last stack of them full"] = (() => (_, _) = (NeedBooks(Give(Material, 0)), Give(Material, 2)),
            ENCHANT_SOUL_SKILL),
        ["books, the last stack of them spent"] = (() => (_, _) = (NeedBooks(Give(Material, 2)), Give(Material, 0)),
            GET_NEW_SOUL),
        ["material for a worn sword"] = (() => Wear(enchantLevel: 0), ENCHANT_EQUIP),
        ["a worn sword at its top"] = (() => Wear(enchantLevel: 10), GET_NEW_SOUL),
        ["tokens for a level"] = (() => Give(Token, 10), LEVELUP_SOUL),
        ["two stacks that each fall short"] = (() => (_, _) = (Give(Token, 9), Give(Token, 9)), GET_NEW_SOUL),
        ["a free summon"] = (() => Account.FreeRunePickCount = 1, FREE_SUMMON_RUNE_SOUL),
    };

    public DefeatAdviceTests()
    {
        var sheets = SmallWorld.Sheets();
        sheets["enchant_equipment"] = SheetWriter.Write<EnchantEquipmentProto>(
            $"ID=1 sub_type=WEAPON tier=1 invoke_val01_max=10 enchant_item_id={Material} enchant_item_cnt=2");
        sheets["skill"] = SheetWriter.Write<SkillProto>("ID=0 level=1 gold=1000");
        sheets["passive"] = SheetWriter.Write<PassiveProto>("ID=0 level=2 gold=1000");
        // Loading comes before the rows below are edited, so that the edits apply to the tables
        // now in use.
        SmallWorld.Load(sheets);
        DataManager.GameSettings.SkillNeedSoulLevel = [1];
        DataManager.Stats[1].Exp = 100;
        ((ConsumableItemProto)DataManager.Items[Token]).MainPropertyValue = 10;
        ((EquipmentItemProto)DataManager.Items[Weapon]).eClassType = Knight.Proto.eClassType;
        Account.Items.Clear();
    }

    /// <summary>
    /// Hands over only the names, because a test runner can list strings as separate cases but not
    /// delegates.
    /// </summary>
    public static TheoryData<string> Cases => [.. sCases.Keys];

    /// <summary>
    /// Looked up on each use, so the static cases reach the soul of the account that is current
    /// when they run.
    /// </summary>
    private static BaseSoulData Knight => Account.AvailableSouls[1];

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheFirstTipFollowsFromTheAccount(string situation)
    {
        sCases[situation].Prepare();

        // A friend has joined, so USE_FRIEND cannot take the first place.
        Assert.Equal(sCases[situation].First, Tips(hasFriendJoined: true)[0]);
    }

    [Fact]
    public void ThereAreAlwaysFourTipsAndTheEarliestWin()
    {
        // With nothing to improve, general advice fills all four places. USE_FRIEND goes in front
        // of it and pushes GET_PACKAGE out.
        Assert.Equal([GET_NEW_SOUL, GET_NEW_RUNE, GET_EXP_TOKEN, GET_PACKAGE], Tips(hasFriendJoined: true));
        Assert.Equal([USE_FRIEND, GET_NEW_SOUL, GET_NEW_RUNE, GET_EXP_TOKEN], Tips(hasFriendJoined: false));
        // A story battle does not suggest a friend even when none has joined.
        Assert.DoesNotContain(USE_FRIEND, new DefeatAdvice(new StoryBattleInfo(1, 11), false).ChooseTips());

        // Five tips now apply, and the free summon comes after the four that fit.
        Array.ForEach([Token, Weapon, Rune], id => Give(id, 10));
        Account.FreeCardPickCount = 1;
        Assert.Equal([WEAR_RUNE, WEAR_EQUIP, USE_FRIEND, LEVELUP_SOUL], Tips(hasFriendJoined: false));
    }

    private static List<DefeatedTip> Tips(bool hasFriendJoined) =>
        new DefeatAdvice(new StageBattleInfo(1, 11, "token", null), hasFriendJoined).ChooseTips();

    private static ItemData Give(int protoID, int count = 1)
    {
        // IDs follow the number of items, so they stay unique only as long as nothing is removed
        // from the bag.
        var id = (ulong)Account.Items.Count + 1;
        return Account.Items[id] = new() { ID = id, ProtoID = protoID, Count = count };
    }

    /// <summary>Every skill of the knight asks for two of the material as well as its gold.</summary>
    private static ItemData NeedBooks(ItemData stack)
    {
        Account.Gold = 1000;
        foreach (var skill in new EnchantableProto[] { Knight.PassiveSkill, Knight.ActiveSkill_1, Knight.ActiveSkill_2 })
            (skill.iReqItemID, skill.iReqItemCnt) = (Material, 2);

        return stack;
    }

    private static EquipmentItemProto WeaponRow(ItemData item) => item.ProtoAs<EquipmentItemProto>()!;

    private static void Wear(int enchantLevel)
    {
        // Links the sword both ways, from item to soul and from slot to item.
        var sword = Give(Weapon);
        (sword.EquippedSoulID, sword.EnchantLevel, Knight.Equipments[0]) = (1, enchantLevel, sword.ID);
        // Two pieces are the price of one enchantment, so only the sword's level decides whether
        // the tip appears.
        Give(Material, 2);
    }
}
