/*
 * Creates an account and gives it its first contents. Create makes the player, mails the welcome
 * gifts, calls Furnish for the starting state, adds simulated friends, and then runs the first day
 * and enters the arena. The save comes last, so that it takes in all of these steps.
 */
namespace Lanternfall.Server;

/// <summary>What every account starts with.</summary>
public static class NewAccount
{
    private const int StartingFriends = 4;
    private const int WelcomeSweepTickets = 10;

    public static Player Create(World world, string wishedName)
    {
        var player = world.Players.Create(Nicknames.ForNewAccount(world, wishedName));

        // The lobby opens the first ticket in the mailbox as the player's first summon.
        player.SendMail(MailTitles.Welcome, new Reward(PlainSummonTicket.ID, 1));
        player.SendMail(MailTitles.Welcome, new Reward(SweepTicket.ID, WelcomeSweepTickets));

        // Something that every soul can wear at once, so that the soul panel has a use from the first visit.
        player.SendMail(MailTitles.Welcome, new Reward(FirstArmour.ID, 1));
        Furnish(player);
        foreach (var friend in SimulatedPlayers.PickBeginners(world.Random, StartingFriends))
            world.Friends.Add(player.Id, friend);

        // Runs after the welcome mails, so the attendance gifts that it sends are mailed behind
        // them. It also brings DaysAttended from 0 to 1.
        DailyRefresh.BeginDay(player);
        world.Arena.Enter(player);
        player.PublishGoals();
        world.Players.Save(player);
        return player;
    }

    /// <summary>The starting money, points, souls and stage.</summary>
    public static void Furnish(Player player)
    {
        player.ArenaGrade = Settings.InitialArenaGrade;
        player.Wallet.Add(SystemItemType.GOLD, Settings.InitialGold);
        player.Wallet.Add(SystemItemType.GEM, Settings.InitialGem);
        player.Wallet.Add(SystemItemType.FRIENDPOINT, Settings.InitialFriendPoint);
        player.Wallet.Add(SystemItemType.FRIENDRAIDTICKET, Settings.LimitRaidPoint);
        player.Wallet.Add(SystemItemType.CLANRAIDTICKET, Settings.LimitRaidPoint);
        player.BattlePoints.Refill(player.Now, player.LevelRow.MaxBattlePoint);
        // The tuple compares difficulty first, then chapter, then stage, so stage 9 of chapter 1
        // comes before stage 1 of chapter 2 at the same difficulty.
        player.Campaign.Open(Campaign.AllStages.MinBy(stage => (stage.Difficulty, stage.Chapter, stage.Stage))!);

        foreach (var soul in Settings.InitialSouls)
            player.Souls.Obtain(Tables.Souls[soul], player.Now);

        // Puts the souls just obtained into the first team, in the order of the setting. The team
        // needs at least as many slots as there are initial souls, or CopyTo throws.
        Settings.InitialSouls.CopyTo(player.Teams.Slots[0], 0);
    }

    private static UsableItemProto PlainSummonTicket =>
        Tables.Items.Values.OfType<UsableItemProto>().First(item => item.eSubType == UsableItemType.SOULRANDOMTICKET);

    /// <summary>
    /// Picks the lowest equip level, and the lowest tier among equals. The item table must hold a
    /// helm for all classes, since MinBy gives null when nothing matches and Create reads the ID at
    /// once.
    /// </summary>
    private static EquipmentItemProto FirstArmour => Tables.Items.Values.OfType<EquipmentItemProto>()
        .Where(item => item is { eSubType: EquipmentItemType.HELM, eClassType: CharacterType.ALL })
        .MinBy(item => (item.MinEquipLevel, item.Tier))!;

    private static ConsumableItemProto SweepTicket =>
        Tables.Items.Values.OfType<ConsumableItemProto>().First(item => item.SubType == ConsumableItemType.CLEARTICKET);
}
