namespace Larkmoor.Game.Presentation.Animation.Steps;

/// <summary>Types the customer's line out and moves their mouth to it.</summary>
internal sealed class SpeechAnimation
{
    private const float SecondsPerCharacter = 0.038f;
    private const float ShortestLine = 1.45f;
    private const float LongestLine = 2.8f;

    private readonly Countdown _talk = new(ShortestLine);
    private Label? _label;
    private int _length;
    private Sprite? _closedMouth;
    private Sprite? _openMouth;

    public Image? Portrait { get; set; }

    public bool IsTalking => _talk.IsRunning;

    public void SetMouths(Sprite? closed, Sprite? open)
    {
        (_closedMouth, _openMouth) = (closed, open);
        Prefetch(closed);
        Prefetch(open);
    }

    public void Say(Label? label, string? line)
    {
        Stop();
        // Without faces of its own, the customer talks with the face the portrait shows as the line begins.
        if (_closedMouth is null || _openMouth is null)
            SpriteAssetCatalog.ResolveTalkingSpritesFromCurrentSprite(Portrait?.Sprite, out _closedMouth, out _openMouth);

        line ??= label?.Text ?? "";
        label?.Text = line;
        (_label, _length) = (label, RichText.Strip(line).Length);
        // The line is timed by all it is written with, its markup too; its letters are spread over that time.
        _talk.Duration = Math.Clamp(line.Length * SecondsPerCharacter, ShortestLine, LongestLine);
        _talk.Start();
    }

    public void Stop()
    {
        _talk.Stop();
        RevealAll();
        _label = null;
    }

    /// <param name="speakerWalks">The line waits at its first letter until the customer stands still.</param>
    public void Update(float deltaTime, float time, bool speakerWalks)
    {
        if (Portrait is not { Node.ActiveInHierarchy: true } portrait)
        {
            RevealAll();
            return;
        }

        if (!speakerWalks)
            _talk.Advance(deltaTime);

        if (IsTalking)
            _label?.Reveal = Math.Max(1, Maths.CeilToInt(_talk.Progress * _length));
        else
            Stop();

        CharacterAndAmbientAnimator.UpdateCustomerLipSyncAnimation(time, portrait, speakerWalks, IsTalking, ref _closedMouth, ref _openMouth);
    }

    /// <summary>A new face is rasterised in the background while its owner is still below the counter.</summary>
    private void Prefetch(Sprite? face)
    {
        if (face is not null && Portrait is not null && RunMode.HasWindow)
            SpritePreloader.Prefetch(face, Portrait);
    }

    private void RevealAll() => _label?.Reveal = int.MaxValue;
}
