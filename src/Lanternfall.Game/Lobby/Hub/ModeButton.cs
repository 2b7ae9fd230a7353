namespace Lanternfall.Game.Lobby;

/// <summary>A button for content that opens at an account level. It can be pressed while it shows as locked.</summary>
public sealed class ModeButton : ScrollButton
{
    private const float IconSize = 64;

    private static readonly Color sLockedColor = Color.Rgb(0x464646);

    private readonly Image mIcon;
    private readonly Label mUnlockLevel = Kit.Text("", TextStyle.Tiny).Colored(Theme.Gold);
    private readonly Node mLock;

    /// <param name="color">The colour of its tile; none leaves the icon bare, like a menu button's.</param>
    public ModeButton(Sprite? icon, Caption name, Color? color, Action onClick) : base(onClick)
    {
        if (color is { } tint)
            Face.Add(Tile(tint));

        mIcon = Kit.Icon(icon, IconSize);
        mLock = Kit.Pill(Row(gap: 2, Kit.Icon(Icons.Lock, 18), mUnlockLevel)).Padding(new(4, 1, Theme.Gap, 1)).Hidden();
        Feedback.Highlight = Kit.Glow(Theme.Gold.WithAlpha(0.6f), IconSize * 2);
        Face.Add(Column(gap: 0,
                Stack(Feedback.Highlight, mIcon, mLock.Floating().At(Anchor.Bottom)),
                Kit.Text(name, TextStyle.SmallOutlined).Centered().OneLine())
            .Justify(Align.Center)
            // Where a small window's text is larger, a tile's name takes more of its rim.
            .AtTextFloor((face, atFloor) => face.Padding = color is null ? 0 : atFloor ? 2 : 5));
    }

    public bool IsLocked => mLock.Active;

    public void ShowUnlockLevel(int level)
    {
        mLock.Active = DataManager.UserData.AccountLevel < level;
        mUnlockLevel.Text = $"Lv.{level}";
        mIcon.Color = IsLocked ? sLockedColor : Color.White;
    }

    private static Box Tile(Color color) => new(Color.Lerp(Theme.Raised, color, 0.75f))
    {
        EndColor = Theme.Panel,
        Radius = Theme.Radius,
        RimWidth = 1.5f,
        RimColor = color.Lighter(0.5f),
        RimEndColor = color.Darker(0.3f),
        ShadowSize = 5,
        ShadowColor = Theme.Ink.WithAlpha(0.7f),
    };
}
