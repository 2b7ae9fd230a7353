namespace Lanternfall.Game.UI;

/// <summary>A large icon with a caption under it, a badge, and a padlock for what is not open yet.</summary>
public sealed class MenuButton : ScrollButton
{
    private static readonly Color sLockedTint = new(0.55f, 0.55f, 0.65f);

    private readonly Image mLock;

    public MenuButton(Sprite? icon, Caption text, Action onClick, float iconSize) : base(onClick)
    {
        Icon = Kit.Icon(icon, iconSize);
        Label = Kit.Text(text, TextStyle.SmallOutlined).Centered().OneLine();
        Badge = Kit.Badge();
        mLock = Kit.Icon(Icons.Lock, iconSize / 2).At(Anchor.BottomRight, 4).Hidden();
        Feedback.Highlight = Kit.Glow(Theme.Gold.WithAlpha(0.6f), iconSize * 2);
        Face.Add(Column(0, Stack(Feedback.Highlight, Icon, mLock, Badge).Size(iconSize), Label).Justify(Align.Center));
        MinSize = new(iconSize + Theme.Padding, 0);
    }

    public Image Icon { get; }

    public Label Label { get; }

    public Badge Badge { get; }

    /// <summary>A locked button can still be pressed, so that it can say why.</summary>
    public bool IsLocked
    {
        get => mLock.Active;
        set
        {
            mLock.Active = value;
            Icon.Color = value ? sLockedTint : Color.White;
        }
    }
}
