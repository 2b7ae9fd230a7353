/*
 * Draws one synergy as a row and holds the owned souls that its button would hand over.
 * UpdateContent refills everything from the synergy given, so a reused row keeps nothing of its
 * last one. The button passes the row itself, and the receiver reads List_ApplySoulData from it.
 */
namespace Lanternfall.Game.Lobby;

/// <summary>A synergy: what it gives, the souls that carry it, and a button to choose it.</summary>
public sealed class SynergyInfoListCell(Action<SynergyInfoListCell>? onApply) : ReuseCell<SynergyProto>
{
    public const float RowHeight = 112;

    /// <summary>Where a small window's text is larger, a three-line description, as Thai's, needs a taller row.</summary>
    public const float RowHeightAtTextFloor = 136;

    private readonly SoulProtoScrollView mScrollView = new();
    private Surface mCard = null!;
    private Label mTitle = null!;
    private Tag mTitleCount = null!;
    private Label mDescription = null!;
    private TextButton? mApplyButton;

    public List<BaseSoulData> List_ApplySoulData { get; private set; } = [];

    /// <summary>In the order of the account's records.</summary>
    public static List<BaseSoulData> OwnedSoulsOf(SynergyProto synergy) =>
        [.. DataManager.UserData.OwnedSouls.Where(soul => soul.Proto.Synergy.Contains(synergy.ID))];

    public override void UpdateContent(SynergyProto data)
    {
        // Counted afresh rather than read from IsSynergy, so the list, the count and the button
        // agree. With a minimum of 3 and two owned souls, the tag reads "2/3" and the button is
        // off.
        List_ApplySoulData = OwnedSoulsOf(data);
        var isWithinReach = List_ApplySoulData.Count >= data.MinCount;

        mCard.SetSkin(isWithinReach ? Skin.SelectedCard : Skin.Card);
        mTitle.SetText(data.Name);
        mTitleCount.Label.Text = $"{List_ApplySoulData.Count}/{data.MinCount}";
        mTitleCount.Background.Color = isWithinReach ? Theme.Good : Theme.Quiet;
        mDescription.Text = data.GetDescription();
        // Takes in souls that the account lacks, unlike the list above; their cells turn grey.
        mScrollView.CellData = [.. DataManager.Souls.Values.Where(soul => soul.Synergy.Contains(data.ID))];
        mApplyButton?.Interactable = isWithinReach;
    }

    protected override Node Build()
    {
        // Without a callback the button stays null, and UpdateContent skips it.
        mApplyButton = onApply is null ? null : Kit.GoodButton(StringConstants.SYNERGY_APPLY, () => onApply(this));
        return mCard = Kit.Card(Row(Theme.Gap,
            Column(gap: 2,
                    Row(Theme.Gap, mTitle = Kit.Heading().OneLine(), mTitleCount = Kit.Tag("", Theme.Quiet)),
                    mDescription = Kit.Small().Colored(Theme.Text).Balanced())
                .Justify(Align.Center)
                .Width(336),
            mScrollView.Grow(),
            mApplyButton?.Compact().Width(104)));
    }
}
