namespace Lanternfall.Server;

/// <summary>
/// A player's record of one soul. Until the soul is owned, its grade is 0 and the rest is as it will start.
/// </summary>
public sealed class Soul
{
    public int ProtoId { get; init; }
    public int Grade { get; set; }
    public int Level { get; set; } = 1;
    public long Exp { get; set; }
    public long ObtainedAt { get; set; }
    public int Passive { get; set; }
    public int[] Skills { get; init; } = [];

    /// <summary>The item in each slot; 0 for none.</summary>
    public int[] Equipment { get; init; } = new int[BaseSoulData.SlotCount];

    public int[] Runes { get; init; } = new int[BaseSoulData.SlotCount];

    public SoulProto Proto => Tables.Souls[ProtoId];

    public long GoalExp => Tables.Stats[Level].Exp;

    public int LevelLimit => Math.Min(Settings.SoulLimitLevels[Math.Max(Grade, 1) - 1], Settings.MaxSoulLevel);

    public static Soul Unowned(SoulProto proto) =>
        new() { ProtoId = proto.ID, Passive = proto.iPassive, Skills = [proto.iSkillID01, proto.iSkillID02] };

    /// <returns>How much it could take before it reached its grade's level limit.</returns>
    public int GainExp(int amount)
    {
        var left = amount;
        while (left > 0 && Level < LevelLimit)
        {
            var step = (int)Math.Min(left, GoalExp - Exp);
            left -= step;
            Exp += step;
            if (Exp == GoalExp)
                (Level, Exp) = (Level + 1, 0);
        }

        return amount - left;
    }
}
