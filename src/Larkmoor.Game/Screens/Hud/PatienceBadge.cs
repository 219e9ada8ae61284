/*
 * Show redraws the face and the number only when the rounded percentage changes, while Update
 * scales the badge from the patience Show last stored.
 */
namespace Larkmoor.Game.Screens.Hud;

/// <summary>The customer's patience as a face and a percentage. It throbs when little is left.</summary>
public sealed class PatienceBadge(Image smiley, Label percent) : Behaviour
{
    /// <summary>
    /// Both bounds are inclusive: 70 is happy, 69 and 40 are meh, 39 is mad.
    /// </summary>
    private const int HappyPercent = 70;
    private const int MehPercent = 40;
    /// <summary>
    /// Compared with the unrounded patience, so 0.398 throbs though it reads 40%.
    /// </summary>
    private const float ThrobBelow = 0.4f;
    private const float ThrobSize = 0.035f;
    private const float ThrobSpeed = 9;

    private float _patience = 1;
    /// <summary>
    /// Outside 0 to 100, so the first Show draws.
    /// </summary>
    private int _drawnPercent = -1;

    public void Show(float patience01)
    {
        _patience = Maths.Clamp01(patience01);
        int value = Maths.RoundToInt(_patience * 100);
        if (value == _drawnPercent)
            return;

        _drawnPercent = value;
        percent.Text = $"{value}%";
        smiley.Sprite = SpriteAssetCatalog.GetSprite(value switch
        {
            >= HappyPercent => "UI/UI2_happiness_happy",
            >= MehPercent => "UI/UI2_happiness_meh",
            _ => "UI/UI2_happiness_mad",
        });
    }

    /// <summary>
    /// The plain 1 restores the size once patience recovers.
    /// </summary>
    protected override void Update() =>
        Node.Scale = Vec2.One * (_patience < ThrobBelow ? 1 + ThrobSize * MathF.Sin(ThrobSpeed * Time.Now) : 1);
}
