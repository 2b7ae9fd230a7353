/*
 * Shows a duel's two sides in mirrored halves with the clock between them. Setup stores the group
 * through the base class, lets each Side find its own group and add up its full HP, and then names
 * the owners. After that nothing pushes HP to the bar: each Side is a node that reads its group
 * again in its own OnUpdate, while the base class keeps the clock running.
 */
namespace Lanternfall.Game.Battle;

/// <summary>The top bar of duels: both players, the HP that each side has left, and the countdown between them.</summary>
public sealed class BattleTopInfoArena : BattleTopInfoBase
{
    private readonly Side mPlayer = new(isPlayer: true);
    private readonly Side mEnemy = new(isPlayer: false);

    protected override float? TimeLimit => BattleUtility.ARENA_TIMEOUT;

    public override void Setup(BattleGroup group)
    {
        base.Setup(group);
        mPlayer.Setup(group);
        mEnemy.Setup(group);
        var pictures = StaticResourceManager.Instance;
        // Names come from the duel's record, or else from a test battle's two duellists. With
        // neither, the names and flags stay as they were, and the gauges work all the same.
        if (GameInstance.NextBattleInfo is DuelBattleInfo { OpponentData: var opponent })
        {
            mPlayer.ShowOwner(DataManager.UserData.UserName, pictures.GetNationIcon(NetworkManager.ServerInfo?.Nation));
            mEnemy.ShowOwner(opponent.Name, pictures.GetNationIcon(opponent.NationId));
        }
        else if (TestBattleManager.Instance?.Duellists is var (left, right))
        {
            // A test duel between two players' teams names them as a duel does.
            mPlayer.ShowOwner(left.NickName, pictures.GetNationIcon(left.NationIndex));
            mEnemy.ShowOwner(right.NickName, pictures.GetNationIcon(right.NationIndex));
        }
    }

    /// <summary>
    /// The halves and the clock's plate are all 68 high and stand without a gap, so they read as
    /// one strip of 320 + 160 + 320 = 800.
    /// </summary>
    protected override Node Build() => Row(0,
            mPlayer,
            new Surface(BattleTheme.TopPlate,
                    Column(-4, Kit.Heading(StringConstants.BATTLE_VERSUS).Centered(), BattleClock()).Align(Align.Center))
                .Size(160, 68),
            mEnemy)
        .At(Anchor.Top);

    /// <summary>One player's name, flag and HP. The enemy's mirrors the player's.</summary>
    private sealed class Side(bool isPlayer) : Node
    {
        private HpGauge mGauge = null!;
        private Image mNationImage = null!;
        private Label mNameText = null!;
        private BattleGroup.Group mSide = null!;
        /// <summary>
        /// Summed once in Setup and then kept, so later changes to the group's lists or to a soul's
        /// MaxHp don't move the gauge's scale.
        /// </summary>
        private float mTotalHp;

        /// <summary>Souls that are still making their entrance count too.</summary>
        public void Setup(BattleGroup group)
        {
            mSide = group.GetGroup(isPlayer);
            mTotalHp = mSide.Controllers.Concat(mSide.DelayedControllers).Sum(controller => controller.MaxHp);
            // Fills the gauge at once rather than at the next update. It comes last because it
            // reads both fields set above.
            OnUpdate();
        }

        public void ShowOwner(string name, Sprite? flag)
        {
            mNameText.Text = name;
            mNationImage.Sprite = flag;
            mNationImage.Active = flag is not null;
        }

        protected override void OnUpdate()
        {
            // Waiting souls are added because mTotalHp counts them too. With three souls of 100 on
            // the field and one of 100 waiting, the gauge shows 400 of 400; without the addition
            // it would start at 300 of 400.
            var hp = mSide.TotalHp;
            foreach (var entering in mSide.DelayedControllers)
                hp += entering.CurrentHp;

            mGauge.Show(hp, mTotalHp);
        }

        protected override Node Build()
        {
            this.Size(320, 68);
            // The flag stays hidden until ShowOwner brings a sprite. The enemy's row takes the
            // pair in reverse, which keeps each flag on the outer side.
            Node[] owner =
                [mNationImage = Kit.Icon(size: 30).Hidden(), mNameText = Kit.Outlined().OneLine().MaxSize(270)];
            // The player's gauge fills from its right end, beside the clock, so lost HP empties it
            // from the outer edge toward the middle.
            mGauge = isPlayer ? new(BattleTheme.Player, FillOrigin.Right) : new(BattleTheme.Enemy);
            return Stack(
                Row(Theme.Gap, isPlayer ? owner : [owner[1], owner[0]])
                    .Height(30).At(isPlayer ? Anchor.TopLeft : Anchor.TopRight, 0, -6),
                mGauge.At(Anchor.BottomEdge, 0, 2).Height(28));
        }
    }
}
