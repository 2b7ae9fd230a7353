using Lanternfall.Data.Tests;
using Lanternfall.Engine.UI;
using Lanternfall.Game.Lobby;
using static Lanternfall.Data.Tests.SheetWriter;

namespace Lanternfall.Game.Tests;

/// <summary>A test on small tables that have summons and tickets, with a scripted server behind the screens.</summary>
public abstract class ItemsTest : InterfaceTest
{
    protected const int Rune = 20;
    protected const int BattlePointTicket = 60;
    protected const int SoulChoiceTicket = 61;
    protected const int TenSouls = 3;

    /// <param name="moreSheets">Adds the tables that one screen needs beyond these.</param>
    protected ItemsTest(Action<Dictionary<string, string>>? moreSheets = null)
    {
        var sheets = SmallWorld.Sheets();
        sheets["item"] += "\n" + RowsOf(SmallWorld.Items(
            $"ID={BattlePointTicket} main_type=CONSUMABLE sub_type=BPTICKET",
            $"ID={SoulChoiceTicket} main_type=USABLE sub_type=SOULSELECTTICKET "
            + "property_type_2=GRADE property_value_2=4"));
        sheets["store"] = Write<StoreProto>([.. Enumerable.Range(1, 8).Select(Summon)]);
        sheets["skill"] = Write<SkillProto>("ID=0");
        sheets["passive"] = Write<PassiveProto>("ID=0");
        moreSheets?.Invoke(sheets);
        SmallWorld.Load(sheets);
        Add<PopupSoulCollectComplete>();
    }

    protected static bool Sees(Node root, int stringId) => TextsOf(root).Contains(StringTable.GetString(stringId));

    protected T Add<T>() where T : WindowBase, new() => Screen.Add(new T());

    /// <summary>Answers the next request, and returns its body.</summary>
    protected string Reply(string json)
    {
        var exchange = Receive();
        exchange.Answer(Plain(json));
        return exchange.Body;
    }

    /// <summary>Refuses the next request, and dismisses the message.</summary>
    protected void Refuse()
    {
        Reply("""{"error": {"name": "InvalidParameter"}}""");
        StepUntil(() => Box.IsUsing);
        Click(Box, StringConstants.CONFIRM);
        Settle();
        ExpectWarning("InvalidParameter");
    }

    private static string Summon(int id) => $"proto_id={id} goods_type=8 goods_count=10 payment_type=2 goods_price=20";
}
