namespace Lanternfall.Server;

/// <summary>One account. Every property with a setter is part of its stored document.</summary>
public sealed class Player
{
    [JsonIgnore] public World World { get; set; } = null!;

    public long Id { get; init; }
    public string Name { get; set; } = "";
    public NationType Nation { get; set; } = ServerList.HomeNation;
    public int Level { get; set; } = 1;
    public int Exp { get; set; }
    public int ArenaGrade { get; set; }
    public DateTime SignedInAt { get; set; }

    /// <summary>When the player last asked anything of the server; an open game asks every few seconds.</summary>
    public DateTime ActiveAt { get; set; }

    /// <summary>When others last saw this player about: the last request, or the sign-in of an older record.</summary>
    [JsonIgnore] public DateTime LastSeen => ActiveAt > SignedInAt ? ActiveAt : SignedInAt;
    public bool HasReadStory { get; set; }
    public int NameChanges { get; set; }
    public PushRequest? PushMode { get; set; }
    public long LastSeenMailId { get; set; }

    public Wallet Wallet { get; init; } = new();
    public BattlePoints BattlePoints { get; init; } = new();
    public Inventory Inventory { get; init; } = new();
    public Roster Souls { get; init; } = new();
    public Lineups Teams { get; init; } = new();
    public Campaign Campaign { get; init; } = new();
    public TempleState Temples { get; init; } = new();
    public TowerState Tower { get; init; } = new();
    public RaidState Raiding { get; init; } = new();
    public Goals Goals { get; init; } = new();
    public Boosters Boosters { get; init; } = new();
    public Calendar Calendar { get; init; } = new();
    public Fellowship Fellowship { get; init; } = new();
    public EventClaims EventClaims { get; init; } = new();
    public Purchases Purchases { get; init; } = new();
    public ArenaStanding Arena { get; init; } = new();
    public Dispatches Dispatches { get; init; } = new();
    public Clanship Clanship { get; init; } = new();
    public HashSet<string> UsedCoupons { get; init; } = [];
    public List<string> HeldAnnouncements { get; init; } = [];

    public DateTime Now => World.Now;

    public AccountStatProto LevelRow => Tables.AccountStats[Level];

    /// <summary>A new level tops the battle points up to their new limit.</summary>
    public void GainExp(int amount)
    {
        Exp += amount;
        while (Exp >= LevelRow.Exp && Tables.AccountStats.ContainsKey(Level + 1))
        {
            Exp -= LevelRow.Exp;
            Level++;
            BattlePoints.Count = Math.Max(BattlePoints.Count, LevelRow.MaxBattlePoint);
        }

        Exp = Math.Min(Exp, LevelRow.Exp);
    }

    public void SpendBattlePoints(int amount)
    {
        BattlePoints.Spend(amount);
        Goals.Report(ProgressCondition.SpendBattlePoints, amount);
    }

    public bool HasRoomFor(Reward reward) => reward.Item switch
    {
        null or SystemItemProto => true,
        UsableItemProto ticket => !Tickets.GivesItems(ticket) || !Inventory.IsFull,
        var item => Inventory.HasRoomFor(item, reward.Count),
    };

    /// <summary>Each ticket travels alone, since the screen that opens one expects one summon or one choice.</summary>
    public void SendMail(string title, Reward reward)
    {
        var parcels = reward.Item is UsableItemProto
            ? Enumerable.Repeat(reward with { Count = 1 }, reward.Count)
            : [reward];
        foreach (var parcel in parcels)
            World.Mail.Send(Id, new Letter(title, parcel));
    }
}
