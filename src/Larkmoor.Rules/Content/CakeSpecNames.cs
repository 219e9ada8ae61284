namespace Larkmoor.Rules.Content;

/// <summary>The English names of what a cake asks for, as the order texts use them.</summary>
internal static class CakeSpecNames
{
    extension(SingleCakeOrderSpec cake)
    {
        public bool HasCard => cake.RequiredMessagePreset != MessagePresetId.None;

        public bool HasSticker => cake.RequiredStickerId is not (null or "" or PackagingSelectionData.NoSticker);

        public string CardText => BakeryCatalog.FormatMessagePreset(cake.RequiredMessagePreset);

        public string StickerName => BakeryCatalog.FormatItemDisplayName(cake.RequiredStickerId, false);

        public string FlavorName => BakeryCatalog.FormatItemDisplayName(cake.RequiredFlavorId, false);

        public string FrostingName => BakeryCatalog.FormatItemDisplayName(cake.RequiredFrostingId, false);

        public string PipingName => BakeryCatalog.FormatItemDisplayName(cake.RequiredPipingColorId, false);

        /// <summary>What follows a cake's summary when its box needs a card or a sticker.</summary>
        public string PackagingClause =>
            (cake.HasCard ? $", a '{cake.CardText}' card" : "") + (cake.HasSticker ? $", and a {cake.StickerName}" : "");
    }
}
