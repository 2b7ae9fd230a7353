namespace Lanternfall.Game.Data;

/// <summary>
/// What records and formulas answer about the signed-in account. The server has many, so they cannot themselves.
/// </summary>
public static class MirrorExtensions
{
    private static UserData Account => DataManager.UserData;

    extension(UserData account)
    {
        /// <summary>In the order of the account's records, which also hold the souls that it lacks.</summary>
        public IEnumerable<BaseSoulData> OwnedSouls => account.AvailableSouls.Values.Where(soul => soul.HasSoul);

        /// <summary>The soul that stands for the account, if one was chosen.</summary>
        public SoulProto? RepresentativeSoul =>
            account.LeaderSoulInfos.GetValueOrDefault(CharacterType.ALL) is { HasSoul: true } soul ? soul.Proto : null;

        /// <summary>The soul that a team's place names; none for 0, an empty place.</summary>
        public BaseSoulData? SoulAt(int placeID) => placeID == 0 ? null : account.AvailableSouls[placeID];
    }

    extension(SoulProto proto)
    {
        /// <summary>The player's soul of this prototype, or null while it is not owned.</summary>
        public BaseSoulData? SoulData =>
            Account.AvailableSouls.GetValueOrDefault(proto.ID) is { HasSoul: true } soul ? soul : null;
    }

    extension(BaseSoulData soul)
    {
        public int CardPieceCount => Account.OwnedCardPieces.GetValueOrDefault(soul.ProtoID);

        public bool IsUpgradable =>
            soul.HasSoul && soul.GetNeededCardPiece() is not 0 and var needed && soul.CardPieceCount >= needed;

        /// <summary>The "new" mark, which lives in the game save.</summary>
        public bool IsNewlyAdded
        {
            get => GameInstance.GameSave.NewlyAddedSoul.Contains(soul.ProtoID);
            set
            {
                if (value)
                    GameInstance.GameSave.NewlyAddedSoul.Add(soul.ProtoID);
                else
                    GameInstance.GameSave.NewlyAddedSoul.Remove(soul.ProtoID);
            }
        }

        public ItemData? GetEquipItemAtSlot(int slotIndex) =>
            slotIndex < 0 ? null : WornItem(soul.Equipments[slotIndex]);

        public ItemData? GetRuneItemAtSlot(int slotIndex) =>
            soul.IsRuneSlotAvailable(slotIndex) ? WornItem(soul.Runes[slotIndex]) : null;
    }

    extension(StoreProto product)
    {
        public int GetCurrentPurchaseLimitCount() => product.GetCurrentPurchaseLimitCount(Account);

        public int GetMyMoney() => product.GetMyMoney(Account);

        public bool HasEnoughMoney(int quantity = 1) => product.HasEnoughMoney(Account, quantity);
    }

    extension(StatusHelper)
    {
        public static Dictionary<ItemPropertyType, float> GetItemStats(BaseSoulData soul) =>
            StatusHelper.GetItemStats(soul, Account.Items);

        public static Dictionary<SoulStatusType, float> GetStats(BaseSoulData soul) =>
            StatusHelper.GetStats(soul, Account.Items);

        public static int GetBattlePower(BaseSoulData soul) => StatusHelper.GetBattlePower(soul, Account.Items);

        public static List<SynergyProto> GetSynergeis(SoulProto proto) => StatusHelper.GetSynergeis(proto, Account);
    }

    private static ItemData? WornItem(ulong id) => id == 0 ? null : Account.Items[id];
}
