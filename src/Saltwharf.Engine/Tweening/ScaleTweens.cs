/*
 * Hands each scale request to the local scale channel, after spreading a single number over all
 * three axes.
 */
namespace Saltwharf.Engine.Tweening;

/// <summary>Tweens of an object's local scale. Durations are seconds.</summary>
public static class ScaleTweens
{
    public static Tween ScaleTo(this SceneObject target, Vector3 scale, float duration) =>
        Channel.LocalScale.To(target, scale, duration);

    public static Tween ScaleTo(this SceneObject target, float scale, float duration) =>
        target.ScaleTo(new Vector3(scale), duration);

    /// <summary>
    /// Axis 1 is Y, counting from X at 0.
    /// </summary>
    public static Tween ScaleYTo(this SceneObject target, float y, float duration) =>
        Channel.LocalScale.AxisTo(target, 1, y, duration);
}
