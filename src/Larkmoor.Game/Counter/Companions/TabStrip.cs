namespace Larkmoor.Game.Counter.Companions;

/// <summary>A row of buttons, each of which shows its own panel. The choice outlasts the closing of the modal.</summary>
internal sealed class TabStrip
{
    private static readonly Colour Chosen = new(1, 0.86f, 0.66f);
    private static readonly Colour Other = new(0.94f, 0.91f, 0.87f);

    private readonly Node[] _panels;

    public TabStrip(string name, Place place, params (string ButtonName, Node Panel)[] tabs)
    {
        Node = new Node(name, place);
        _panels = [.. tabs.Select(tab => tab.Panel)];
        foreach ((int index, (string buttonName, _)) in tabs.Index())
        {
            Place column = CompanionModal.Column(index, tabs.Length);
            Node button = Node.Add(Ui.Button(buttonName, column, Kit.ButtonLight, style: TextStyle.Body));
            button.Button.Clicked = () =>
            {
                AudioManager.Instance?.PlayUITabSwitch(0.82f);
                Select(index);
            };
        }

        Select(0);
    }

    public Node Node { get; }

    public void SetCaptions(params ReadOnlySpan<string> captions)
    {
        for (int i = 0; i < captions.Length; i++)
            Node.Children[i].Label.Text = captions[i];
    }

    private void Select(int index)
    {
        for (int i = 0; i < _panels.Length; i++)
        {
            _panels[i].Active = i == index;
            Node.Children[i].Image.Colour = i == index ? Chosen : Other;
        }
    }
}
