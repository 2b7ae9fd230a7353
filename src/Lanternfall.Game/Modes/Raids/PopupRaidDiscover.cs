namespace Lanternfall.Game.Modes;

/// <summary>The banner of the stage result that announces a raid boss found in the battle. It is no window.</summary>
public sealed class PopupRaidDiscover(Action onGo) : Node
{
    /// <summary>Narrow enough to stand beside a result's title and sheet, over the free side of the screen.</summary>
    private const float BannerWidth = 432;

    private const float PortraitSize = 80;

    private readonly Image mPortrait = new() { Fit = ImageFit.Contain };
    private readonly Label mBossName = Kit.Heading().OneLine();
    private readonly Label mLevel = Kit.Strong().Colored(Theme.Gold).OneLine();
    /// <summary>Leads to the raids.</summary>
    private readonly Action mOnGo = onGo;
    private UiAnimator mEntrance = null!;

    public bool IsAnimationDone => mEntrance.NormalizedTime >= 1;

    public void Open(RaidData raid)
    {
        mBossName.SetText(raid.Proto.MonsterProto.iName);
        mLevel.Text = $"Lv.{raid.Proto.Level}";
        this.LoadImageOnce(mPortrait, BundleNames.Raid, raid.Proto.IconSprite);
        Active = true;
        mEntrance.Restart();
    }

    public void Close() => Active = false;

    protected override Node Build()
    {
        var banner = Kit.Panel(Row(12,
                Stack(Kit.Glow(Theme.Bad.WithAlpha(0.5f), 120).Pulsing().Floating().At(Anchor.Center), mPortrait)
                    .Size(PortraitSize),
                Column(2,
                        Kit.Text(StringConstants.RAID_FOUND, TextStyle.SmallStrong).Colored(Theme.Bad),
                        mBossName,
                        Row(Theme.Gap,
                                mLevel.Grow(),
                                Kit.Button(StringConstants.RAID_GO, mOnGo, Icons.Raid).Named("ToRaid"))
                            .Align(Align.Center))
                    .Grow(),
                Kit.CloseButton(Close).At(Anchor.Top)))
            .Padding(12).Width(BannerWidth);
        mEntrance = UiAnimator.Playing(new UiClip("Found", 0.5f).ShiftY(banner, new(0, 120), new(0.5f, 0, Ease.Back)),
            usesRealTime: true);
        Active = false;
        return Stack(banner).With(mEntrance);
    }
}
