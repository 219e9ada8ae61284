using Larkmoor.Rules.Localisation;

namespace Larkmoor.Game.Flow;

/// <summary>Holds the shipped translation tables and loads them before any screen of its scene asks for a text.</summary>
public sealed class BakeryLocalizationBank : Behaviour
{
    private TextAsset?[]? _uiLocalizationTables;
    private TextAsset? _dialoguePhrasesTable;
    private TextAsset?[]? _storyDialogueTables;

    public BakeryLocalizationBank() =>
        (_uiLocalizationTables, _dialoguePhrasesTable, _storyDialogueTables) = TranslationTable.AllIn(TranslationTable.ShippedFolder);

    /// <summary>Sets the three kinds of table at once, in place of the shipped ones. A kind left out is not loaded.</summary>
    public void ConfigureJsonAssets(TextAsset?[]? uiTables, TextAsset? dialoguePhrasesTable, TextAsset?[]? storyDialogueTables) =>
        (_uiLocalizationTables, _dialoguePhrasesTable, _storyDialogueTables) = (uiTables, dialoguePhrasesTable, storyDialogueTables);

    protected override void OnCreate() =>
        BakeryLocalizationService.LoadFromJsonAssets(_uiLocalizationTables, _dialoguePhrasesTable, _storyDialogueTables);
}
