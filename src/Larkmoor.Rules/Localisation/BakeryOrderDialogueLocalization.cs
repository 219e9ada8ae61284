using System.Diagnostics.CodeAnalysis;

namespace Larkmoor.Rules.Localisation;

/// <summary>
/// Order and story lines of the first days and the riddle's words, compiled in for every language. Their dialogue is tried with
/// these rows before the shipped lines; the shipped tables hold the rest.
/// </summary>
public static class BakeryOrderDialogueLocalization
{
    /// <summary>Whole lines first, then the riddle's header and words; a line stands before the words it contains.</summary>
    internal static readonly (string English, string[] Translation)[] OrderStoryTable =
    [
        ("Tap the Strawberry Pot on your counter to water it!", [
            "Chạm vào Chậu Dâu Tây trên quầy để tưới nước nhé!",
            "¡Toca la maceta de fresas en tu mostrador para regarla!",
            "Touchez le pot de fraises sur votre comptoir pour l'arroser !",
            "Tippe auf den Erdbeertopf auf der Theke, um ihn zu gießen!",
            "Toque no vaso de morangos no balcão para regá-lo!",
            "カウンターのいちごの鉢をタップしてお水をあげよう！",
            "Нажмите на горшочек с клубникой на прилавке, чтобы полить его!",
        ]),
        ("I want to send a sweet note in a roundabout way: on warm vanilla sits a white cloud and 6 ruby berries, with a 'Love You' card beside a Pink Ribbon Bow!", [
            "Tôi muốn gửi một lời nhắn ngọt ngào thật ý nhị: trên nền vani ấm là đám mây trắng và 6 viên ngọc đỏ, kèm thiệp 'Yêu Bạn Nhiều' bên cạnh chiếc Nơ Ruy Băng Hồng!",
            "Quiero enviar un mensaje dulce con un acertijo: sobre vainilla tibia descansa una nube blanca y 6 bayas rubí, con tarjeta 'Te Quiero' y un Lazo Rosa.",
            "Je veux envoyer un doux mot en devinette : sur une vanille tiède repose un nuage blanc et 6 baies rubis, avec une carte « Je T'aime » et un Ruban Rose !",
            "Ich möchte eine süße Botschaft als Rätsel senden: Auf warmer Vanille liegt eine weiße Wolke und 6 Rubinbeeren, mit Karte 'Hab Dich Lieb' und einer Rosa Schleife!",
            "Quero mandar um recado doce em charada: sobre baunilha morna vai uma nuvem branca e 6 frutinhas rubi, com cartão 'Te Amo' e um Laço Rosa!",
            "ちょっとした謎かけで甘い気持ちを届けたいの：温かいバニラに白い雲、ルビーの実6つ、「大好き」カードにピンクのリボンを添えて！",
            "Хочу передать сладкое послание загадкой: на тёплой ванили белое облако и 6 рубиновых ягод, открытка «Люблю Тебя» и розовый бант!",
        ]),
        ("[★ RIDDLE +$2.00]", [
            "[★ CÂU ĐỐ +$2.00]",
            "[★ ACERTIJO +$2.00]",
            "[★ ÉNIGME +$2.00]",
            "[★ RÄTSEL +$2.00]",
            "[★ CHARADA +$2.00]",
            "[★ なぞなぞ +$2.00]",
            "[★ ЗАГАДКА +$2.00]",
        ]),
        ("dark cocoa sponge", [
            "cốt socola đậm",
            "bizcocho de cacao oscuro",
            "génoise cacao noir",
            "dunkler Schokobiskuit",
            "massa de cacau escuro",
            "ダークココアスポンジ",
            "тёмный шоколадный бисквит",
        ]),
        ("a midnight cocoa coat", [
            "lớp phủ socola đêm",
            "capa de cacao nocturno",
            "manteau de cacao noir",
            "dunkle Kakaoglasur",
            "cobertura de cacau escuro",
            "真夜中のココアコート",
            "тёмное какао-покрытие",
        ]),
        ("ruby berries", ["viên ngọc dâu đỏ", "bayas rubí", "baies rubis", "Rubinbeeren", "frutinhas rubi", "ルビーの実", "рубиновые ягоды"]),
        ("Pair ", ["Kết hợp ", "Combina ", "Associez ", "Kombiniere ", "Combine ", "組み合わせ：", "Соедините "]),
    ];

    /// <summary>These rows alone, each replacing every place where its English stands. English comes back as it is.</summary>
    [return: NotNullIfNotNull(nameof(s))]
    public static string? LocalizeOrderStory(string? s, BakeryLocale locale) =>
        locale == BakeryLocale.En || string.IsNullOrEmpty(s) ? s : RowReplacement.ReplaceEvery(s, Rows(locale));

    /// <summary>Where the riddle's header and words begin in the table.</summary>
    private const int FirstRiddleRow = 2;

    internal static IEnumerable<TranslationRow> Lines(BakeryLocale locale) => RowReplacement.In(OrderStoryTable[..FirstRiddleRow], locale);

    internal static IEnumerable<TranslationRow> RiddleWords(BakeryLocale locale) => RowReplacement.In(OrderStoryTable[FirstRiddleRow..], locale);

    private static IEnumerable<TranslationRow> Rows(BakeryLocale locale) => RowReplacement.In(OrderStoryTable, locale);
}
