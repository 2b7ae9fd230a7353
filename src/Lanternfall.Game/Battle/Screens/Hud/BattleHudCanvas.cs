/*
 * Ties each fighter's bar and floating texts to its battle events: adding a controller subscribes
 * the handlers and, outside raid mode, gives it a bar from the pool, and removing it undoes both.
 * Hits and effects then go to one of four text drawers that share one crowd, while effects also
 * feed the icons in the fighter's bar. Late in each frame the spreader places the bars and keeps
 * them off the player's fallen. Build makes the drawers and the bars' parent, so it must run
 * before fighters are added.
 */
namespace Lanternfall.Game.Battle;

/// <summary>Gives each combatant a floating bar, and turns what happens to it into floating texts.</summary>
public sealed partial class BattleHudCanvas() : Canvas(CanvasOrder.World), IBattleGroupReceiver
{
    /// <summary>Less would read "0": a blow that a shield has swallowed floats no number.</summary>
    private const float LeastShownAmount = 0.5f;

    private readonly Queue<BattleHud> mHudPool = [];
    /// <summary>
    /// A fighter in raid mode has no entry here, so lookups must allow for a miss.
    /// </summary>
    private readonly Dictionary<BattleControllerBase, BattleHud> mRunningHud = [];

    /// <summary>The player's souls that lie fallen on the field, whose bodies the bars keep off.</summary>
    private readonly List<BattleControllerBase> mFallen = [];

    /// <summary>Where they lie in this frame.</summary>
    private readonly List<Rect> mLying = [];
    private readonly string mDodgeString = StringTable.GetString(StringConstants.BATTLE_DODGE);
    private readonly string mCritDodgeString = StringTable.GetString(StringConstants.BATTLE_CRITICAL_DODGE);
    private readonly string mPenetrateDodgeString = StringTable.GetString(StringConstants.BATTLE_PANETRATE_DODGE);
    private readonly string mImmuneString = StringTable.GetString(StringConstants.BATTLE_IMMUNE);

    /// <summary>
    /// Puts {0} in the place of the effect's name, which leaves a pattern for string.Format to
    /// complete at each resist.
    /// </summary>
    private readonly string mEffectResistString =
        StringTable.GetStringFormatKey(StringConstants.BATTLE_EFFECT_RESIST, "EffectName", "{0}");

    /// <summary>
    /// ToDictionary throws on a repeated key, so sprite names must be unique within the bundle.
    /// </summary>
    private readonly Dictionary<string, Sprite> mEffectIconSpriteDic = BundleManager
        .LoadAllFromAssetBundle<Sprite>(BundleNames.Battle_Effect_Icons)
        .ToDictionary(sprite => sprite.Name);

    public static BattleHudCanvas Instance { get; private set; } = null!;

    public Sprite? GetEffectIcon(string spriteName)
    {
        // A missing icon is logged and gives null rather than stopping the battle.
        if (!mEffectIconSpriteDic.TryGetValue(spriteName, out var sprite))
            Log.Info($"There is no effect icon {spriteName}");

        return sprite;
    }

    public void OnControllerAdd(BattleControllerBase controller, bool isPlayer)
    {
        controller.OnHit += ShowText;
        controller.OnEffectAdd += OnEffectAdd;
        controller.OnEffectRemove += OnEffectRemove;
        controller.OnEffectResist += OnEffectResist;
        // A soul that comes back no longer lies on the field for the bars to keep off.
        mFallen.Remove(controller);
        // The events are already subscribed, so a raid fighter still floats texts, only without a
        // bar.
        if (controller.GetActor().IsRaidMode)
            return;

        var hud = mHudPool.TryDequeue(out var idle) ? idle : mBars.Add(new BattleHud());
        hud.Active = true;
        controller.GetActor().EventPlayer.OnSpeech += hud.ShowSpeech;
        hud.Setup(controller, isPlayer);
        // Add throws on a controller that already has a bar, so one must be removed before it is
        // added again.
        mRunningHud.Add(controller, hud);
    }

    public void OnControllerRemove(BattleControllerBase controller, bool isPlayer)
    {
        if (mRunningHud.Remove(controller, out var hud))
        {
            // The bar goes back to the pool, and would otherwise show this fighter's speech over
            // its next owner.
            controller.GetActor().EventPlayer.OnSpeech -= hud.ShowSpeech;
            hud.Clear();
            hud.Active = false;
            mHudPool.Enqueue(hud);
            if (isPlayer && controller.HasFallen)
                mFallen.Add(controller);
        }

        controller.OnHit -= ShowText;
        controller.OnEffectAdd -= OnEffectAdd;
        controller.OnEffectRemove -= OnEffectRemove;
        controller.OnEffectResist -= OnEffectResist;
    }

