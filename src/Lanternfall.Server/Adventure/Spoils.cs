/*
 * Gathers what one battle or one sweep earns and turns it into the reply. The caller makes one
 * instance per request, calls PayOneClear once for each clear, and PayFirstClear where a campaign
 * stage falls for the first time. Exp reaches the player and the team at each clear, while the
 * sums and the two hauls keep growing. ReplyWith therefore comes last: it reports whatever has
 * built up by then, which after a loss is nothing.
 */
namespace Lanternfall.Server;

/// <summary>What clearing a stage pays, whether it was fought or swept.</summary>
public sealed class Spoils(Player player, StageProto stage, int[] team)
{
    /// <summary>
    /// Starts every soul of the team at 0, so PayExp can add without a check and a loss still lists
    /// each of them. A soul named twice in the team would make ToDictionary throw.
    /// </summary>
    private readonly Dictionary<int, int> mSoulExp = team.ToDictionary(soul => soul, _ => 0);
    private int mAccountExp;

    public Haul Drops { get; } = new(player, Carrier.Stage);

    public Haul FirstClear { get; } = new(player, Carrier.FirstClear);

    public void PayOneClear()
    {
        // The cast drops the fraction: 15 exp at a factor of 1.5 would pay 22.
        PayExp((int)(stage.RewardExp * Boost(UsableItemType.EXP_BOOSTER)));
        Drops.Add(Reward.Of(SystemItemType.GOLD, stage.RewardGold));
        foreach (var drop in Tables.ItemDrops.GetWithGroupID(stage.DropGroupID))
        {
            var booster = drop.eMain_Type == RewardType.CARD_PIECE
                ? UsableItemType.CARD_BOOSTER
                : UsableItemType.ITEM_BOOSTER;
            // The booster raises the chance of the drop, not its amount. Each row of the group is
            // rolled on its own, so one clear can yield several drops or none.
            if (player.World.Random.Hits(drop.DropRate * Boost(booster)))
                Drops.Add(Reward.Of(drop, player.World.Random));
        }

        player.Goals.Report(ProgressCondition.ClearStage, subject: stage.ID);
    }

    public void PayFirstClear()
    {
        // The pattern also fails on null, so a stage with no first reward pays nothing here.
        if (stage.FirstClearReward is { Type: not RewardType.NONE } reward)
            FirstClear.Add(Reward.Of(reward.Type, reward.ID, reward.Count));
    }

    /// <summary>The reply to a battle's end or a sweep, with what only one of them says.</summary>
    public Reply ReplyWith(object particulars) =>
        new(player.LevelWire(), player.MoneyWire(), player.PublishGoals(), particulars, ToWire());

    private object ToWire() => new
    {
        lastPlayedStage = player.Campaign.LastPlayedStage,
        battlePoint = player.BattlePointWire(),
        items = Drops.ItemList(),
        cardPieces = Drops.PiecesBySoul(),
        getCharacterInfo = Drops.NewSouls(),
        characters = player.SoulsWire(team.Select(soul => player.Souls[soul])),
        reward = new
        {
            charExp = mSoulExp,
            accountExp = mAccountExp,
            getGold = Drops.Gold,
            getGem = Drops.Gems,
            getFirstGold = FirstClear.Gold,
            getFirstBonusGem = FirstClear.Gems,
        },
    };

    private void PayExp(int exp)
    {
        player.GainExp(exp);
        mAccountExp += exp;
        // The soul's tally takes what its own GainExp returns, while the account's takes the full
        // exp, so the two can differ in the reply.
        foreach (var soul in team)
            mSoulExp[soul] += player.Souls[soul].GainExp(exp);
    }

    private double Boost(UsableItemType booster) => player.Boosters.FactorOf(booster, player.Now);
}
