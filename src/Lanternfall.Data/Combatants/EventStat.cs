namespace Lanternfall.Data;

/// <summary>A row of the sheet "event_stat": a soul's bonuses, as fractions, in its event battle mode.</summary>
public sealed class EventStat
{
    [DataKey("ID")] public int ID;
    [DataKey("attack_pct")] public float AttackPct;
    [DataKey("defence_pct")] public float DefencePct;
    [DataKey("hp_pct")] public float HpPct;
    [DataKey("bonus_pct")] public float RewardPct;
}
