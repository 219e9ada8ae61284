namespace Larkmoor.Dev.Host;

/// <summary>No window: input goes into the stage's queue and a frame is a step of the stage.</summary>
internal sealed class StageDevice(Stage stage) : IHostDevice
{
    public void Step(float seconds) => stage.Step(seconds);

    public void MoveTo(Vec2 point) => stage.Input.MoveTo(point);

    public void Press() => stage.Input.Press();

    public void Release() => stage.Input.Release();

    public void Wheel(Vec2 notches) => stage.Input.Wheel(notches);

    public void PressKey(string name) => stage.Input.PressKey(name);
}
