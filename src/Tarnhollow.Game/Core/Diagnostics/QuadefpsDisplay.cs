/*
 * Update smooths the frame time and writes the label each frame, while a routine started on
 * enabling toggles the flag that decides whether the rate or the fixed code is shown.
 */
namespace Tarnhollow.Game;

/// <summary>A frame-rate readout for diagnosis, through which a fixed code flashes now and then.</summary>
public sealed class QuadefpsDisplay : Component
{
    private const string Code = "57.1K08 fps";

    private static readonly (float Aspect, Vector2 Position)[] Positions =
    [
        (4f / 3, new(10.7f, 22.2f)),
        (16f / 9, new(115, 9.3f)),
        (1.6f, new(70.4f, 9.3f)),
        (1.5f, new(41.1f, 11.5f)),
    ];

    private float _deltaTime;
    private bool _codeEnabled;

    public required Label FPSText { get; init; }

    protected override void OnEnable()
    {
        // Takes the place listed for the nearest aspect ratio: 1.7 gets the 16:9 entry.
        FPSText.Rect.AnchoredPosition = Positions.MinBy(place => Math.Abs(place.Aspect - Screen.Aspect)).Position;
        StopAllRoutines();
        StartRoutine(FlashCode());
    }

    protected override void Update()
    {
        // Closes a tenth of the gap per frame. From zero, a first frame of 0.02 s gives 0.002.
        _deltaTime += (Time.Delta - _deltaTime) * 0.1f;
        FPSText.Text = _codeEnabled ? Code : FormattableString.Invariant($"{1 / _deltaTime:0.0000} fps");
    }

    private Routine FlashCode()
    {
        while (true)
        {
            _codeEnabled = true;
            yield return Wait.Seconds(Rng.Range(0.5f, 1f));
            _codeEnabled = false;
            yield return Wait.Seconds(Rng.Range(10f, 15f));
        }
    }
}
