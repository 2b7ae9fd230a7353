namespace Lanternfall.Game.UI;

/// <summary>
/// The bonuses that a soul has in the mode of its event. It is inactive while there are none to show.
/// </summary>
public sealed class EventStatSlots : GridGroup
{
    private const float CompactIconSize = 18;

    private readonly Label[] mRows;
    private readonly Surface[] mPills;
    private readonly bool mCompact;

    /// <param name="compact">Each bonus is its stat's icon and its share, short enough to keep clear of a card's face.</param>
    public EventStatSlots(int columns = 1, bool compact = false) : base(columns)
    {
        mCompact = compact;
        mRows = Repeat(4, _ => Kit.Text("", TextStyle.Tiny).Colored(Theme.Good).Centered());
        Sprite?[] icons = [Icons.Sword, Icons.Shield, Icons.Heart, Icons.Gold];
        mPills = [.. mRows.Zip(icons, (row, icon) => compact
            ? Kit.Pill(Row(2, Kit.Icon(icon, CompactIconSize), row)).Padding((4, 1))
            : Kit.Pill(row).Padding((Theme.Gap, 0)))];
        foreach (var pill in mPills)
            Add(pill);

        Gap = new(4, compact ? 3 : 1);
        Active = false;

        // Where a small window's text is larger, compact bonuses close in on their icons, so that two still fit a card.
        if (compact)
            this.AtTextFloor((_, atFloor) => Array.ForEach(mPills, pill => pill.Padding = (atFloor ? 1 : 4, 1)));
    }

    public void Setup(SoulProto proto, StageType stageType)
    {
        var bonus = stageType != StageType.NONE && stageType == proto.EventStageType ? proto.EventStatBonus : null;
        Active = bonus is not null;
        if (bonus is null)
            return;

        Show(0, StringConstants.EVENT_BONUS_ATTACK, bonus.AttackPct);
        Show(1, StringConstants.EVENT_BONUS_DEFENCE, bonus.DefencePct);
        Show(2, StringConstants.EVENT_BONUS_HEALTH, bonus.HpPct);
        Show(3, StringConstants.EVENT_BONUS_REWARD, bonus.RewardPct);
    }

    private void Show(int index, int nameId, float share)
    {
        var row = mRows[index];
        mPills[index].Active = share > 0;
        var value = Percent.Signed(share * 100, Percent.Whole);
        row.Text = mCompact ? value : $"{StringTable.GetString(nameId)} {value}";
    }
}
