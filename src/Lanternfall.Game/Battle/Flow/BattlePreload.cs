/*
 * Requests assets before a battle's set-up needs them and drops the results, so the gain lies in
 * what BundleManager has already begun or finished. BeginLikely guesses from the first party,
 * while Begin reads the actual battle record and adds its stage, guests and chosen team. Both
 * gather soul IDs or monster rows and end in Decode, which tolerates missing rows.
 */
namespace Lanternfall.Game.Battle;

/// <summary>
/// Decodes what a battle needs on the workers, side by side, before its set-up asks. What cannot be found is passed
/// over: the set-up reports it.
/// </summary>
internal static class BattlePreload
{
    private const int FirstTeam = 1;

    /// <summary>For the idle lobby: what the next battle is likely to need, whichever it will be.</summary>
    public static void BeginLikely()
    {
        if (!DataManager.HasUserData)
            return;

        DecodeEffects();
        DecodeSouls(TeamOf(FirstTeam));
    }

    public static void Begin(BattleInfoBase? record)
    {
        // Parties are read from the user data, so nothing can be gathered before that has arrived.
        if (record is null || !DataManager.HasUserData)
            return;

        if (record is StagedBattleInfo staged && DataManager.Stages.TryGetValue(staged.StageProtoID, out var stage))
            DecodeStage(stage);

        // A stage record without a friend yields one null guest, which OfType drops before ProtoID
        // is read.
        DecodeSouls(TeamOf(record.SelectedTeam).Concat(GuestsOf(record).OfType<BaseSoulData>().Select(soul => soul.ProtoID)));
        DecodeEffects();
    }

    /// <summary>
    /// Parties are keyed by their number as text, so team 1 is looked up as "1"; an unknown party
    /// gives no IDs.
    /// </summary>
    private static IEnumerable<int> TeamOf(int team) =>
        DataManager.UserData.Parties.GetValueOrDefault($"{team}")?.SoulIDs ?? [];

    private static IEnumerable<BaseSoulData?> GuestsOf(BattleInfoBase record) => record switch
    {
        StageBattleInfo stage => [stage.FriendData?.SoulData],
        DuelBattleInfo duel => duel.OpponentData.List_SoulData.Values,
        _ => [],
    };

    private static void DecodeStage(StageProto stage)
    {
        BundleManager.LoadFromAssetBundle<MapAsset>(BundleNames.Maps, stage.ResourceGround)?.Preload();
        foreach (var monster in stage.UsingMonsterIDs)
            Decode(BundleNames.Monster, DataManager.Monsters.GetValueOrDefault(monster));
    }

    private static void DecodeSouls(IEnumerable<int> souls)
    {
        foreach (var soul in souls)
            Decode(BundleNames.Soul, DataManager.Souls.GetValueOrDefault(soul));
    }

    private static void DecodeEffects()
    {
        foreach (var effect in DataManager.BattleEffects.Values.Select(row => row.EffectName).OfType<string>().Distinct())
            BundleManager.LoadFromAssetBundleAsync<EffectAsset>(BundleNames.Battle_Effects, effect);
    }

    /// <summary>
    /// LoadBody requires both the model and the body data under the same resource name, so both are
    /// requested here.
    /// </summary>
    private static void Decode(string bundle, CombatantProto? row)
    {
        if (row is null)
            return;

        BundleManager.LoadFromAssetBundleAsync<ModelAsset>(bundle, row.sResourceName);
        BundleManager.LoadFromAssetBundleAsync<BodyData>(bundle, row.sResourceName);
    }
}
