namespace Lanternfall.Game.UI;

/// <summary>
/// The bonuses that a soul has in the mode of its event. It is inactive while there are none to show.
/// </summary>
public sealed class EventStatSlots : GridGroup
{
    private readonly Label[] mRows;

    public EventStatSlots(int columns = 1) : base(columns)
    {
        mRows = Repeat(4, _ => Kit.Text("", TextStyle.Tiny).Colored(Theme.Good).Centered());
        foreach (var row in mRows)
            Add(Kit.Pill(row).Padding((Theme.Gap, 0)));

        Gap = new(4, 1);
        Active = false;
    }

    public void Setup(SoulProto proto, StageType stageType)
    {
        var bonus = stageType != StageType.NONE && stageType == proto.EventStageType ? proto.EventStatBonus : null;
        Active = bonus is not null;
        if (bonus is null)
            return;

        Show(mRows[0], StringConstants.EVENT_BONUS_ATTACK, bonus.AttackPct);
        Show(mRows[1], StringConstants.EVENT_BONUS_DEFENCE, bonus.DefencePct);
        Show(mRows[2], StringConstants.EVENT_BONUS_HEALTH, bonus.HpPct);
        Show(mRows[3], StringConstants.EVENT_BONUS_REWARD, bonus.RewardPct);
    }

    private static void Show(Label row, int nameId, float share)
    {
        row.Parent!.Active = share > 0;
        row.Text = $"{StringTable.GetString(nameId)} {Percent.Signed(share * 100, Percent.Whole)}";
    }
}
