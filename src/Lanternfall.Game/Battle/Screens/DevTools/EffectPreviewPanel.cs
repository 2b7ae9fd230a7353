/*
 * BuildScene sets up a camera and a canvas with this panel, whose first frame then loads the data,
 * a map and a soul's body before it fills the list. A click on a row reaches Play by its index,
 * which replaces the playing effect, and the space key reaches Replay through the camera's static
 * event. mPlaying links the two and also decides which row is marked.
 */
namespace Lanternfall.Game.Battle;

/// <summary>Lists every battle effect, and plays the chosen one on a soul. The space key plays it again.</summary>
public sealed class EffectPreviewPanel : RootPanelBase
{
    private static readonly Vector3 sEyePosition = new(-1.5f, 4.6f, -11);
    private static readonly Quaternion sFacingRight = Maths.Euler(0, 90, 0);

    /// <summary>
    /// The scroller hands back a row's index, which is looked up here, so CellData must keep this
    /// same order.
    /// </summary>
    private readonly EffectAsset[] mEffects =
        [.. BundleManager.LoadAllFromAssetBundle<EffectAsset>(BundleNames.Battle_Effects).OrderBy(effect => effect.Name)];

    private ReuseScroller<EffectAsset> mList = null!;
    private ParticleEffect? mPlaying;

    public static void BuildScene(Scene scene)
    {
        var eye = scene.Add(new SceneObject("PreviewCamera"));
        eye.Transform.SetLocalPose(sEyePosition, Maths.Euler(18, 0, 0), Vector3.One);
        eye.AddComponent<Camera>();
        eye.AddComponent<EffectPreviewCamera>();
        scene.Add(new Canvas(CanvasOrder.Windows, new EffectPreviewPanel()));
    }

    protected override void OnWake()
    {
        base.OnWake();
        // The event is static and outlives the panel, so OnDestroy has to take the handler off
        // again.
        EffectPreviewCamera.OnSpaceButton += Replay;
    }

    protected override void OnFirstFrame()
    {
        // Has to come before DataManager.Souls is read below.
        DataManager.StaticLoadProtoData(includeLocked: false);
        BattleScene.LoadMap(BattleManager.PvPMapName);
        BattleUtility.LoadBody(
            BundleNames.Soul, DataManager.Souls.Values.First().sResourceName, new(Vector3.Zero, sFacingRight));
        // Nothing is playing at first, so no row is marked until one is chosen.
        mList.IsSelectedFunc = effect => effect == mPlaying?.Asset;
        mList.CellData = [.. mEffects];
    }

    protected override void OnDestroy()
    {
        EffectPreviewCamera.OnSpaceButton -= Replay;
        base.OnDestroy();
    }

    protected override Node Build() => Stack(
        Kit.Panel(mList = new(
            ListLayout.Rows(Theme.ControlHeight), () => new EffectCell(), index => Play(mEffects[index])))
            .At(Anchor.LeftEdge, Theme.Padding).Margin((0, Theme.Padding)).Width(280).Blocking(),
        Kit.Pill(Kit.Small(StringConstants.EFFECT_PREVIEW_HELP)).At(Anchor.BottomRight, -Theme.Padding, Theme.Padding));

    private void Play(EffectAsset effect)
    {
        mPlaying?.Object.Destroy();
        mPlaying = effect.Instantiate();
        mPlaying.Transform.Rotation = sFacingRight;
        // The selection is judged by mPlaying, so this must follow its change.
        mList.UpdateSelection();
    }

    /// <summary>
    /// Rewinds the same instance rather than making a new one, and does nothing before the first
    /// choice.
    /// </summary>
    private void Replay() => mPlaying?.Seek(0);

    private sealed class EffectCell : ReuseCell<EffectAsset>
    {
        private CardButton mCard = null!;
        private Label mName = null!;

        public override void UpdateContent(EffectAsset item) => mName.Text = item.Name;

        public override void OnSelectionUpdate(bool selected) => mCard.IsSelected = selected;

        protected override Node Build() => mCard = Kit.CardButton(InvokeCellClick, mName = Kit.Body().OneLine());
    }
}
