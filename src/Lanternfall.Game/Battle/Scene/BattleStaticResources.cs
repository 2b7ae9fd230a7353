/*
 * Keeps effect templates by name for the running battle, so that lookups during play need no
 * loading. LoadBattleEffects fills the dictionary; the static getters go through Find, which reads
 * the scene's current instance and gives null when there is no instance or the name was not
 * loaded.
 */
using System.Diagnostics.CodeAnalysis;

namespace Lanternfall.Game.Battle;

/// <summary>The effects that any battle may need, loaded before it is shown. Outside a battle there are none.</summary>
public sealed class BattleStaticResources : SceneService<BattleStaticResources>
{
    private const string ReviveEffectName = "Revive";
    private const string SummonEffectName = "Summon";
    private const string FriendAppearEffectName = "FriendAppear";

    private readonly Dictionary<string, EffectAsset> mBattleEffectDic = [];

    public static bool TryGetBattleEffect(string? effectName, [NotNullWhen(true)] out EffectAsset? template) =>
        (template = Find(effectName)) is not null;

    public static EffectAsset? GetReviveEffect() => Find(ReviveEffectName);

    public static EffectAsset? GetSummonEffect() => Find(SummonEffectName);

    public static EffectAsset? GetFriendAppearEffect() => Find(FriendAppearEffectName);

    public void LoadBattleEffects()
    {
        var names = DataManager.BattleEffects.Values
            .Select(proto => proto.EffectName)
            .Union([ReviveEffectName, SummonEffectName, FriendAppearEffectName]);
        // Union has already dropped repeats, so a name shared by several effects loads once;
        // OfType skips effects without a name.
        foreach (var name in names.OfType<string>())
        {
            if (BundleManager.LoadFromAssetBundle<EffectAsset>(BundleNames.Battle_Effects, name) is { } template)
                mBattleEffectDic[name] = template;
        }
    }

    private static EffectAsset? Find(string? name) =>
        name is null ? null : Instance?.mBattleEffectDic.GetValueOrDefault(name);
}
