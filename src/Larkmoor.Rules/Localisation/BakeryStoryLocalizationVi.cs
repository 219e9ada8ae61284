using System.Diagnostics.CodeAnalysis;

namespace Larkmoor.Rules.Localisation;

/// <summary>
/// Story lines and speaker tags compiled in for Vietnamese only, tried after the shipped lines and before the phrases. The
/// shipped tables hold the rest of the story in every language.
/// </summary>
public static class BakeryStoryLocalizationVi
{
    internal static readonly (string English, string Vietnamese)[] StoryReplacements =
    [
        ("<b>[BAKER]</b>", "<b>[CHỦ TIỆM]</b>"),
        ("<b>[NORA]</b>", "<b>[NORA]</b>"),
        ("The envelope is addressed. Why is the card still blank?", "Phong bì đã ghi địa chỉ rồi. Sao tấm thiệp vẫn còn để trống thế?"),
        ("'Mom, I opened the bakery. If you have a free afternoon, come have tea with me. I saved you a chair.'",
            "'Mẹ ơi, con mở tiệm bánh rồi. Chiều nào rảnh, mẹ ghé uống trà với con nhé. Con để dành sẵn cho mẹ một chiếc ghế.'"),
        ("Some stories begin with a single small cake.", "Có những câu chuyện bắt đầu từ một chiếc bánh nhỏ."),
        ("I landed that delivery job! Here's $12.00 to thank you for helping me on opening day—I haven't forgotten how kind you were when I was struggling.",
            "Tôi xin được việc giao hàng rồi! Gửi bạn $12.00 cảm ơn vì đã giúp tôi ngày khai trương—tôi không bao giờ quên lòng tốt của bạn lúc tôi khó khăn."),
        ("I phrased my order like a little riddle today—tap 'What?' anytime if you want me to spell it out plainly!",
            "Hôm nay tôi đặt bánh theo kiểu một câu đố nhỏ—bấm 'Gì cơ?' bất cứ lúc nào nếu muốn tôi nói rõ ràng nhé!"),
    ];

    /// <summary>Every row in order replaces every place where its English stands. It does not ask which language is shown.</summary>
    [return: NotNullIfNotNull(nameof(s))]
    public static string? LocalizeStoryVi(string? s) => string.IsNullOrEmpty(s) ? s : RowReplacement.ReplaceEvery(s, Rows);

    internal static IEnumerable<TranslationRow> Rows => StoryReplacements.Select(row => new TranslationRow(row.English, row.Vietnamese));
}
