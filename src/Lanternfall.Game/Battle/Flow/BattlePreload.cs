namespace Lanternfall.Game.Battle;

/// <summary>Starts decoding a battle's bodies on the workers, side by side, while its scene is still being built.</summary>
internal static class BattlePreload
{
    /// <summary>What cannot be found is passed over: the battle's set-up reports it.</summary>
    public static void Begin(BattleInfoBase? record)
    {
        if (record is null || !DataManager.HasUserData)
            return;

        foreach (var soul in SoulsOf(record))
            Decode(BundleNames.Soul, DataManager.Souls.GetValueOrDefault(soul));

        foreach (var monster in MonstersOf(record))
            Decode(BundleNames.Monster, DataManager.Monsters.GetValueOrDefault(monster));

        foreach (var effect in DataManager.BattleEffects.Values.Select(row => row.EffectName).OfType<string>().Distinct())
            BundleManager.LoadFromAssetBundleAsync<EffectAsset>(BundleNames.Battle_Effects, effect);
    }

    private static IEnumerable<int> SoulsOf(BattleInfoBase record)
    {
        IEnumerable<BaseSoulData?> others = record switch
        {
            StageBattleInfo stage => [stage.FriendData?.SoulData],
            DuelBattleInfo duel => duel.OpponentData.List_SoulData.Values,
            _ => [],
        };
        var party = DataManager.UserData.Parties.GetValueOrDefault($"{record.SelectedTeam}")?.SoulIDs ?? [];
        return party.Concat(others.OfType<BaseSoulData>().Select(soul => soul.ProtoID));
    }

    private static int[] MonstersOf(BattleInfoBase record) =>
        record is StagedBattleInfo staged ? DataManager.Stages.GetValueOrDefault(staged.StageProtoID)?.UsingMonsterIDs ?? [] : [];

    private static void Decode(string bundle, CombatantProto? row)
    {
        if (row is null)
            return;

        BundleManager.LoadFromAssetBundleAsync<ModelAsset>(bundle, row.sResourceName);
        BundleManager.LoadFromAssetBundleAsync<BodyData>(bundle, row.sResourceName);
    }
}
