using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Screens.Title;

/// <summary>
/// New Game and Delete All Data throw a played save away, and sit where a hand reaching for the day may land. Such a button
/// asks first, and does its work on a second tap while the question stands.
/// </summary>
internal sealed class SecondTap
{
    private const float QuestionSeconds = 3;

    private Button? _asking;
    private string _label = "";
    private float _secondsLeft;

    /// <returns>Whether the button may do its work: nothing is lost by it, or this is the second tap.</returns>
    public bool Allows(Button button, bool losesProgress)
    {
        bool isSecond = _asking == button;
        Forget();
        if (isSecond || !losesProgress)
            return true;

        (_asking, _label, _secondsLeft) = (button, button.Node.Label.Text, QuestionSeconds);
        button.Node.Label.Text = Tr("Sure?");
        return false;
    }

    public void Advance(float seconds)
    {
        if (_asking is not null && (_secondsLeft -= seconds) <= 0)
            Forget();
    }

    /// <summary>Withdraws the question, and the button reads as before.</summary>
    public void Forget()
    {
        _asking?.Node.Label.Text = _label;
        _asking = null;
    }
}
