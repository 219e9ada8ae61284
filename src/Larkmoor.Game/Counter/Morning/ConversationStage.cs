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

    public void Show(DEZBroadcastTurn turn)
    {
        table.Sprite = SpriteAssetCatalog.GetSprite("", turn.TVVisualKey, "_table") ?? table.Sprite;

        // A conversation's caption is "id|expression|gaze|gesture".
        string expression = turn.TVCaption.Split('|') is [_, var named, ..] ? named : RestingExpression;
        bool bakerSpeaks = (Speaker)turn.ActiveSpeaker == Speaker.Left;
        _speaker = bakerSpeaks ? _baker : _nora;
        _speaker.Wear(expression);
        (bakerSpeaks ? _nora : _baker).Wear(RestingExpression);
    }

    public void Animate(float time, float turnElapsed)
    {
        _baker.Breathe(time);
        _nora.Breathe(time + 1.4f);
        _speaker?.OpenMouth(turnElapsed < TalkSeconds && DEZBroadcastPresenter.IsEvenFrame(time, MouthFps));
    }

    public void Rest() => _speaker?.OpenMouth(false);

    private sealed class Figure(Image image, string keyPrefix)
    {
        private string _expression = RestingExpression;

        public void Wear(string expression)
        {
            _expression = expression;
            OpenMouth(false);
        }

        public void OpenMouth(bool open) =>
            image.Sprite = SpriteAssetCatalog.GetSprite(keyPrefix, _expression, open ? "_talk" : "") ?? image.Sprite;

        public void Breathe(float time) => image.Node.Position = (0, 2.5f * MathF.Sin(1.6f * time));
    }
}
