/*
 * Starts tweens on transforms, materials, audio sources, cameras and graphics, mostly by handing
 * Tweens.To a lambda that reads a property and one that writes it. The returned tween is already
 * in the running list, and Tweens.Update advances it each frame. The start value is read at the
 * first showing, so a delay chained onto the result lets changes made meanwhile count. TweenTurnBy
 * and Shake compute their own steps and go through Tweens.Start instead.
 */
namespace Tarnhollow.Engine;

/// <summary>Tweens of the engine's own types. The thing changed is each tween's target.</summary>
public static class TweenExtensions
{
    public static Tween TweenPosition(this Transform transform, Vector3 end, float seconds) =>
        Tweens.To(transform, () => transform.Position, value => transform.Position = value, end, seconds, Vector3.Lerp);

    public static Tween TweenLocalPosition(this Transform transform, Vector3 end, float seconds) =>
        Tweens.To(transform, () => transform.LocalPosition, value => transform.LocalPosition = value, end, seconds, Vector3.Lerp);

    /// <summary>
    /// Each step rereads the whole local position and replaces only Y, so X and Z can be moved by
    /// other code or another tween meanwhile.
    /// </summary>
    public static Tween TweenLocalY(this Transform transform, float end, float seconds) => Tweens.To(
        transform, () => transform.LocalPosition.Y, y => transform.LocalPosition = transform.LocalPosition with { Y = y }, end, seconds);

    /// <summary>Turns to a world rotation by the shorter way.</summary>
    public static Tween TweenRotation(this Transform transform, Vector3 eulerAngles, float seconds) => Tweens.To(
        transform, () => transform.Rotation, value => transform.Rotation = value, Rotations.FromEuler(eulerAngles), seconds, Quaternion.Slerp);

    public static Tween TweenLocalRotation(this Transform transform, Vector3 eulerAngles, float seconds) => Tweens.To(
        transform, () => transform.LocalRotation, value => transform.LocalRotation = value, Rotations.FromEuler(eulerAngles), seconds, Quaternion.Slerp);

    /// <summary>Adds a turn about the world's axes, however many revolutions it is.</summary>
    public static Tween TweenTurnBy(this Transform transform, Vector3 eulerAngles, float seconds) =>
        Tweens.Start(transform, seconds, () =>
        {
            // Read when the delay ends and then kept, so every step turns from the same rotation
            // and no rounding error builds up.
            var start = transform.Rotation;
            // Scaling the angles rather than blending two rotations keeps full revolutions: 720
            // degrees about one axis stands at 180 when progress is 0.25, where a Slerp would see
            // no difference between start and end.
            return progress => transform.Rotation = Rotations.FromEuler(eulerAngles * progress) * start;
        });

    /// <summary>
    /// Tweens of different properties share the material as their target, so KillTarget stops them
    /// together; an id tells them apart.
    /// </summary>
    public static Tween TweenColor(this Material material, string property, Color end, float seconds) =>
        Tweens.To(material, () => material.GetColor(property), value => material.SetColor(property, value), end, seconds, Color.Lerp);

    public static Tween TweenAlpha(this Material material, string property, float end, float seconds) =>
        Tweens.To(material, () => material.GetColor(property).A, alpha => material.SetAlpha(property, alpha), end, seconds);

    public static Tween TweenFloat(this Material material, string property, float end, float seconds) =>
        Tweens.To(material, () => material.GetFloat(property), value => material.SetFloat(property, value), end, seconds);

    public static Tween TweenVolume(this AudioSource source, float end, float seconds) =>
        Tweens.To(source, () => source.Volume, value => source.Volume = value, end, seconds);

    public static Tween TweenFieldOfView(this Camera camera, float end, float seconds) =>
        Tweens.To(camera, () => camera.FieldOfView, value => camera.FieldOfView = value, end, seconds);

    public static Tween TweenColor(this Graphic graphic, Color end, float seconds) =>
        Tweens.To(graphic, () => graphic.Color, value => graphic.Color = value, end, seconds, Color.Lerp);

    public static Tween TweenAlpha(this Graphic graphic, float end, float seconds) =>
        Tweens.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, end, seconds);

    public static Tween TweenFill(this Image image, float end, float seconds) =>
        Tweens.To(image, () => image.FillAmount, value => image.FillAmount = value, end, seconds);

    public static Tween TweenAnchoredPosition(this UIRect rect, Vector2 end, float seconds) =>
        Tweens.To(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, seconds, Vector2.Lerp);

    /// <summary>Jolts the view to and fro, ever less, without moving the camera's transform.</summary>
    /// <param name="camera">The camera.</param>
    /// <param name="seconds">How long the shake lasts.</param>
    /// <param name="strength">The first jolt, along the camera's own axes, in hundredths of the view's height.</param>
    /// <param name="vibrato">Jolts per second.</param>
    /// <param name="randomness">Degrees by which a jolt may stray from the reverse of the one before.</param>
    public static Tween Shake(this Camera camera, float seconds, Vector3 strength, int vibrato, float randomness)
    {
        // The product is cut to a whole number and is at least 2: 15 jolts per second for 0.5
        // seconds gives 7.
        var count = Math.Max(2, (int)(vibrato * seconds));
        // The first and last entries stay zero, so the view starts from rest and returns to it.
        var jolts = new Vector2[count + 2];
        var angle = Rng.Range(0f, 360f);
        for (var i = 1; i <= count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            // The factor falls evenly from 1 to 1 / count: with 5 jolts it is 1, 0.8, 0.6, 0.4,
            // 0.2. Dividing by 100 turns hundredths of the view's height into a fraction.
            jolts[i] = new Vector2(cos * strength.X, sin * strength.Y) * (count + 1 - i) / count / 100;
            angle += 180 + Rng.Range(-randomness, randomness);
        }
        return Tweens.Start(camera, seconds, () => progress =>
        {
            // Progress runs over the count + 1 gaps between entries: with 5 jolts, 0.75 gives
            // place 4.5, halfway from entry 4 to entry 5.
            var place = progress * (count + 1);
            // At progress 1 the place is count + 1; the cap keeps index + 1 inside the array, and
            // the blend then lands on the final zero.
            var index = Math.Min((int)place, count);
            camera.ViewOffset = Vector2.Lerp(jolts[index], jolts[index + 1], place - index);
        }).WithEase(Ease.Linear);
    }
}
