namespace Lanternfall.Game.Battle;

/// <summary>A skill's wait, in seconds of battle clock.</summary>
public readonly record struct Cooldown(int SkillProtoID, float StartTime, float EndTime)
{
    /// <summary>From 1 when the skill is used to 0 when it is ready again.</summary>
    public float ShareLeftAt(float battleTime) => 1 - Maths.InverseLerp(StartTime, EndTime, battleTime);
}

/// <summary>The running cool-downs of one combatant, by skill id.</summary>
public sealed class CooldownList
{
    private readonly DuplicateSortedList<float, int> mSortedList = new(3);
    private readonly Dictionary<int, Cooldown> mCoolDownDic = new(3);
    private float mTime;

    public bool TryGetCooldown(int id, out Cooldown cooldown) => mCoolDownDic.TryGetValue(id, out cooldown);

    public bool CanUseSkill(int id) => !mCoolDownDic.ContainsKey(id);

    /// <summary>Starts a cool-down; false, and no change, when the skill already has one.</summary>
    public bool UseSkill(int id, float coolDown) => TryAdd(new(id, mTime, mTime + coolDown));

    public void Update(float time)
    {
        mTime = time;
        while (mSortedList.TryTakeDue(time, out var id))
            mCoolDownDic.Remove(id);
    }

    public void RemoveCooldown(int id)
    {
        mCoolDownDic.Remove(id);
        mSortedList.RemoveValue(id);
    }

    /// <summary>Shifts a running cool-down earlier; it keeps its length, so its gauge jumps ahead.</summary>
    public void ReduceCooldown(int id, float amount)
    {
        if (!TryGetCooldown(id, out var cooldown))
            return;

        RemoveCooldown(id);
        if (cooldown.EndTime - amount > mTime)
            TryAdd(new(id, cooldown.StartTime - amount, cooldown.EndTime - amount));
    }

    public void Clear()
    {
        mCoolDownDic.Clear();
        mSortedList.Clear();
    }

    private bool TryAdd(Cooldown cooldown)
    {
        if (!mCoolDownDic.TryAdd(cooldown.SkillProtoID, cooldown))
            return false;

        mSortedList.Add(cooldown.EndTime, cooldown.SkillProtoID);
        return true;
    }
}
