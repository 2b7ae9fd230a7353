namespace Lanternfall.Game.Battle;

public delegate void SpeechDelegate(int stringIndex, bool isShout);

/// <summary>What a body shows besides its model: effects, projectiles, the hit flash and its sounds.</summary>
/// <param name="hitTransform">Where hits land on it.</param>
public sealed partial class AnimationEventPlayer(ModelInstance model, Transform hitTransform) : Component
{
    private const float FlashFadeRate = 10;
    private static readonly Color sTintColor = new(0.5f, 0.5f, 0.5f, 0.5f);

    private readonly List<AudioSource> mAudioSources = [];

    /// <summary>None when battle sounds were switched off as the body woke.</summary>
    private float? mVolume;
    private float mTintAmount;

    public event SpeechDelegate? OnSpeech;

    public Transform HitTransform { get; set; } = hitTransform;

    public void ShowSpeach(int stringIndex, bool isShout) => OnSpeech?.Invoke(stringIndex, isShout);

    public void ShowGetHitTint() => mTintAmount = 1;

    /// <summary>Fades the hit flash by one frame.</summary>
    public void UpdateTint()
    {
        if (mTintAmount > 0)
            SetTint(mTintAmount - Clock.DeltaTime * FlashFadeRate);
    }

    /// <summary>Burns the model away. It is whole again when the task ends, so hide it then.</summary>
    public TaskHandle ShowDissolve(float duration) => StartTask(CoDissolve(duration));

    /// <summary>Plays a clip once, over whatever the body is already playing.</summary>
    public void PlayLocalAudioClip(AudioClip? clip)
    {
        if (clip is null || mVolume is not { } volume)
            return;

        var source = mAudioSources.Find(static each => !each.IsPlaying);
        if (source is null)
            mAudioSources.Add(source = Object.AddComponent(new AudioSource { Volume = volume }));

        source.Clip = clip;
        source.Play();
    }

    protected override void OnWake()
    {
        const SoundManager.VolumnGroup Group = SoundManager.VolumnGroup.Battle;
        if (GameInstance.OptionSave is not { } options)
            mVolume = 1;
        else if (options.SoundToggles[Group])
            mVolume = options.SoundVolumnes[Group];
    }

    protected override void OnEnable() => SetTint(0);

    protected override void OnLateUpdate()
    {
        UpdateEffects();
        UpdateProjectiles();
    }

    private void SetTint(float amount)
    {
        mTintAmount = amount;
        model.Flash = Color.Lerp(Color.Black, sTintColor, Maths.Clamp01(amount));
    }

    private IEnumerator CoDissolve(float duration)
    {
        model.CastsShadow = false;
        try
        {
            for (var progress = 0f; progress < 1; progress += Clock.DeltaTime / duration)
            {
                model.Dissolve = progress;
                yield return null;
            }
        }
        finally
        {
            model.Dissolve = 0;
            model.CastsShadow = true;
        }
    }
}
