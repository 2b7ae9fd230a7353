namespace Lanternfall.Game.Battle;

public sealed partial class BattleHud
{
    private const float UsualWidth = 80;
    private const float BossWidth = 140;
    private const float NameRoom = 18;

    /// <summary>
    /// A name may run this wide over its bar before it is squeezed: two words of a longer language ("Dikenli Yaban
    /// Domuzu") read at their own width, as the bar is only a short one.
    /// </summary>
    private const float NameWidest = 160;

    /// <summary>
    /// A boss's name, which the other bars keep off and which stands alone over its long bar, reads at its own width
    /// rather than squeezed, as the Russian "Старый Чертополох" was at a small window's larger text.
    /// </summary>
    private const float BossNameWidest = 320;

    /// <summary>How far above the bar's foot the effects, and over them the name, stand.</summary>
    private const float NameLift = 19;
    private const float BarHeight = 24;
    private const float BarPivot = 0.3f;
    private const float NameInset = 8;

    /// <summary>The space that a foe's name keeps from the names beside it, so that two side by side never run into one.</summary>
    private const float NameAir = 6;

    private const float BadgeSize = 24;

    /// <summary>The head under a bar at home, hat and face, as the fighters are drawn at the battle camera's distance.</summary>
    private const float HeadWidth = 48;
    private const float HeadDepth = 88;

    /// <summary>How wide and high a fallen fighter lies, as a share of its height standing.</summary>
    private const float FallenShare = 0.65f;

    /// <summary>A level of three figures widens its element's badge, and is narrowed to stay within its rim.</summary>
    private const float LongBadgeWidth = 32;

    /// <summary>
    /// How much of its picture's width an element's shape fills at the height of the level on it (the drop, the
    /// hexagon and the leaf leave a margin all round); the level keeps within that and off the shape's dark rim.
    /// </summary>
    private const float BadgeShapeShare = 0.8f;

    private const float BadgeRim = 2;
    private const float EffectSize = 18;
    private const int EffectPlaces = 4;
    private static readonly Vector2 sSpeechOffset = new(24, 54);

    /// <summary>
    /// The places a bubble may take, best first: whether it stands to the left, whether it hangs down, whether it
    /// stands beside the bar's end rather than over or under the bar, and by how many names' heights it stands further
    /// off.
    /// </summary>
    private static readonly (bool ToLeft, bool Hangs, bool Beside, int Lift)[] sSpeechPlaces =
    [
        (false, false, false, 0), (true, false, false, 0), (false, false, false, 1), (true, false, false, 1),
        (false, false, false, 2), (true, false, false, 2), (false, true, false, 0), (true, true, false, 0),
        (false, true, true, 0), (true, true, true, 0), (false, false, true, 0), (true, false, true, 0),
        (false, true, false, 1), (true, true, false, 1),
    ];

    private int mSpeechPlace;

    private Image mFillImage = null!;
    private Image mAttributeImage = null!;
    private Label mLevelText = null!;
    private Label mNameText = null!;
    private Image mSpeechImage = null!;
    private Label mSpeechText = null!;

    public EffectIconRow Effects { get; private set; } = null!;

    protected override Node Build()
    {
        this.Size(UsualWidth, BarHeight).At(Anchor.BottomLeft).Pivot(0.5f, BarPivot);
        return Stack(
            new Surface(Skin.Track, mFillImage = new Image(Skin.Fill.Sprite).Margin(2))
                .Height(13).At(Anchor.Across).Margin(new(Left: 18)),
            mAttributeImage = new Image(null,
                    mLevelText = Kit.Text("", TextStyle.Tiny).Centered().OneLine().Height(24).At(Anchor.Center))
                .Size(BadgeSize).At(Anchor.Left),
            Column(0, mNameText = Kit.Text("", BattleTheme.FighterName).OneLine(), Effects = new(EffectPlaces, EffectSize))
                .Align(Align.Center).Floating().At(Anchor.Bottom, NameInset, NameLift),
            mSpeechImage = new Image(null, mSpeechText = Kit.Text("", BattleTheme.Speech).Centered())
                .Padding(new(14, 8, 14, 18)).MaxSize(240).Floating().At(Anchor.BottomLeft, sSpeechOffset.X, sSpeechOffset.Y).Named("Speech")
                .Hidden());
    }
}
