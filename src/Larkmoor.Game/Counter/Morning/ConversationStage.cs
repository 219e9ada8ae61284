/*
 * Keeps two figures and remembers which of them has the turn. Show sets the speaker and both
 * expressions; Animate and Rest then move only that speaker's mouth, and do nothing before the
 * first Show.
 */
namespace Larkmoor.Game.Counter.Morning;

/// <summary>The baker and Nora, between a morning's backdrop and its table. Whoever speaks wears the line's expression.</summary>
public sealed class ConversationStage(Node root, Image baker, Image nora, Image table)
{
    private const float TalkSeconds = 2.2f;
    private const float MouthFps = 7.5f;
    private const string RestingExpression = "neutral";

    private readonly Figure _baker = new(baker, "DEZ/baker_");
    private readonly Figure _nora = new(nora, "DEZ/nora_");
    private Figure? _speaker;

    public Node Root => root;

    public static ConversationStage Build() => new(
        new Node("MorningConversation", active: false)
        {
            Ui.Picture("Baker", Place.Box(230, 26, 560, 760), "DEZ/baker_neutral").As(out Node baker),
            Ui.Picture("Nora", Place.Box(1130, 26, 560, 760), "DEZ/nora_neutral").As(out Node nora),
            Ui.Decal("Table", Place.Box(0, 480, 1920, 600), "DEZ/morning_scene_a_table").As(out Node table),
        },
        baker.Image, nora.Image, table.Image);

    /// <summary>
    /// A caption "a|smile|left|nod" gives the expression "smile"; one without a bar has no second
    /// part and gives "neutral".
    /// </summary>
    public void Show(DEZBroadcastTurn turn)
    {
        // A scene with no table picture of its own keeps the table already there.
        table.Sprite = SpriteAssetCatalog.GetSprite("", turn.TVVisualKey, "_table") ?? table.Sprite;
        (_speaker, string expression) = SpeakerOf(turn);
        _speaker.Wear(expression);
        (_speaker == _baker ? _nora : _baker).Wear(RestingExpression);
    }

    /// <summary>Queues the open-mouthed face that the turn's speaker will talk with, so that talking waits for nothing.</summary>
    public void PrefetchTalk(DEZBroadcastTurn turn)
    {
        (Figure speaker, string expression) = SpeakerOf(turn);
        // The remembered speaker is left alone, so later turns can be prepared without changing
        // who talks.
        speaker.PrefetchTalk(expression);
    }

    public void Animate(float time, float turnElapsed) =>
        _speaker?.OpenMouth(turnElapsed < TalkSeconds && DEZBroadcastPresenter.IsEvenFrame(time, MouthFps));

    /// <summary>
    /// Once the sponsor is up the view stops calling Animate, so a mouth caught open would stay
    /// open.
    /// </summary>
    public void Rest() => _speaker?.OpenMouth(false);

    // A conversation's caption is "id|expression|gaze|gesture".
    private (Figure Speaker, string Expression) SpeakerOf(DEZBroadcastTurn turn) =>
        ((Speaker)turn.ActiveSpeaker == Speaker.Left ? _baker : _nora,
            turn.TVCaption.Split('|') is [_, var named, ..] ? named : RestingExpression);

    private sealed class Figure(Image image, string keyPrefix)
    {
        private string _expression = RestingExpression;

        public void Wear(string expression)
        {
            // Stored first, because OpenMouth builds the face from it.
            _expression = expression;
            OpenMouth(false);
        }

        /// <summary>
        /// A face without a picture leaves the present one up, so an expression with no talking
        /// picture just keeps its mouth shut.
        /// </summary>
        public void OpenMouth(bool open) => image.Sprite = Face(_expression, open) ?? image.Sprite;

        public void PrefetchTalk(string expression)
        {
            if (Face(expression, open: true) is { } face)
                SpritePreloader.Prefetch(face, image);
        }

        private Sprite? Face(string expression, bool open) => SpriteAssetCatalog.GetSprite(keyPrefix, expression, open ? "_talk" : "");

    }
}
