using Larkmoor.Engine.Audio;

namespace Larkmoor.Game.Tests.Presentation.Audio;

/// <summary>Stands in for the audio device.</summary>
internal static class Speaker
{
    /// <summary>Decodes every clip, so that what is heard does not depend on the workers' pace.</summary>
    public static void LoadClips() => Task.WaitAll(ClipStore.Shipped.All.Select(clip => clip.Load()));

    public static float[] Listen(float seconds)
    {
        var samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        Mixer.Current.Render(samples);
        return samples;
    }

    /// <summary>The peak of the next stretch, once volume changes and fades have settled.</summary>
    public static float SettledPeak()
    {
        Listen(0.5f);
        return Listen(0.5f).Max(MathF.Abs);
    }
}
