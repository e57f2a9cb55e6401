namespace Coachline.Engine.Tweening;

/// <summary>Tweens of an object's place under its parent.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenLocalPosition(Vector3 end, float seconds) =>
            Tween.To(transform, () => transform.LocalPosition, position => transform.LocalPosition = position, end, seconds);

        public Tween TweenScale(Vector3 end, float seconds) =>
            Tween.To(transform, () => transform.LocalScale, scale => transform.LocalScale = scale, end, seconds);

        /// <summary>Turns the shortest way to these local Euler angles.</summary>
        public Tween TweenLocalRotation(Vector3 eulerAngles, float seconds) =>
            transform.Turning(seconds, (start, t) => Quaternion.Slerp(start, Quaternion.Euler(eulerAngles), t));

        /// <summary>Turns on by these angles about the object's own axes, however far that is.</summary>
        public Tween TweenTurn(Vector3 eulerAngles, float seconds) =>
            transform.Turning(seconds, (start, t) => start * Quaternion.Euler(eulerAngles * t));

        private ValueTween<Quaternion> Turning(float seconds, Func<Quaternion, float, Quaternion> rotationAt) =>
            new(transform, seconds, () => transform.LocalRotation, (start, t) => transform.LocalRotation = rotationAt(start, t));
    }
}
