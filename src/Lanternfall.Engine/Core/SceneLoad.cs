namespace Lanternfall.Engine;

public enum LoadMode
{
    /// <summary>Replaces every loaded scene; only persistent objects stay.</summary>
    Single,

    Additive,
}

/// <summary>Work that spans frames and can tell how far it is.</summary>
public interface IOperation : IWaitable
{
    /// <summary>From 0 to 1.</summary>
    float Progress { get; }
}

/// <summary>A requested scene load. It completes at a frame's end, once what it waits for is done.</summary>
public sealed class SceneLoad : IOperation
{
    private const float PreparationShare = 0.9f;

    private readonly Action<Scene> mBuild;
    private readonly IWaitable? mPreparation;

    internal SceneLoad(string name, LoadMode mode, Action<Scene> build, IWaitable? preparation)
    {
        Scene = new(name);
        Mode = mode;
        mBuild = build;
        mPreparation = preparation;
    }

    public Scene Scene { get; }

    public bool IsDone { get; private set; }

    public float Progress =>
        IsDone ? 1 : PreparationShare * (IsPrepared ? 1 : (mPreparation as IOperation)?.Progress ?? 0);

    internal LoadMode Mode { get; }

    internal bool IsPrepared => mPreparation?.IsDone ?? true;

    internal void Complete()
    {
        try
        {
            mBuild(Scene);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        Scene.Open();
        IsDone = true;
    }

    internal void Abandon() => IsDone = true;
}
