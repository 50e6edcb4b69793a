namespace Engine.Tweens;

/// <summary>Tweens of a transform, each made for that transform as its owner.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public ValueTween<Vector3> MoveTo(Vector3 position, float duration) =>
            Tween.To(() => transform.Position, value => transform.Position = value, position, duration).For(transform);

        public ValueTween<Vector3> MoveLocalTo(Vector3 position, float duration) =>
            Tween.To(() => transform.LocalPosition, value => transform.LocalPosition = value, position, duration).For(transform);

        public ValueTween<Vector3> ScaleTo(Vector3 scale, float duration) =>
            Tween.To(() => transform.LocalScale, value => transform.LocalScale = value, scale, duration).For(transform);

        public ValueTween<Vector3> ScaleTo(float scale, float duration) => transform.ScaleTo(new Vector3(scale), duration);

        /// <summary>Turns the shortest way to these local angles.</summary>
        public Tween RotateLocalTo(Vector3 angles, float duration) =>
            Turn(() => transform.LocalEulerAngles, value => transform.LocalEulerAngles = value, angles, duration).For(transform);

        /// <summary>Adds a turn of any size about the object's own axes. Two such turns at once add up.</summary>
        public Tween RotateLocalBy(Vector3 angles, float duration)
        {
            var added = Quaternion.Identity;
            return Tween.Between(Vector3.Zero, angles, duration, value =>
            {
                var turn = Rotations.Euler(value);
                transform.LocalRotation = Quaternion.Normalize(transform.LocalRotation * Quaternion.Conjugate(added) * turn);
                added = turn;
            }).For(transform);
        }

        /// <inheritdoc cref="Tween.Punch" />
        public Tween PunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Tween.Punch(() => transform.LocalScale, value => transform.LocalScale = value, punch, duration, vibrato, elasticity)
                .For(transform);

        /// <inheritdoc cref="Tween.Shake" />
        public Tween ShakePosition(Vector3 strength, float duration, int vibrato = 10, float randomness = 90) =>
            Tween.Shake(
                () => transform.LocalPosition, value => transform.LocalPosition = value, strength, duration, vibrato, randomness)
                .For(transform);

        /// <inheritdoc cref="Tween.Shake" />
        public Tween ShakeRotation(Vector3 strength, float duration, int vibrato = 10, float randomness = 90) =>
            Tween.Shake(
                () => transform.LocalEulerAngles, value => transform.LocalEulerAngles = value,
                strength, duration, vibrato, randomness)
                .For(transform);
    }

    // The start is read as the angles that are equal to it and nearest the end, which makes the way between them the shortest.
    private static Tween Turn(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        Tween.To(() => end + DeltaAngles(end, get()), set, end, duration);

    private static Vector3 DeltaAngles(Vector3 from, Vector3 to) =>
        new(Maths.DeltaAngle(from.X, to.X), Maths.DeltaAngle(from.Y, to.Y), Maths.DeltaAngle(from.Z, to.Z));
}
