namespace Lanternfall.Game.Net;

/// <summary>
/// The steps that several replies share when they merge into the account mirror. Each reply picks its own steps and
/// order, because what a member means differs from one to the next.
/// </summary>
public static class ResponseUtility
{
    private static UserData Account => DataManager.UserData;

    /// <summary>Stores the missions, with a banner for each that has just been completed.</summary>
    public static void ApplyToUserData(Dictionary<int, QuestData>? modifiedQuests) =>
        MergeProgress(Account.Quests, modifiedQuests, id => GlobalSlidingCanvas.Instance?.QueueQuestAnimation(id));

    /// <summary>Stores the achievements, with a banner for each that has just been completed.</summary>
    public static void ApplyToUserData(Dictionary<int, AchievementData>? modifiedAchievements) =>
        MergeProgress(Account.Achievements, modifiedAchievements, id =>
            GlobalSlidingCanvas.Instance?.QueueAchievementAnimation(id));

    /// <summary>Stores each item, marks it as new and lists what was gained of it.</summary>
    public static void ReceiveItems(IEnumerable<ItemData> items, List<ItemRepresentation> rewards)
    {
        foreach (var item in items)
        {
            Account.UpdateItem(item.ID, item);
            item.IsNewlyAdded = true;
            rewards.Add(item.GetItemRepresentation(item.GetCount));
        }
    }

    /// <summary>Stores each item, or removes it when its count is 0.</summary>
    public static void StoreOrRemoveItems(List<ItemData> items)
    {
        foreach (var item in items)
        {
            if (item.Count == 0)
                Account.RemoveItem(item.ID);
            else
                Account.UpdateItem(item.ID, item);
        }
    }

    public static void ReceiveCardPieces(int soulID, CardData pieces, List<ItemRepresentation> rewards)
    {
        Account.OwnedCardPieces[soulID] = pieces.Count;
        rewards.Add(ItemRepresentation.OfCardPieces(soulID, pieces.GetCount));
    }

    /// <summary>
    /// Takes over the grade, rune slots and date of souls just obtained, and returns those for the reveal. The map's
    /// key is the soul; a record that leaves out its own id is given the key, so that the reveal shows the right soul.
    /// </summary>
    public static List<BaseSoulData> ReceiveSouls(IEnumerable<KeyValuePair<int, BaseSoulData>> souls)
    {
        var obtained = new List<BaseSoulData>();
        foreach (var (held, received) in PairWithHeld(souls.Select(WithItsKey)))
        {
            held.Grade = received.Grade;
            held.Runes = received.Runes;
            held.GetTime = received.GetTime;
            held.IsNewlyAdded = true;
            obtained.Add(received);
        }

        return obtained;
    }

    private static KeyValuePair<int, BaseSoulData> WithItsKey(KeyValuePair<int, BaseSoulData> entry)
    {
        if (entry.Value.ProtoID == 0)
            entry.Value.ProtoID = entry.Key;
        return entry;
    }

    /// <summary>The same for a reply whose keys are not to be taken for prototype ids.</summary>
    public static List<BaseSoulData> ReceiveSouls(IEnumerable<BaseSoulData> souls) =>
        ReceiveSouls(souls.Select(soul => KeyValuePair.Create(soul.ProtoID, soul)));

    public static void ApplySoulLevels(Dictionary<int, BaseSoulData> souls)
    {
        foreach (var (held, received) in PairWithHeld(souls))
        {
            held.Level = received.Level;
            held.Exp = received.Exp;
            held.NextLevelExp = received.NextLevelExp;
        }
    }

    /// <summary>Each received soul beside the account's. One that the account lacks is logged and skipped.</summary>
    public static IEnumerable<(BaseSoulData Held, BaseSoulData Received)> PairWithHeld(
        IEnumerable<KeyValuePair<int, BaseSoulData>> souls)
    {
        foreach (var (id, received) in souls)
        {
            if (Account.AvailableSouls.TryGetValue(id, out var held))
                yield return (held, received);
            else
                Log.Warning($"A reply names soul {id}, which the account does not hold");
        }
    }

    private static void MergeProgress<T>(Dictionary<int, T> held, Dictionary<int, T>? modified, Action<int> announce)
        where T : AchievementData
    {
        foreach (var (id, received) in modified ?? [])
        {
            if (held.GetValueOrDefault(id)?.Status == ProgressStatus.InProgress &&
                received.Status == ProgressStatus.Completed)
                announce(id);
            held[id] = received;
        }
    }
}
