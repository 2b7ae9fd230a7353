namespace Lanternfall.Server;

/// <summary>
/// What a mission brings back for each period: every find of its row by its chance, and on training missions
/// experience for the three souls. Each soul adds its bonus, by its element and grade, in percent: to the chance of
/// every find on a jewel mission, and to the experience on a training one.
/// </summary>
public static class DispatchSpoils
{
    private const int HighestGrade = 5;

    /// <summary>Gold is not among what the reply's merge reads, so gold finds go by mail.</summary>
    public static Carrier Carrier { get; } = new(MailTitles.Dispatch, SystemItemType.GEM) { CarriesItems = true };

    /// <returns>The souls, which a training mission has taught.</returns>
    public static List<Soul> Pay(Player player, Mission mission, int periods, Haul haul)
    {
        var row = mission.Row;
        var souls = mission.Souls.Select(id => player.Souls[id]).ToList();
        var bonus = 1 + souls.Sum(soul => BonusOf(soul.Proto, mission.Type)) / 100.0;
        for (var period = 0; period < periods; period++)
        {
            foreach (var find in row.ItemInfos.Where(find => find.Count > 0))
            {
                var chance = mission.Type == DispatchType.Jewel ? find.Percent * bonus : find.Percent;
                if (player.World.Random.NextDouble() * 100 < chance)
                    haul.Add(new Reward(find.ItemProtoID, find.Count));
            }
        }

        var exp = mission.Type == DispatchType.Training ? (int)(row.GetExp * periods * bonus) : 0;
        foreach (var soul in souls)
            soul.GainExp(exp);
        return souls;
    }

    /// <summary>The bonus of a soul of this element and grade; the tables number elements from fire.</summary>
    public static int BonusOf(SoulProto soul, DispatchType type)
    {
        if (soul.Elemental is not (>= ElementalType.Fire and <= ElementalType.Water))
            return 0;

        var bonus = Settings.DispathBonus[(int)soul.Elemental - (int)ElementalType.Fire];
        var values = type switch
        {
            DispatchType.Jewel => bonus.JewelValues,
            DispatchType.Training => bonus.TrainingValues,
            _ => [],
        };
        var grade = soul.iDefaultGrade switch
        {
            HighestGrade => 2,
            HighestGrade - 1 => 1,
            _ => 0,
        };
        return values.ElementAtOrDefault(grade);
    }
}
