namespace Larkmoor.Engine.Scene;

/// <summary>A scene by name: the steps that each add their share of it to a fresh canvas, back to front.</summary>
public sealed record SceneDefinition(string Name, IReadOnlyList<Action<Node>> Steps);

/// <summary>
/// A scene being built behind the running one, a step a frame. Staying on the main thread keeps the loading
/// screen moving without asking every builder to be thread-safe.
/// </summary>
public sealed class SceneLoad(SceneDefinition definition)
{
    /// <summary>The progress of a scene that is built and warmed and only waits for <see cref="AllowActivation"/>.</summary>
    public const float BuiltProgress = 0.9f;

    private int _stepsDone;

    public bool AllowActivation { get; set; } = true;

    /// <summary>The pictures that the scene shows first being made, as its last step, where a window needs them.</summary>
    public Task Warmed { get; internal set; } = Task.CompletedTask;

    public float Progress => IsBuilt && Warmed.IsCompleted ? BuiltProgress : BuiltProgress * _stepsDone / (definition.Steps.Count + 1);

    internal Node Canvas { get; } = new(definition.Name);

    internal bool IsBuilt => _stepsDone == definition.Steps.Count;

    internal void BuildNextStep() => definition.Steps[_stepsDone++](Canvas);
}
