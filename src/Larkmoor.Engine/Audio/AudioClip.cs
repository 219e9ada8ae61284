using NVorbis;

namespace Larkmoor.Engine.Audio;

/// <summary>
/// A named sound. Its file is decoded on a worker when it is first needed, and it can be heard as soon as its head is
/// there, so that starting a long tune never holds up a frame. A tune's samples are let go once nothing plays it.
/// </summary>
public sealed class AudioClip
{
    private const int FramesPerRead = 4096;
    private const int MaxSeconds = 600;

    /// <summary>Effects and short loops stay decoded; a minute of music is ten megabytes, and is quickly decoded again.</summary>
    private const int LongestKeptSeconds = 30;

    private readonly string? _path;
    private Lazy<Task> _loading;
    private volatile SampleBuffer? _buffer;
    private volatile bool _isBroken;
    private int _voices;

    /// <summary>A clip over an Ogg Vorbis file, named after it.</summary>
    public AudioClip(string path)
    {
        Name = Path.GetFileNameWithoutExtension(path);
        _path = path;
        _loading = Decoding(path);
    }

    /// <summary>A mono clip over samples in memory, at the mixer's rate.</summary>
    public AudioClip(string name, ReadOnlySpan<float> samples)
    {
        var buffer = new SampleBuffer(samples.Length, channels: 1, Mixer.SampleRate);
        buffer.Append(samples);
        Name = name;
        _buffer = buffer;
        _loading = new Lazy<Task>(Task.CompletedTask);
    }

    public string Name { get; }

    /// <summary>True once decoding has failed.</summary>
    public bool IsBroken => _isBroken;

    /// <summary>Whether its samples, or the first of them, are decoded and held.</summary>
    public bool IsInMemory => _buffer is not null;

    /// <summary>Null until the file's header has been read.</summary>
    internal SampleBuffer? Buffer => _buffer;

    /// <summary>Starts decoding unless it has begun. The task never fails; see <see cref="IsBroken"/>.</summary>
    public Task Load() => _loading.Value;

    /// <summary>A voice has begun to play the clip. Called under the mixer's lock, as is <see cref="RemoveVoice"/>.</summary>
    internal void AddVoice() => _voices++;

    /// <summary>
    /// A voice has stopped playing it. When it was the last, and <paramref name="mayLetGo"/>, a tune lets its samples go.
    /// Their array is handed on here once decoded, and otherwise by the decoder when it stops writing to it.
    /// </summary>
    internal void RemoveVoice(bool mayLetGo)
    {
        if (--_voices > 0 || !mayLetGo || _path is null || _buffer is not { } buffer || !IsTune(buffer.Frames, buffer.SampleRate))
            return;

        _buffer = null;
        _loading = Decoding(_path);
        if (buffer.IsComplete)
            HandOver(buffer);
    }

    private static bool IsTune(long frames, int sampleRate) => frames > (long)LongestKeptSeconds * sampleRate;

    private static void HandOver(SampleBuffer buffer)
    {
        if (buffer.TryHandOver())
            TuneStorage.Return(buffer.Storage);
    }

    private Lazy<Task> Decoding(string path) => new(() => Task.Run(() => Decode(path)));

    private void Decode(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            using var reader = new VorbisReader(file, closeOnDispose: false);
            Read(reader);
        }
        catch (Exception error) // The decoder meets damaged data with all kinds of exceptions.
        {
            _isBroken = true;
            Log.Warning($"[AudioClip] Cannot read {Path.GetFileName(path)}: {error.Message}");
            Misses.Record(MissKind.Sound, Name);
        }
    }

    private void Read(VorbisReader reader)
    {
        if (reader.TotalSamples <= 0 || reader.TotalTime.TotalSeconds > MaxSeconds)
            throw new InvalidDataException("it is empty or too long");

        int frames = (int)reader.TotalSamples;
        short[]? storage = IsTune(frames, reader.SampleRate) ? TuneStorage.Take(frames * reader.Channels) : null;
        var buffer = new SampleBuffer(frames, reader.Channels, reader.SampleRate, storage);
        _buffer = buffer;

        // A buffer let go before it is full is not worth finishing.
        var block = new float[FramesPerRead * reader.Channels];
        while (!buffer.IsComplete && _buffer == buffer)
        {
            int count = reader.ReadSamples(block, 0, block.Length);
            if (count == 0)
                throw new InvalidDataException("it ends early");

            buffer.Append(block.AsSpan(0, count));
        }

        if (_buffer != buffer && storage is not null)
            HandOver(buffer);
    }
}
