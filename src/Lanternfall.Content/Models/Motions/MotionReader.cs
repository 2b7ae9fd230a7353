namespace Lanternfall.Content.Models;

/// <summary>Reads pose and clip blocks for one figure, whose roles say what "stance" and the like mean.</summary>
public sealed class MotionReader(Figure figure)
{
    private const string Stance = "stance";

    private KeyPose mPose = new();

    /// <summary>The pose as it was after the last named pose: what "+" adds to.</summary>
    private KeyPose mBase = new();

    public KeyPose ReadPose(string role)
    {
        Apply(Stance, null);
        Apply(role, null);
        return mPose.Copy();
    }

    /// <summary>Each line is a time, an easing, and what changes from the key before.</summary>
    public Motion ReadClip(string role)
    {
        var block = figure.Block(role, BlockKind.Clip);
        bool loops = block.Heading.Words is [_, _, "loop"];
        var keys = new List<MotionKey>();
        mPose = new();
        Apply(Stance, null);
        foreach (var line in block.Lines)
        {
            var words = line.Read();
            float time = words.Number();
            if (keys.Count == 0 ? time != 0 : time <= keys[^1].Time)
                throw line.Error("key times must start at 0 and rise");

            var easing = Enum.GetValues<Easing>().FirstOrDefault(
                easing => words.Take(easing.ToString().ToLowerInvariant()), loops ? Easing.Flow : Easing.Smooth);
            var cues = ReadChanges(line, words);
            keys.Add(new(time, easing, mPose.Copy(), cues));
        }

        if (keys.Count < 2)
            throw block.Heading.Error("a clip needs two keys or more");
        if (loops)
            keys[^1] = keys[^1] with { Pose = keys[0].Pose };
        return new(keys, loops);
    }

    private List<string> ReadChanges(RecipeLine line, WordReader words)
    {
        var cues = new List<string>();
        while (words.HasMore)
        {
            string word = words.Word();
            if (word is ['!', .. var cue])
                cues.Add(cue);
            else if (words.IsAtNumbers)
                Set(CheckChannel(word.TrimStart('+'), line), words.Triple(), isRelative: word[0] == '+');
            else
                Apply(word, line);
        }

        return cues;
    }

    /// <summary>Lays a named pose over the present one. The stance alone starts afresh.</summary>
    private void Apply(string role, RecipeLine? askedBy)
    {
        if (role == Stance)
            mPose = new() { [Motion.Travel] = mPose[Motion.Travel] };
        foreach (var line in figure.Block(role, BlockKind.Pose, askedBy).Lines)
            ReadChanges(line, line.Read());
        mBase = mPose.Copy();
    }

    /// <summary>Clips are shared, so they may name a bone that this figure lacks; but not one that all lack.</summary>
    private string CheckChannel(string channel, RecipeLine line)
    {
        string bone = channel.Replace(KeyPose.Move, "").Replace(KeyPose.Scale, "");
        return bone == Motion.Travel || figure.Book.KnowsBone(bone)
            ? channel
            : throw line.Error($"'{channel}' is not a channel of any bone");
    }

    /// <summary>"Arm" without a side stands for both arms.</summary>
    private void Set(string channel, Vector3 value, bool isRelative)
    {
        string bone = channel.Split('.')[0];
        string[] sides = figure.Skeleton.Anchors.ContainsKey(bone + Sides.Right) ? [Sides.Right, Sides.Left] : [""];
        foreach (string name in sides.Select(side => bone + side + channel[bone.Length..]))
            mPose[name] = isRelative ? mBase[name] + value : value;
    }
}