    public void ShowText(BattleControllerBase controller, DamageResult result)
    {
        // Comes before the amount is looked at, so a dodged or immune hit shows its word whatever
        // its amount.
        if (result.IsDodged || result.IsImmuned)
        {
            mDodgeDrawer.ShowText(controller, MissText(result), BattleTheme.Dodge, showIcon: false);
            return;
        }

        if (result.Amount <= LeastShownAmount)
            return;

        var drawer = result.IsCritical ? mCritDrawer : mDamageDrawer;
        // The mark is for harm only: a penetrating result of a type that is not negative shows its
        // number without it.
        var isPiercing = result.IsPanetrated && result.Type.IsNegative();
        drawer.ShowText(controller, NumberCulture.Whole(result.Amount), ColorOf(result), showIcon: isPiercing);
    }

    /// <summary>Where a fighter's face is drawn now; nowhere for one without a bar.</summary>
    private Rect FaceOf(BattleControllerBase controller) =>
        mRunningHud.TryGetValue(controller, out var hud) ? hud.HeadArea : default;

    /// <summary>Where a point of the battlefield shows, from the canvas's bottom left.</summary>
    internal static Vector2 Project(Vector3 point) =>
        BattleManager.BattleCamera!.WorldToScreen(point).AsVector2() / ScaleFactor;

    protected override void OnWake()
    {
        base.OnWake();
        Instance = this;
    }

    /// <summary>After the fighters and the camera have moved, and before the bars take their places.</summary>
    protected override void OnLateUpdate()
    {
        // Bodies that are gone or hidden are dropped first, so that only those still in the scene
        // are asked where they lie.
        mFallen.RemoveAll(static fallen => fallen.IsDestroyed || !fallen.Object.IsActiveInHierarchy);
        mLying.Clear();
        mFallen.ForEach(fallen => mLying.Add(BattleHud.BodyLyingAt(fallen)));
        mSpreader.Spread(mRunningHud.Values, mCrowd, mLying);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // If another canvas has woken since, Instance is that one and must stay.
        if (Instance == this)
            Instance = null!;
    }

    /// <summary>
    /// The first match wins, so healing comes first: a critical heal keeps the healing colour,
    /// though the critical drawer floats it.
    /// </summary>
    private static Color ColorOf(DamageResult result) => result switch
    {
        _ when result.Type.IsHealing() => BattleTheme.Healing,
        { IsCritical: true, Damage: DamageType.PhysicsDamage } => BattleTheme.PhysicalCritical,
        { IsCritical: true } => BattleTheme.MagicCritical,
        { Damage: DamageType.PhysicsDamage } => BattleTheme.PhysicalDamage,
        _ => BattleTheme.MagicDamage,
    };

    /// <summary>
    /// ShowText calls this only for a dodged or immune hit, so one that was not dodged was immune.
    /// A hit that is both reads as a dodge, and a critical, penetrating one as a critical dodge.
    /// </summary>
    private string MissText(DamageResult result) => result switch
    {
        { IsDodged: false } => mImmuneString,
        { IsCritical: true } => mCritDodgeString,
        { IsPanetrated: true } => mPenetrateDodgeString,
        _ => mDodgeString,
    };

    private void OnEffectAdd(BattleControllerBase controller, BattleEffectProto proto)
    {
        ShowEffectText(controller, StringTable.GetString(proto.iName));
        // The text floats for any fighter, but the icon needs a bar to stand in.
        mRunningHud.GetValueOrDefault(controller)?.Effects.Add(proto);
    }

    private void OnEffectRemove(BattleControllerBase controller, BattleEffectProto proto) =>
        mRunningHud.GetValueOrDefault(controller)?.Effects.Remove(proto);

    private void OnEffectResist(BattleControllerBase controller, BattleEffectProto proto) =>
        ShowEffectText(controller, string.Format(mEffectResistString, StringTable.GetString(proto.iName)));

    private void ShowEffectText(BattleControllerBase controller, string text) =>
        mEffectDrawer.ShowText(controller, text, BattleTheme.Effect, showIcon: false);
}
