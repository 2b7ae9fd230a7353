/*
 * Keeps the carried effects in a list and redraws the icon places from it after each change, so
 * that effects beyond the last place wait and move up when an earlier one goes.
 */
namespace Lanternfall.Game.Battle;

/// <summary>The icons of the effects that a combatant carries, oldest first, as many as there are places for.</summary>
public sealed class EffectIconRow(int places, float size) : Node
{
    private readonly List<BattleEffectProto> mBattleEffects = new(10);
    private Image[] mBattleEffectIcons = null!;

    public int ShownCount { get; private set; }

    public void Add(BattleEffectProto proto)
    {
        mBattleEffects.Add(proto);
        Refresh();
    }

    /// <summary>Removes one occurrence.</summary>
    public void Remove(BattleEffectProto proto)
    {
        mBattleEffects.Remove(proto);
        Refresh();
    }

    public void Clear()
    {
        mBattleEffects.Clear();
        Refresh();
    }

    protected override Node Build() => Row(1, mBattleEffectIcons = Repeat(places, _ => Kit.Icon(size: size).Hidden()));

    private void Refresh()
    {
        ShownCount = 0;
        foreach (var effect in mBattleEffects)
        {
            // An effect without an icon name uses up no place: of A, a nameless one and B, A takes
            // place 0 and B place 1, and ShownCount is 2.
            if (ShownCount < places && !string.IsNullOrEmpty(effect.IconName))
                mBattleEffectIcons[ShownCount++].Sprite = BattleHudCanvas.Instance.GetEffectIcon(effect.IconName);
        }

        for (var i = 0; i < places; i++)
            mBattleEffectIcons[i].Active = i < ShownCount;
    }
}
