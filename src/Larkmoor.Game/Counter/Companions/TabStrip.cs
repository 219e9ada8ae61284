namespace Larkmoor.Game.Counter.Companions;

/// <summary>A row of buttons, each of which shows its own panel. The choice outlasts the closing of the modal.</summary>
internal sealed class TabStrip
{
    private readonly Node[] _panels;
    private readonly TabLook _look;

    public TabStrip(string name, Place place, TabLook look, params (string ButtonName, Node Panel)[] tabs)
    {
        _look = look;
        Node = new Node(name, place);
        _panels = [.. tabs.Select(tab => tab.Panel)];
        foreach ((int index, (string buttonName, _)) in tabs.Index())
        {
            Place column = CompanionModal.Column(index, tabs.Length);
            Node button = Node.Add(Ui.Button(buttonName, column, Kit.ButtonLight, style: TextStyle.Body));
            if (look.LabelFit is var (min, max))
                button.Label.BestFit(min, max);

            button.Button.Clicked = () =>
            {
                AudioManager.Instance?.PlayUITabSwitch(look.ClickVolume);
                Select(index);
                Chosen?.Invoke();
            };
        }

        Select(0);
    }

    public Node Node { get; }

    /// <summary>Runs after the player has chosen a tab.</summary>
    public Action? Chosen { get; set; }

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
            Node.Children[i].Image.Colour = i == index ? _look.Chosen : _look.Other;
        }
    }
}

/// <summary>The colours of the chosen tab and of the others, how loud a tab clicks, and the type of its caption if it sets one.</summary>
internal readonly record struct TabLook(Colour Chosen, Colour Other, float ClickVolume, (float Min, float Max)? LabelFit = null)
{
    public static TabLook Cat => new(new Colour(1, 0.86f, 0.66f), new Colour(0.94f, 0.91f, 0.87f), 0.82f);

    public static TabLook Maid => new(new Colour(1, 0.88f, 0.72f), new Colour(0.94f, 0.9f, 0.86f), 0.85f, LabelFit: (17, 28));
}
