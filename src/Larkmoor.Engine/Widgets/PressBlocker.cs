using Larkmoor.Engine.Input;
using Larkmoor.Engine.Scene;

namespace Larkmoor.Engine.Widgets;

/// <summary>Stops presses from bubbling further up, as a modal's card does before its backdrop.</summary>
public sealed class PressBlocker : Component, IPressHandler;
