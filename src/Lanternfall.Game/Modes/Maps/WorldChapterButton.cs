namespace Lanternfall.Game.Modes;

/// <summary>
/// A land on the world map: alight and named once it is reached; until then lost in fog, with a line that says which
/// chapter to clear to reach it.
/// </summary>
public sealed class WorldChapterButton : ScrollButton
{
    private const float LockReasonWidth = 280;
    private const float LandWidth = 300;
    private const float LandHeight = 250;

    /// <summary>Keeps the reason's tall marks, such as Thai tone marks, clear of the chapter number above.</summary>
    private const float LockReasonGap = 4;

    /// <summary>The least room between a land's words and the edge of the view.</summary>
    private const float CaptionMargin = Theme.Gap;

    /// <summary>How far under the land's box its words end, over the sea at its foot.</summary>
    private const float CaptionDrop = 44;

    private static readonly Color sUnreachedTint = Color.Lerp(Theme.Raised, Theme.Quiet, 0.62f);

    private readonly Image mLand = new();
    private readonly Image mFog = new();
    private readonly Node mLight;
    private readonly Node mLockIcon = Kit.Icon(Icons.Lock, 44);
    private readonly Node mNamePlate;
    private readonly Node mLockReason;
    private readonly Node mCaption;
    private Vector2 mCaptionPlace;

    public WorldChapterButton(int chapterNumber, Action onClick) : base(onClick)
    {
        ChapterNumber = chapterNumber;
        Name = $"Chapter{chapterNumber}";
        Feedback.GreysWhenDisabled = false;
        Feedback.PressScale = 0.98f;
        mLight = new LanternLight(size: 190);
        mNamePlate = Kit.Plaque(Kit.Heading(StringConstants.CHAPTER_NAMES[chapterNumber - 1]));
        mNamePlate.Scale = new(0.8f);

        var size = CampaignArt.LandSize;
        var picture = new MapSheet(size).Size(size.X, size.Y).Floating().At(Anchor.Center);
        var number = Kit.Text(StringTable.GetStringFormatKey(StringConstants.CHAPTER_NUMBER, "Number", chapterNumber),
            TextStyle.SmallOutlined);
        picture.Pin(mLand.Size(size.X, size.Y), size / 2);
        picture.Pin(mLight, CampaignArt.LandLantern);
        picture.Pin(mFog.Size(size.X, size.Y / 2).Bobbing(), new(size.X / 2, size.Y * 0.66f));
        mLockReason = Kit.Text(
                StringTable.GetStringFormatKey(StringConstants.CHAPTER_LOCKED_REASON, "Number", chapterNumber - 1),
                TextStyle.SmallOutlined)
            .Centered()
            .MaxSize(LockReasonWidth)
            .Named("LockReason");
        Face.Add(picture);
        mCaption = Column(gap: -4, mLockIcon, mNamePlate, Column(LockReasonGap, number.Centered(), mLockReason))
            .Named($"Chapter{chapterNumber}Caption");
        this.Size(LandWidth, LandHeight);
    }

    public int ChapterNumber { get; }

    /// <summary>The land's words: its lock, its name or number and what reaches it.</summary>
    public Node Caption => mCaption;

    /// <summary>
    /// Pins the land's words over its foot on a layer above every land, so that a nearer land's tower never covers
    /// the words of one behind it as they slide into view.
    /// </summary>
    public void PinCaption(MapSheet sheet, Vector2 place)
    {
        sheet.Pin(mCaption, place + new Vector2(0, LandHeight / 2 + CaptionDrop)).Pivot(0.5f, 0);
        mCaptionPlace = mCaption.Position;
    }

    public void SetInteractable(bool interactable)
    {
        Interactable = interactable;
        mLand.Sprite = CampaignArt.Land(ChapterNumber);
        mLand.Color = interactable ? Color.White : sUnreachedTint;
        mFog.Sprite = CampaignArt.Fog;
        mFog.Active = mLockIcon.Active = !interactable;
        mLockReason.Active = !interactable && ChapterNumber > 1;
        mLight.Active = mNamePlate.Active = interactable;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        KeepCaptionInView();
    }

    /// <summary>
    /// A land that the view shows only in part slides its words along its foot to stay whole in the view: at
    /// 1024 x 768 chapter 4's lock line ran off the right edge of the first view.
    /// </summary>
    private void KeepCaptionInView()
    {
        if (Object.Parent?.FindInParents<ScrollView>() is not { } scroll)
            return;

        var (view, land, caption) = (scroll.ScreenRect, ScreenRect, mCaption.ScreenRect);
        var pixels = mCaption.Size.X > 0 ? caption.Width / mCaption.Size.X : 0;
        if (pixels <= 0)
            return;

        var left = caption.X - (mCaption.Position.X - mCaptionPlace.X) * pixels;
        var (low, high) = (view.X + CaptionMargin * pixels, view.Right - CaptionMargin * pixels);
        var slide = 0f;
        if (land.Right > view.X && land.X < view.Right && caption.Width <= high - low)
            slide = Math.Clamp(0, low - left, high - (left + caption.Width));
        mCaption.Position = mCaptionPlace + new Vector2(slide / pixels, 0);
    }
}
