namespace Lanternfall.Game.Lobby;

/// <summary>A lobby button for content that the account's level may not have opened yet. It can always be pressed.</summary>
public sealed class ModeButton : ScrollButton
{
    private const float IconSize = 64;

    private static readonly Color sLockedColor = Color.Rgb(0x464646);

    private readonly Image mIcon;
    private readonly Amount mUnlockLevel = Kit.Amount(Icons.Lock).At(Anchor.Center, y: -4).Floating().Hidden();

    /// <param name="color">The colour of its tile; none leaves the icon bare, like a menu button's.</param>
    public ModeButton(Sprite? icon, Caption name, Color? color, Action onClick) : base(onClick)
    {
        if (color is { } tint)
            Face.Add(Tile(tint));

        mIcon = Kit.Icon(icon, IconSize);
        mUnlockLevel.Gap = 0;
        mUnlockLevel.Label.Styled(TextStyle.SmallOutlined);
        Feedback.Highlight = Kit.Glow(Theme.Gold.WithAlpha(0.6f), IconSize * 2);
        Face.Add(Column(gap: 0,
                Stack(Feedback.Highlight, mIcon, mUnlockLevel),
                Kit.Text(name, TextStyle.SmallOutlined).Centered().OneLine())
            .Justify(Align.Center)
            .Padding(color is null ? 0 : 5));
    }

    public bool IsLocked => mUnlockLevel.Active;

    public void ShowUnlockLevel(int level)
    {
        mUnlockLevel.Active = DataManager.UserData.AccountLevel < level;
        mUnlockLevel.Label.Text = $"Lv.{level}";
        mIcon.Color = IsLocked ? sLockedColor : Color.White;
    }

    private static Box Tile(Color color) => new(Color.Lerp(Theme.Raised, color, 0.45f).WithAlpha(0.94f))
    {
        EndColor = Theme.Night.WithAlpha(0.94f),
        Radius = Theme.Radius,
        RimWidth = 1.5f,
        RimColor = color.Lighter(0.5f),
        RimEndColor = color.WithAlpha(0.35f),
    };
}
