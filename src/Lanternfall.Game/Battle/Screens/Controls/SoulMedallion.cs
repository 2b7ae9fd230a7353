/*
 * Build lays out the layers and keeps the ones that change, and Setup then fills them from a soul,
 * so Setup needs a built node.
 */
namespace Lanternfall.Game.Battle;

/// <summary>A soul's round face in a gilded rim, with its class and level beneath.</summary>
/// <param name="ring">Lies between the rim and the face.</param>
public sealed class SoulMedallion(float diameter, Node? ring = null) : Node
{
    /// <summary>
    /// Share of the diameter that the face takes: at 100 it is 72 wide with a ring, and 90 without
    /// one.
    /// </summary>
    private const float FaceInRing = 0.72f;
    private const float FaceAlone = 0.9f;

    private Image mIconImage = null!;
    private ClassMark mClassMark = null!;
    private Label mLevelText = null!;
    private Node mDeadMark = null!;

    public bool IsDead
    {
        // The node's own grey state is the only store, so greying it by other means also makes it
        // read as dead.
        get => IsGrey;
        set
        {
            IsGrey = mDeadMark.Active = value;
            mIconImage.Color = value ? Color.White.Darker(0.55f) : Color.White;
        }
    }

    public void Setup(BaseSoulData soul)
    {
        mIconImage.Sprite = BundleManager.LoadFromAssetBundle<Sprite>(BundleNames.Face_Round, soul.Proto.sResourceName);
        mClassMark.Setup(soul.Proto.eClassType, soul.Proto.Elemental);
        mLevelText.Text = $"{soul.Level}";
        // Clears the skull and the dark tint that a previous soul may have left.
        IsDead = false;
    }

    protected override Node Build()
    {
        this.Size(diameter);
        // The order matters: the ring has to come after the rim and before the face.
        return Stack(
            new Image(BattleTheme.Medallion),
            ring,
            mIconImage = Kit.Icon(size: diameter * (ring is null ? FaceAlone : FaceInRing)).At(Anchor.Center),
            mDeadMark = Kit.Icon(Icons.Skull, diameter * 0.4f).At(Anchor.Center).Hidden(),
            new Surface(Skin.Pill, mLevelText = Kit.Text("", TextStyle.SmallOutlined).Centered().OneLine())
                .Padding(new(18, 0, 4, 0)).Size(54, 22).At(Anchor.Bottom, 5, 0),
            mClassMark = new ClassMark(28).At(Anchor.Bottom, -18, -3));
    }
}
