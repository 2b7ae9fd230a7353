/*
 * Takes the music names from the cells of two sheets and reports each cell whose name has no audio
 * clip in the battle music bundle; the problems are found lazily, as the caller enumerates them.
 */
using Lanternfall.Content.Tables;
using Lanternfall.Engine.Audio;

namespace Lanternfall.Content.Sound;

/// <summary>Finds battle music that the tables name and that was not packed.</summary>
public sealed class MusicCheck : ContentCheck
{
    private const string BundleName = "battle_bgms";

    public override IEnumerable<string> Problems(PackedContent packed)
    {
        var sheets = CheckedSheets.Of(packed);
        return sheets.Cells("world", "resource_sound").Concat(sheets.Cells("raidboss", "SoundResource"))
            .Where(cell => !packed.Bundle(BundleName).Contains<AudioClip>(cell.Text))
            .Select(cell => cell.Problem($"bundle {BundleName} has no music {cell.Text}"));
    }
}
