namespace Game.Utilities;

/// <summary>Small operations on numbers, lists and the scene.</summary>
public static partial class Utils
{
    public static int Dot(Vector2Int a, Vector2Int b) => a.X * b.X + a.Y * b.Y;

    /// <summary>The remainder in 0..m, also for negative numbers.</summary>
    public static int Mod(int x, int m) => (x % m + m) % m;

    public static double Clamp(double value, double min, double max) => value < min ? min : Math.Min(value, max);

    public static double Clamp01(double value) => Clamp(value, 0, 1);

    public static bool Match(float a, float b) => MathF.Abs(a - b) < float.Epsilon;

    /// <summary>As much of a signed total as one step can use up without overshooting.</summary>
    public static float Consume(float total, float ability) =>
        (total >= 0 ? 1 : -1) * MathF.Min(ability, MathF.Abs(total));

    public static Vector3 Consume(Vector3 total, Vector3 ability) =>
        new(Consume(total.X, ability.X), Consume(total.Y, ability.Y), Consume(total.Z, ability.Z));

    /// <summary>One frame of smoothing for three Euler angles, each the short way round.</summary>
    public static Vector3 SmoothDampAngle(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime) =>
        new(
            Scalar.SmoothDampAngle(current.X, target.X, ref velocity.X, smoothTime, Time.DeltaTime),
            Scalar.SmoothDampAngle(current.Y, target.Y, ref velocity.Y, smoothTime, Time.DeltaTime),
            Scalar.SmoothDampAngle(current.Z, target.Z, ref velocity.Z, smoothTime, Time.DeltaTime)
        );

    /// <summary>The main camera's view in world units, were it without perspective.</summary>
    public static Vector2 CamSize() => 2 * CamHalfSize();

    public static Vector2 CamHalfSize() =>
        Camera.Main is { } camera ? new Vector2(camera.Aspect, 1) * camera.OrthographicSize : Vector2.Zero;

    public static void DestroyChildren(Transform transform) => transform.DestroyChildren();

    /// <summary>Removes an element by moving the last one into its place.</summary>
    public static void Remove<T>(IList<T> list, int index)
    {
        list[index] = list[^1];
        list.RemoveAt(list.Count - 1);
    }

    /// <summary>Takes a variable's value and leaves it null.</summary>
    public static T? Nullify<T>(ref T? value)
        where T : class
    {
        var taken = value;
        value = null;
        return taken;
    }

    /// <summary>
    /// A copy that shares nothing with the original, made by saving it to memory and reading it back. What the
    /// original refers to twice, the copy does too.
    /// </summary>
    public static T DeepClone<T>(T obj)
        where T : notnull => (T)GraphReader.Read(GraphWriter.Write(obj), obj.GetType(), sharing: true);
}
