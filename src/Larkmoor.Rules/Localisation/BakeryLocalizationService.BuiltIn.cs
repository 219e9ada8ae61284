/*
 * Holds compiled-in interface translations as rows of a key and seven cells, and indexes them by
 * key for look-up. The cells follow BakeryLocale from Vi = 1 to Ru = 7, so a language's cell is
 * its number minus one: for "NIGHT", De = 4 leads to cell 3, "NACHT". English has no cell. A key
 * is either the English text itself, such as "NEXT", or a code, such as "LOAD_1". Adding a
 * language in the middle of a row would shift the cells after it.
 */
namespace Larkmoor.Rules.Localisation;

// The translations that are compiled in, behind those of the shipped tables. A cell of a shipped table wins over them, and
// where it is empty they show through. The texts are written as they are shown: blanks, line breaks, placeholders and tags
// belong to them.
public static partial class BakeryLocalizationService
{
    /// <summary>Interface texts of every screen; their English is the caller's.</summary>
    private static readonly Dictionary<string, string[]> ExtendedUiTable = Table(ExtendedUiRows);

    /// <summary>Pieces of the generated orders, tried in this order when no phrase table was loaded.</summary>
    private static readonly (string English, string[] Translation)[] DynamicPhraseTable = DynamicPhraseRows;

    /// <summary>
    /// UiRows is a property that builds its rows when called, so it can be used here although it
    /// stands further down; a static field with an initialiser there would still be null. This
    /// table keeps the arrays of its own call, and changing those that another call to UiRows
    /// returns does not alter it.
    /// </summary>
    private static readonly Dictionary<string, string[]> UiTable = Table(UiRows);

