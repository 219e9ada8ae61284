/*
 * Runs stages in a windowless host and checks the order of behaviour callbacks, the handling of
 * faults, background loading and timers. Probes append their callbacks to one shared list, which
 * Drain joins into a string and empties, so that an assertion covers only what happened since the
 * last drain.
 */
using Larkmoor.Dev.Host;

namespace Larkmoor.Engine.Tests.Scene;

public class StageTests : IsolatedTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void All_behaviours_are_created_before_any_starts_and_only_active_ones_run()
    {
        var hidden = new Node("Hidden", active: false) { new Probe("b", _calls) };
        var host = WindowlessHost.Show(new Node("Shown") { new Probe("a", _calls) }, hidden);
        Assert.Equal("a:create b:create a:enable a:start a:update", Drain());

        hidden.Active = true;
        host.Step();
        Assert.Equal("b:enable b:start a:update b:update", Drain());

        hidden.Active = false;
        // Hiding has already disabled b, so disposal quits and disables a alone, yet destroys
        // both.
        host.Dispose();
        Assert.Equal("b:disable a:quit a:disable a:destroy b:destroy", Drain());
    }

    [Fact]
    public void A_fault_is_logged_once_and_the_frame_goes_on_unless_faults_are_fatal()
    {
        // The node starts inactive because showing the host already runs a first update, which
        // would throw before the test could catch it.
        var faulty = new Node("Faulty", active: false) { new Thrower() };
        using var host = WindowlessHost.Show(faulty, new Node("Next") { new Probe("a", _calls) });
        faulty.Active = true;
        Assert.Throws<InvalidOperationException>(() => host.Step());

        Faults.AreFatal = false;
        // Drops whatever the throwing step logged, so that the two updates expected below come
        // from the two steps that follow.
        Drain();
        host.Step();
        host.Step();
        Assert.Equal("a:update a:update", Drain());
        Assert.Contains(nameof(Thrower), Assert.Single(Warnings));
    }

    [Fact]
    public void A_background_scene_waits_for_its_activation()
    {
        var stage = new Stage(new SceneDefinition("Next", [canvas => canvas.Add(new Probe("a", _calls)), _ => { }]));
        using var host = new WindowlessHost(stage);
        SceneLoad load = stage.LoadInBackground("Next");
        load.AllowActivation = false;

        // The scene is built but held back: a second of frames creates nothing, and once
        // activation is allowed a single step takes it from create to update.
        host.Wait(1);
        Assert.Equal(SceneLoad.BuiltProgress, load.Progress);
        Assert.Empty(_calls);

        load.AllowActivation = true;
        host.Step();
        Assert.Equal("a:create a:enable a:start a:update", Drain());
    }

    [Fact]
    public void Timers_run_on_capped_unscaled_time()
    {
        using var host = WindowlessHost.Show();
        Time.Scale = 0;
        // Each 30-second step counts as MaxStep, so a timer due at 1.5 of them still waits after
        // the first and fires on the second, even with a time scale of 0.
        Timers.After(Time.MaxStep * 1.5f, () => _calls.Add("due"));

        host.Step(seconds: 30);
        Assert.Empty(_calls);
        host.Step(seconds: 30);
        Assert.Equal("due", Drain());
    }

    private string Drain()
    {
        string calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }

    private sealed class Thrower : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException();
    }

    private sealed class Probe(string name, List<string> calls) : Behaviour
    {
        protected override void OnCreate() => calls.Add($"{name}:create");

        protected override void OnEnable() => calls.Add($"{name}:enable");

        protected override void Start() => calls.Add($"{name}:start");

        protected override void Update() => calls.Add($"{name}:update");

        protected override void OnDisable() => calls.Add($"{name}:disable");

        protected override void OnQuit() => calls.Add($"{name}:quit");

        protected override void OnDestroy() => calls.Add($"{name}:destroy");
    }
}
