/*
 * Spends a player's materials to raise one soul: experience tokens for its level, card pieces for
 * its grade. Both methods finish their own checks before they take anything, then change the soul,
 * report to the goals and answer with the soul's new state. TokenGrowth works out the level and
 * experience that tokens lead to.
 */
namespace Lanternfall.Server;

public sealed record ExpTokenRequest(int SkinId, long ItemId, int Count);

public sealed record GradeUpRequest(int SkinId);

/// <summary>Raising a soul's level with experience tokens, and its grade with card pieces.</summary>
public static class GrowthHandlers
{
    public static Reply UseExpToken(Player player, ExpTokenRequest request)
    {
        var soul = player.Souls[request.SkinId];
        var stack = player.Inventory[request.ItemId];
        if (stack.Proto is not ConsumableItemProto { SubType: ConsumableItemType.EXPTOKEN } token)
            throw new Refusal(GameError.InvalidItemType);

        // The lower bound also keeps the count less one, used below, from going negative.
        Refuse.Unless(request.Count is >= 1 and <= TokenGrowth.MostTokens, GameError.InvalidParameter);
        Refuse.Unless(soul.Level >= token.MinLevel, GameError.LowLevel);

        // The last token must still be needed: none may be spent on a soul that has reached its cap.
        Refuse.If(soul.GrowthBy((request.Count - 1) * (long)token.MainPropertyValue).IsCapped, GameError.InvalidParameter);
        player.Inventory.Consume(stack, request.Count);
        // The check above left out the last token; this counts them all. The cast to long comes
        // before the multiplication, so a large token value cannot overflow an int.
        var growth = soul.GrowthBy(request.Count * (long)token.MainPropertyValue);
        (soul.Level, soul.Exp) = (growth.Level, growth.Exp);
        player.Goals.Report(ProgressCondition.UseExpToken, request.Count);
        return new(new
        {
            result = true,
            useCount = request.Count,
            characters = player.SoulsWire([soul]),
        }, player.PublishGoals());
    }

    public static Reply GradeUp(Player player, GradeUpRequest request)
    {
        var soul = player.Souls[request.SkinId];
        Refuse.Unless(soul.Grade < BaseSoulData.MaxGrade, GameError.InvalidParameter);
        // The price is that of the next grade, so it must be read before the grade rises. With 30
        // pieces held and 20 needed, 10 remain.
        var needed = soul.Proto.GetCardPiecesToReach(soul.Grade + 1);
        var pieces = player.Souls.Pieces.GetValueOrDefault(soul.ProtoId);
        Refuse.Unless(pieces >= needed, GameError.NotEnoughMaterialCount);

        player.Souls.Pieces[soul.ProtoId] = pieces - needed;
        soul.Grade++;
        player.Goals.Report(ProgressCondition.PromoteSoul);
        return new(new
        {
            result = true,
            cardPieces = new Dictionary<int, int> { [soul.ProtoId] = pieces - needed },
            getCharacterInfo = player.SoulsWire([soul]),
            achievements = player.PublishAchievements(),
        });
    }

    /// <summary>
    /// Works out the growth without changing the soul, so it can serve as a trial; adding 0 tells
    /// whether the soul is capped already.
    /// </summary>
    private static TokenGrowth GrowthBy(this Soul soul, long exp) =>
        TokenGrowth.Of(soul.Level, soul.Exp, exp, soul.LevelLimit, level => Tables.Stats[level].Exp);
}
