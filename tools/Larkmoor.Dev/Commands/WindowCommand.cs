using System.CommandLine;
using Larkmoor.Desktop;

namespace Larkmoor.Dev.Commands;

/// <summary>
/// Shows the widget gallery in a real window, through the desktop's own frame loop, and prints what its widgets receive.
/// Another program can then send the window input and check where it arrived.
/// </summary>
internal sealed class WindowCommand : Command
{
    public const string Title = "Tindlewick Gallery";

    public WindowCommand()
        : base("window", "Shows the widget gallery in a real window, and prints each click on Okay and each change of the slider.") =>
        SetAction(_ => RunOptions.InDataFolder(chosen: null, Run));

    private static int Run()
    {
        using var window = new GameWindow(Title, iconKey: "UI/app_icon");
        RunMode.HasWindow = true;
        SpritePreloader.PixelsPerUnit = window.Viewport.PixelsPerUnit;

        using var speaker = new Speaker();
        var scene = new SceneDefinition("Gallery", [canvas => canvas.Add(GalleryScene.Build(Console.WriteLine))]);
        using var stage = new Stage(scene);
        stage.Load(scene.Name);
        Console.WriteLine("ready");

        using var loop = new FrameLoop(window, speaker, stage);
        loop.Run();
        return 0;
    }
}
