/*
 * Runs the postman's visit as a chain of steps. Okay moves Greeting to ParcelOffered and then
 * opens the letter, which a tap on the parcel does directly; closing the letter unlocks the tablet
 * and brings the goodbye. The next Okay sends him off, and the visit then waits for the player to
 * open and close the tablet before OnPostmanDeVadClaimed is called.
 */
using Larkmoor.Game.Counter.Story;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Counter;

// The postman's visit: a parcel, a letter, and a first look at the tablet.
public sealed partial class CounterView
{
    private PostmanStep _postmanStep;
    private bool _isWaitingForDeVadTutTap;

    /// <summary>
    /// Cast to int for PickCounterHint, so the order of the values matters: Greeting is 0 and
    /// LetterRead is 3.
    /// </summary>
    private enum PostmanStep
    {
        Greeting,
        ParcelOffered,
        LetterOpen,
        LetterRead,
    }

    private bool IsPostmanHere => _currentOrder?.StoryTag == StoryTags.Postman;

    /// <summary>The bakery counts the tablet as owned from the second morning on, so there it says nothing about the letter.</summary>
    private bool HasReadLetter => GameLauncher.Mode == GameMode.Pizza && _lastSaveData is { DeVadUnlocked: true };

    private void OpenWbaLetterFromParcel()
    {
        _postmanStep = PostmanStep.LetterOpen;
        PlaySound("Book Open", 0.9f);
        nodes.Parcel.Active = false;
        nodes.Letter.Show();
    }

    private void HandleWbaLetterClosed()
    {
        PlaySound("Button Confirm", 0.9f);
        UnlockTablet();
        // With no goodbye left to say, closing the letter goes straight to the exit.
        if (!IsPostmanHere || _postmanStep == PostmanStep.LetterRead)
        {
            CompleteWbaLetterAndUnlockDeVad();
            return;
        }

        _postmanStep = PostmanStep.LetterRead;
        UnpackTablet();
        nodes.Bubble.Say(Tr("Have a great night!"));
    }

    private void CompleteWbaLetterAndUnlockDeVad()
    {
        UnpackTablet();
        BeginCustomerExitAnimation(() =>
        {
            // Headless runs have no player to tap the tablet, so the visit ends here.
            if (RunMode.IsHeadless)
            {
                OnPostmanDeVadClaimed?.Invoke();
                return;
            }

            _isWaitingForDeVadTutTap = true;
            PromptTap(Tr("TUT_TAP_DEVAD", "Tap your DeVad on the counter to check it out!"), 3.5f);
        });
    }

    /// <summary>Ends the postman's visit, if it is waiting for this.</summary>
    public void NotifyDeVadClosed()
    {
        if (!_isWaitingForDeVadTutTap)
            return;

        // Cleared before the call, so closing the tablet again later does not report the visit
        // twice.
        _isWaitingForDeVadTutTap = false;
        OnPostmanDeVadClaimed?.Invoke();
    }

    private void AdvancePostman(CustomerOrderSpec order)
    {
        switch (_postmanStep)
        {
            case PostmanStep.Greeting:
                _postmanStep = PostmanStep.ParcelOffered;
                nodes.Bubble.Say(Translate(order.ClarifiedDialogue ?? ""));
                break;
            case PostmanStep.ParcelOffered:
                OpenWbaLetterFromParcel();
                break;
            // Okay after the letter has opened or been read ends the visit. UnpackTablet hides a
            // letter that is still up.
            default:
                CompleteWbaLetterAndUnlockDeVad();
                break;
        }
    }

    /// <summary>
    /// Repeats the current step's line without moving the visit on, and redraws the letter if it is
    /// open.
    /// </summary>
    private void RetranslatePostman(CustomerOrderSpec order)
    {
        nodes.Buttons.OfferOkay(Tr("Okay"));
        nodes.Bubble.Show(_postmanStep switch
        {
            PostmanStep.Greeting => Translate(order.InitialDialogue ?? ""),
            PostmanStep.LetterRead => Tr("Have a great night!"),
            _ => Translate(order.ClarifiedDialogue ?? ""),
        });
        if (_postmanStep == PostmanStep.LetterOpen)
            nodes.Letter.Show();
    }

    private void UnlockTablet()
    {
        if (_lastSaveData is not { } save)
            return;

        save.DeVadUnlocked = true;

        // The bakery's record is only a view of its real save. Written out, it would replace a pizza game.
        if (GameLauncher.Mode == GameMode.Pizza)
            SaveDataRepository.Save(save);
    }

    private void UnpackTablet()
    {
        nodes.Letter.Hide();
        nodes.Parcel.Active = false;
        nodes.Tablet.Active = true;
    }
}
