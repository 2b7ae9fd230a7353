/*
 * Turns the bone, anchor and limb statements of a recipe into entries of a Skeleton, one statement
 * per call. TryRead takes the first word and passes the rest to the reader for it; for any other
 * word it returns false, with that word already taken. Names are looked up in the skeleton as it
 * stands, so a parent is stated before what hangs from it.
 */
namespace Lanternfall.Content.Models;

/// <summary>Reads the statements that build a skeleton. What is said of a right side also makes the left.</summary>
public static class SkeletonReader
{
    public static bool TryRead(Skeleton skeleton, WordReader words)
    {
        switch (words.Word())
        {
            case "bone":
                ReadBone(skeleton, words);
                return true;
            case "anchor":
                // The tuple is evaluated from left to right: first the new name, then the carrier.
                // The offset is read last.
                var (name, carrier) = (words.Word(), skeleton.Locate(words.Word(), words));
                skeleton.Anchors[name] = carrier with { Position = carrier.Position + words.Triple() };
                return true;
            case "limb":
                ReadLimb(skeleton, words);
                return true;
            default:
                return false;
        }
    }

    private static void ReadBone(Skeleton skeleton, WordReader words)
    {
        string name = words.Word();
        string? parent = words.Take("under") ? words.Word() : null;
        var offset = words.Triple();
        Vector3? tip = words.Take("sway") ? words.Triple() : null;
        Add(name, parent, Vector3.One);
        if (Sides.IsRight(name))
            Add(Sides.Swap(name), parent is null ? null : Sides.Swap(parent), Sides.Mirror);

        void Add(string bone, string? under, Vector3 side)
        {
            // Under an anchor, the new bone hangs from the anchor's bone, but its offset counts
            // from the anchor's position.
            var from = under is null ? new Anchor(Bone.NoParent, default) : skeleton.Locate(under, words);
            if (!skeleton.TryAdd(new Bone(bone, from.Bone, from.Position + offset * side, tip * side)))
                throw words.Error($"there is already a bone '{bone}'");
        }
    }

    private static void ReadLimb(Skeleton skeleton, WordReader words)
    {
        var kind = words.Choice<LimbKind>();
        string end = words.Word();
        // Distinct leaves one limb where Swap gives the name back unchanged.
        foreach (string name in new[] { end, Sides.Swap(end) }.Distinct())
        {
            int tip = skeleton.Locate(name, words).Bone;
            // Only the tip is named; the other two bones are found by climbing parents, so the tip
            // needs a parent.
            int lower = skeleton.Bones[tip].Parent;
            skeleton.Limbs.Add(new(kind, skeleton.Bones[lower].Parent, lower, tip));
        }
    }
}
