using NVorbis;

namespace Larkmoor.Engine.Audio;

/// <summary>
/// A tune decoded a fraction of a second ahead of the one voice that plays it, so that only that fraction is held rather
/// than the ten megabytes of a whole minute. A worker keeps the window full; should it fall behind, the voice decodes what
/// it needs itself rather than fall silent.
/// </summary>
internal sealed class TuneStream : SampleSource, IThreadPoolWorkItem
{
    /// <summary>About a third of a second, several times what the device asks for at once.</summary>
    private const int AheadFrames = 1 << 14;

    /// <summary>The worker is sent for once the voice has played this much of the window.</summary>
    private const int RefillFrames = AheadFrames / 2;

    private const int FramesPerRead = 2048;

    private readonly AudioClip _clip;
    private readonly ClipShape _shape;
    private readonly bool _loops;
    private readonly short[] _window;
    private readonly float[] _block;

    /// <summary>Held while the reader is used or changed, by the worker, by a voice that catches up, and by the end.</summary>
    private readonly Lock _reading = new();

    private VorbisReader? _reader;
    private long _readThisPass;
    private long _written;
    private long _played;
    private int _isSentFor;
    private volatile bool _isReleased;

    public TuneStream(AudioClip clip, ClipShape shape, bool loops)
    {
        _clip = clip;
        _shape = shape;
        _loops = loops;
        _window = new short[AheadFrames * shape.Channels];
        _block = new float[FramesPerRead * shape.Channels];
        SendForWorker();
    }

    public override int SampleRate => _shape.SampleRate;

    public override long Length => _shape.Frames;

    public override long Ready => Volatile.Read(ref _written);

    public override float At(long frame, int channel) =>
        Level(_window[(int)(frame & (AheadFrames - 1)) * _shape.Channels + Math.Min(channel, _shape.Channels - 1)]);

    /// <summary>Decodes on the caller's thread, but only with a reader that is already open, since opening one takes a while.</summary>
    public override long CatchUp(long frame)
    {
        lock (_reading)
        {
            _reader ??= _clip.TakeSpareReader();
            Fill(frame + 1);
        }

        return Ready;
    }

    public override void Played(long frame)
    {
        Volatile.Write(ref _played, frame);
        if (Ready - frame <= AheadFrames - RefillFrames)
            SendForWorker();
    }

    /// <summary>Hands the reader back to the clip for the next voice. Waits at most for one read of the worker's.</summary>
    public override void Release()
    {
        _isReleased = true;
        lock (_reading)
            Close();
    }

    /// <summary>On the worker: opens the file if no reader is spare, and fills the window.</summary>
    public void Execute()
    {
        // Cleared before the work, so that a call meanwhile sends for it again rather than being lost.
        Volatile.Write(ref _isSentFor, 0);
        lock (_reading)
        {
            if (_isReleased || _clip.IsBroken)
                return;

            try
            {
                _reader ??= _clip.OpenReader();
            }
            catch (Exception error) // The decoder meets damaged data with all kinds of exceptions.
            {
                _clip.Break(error);
                return;
            }

            Fill(long.MaxValue);
        }
    }

    private void SendForWorker()
    {
        if (Interlocked.Exchange(ref _isSentFor, 1) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Decodes until the frames before <paramref name="until"/> are there or the window is full. Under the lock.</summary>
    private void Fill(long until)
    {
        try
        {
            while (_reader is not null && !_isReleased && Ready < until && ReadOnce())
            {
            }
        }
        catch (Exception error) // As when opening.
        {
            _clip.Break(error);
            Close();
        }
    }

    /// <summary>False once there is no room, or the tune has ended and does not loop.</summary>
    private bool ReadOnce()
    {
        long written = Ready;
        long room = Math.Min(Volatile.Read(ref _played) + AheadFrames - written, _shape.Frames - _readThisPass);
        if (room <= 0)
            return false;

        int channels = _shape.Channels;
        int count = _reader!.ReadSamples(_block, 0, (int)Math.Min(room, FramesPerRead) * channels) / channels;
        if (count == 0)
            throw new InvalidDataException("it ends early");

        for (int i = 0; i < count; i++)
        {
            var slot = _window.AsSpan((int)((written + i) & (AheadFrames - 1)) * channels, channels);
            for (int channel = 0; channel < channels; channel++)
                slot[channel] = Quantise(_block[i * channels + channel]);
        }

        _readThisPass += count;
        Volatile.Write(ref _written, written + count);
        if (_readThisPass < _shape.Frames)
            return true;

        if (!_loops)
            return false;

        _reader.SeekTo(0);
        _readThisPass = 0;
        return true;
    }

    private void Close()
    {
        if (_reader is null)
            return;

        if (_clip.IsBroken)
            _reader.Dispose();
        else
            _clip.ReturnReader(_reader);

        _reader = null;
    }
}
