/*
 * Draws one land in two states and switches between them in SetInteractable. The constructor
 * builds the parts of both states once: land, light and fog pinned to a picture, with lock, name
 * plate, number and reason in a column over it. The land and fog get their sprites only in
 * SetInteractable, so it must be called before the button has a picture to show; MainWorldMapPanel
 * does so each time it opens.
 */
namespace Lanternfall.Game.Modes;

/// <summary>
/// A land on the world map: alight and named once it is reached; until then lost in fog, with a line that says which
/// chapter to clear to reach it.
/// </summary>
public sealed class WorldChapterButton : ScrollButton
{
    private const float LockReasonWidth = 280;

    /// <summary>Keeps the reason's tall marks, such as Thai tone marks, clear of the chapter number above.</summary>
    private const float LockReasonGap = 4;

    private static readonly Color sUnreachedTint = Color.Lerp(Theme.Raised, Theme.Quiet, 0.62f);

    private readonly Image mLand = new();
    private readonly Image mFog = new();
    private readonly Node mLight;
    private readonly Node mLockIcon = Kit.Icon(Icons.Lock, 44);
    private readonly Node mNamePlate;
    private readonly Node mLockReason;

    public WorldChapterButton(int chapterNumber, Action onClick) : base(onClick)
    {
        ChapterNumber = chapterNumber;
        Name = $"Chapter{chapterNumber}";
        // The land takes its own tint while unreached, so the common greying is turned off.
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
        // Pinned last, so the fog covers land and light. Centred at 0.66 of the height and half as
        // tall, it spans from 0.41 to 0.91.
        picture.Pin(mFog.Size(size.X, size.Y / 2).Bobbing(), new(size.X / 2, size.Y * 0.66f));
        mLockReason = Kit.Text(
                StringTable.GetStringFormatKey(StringConstants.CHAPTER_LOCKED_REASON, "Number", chapterNumber - 1),
                TextStyle.SmallOutlined)
            .Centered()
            .MaxSize(LockReasonWidth)
            .Named("LockReason");
        Face.Add(picture);
        // Lock and name plate share the column, as only one of them is active at a time.
        Face.Add(Column(gap: -4, mLockIcon, mNamePlate, Column(LockReasonGap, number.Centered(), mLockReason))
            .Floating()
            .At(Anchor.Bottom, y: -44));
        this.Size(300, 250);
    }

    public int ChapterNumber { get; }

    public void SetInteractable(bool interactable)
    {
        Interactable = interactable;
        mLand.Sprite = CampaignArt.Land(ChapterNumber);
        mLand.Color = interactable ? Color.White : sUnreachedTint;
        mFog.Sprite = CampaignArt.Fog;
        mFog.Active = mLockIcon.Active = !interactable;
        // Chapter 1 has no chapter before it, and its reason would name chapter 0, so it stays
        // hidden.
        mLockReason.Active = !interactable && ChapterNumber > 1;
        mLight.Active = mNamePlate.Active = interactable;
    }
}
