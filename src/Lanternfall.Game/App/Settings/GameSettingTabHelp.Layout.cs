/*
 * Lays out the help page: the guide character with its button on one side, and a column of entries
 * on the other. The entries that OnWake may hide are kept in fields, while the rest are built in
 * place.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.App;

public sealed partial class GameSettingTabHelp
{
    /// <summary>
    /// Can be built in a field initializer because its handler is static. The coupon entry's
    /// handler is an instance method, so that entry has to wait for Build.
    /// </summary>
    private readonly Node mCommunityObj = Entry(Icons.Friends, SETTING_COMMUNITY, SETTING_OPENS_BROWSER, OnCommunityButton);

    private readonly Node mCustomerServiceObj =
        Entry(Icons.Chat, SETTING_SUPPORT, SETTING_OPENS_BROWSER, OnCustomerServiceButton);

    private readonly Image mGuideCharacter = new();
    private Node mCouponCodeObj = null!;

    protected override Node Build() => Row(Theme.Padding,
        Kit.Panel(Column(Theme.Gap,
            Stack(Kit.Glow(Theme.Amber.WithAlpha(0.45f), 340), mGuideCharacter.Floating().Bobbing()).Grow(),
            Kit.Body(SETTING_GUIDE_HINT).Centered(),
            Kit.MainButton(SETTING_OPEN_GUIDE, OnClickGuidePopup, Icons.Library))).Grow(),
        Column(12,
            mCouponCodeObj = Entry(Icons.Gift, SETTING_COUPON, SETTING_COUPON_HINT, OnCouponButton),
            Entry(Icons.Edit, SETTING_NICKNAME, SETTING_NICKNAME_HINT, OnChangeNicknameButton),
            Entry(Icons.Notice, SETTING_NOTICES, SETTING_OPENS_BROWSER, OnNoticeButton),
            mCommunityObj,
            mCustomerServiceObj).Grow());

    /// <summary>
    /// Makes the whole card the button: an icon, two lines of text and an arrow.
    /// </summary>
    private static CardButton Entry(Sprite? icon, int name, int hint, Action onClick) => Kit.CardButton(onClick,
        Row(Theme.Padding,
            Kit.Icon(icon, 56),
            Column(0, Kit.Strong(name).OneLine(), Kit.Small(hint).OneLine().With(line => line.WrapsAtFloor = true))
                .Justify(Align.Center)
                .Grow(),
            Kit.Icon(Icons.Right, 24))).Height(84);
}
