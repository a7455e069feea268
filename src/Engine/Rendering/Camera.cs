namespace Engine.Rendering;

/// <summary>The eye through which the window shows the world, looking along its object's z axis.</summary>
public sealed class Camera : Component
{
    private const float PortraitAspect = 9f / 16;

    /// <summary>The camera switched on last, if any.</summary>
    public static Camera? Main => World.Service<RenderScene>().Cameras is [.., var camera] ? camera : null;

    /// <summary>In degrees from bottom to top. A window narrower than 9 : 16 sees more, so as to lose no width.</summary>
    public float FieldOfView { get; set; } = 50;
    public float Near { get; init; } = 1;
    public float Far { get; init; } = 300;
    public Color Background { get; set; } = Color.Hex(0x2fb2ee);

    /// <summary>Half the height in world units of the view without perspective.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Whether things hidden behind others may be left undrawn. A hint, which a renderer is free to ignore.</summary>
    public bool UseOcclusionCulling { get; set; }

    /// <summary>When set, decides in place of <see cref="ViewProjection"/> what is worth drawing.</summary>
    public Matrix4x4? CullingMatrix { get; set; }

    public float Aspect => Screen.Width / Screen.Height;

    public Matrix4x4 WorldToCamera =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>From the world to clip space, with depth in 0..1.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var height = 2 * Near * MathF.Tan(FieldOfView * Scalar.DegreesToRadians / 2);
            height *= MathF.Max(1, PortraitAspect / Aspect);
            return WorldToCamera * Matrix4x4.CreatePerspectiveLeftHanded(height * Aspect, height, Near, Far);
        }
    }

    public Frustum CullingFrustum => new(CullingMatrix ?? ViewProjection);

    /// <summary>Logical pixels from the bottom left, and in z the depth, which is negative behind the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection);
        var depth = clip.W == 0 ? float.Epsilon : clip.W;
        return new Vector3((clip.X / depth + 1) * Screen.Width / 2, (clip.Y / depth + 1) * Screen.Height / 2, clip.W);
    }

    public bool Sees(in Bounds bounds) => new Frustum(ViewProjection).Intersects(bounds);

    protected override void OnEnable() => World.Service<RenderScene>().Cameras.Add(this);

    protected override void OnDisable() => World.Service<RenderScene>().Cameras.Remove(this);
}
