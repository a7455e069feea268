/*
 * Extends Quaternion with Euler angles, turns about an axis, facing a direction and turning by a
 * limited step, taking degrees and converting to the radians that the numerics library expects.
 * EulerAngles reads the angles back from the turned axes. LookRotation falls back on FromTo when
 * it has no sideways axis, and FromTo on AngleAxis when the directions are opposite. RotateTowards
 * measures with Angle and steps with Slerp.
 */
namespace Engine;

/// <summary>Rotations in degrees. Euler angles turn about z, then x, then y; <c>a * b</c> applies b first.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        /// <summary>The Euler angles, each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (forward, up, right) = (
                    rotation * Vector3.Forward,
                    rotation * Vector3.Up,
                    rotation * Vector3.Right
                );
                // The horizontal length of the forward axis is the cosine of the pitch. It is
                // never negative, so the pitch comes out within 90 degrees of level, before
                // ToDegrees wraps it.
                var level = new Vector2(forward.X, forward.Z).Length();
                var pitch = MathF.Atan2(-forward.Y, level);
                // Looking straight up or down, yaw and roll are the same turn: call it yaw.
                var (yaw, roll) =
                    level > 1e-4f
                        ? (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y))
                        : (MathF.Atan2(-right.Z, right.X), 0);
                return new Vector3(ToDegrees(pitch), ToDegrees(yaw), ToDegrees(roll));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(
                y * Scalar.DegreesToRadians,
                x * Scalar.DegreesToRadians,
                z * Scalar.DegreesToRadians
            );

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.DegreesToRadians);

        /// <summary>The rotation that faces a direction; the identity for no direction.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            // There is no sideways axis when the direction runs along up or is zero. For a zero
            // direction, FromTo gets a zero cross product and cosine, which leaves (0, 0, 0, 1),
            // the identity.
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);
            // Already of unit length, since z and x are perpendicular unit vectors.
            var y = Vector3.Cross(z, x);
            // The rows are where the x, y and z axes end up, as the library multiplies row vectors
            // by matrices.
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
            );
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            var cosine = Vector3.Dot(from, to);
            // The cross product and 1 + cosine are in the proportion of the half angle's sine and
            // cosine, so normalizing is enough. At 90 degrees both are 1 and become 0.707, a half
            // angle of 45. Near 180 degrees both approach zero and no axis can be had from them.
            if (cosine > -0.99999f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));
            // Any axis perpendicular to the direction will do for a half turn. Up replaces right
            // when the direction lies close to the x axis, where the cross product with right
            // would vanish.
            return Quaternion.AngleAxis(
                180,
                Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.Right : Vector3.Up)
            );
        }

        // A quaternion and its negative are the same rotation, hence the absolute value. The cap
        // at 1 keeps a rounding error from making Acos return NaN.
        public static float Angle(Quaternion a, Quaternion b) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Scalar.RadiansToDegrees;

        // Steps by a fraction of the way: for rotations 90 degrees apart and a limit of 30, a
        // third. Within the limit it returns the target itself, so repeated steps do arrive.
        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is var angle && angle > maxDegrees && angle > 0
                ? Quaternion.Slerp(from, to, maxDegrees / angle)
                : to;
    }

    /// <summary>
    /// Atan2 gives -180..180, so adding one turn makes the angle positive: -90 becomes 270, while 0
    /// becomes 360 and wraps back to 0.
    /// </summary>
    private static float ToDegrees(float radians) => (radians * Scalar.RadiansToDegrees + 360) % 360;
}
