namespace Larkmoor.Game.Presentation.Animation.Steps;

/// <summary>The watering can over the pot, on its own countdown.</summary>
internal sealed class PotWatering
{
    private float _timer;

    public PotAnimationNodes? Nodes { get; set; }

    public bool IsRunning => _timer > 0;

    /// <summary>Takes a first small step, so that the can shows at once.</summary>
    public void Start()
    {
        _timer = CharacterAndAmbientAnimator.PotWateringSeconds;
        Update(0.01f);
    }

    public void Update(float deltaTime) => CharacterAndAmbientAnimator.UpdatePotWateringAnimation(
        deltaTime, ref _timer, Nodes?.WateringCan, Nodes?.WaterStream, FlipBook.WaterStream, Nodes?.Pot);
}
