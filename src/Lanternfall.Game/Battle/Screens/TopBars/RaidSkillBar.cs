namespace Lanternfall.Game.Battle;

/// <summary>A track that the raid boss's skills climb while they cool down; at the top they are ready.</summary>
public sealed class RaidSkillBar : Node
{
    /// <summary>The track's length unless its parent lays it out longer or shorter.</summary>
    private const float TrackHeight = 280;
    private const float IconSize = 44;

    /// <summary>From one marker to the next at the least: an icon and the frame that stands out round it.</summary>
    private const float LeastPitch = IconSize + 4;

    private readonly Dictionary<SkillProto, Sprite?> mSkillIconDic = [];
    private readonly DuplicateSortedList<float, SkillProto> mCooldownCache = new();
    private Image[] mSkillSlots = [];
    private RaidBossController mBoss = null!;

    public void Setup(RaidBossController boss)
    {
        mBoss = boss;
        foreach (var skill in boss.Skills)
            mSkillIconDic[skill] = BundleManager.LoadFromAssetBundle<Sprite>(BundleNames.Icon_Skill, skill.sSkillIcon);

        mSkillSlots = Repeat(boss.Skills.Count, _ => Add(Slot()));

        // The skill that comes soonest lies on top.
        Array.Reverse(mSkillSlots);
    }

    public void UpdateSkillIcons(float battleTime)
    {
        foreach (var skill in mBoss.Skills)
        {
            if (mBoss.Cooldowns.TryGetCooldown(skill.ID, out var cooldown))
                mCooldownCache.Add(cooldown.ShareLeftAt(battleTime), skill);
        }

        for (var i = 0; i < mSkillSlots.Length; i++)
        {
            var slot = mSkillSlots[i];
            slot.Drawn = i < mCooldownCache.Count;
            if (!slot.Drawn)
                continue;

            slot.Sprite = mSkillIconDic[mCooldownCache.GetValueAtIndex(i)];
            slot.Position = new(0, -mCooldownCache.GetKeyAtIndex(i) * Size.Y);
        }

        KeepApart(Math.Min(mCooldownCache.Count, mSkillSlots.Length));
        mCooldownCache.Clear();
    }

    /// <summary>
    /// Skills that will be ready at nearly the same time would lie on one another: the later ones step down the track,
    /// and those pushed past its foot push the others back up, so that every marker shows whole.
    /// </summary>
    private void KeepApart(int count)
    {
        for (var i = 1; i < count; i++)
            mSkillSlots[i].Position = new(0, Math.Min(mSkillSlots[i].Position.Y, mSkillSlots[i - 1].Position.Y - LeastPitch));

        var lowest = -Size.Y;
        for (var i = count - 1; i >= 0; i--)
        {
            mSkillSlots[i].Position = new(0, Math.Max(mSkillSlots[i].Position.Y, lowest));
            lowest = mSkillSlots[i].Position.Y + LeastPitch;
        }
    }

    protected override Node Build()
    {
        this.Size(IconSize, TrackHeight);
        return Stack(
            new Box(BattleTheme.Enemy) { EndColor = Theme.Panel, Radius = 6, RimWidth = 2, RimColor = Theme.Ink }
                .Width(12),
            Kit.Icon(BattleTheme.BossWave, IconSize).At(Anchor.Top).Pivot(0.5f, 0.2f));
    }

    private static Image Slot() =>
        new Image(null, new Image(BattleTheme.SkillFrame).Margin(-2)).Size(IconSize).At(Anchor.Top).Pivot(0.5f, 0.5f);
}
