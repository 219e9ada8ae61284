namespace Larkmoor.Dev.Host;

/// <summary>Where a host's frames and pointer go: straight to the stage, or through a real window.</summary>
public interface IHostDevice
{
    void Step(float seconds);

    void MoveTo(Vec2 point);

    void Press();

    void Release();

    void Wheel(Vec2 notches);

    void PressKey(string name);
}
