/*
 * Lays out the clan popup as a card with summary and introduction beside the member list. FillClan
 * writes the card at once, while CoLoadMembers fills the list when the server answers.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

public sealed partial class PopupClanInfo
{
    private const float CardWidth = 320;
    private const float EmblemSize = 104;
    private const float ListWidth = 720;
    private const float ListHeight = 440;

    private readonly ClanSummary mSummary = new(EmblemSize);
    private readonly Label mText_Introduction = Kit.Body();
    /// <summary>
    /// The fixed size is set on the well around the list, not on the list, which CoLoadMembers
    /// hides while it waits.
    /// </summary>
    private readonly ClanMemberScrollView mScrollView = new(() => new PopupClanInfoListCell());

    protected override Node Build() =>
        Kit.Popup(CLAN_INFO_TITLE, onClose: Close,
            Row(Theme.Padding,
                    Column(Theme.Gap,
                            mSummary,
                            Kit.Section(CLAN_INTRODUCTION, mText_Introduction))
                        .Width(CardWidth),
                    Kit.Well(mScrollView.Named("Clan members")).Padding(2).Size(ListWidth, ListHeight))
                .Align(Align.Start));
}
