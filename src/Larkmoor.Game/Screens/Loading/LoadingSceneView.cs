/*
 * Start begins the warm-up and, in the background, the target scene's load, and Update moves the
 * bar towards a goal measured from both. Once the goal is done and the bar has caught up,
 * ActivateTargetScene lets the scene in, and later updates do nothing.
 */
using Larkmoor.Game.Screens.Title;
using Larkmoor.Game.Services;

namespace Larkmoor.Game.Screens.Loading;

/// <summary>Warms the services and builds the game scene behind a progress bar, then lets that scene in.</summary>
public sealed class LoadingSceneView(LoadingPage page, string targetSceneName) : Behaviour
{
    private SceneLoad? _sceneLoadOp;
    private float _elapsed;
    private float _displayedProgress01 = 0.04f;
    private bool _activatedTargetScene;

    public void UpdateVisuals(float progress01, string status) => page.Draw(progress01, status);

    protected override void Start()
    {
        TitleView.MarkStartupPreloadCompleted();
        AdService.Initialize();
        WarmUp.Start();
        if (!RunMode.IsHeadless && Stage.Current.CanLoad(targetSceneName))
        {
            _sceneLoadOp = Stage.Current.LoadInBackground(targetSceneName);
            // Holds the built scene back; otherwise it could replace this one before the warm-up
            // and the bar are done.
            _sceneLoadOp.AllowActivation = false;
        }

        UpdateVisuals(_displayedProgress01, LoadingPage.StatusAt(_displayedProgress01));
        page.Open();
        EnsureProgressBarVisible();
    }

    public void EnsureProgressBarVisible() => page.EnsureProgressBarVisible();

    /// <summary>How far the scene is built; all of it where it is loaded at the end instead.</summary>
    private float SceneProgress01 => _sceneLoadOp?.Progress / SceneLoad.BuiltProgress ?? 1;

    protected override void Update()
    {
        if (_activatedTargetScene)
            return;

        _elapsed += Time.UnscaledDelta;
        // Without a background load the scene counts as fully built, so only the warm-up holds the
        // goal back.
        WarmUp.Goal goal = WarmUp.Measure(_elapsed).LoadingGoal(SceneProgress01);
        _displayedProgress01 = goal.Approach(_displayedProgress01, Time.UnscaledDelta);
        UpdateVisuals(_displayedProgress01, LoadingPage.StatusAt(_displayedProgress01));

        if (goal.IsReachedAt(_displayedProgress01))
            ActivateTargetScene();
    }

    private void ActivateTargetScene()
    {
        // Set before anything else, so that the scene is let in only once, even if this view is
        // updated again.
        _activatedTargetScene = true;
        if (_sceneLoadOp is not null)
            _sceneLoadOp.AllowActivation = true;
        else if (Stage.Current.CanLoad(targetSceneName))
            Stage.Current.Load(targetSceneName);
    }
}
