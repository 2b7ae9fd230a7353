namespace Lanternfall.Game.Lobby;

/// <summary>A team in a row, the leader first. It also writes power and name into the labels that it is given.</summary>
public sealed class TeamSoulSlotList(MemberStyle style, Action<int>? onClickMember = null) : Node
{
    private const float MarkSize = 36;

    private readonly TeamSoulSlot[] mTeamSoulSlots = Repeat(PartyData.Size, index =>
        new TeamSoulSlot(style, isLeader: index == 0, onClickMember is null ? null : () => onClickMember(index))
            .Named($"Member{index}"));

    private readonly Node[] mUpMarks = Repeat(PartyData.Size, _ => Mark(Icons.Rise, Theme.Good).Named("Advantage"));
    private readonly Node[] mDownMarks = Repeat(PartyData.Size, _ => Mark(Icons.Fall, Theme.Bad).Named("Disadvantage"));

    public Label? BattlePowerText { get; set; }

    public Label? TeamNameText { get; set; }

    /// <summary>The souls shown, in the order of their places.</summary>
    public IEnumerable<BaseSoulData> Souls => mTeamSoulSlots.Select(slot => slot.SoulData).OfType<BaseSoulData>();

    public int SoulSlotCount => Souls.Count();

    /// <summary>The power of the souls shown, with the account's own items.</summary>
    public int BattlePower => Souls.Sum(soul => StatusHelper.GetBattlePower(soul));

    private static UserData Account => DataManager.UserData;

    /// <summary>Whether the account owns a soul that is not in the team yet.</summary>
    public static bool CanSoulSetting(int teamIndex) =>
        Account.GetParty(teamIndex + 1).SoulIDs.Count(id => id != 0) < Account.OwnedSouls.Count();

    public TeamSoulSlot GetSoulSlots(int index) => mTeamSoulSlots[index];

    /// <param name="teamIndex">0 to 4.</param>
    public void RefreshMyTeamInfo(int teamIndex, StageType stageType, bool illust)
    {
        var canPlace = CanSoulSetting(teamIndex);
        foreach (var (slot, id) in mTeamSoulSlots.Zip(Account.GetParty(teamIndex + 1).SoulIDs))
            slot.Setup(Account.SoulAt(id), stageType, canPlace, illust);
        ShowBonusBands();

        BattlePowerText?.SetText(InterfaceUtility.FormatCurrency(BattlePower));
        TeamNameText?.SetText(StringConstants.TEAM_NAME_TEXT[teamIndex]);
    }

    /// <summary>Leaves the places beyond the list as they are; <see cref="InitSouls"/> empties them.</summary>
    public void RefreshOtherTeamInfo(IEnumerable<BaseSoulData?> soulList, StageType stageType, bool illust)
    {
        foreach (var (slot, soul) in mTeamSoulSlots.Zip(soulList))
            slot.Setup(soul, stageType, illust: illust);
        ShowBonusBands();
    }

    /// <summary>Every card keeps a band for event bonuses under it while any member of the team has some.</summary>
    private void ShowBonusBands()
    {
        var any = mTeamSoulSlots.Any(slot => slot.HasEventBonuses);
        Array.ForEach(mTeamSoulSlots, slot => slot.ShowBonusBand(any));
    }

    /// <summary>Marks each member that is strong or weak against the opponent's element.</summary>
    public void SetupElement(ElementalType elementType)
    {
        foreach (var (index, slot) in mTeamSoulSlots.Index())
        {
            var advantage = slot.SoulData is { } soul ? StatusHelper.IsStronger(soul.Proto.Elemental, elementType) : 0;
            OnUpEffects(index, isOn: advantage > 0, both: advantage == 0);
        }
    }

    /// <summary>Whether any member shows a mark of strength or weakness.</summary>
    public bool ShowsMarks => mUpMarks.Concat(mDownMarks).Any(mark => mark.Active);

    /// <param name="both">The down mark follows the up mark, instead of being its opposite.</param>
    public void OnUpEffects(int index, bool isOn, bool both)
    {
        mUpMarks[index].Active = isOn;
        mDownMarks[index].Active = both ? isOn : !isOn;
    }

    /// <summary>Gives every card the same height, within the style's width.</summary>
    public void SetCardHeight(float height) => Array.ForEach(mTeamSoulSlots, slot => slot.SoulSlot.SetHeight(height));

    public void InitSouls()
    {
        Array.ForEach(mTeamSoulSlots, slot => slot.Setup(null));
        ShowBonusBands();
    }

    public void ResetTextures() => Array.ForEach(mTeamSoulSlots, slot => slot.UnloadImage());

    protected override Node Build() => Row(Theme.Gap, Repeat(PartyData.Size, Place)).Justify(Align.Stretch);

    /// <summary>How far a mark floats up and down.</summary>
    private const float Bob = 4;

    private static Node Mark(Sprite? arrow, Color color) =>
        Stack(Kit.Glow(color, MarkSize * 2), new Image(arrow).Bobbing(Bob)).Size(MarkSize).Floating().Hidden();

    /// <summary>
    /// A member with its marks, which hang under the level in the corner of a tall card, out of its reach at the top of
    /// their bob also where a small window's larger text makes the level taller.
    /// </summary>
    private Node Place(int index)
    {
        var drop = style.Height > style.Width ? -(Theme.Margin + Theme.Gap + Bob) : Theme.Gap;
        return Stack(
                mTeamSoulSlots[index],
                mUpMarks[index].At(Anchor.TopRight, 6, drop),
                mDownMarks[index].At(Anchor.TopRight, 6, drop))
            .Width(style.Width);
    }
}
