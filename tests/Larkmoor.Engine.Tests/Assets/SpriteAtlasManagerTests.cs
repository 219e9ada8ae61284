/*
 * Tests how sprites packed under an atlas name get their pictures from an atlas that is handed
 * over later. Drawing a packed sprite raises a request, which Remember records and answers at once
 * only if _answer yields an atlas; otherwise the kept callback waits for the test to call it. Each
 * test draws a row of coloured squares and reads one pixel from each. The manager's events are
 * static, so every instance subscribes in its constructor and unsubscribes in Dispose.
 */
using SkiaSharp;

namespace Larkmoor.Engine.Tests.Assets;

public class SpriteAtlasManagerTests : IsolatedTest
{
    /// <summary>
    /// Tags are kept in order and with repeats, so a second request for the same atlas would show
    /// as an extra entry.
    /// </summary>
    private readonly List<string> _requests = [];
    private readonly List<string> _registered = [];
    private readonly Dictionary<string, Action<SpriteAtlas>> _callbacks = [];
    private readonly SpriteLibrary _library;

    /// <summary>What the listener hands back at once; by default nothing, so that the callback waits.</summary>
    private Func<string, SpriteAtlas?> _answer = _ => null;

    public SpriteAtlasManagerTests()
    {
        Write("red.svg", "#FF0000");
        Write("blue.svg", "#0000FF");
        Write("green.svg", "#00FF00");
        Write("loose.svg", "#FFFFFF");
        _library = new SpriteLibrary(Folder);
        SpriteAtlasManager.AtlasRequested += Remember;
        SpriteAtlasManager.AtlasRegistered += OnRegistered;
    }

    public override void Dispose()
    {
        // A handler left on a static event would go on recording into this instance while later
        // tests run.
        SpriteAtlasManager.AtlasRequested -= Remember;
        SpriteAtlasManager.AtlasRegistered -= OnRegistered;
        base.Dispose();
    }

    [Fact]
    public void Each_atlas_is_asked_for_once_on_first_need_and_its_sprites_are_drawn_from_what_is_handed_back()
    {
        SpriteAtlasManager.Pack("Warm", [Sprite("red"), Sprite("blue")]);
        SpriteAtlasManager.Pack("Cool", [Sprite("green")]);

        // The warm atlas's own red is another picture of that key, in yellow.
        Write("Atlas/red.svg", "#FFFF00");
        // This library is rooted in the subfolder, so its sprite has the key "red" too. Yellow on
        // screen then proves that the atlas's picture is drawn, not the packed sprite's own.
        Sprite yellowRed = new SpriteLibrary(Path.Combine(Folder, "Atlas")).Find("red")!;
        _answer = tag => new SpriteAtlas(tag, tag == "Warm" ? [yellowRed, Sprite("blue")] : [Sprite("green")]);

        Node root = Row("red", "blue", "green", "loose");
        // "loose" is in no pack and draws its own white. The frame is drawn twice to show that the
        // second one asks for nothing more.
        Assert.Equal([SKColors.Yellow, SKColors.Blue, SKColors.Lime, SKColors.White], Colours(root));
        Assert.Equal([SKColors.Yellow, SKColors.Blue, SKColors.Lime, SKColors.White], Colours(root));

        // Requests follow the drawing order: red needs Warm, blue finds it already there, and
        // green needs Cool.
        Assert.Equal(["Warm", "Cool"], _requests);
        Assert.Equal(["Warm", "Cool"], _registered);
        Assert.Empty(Misses.All);
    }

    [Fact]
    public void A_sprite_whose_atlas_is_not_given_draws_nothing_as_a_miss_until_the_kept_callback_is_answered()
    {
        SpriteAtlasManager.Pack("Warm", [Sprite("red")]);
        Node root = Row("red", "loose");

        // Black is the root's background showing through where red is not drawn.
        Assert.Equal([SKColors.Black, SKColors.White], Colours(root));
        Assert.Equal([SKColors.Black, SKColors.White], Colours(root));
        Assert.Equal(["Warm"], _requests);
        // Two frames missed the sprite, yet it is listed once.
        Assert.Equal([new Miss(MissKind.Sprite, "red")], Misses.All);

        var atlas = new SpriteAtlas("Warm", [Sprite("red")]);
        _callbacks["Warm"](atlas);
        // Answering a second time must change nothing: _registered still holds a single "Warm"
        // below.
        _callbacks["Warm"](atlas);

        Assert.Equal([SKColors.Red, SKColors.White], Colours(root));
        Assert.Equal(["Warm"], _requests);
        Assert.Equal(["Warm"], _registered);
    }

    [Fact]
    public void A_new_game_packs_afresh_and_a_sprite_left_unpacked_draws_by_itself()
    {
        SpriteAtlasManager.Pack("Warm", [Sprite("red")]);
        Node root = Row("red");
        Assert.Equal([SKColors.Black], Colours(root));

        // The reset forgets the packing, so red no longer waits for Warm and draws its own picture
        // although no atlas was given.
        StaticState.Reset();

        Assert.Equal([SKColors.Red], Colours(root));
    }

    private Sprite Sprite(string key) => _library.Find(key)!;

    /// <summary>Squares of the sprites side by side on black, each 100 units wide.</summary>
    private Node Row(params string[] keys)
    {
        var root = new Node("Root") { new Image(Colour.Black) };
        for (int i = 0; i < keys.Length; i++)
            root.Add(new Node(keys[i], Place.Box(i * 100, 0, 100, 100)) { new Image { Sprite = Sprite(keys[i]) } });

        return root;
    }

    private static SKColor[] Colours(Node root)
    {
        using SKImage frame = FrameCapture.Render(root, Viewport.FullSize);
        using SKPixmap pixels = frame.PeekPixels();
        // Samples the middle of each square: the third one (index 2) covers x 200 to 300 and is
        // read at 250, 50.
        return [.. root.Children.Select((_, i) => pixels.GetPixelColor(i * 100 + 50, 50))];
    }

    private void Remember(string tag, Action<SpriteAtlas> callback)
    {
        _requests.Add(tag);
        // Stored before answering, so that a test can call it again whatever _answer returned.
        _callbacks[tag] = callback;
        if (_answer(tag) is { } atlas)
            callback(atlas);
    }

    private void OnRegistered(SpriteAtlas atlas) => _registered.Add(atlas.Name);

    private void Write(string file, string colour)
    {
        string path = Path.Combine(Folder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect width="10" height="10" fill="{colour}"/></svg>""");
    }
}
