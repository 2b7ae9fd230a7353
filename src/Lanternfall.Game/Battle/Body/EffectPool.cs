/*
 * Keeps finished particle effects for reuse, in one queue per effect asset. GetPooledEffect takes
 * an idle instance of the asset or builds a new one, and ReturnToEffectPool hides an instance and
 * files it under its asset. The pool itself is a component that the first return creates in the
 * active scene, so until then each request builds a new effect.
 */
namespace Lanternfall.Game.Battle;

/// <summary>The idle effect instances of all bodies. It lives in the active scene, and so is emptied with it.</summary>
public sealed class EffectPool : Component
{
    private static EffectPool? sInstance;

    private readonly Dictionary<EffectAsset, Queue<ParticleEffect>> mIdle = [];

    public static ParticleEffect GetPooledEffect(EffectAsset template, Pose pose, Transform parent, Vector3 localScale)
    {
        var effect = sInstance.Exists() && sInstance.QueueOf(template).TryDequeue(out var idle)
            ? idle
            : template.Instantiate(new SceneObject(template.Name) { Active = false });
        effect.Object.SetParent(parent.Object);
        effect.Transform.LocalScale = localScale;
        pose.ApplyTo(effect.Transform);
        // Switched on last, once parent, scale and pose are set, so that it does not show where it
        // was last used.
        effect.Object.Active = true;
        return effect;
    }

    public static void ReturnToEffectPool(ParticleEffect instance)
    {
        if (!sInstance.Exists())
            sInstance = Scenes.Active.Add(new EffectPool());

        instance.Object.Active = false;
        instance.Object.SetParent(sInstance.Object);
        instance.Object.SetLayerRecursively(Layers.Default);
        sInstance.QueueOf(instance.Asset).Enqueue(instance);
    }

    public static void ClearEffectPool()
    {
        sInstance?.Object.Destroy();
        sInstance = null;
    }

    protected override void OnDestroy() => mIdle.Clear();

    private Queue<ParticleEffect> QueueOf(EffectAsset template) =>
        mIdle.TryGetValue(template, out var queue) ? queue : mIdle[template] = new();
}
