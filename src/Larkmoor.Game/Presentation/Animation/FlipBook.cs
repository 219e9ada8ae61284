namespace Larkmoor.Game.Presentation.Animation;

/// <summary>The effects' frame sequences, and showing one frame of them. An empty sequence leaves an image as it is.</summary>
internal static class FlipBook
{
    public static Sprite[] Touch => SpriteAssetCatalog.LoadSpriteSequence("VFX/touch", 4);

    public static Sprite[] Shine => SpriteAssetCatalog.LoadSpriteSequence("VFX/shine", 5);

    public static Sprite[] Dust => SpriteAssetCatalog.LoadSpriteSequence("VFX/dust", 5);

    public static Sprite[] Flame => SpriteAssetCatalog.LoadSpriteSequence("VFX/flame", 5);

    public static Sprite[] Smoke => SpriteAssetCatalog.LoadSpriteSequence("VFX/smoke", 3);

    public static Sprite[] HappyFaces => SpriteAssetCatalog.LoadSpriteSequence("VFX/emoji_happy", 3);

    public static Sprite[] WaterStream => SpriteAssetCatalog.LoadSpriteSequence("Counter/water_stream", 3);

    /// <summary>Which of <paramref name="count"/> looping frames is due.</summary>
    public static int Index(float time, float fps, int count) =>
        time * fps is > 0 and < int.MaxValue and var frame ? (int)frame % count : 0;

    /// <summary>The frame number wraps round.</summary>
    public static void ShowFrame(this Image image, Sprite[] frames, int frame)
    {
        if (frames.Length > 0)
            image.Sprite = frames[frame % frames.Length];
    }

    /// <summary>Plays the frames once over a progress from 0 to 1.</summary>
    public static void ShowProgress(this Image image, Sprite[] frames, float progress) =>
        image.ShowFrame(frames, Math.Min((int)(progress * frames.Length), frames.Length - 1));
}
