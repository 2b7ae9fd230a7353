namespace Lanternfall.Game.Modes;

/// <summary>The rewards of a battle or a sweep, which spring into sight one after another.</summary>
public sealed class StageRewardScrollView : ReuseScroller<StageItemRepresentation>
{
    private const float FirstPopDelay = 0.3f;
    private const float PopInterval = 0.08f;

    private readonly Label mEmptyText;

    public StageRewardScrollView()
        : base(RewardScrollView.Strip with { ContentPadding = (4, 14) }, () => new StageRewardListCell())
    {
        // The reason keeps air from the list's sides: in the longer languages it takes a second line there.
        mEmptyText = Add(Kit.Body().Colored(Theme.Quiet).Centered().Margin(new(Theme.Margin, 0, Theme.Margin, 0)).Floating());
    }

    /// <param name="whyNone">What the list says when it is empty: why nothing came.</param>
    public void Show(
        IEnumerable<ItemRepresentation> firstClearRewards, IEnumerable<ItemRepresentation> rewards, Caption whyNone)
    {
        mEmptyText.SetText(whyNone);
        CellData =
        [
            .. firstClearRewards.Select(reward => new StageItemRepresentation(reward, IsFirstReward: true)),
            .. rewards.Select(reward => new StageItemRepresentation(reward, IsFirstReward: false)),
        ];
        mEmptyText.Active = CellData.Count == 0;
        foreach (var cell in ShownCells)
            cell.Pop(FirstPopDelay + PopInterval * cell.DataIndex);

        if (CellData.Count > 0)
            SoundManager.Instance.PlayUISound(Sounds.Reward);
    }
}
