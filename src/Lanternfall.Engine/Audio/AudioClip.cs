namespace Lanternfall.Engine.Audio;

/// <summary>
/// A sound as the bytes of a WAV file. Its length is known without a device, so timing is the same headless.
/// </summary>
public sealed class AudioClip : IDisposable
{
    private const int HeaderBytes = 44;
    private const int ByteRateOffset = 28;

    /// <param name="wav">Uncompressed samples behind the plain 44-byte header.</param>
    public AudioClip(string name, byte[] wav)
    {
        if (wav.Length < HeaderBytes || !wav.AsSpan().StartsWith("RIFF"u8))
            throw new InvalidDataException($"'{name}' is not a WAV file");

        Name = name;
        Wav = wav;
        Length = (wav.Length - HeaderBytes) / (float)BitConverter.ToInt32(wav, ByteRateOffset);
    }

    public string Name { get; }

    public byte[] Wav { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public void Dispose() => AudioSource.Device?.Release(this);
}
