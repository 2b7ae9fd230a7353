/*
 * Lays out the account page: a panel with the face, name, player ID and gem counts, then the link
 * area and the log-out button. The link area is built twice, as sign-in buttons for a guest and as
 * a notice for a linked account, and ShowLink picks one. The labels start empty and are filled by
 * Open and ShowLink.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.App;

public sealed partial class GameSettingTabAccount
{
    /// <summary>
    /// Filled by SocialButton while Build runs; Open walks it to show just the sign-ins that the
    /// platform supports.
    /// </summary>
    private readonly Dictionary<LoginPlatformType, Node> mLoginButtonList = [];
    private readonly Image mFace = new();
    private readonly Label mAccountNameText = Kit.Title().OneLine();
    /// <summary>
    /// OnCopyPidButton copies this label's text, so anything added for display would reach the
    /// clipboard too.
    /// </summary>
    private readonly Label mPidText = Kit.Strong();
    private readonly Label mFreeGemText = Kit.Strong();
    private readonly Label mPaidGemText = Kit.Strong();
    private readonly Label mLinkedText = Kit.Strong();
    private readonly Label mReturnText = Kit.Body().Colored(Theme.Quiet);
    /// <summary>
    /// ShowLink keeps exactly one of these two roots active, so they can take the same place in the
    /// column. Both are null until Build has run.
    /// </summary>
    private Node mChangeAccountRoot = null!;
    private Node mLinkedRoot = null!;

    protected override Node Build() => Column(Theme.Padding,
        Kit.Panel(Row(Theme.Margin,
            Stack(Kit.Glow(Theme.Gold.WithAlpha(0.4f), 200), mFace.Size(128)),
            Column(Theme.Gap,
                mAccountNameText,
                Row(12,
                    Kit.Body(SETTING_PLAYER_ID).Colored(Theme.Quiet),
                    mPidText,
                    Kit.IconButton(Icons.Copy, OnCopyPidButton, Theme.ControlHeight).Named("Copy")))
                .Justify(Align.Center).Grow(),
            Kit.Well(Column(12, Gems(SETTING_FREE_GEMS, mFreeGemText), Kit.Rule(), Gems(SETTING_PAID_GEMS, mPaidGemText))
                .Justify(Align.Center)).Padding(Theme.Padding).Width(288))),
        mChangeAccountRoot = Group(SETTING_LINK,
            Kit.Body(SETTING_LINK_HINT).Grow(),
            Grid(2, Theme.Padding,
                SocialButton(LoginPlatformType.Google, LOGIN_GOOGLE),
                SocialButton(LoginPlatformType.Facebook, LOGIN_FACEBOOK),
                SocialButton(LoginPlatformType.Torvane, LOGIN_TORVANE),
                SocialButton(LoginPlatformType.GameCenter, LOGIN_GAME_CENTER))).Grow(),
        mLinkedRoot = Group(SETTING_LINKED_TITLE,
            Row(Theme.Margin,
                    Stack(Kit.Glow(Theme.Good.WithAlpha(0.4f), 128).At(Anchor.Center), Kit.Icon(Icons.Check, 56).At(Anchor.Center))
                        .Size(72),
                    Column(Theme.Gap, mLinkedText, mReturnText).Grow())
                .With(row => row.Align = Align.Center)
                .Padding((Theme.Margin, 0))
                .Grow()).Grow(),
        Kit.DangerButton(SETTING_LOG_OUT, OnLogoutButton, Icons.Exit).At(Anchor.BottomRight));

    private static LinearGroup Gems(int name, Label count) => Kit.StatRow(name, Row(Theme.Gap, count, Kit.Icon(Icons.Gem)));

    /// <summary>
    /// Stores the button under its type as it is made. A second button for the same type would
    /// replace the first in the map, and Open would then no longer show or hide the first.
    /// </summary>
    private Node SocialButton(LoginPlatformType type, int caption) =>
        mLoginButtonList[type] = Kit.Button(caption, () => OnSocialButton(type), Icons.User);
}
