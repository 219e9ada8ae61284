using Larkmoor.Rules.Localisation;

namespace Larkmoor.Game.Flow;

/// <summary>Loads the translations before any screen of its scene asks for a text.</summary>
public sealed class BakeryLocalizationBank : Behaviour
{
    protected override void OnCreate() => BakeryLocalizationService.LoadFromAssets();
}
