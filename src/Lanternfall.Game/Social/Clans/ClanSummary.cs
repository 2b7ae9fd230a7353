using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

/// <summary>
/// A clan's card: its emblem and name, master and deputy, members and points. The deputy's line says "none yet" while
/// the clan has none. The emblem, in its light, takes whatever height the card leaves over.
/// </summary>
/// <param name="emblemCorner">A control for the emblem's corner, such as the one that changes it.</param>
public sealed class ClanSummary(float emblemSize, Node? emblemCorner = null) : Node
{
    private const float NameHeight = 48;

    private readonly Image mImage_Emblem = Kit.Icon(size: emblemSize).Named("Emblem");
    private readonly Label mText_ClanName = Kit.Heading().Centered().OneLine().Named("ClanName");
    private readonly ClanMemberLine mMaster = new(CLAN_MASTER, Icons.Crown);
    private readonly ClanMemberLine mSubMaster = new(CLAN_SUB_MASTER, Icons.Shield, CLAN_SUB_MASTER_NONE);
    private readonly Label mText_MemberCount = Kit.Strong().OneLine().Named("MemberCount");
    private readonly Amount mText_Point = Kit.Amount(Icons.ClanPoint).Named("ClanPoint");

    public void Show(ClanData clan)
    {
        var master = ClanRecord.MasterOf(clan);
        var subMaster = ClanRecord.SubMasterOf(clan);
        var hasSubMaster = ClanRecord.HasSubMaster(clan);
        this.LoadEmblem(mImage_Emblem, clan.EmblemID);
        mText_ClanName.Text = clan.Name;
        mMaster.Show(master.Name, ClanRecord.LevelText(master.Level));
        mSubMaster.Show(hasSubMaster ? subMaster.Name : "", hasSubMaster ? ClanRecord.LevelText(subMaster.Level) : "");
        mText_MemberCount.Text = ClanRecord.MemberCountText(clan.MemberCount);
        mText_Point.Label.Text = InterfaceUtility.FormatCurrency(clan.Point);
    }

    /// <summary>Shows an emblem at once, such as the one just chosen.</summary>
    public void ShowEmblem(Sprite emblem) => mImage_Emblem.ShowSprite(emblem);

    protected override Node Build() =>
        Column(Theme.Gap,
            // The light stands behind the emblem itself, and the two, with the name, keep to the middle of the height.
            Stack(
                    Column(Theme.Gap,
                            Stack(
                                    Kit.Backlight(emblemSize * 2.5f).Named("EmblemLight"),
                                    mImage_Emblem.At(Anchor.Center),
                                    emblemCorner?.At(Anchor.TopRight))
                                .Height(emblemSize),
                            mText_ClanName)
                        .At(Anchor.Across))
                .MinSize(height: emblemSize + NameHeight)
                .Grow(),
            Kit.Rule(),
            mMaster,
            mSubMaster,
            Kit.StatRow(CLAN_MEMBERS, mText_MemberCount),
            Kit.StatRow(CLAN_POINTS, mText_Point));
}
