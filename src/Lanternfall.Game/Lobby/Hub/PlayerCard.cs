/*
 * Shows the account's portrait, name, level and experience in one pressable card. Build creates
 * the labels, image and bar and stores them in fields; Refresh then fills them from the user data,
 * so it must not be called before Build.
 */
namespace Lanternfall.Game.Lobby;

/// <summary>The player's face, name, level and experience.</summary>
public sealed class PlayerCard(Action onClick) : Node
{
    private const float FaceSize = 88;

    private Image mFaceIcon = null!;
    private Label mUserNameText = null!;
    private Label mLevelText = null!;
    private ProgressBar mExpBar = null!;

    public void Refresh()
    {
        var account = DataManager.UserData;
        // Without a representative soul the portrait keeps whatever it showed before.
        if (account.RepresentativeSoul is { } soul)
            this.LoadImageOnce(mFaceIcon, BundleNames.Face_Box, soul.sResourceName);

        mUserNameText.Text = account.UserName;
        mLevelText.Text = $"{account.AccountLevel}";
        mExpBar.SetProgress(account.Exp, account.TotalExpRequired);
    }

    /// <summary>
    /// The panel starts at half the face's width, 44, and pads its content by 44 + 24, so the text
    /// begins at 112, which is 24 beyond the face's right edge at 88.
    /// </summary>
    protected override Node Build() =>
        Kit.Pressable(onClick,
                Kit.Panel(Column(gap: 4, mUserNameText = Kit.Strong().OneLine(), mExpBar = Kit.ProgressBar(height: 16)))
                    .Padding(new(FaceSize / 2 + 24, Theme.Gap, Theme.Padding, 12))
                    .Margin(new(Left: FaceSize / 2))
                    .At(Anchor.Across),
                Portrait().At(Anchor.Left))
            .With(button => button.Feedback.HoverScale = 1.02f)
            .Named(nameof(PlayerCard))
            .Size(344, FaceSize);

    private static Box Gilded(Color fill, float radius, params ReadOnlySpan<Node?> children) => new(fill, children)
    {
        Radius = radius,
        RimWidth = 3,
        RimColor = Theme.PaleGold,
        RimEndColor = Theme.Amber,
    };

    /// <summary>
    /// The gilded frame is a clear box of its own, listed after the face so that the picture
    /// doesn't cover its rim.
    /// </summary>
    private Node Portrait() =>
        new Box(Theme.Violet,
                mFaceIcon = new Image().Floating().Margin(4),
                Gilded(Color.Clear, Theme.Radius),
                Gilded(Theme.Night, 18, mLevelText = Kit.Text("", TextStyle.SmallStrong).Centered().OneLine())
                    .Size(36)
                    .At(Anchor.BottomRight, 14, -6))
        { EndColor = Theme.Raised, Radius = Theme.Radius, ShadowSize = 6, ShadowColor = Theme.Ink }.Size(FaceSize);
}
