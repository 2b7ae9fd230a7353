namespace Lanternfall.Game.Modes;

/// <summary>A floor's guardians in their hall, the power that it asks, and what clearing and sweeping it pay.</summary>
public sealed class InfinityTowerDungeonInfo : DialogBase
{
    private const float RewardSize = InfinityTowerTabInfo.RewardSize;

    private const float PreviewWidth = 588;
    private const float PreviewHeight = 336;

    /// <summary>Where the guardians stand in a picture taller than their film: its share of the spare height under them.</summary>
    private const float GuardiansStand = 0.3f;

    /// <summary>How high in their film the guardians' feet stand, as a share of its height: their plates hang from there.</summary>
    private const float FeetLine = 0.2f;

    private readonly FigurePicture mPreview = new FigurePicture().Size(PreviewWidth, PreviewHeight).Named("Guardians");
    private readonly MonsterPlate[] mMonsterPlates = Repeat(StageMonsterViewer.PlaceCount, _ => new MonsterPlate());
    private PlateRow mPlateRow = null!;
    private readonly Amount mRecommendedPower = Kit.Amount(Icons.Power);
    private readonly ItemSlot mFirstReward = new(RewardSize);
    private readonly Node mFirstRewardDone =
        new Box(Theme.Dim.WithAlpha(0.5f), Kit.Icon(Icons.Check, 44)) { Radius = Theme.Radius }.Floating();
    private readonly RewardScrollView mSweepRewards = InfinityTowerTabInfo.SweepRewardList();
    private StageProto? mFloor;

    /// <summary>The id of the floor on show.</summary>
    public int CurrentStageIndex => mFloor?.ID ?? 0;

    public void Open(StageProto floor)
    {
        mFloor = floor;
        SetActiveCanvas(true);
        Refresh();
    }

    public void Refresh()
    {
        if (mFloor is not { } floor)
            return;

        mRecommendedPower.Set((int)floor.RecommendedBattlePower);
        var monsters = floor.ShownMonsters;
        foreach (var (index, plate) in mMonsterPlates.Index())
            plate.Setup(monsters.ElementAtOrDefault(index));
        mPlateRow.Share();

        mFirstRewardDone.Active = InfinityTower.IsCleared(floor.Stage, DataManager.UserData.MaxFloor);
        mFirstReward.SetupProtoItem(floor.FirstClearReward.ID, floor.FirstClearReward.Count);
        mSweepRewards.CellData = InfinityTowerTabInfo.SweepRewardsOf(floor);
        mPreview.Texture = StageMonsterViewer.Instance.Picture;
        StageMonsterViewer.Instance.Show(floor);
    }

    protected override void OnDisable()
    {
        if (StageMonsterViewer.Instance.Exists())
            StageMonsterViewer.Instance.Hide();
    }

    protected override Node Build() =>
        Column(Theme.Gap,
            Stack(
                new Image(Icons.Backdrop) { Fit = ImageFit.Cover }.Floating(),
                Kit.Embers(),
                Guardians(),
                Kit.Pill(mRecommendedPower).At(Anchor.TopRight, -Theme.Gap, -Theme.Gap).Named("RecommendedPower"),
                Kit.PictureRim()).Clipped().Named("FloorPicture").Grow(),
            Row(Theme.Margin,
                Kit.Section(StringConstants.FIRST_CLEAR, Stack(mFirstReward, mFirstRewardDone).Size(RewardSize)),
                Kit.Section(StringConstants.TOWER_SWEEP_REWARDS, mSweepRewards.Height(RewardSize + 16)).Grow()));

    /// <summary>
    /// The guardians with their plates under them, standing a little below the middle of a picture taller than their film, as
    /// in a hall, rather than at its foot; each plate hangs from its guardian's feet, so that a name of two lines grows
    /// down into the floor and not over the body, takes about a third of the picture's breadth, and keeps clear of the
    /// picture's sides.
    /// </summary>
    private Node Guardians()
    {
        mPlateRow = new PlateRow(mMonsterPlates);
        var plates = mPlateRow.At(Anchor.BottomEdge, y: PreviewHeight * FeetLine).Pivot(0.5f, 1)
            .Margin((Theme.Padding, 0)).Named("MonsterPlates");
        return Stack(mPreview.At(Anchor.Center), plates)
            .Height(PreviewHeight).At(new(new(0, GuardiansStand), new(1, GuardiansStand)));
    }

    /// <summary>
    /// The plates share the picture's breadth by their names: a third each, and more for a long name where a short one
    /// leaves room, so that "Болотный огонёк" keeps to one line beside a plate half empty.
    /// </summary>
    private sealed class PlateRow(MonsterPlate[] plates) : Node
    {
        public void Share()
        {
            if (Size.X <= 0)
                return;

            var third = (Size.X - Theme.Gap * (plates.Length - 1)) / plates.Length;
            MonsterPlate.ShareRow(plates, [.. plates.Select(_ => third)], Size.X, Theme.Gap);
        }

        protected override Node Build() => Row(Theme.Gap, [.. plates]).Justify(Align.Stretch);

        protected override void OnResized() => Share();
    }
}
