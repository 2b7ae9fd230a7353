namespace Lanternfall.Server;

/// <param name="UseItemProtoId">The prototype of a chance booster, or 0 for none.</param>
public sealed record SkillUpRequest(int SkinId, int SkillId, int UseItemProtoId);

/// <summary>Enchanting a soul's active skills and its passive. The roll is the server's; a failure still costs.</summary>
public static class SkillHandlers
{
    private const double MostChance = 100;

    public static Reply LevelUpSkill(Player player, SkillUpRequest request)
    {
        var soul = player.Souls[request.SkinId];
        var place = Array.IndexOf(soul.Skills, request.SkillId);
        Refuse.If(place < 0, GameError.InvalidParameter);

        var skill = Tables.Skills[request.SkillId];
        var attempt = Attempt(player, soul, skill, skill.UpgradeProto?.iLevel, request.UseItemProtoId);
        if (attempt.Succeeded)
            soul.Skills[place] = skill.iUpgradeID;

        return attempt.ReplyOf(player, request.SkillId, skill.iUpgradeID);
    }

    public static Reply LevelUpPassive(Player player, SkillUpRequest request)
    {
        var soul = player.Souls[request.SkinId];
        Refuse.Unless(soul.Passive == request.SkillId, GameError.InvalidParameter);

        var passive = Tables.Passives[request.SkillId];
        var attempt = Attempt(player, soul, passive, passive.UpgradeProto?.iLevel, request.UseItemProtoId);
        if (attempt.Succeeded)
            soul.Passive = passive.iUpgradeID;

        return attempt.ReplyOf(player, request.SkillId, passive.iUpgradeID);
    }

    /// <summary>Checks the attempt, takes its price and rolls it.</summary>
    /// <param name="upgradeLevel">The level of the next row; null at the top.</param>
    private static SkillAttempt Attempt(
        Player player, Soul soul, EnchantableProto row, int? upgradeLevel, int boosterId)
    {
        Refuse.If(row.IsLockEnchant, GameError.PermissionDenied);
        Refuse.If(upgradeLevel is null || row.iLevel >= Settings.SkillMaxLevel, GameError.InvalidParameter);
        Refuse.Unless(soul.Level >= Settings.SkillNeedSoulLevel[row.iLevel - 1], GameError.LowLevel);

        var attempt = new SkillAttempt(row.iLevel, upgradeLevel.Value);
        attempt.Pay(player, row.iReqSkillBookID, row.iReqSkillBookCnt);
        attempt.Pay(player, row.iReqItemID, row.iReqItemCnt);
        player.Wallet.Spend(SystemItemType.GOLD, row.iGold);

        // The table's chance is a float: rounded, 0.53 is 53 points and not 52.999996.
        var chance = Math.Min(MostChance, Math.Round(row.EnchantPercent, 4) + attempt.Boost(player, boosterId));
        player.Goals.Report(ProgressCondition.EnchantSkill);
        attempt.Succeeded = player.World.Random.Hits(chance);
        return attempt;
    }

    /// <summary>What one attempt has spent, and how it went.</summary>
    private sealed class SkillAttempt(int level, int upgradeLevel)
    {
        private readonly List<Item> mSpent = [];

        public bool Succeeded { get; set; }

        public void Pay(Player player, int itemId, int count)
        {
            if (itemId == 0 || count == 0)
                return;

            var stack = player.Inventory.StackOf(Tables.Items[itemId]).OrRefuse(GameError.NotEnoughMaterialCount);
            player.Inventory.Consume(stack, count);
            mSpent.Add(stack);
        }

        /// <returns>The points that the booster adds to the chance.</returns>
        public int Boost(Player player, int boosterId)
        {
            if (boosterId == 0)
                return 0;

            if (Tables.Items.GetValueOrDefault(boosterId) is not ConsumableItemProto
                { SubType: ConsumableItemType.PASSIVECAPSULE } booster)
                throw new Refusal(GameError.InvalidItemType);

            Pay(player, booster.ID, 1);
            return booster.MainPropertyValue;
        }

        /// <summary>
        /// The upgrade names the skill that the soul holds now. Stacks travel with their new counts; a used-up one
        /// with 0.
        /// </summary>
        public Reply ReplyOf(Player player, int skillId, int upgradeId) => new(new
        {
            result = Succeeded,
            skillId,
            upgradeSkillId = Succeeded ? upgradeId : skillId,
            upgradeSkillLevel = Succeeded ? upgradeLevel : level,
            showItemInfos = mSpent.Select(stack => stack.ToWire()),
            gold = player.Wallet.Gold,
            achievements = player.PublishAchievements(),
        });
    }
}
