/*
 * Checks that a damaged clip ends as a missing one, with one warning that names the file and one
 * miss that names the key.
 */
using Larkmoor.Engine.Audio;

namespace Larkmoor.Engine.Tests.Audio;

public class ClipStoreTests : IsolatedTest
{
    /// <summary>Not a sound at all, cut inside its headers, and cut short of its end.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(200)]
    [InlineData(4000)]
    public async Task ABrokenClipIsLoggedByNameAndCountsAsMissing(int bytesOfARealClip)
    {
        byte[] real = File.ReadAllBytes(AssetFolder.PathOf("audio/stamp.ogg"));
        byte[] content = bytesOfARealClip == 0 ? "not a sound"u8.ToArray() : real[..bytesOfARealClip];
        File.WriteAllBytes(Path.Combine(Folder, "cracked.ogg"), content);
        var store = new ClipStore(Folder);

        // Find must still give a clip to load; only after the awaited failure does Get return null
        // for it.
        await store.Find("cracked")!.Load();

        Assert.Null(store.Get("cracked"));
        Assert.Contains("cracked.ogg", Assert.Single(Warnings));
        Assert.Equal([new Miss(MissKind.Sound, "cracked")], Misses.All);
    }
}