    /// <summary>The words of the bars, the pause card, the rating card and the loading screen. Made anew on each call.</summary>
    public static (string Key, string[] Translation)[] UiRows =>
    [
        ("DAY", ["NGÀY", "DÍA", "JOUR", "TAG", "DIA", "日目", "ДЕНЬ"]),
        ("NIGHT", ["ĐÊM", "NOCHE", "NUIT", "NACHT", "NOITE", "夜", "НОЧЬ"]),
        ("Chapter", ["Chương", "Capítulo", "Chapitre", "Kapitel", "Capítulo", "チャプター", "Глава"]),
        ("Endless Mode", ["Chế Độ Vô Tận", "Modo Infinito", "Mode Infini", "Endlosmodus", "Modo Infinito", "エンドレス", "Бесконечный"]),
        ("What?", ["Gì cơ?", "¿Qué?", "Quoi ?", "Wie?", "Quê?", "えっ？", "Что?"]),
        ("No", ["Không", "No", "Non", "Nein", "Não", "いいえ", "Нет"]),
        ("Okay", ["Đồng ý", "¡Vale!", "D'accord", "Okay", "Ok!", "OK!", "Ладно"]),
        ("OK", ["OK", "OK", "OK", "OK", "OK", "OK", "ОК"]),
        ("NEXT", ["TIẾP", "SIG.", "SUIV.", "WEITER", "PRÓX.", "次へ", "ДАЛЕЕ"]),
        ("SHOP", ["CỬA HÀNG", "TIENDA", "BOUTIQUE", "LADEN", "LOJA", "ショップ", "МАГАЗИН"]),
        ("BAKERY SETTINGS", ["CÀI ĐẶT TIỆM BÁNH", "AJUSTES", "PARAMÈTRES", "EINSTELLUNGEN", "CONFIGURAÇÕES", "設定", "НАСТРОЙКИ"]),
        ("GAME PAUSED", ["TẠM DỪNG", "PAUSA", "PAUSE", "PAUSIERT", "PAUSADO", "ポーズ中", "ПАУЗА"]),
        ("RESUME", ["TIẾP TỤC", "REANUDAR", "REPRENDRE", "WEITER", "CONTINUAR", "再開", "ИГРАТЬ"]),
        ("DONE", ["XONG", "LISTO", "OK", "FERTIG", "PRONTO", "完了", "ГОТОВО"]),
        ("HOME", ["TRANG CHỦ", "INICIO", "ACCUEIL", "MENÜ", "INÍCIO", "ホーム", "ДОМОЙ"]),
        ("LATER", ["ĐỂ SAU", "LUEGO", "PLUS TARD", "SPÄTER", "DEPOIS", "あとで", "ПОЗЖЕ"]),
        ("★ RATE NOW!", ["★ ĐÁNH GIÁ!", "★ CALIFICAR!", "★ NOTER !", "★ BEWERTEN!", "★ AVALIAR!", "★ 評価する!", "★ ОЦЕНИТЬ!"]),
        ("ENJOYING TINDLEWICK?", [
            "BẠN THÍCH TINDLEWICK?",
            "¿TE GUSTA TINDLEWICK?",
            "VOUS AIMEZ TINDLEWICK ?",
            "GEFÄLLT DIR TINDLEWICK?",
            "GOSTA DO TINDLEWICK?",
            "ゲームを楽しんでいますか？",
            "НРАВИТСЯ TINDLEWICK?",
        ]),
        ("RATE_BODY", [
            "<b><size=28><color=#4A2818>Bạn thích làm bánh Bento chứ?</color></size></b>\n\n<size=22><color=#5E3A28>Đánh giá 5 sao của bạn trên Cửa hàng giúp tiệm bánh nhỏ phát triển và ra mắt thêm nhiều chương & công thức mới miễn phí!</color></size>",
            "<b><size=28><color=#4A2818>¿Te encanta hornear pasteles bento?</color></size></b>\n\n<size=22><color=#5E3A28>¡Tu reseña de 5 estrellas nos ayuda a crecer y traer más capítulos y recetas gratis!</color></size>",
            "<b><size=28><color=#4A2818>Vous aimez préparer des bento cakes ?</color></size></b>\n\n<size=22><color=#5E3A28>Votre avis 5 étoiles aide notre pâtisserie à grandir et à ajouter de nouveaux chapitres gratuits !</color></size>",
            "<b><size=28><color=#4A2818>Backst du gerne Bento-Kuchen?</color></size></b>\n\n<size=22><color=#5E3A28>Deine 5-Sterne-Bewertung hilft unserer kleinen Bäckerei, neue kostenlose Kapitel zu backen!</color></size>",
            "<b><size=28><color=#4A2818>Adora fazer bolos bentô?</color></size></b>\n\n<size=22><color=#5E3A28>Sua avaliação de 5 estrelas ajuda nossa confeitaria a crescer e trazer novos capítulos grátis!</color></size>",
            "<b><size=28><color=#4A2818>ベントーケーキ作りは楽しいですか？</color></size></b>\n\n<size=22><color=#5E3A28>ストアでの★5レビューは、新しいチャプターやレシピを追加する大きな励みになります！</color></size>",
            "<b><size=28><color=#4A2818>Любите печь бенто-торты?</color></size></b>\n\n<size=22><color=#5E3A28>Ваш отзыв в 5 звёзд помогает нашей уютной пекарне расти и добавлять новые главы!</color></size>",
        ]),
        ("MUSIC: ON", ["NHẠC: BẬT", "MÚSICA: SÍ", "MUSIQUE: OUI", "MUSIK: AN", "MÚSICA: ON", "BGM: ON", "МУЗЫКА: ВКЛ"]),
        ("MUSIC: OFF", ["NHẠC: TẮT", "MÚSICA: NO", "MUSIQUE: NON", "MUSIK: AUS", "MÚSICA: OFF", "BGM: OFF", "МУЗЫКА: ВЫКЛ"]),
        ("SOUND: ON", ["ÂM: BẬT", "SONIDO: SÍ", "SON: OUI", "TON: AN", "SOM: ON", "効果音: ON", "ЗВУК: ВКЛ"]),
        ("SOUND: OFF", ["ÂM: TẮT", "SONIDO: NO", "SON: NON", "TON: AUS", "SOM: OFF", "効果音: OFF", "ЗВУК: ВЫКЛ"]),
        ("PRIVACY", ["BẢO MẬT", "PRIVACIDAD", "CONFID.", "DATENSCHUTZ", "PRIVACIDADE", "プライバシー", "ПРИВАТНОСТЬ"]),
        ("Try A Helper!", [
            "Dùng Thử Phụ Bếp!",
            "¡Prueba un Ayudante!",
            "Essayez un Assistant !",
            "Helfer testen!",
            "Teste um Ajudante!",
            "相棒をお試し！",
            "Попробуй Помощника!",
        ]),
        ("TRY_FROST_DESC", [
            "Phủ kem mịn chỉ với 1 chạm.\n\n\n\n\n\n\n\nThuê 1 ngày trong game:          Mua vĩnh viễn!",
            "Cubre tu pastel con 1 toque.\n\n\n\n\n\n\n\nPor un día de juego:          ¡Compra permanente!",
            "Glace votre gâteau en 1 geste.\n\n\n\n\n\n\n\nPour un jour de jeu :          Acheter à vie !",
            "Bestreicht Kuchen mit 1 Tippen.\n\n\n\n\n\n\n\nFür 1 Spieltag testen:          Dauerhaft kaufen!",
            "Cobre o bolo com 1 toque.\n\n\n\n\n\n\n\nPor um dia de jogo:          Compre para sempre!",
            "1タップでクリームを塗ります。\n\n\n\n\n\n\n\n1日お試しレンタル:          永久に購入！",
            "Покрывает торт кремом в 1 касание.\n\n\n\n\n\n\n\nНа один игровой день:          Купить навсегда!",
        ]),
        ("TRY_TOP_DESC", [
            "Đặt đủ topping theo đơn với 1 chạm.\n\n\n\n\n\n\n\nThuê 1 ngày trong game:          Mua vĩnh viễn!",
            "Coloca los toppings con 1 toque.\n\n\n\n\n\n\n\nPor un día de juego:          ¡Compra permanente!",
            "Place les garnitures en 1 geste.\n\n\n\n\n\n\n\nPour un jour de jeu :          Acheter à vie !",
            "Platziert Toppings mit 1 Tippen.\n\n\n\n\n\n\n\nFür 1 Spieltag testen:          Dauerhaft kaufen!",
            "Coloca os toppings com 1 toque.\n\n\n\n\n\n\n\nPor um dia de jogo:          Compre para sempre!",
            "1タップでトッピングを配置します。\n\n\n\n\n\n\n\n1日お試しレンタル:          永久に購入！",
            "Украшает торт топпингами в 1 касание.\n\n\n\n\n\n\n\nНа один игровой день:          Купить навсегда!",
        ]),
        ("RECEIPT_LEFT", [
            "Doanh thu\nTiền tip\nHoàn tiền\n      Nguyên liệu:",
            "Ventas\nPropinas\nReembolsos\n      Ingredientes:",
            "Revenus\nPourboires\nRembours.\n      Ingrédients :",
            "Umsatz\nTrinkgeld\nErstattung\n      Zutaten:",
            "Vendas\nGorjetas\nReembolsos\n      Ingredientes:",
            "売上\nチップ\n返金\n      材料費:",
            "Выручка\nЧаевые\nВозвраты\n      Продукты:",
        ]),
        ("Rent", ["Tiền thuê tiệm", "Alquiler", "Loyer", "Miete", "Aluguel", "家賃", "Аренда"]),
        ("Bonus Rewards", ["Thưởng thêm", "Bonificación", "Bonus", "Bonus", "Bônus", "ボーナス", "Бонусы"]),
        ("LOAD_1", [
            "Đang làm nóng lò nướng bánh...",
            "Precalentando el horno...",
            "Préchauffage du four...",
            "Backofen wird vorgeheizt...",
            "Pré-aquecendo o forno...",
            "オーブンを予熱中...",
            "Разогреваем печь...",
        ]),
        ("LOAD_2", [
            "Đang đánh bông kem bơ dâu tây...",
            "Batiendo crema de fresa...",
            "Fouettage de la crème...",
            "Erdbeercreme wird geschlagen...",
            "Batendo creme de morango...",
            "いちごクリームを泡立て中...",
            "Взбиваем клубничный крем...",
        ]),
        ("LOAD_3", [
            "Đang xếp dâu tươi & hoa cúc đường...",
            "Preparando fresas y flores...",
            "Préparation des fraises...",
            "Beeren werden vorbereitet...",
            "Arrumando morangos e flores...",
            "フルーツと砂糖菓子を準備中...",
            "Украшаем ягодами и цветами...",
        ]),
        ("LOAD_4", [
            "Đang mở cửa tiệm Tindlewick...",
            "Abriendo Tindlewick...",
            "Ouverture de la pâtisserie...",
            "Tindlewick öffnet...",
            "Abrindo a confeitaria...",
            "ベーカリーを開店中...",
            "Открываем пекарню...",
        ]),
    ];

    /// <summary>
    /// Keys are matched without regard to case, so "next" finds the "NEXT" row and gets its
    /// capitals, "WEITER" in German. For the same reason two keys that differ only in case count as
    /// duplicates, and ToDictionary throws on them; "Okay" and "OK" differ in their letters and can
    /// both stay. As the tables are static fields, such a duplicate would surface as a type
    /// initialisation error when the service is first used, not at the row. The cell arrays go in
    /// as they are, neither copied nor counted, so each row must itself keep the number and order
    /// of its languages right.
    /// </summary>
    private static Dictionary<string, string[]> Table((string Key, string[] Translation)[] rows) =>
        rows.ToDictionary(row => row.Key, row => row.Translation, StringComparer.OrdinalIgnoreCase);
}
