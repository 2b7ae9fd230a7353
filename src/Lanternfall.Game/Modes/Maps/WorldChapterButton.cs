namespace Lanternfall.Game.Modes;

/// <summary>A land on the world map: alight and named once it is reached, and lost in fog until then.</summary>
public sealed class WorldChapterButton : ScrollButton
{
    private static readonly Color sUnreachedTint = Color.Lerp(Theme.Raised, Theme.Quiet, 0.62f);

    private readonly Image mLand = new();
    private readonly Image mFog = new();
    private readonly Node mLight;
    private readonly Node mLockIcon = Kit.Icon(Icons.Lock, 44);
    private readonly Node mNamePlate;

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
        Face.Add(picture);
        Face.Add(Column(gap: -4, mLockIcon, mNamePlate, number.Centered()).Floating().At(Anchor.Bottom, y: -44));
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
        mLight.Active = mNamePlate.Active = interactable;
    }
}
