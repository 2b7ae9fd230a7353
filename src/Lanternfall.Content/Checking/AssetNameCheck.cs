using System.Text.RegularExpressions;
using Lanternfall.Engine.Audio;
using Lanternfall.Engine.Graphics;

namespace Lanternfall.Content;

/// <summary>
/// Finds pictures and clips that the game's code names and no bundle holds, and those that it names outside the
/// registries: <c>Sounds</c> for clips; <c>Icons</c>, <c>Skin</c> and the classes named after their art or theme
/// for pictures. A name built at run time is left to the check of the table it comes from.
/// </summary>
public sealed partial class AssetNameCheck : ContentCheck
{
    public override IEnumerable<string> Problems(PackedContent packed)
    {
        var files = GameSources.Files(packed.Sources);
        return files.Where(IsRegistry).SelectMany(file => Unheld(packed, file))
            .Concat(files.Where(file => !IsRegistry(file)).SelectMany(Stray));
    }

    private static bool IsRegistry(SourceFile file) => Registry().IsMatch(file.Name);

    private static IEnumerable<string> Unheld(PackedContent packed, SourceFile file)
    {
        var isSounds = file.Name == "Sounds";
        var text = GameSources.Code(file);
        return from match in (isSounds ? ClipName() : PictureName()).Matches(text)
               let name = match.Groups["name"].Value
               where isSounds ? !packed.AnyBundleHolds<AudioClip>(name) : !packed.AnyBundleHolds<Sprite>(name)
               let kind = isSounds ? "clip" : "picture"
               select $"{GameSources.Where(file, text, match.Index)} names {kind} \"{name}\", which no bundle holds.";
    }

    private static IEnumerable<string> Stray(SourceFile file)
    {
        var text = GameSources.Code(file);
        return StrayClip().Matches(text).Select(match =>
                $"{GameSources.Where(file, text, match.Index)} names clip {match.Value} by itself; name it in Sounds.")
            .Concat(StrayLoad().Matches(text).Select(match => $"{GameSources.Where(file, text, match.Index)} loads "
                + $"\"{match.Groups["name"].Value}\" by itself; name it in Icons, Skin or an art class."));
    }

    [GeneratedRegex(@"^(Icons|Sounds|Skin|\w+Art|\w+Theme)$")]
    private static partial Regex Registry();

    [GeneratedRegex(@"\bconst string \w+ = ""(?<name>\w+)""")]
    private static partial Regex ClipName();

    /// <summary>The first text given to a loader, or to a new skin.</summary>
    [GeneratedRegex(@"\b(?:Load(?:<Sprite>)?|LoadFromAssetBundle<Sprite>|new|Skin)\((?:[\w.]+, )?""(?<name>\w+)""")]
    private static partial Regex PictureName();

    [GeneratedRegex(@"""(?:Ui|Bgm)_\w+""")]
    private static partial Regex StrayClip();

    [GeneratedRegex(
        @"\b(?:(?:Load|LoadFromAssetBundle)<(?:Sprite|AudioClip)>|new Skin)\((?:[\w.]+, )?""(?<name>\w+)""")]
    private static partial Regex StrayLoad();
}
