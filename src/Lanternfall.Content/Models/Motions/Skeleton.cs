namespace Lanternfall.Content.Models;

/// <summary>A joint at rest, unrotated, in the model's space.</summary>
/// <param name="SwayTip">For hair, cloth and tails: where the loose end hangs, from the joint.</param>
public sealed record Bone(string Name, int Parent, Vector3 Position, Vector3? SwayTip)
{
    public const int NoParent = -1;
}

/// <summary>A place in the model's space that a bone carries.</summary>
public readonly record struct Anchor(int Bone, Vector3 Position);

public enum LimbKind
{
    Arm,
    Leg,
}

/// <summary>Three bones that are posed by saying where the last should be.</summary>
public sealed record Limb(LimbKind Kind, int Upper, int Lower, int End);

/// <summary>The naming of paired bones: "Hand_R" and "Hand_L".</summary>
public static class Sides
{
    public const string Right = "_R";
    public const string Left = "_L";

    public static Vector3 Mirror { get; } = new(-1, 1, 1);

    public static bool IsRight(string bone) => bone.EndsWith(Right, StringComparison.Ordinal);

    public static bool IsLeft(string bone) => bone.EndsWith(Left, StringComparison.Ordinal);

    /// <summary>Exchanges the sides of every bone named in the text.</summary>
    public static string Swap(string bones) =>
        bones.Contains(Right) ? bones.Replace(Right, Left) : bones.Replace(Left, Right);
}

/// <summary>A figure's bones, parents first. The first carries the whole body.</summary>
public sealed class Skeleton
{
    private readonly List<Bone> mBones = [];

    public IReadOnlyList<Bone> Bones => mBones;

    public List<Limb> Limbs { get; } = [];

    /// <summary>Every bone's joint, and further named places.</summary>
    public Dictionary<string, Anchor> Anchors { get; } = [];

    public bool TryAdd(Bone bone)
    {
        if (!Anchors.TryAdd(bone.Name, new(mBones.Count, bone.Position)))
            return false;

        mBones.Add(bone);
        return true;
    }

    public Anchor Locate(string name, WordReader askedBy) =>
        Anchors.TryGetValue(name, out var anchor) ? anchor : throw askedBy.Error($"there is no bone '{name}'");

    /// <summary>Where a joint rests, from its parent.</summary>
    public Vector3 Offset(int bone) =>
        mBones[bone].Position - (mBones[bone].Parent is var parent and >= 0 ? mBones[parent].Position : default);
}
