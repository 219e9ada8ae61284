namespace Larkmoor.Game.Presentation.Animation;

public sealed partial class UIAnimationAndVFXController
{
    public bool IsCustomerWalkingIn => _customer.IsWalkingIn;

    public bool IsCustomerWalkingOut => _customer.IsWalkingOut;

    public bool IsCustomerTalking => _speech.IsTalking;

    public bool IsPotWatering => _watering.IsRunning;

    /// <summary>The portrait shows one of these two from now on.</summary>
    public void SetCustomerTalkingSprites(Sprite? closedMouth, Sprite? openMouth) => _speech.SetMouths(closedMouth, openMouth);

    /// <summary>The customer rises behind the counter, and then speaks.</summary>
    public void TriggerCustomerArrival(Label? dialogueText, string? fullText)
    {
        _customer.WalkIn();
        TriggerCustomerTalking(dialogueText, fullText);
    }

    /// <summary>Ends a walk in and its line at once, for a customer who was at the counter before the game was left.</summary>
    public void SettleCustomer()
    {
        _customer.Settle();
        _speech.Stop();
    }

    /// <summary>Types a line out, or without <paramref name="fullText"/> the one that the label has.</summary>
    public void TriggerCustomerTalking(Label? dialogueText, string? fullText) => _speech.Say(dialogueText, fullText);

    /// <summary>A second exit before the first has ended replaces its callback.</summary>
    public void TriggerCustomerExit(Action? onComplete)
    {
        _speech.Stop();
        _customer.WalkOut(onComplete);
    }

    public void TriggerSpeechBubblePop() => _customer.PopBubble();

    public void TriggerCustomerReactionVFX(bool isHappy, bool isMad)
    {
        _customer.PopBubble();
        _payment.Start();
        if (isHappy)
            _bursts.Celebration(_counter?.Customer);
        else if (isMad)
            _customer.ShakeBubble();
    }

    public void TriggerTipJarVFX() => _bursts.TipJar(_counter?.TipJar);

    public void TriggerEggplantVFX() => _bursts.PotShine(_watering.Nodes?.Pot);

    public void TriggerPotWateringAnimation() => _watering.Start();
}
