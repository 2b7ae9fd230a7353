/*
 * Holds the bonuses that a reply brings and runs them down between replies. Update passes each
 * bonus and its seconds to CountDown by reference, so it must run on the stored struct, as a copy
 * would lose the change. The three booster end times are not touched here.
 */
namespace Lanternfall.Data;

/// <summary>
/// The server's boosters, each with its seconds left, and the end of those that the player used an item for.
/// </summary>
public struct BoosterData
{
    [JsonProperty("bonusGold")] public int BonusGold;
    [JsonProperty("bonusGoldTime")] public float BonusGoldTime;
    [JsonProperty("bonusExp")] public int BonusExp;
    [JsonProperty("bonusExpTime")] public float BonusExpTime;
    [JsonProperty("bonusItem")] public int BonusItem;
    [JsonProperty("bonusItemTime")] public float BonusItemTime;
    [JsonProperty("bonusCard")] public int BonusCard;
    [JsonProperty("bonusCardTime")] public float BonusCardTime;
    [JsonProperty("expBoosterTime")] public DateTime ExpBoosterTime;
    [JsonProperty("itemBoosterTime")] public DateTime ItemBoosterTime;
    [JsonProperty("cardBoosterTime")] public DateTime CardBoosterTime;

    public void Update(float unscaledDeltaTime)
    {
        CountDown(ref BonusGold, ref BonusGoldTime, unscaledDeltaTime);
        CountDown(ref BonusExp, ref BonusExpTime, unscaledDeltaTime);
        CountDown(ref BonusItem, ref BonusItemTime, unscaledDeltaTime);
        CountDown(ref BonusCard, ref BonusCardTime, unscaledDeltaTime);
    }

    private static void CountDown(ref int bonus, ref float secondsLeft, float elapsed)
    {
        // A bonus that is not running keeps its time as it is.
        if (bonus <= 0)
            return;

        secondsLeft -= elapsed;
        // The time may end below zero: 0.25 seconds less 0.5 leaves -0.25 and clears the bonus.
        if (secondsLeft <= 0)
            bonus = 0;
    }
}
